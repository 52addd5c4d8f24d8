/*
 * Builds the power plant's miniature props from lathed profiles, boxes and limbs, coloured from
 * the map palette or fixed hex values. Each method hands ModelCache.Get a key and a lambda that
 * assembles the parts and ends in ToMesh. The key has to carry every argument that changes the
 * shape, as the cooling tower's does with its height. The chimney's light is a separate mesh
 * placed in the chimney's own space, so the two line up only when drawn with the same transform.
 */
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.Map;

/// <summary>The power plant in miniature: cooling towers, a banded chimney, pylons, transformers and tanks.</summary>
public static class Plant
{
    /// <summary>A cooling tower about 1.3 tall, waisted like the real ones, stained toward the top.</summary>
    public static Mesh CoolingTower(float height = 1.3f) => ModelCache.Get($"map cooling tower {height}", () =>
    {
        var r = height * 0.42f;
        // The profile climbs the outside to a waist of 0.66 r at 78% of the height, flares to 0.7
        // r, then turns inward and slightly down, which gives the rim a visible thickness. At the
        // default height r is 0.546.
        var tower = Shapes.Lathe([new(r, 0), new(r * 0.86f, height * 0.35f), new(r * 0.66f, height * 0.78f), new(r * 0.7f, height), new(r * 0.6f, height * 0.97f)],
                12, MapPalette.Concrete)
            .GradientY(MapPalette.Concrete.Scaled(0.75f), MapPalette.Concrete.Scaled(1.05f))
            .Mottle(0.05f, 4, 2);
        // The dark mouth repeats the radius and height of the profile's last point, so change both
        // together. Added after the gradient and mottle, it keeps its flat colour.
        tower.Add(Shapes.Lathe([new(r * 0.6f, 0), new(r * 0.6f, 0.01f)], 12, Color.Hex("#2a2a2e")), new Vector3(0, height * 0.97f, 0));
        return tower.ToMesh($"map cooling tower {height}");
    });

    /// <summary>A chimney about 1.9 tall in red and white bands.</summary>
    public static Mesh Chimney() => ModelCache.Get("map chimney", () =>
        Shapes.Lathe([new(0.14f, 0), new(0.1f, 1.9f)], 8, Color.White)
            .Paint(p => (int)(p.Y / 0.32f) % 2 == 0 ? Color.Hex("#c94a3a") : Color.Hex("#e8e4dc"))
            .Add(Shapes.Lathe([new(0.13f, 0), new(0.13f, 0.06f)], 8, MapPalette.Steel), new Vector3(0, 1.86f, 0))
            .ToMesh("map chimney"));

    /// <summary>The warning light at the top of <see cref="Chimney"/>.</summary>
    public static Mesh ChimneyLight() => ModelCache.Get("map chimney light", () =>
        Shapes.Ball(0.045f, 1, Color.White).Translate(new Vector3(0, 1.98f, 0)).ToMesh("map chimney light"));

    /// <summary>A lattice pylon about 1.6 tall with two cross arms, its arms along x.</summary>
    public static Mesh Pylon() => ModelCache.Get("map pylon", () =>
    {
        var pylon = new MeshBuilder();
        const float top = 1.6f;
        for (var i = 0; i < 4; i++)
        {
            // The index runs through the four corners as (-x, -z), (+x, -z), (-x, +z), (+x, +z).
            var sx = i % 2 == 0 ? -1 : 1;
            var sz = i < 2 ? -1 : 1;
            pylon.Add(Shapes.Limb(new Vector3(sx * 0.25f, 0, sz * 0.25f), new Vector3(sx * 0.05f, top, sz * 0.05f), 0.025f, 0.015f, 4, MapPalette.Steel));
        }
        for (var level = 0; level < 4; level++)
        {
            var y = 0.3f + level * 0.32f;
            // Follows the legs' taper from 0.25 at the ground to 0.05 at the top, so the braces
            // start on the legs: level 0 has y = 0.3 and w = 0.2125.
            var w = 0.25f - y / top * 0.2f;
            pylon.Add(Shapes.Limb(new Vector3(-w, y, -w), new Vector3(w, y + 0.3f, w), 0.012f, 0.012f, 3, MapPalette.Steel));
            pylon.Add(Shapes.Limb(new Vector3(w, y, -w), new Vector3(-w, y + 0.3f, w), 0.012f, 0.012f, 3, MapPalette.Steel));
        }
        pylon.Add(Shapes.Box(new Vector3(0.9f, 0.04f, 0.05f), 0.01f, MapPalette.Steel), new Vector3(0, 1.25f, 0));
        pylon.Add(Shapes.Box(new Vector3(0.62f, 0.04f, 0.05f), 0.01f, MapPalette.Steel), new Vector3(0, 1.5f, 0));
        // Insulators hang under the arms: those at 0.42 span 1.13 to 1.23, the lower arm's
        // underside, and those at 0.28 end at 1.48 under the shorter upper arm.
        foreach (var x in new[] { -0.42f, 0.42f, -0.28f, 0.28f })
            pylon.Add(Shapes.Lathe([new(0.025f, 0), new(0.02f, 0.1f)], 5, Color.Hex("#7a9ab0")), new Vector3(x, MathF.Abs(x) > 0.3f ? 1.13f : 1.38f, 0));
        return pylon.ToMesh("map pylon");
    });

    /// <summary>A transformer about 0.5 tall: a cabinet with cooling fins and hazard stripes.</summary>
    public static Mesh Transformer() => ModelCache.Get("map transformer", () =>
    {
        var box = Shapes.Box(new Vector3(0.5f, 0.42f, 0.36f), 0.03f, MapPalette.Steel)
            .GradientY(MapPalette.Steel.Scaled(0.65f), MapPalette.Steel.Scaled(1.15f))
            .Translate(new Vector3(0, 0.21f, 0));
        // The fins are 0.1 deeper than the cabinet, so each shows 0.05 at front and back.
        for (var i = 0; i < 5; i++)
            box.Add(Shapes.Box(new Vector3(0.03f, 0.34f, 0.46f), 0.005f, MapPalette.Steel.Scaled(0.85f)), new Vector3(-0.2f + i * 0.1f, 0.2f, 0));
        // Slightly larger than the cabinet in x and z, so the band's faces don't coincide with the
        // cabinet walls and flicker.
        box.Add(Shapes.Box(new Vector3(0.52f, 0.05f, 0.38f), 0.01f, MapPalette.Hazard), new Vector3(0, 0.03f, 0));
        foreach (var x in new[] { -0.14f, 0f, 0.14f })
            box.Add(Shapes.Lathe([new(0.03f, 0), new(0.02f, 0.16f)], 5, Color.Hex("#8a6a4a")), new Vector3(x, 0.42f, 0));
        return box.ToMesh("map transformer");
    });

    /// <summary>A fuel tank about 0.7 tall on short legs, with a pipe leaving it along +x.</summary>
    public static Mesh Tank() => ModelCache.Get("map tank", () =>
    {
        var tank = Shapes.Lathe([new(0.01f, 0.08f), new(0.3f, 0.1f), new(0.32f, 0.2f), new(0.32f, 0.58f), new(0.22f, 0.7f), new(0.01f, 0.74f)], 10,
                Color.Hex("#c9cdd2"))
            .GradientY(Color.Hex("#7d8389"), Color.Hex("#dfe3e6"));
        // Starts at x = 0.25, inside the 0.32 shell, so the joint has no gap.
        tank.Add(Shapes.Limb(new Vector3(0.25f, 0.3f, 0), new Vector3(0.75f, 0.3f, 0), 0.05f, 0.05f, 6, MapPalette.Hazard));
        return tank.ToMesh("map tank");
    });
}
