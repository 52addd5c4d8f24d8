using Vexholt.Engine.Graphics;

namespace Vexholt.Content.Models.Aliens;

/// <summary>
/// The far biters of a flock, seen head on against the sky: a strip of four square frames, of which the first three
/// hold the wing beat (up, level, down) and the fourth stays empty. A flock's material shows one frame at a time,
/// a quarter of the strip wide.
/// </summary>
public static class FlockStrip
{
    /// <summary>Pixels of one frame's side.</summary>
    const int Frame = 64;

    /// <summary>Wing angles of the three poses, degrees above level; the empty fourth frame has none.</summary>
    static readonly float[] WingAngles = [38f, 4f, -30f];

    /// <summary>The biters' violet, darkened for distance; the fog fades it further into the sky.</summary>
    static readonly Color Silhouette = Color.Hex("#3b2152");

    public static readonly Texture Texture = Paint();

    /// <summary>A material of its own for each flock, so each flock beats its wings on its own clock.</summary>
    public static Material Material() => new("flock")
    {
        Texture = Texture,
        TextureScale = new Vector2(0.25f, 1),
        Transparent = true,
        Unlit = true,
        DoubleSided = true,
    };

    static Texture Paint()
    {
        var texture = Texture.Paint(Frame * 4, Frame, (x, y) =>
        {
            var slot = Math.Min(3, (int)(x * 4));
            if (slot >= WingAngles.Length)
                return Color.Clear;
            var p = new Vector2(x * 4 - slot, y);
            return Silhouette.WithAlpha(Coverage(p, WingAngles[slot] * MathF.PI / 180f));
        }, "flock strip");
        texture.Wrap = TextureWrap.Repeat;
        return texture;
    }

    /// <summary>How much of the pixel at <paramref name="p"/> (0..1 in its frame, y down) the body and wings cover.</summary>
    static float Coverage(Vector2 p, float wing)
    {
        var centre = new Vector2(0.5f, 0.55f);
        var body = Vector2.Distance(p with { Y = centre.Y + (p.Y - centre.Y) * 0.6f }, centre) / 0.09f;
        var cover = Edge(body);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // A wing tapering from the shoulder to its tip, bent a little at the elbow.
            var shoulder = centre + new Vector2(side * 0.05f, -0.02f);
            var elbow = shoulder + new Vector2(side * 0.2f * MathF.Cos(wing), -0.2f * MathF.Sin(wing));
            var tip = elbow + new Vector2(side * 0.2f * MathF.Cos(wing * 0.4f), -0.2f * MathF.Sin(wing * 0.4f) + 0.04f);
            cover = MathF.Max(cover, Edge(Segment(p, shoulder, elbow, 0.06f, 0.04f)));
            cover = MathF.Max(cover, Edge(Segment(p, elbow, tip, 0.04f, 0.012f)));
        }
        return cover;
    }

    /// <summary>Distance of <paramref name="p"/> from a segment whose half width runs from <paramref name="from"/> to <paramref name="to"/>, in half widths.</summary>
    static float Segment(Vector2 p, Vector2 a, Vector2 b, float from, float to)
    {
        var ab = b - a;
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0, 1);
        return Vector2.Distance(p, a + ab * t) / (from + (to - from) * t);
    }

    /// <summary>Full inside 1, fading out over the edge.</summary>
    static float Edge(float distance) => Math.Clamp((1.15f - distance) / 0.3f, 0, 1);
}
