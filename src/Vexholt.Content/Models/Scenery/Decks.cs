using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.Scenery;

/// <summary>
/// Wooden decks of the outpost: bright planks laid across the view on two bearers, standing on posts. The top lies at
/// y = 0, centred on x and z; the posts reach <c>height</c> down.
/// </summary>
public static class Decks
{
    /// <summary>Width of one plank along x, units.</summary>
    const float Plank = 0.42f;

    /// <summary>Thickness of the plank layer, units.</summary>
    public const float Thickness = 0.18f;

    public static Mesh Deck(float width, float depth, float height, int seed = 1) => ModelCache.Get($"deck {width} {depth} {height} {seed}", () =>
    {
        var deck = new MeshBuilder();
        var count = Math.Max(1, (int)MathF.Round(width / Plank));
        var step = width / count;
        for (var i = 0; i < count; i++)
        {
            var shade = 0.9f + 0.12f * Noise.Hash(i, seed);
            var plank = Shapes.Box(new Vector3(step * 0.92f, Thickness, depth + 0.1f * Noise.Hash(i, seed + 1)), 0.03f,
                    SceneryColors.Deck.Scaled(shade))
                .Mottle(0.06f, 3, seed + i)
                .Rotate(0, 0, Noise.Hash(i, seed + 2) * 1.2f);
            deck.Add(plank, new Vector3(-width / 2 + step * (i + 0.5f), -Thickness / 2, 0));
        }
        // Two bearers under the planks, front and back, and a post under each end of them and every 3 units between.
        foreach (var z in (ReadOnlySpan<float>)[-depth / 2 + 0.25f, depth / 2 - 0.25f])
        {
            deck.Add(Shapes.Box(new Vector3(width + 0.1f, 0.24f, 0.22f), 0.04f, SceneryColors.DeckDark), new Vector3(0, -Thickness - 0.12f, z));
            var posts = Math.Max(2, (int)MathF.Ceiling(width / 3f) + 1);
            for (var p = 0; p < posts; p++)
            {
                var x = -width / 2 + 0.2f + (width - 0.4f) * p / (posts - 1);
                var post = Shapes.Box(new Vector3(0.24f, height, 0.24f), 0.04f, SceneryColors.Timber)
                    .GradientY(SceneryColors.TimberDark, SceneryColors.Timber);
                deck.Add(post, new Vector3(x, -height / 2, z));
            }
        }
        // A cross brace on the front posts where the deck stands tall.
        if (height > 1.6f)
        {
            var brace = Shapes.Box(new Vector3(0.12f, MathF.Sqrt(height * height + 2.6f * 2.6f) * 0.8f, 0.1f), 0.02f, SceneryColors.TimberDark);
            for (var x = -width / 2 + 1.5f; x < width / 2 - 1f; x += 3f)
                deck.Add(brace, new Vector3(x, -height * 0.55f, -depth / 2 + 0.1f), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.9f));
        }
        return deck.OccludeByHeight(-height, -height + 0.6f, 0.35f).ToMesh($"deck {width}");
    });

    /// <summary>A railing along x at the back of a deck, standing on y = 0.</summary>
    public static Mesh Railing(float width) => ModelCache.Get($"railing {width}", () =>
    {
        var rail = new MeshBuilder();
        var posts = Math.Max(2, (int)MathF.Ceiling(width / 1.5f) + 1);
        for (var p = 0; p < posts; p++)
            rail.Add(Shapes.Box(new Vector3(0.14f, 1f, 0.14f), 0.03f, SceneryColors.Timber), new Vector3(-width / 2 + width * p / (posts - 1), 0.5f, 0));
        rail.Add(Shapes.Box(new Vector3(width, 0.1f, 0.1f), 0.02f, SceneryColors.Timber), new Vector3(0, 0.92f, 0));
        rail.Add(Shapes.Box(new Vector3(width, 0.08f, 0.08f), 0.02f, SceneryColors.TimberDark), new Vector3(0, 0.5f, 0));
        return rail.ToMesh("railing");
    });
}
