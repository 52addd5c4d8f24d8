using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.LevelObjects;

/// <summary>
/// The lift: a steel deck with a railing at the back and a screen on a post, riding between two iron guide posts that
/// stand the height of the shaft. Its top is at y = 0. The screen's pictures are painted textures.
/// </summary>
public static class LiftModel
{
    public const float DeckThickness = 0.3f;

    public static Mesh Deck(float width, float depth) => ModelCache.Get($"lift deck {width} {depth}", () =>
    {
        var deck = Shapes.Box(new Vector3(width, DeckThickness, depth), 0.06f, ObjectColors.Steel)
            .Paint(p => p.Z < -depth / 2 + 0.18f ? (MathF.Sin(p.X * 8) > 0 ? ObjectColors.Signal : ObjectColors.IronDark) : ObjectColors.Steel)
            .Translate(new Vector3(0, -DeckThickness / 2, 0));
        deck.Add(Shapes.Box(new Vector3(width - 0.2f, 0.12f, depth * 0.6f), 0.03f, ObjectColors.Iron), new Vector3(0, -DeckThickness - 0.06f, 0));
        // The railing at the back and the screen post.
        foreach (var x in (ReadOnlySpan<float>)[-width / 2 + 0.1f, width / 2 - 0.1f])
            deck.Add(Shapes.Cylinder(0.04f, 1.0f, 6, ObjectColors.Signal), new Vector3(x, 0, depth / 2 - 0.1f));
        deck.Add(Shapes.Cylinder(0.04f, width - 0.2f, 6, ObjectColors.Signal).Rotate(0, 0, 90), new Vector3(width / 2 - 0.1f, 1.0f, depth / 2 - 0.1f));
        deck.Add(Shapes.Box(new Vector3(0.1f, 1.2f, 0.1f), 0.02f, ObjectColors.Iron), new Vector3(-width / 2 + 0.25f, 0.6f, depth / 2 - 0.35f));
        deck.Add(Shapes.Box(new Vector3(0.5f, 0.4f, 0.12f), 0.03f, ObjectColors.IronDark), new Vector3(-width / 2 + 0.25f, 1.35f, depth / 2 - 0.35f));
        return deck.ToMesh("lift deck");
    });

    /// <summary>The screen's face, 0.4 × 0.3, facing the eye, with uvs over the whole face.</summary>
    public static Mesh ScreenFace() => ModelCache.Get("lift screen", () =>
    {
        var face = new MeshBuilder();
        var a = face.AddVertex(new Vector3(-0.2f, -0.15f, 0), Color.White, new Vector2(0, 1));
        var b = face.AddVertex(new Vector3(0.2f, -0.15f, 0), Color.White, new Vector2(1, 1));
        var c = face.AddVertex(new Vector3(0.2f, 0.15f, 0), Color.White, new Vector2(1, 0));
        var d = face.AddVertex(new Vector3(-0.2f, 0.15f, 0), Color.White, new Vector2(0, 0));
        face.AddTriangleFacingAway(a, b, c, new Vector3(0, 0, 1)).AddTriangleFacingAway(a, c, d, new Vector3(0, 0, 1));
        return face.ToMesh("lift screen");
    });

    /// <summary>A guide post of the shaft, <paramref name="height"/> tall, with a pulley on top.</summary>
    public static Mesh GuidePost(float height) => ModelCache.Get($"lift guide {height}", () =>
    {
        var post = Shapes.Box(new Vector3(0.26f, height, 0.3f), 0.04f, ObjectColors.Iron).GradientY(ObjectColors.IronDark, ObjectColors.Iron)
            .Translate(new Vector3(0, height / 2, 0));
        for (var y = 0.8f; y < height; y += 1.2f)
            post.Add(Shapes.Box(new Vector3(0.32f, 0.08f, 0.36f), 0.02f, ObjectColors.SignalDark), new Vector3(0, y, 0));
        post.Add(Shapes.Ring(0.22f, 0.06f, 12, 4, ObjectColors.Steel).Rotate(90, 0), new Vector3(0, height + 0.15f, 0));
        return post.ToMesh("lift guide");
    });

    /// <summary>The idle picture: a green frame with a dot, on black.</summary>
    public static readonly Texture Idle = Texture.Paint(64, 48, (x, y) =>
    {
        var edge = x < 0.08f || x > 0.92f || y < 0.1f || y > 0.9f;
        var dot = (x - 0.5f) * (x - 0.5f) * 1.8f + (y - 0.5f) * (y - 0.5f) < 0.02f;
        return edge || dot ? ObjectColors.Screen : Color.Hex("#0b1a12");
    }, "lift idle");

    /// <summary>The arrows: the top row points up, the bottom down; the right column is the arrow a step further on.</summary>
    public static readonly Texture Arrows = Texture.Paint(128, 96, (x, y) =>
    {
        var column = x < 0.5f ? 0 : 1;
        var up = y < 0.5f;
        var u = (x % 0.5f) * 2;
        var v = (y % 0.5f) * 2;
        if (!up)
            v = 1 - v;
        v += column * 0.15f - 0.07f;
        // An arrowhead over a shaft, pointing to v = 0.
        var head = v > 0.15f && v < 0.55f && MathF.Abs(u - 0.5f) < (v - 0.15f) * 0.9f;
        var shaft = v >= 0.55f && v < 0.88f && MathF.Abs(u - 0.5f) < 0.1f;
        return head || shaft ? ObjectColors.Screen : Color.Hex("#0b1a12");
    }, "lift arrows");
}
