using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.Map;

/// <summary>The snow pass and its mine in miniature: snowy firs, snow-capped rocks and peaks, a timbered mine mouth.</summary>
public static class SnowPass
{
    /// <summary>A fir about 1.4 tall, its tiers white on top.</summary>
    public static Mesh Fir(int seed) => ModelCache.Get($"map fir {seed}", () =>
    {
        var fir = Shapes.Lathe([new(0.06f, 0), new(0.05f, 0.3f)], 5, Palette.Bark);
        float[] heights = [0.25f, 0.6f, 0.92f];
        float[] radii = [0.42f, 0.33f, 0.22f];
        for (var i = 0; i < 3; i++)
        {
            var tier = Shapes.Lathe([new(radii[i], 0), new(radii[i] * 0.7f, 0.1f), new(0.02f, 0.5f - i * 0.04f)], 7, Palette.Needles, turn: seed * 41 + i * 17)
                .Jitter(0.025f, seed * 5 + i)
                .Paint(p => p.Y > 0.06f ? Color.Lerp(MapPalette.Snow, MapPalette.Ice, 0.2f) : Palette.Needles.Scaled(0.8f));
            fir.Add(tier, new Vector3(0, heights[i], 0));
        }
        return fir.ToMesh($"map fir {seed}");
    });

    /// <summary>A rock about <paramref name="size"/> across with snow lying on its top.</summary>
    public static Mesh SnowRock(int seed, float size = 0.6f) => ModelCache.Get($"map snow rock {seed} {size}", () =>
        Shapes.Rock(new Vector3(size, size * 0.7f, size * 0.8f), seed, 0.8f, Palette.StoneDark)
            .Paint(p => p.Y > size * 0.12f ? MapPalette.Snow : Palette.StoneDark.Scaled(0.9f))
            .Translate(new Vector3(0, size * 0.2f, 0))
            .ToMesh($"map snow rock {seed} {size}"));

    /// <summary>A mountain peak about <paramref name="height"/> tall, dark rock below a snowfield.</summary>
    public static Mesh Peak(int seed, float height) => ModelCache.Get($"map peak {seed} {height}", () =>
        Shapes.Lathe([new(height * 0.75f, 0), new(height * 0.45f, height * 0.45f), new(height * 0.06f, height)], 7, Palette.StoneDark, turn: seed * 29)
            .Jitter(height * 0.06f, seed)
            .Paint(p => p.Y > height * (0.5f + Noise.Hash((int)(p.X * 10), seed) * 0.08f) ? MapPalette.Snow : Color.Lerp(Palette.StoneDark, Palette.Stone, p.Y / height))
            .ToMesh($"map peak {seed} {height}"));

    /// <summary>A mine's mouth: a rocky mound about 0.8 tall with a timbered opening toward -z and rails leading out.</summary>
    public static Mesh MineMouth() => ModelCache.Get("map mine mouth", () =>
    {
        var mound = Shapes.Rock(new Vector3(1.2f, 0.9f, 1.0f), 17, 0.9f, Palette.StoneDark)
            .Paint(p => p.Y > 0.2f ? MapPalette.Snow : Palette.StoneDark)
            .Translate(new Vector3(0, 0.25f, 0.1f));
        mound.Add(Shapes.Box(new Vector3(0.36f, 0.4f, 0.05f), 0.02f, Color.Hex("#14110f")), new Vector3(0, 0.2f, -0.42f));
        mound.Add(Shapes.Limb(new Vector3(-0.2f, 0, -0.45f), new Vector3(-0.2f, 0.45f, -0.45f), 0.035f, 0.035f, 4, MapPalette.Timber));
        mound.Add(Shapes.Limb(new Vector3(0.2f, 0, -0.45f), new Vector3(0.2f, 0.45f, -0.45f), 0.035f, 0.035f, 4, MapPalette.Timber));
        mound.Add(Shapes.Box(new Vector3(0.52f, 0.07f, 0.08f), 0.01f, MapPalette.Timber), new Vector3(0, 0.46f, -0.45f));
        for (var i = 0; i < 4; i++)
            mound.Add(Shapes.Box(new Vector3(0.3f, 0.02f, 0.05f), 0.005f, MapPalette.Timber), new Vector3(0, 0.01f, -0.55f - i * 0.1f));
        foreach (var x in new[] { -0.09f, 0.09f })
            mound.Add(Shapes.Box(new Vector3(0.02f, 0.02f, 0.45f), 0.004f, MapPalette.Steel), new Vector3(x, 0.03f, -0.7f));
        return mound.ToMesh("map mine mouth");
    });

    /// <summary>The lantern over <see cref="MineMouth"/>, in its space.</summary>
    public static Mesh MineLantern() => ModelCache.Get("map mine lantern", () =>
        Shapes.Box(new Vector3(0.07f, 0.09f, 0.07f), 0.015f, Color.White).Translate(new Vector3(0, 0.56f, -0.47f)).ToMesh("map mine lantern"));
}
