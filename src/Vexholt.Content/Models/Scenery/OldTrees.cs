using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.Scenery;

/// <summary>Old forest giants whose trunks close a lane: thick, rooted, rising out of the view. They stand on y = 0.</summary>
public static class OldTrees
{
    /// <summary>Radius of the trunk above its root flare, units.</summary>
    public const float TrunkRadius = 0.42f;

    /// <summary>Height of the trunk, units: well above the top of the view.</summary>
    const float Height = 13f;

    public static Mesh Trunk(int seed) => ModelCache.Get($"old tree {seed}", () =>
    {
        var r = TrunkRadius;
        var tree = Shapes.Lathe(
                [new(r * 1.9f, 0), new(r * 1.35f, 0.45f), new(r * 1.05f, 1.4f), new(r, 4), new(r * 0.85f, Height * 0.7f), new(r * 0.6f, Height)], 9,
                Palette.Bark, turn: seed * 19)
            .Jitter(0.04f, seed)
            .Mottle(0.14f, 1.6f, seed)
            .GradientY(Palette.Bark.Scaled(0.55f), Palette.Bark.Scaled(1.05f));
        // Roots spread over the floor, the biggest toward and away from the eye.
        for (var i = 0; i < 6; i++)
        {
            var a = i * MathF.Tau / 6 + Noise.Hash(i, seed) * 0.3f;
            var dir = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
            var reach = r * (2.2f + 0.8f * (Noise.Hash(i, seed + 1) * 0.5f + 0.5f));
            tree.Add(Shapes.Limb(dir * r * 0.9f + new Vector3(0, 0.5f, 0), dir * reach + new Vector3(0, 0.02f, 0), r * 0.42f, r * 0.1f, 5, Palette.Bark.Scaled(0.8f)));
        }
        // A broken branch stub and a shelf of fungus, so it reads as old.
        tree.Add(Shapes.Limb(new Vector3(0, 3.3f, 0), new Vector3(-1.1f, 3.9f, -0.2f), r * 0.32f, r * 0.14f, 5, Palette.Bark));
        tree.Add(Shapes.Ball(0.28f, 1, Color.Hex("#c9b07a")).Scale(new Vector3(1, 0.3f, 0.8f)), new Vector3(0.1f, 1.9f, -r * 0.95f));
        return tree.OccludeByHeight(0, 0.8f, 0.45f).ToMesh("old tree");
    });
}
