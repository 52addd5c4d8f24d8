/*
 * Builds the desert temple's miniature props, each assembled in a lambda given to ModelCache.Get
 * under a key that holds the method's arguments. A seed, where there is one, feeds the noise or
 * turns the parts, so it must stay in the key for variants to remain distinct. Most of the work is
 * stacking: parts are centred on their own origin or start at y = 0, and offsets are worked out
 * from the heights of the parts below. The brazier's embers are a separate mesh in the brazier's
 * space and need the same transform.
 */
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.Map;

/// <summary>The desert temple in miniature: dunes, palms, columns, an obelisk and the stepped temple itself.</summary>
public static class Temple
{
    /// <summary>A dune about <paramref name="size"/> across, its windward side smooth.</summary>
    public static Mesh Dune(int seed, float size = 1.2f) => ModelCache.Get($"map dune {seed} {size}", () =>
        Shapes.Ball(size * 0.5f, 2, MapPalette.Sand)
            .Scale(new Vector3(1.2f, 0.35f, 0.8f))
            .Displace(size * 0.05f, 1.5f, seed)
            .FlattenBelow(0)
            .GradientY(MapPalette.SandDark, MapPalette.Sand)
            .ToMesh($"map dune {seed} {size}"));

    /// <summary>A palm about 1.2 tall, its trunk curving away from x = 0.</summary>
    public static Mesh Palm(int seed) => ModelCache.Get($"map palm {seed}", () =>
    {
        // How far the crown ends up from x = 0.
        var lean = 0.18f + Noise.Hash(seed, 2) * 0.08f;
        var palm = new MeshBuilder();
        var from = Vector3.Zero;
        for (var i = 1; i <= 4; i++)
        {
            var t = i / 4f;
            // Height grows evenly while the sideways offset grows with the square of t, so the
            // trunk leaves the ground nearly upright and bends more higher up: halfway, at y =
            // 0.55, it has moved only a quarter of the lean.
            var to = new Vector3(lean * t * t, t * 1.1f, 0);
            // Each segment starts a little thicker than the last one ended (0.049 after 0.047 at
            // the first joint) and the shade alternates, which marks rings on the trunk.
            palm.Add(Shapes.Limb(from, to, 0.055f - t * 0.012f, 0.05f - t * 0.012f, 6, MapPalette.Timber.Scaled(1.1f + (i % 2) * 0.15f)));
            // Joins the next segment to this one; after the loop it holds the crown, where the
            // leaves attach.
            from = to;
        }
        for (var i = 0; i < 7; i++)
        {
            var yaw = i * 360f / 7 + seed * 13;
            // The order matters. The droop is shaped while the leaf still spans z = -0.25 to 0.25,
            // so z + 0.25 is the distance from its root and the tip falls 0.15. Only then is the
            // root moved to the origin, so that the rotation swings the leaf about the trunk.
            var leaf = Shapes.Box(new Vector3(0.07f, 0.015f, 0.5f), 0.005f, MapPalette.PalmLeaf)
                .Taper(new Vector2(0.3f, 1))
                .Deform(p => p with { Y = p.Y - (p.Z + 0.25f) * (p.Z + 0.25f) * 0.6f })
                .GradientY(MapPalette.PalmLeaf.Scaled(0.6f), MapPalette.PalmLeaf.Scaled(1.15f))
                .Translate(new Vector3(0, 0, 0.25f))
                .Rotate(-8, yaw);
            palm.Add(leaf, from);
        }
        return palm.ToMesh($"map palm {seed}");
    });

    /// <summary>A column about 1 tall on a square foot; a broken one stops short with a jagged top.</summary>
    public static Mesh Column(bool broken) => ModelCache.Get($"map column {broken}", () =>
    {
        var height = broken ? 0.55f : 1f;
        var column = Shapes.Box(new Vector3(0.3f, 0.1f, 0.3f), 0.02f, MapPalette.Sandstone).Translate(new Vector3(0, 0.05f, 0));
        column.Add(Shapes.Lathe([new(0.11f, 0), new(0.1f, height)], 8, MapPalette.Sandstone).GradientY(MapPalette.SandDark, MapPalette.Sandstone),
            new Vector3(0, 0.1f, 0));
        // The shaft stands on the 0.1 foot, so it ends at height + 0.1. The rock sits at that
        // point and covers the flat end; the capital's centre is 0.04 higher, half its thickness,
        // so it rests on top.
        if (broken)
            column.Add(Shapes.Rock(new Vector3(0.22f, 0.12f, 0.22f), 3, 1f, MapPalette.Sandstone), new Vector3(0, height + 0.1f, 0));
        else
            column.Add(Shapes.Box(new Vector3(0.28f, 0.08f, 0.28f), 0.02f, MapPalette.Sandstone), new Vector3(0, height + 0.14f, 0));
        return column.ToMesh($"map column {broken}");
    });

    /// <summary>An obelisk about 1.4 tall with a gilded tip.</summary>
    public static Mesh Obelisk() => ModelCache.Get("map obelisk", () =>
        Shapes.TaperedBox(new Vector3(0.26f, 1.2f, 0.26f), 0.6f, 0.01f, MapPalette.Sandstone)
            .GradientY(MapPalette.SandDark, MapPalette.Sandstone)
            .Translate(new Vector3(0, 0.6f, 0))
            .Add(Shapes.Lathe([new(0.11f, 0), new(0.005f, 0.2f)], 4, Color.Hex("#e8c25a"), turn: 45), new Vector3(0, 1.2f, 0))
            .ToMesh("map obelisk"));

    /// <summary>The temple: a stepped pyramid about <paramref name="size"/> across with a stair up its front (-z) and a shrine on top.</summary>
    public static Mesh SteppedPyramid(float size) => ModelCache.Get($"map pyramid {size}", () =>
    {
        var pyramid = new MeshBuilder();
        const int steps = 5;
        var stepHeight = size * 0.11f;
        for (var i = 0; i < steps; i++)
        {
            // Widths shrink from 1 to 0.32 of size, setting each step back 0.085 of size per side.
            var w = size * (1f - i * 0.17f);
            var shade = 0.8f + i * 0.05f;
            pyramid.Add(Shapes.Box(new Vector3(w, stepHeight, w), stepHeight * 0.15f, MapPalette.Sandstone.Scaled(shade)).Mottle(0.05f, 3, i),
                new Vector3(0, stepHeight * (i + 0.5f), 0));
        }
        var stairWidth = size * 0.18f;
        // Three treads to a step, 15 in all. The advance of 0.0285 of size is about a third of the
        // setback, which keeps the stair on the pyramid's slope; retune it if the step shrink
        // changes.
        for (var i = 0; i < steps * 3; i++)
            pyramid.Add(Shapes.Box(new Vector3(stairWidth, stepHeight / 3, size * 0.06f), 0.01f, MapPalette.SandDark.Scaled(1.1f)),
                new Vector3(0, stepHeight / 3 * (i + 0.5f), -size * 0.5f + i * size * 0.0285f));
        var top = stepHeight * steps;
        pyramid.Add(Shapes.Box(new Vector3(size * 0.3f, stepHeight * 1.4f, size * 0.3f), 0.02f, MapPalette.Sandstone), new Vector3(0, top + stepHeight * 0.7f, 0));
        // The doorway's back face lies on the shrine's front wall, so its whole thickness stands
        // clear and stays visible.
        pyramid.Add(Shapes.Box(new Vector3(size * 0.1f, stepHeight, 0.02f), 0.005f, Color.Hex("#1c140e")), new Vector3(0, top + stepHeight * 0.5f, -size * 0.15f - 0.01f));
        // Centred at 1.8 step heights and 0.8 tall, the roof rests on the 1.4-high shrine and
        // peaks at 2.2 above the top step.
        pyramid.Add(Shapes.Wedge(new Vector3(size * 0.36f, stepHeight * 0.8f, size * 0.36f), 0.02f, MapPalette.SandDark), new Vector3(0, top + stepHeight * 1.8f, 0));
        return pyramid.ToMesh($"map pyramid {size}");
    });

    /// <summary>A brazier about 0.45 tall: a bowl on three legs; its embers glow apart.</summary>
    public static Mesh Brazier() => ModelCache.Get("map brazier", () =>
    {
        // The last two points share a height, making a flat rim that leaves an opening of radius
        // 0.13, just wide enough for the embers' 0.12.
        var brazier = Shapes.Lathe([new(0.03f, 0.3f), new(0.14f, 0.33f), new(0.16f, 0.44f), new(0.13f, 0.44f)], 8, Color.Hex("#5c4a3a"));
        for (var i = 0; i < 3; i++)
        {
            var a = i * MathF.Tau / 3;
            // The legs lean inward and end at y = 0.32, just above the bowl's underside there, so
            // they meet it without a gap.
            brazier.Add(Shapes.Limb(new Vector3(MathF.Cos(a) * 0.13f, 0, MathF.Sin(a) * 0.13f), new Vector3(MathF.Cos(a) * 0.05f, 0.32f, MathF.Sin(a) * 0.05f), 0.02f,
                0.015f, 4, Color.Hex("#3d3028")));
        }
        return brazier.ToMesh("map brazier");
    });

    /// <summary>The embers of <see cref="Brazier"/>, in its space.</summary>
    public static Mesh BrazierEmbers() => ModelCache.Get("map brazier embers", () =>
        Shapes.Ball(0.12f, 1, Color.White).Scale(new Vector3(1, 0.45f, 1)).Translate(new Vector3(0, 0.45f, 0)).ToMesh("map brazier embers"));
}
