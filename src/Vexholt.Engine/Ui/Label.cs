using System.Numerics;

namespace Vexholt.Engine.Ui;

/// <summary>
/// Text in the widget's rectangle, with inline tags (see <see cref="RichText"/>). It wraps at the rectangle's width,
/// can shrink to fit it (<see cref="Fit"/>), and can carry an outline. Glyphs are rasterised at the pixel size they
/// are shown at, so text stays sharp at any window size. Null text shows as empty.
/// </summary>
public sealed class Label : Graphic
{
    string text = "";

    /// <summary>The face; the world's default font when null.</summary>
    public Font? Font;

    /// <summary>Units; the size of the text before any fitting.</summary>
    public float FontSize = 36f;

    /// <summary>Where the text sits in the rectangle: x 0 left to 1 right, y 0 bottom to 1 top.</summary>
    public Vector2 Alignment = Align.TopLeft;

    public bool Wrap = true;

    /// <summary>Shrinks the text (down to <see cref="MinFontSize"/>) until it fits the rectangle without cutting a word.</summary>
    public bool Fit;

    public float MinFontSize = 14f;

    /// <summary>Multiplies the font's own distance between baselines.</summary>
    public float LineSpacing = 1f;

    /// <summary>Units of outline around each glyph; 0 for none.</summary>
    public float Outline;

    public Vector4 OutlineColor = new(0, 0, 0, 1);

    public bool Bold;

    /// <summary>Reads tags; when false the text shows exactly as written.</summary>
    public bool RichText = true;

    /// <summary>The sheet that &lt;sprite=N&gt; picks from; the world's default sheet when null.</summary>
    public IReadOnlyList<Sprite>? Sprites;

    readonly RichText parsed = new();
    readonly TextLayout layout = new();
    readonly TextLayout measure = new();
    string parsedText = "";
    bool parsedRich = true;
    bool parsedOnce;
    (Font? Font, float Size, float Width, float Height, bool Wrap, bool Fit, float Min, float Spacing, int Parse) laidOutFor;
    (Font? Font, float Size, float Width, bool Wrap, float Spacing, int Parse, int Axis) measuredFor;
    float measuredValue;
    int parseVersion;

    public Label() => CatchesPointer = false;

    public string? Text
    {
        get => text;
        set => text = value ?? "";
    }

    /// <summary>The size the text is drawn at after fitting, as of the last layout.</summary>
    public float ShownFontSize { get; private set; }

    /// <summary>The parsed text: items and links.</summary>
    public RichText Parsed
    {
        get
        {
            Parse();
            return parsed;
        }
    }

    /// <summary>The text as laid out in the last frame.</summary>
    public TextLayout Layout => layout;

    Font? ResolvedFont => Font ?? (Node is null ? null : World.Ui.DefaultFont);

    IReadOnlyList<Sprite>? ResolvedSprites => Sprites ?? (Node is null ? null : World.Ui.DefaultSprites);

    void Parse()
    {
        if (parsedOnce && ReferenceEquals(parsedText, text) && parsedRich == RichText)
            return;
        parsed.Parse(text, RichText);
        parsedText = text;
        parsedRich = RichText;
        parsedOnce = true;
        parseVersion++;
    }

    /// <summary>Lays the text out for a rectangle; done at most once per change.</summary>
    internal void LayOut(Vector2 size)
    {
        Parse();
        var font = ResolvedFont;
        var key = (font, FontSize, size.X, size.Y, Wrap, Fit, MinFontSize, LineSpacing, parseVersion);
        if (key == laidOutFor)
            return;
        laidOutFor = key;
        if (font is null)
        {
            ShownFontSize = FontSize;
            return;
        }
        var width = Wrap ? size.X : float.PositiveInfinity;
        var shown = FontSize;
        layout.Run(parsed, font, shown, width, LineSpacing, ResolvedSprites);
        if (Fit && !Fits(size))
        {
            // Largest size that fits, by halving the interval.
            var low = MathF.Min(MinFontSize, FontSize);
            var high = FontSize;
            for (var step = 0; step < 10 && high - low > 0.25f; step++)
            {
                var mid = (low + high) / 2;
                layout.Run(parsed, font, mid, width, LineSpacing, ResolvedSprites);
                if (Fits(size))
                    low = mid;
                else
                    high = mid;
            }
            shown = low;
            layout.Run(parsed, font, shown, width, LineSpacing, ResolvedSprites);
        }
        ShownFontSize = shown;
    }

    bool Fits(Vector2 size) =>
        layout.Size.Y <= size.Y + 0.01f && layout.Size.X <= size.X + 0.01f && !(Wrap && layout.CutWord);

    protected internal override float PreferredSize(int axis, Widget widget)
    {
        Parse();
        var font = ResolvedFont;
        if (font is null)
            return 0f;
        var width = axis == 0 || !Wrap ? float.PositiveInfinity : widget.Rect.Width;
        var key = (font, FontSize, width, Wrap, LineSpacing, parseVersion, axis);
        if (key != measuredFor)
        {
            measure.Run(parsed, font, FontSize, width, LineSpacing, ResolvedSprites);
            measuredValue = axis == 0 ? measure.Size.X : measure.Size.Y;
            measuredFor = key;
        }
        return measuredValue;
    }

    /// <summary>Where the laid-out text starts: the left of line <paramref name="line"/> and the top of the block, in the widget's space.</summary>
    Vector2 Origin(UiRect rect, int line)
    {
        var top = rect.Max.Y - (rect.Height - layout.Size.Y) * (1 - Alignment.Y);
        var left = rect.Min.X + (rect.Width - layout.Lines[line].Width) * Alignment.X;
        return new Vector2(left, top);
    }

    protected internal override void Paint(UiPainter painter, Widget widget, Vector4 multiplier)
    {
        var font = ResolvedFont;
        var baseColor = Color * multiplier;
        if (font is null || baseColor.W <= 0.001f || layout.Glyphs.Count == 0)
            return;
        var rect = widget.Rect;
        var pixelsPerUnit = painter.PixelsPerUnit;
        if (pixelsPerUnit <= 0.0001f)
            return;
        var outlinePixels = Outline > 0 ? Math.Max(1, (int)MathF.Round(Outline * pixelsPerUnit)) : 0;
        var items = parsed.Items;
        var sprites = ResolvedSprites;
        for (var pass = outlinePixels > 0 ? 0 : 1; pass < 2; pass++)
        {
            var outline = pass == 0 ? outlinePixels : 0;
            for (var g = 0; g < layout.Glyphs.Count; g++)
            {
                var glyph = layout.Glyphs[g];
                var item = items[glyph.Item];
                var origin = Origin(rect, glyph.Line);
                var pen = new Vector2(origin.X + glyph.X, origin.Y + glyph.Baseline + item.VOffset);
                if (item.Kind == TextItemKind.Sprite)
                {
                    // Inline sprites keep their own colours unless a colour tag is around them.
                    var tint = item.HasColor ? item.Color : Vector4.One;
                    if (pass == 1)
                        PaintSprite(painter, font, sprites, item, glyph, pen, tint * multiplier * new Vector4(1, 1, 1, Color.W));
                    continue;
                }
                var wanted = glyph.Size * pixelsPerUnit;
                var pixelSize = PixelSizeFor(wanted);
                if (!painter.Glyphs.TryGet(font, item.Codepoint, item.Bold || Bold, pixelSize, outline, out var image))
                    continue;
                // Units per glyph pixel: one texel to one pixel, unless a large size was rounded to a coarser step.
                var unit = pixelSize == (int)MathF.Round(wanted) ? 1f / pixelsPerUnit : wanted / pixelSize / pixelsPerUnit;
                var screenPen = painter.ToScreen(pen);
                var nudge = painter.AxisAligned ? new Vector2(MathF.Round(screenPen.X), MathF.Round(screenPen.Y)) - screenPen : Vector2.Zero;
                var min = pen + new Vector2(image.Left, image.Top - image.Height) * unit;
                var max = pen + new Vector2(image.Left + image.Width, image.Top) * unit;
                var color = pass == 0
                    ? OutlineColor * new Vector4(1, 1, 1, baseColor.W) * new Vector4(multiplier.X, multiplier.Y, multiplier.Z, 1)
                    : item.HasColor ? item.Color * new Vector4(1, 1, 1, baseColor.W) * new Vector4(multiplier.X, multiplier.Y, multiplier.Z, 1) : baseColor;
                painter.Quad(new UiRect(min, max), image.UvTopLeft, image.UvBottomRight, color, image.Page, nudge);
            }
        }
    }

    static void PaintSprite(UiPainter painter, Font font, IReadOnlyList<Sprite>? sprites, in TextItem item, in PlacedGlyph glyph, Vector2 pen, Vector4 color)
    {
        if (sprites is null || item.Sprite >= sprites.Count)
            return;
        var sprite = sprites[item.Sprite];
        var height = glyph.Size * TextLayout.SpriteHeight;
        var width = glyph.Advance - glyph.Size * 0.1f;
        var bottom = pen.Y - font.Descent * glyph.Size * 0.6f;
        var rect = new UiRect(new Vector2(pen.X + glyph.Size * 0.05f, bottom), new Vector2(pen.X + glyph.Size * 0.05f + width, bottom + height));
        painter.Quad(rect, sprite.Uv(new Vector2(0, 1)), sprite.Uv(new Vector2(1, 0)), color, sprite.Texture);
    }

    /// <summary>Glyph pixel sizes: exact when small, in coarser steps when large so animated sizes share pictures.</summary>
    internal static int PixelSizeFor(float wanted)
    {
        if (wanted <= 48f)
            return Math.Max(1, (int)MathF.Round(wanted));
        if (wanted <= 128f)
            return (int)MathF.Round(wanted / 4f) * 4;
        return Math.Min(512, (int)MathF.Round(wanted / 16f) * 16);
    }

    /// <summary>The id of the link under a window pixel (y up), or null.</summary>
    public string? LinkAt(Vector2 screenPixel)
    {
        if (Node.Get<Widget>() is not { } widget || parsed.Links.Count == 0)
            return null;
        var font = ResolvedFont;
        if (font is null)
            return null;
        var local = widget.ScreenToLocal(screenPixel);
        var rect = widget.Rect;
        var items = parsed.Items;
        for (var g = 0; g < layout.Glyphs.Count; g++)
        {
            var glyph = layout.Glyphs[g];
            var item = items[glyph.Item];
            if (item.Link < 0)
                continue;
            var origin = Origin(rect, glyph.Line);
            var x = origin.X + glyph.X;
            var baseline = origin.Y + glyph.Baseline + item.VOffset;
            if (local.X >= x && local.X <= x + glyph.Advance &&
                local.Y >= baseline - font.Descent * glyph.Size && local.Y <= baseline + font.Ascent * glyph.Size)
                return parsed.Links[item.Link];
        }
        return null;
    }
}
