using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.Kit;

/// <summary>Faceted rocks with moss on their crowns; the same seed gives the same rock.</summary>
public static class Rocks
{
    /// <summary>A boulder about <paramref name="size"/> units across, resting on y = 0.</summary>
    public static Mesh Boulder(int seed, float size = 1.4f) => ModelCache.Get($"boulder {seed} {size}", () =>
    {
        var shape = new Vector3(size * (1 + Noise.Hash(seed, 1) * 0.25f), size * 0.7f, size * (0.8f + Noise.Hash(seed, 2) * 0.2f));
        var rock = Shapes.Rock(shape, seed, roughness: 0.9f, Palette.Stone);
        var bottom = rock.Bounds.Min.Y;
        var top = rock.Bounds.Max.Y;
        return rock
            .Translate(new Vector3(0, -bottom, 0))
            .Paint(p => p.Y > (top - bottom) * 0.78f ? Palette.Moss : Color.Lerp(Palette.StoneDark, Palette.Stone, p.Y / (top - bottom)))
            .Mottle(0.1f, 3, seed)
            .OccludeByCurvature(0.4f, ridgeLight: 0.15f)
            .OccludeByHeight(0, size * 0.2f, 0.35f)
            .ToMesh($"boulder {seed}");
    });

    /// <summary>A small stone to scatter along edges.</summary>
    public static Mesh Pebble(int seed) => Boulder(seed, 0.45f);
}
