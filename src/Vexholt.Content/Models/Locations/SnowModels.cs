using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.Locations;

/// <summary>The snow pass and the mine: dark firs under snow, snowbound rocks, the mine's timber frames, jagged peaks.</summary>
public static class SnowModels
{
    public static readonly Color Snow = Color.Hex("#eef3f8"), SnowShade = Color.Hex("#a9b8cc"), Needles = Color.Hex("#2f4a48"), FirLight = Color.Hex("#4d6b64");
    public static readonly Color Stone = Color.Hex("#6b7080"), RockDark = Color.Hex("#3e4250"), Timber = Color.Hex("#6a4d36"), Lantern = Color.Hex("#ffb35a");
    public static readonly Color Ice = Color.Hex("#bfe3ff");
    public static readonly Color FarNear = Color.Hex("#7f92b0"), FarFar = Color.Hex("#b3c2da"), Fringe = Color.Hex("#24303c");

    /// <summary>A fir about 6 tall: stacked drooping tiers, each capped with snow on its upper face.</summary>
    public static Mesh SnowFir(int seed) => ModelCache.Get($"snow fir {seed}", () =>
    {
        var tree = Shapes.Lathe([new(0.3f, 0), new(0.2f, 1f), new(0.1f, 5f)], 6, Timber, turn: seed * 13);
        float[] heights = [1f, 2.1f, 3.1f, 4f];
        float[] radii = [1.7f, 1.35f, 1f, 0.62f];
        for (var i = 0; i < heights.Length; i++)
        {
            var tier = Shapes.Lathe([new(radii[i], 0), new(radii[i] * 0.7f, 0.3f), new(0.05f, 1.5f - i * 0.12f)], 8, Needles, turn: seed * 31 + i * 23)
                .Jitter(0.08f, seed * 5 + i)
                .Paint(p => p.Y > 0.2f + (Noise.Hash((int)(p.X * 9), (int)(p.Z * 9)) * 0.5f + 0.5f) * 0.5f ? Snow : Color.Lerp(Needles.Scaled(0.6f), FirLight, p.Y));
            tree.Add(tier, new Vector3(0, heights[i], 0));
        }
        return tree.OccludeByHeight(0, 0.8f, 0.4f).ToMesh($"snow fir {seed}");
    });

    /// <summary>A rock half buried, snow on its crown.</summary>
    public static Mesh SnowRock(int seed, float size = 1.6f) => ModelCache.Get($"snow rock {seed} {size}", () =>
    {
        var rock = Shapes.Rock(new Vector3(size * 1.2f, size * 0.75f, size), seed, 1f, Stone);
        var bottom = rock.Bounds.Min.Y;
        var top = rock.Bounds.Max.Y;
        return rock.Translate(new Vector3(0, -bottom - size * 0.15f, 0))
            .Paint(p => p.Y > (top - bottom) * 0.45f ? Snow : Color.Lerp(RockDark, Stone, Math.Clamp(p.Y / (top - bottom) * 1.5f, 0, 1)))
            .Mottle(0.06f, 3, seed).OccludeByCurvature(0.35f, 0.1f).ToMesh("snow rock");
    });

    /// <summary>
    /// A face of dark rock <paramref name="width"/> long and <paramref name="height"/> tall on y = 0, snow lying on its
    /// ledges and icicles hanging under them: the wall behind a ledge or a cave high on the pass.
    /// </summary>
    public static Mesh IceCliff(float width, float height, int seed) => ModelCache.Get($"ice cliff {width} {height} {seed}", () =>
    {
        var cliff = new MeshBuilder();
        var rows = Math.Max(2, (int)(height / 2.6f));
        var row = height / rows;
        for (var r = 0; r < rows; r++)
        {
            for (var c = 0; c < 3; c++)
            {
                var size = new Vector3(width * (0.42f + 0.1f * Noise.Hash(r, seed + c)), row * 1.45f, 2.4f);
                var rock = Shapes.Rock(size, seed + r * 7 + c, 0.8f, Stone);
                var bottom = rock.Bounds.Min.Y;
                var top = rock.Bounds.Max.Y - bottom;
                rock.Translate(new Vector3(0, -bottom, 0))
                    .Paint(p => p.Y > top * 0.82f ? Snow : Color.Lerp(RockDark, Stone, Math.Clamp(p.Y / top, 0, 1)));
                cliff.Add(rock, new Vector3((c - 1) * width * 0.33f + Noise.Hash(r, seed + 9) * 0.5f, r * row, (c % 2) * 0.5f + (r % 2) * 0.3f));
            }
            // Icicles under the ledge's lip, longest in the middle.
            for (var i = 0; i < 5; i++)
            {
                var x = (i - 2) * width * 0.18f + Noise.Hash(i, seed + r) * 0.4f;
                var length = 0.5f + 0.6f * (1 - MathF.Abs(i - 2) / 2.5f) + 0.2f * Noise.Hash(i + r, seed);
                cliff.Add(Shapes.Cone(0.14f, length, 5, Ice).Rotate(180, 0), new Vector3(x, (r + 1) * row - 0.15f, -1.25f));
            }
        }
        return cliff.Mottle(0.08f, 1.5f, seed).OccludeByCurvature(0.3f, 0.1f).ToMesh("ice cliff");
    });

    /// <summary>A drift of snow <paramref name="width"/> long, a soft mound on y = 0.</summary>
    public static Mesh Drift(float width, int seed) => ModelCache.Get($"snow drift {width} {seed}", () =>
        Shapes.Ball(1f, 2, Snow).Scale(new Vector3(width / 2, 0.7f, 1.2f)).Displace(0.15f, 1.5f, seed).FlattenBelow(0)
            .GradientY(SnowShade, Snow).ToMesh("snow drift"));

    /// <summary>The timber frame of a mine's mouth: two posts, a lintel, braces; the dark opening behind.</summary>
    public static Mesh MineFrame(float width, float height) => ModelCache.Get($"mine frame {width} {height}", () =>
    {
        var frame = new MeshBuilder();
        foreach (var x in (ReadOnlySpan<float>)[-width / 2, width / 2])
            frame.Add(Shapes.Box(new Vector3(0.4f, height, 0.4f), 0.06f, Timber).Jitter(0.02f, (int)(x * 7)), new Vector3(x, height / 2, 0));
        frame.Add(Shapes.Box(new Vector3(width + 1f, 0.45f, 0.5f), 0.06f, Timber.Scaled(0.9f)), new Vector3(0, height + 0.2f, 0));
        frame.Add(Shapes.Box(new Vector3(width + 1.2f, 0.25f, 0.8f), 0.08f, Snow), new Vector3(0, height + 0.55f, 0));
        frame.Add(Shapes.Box(new Vector3(width, height, 0.2f), 0, Color.Hex("#0c0e14")), new Vector3(0, height / 2, 0.6f));
        foreach (var s in (ReadOnlySpan<float>)[-1, 1])
            frame.Add(Shapes.Limb(new Vector3(s * width / 2, height - 1.1f, 0), new Vector3(s * (width / 2 - 1f), height, 0), 0.12f, 0.12f, 4, Timber));
        return frame.OccludeByHeight(0, 0.5f, 0.3f).ToMesh("mine frame");
    });

    /// <summary>A far range of jagged peaks with snowy tops, a flat cut-out about <paramref name="height"/> tall.</summary>
    public static Mesh Peaks(float width, float height, int seed, Color color) => ModelCache.Get($"peaks {width} {height} {seed} {color}", () =>
    {
        var outline = new List<Vector2> { new(-width / 2, -30), new(width / 2, -30) };
        const int Steps = 48;
        for (var s = Steps; s >= 0; s--)
        {
            var x = -width / 2 + width * s / Steps;
            var ridge = MathF.Abs(Noise.Fractal(new Vector3(x / width * 5, 0.3f, 0), seed, 3));
            outline.Add(new Vector2(x, height * (0.25f + 0.75f * ridge) + (s % 2) * height * 0.06f));
        }
        return Shapes.Extrude(outline, 0.5f, 0, color)
            .Paint(p => p.Y > height * 0.55f ? Color.Lerp(color, Snow, 0.55f) : color)
            .ToMesh("peaks");
    });
}
