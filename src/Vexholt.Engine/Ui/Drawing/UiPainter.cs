using System.Numerics;

namespace Vexholt.Engine.Ui;

/// <summary>Turns a graphic's quads, given in its widget's own space, into window pixels on the draw list.</summary>
public sealed class UiPainter
{
    Matrix3x2 toScreen = Matrix3x2.Identity;
    UiRect clip = UiRect.Infinite;

    internal UiPainter(UiDrawList list, GlyphCache glyphs)
    {
        List = list;
        Glyphs = glyphs;
    }

    internal UiDrawList List { get; }

    public GlyphCache Glyphs { get; }

    /// <summary>Window pixels per unit of the current widget's own space (its scale included).</summary>
    public float PixelsPerUnit { get; private set; } = 1f;

    /// <summary>Whether the current widget is neither turned nor skewed, so pixel snapping is exact.</summary>
    public bool AxisAligned { get; private set; } = true;

    internal void Begin(Widget widget, Canvas canvas)
    {
        toScreen = widget.ToCanvas * Matrix3x2.CreateScale(canvas.Scale) * Matrix3x2.CreateTranslation(canvas.Origin);
        clip = widget.Clip;
        var det = MathF.Abs(toScreen.M11 * toScreen.M22 - toScreen.M12 * toScreen.M21);
        PixelsPerUnit = MathF.Sqrt(det);
        AxisAligned = MathF.Abs(toScreen.M12) < 1e-5f && MathF.Abs(toScreen.M21) < 1e-5f;
    }

    internal void BeginScreen(UiRect screenClip)
    {
        toScreen = Matrix3x2.Identity;
        clip = screenClip;
        PixelsPerUnit = 1f;
        AxisAligned = true;
    }

    public Vector2 ToScreen(Vector2 local) => Vector2.Transform(local, toScreen);

    /// <summary>An upright rectangle of the widget's space; texture coordinates have rows from the top.</summary>
    public void Quad(UiRect local, Vector2 uvTopLeft, Vector2 uvBottomRight, Vector4 color, UiTexture texture, Vector2 pixelNudge = default)
    {
        if (color.W <= 0.001f || local.Width == 0 || local.Height == 0)
            return;
        Quad(local.Min, new Vector2(local.Max.X, local.Min.Y), local.Max, new Vector2(local.Min.X, local.Max.Y),
            new Vector2(uvTopLeft.X, uvBottomRight.Y), uvBottomRight, new Vector2(uvBottomRight.X, uvTopLeft.Y), uvTopLeft,
            color, texture, pixelNudge);
    }

    /// <summary>Any four corners of the widget's space, winding around; two may coincide for a triangle.</summary>
    public void Quad(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, Vector2 uv0, Vector2 uv1, Vector2 uv2, Vector2 uv3,
        Vector4 color, UiTexture texture, Vector2 pixelNudge = default)
    {
        if (color.W <= 0.001f)
            return;
        var a = ToScreen(p0) + pixelNudge;
        var b = ToScreen(p1) + pixelNudge;
        var c = ToScreen(p2) + pixelNudge;
        var d = ToScreen(p3) + pixelNudge;
        var bounds = new UiRect(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        if (bounds.Intersect(clip).IsEmpty && !(bounds.Width == 0 || bounds.Height == 0))
            return;
        List.AddQuad(texture, clip, a, b, c, d, uv0, uv1, uv2, uv3, UiColor.Pack(color));
    }

    /// <summary>A flat-coloured rectangle of the widget's space.</summary>
    public void Fill(UiRect local, Vector4 color) => Quad(local, Vector2.Zero, Vector2.One, color, UiTexture.White);
}
