using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;
using static Vexholt.Content.Models.Machines.WorldPalette;

namespace Vexholt.Content.Models.Machines;

/// <summary>The symbol floor: sandstone tiles with engraved symbols, and the turning drum that names them.</summary>
public static class PuzzleModels
{
    /// <summary>The symbols, each an outline drawn in a unit square: sun, eye, wave, bird.</summary>
    public static readonly string[] Symbols = ["sun", "eye", "wave", "bird"];

    /// <summary>A tile <paramref name="width"/> across, its top at y = 0, chipped at the edges.</summary>
    public static Mesh Tile(float width, float depth, int seed) => ModelCache.Get($"symbol tile {width} {depth} {seed}", () =>
        Shapes.Box(new Vector3(width - 0.06f, 0.5f, depth), 0.07f, Sandstone).Translate(new Vector3(0, -0.25f, 0))
            .Jitter(0.015f, seed).GradientY(SandstoneDark, Sandstone).Mottle(0.08f, 3, seed).OccludeByHeight(-0.5f, 0, 0.4f).ToMesh("symbol tile"));

    /// <summary>The raised symbol on a tile's top, or on the drum, about <paramref name="size"/> across, facing +y.</summary>
    public static Mesh Glyph(int symbol, float size = 0.8f) => ModelCache.Get($"glyph {symbol} {size}", () =>
    {
        var g = new MeshBuilder();
        var bar = 0.07f * size;
        switch (symbol % Symbols.Length)
        {
            case 0:
                g.Add(Shapes.Cylinder(0.18f * size, bar, 10, Color.White));
                for (var i = 0; i < 8; i++)
                {
                    var a = i * MathF.Tau / 8;
                    g.Add(Shapes.Box(new Vector3(bar, bar, 0.14f * size), 0, Color.White), new Vector3(MathF.Sin(a), 0, MathF.Cos(a)) * 0.32f * size,
                        Quaternion.CreateFromAxisAngle(Vector3.UnitY, a));
                }
                break;
            case 1:
                g.Add(Shapes.Ring(0.3f * size, bar / 2, 16, 4, Color.White).Scale(new Vector3(1, 1, 0.5f)));
                g.Add(Shapes.Cylinder(0.1f * size, bar, 8, Color.White));
                break;
            case 2:
                for (var row = -1; row <= 1; row += 2)
                    for (var k = 0; k < 6; k++)
                    {
                        var x = -0.35f * size + k * 0.14f * size;
                        g.Add(Shapes.Box(new Vector3(0.15f * size, bar, bar), 0, Color.White), new Vector3(x, 0, row * 0.12f * size + MathF.Sin(k * 1.6f) * 0.06f * size),
                            Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Cos(k * 1.6f) * 0.6f));
                    }
                break;
            default:
                g.Add(Shapes.Box(new Vector3(0.5f * size, bar, bar), 0, Color.White), new Vector3(-0.14f * size, 0, 0.08f * size), Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.5f));
                g.Add(Shapes.Box(new Vector3(0.5f * size, bar, bar), 0, Color.White), new Vector3(0.14f * size, 0, 0.08f * size), Quaternion.CreateFromAxisAngle(Vector3.UnitY, -0.5f));
                g.Add(Shapes.Cylinder(0.08f * size, bar, 8, Color.White), new Vector3(0, 0, -0.05f * size));
                break;
        }
        return g.ToMesh($"glyph {Symbols[symbol % Symbols.Length]}");
    });

    public static Material GlyphMaterial { get; } = KitMaterials.Glow(WorldPalette.Glyph, 1.6f);

    /// <summary>A symbol whose tile will not hold: a dull ember red.</summary>
    public static Material DeadGlyphMaterial { get; } = KitMaterials.Glow(Color.Hex("#7a2418"), 0.8f);

    /// <summary>The display: a stone drum on a plinth, with each symbol on one face of its four.</summary>
    public static Mesh Drum() => ModelCache.Get("symbol drum", () =>
        Shapes.Lathe([new(0.75f, -0.7f), new(0.8f, -0.6f), new(0.8f, 0.6f), new(0.75f, 0.7f), new(0.001f, 0.72f)], 4, Sandstone, turn: 45)
            .GradientY(SandstoneDark, Sandstone.Scaled(1.05f)).Mottle(0.07f, 3, 3).OccludeByCurvature(0.3f, 0.15f).ToMesh("symbol drum"));

    public static Mesh Plinth() => ModelCache.Get("symbol plinth", () =>
        Shapes.TaperedBox(new Vector3(1.6f, 2.2f, 1.6f), 0.8f, 0.08f, SandstoneDark).Translate(new Vector3(0, 1.1f, 0))
            .Add(Shapes.Box(new Vector3(1.9f, 0.25f, 1.9f), 0.05f, Sandstone), new Vector3(0, 2.2f, 0)).Mottle(0.08f, 3, 5).ToMesh("symbol plinth"));
}
