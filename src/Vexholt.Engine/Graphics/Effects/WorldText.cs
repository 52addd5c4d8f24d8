using System.Globalization;
using System.Numerics;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;

namespace Vexholt.Engine.Graphics.Effects;

/// <summary>
/// Text standing in the 3D world: floating numbers, labels on the level map, signs. It faces the camera
/// (<see cref="Billboard"/>) or lies in its node's plane, reading along the node's right and up. Glyphs come from the
/// interface's atlases, rasterised at the size they are shown in each picture, so the text is sharp at any window
/// size. Setting a number or a span of characters allocates nothing, and neither does drawing once its glyphs are known.
/// </summary>
public sealed class WorldText : Component
{
    struct PlacedChar
    {
        public int Codepoint;

        /// <summary>Pen position on its line, in font sizes from the line's left.</summary>
        public float X;
        public int Line;
    }

    char[] chars = new char[16];
    int length;
    string? text = "";
    int version;
    PlacedChar[] placed = new PlacedChar[16];
    int placedCount;
    float[] lineWidths = new float[4];
    int lineCount;
    (Font? Font, bool Bold, float Spacing, int Version) laidOutFor;
    float blockWidth;
    float blockHeight;
    float ascent;
    float lineAdvance;

    /// <summary>The face; the interface's default font when null.</summary>
    public Font? Font;

    /// <summary>Font size in units of the world: about the height of a capital and a descender.</summary>
    public float Size = 0.5f;

    public Color Color = Color.White;

    /// <summary>Units of outline round each glyph; 0 for none.</summary>
    public float Outline;

    public Color OutlineColor = Color.Black;

    public bool Bold;

    /// <summary>The point of the text block that sits on the node: x 0 left to 1 right, y 0 bottom to 1 top. Lines align the same way.</summary>
    public Vector2 Pivot = new(0.5f, 0.5f);

    /// <summary>Faces the camera; otherwise lies in the node's plane, reading along its right (+x) and up (+y).</summary>
    public bool Billboard = true;

    /// <summary>Hidden behind what stands in front of it; off, it shows through everything.</summary>
    public bool DepthTest = true;

    /// <summary>Fades into the fog with distance, as scenery does.</summary>
    public bool Fogged;

    /// <summary>Multiplies the alpha of text and outline: 0 hidden, 1 as coloured.</summary>
    public float Opacity = 1f;

    /// <summary>Multiplies the font's own distance between baselines.</summary>
    public float LineSpacing = 1f;

    /// <summary>Units in world space added to the node's position where the text is drawn: a pop-up's rise.</summary>
    public Vector3 Offset;

    /// <summary>The text shown; null shows as empty. Reading it after <see cref="SetNumber"/> makes a string.</summary>
    public string? Text
    {
        get => text ??= new string(chars, 0, length);
        set
        {
            value ??= "";
            if (ReferenceEquals(value, text))
                return;
            SetText(value);
            text = value;
        }
    }

    /// <summary>Characters of the text, without allocating.</summary>
    public ReadOnlySpan<char> Characters => chars.AsSpan(0, length);

    /// <summary>Glyphs laid out, spaces included, as of the last layout.</summary>
    public int GlyphCount
    {
        get
        {
            LayOut();
            return placedCount;
        }
    }

    /// <summary>Width and height of the laid-out block in units of the world.</summary>
    public Vector2 BlockSize
    {
        get
        {
            LayOut();
            return new Vector2(blockWidth, blockHeight) * Size;
        }
    }

    /// <summary>The most quads <see cref="Write"/> can give now: one a glyph, two with an outline.</summary>
    public int QuadCountMax
    {
        get
        {
            LayOut();
            return placedCount * (Outline > 0 ? 2 : 1);
        }
    }

    protected internal override void OnEnable() => World.Graphics.Effects.Add(this);

    protected internal override void OnDisable() => World.Graphics.Effects.Remove(this);

    /// <summary>Shows these characters; the span is copied.</summary>
    public void SetText(ReadOnlySpan<char> characters)
    {
        Reserve(characters.Length);
        characters.CopyTo(chars);
        length = characters.Length;
        text = null;
        version++;
    }

    /// <summary>Shows <paramref name="value"/> in the invariant culture between a prefix and a suffix ("-25", "+10 HP").</summary>
    public void SetNumber(int value, ReadOnlySpan<char> prefix = default, ReadOnlySpan<char> suffix = default)
    {
        Reserve(prefix.Length + 11 + suffix.Length);
        prefix.CopyTo(chars);
        value.TryFormat(chars.AsSpan(prefix.Length), out var digits, default, CultureInfo.InvariantCulture);
        suffix.CopyTo(chars.AsSpan(prefix.Length + digits));
        length = prefix.Length + digits + suffix.Length;
        text = null;
        version++;
    }

    void Reserve(int size)
    {
        if (chars.Length < size)
            chars = new char[Math.Max(size, chars.Length * 2)];
    }

    Font? ResolvedFont => Font ?? World.Ui.DefaultFont;

    /// <summary>Breaks the text into lines at line breaks; measures come from the font, in font sizes. Done once per change.</summary>
    void LayOut()
    {
        var font = ResolvedFont;
        var key = (font, Bold, LineSpacing, version);
        if (key == laidOutFor)
            return;
        laidOutFor = key;
        placedCount = 0;
        lineCount = 0;
        blockWidth = blockHeight = 0;
        if (font is null)
            return;
        if (placed.Length < length)
            placed = new PlacedChar[Math.Max(length, placed.Length * 2)];
        var x = 0f;
        var line = 0;
        for (var i = 0; i < length; i++)
        {
            int codepoint = chars[i];
            if (char.IsHighSurrogate(chars[i]) && i + 1 < length && char.IsLowSurrogate(chars[i + 1]))
                codepoint = char.ConvertToUtf32(chars[i], chars[++i]);
            if (codepoint == '\n')
            {
                EndLine(line++, x);
                x = 0;
                continue;
            }
            placed[placedCount++] = new PlacedChar { Codepoint = codepoint, X = x, Line = line };
            x += font.Advance(codepoint, Bold);
        }
        EndLine(line, x);
        ascent = font.Ascent;
        lineAdvance = font.LineHeight * LineSpacing;
        blockHeight = font.Ascent + font.Descent + (lineCount - 1) * lineAdvance;
    }

    void EndLine(int line, float width)
    {
        if (lineWidths.Length <= line)
            Array.Resize(ref lineWidths, lineWidths.Length * 2);
        lineWidths[line] = width;
        lineCount = line + 1;
        blockWidth = MathF.Max(blockWidth, width);
    }

    /// <summary>The box the text may cover now, in world space, at its drawn placement.</summary>
    public Bounds DrawBounds()
    {
        LayOut();
        var matrix = World.Graphics.DrawnMatrix(Node);
        var scale = new Vector3(matrix.M11, matrix.M12, matrix.M13).Length();
        var reach = MathF.Max(blockWidth, blockHeight) * Size * scale + Outline;
        return Bounds.FromCenter(matrix.Translation + Offset, new Vector3(reach * 2));
    }

    /// <summary>Distance of the text ahead of the eye in <paramref name="view"/>.</summary>
    public float DepthIn(in EffectView view) => view.DepthOf(World.Graphics.DrawnMatrix(Node).Translation + Offset);

    /// <summary>
    /// Writes the text's glyph quads as seen in <paramref name="view"/>, outline first, with the atlas page of each
    /// quad in <paramref name="pages"/>. Returns the quads written.
    /// </summary>
    public int Write(in EffectView view, GlyphCache glyphs, Span<EffectVertex> vertices, Span<UiTexture?> pages)
    {
        LayOut();
        var font = ResolvedFont;
        var alpha = Math.Clamp(Opacity, 0, 1);
        if (font is null || placedCount == 0 || alpha <= 0.002f || Size <= 0)
            return 0;
        var matrix = World.Graphics.DrawnMatrix(Node);
        var origin = matrix.Translation + Offset;
        var depth = view.DepthOf(origin);
        if (depth <= 1e-3f)
            return 0;
        Vector3 right, up;
        if (Billboard)
        {
            var scale = new Vector3(matrix.M11, matrix.M12, matrix.M13).Length();
            right = view.Right * scale;
            up = view.Up * scale;
        }
        else
        {
            right = new Vector3(matrix.M11, matrix.M12, matrix.M13);
            up = new Vector3(matrix.M21, matrix.M22, matrix.M23);
        }
        var unitsPerEm = Size * right.Length();
        var pixelsPerUnit = view.PixelsPerUnitAtOne / depth;
        var wanted = unitsPerEm * pixelsPerUnit;
        if (wanted < 1f)
            return 0;
        var pixelSize = Label.PixelSizeFor(wanted);
        // One glyph pixel in font sizes, then in world units along the text's axes.
        var emPerPixel = 1f / pixelSize;
        right = right.LengthSquared() > 0 ? Vector3.Normalize(right) * unitsPerEm : right;
        up = up.LengthSquared() > 0 ? Vector3.Normalize(up) * unitsPerEm : up;
        var outlinePixels = Outline > 0 ? Math.Max(1, (int)MathF.Round(Outline * pixelsPerUnit)) : 0;
        var fillColor = Color.WithAlpha(Color.A * alpha).ToRgba8();
        var outlineColor = OutlineColor.WithAlpha(OutlineColor.A * alpha).ToRgba8();

        // The block's top left, in font sizes, from the pivot.
        var top = blockHeight * (1 - Pivot.Y);
        var quads = 0;
        for (var pass = outlinePixels > 0 ? 0 : 1; pass < 2; pass++)
        {
            var outline = pass == 0 ? outlinePixels : 0;
            var color = pass == 0 ? outlineColor : fillColor;
            for (var g = 0; g < placedCount; g++)
            {
                ref var c = ref placed[g];
                if (!glyphs.TryGet(font, c.Codepoint, Bold, pixelSize, outline, out var image))
                    continue;
                if ((quads + 1) * 4 > vertices.Length || quads >= pages.Length)
                    return quads;
                var penX = c.X - Pivot.X * lineWidths[c.Line];
                var penY = top - ascent - c.Line * lineAdvance;
                var x0 = penX + image.Left * emPerPixel;
                var x1 = penX + (image.Left + image.Width) * emPerPixel;
                var y0 = penY + (image.Top - image.Height) * emPerPixel;
                var y1 = penY + image.Top * emPerPixel;
                var bottomLeft = origin + right * x0 + up * y0;
                var topLeft = origin + right * x0 + up * y1;
                var topRight = origin + right * x1 + up * y1;
                var bottomRight = origin + right * x1 + up * y0;
                // Atlas rows run from the top: the quad's top takes the image's top row.
                EffectVertex.Quad(vertices, quads * 4, bottomLeft, topLeft, topRight, bottomRight, color, color,
                    new Vector2(image.UvTopLeft.X, image.UvBottomRight.Y), new Vector2(image.UvBottomRight.X, image.UvTopLeft.Y));
                pages[quads] = image.Page;
                quads++;
            }
        }
        return quads;
    }
}
