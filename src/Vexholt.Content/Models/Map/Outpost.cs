/*
 * Builds three low-poly meshes from primitive shapes, each made inside a ModelCache.Get callback
 * under its own string key. The tent's key carries its seed, so each seed has its own entry, while
 * the tower and its lantern have one each. The lantern is a separate mesh modelled in the tower's
 * coordinates, so both need the same transform when drawn.
 */
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.Map;

/// <summary>The forest outpost in miniature: a canvas tent and a timber watchtower; the trees come from the kit.</summary>
public static class Outpost
{
    /// <summary>A ridge tent about 0.5 tall along x, its flap open toward -z.</summary>
    public static Mesh Tent(int seed) => ModelCache.Get($"map tent {seed}", () =>
    {
        // Scaling and offsetting turn a hash in -1..1 into a blend weight in 0..1; this colour is
        // all the seed changes.
        var canvas = Color.Lerp(Color.Hex("#9c8f62"), Color.Hex("#6f7d52"), Noise.Hash(seed, 3) * 0.5f + 0.5f);
        // Shaded before the flap and pole join, so they keep their own colours; the 0.25 lift is
        // half the height and grounds the base.
        var tent = Shapes.Wedge(new Vector3(0.8f, 0.5f, 0.6f), 0.03f, canvas)
            .GradientY(canvas.Scaled(0.7f), canvas.Scaled(1.1f))
            .Translate(new Vector3(0, 0.25f, 0));
        var flap = Shapes.Extrude([new(-0.12f, 0), new(0.12f, 0), new(0, 0.34f)], 0.02f, 0, Color.Hex("#2a2620")).Translate(new Vector3(0, 0.01f, -0.3f));
        var pole = Shapes.Limb(new Vector3(0.42f, 0, 0), new Vector3(0.42f, 0.58f, 0), 0.02f, 0.015f, 4, Palette.Bark);
        return tent.Add(flap).Add(pole).ToMesh($"map tent {seed}");
    });

    /// <summary>A watchtower about 1.5 tall: four leaning legs, a railed platform and a pointed roof.</summary>
    public static Mesh Watchtower() => ModelCache.Get("map watchtower", () =>
    {
        var tower = new MeshBuilder();
        const float top = 1.05f;
        for (var i = 0; i < 4; i++)
        {
            // The two bits of i pick the corner: 0 is (-1, -1), 1 is (1, -1), 2 is (-1, 1), 3 is
            // (1, 1).
            var sx = i % 2 == 0 ? -1 : 1;
            var sz = i < 2 ? -1 : 1;
            tower.Add(Shapes.Limb(new Vector3(sx * 0.32f, 0, sz * 0.32f), new Vector3(sx * 0.22f, top, sz * 0.22f), 0.045f, 0.035f, 5, Palette.Bark));
        }
        tower.Add(Shapes.Limb(new Vector3(-0.3f, 0.45f, -0.3f), new Vector3(0.28f, 0.7f, -0.28f), 0.02f, 0.02f, 4, Palette.Bark));
        tower.Add(Shapes.Box(new Vector3(0.62f, 0.06f, 0.62f), 0.015f, Palette.Plank), new Vector3(0, top, 0));
        // Rails stand on the platform's upper face, top + 0.03, and leave the +z side open.
        tower.Add(Shapes.Box(new Vector3(0.62f, 0.16f, 0.04f), 0.01f, Palette.PlankDark), new Vector3(0, top + 0.11f, -0.29f));
        tower.Add(Shapes.Box(new Vector3(0.04f, 0.16f, 0.62f), 0.01f, Palette.PlankDark), new Vector3(-0.29f, top + 0.11f, 0));
        tower.Add(Shapes.Box(new Vector3(0.04f, 0.16f, 0.62f), 0.01f, Palette.PlankDark), new Vector3(0.29f, top + 0.11f, 0));
        tower.Add(Shapes.Lathe([new(0.5f, 0), new(0.02f, 0.4f)], 4, MapPalette.Roof, turn: 45).GradientY(MapPalette.Roof.Scaled(0.7f), MapPalette.Roof),
            new Vector3(0, top + 0.42f, 0));
        for (var i = 0; i < 4; i++)
        {
            var sx = i % 2 == 0 ? -1 : 1;
            var sz = i < 2 ? -1 : 1;
            // Posts end at top + 0.44, 0.02 above the roof's base, so no gap shows.
            tower.Add(Shapes.Limb(new Vector3(sx * 0.24f, top, sz * 0.24f), new Vector3(sx * 0.24f, top + 0.44f, sz * 0.24f), 0.02f, 0.02f, 4, Palette.Bark));
        }
        return tower.ToMesh("map watchtower");
    });

    /// <summary>The glow of a watchtower's lantern, in the tower's space.</summary>
    public static Mesh WatchtowerLantern() => ModelCache.Get("map watchtower lantern", () =>
        Shapes.Box(new Vector3(0.09f, 0.12f, 0.09f), 0.02f, Color.White).Translate(new Vector3(0, 1.2f, 0)).ToMesh("map watchtower lantern"));
}
