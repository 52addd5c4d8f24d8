using Vexholt.Engine.Graphics;

namespace Vexholt.Content.Effects;

/// <summary>The pictures effects are drawn with, painted in code: white shapes whose alpha is the shape, so colour comes from the effect.</summary>
public static class EffectTextures
{
    /// <summary>Round and soft: droplets, snow, mist.</summary>
    public static Texture SoftDisc => KitMaterials.SoftDisc;

    /// <summary>Light: a hot heart in a broad soft falloff, so a small card still reads as bright. Sparks, flashes, glows.</summary>
    public static readonly Texture Light = Texture.Paint(64, 64, static (x, y) =>
    {
        var d = MathF.Min(1, MathF.Sqrt((x - 0.5f) * (x - 0.5f) + (y - 0.5f) * (y - 0.5f)) * 2);
        var falloff = MathF.Pow(1 - d, 1.6f);
        var heart = MathF.Pow(MathF.Max(0, 1 - d * 2.5f), 2);
        return Color.White.WithAlpha(MathF.Min(1, falloff * 0.85f + heart));
    }, "light");

    /// <summary>A lumpy cloud of a few billows melted together, a little lighter on top: smoke, dust, fire, fog.</summary>
    public static readonly Texture Puff = Texture.Paint(64, 64, static (x, y) =>
    {
        // Billows as (x, y, radius) within the card; the cloud is their smooth sum.
        ReadOnlySpan<float> billows = [0.5f, 0.52f, 0.26f, 0.34f, 0.42f, 0.17f, 0.65f, 0.38f, 0.18f, 0.37f, 0.65f, 0.16f, 0.64f, 0.64f, 0.17f];
        var cover = 0f;
        for (var i = 0; i < billows.Length; i += 3)
        {
            var dx = (x - billows[i]) / billows[i + 2];
            var dy = (y - billows[i + 1]) / billows[i + 2];
            cover += MathF.Exp(-(dx * dx + dy * dy) * 1.6f);
        }
        // Fade to nothing well inside the card's edge, whatever the billows do.
        var r = MathF.Sqrt((x - 0.5f) * (x - 0.5f) + (y - 0.5f) * (y - 0.5f)) * 2;
        var edge = Math.Clamp((1 - r) * 4, 0, 1);
        var shade = 1 - 0.15f * y;
        return new Color(shade, shade, shade, Math.Clamp((cover - 0.25f) * 1.3f, 0, 1) * edge);
    }, "puff");

    /// <summary>A billow of flame: the puff's shape, white-yellow at its heart through orange to a dark red rim.</summary>
    public static readonly Texture Flame = Texture.Paint(64, 64, static (x, y) =>
    {
        var shape = Puff.GetPixel(Math.Min(63, (int)(x * 64)), Math.Min(63, (int)(y * 64))).A;
        var d = Math.Clamp(MathF.Sqrt((x - 0.5f) * (x - 0.5f) + (y - 0.45f) * (y - 0.45f)) * 2.2f, 0, 1);
        var heart = new Color(1f, 0.97f, 0.75f);
        var body = new Color(1f, 0.58f, 0.16f);
        var rim = new Color(0.72f, 0.22f, 0.06f);
        var color = d < 0.5f ? Color.Lerp(heart, body, d / 0.5f) : Color.Lerp(body, rim, (d - 0.5f) / 0.5f);
        return color.WithAlpha(shape);
    }, "flame");

    /// <summary>A thin bright ring with a soft inner glow: shock waves and splash rings.</summary>
    public static readonly Texture Ring = Texture.Paint(64, 64, static (x, y) =>
    {
        var d = MathF.Sqrt((x - 0.5f) * (x - 0.5f) + (y - 0.5f) * (y - 0.5f)) * 2;
        var band = MathF.Max(0, 1 - MathF.Abs(d - 0.82f) / 0.13f);
        var inner = d < 0.82f ? 0.18f * d : 0;
        return Color.White.WithAlpha(MathF.Min(1, band * band + inner));
    }, "ring");

    /// <summary>A four-pointed twinkle with a round heart: coin sparkles and pickups.</summary>
    public static readonly Texture Star = Texture.Paint(64, 64, static (x, y) =>
    {
        var dx = MathF.Abs(x - 0.5f) * 2;
        var dy = MathF.Abs(y - 0.5f) * 2;
        var rays = MathF.Max(MathF.Max(0, 1 - dx) * MathF.Max(0, 1 - dy * 6), MathF.Max(0, 1 - dy) * MathF.Max(0, 1 - dx * 6));
        var heart = MathF.Max(0, 1 - MathF.Sqrt(dx * dx + dy * dy) * 2.2f);
        return Color.White.WithAlpha(MathF.Min(1, rays * 0.9f + heart * heart));
    }, "star");

    /// <summary>A plus sign with soft edges: heal motes.</summary>
    public static readonly Texture Plus = Texture.Paint(32, 32, static (x, y) =>
    {
        var dx = MathF.Abs(x - 0.5f) * 2;
        var dy = MathF.Abs(y - 0.5f) * 2;
        var bar = MathF.Max(Edge(dx, 0.8f) * Edge(dy, 0.26f), Edge(dy, 0.8f) * Edge(dx, 0.26f));
        return Color.White.WithAlpha(bar);

        static float Edge(float d, float half) => Math.Clamp((half - d) / 0.12f + 0.5f, 0, 1);
    }, "plus");

    /// <summary>A jagged flat chip, opaque with a hard edge: debris of wood, stone and metal.</summary>
    public static readonly Texture Chip = Texture.Paint(32, 32, static (x, y) =>
    {
        var dx = x - 0.5f;
        var dy = y - 0.5f;
        var angle = MathF.Atan2(dy, dx);
        var rim = 0.34f + 0.1f * MathF.Sin(angle * 3 + 1.3f) + 0.05f * MathF.Sin(angle * 7);
        var d = MathF.Sqrt(dx * dx + dy * dy);
        var shade = 0.75f + 0.25f * (-dx - dy + 0.5f);
        return new Color(shade, shade, shade, Math.Clamp((rim - d) * 40, 0, 1));
    }, "chip");

    /// <summary>Across v: a bright core fading to clear edges; along u: even. Trails and tracers.</summary>
    public static readonly Texture Streak = Band(8, 32, static _ => 1f, "streak");

    /// <summary>Across v as <see cref="Streak"/>; along u, bright knots and gaps that repeat, for scrolling beams.</summary>
    public static readonly Texture BeamNoise = Band(128, 32, static u =>
        0.62f + 0.22f * MathF.Sin(u * MathF.Tau * 3) + 0.16f * MathF.Sin(u * MathF.Tau * 7 + 1.1f), "beam noise");

    /// <summary>Across v: clear at 0 (the hilt's side) rising to a hot edge just short of 1 (the tip's); along u, even.</summary>
    public static readonly Texture Sweep = Texture.Paint(8, 32, static (_, v) =>
    {
        var edge = MathF.Pow(Math.Clamp(v / 0.92f, 0, 1), 2.2f);
        var rim = Math.Clamp((1 - v) / 0.08f, 0, 1);
        return Color.White.WithAlpha(edge * rim);
    }, "sweep");

    static Texture Band(int width, int height, Func<float, float> along, string name)
    {
        var texture = Texture.Paint(width, height, (u, v) =>
        {
            var across = 1 - MathF.Abs(v - 0.5f) * 2;
            // A hot core over a wide soft skirt that still shows at half the width.
            var core = MathF.Pow(across, 4) * 0.5f;
            var skirt = MathF.Pow(across, 1.3f) * 0.7f;
            var brightness = Math.Clamp(along(u), 0, 1);
            return new Color(1, 1, 1, MathF.Min(1, (core + skirt) * brightness));
        }, name);
        texture.Filter = TextureFilter.Linear;
        return texture;
    }
}
