/*
 * Builds tree meshes through ModelCache, keyed by kind and seed. Pine and Broadleaf both take a
 * bent Trunk, add crown pieces shaded in their own frames and shifted to follow the lean, then
 * shade the whole near the ground. Variation comes from the seed alone, which lets a cached mesh
 * stand for its key.
 */
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.Kit;

/// <summary>Trees of the forest outpost: a lathed trunk under faceted crowns. The same seed gives the same tree.</summary>
public static class Trees
{
    /// <summary>A pine about 6 units tall: three stacked, jagged cones of needles, darker underneath.</summary>
    public static Mesh Pine(int seed) => ModelCache.Get($"pine {seed}", () =>
    {
        var lean = Noise.Hash(seed, 11) * 0.25f;
        var tree = Trunk(height: 3.4f, radius: 0.24f, seed).Bend(lean);
        float[] heights = [1.3f, 2.5f, 3.6f];
        float[] radii = [1.55f, 1.2f, 0.82f];
        for (var i = 0; i < heights.Length; i++)
        {
            // Tiers overlap: the first spans 1.3 to 3.05 and the second starts at 2.5, hiding the
            // trunk, which ends at 3.4 inside the second. The extra turn staggers their corners.
            var tier = Shapes.Lathe([new(radii[i], 0), new(radii[i] * 0.72f, 0.35f), new(0.05f, 1.75f - i * 0.15f)], 7,
                    Palette.Needles, turn: seed * 37 + i * 20)
                .Jitter(0.09f, seed * 7 + i)
                .GradientY(Palette.Needles.Scaled(0.65f), Palette.NeedlesLight.Scaled(1.1f))
                .OccludeByHeight(0, 0.4f, 0.35f);
            // The shift grows with the square of height, and 3.4 must match the trunk's height. A
            // lean of 0.2 moves the tier at 2.5 by about 0.11.
            tree.Add(tier, new Vector3(lean * (heights[i] / 3.4f) * (heights[i] / 3.4f), heights[i], 0));
        }
        return tree.OccludeByHeight(0, 0.5f, 0.4f).ToMesh($"pine {seed}");
    });

    /// <summary>A broad tree about 5 units tall: a bent trunk under three lumpy balls of leaves.</summary>
    public static Mesh Broadleaf(int seed) => ModelCache.Get($"broadleaf {seed}", () =>
    {
        var lean = Noise.Hash(seed, 5) * 0.4f;
        var tree = Trunk(height: 3.2f, radius: 0.26f, seed).Bend(lean);
        (Vector3 At, float Size)[] puffs = [(new(0, 3.4f, 0), 1.5f), (new(-0.9f, 2.9f, 0.3f), 1.05f), (new(0.95f, 3.0f, -0.2f), 1.15f)];
        for (var i = 0; i < puffs.Length; i++)
        {
            var (at, size) = puffs[i];
            // Flattened before displacing, so the lumps keep their full height.
            var puff = Shapes.Ball(size, 1, Palette.Leaves)
                .Scale(new Vector3(1, 0.8f, 1))
                .Displace(size * 0.18f, 1.3f, seed * 13 + i)
                .GradientY(Palette.Leaves.Scaled(0.5f), Palette.GrassLight)
                .Mottle(0.12f, 2.5f, seed + i);
            // The puffs sit around the trunk's top, so they take the whole lean.
            tree.Add(puff, at + new Vector3(lean, 0, 0));
        }
        return tree.OccludeByHeight(0, 0.6f, 0.4f).ToMesh($"broadleaf {seed}");
    });

    /// <summary>
    /// Profile points are radius and height, from a flared foot at y = 0. Height must exceed 0.625
    /// for them to keep rising.
    /// </summary>
    static MeshBuilder Trunk(float height, float radius, int seed) =>
        Shapes.Lathe(
            [
                new(radius * 1.55f, 0), new(radius * 1.1f, 0.25f), new(radius, height * 0.4f), new(radius * 0.55f, height),
            ], 6, Palette.Bark, turn: seed * 23)
            .Jitter(0.02f, seed)
            .GradientY(Palette.Bark.Scaled(0.7f), Palette.Bark.Scaled(1.1f));
}
