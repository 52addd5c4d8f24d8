using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.Scenery;

/// <summary>The buildings and fittings of the forest outpost: tents, fences, a gate with its banner, signposts, roofs. Each stands on y = 0.</summary>
public static class Outpost
{
    /// <summary>A ridge tent: canvas over a frame, a darker doorway facing the eye.</summary>
    public static Mesh Tent(float width, float depth, float height) => ModelCache.Get($"tent {width} {depth} {height}", () =>
    {
        var tent = Shapes.Extrude([new(-width / 2, 0), new(width / 2, 0), new(0, height)], depth, 0.04f, SceneryColors.Canvas)
            .Paint(p => Color.Lerp(SceneryColors.CanvasDark, SceneryColors.Canvas, Math.Clamp(p.Y / height * 1.2f, 0, 1)))
            .Mottle(0.06f, 2, 5);
        tent.Add(Shapes.Extrude([new(-width * 0.2f, 0), new(width * 0.2f, 0), new(0, height * 0.62f)], 0.04f, 0, SceneryColors.TimberDark),
            new Vector3(0, 0.01f, -depth / 2 - 0.01f));
        foreach (var z in (ReadOnlySpan<float>)[-depth / 2 - 0.05f, depth / 2 + 0.05f])
            tent.Add(Shapes.Box(new Vector3(0.08f, height + 0.25f, 0.08f), 0.02f, SceneryColors.Timber), new Vector3(0, (height + 0.25f) / 2, z));
        return tent.OccludeByHeight(0, 0.4f, 0.3f).ToMesh("tent");
    });

    /// <summary>A fence of split rails between posts along x.</summary>
    public static Mesh Fence(float width, int seed) => ModelCache.Get($"fence {width} {seed}", () =>
    {
        var fence = new MeshBuilder();
        var posts = Math.Max(2, (int)MathF.Ceiling(width / 1.8f) + 1);
        for (var p = 0; p < posts; p++)
        {
            var x = -width / 2 + width * p / (posts - 1);
            fence.Add(Shapes.Box(new Vector3(0.16f, 1.1f + 0.1f * Noise.Hash(p, seed), 0.16f), 0.03f, SceneryColors.Timber)
                .Rotate(0, 0, Noise.Hash(p, seed + 1) * 4), new Vector3(x, 0.55f, 0));
        }
        foreach (var y in (ReadOnlySpan<float>)[0.45f, 0.85f])
            fence.Add(Shapes.Box(new Vector3(width + 0.2f, 0.09f, 0.07f), 0.02f, SceneryColors.Timber)
                .Rotate(0, 0, Noise.Hash((int)(y * 10), seed) * 1.5f), new Vector3(0, y, -0.1f));
        return fence.ToMesh("fence");
    });

    /// <summary>The outpost gate that ends a level: two tall posts, a crossbeam and a red banner hanging from it.</summary>
    public static Mesh Gate(float width, float height) => ModelCache.Get($"gate {width} {height}", () =>
    {
        var gate = new MeshBuilder();
        foreach (var x in (ReadOnlySpan<float>)[-width / 2, width / 2])
        {
            gate.Add(Shapes.Lathe([new(0.2f, 0), new(0.17f, height), new(0.02f, height + 0.35f)], 6, SceneryColors.Timber), new Vector3(x, 0, 0));
            gate.Add(Shapes.Box(new Vector3(0.5f, 0.3f, 0.5f), 0.05f, SceneryColors.TimberDark), new Vector3(x, 0.15f, 0));
        }
        gate.Add(Shapes.Box(new Vector3(width + 0.9f, 0.3f, 0.3f), 0.05f, SceneryColors.Timber), new Vector3(0, height - 0.35f, 0));
        gate.Add(Shapes.Box(new Vector3(width + 0.3f, 0.18f, 0.22f), 0.04f, SceneryColors.TimberDark), new Vector3(0, height - 0.85f, 0));
        var banner = Shapes.Extrude([new(-0.55f, 0), new(0, 0.3f), new(0.55f, 0), new(0.55f, 1.5f), new(-0.55f, 1.5f)], 0.05f, 0, SceneryColors.Banner)
            .GradientY(SceneryColors.Banner.Scaled(0.75f), SceneryColors.Banner);
        gate.Add(banner, new Vector3(0, height - 2.3f, -0.2f));
        gate.Add(Shapes.Ring(0.22f, 0.04f, 10, 4, Palette.Brass).Rotate(90, 0), new Vector3(0, height - 1.5f, -0.24f));
        return gate.ToMesh("gate");
    });

    /// <summary>A signpost with an arrow board pointing right.</summary>
    public static Mesh Signpost() => ModelCache.Get("signpost", () =>
    {
        var sign = new MeshBuilder();
        sign.Add(Shapes.Box(new Vector3(0.14f, 1.7f, 0.14f), 0.03f, SceneryColors.Timber), new Vector3(0, 0.85f, 0));
        var board = Shapes.Extrude([new(-0.5f, -0.16f), new(0.35f, -0.16f), new(0.55f, 0), new(0.35f, 0.16f), new(-0.5f, 0.16f)], 0.06f, 0.02f,
            SceneryColors.Deck);
        sign.Add(board, new Vector3(0.2f, 1.42f, -0.1f));
        return sign.ToMesh("signpost");
    });

    /// <summary>A pitched plank roof <paramref name="width"/> wide, its eaves at y = 0, for the watchtower.</summary>
    public static Mesh Roof(float width, float depth) => ModelCache.Get($"roof {width} {depth}", () =>
        Shapes.Extrude([new(-width / 2 - 0.3f, 0), new(width / 2 + 0.3f, 0), new(width / 2 + 0.3f, 0.2f), new(0, width * 0.2f), new(-width / 2 - 0.3f, 0.2f)],
                depth + 0.5f, 0.06f, SceneryColors.Timber)
            .Paint(p => Color.Lerp(SceneryColors.TimberDark, SceneryColors.Timber, Math.Clamp(p.Y / (width * 0.2f) + 0.3f, 0, 1)))
            .ToMesh("roof"));

    /// <summary>A post of the given height, for roofs and the tower.</summary>
    public static Mesh Post(float height) => ModelCache.Get($"post {height}", () =>
        Shapes.Box(new Vector3(0.2f, height, 0.2f), 0.04f, SceneryColors.Timber).Translate(new Vector3(0, height / 2, 0))
            .GradientY(SceneryColors.TimberDark, SceneryColors.Timber).ToMesh("post"));

    /// <summary>
    /// A stretch of palisade across the lanes, <paramref name="depth"/> deep along z: sharpened logs in two staggered
    /// rows, so it reads as a solid wall from the side.
    /// </summary>
    public static Mesh Palisade(float depth, float height, int seed) => ModelCache.Get($"palisade {depth} {height} {seed}", () =>
    {
        var wall = new MeshBuilder();
        var i = 0;
        for (var z = -depth / 2; z <= depth / 2; z += 0.42f, i++)
        {
            var tall = height * (0.9f + 0.1f * Noise.Hash(i, seed));
            var r = 0.22f + 0.03f * Noise.Hash(i, seed + 1);
            var log = Shapes.Lathe([new(r, 0), new(r * 0.95f, tall * 0.85f), new(0.03f, tall)], 7, SceneryColors.Timber, turn: i * 31)
                .Jitter(0.02f, seed + i)
                .GradientY(SceneryColors.TimberDark, SceneryColors.Timber);
            wall.Add(log, new Vector3((i % 2 == 0 ? -0.18f : 0.18f) + Noise.Hash(i, seed + 2) * 0.05f, 0, z));
        }
        foreach (var y in (ReadOnlySpan<float>)[height * 0.3f, height * 0.7f])
            wall.Add(Shapes.Box(new Vector3(0.14f, 0.16f, depth + 0.3f), 0.03f, SceneryColors.TimberDark), new Vector3(-0.42f, y, 0));
        return wall.OccludeByHeight(0, 0.6f, 0.35f).ToMesh("palisade");
    });
}
