using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.Locations;

/// <summary>
/// What the flood set loose in the town: rafts of planks lashed over logs, casks and tin pails. Bright timber and
/// tin, so they read as things to stand on, shoot or kick against the dark water.
/// </summary>
public static class TownProps
{
    public static readonly Color Tin = Color.Hex("#a9b8c2"), TinDark = Color.Hex("#5d6b75"), Rope = Color.Hex("#c8b27a");

    /// <summary>Depth of a raft below its deck, units: its logs ride in the water.</summary>
    public const float RaftThickness = 0.5f;

    /// <summary>Height of a cask and of a pail, units; both rest on y = 0.</summary>
    public const float CaskHeight = 1.15f, CaskRadius = 0.4f, PailHeight = 0.46f, PailRadius = 0.24f;

    /// <summary>A raft <paramref name="width"/> along x and <paramref name="depth"/> deep, its deck's top at y = 0: planks across three logs, lashed with rope.</summary>
    public static Mesh Raft(float width, float depth, int seed) => ModelCache.Get($"raft {width} {depth} {seed}", () =>
    {
        var raft = new MeshBuilder();
        const float Log = 0.19f;
        foreach (var z in (ReadOnlySpan<float>)[-depth * 0.36f, 0, depth * 0.36f])
            raft.Add(Shapes.Limb(new Vector3(-width / 2 - 0.1f, -RaftThickness + Log, z), new Vector3(width / 2 + 0.1f, -RaftThickness + Log, z), Log, Log * 0.85f, 7,
                Palette.Bark).Mottle(0.12f, 2, seed));
        var planks = (int)MathF.Round(width / 0.32f);
        for (var i = 0; i < planks; i++)
        {
            var x = -width / 2 + (i + 0.5f) * width / planks;
            var shade = Noise.Hash(seed * 13 + i, 3) * 0.12f + 1;
            raft.Add(Shapes.Box(new Vector3(width / planks * 0.9f, 0.1f, depth + Noise.Hash(seed + i, 5) * 0.15f), 0.02f, Palette.Plank.Scaled(shade)),
                new Vector3(x, -0.05f, Noise.Hash(seed + i, 7) * 0.05f));
        }
        foreach (var x in (ReadOnlySpan<float>)[-width * 0.38f, width * 0.38f])
            raft.Add(Shapes.Box(new Vector3(0.08f, 0.12f, depth + 0.05f), 0.02f, Rope), new Vector3(x, -0.04f, 0));
        return raft.OccludeByHeight(-RaftThickness, 0, 0.35f).ToMesh($"raft {width} {depth}", Shading.Smooth, creaseDegrees: 40);
    });

    /// <summary>A small cask of staves between two iron hoops.</summary>
    public static Mesh Cask() => ModelCache.Get("cask", () =>
    {
        const float H = CaskHeight, R = CaskRadius;
        var cask = new MeshBuilder().Add(Shapes.Lathe(
                [new(R * 0.84f, 0), new(R * 0.95f, H * 0.15f), new(R, H * 0.5f), new(R * 0.95f, H * 0.85f), new(R * 0.84f, H), new(R * 0.68f, H - 0.03f)], 10,
                Palette.Plank.Scaled(0.92f))
            .Mottle(0.1f, 5, 4).OccludeByHeight(0, H * 0.3f, 0.3f));
        foreach (var y in (ReadOnlySpan<float>)[H * 0.18f, H * 0.82f])
            cask.Add(Shapes.Ring(R * 0.97f, 0.03f, 12, 4, Palette.Iron), new Vector3(0, y, 0));
        return cask.ToMesh("cask", Shading.Smooth, creaseDegrees: 35);
    });

    /// <summary>A tin pail, wider at the mouth, with its wire handle up.</summary>
    public static Mesh Pail() => ModelCache.Get("pail", () =>
    {
        const float H = PailHeight, R = PailRadius;
        var pail = new MeshBuilder().Add(Shapes.Lathe([new(R * 0.72f, 0), new(R * 0.8f, 0.02f), new(R, H), new(R * 0.9f, H - 0.02f)], 12, Tin)
            .GradientY(TinDark, Tin).Mottle(0.06f, 6, 2));
        pail.Add(Shapes.Ring(R, 0.02f, 12, 4, TinDark), new Vector3(0, H, 0));
        pail.Add(Shapes.Ring(R * 0.95f, 0.012f, 12, 3, TinDark), new Vector3(0, H, 0), Rotations.FromEuler(90, 0, 0));
        return pail.ToMesh("pail", Shading.Smooth, creaseDegrees: 40);
    });
}
