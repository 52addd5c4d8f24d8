using System.Numerics;

namespace Vexholt.Engine.Ui;

/// <summary>A character or inline sprite placed by a <see cref="TextLayout"/>: the pen on its baseline, in units from the text's top left (y up).</summary>
public struct PlacedGlyph
{
    /// <summary>Index of the item in the parsed text.</summary>
    public int Item;
    public float X;
    public float Baseline;
    public float Size;
    public float Advance;
    public int Line;
}

/// <summary>A line of a <see cref="TextLayout"/>.</summary>
public struct TextLine
{
    public int FirstGlyph;
    public int GlyphCount;
    public float Width;
    public float Baseline;
    public float MaxSize;
}

/// <summary>
/// Breaks a parsed text into lines: at line breaks, and, when a width is given, after spaces; a word longer than
/// a line is cut where it must be (<see cref="CutWord"/> tells). Measures come from the font's advances, in units.
/// </summary>
public sealed class TextLayout
{
    /// <summary>Inline sprites are this many font sizes high.</summary>
    public const float SpriteHeight = 1.0f;

    readonly List<PlacedGlyph> glyphs = [];
    readonly List<TextLine> lines = [];

    public IReadOnlyList<PlacedGlyph> Glyphs => glyphs;
    public IReadOnlyList<TextLine> Lines => lines;

    /// <summary>Width of the widest line and height from the first line's top to the last one's bottom.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>A word did not fit on a line and was cut.</summary>
    public bool CutWord { get; private set; }

    public void Run(RichText text, Font font, float baseSize, float maxWidth, float lineSpacing, IReadOnlyList<Sprite>? sprites)
    {
        glyphs.Clear();
        lines.Clear();
        CutWord = false;
        var items = text.Items;
        var start = 0;
        var emptySize = baseSize;
        for (var i = 0; i <= items.Count; i++)
        {
            if (i < items.Count && items[i].Kind != TextItemKind.LineBreak)
                continue;
            WrapParagraph(items, start, i, emptySize);
            if (i < items.Count)
                emptySize = MathF.Max(0, items[i].SizeFor(baseSize));
            start = i + 1;
        }
        PlaceBaselines(font, lineSpacing);

        float Advance(int index)
        {
            var item = items[index];
            var size = MathF.Max(0, item.SizeFor(baseSize));
            return item.Kind == TextItemKind.Sprite ? SpriteAdvance(item, size, sprites) : font.Advance(item.Codepoint, item.Bold) * size;
        }

        // Greedy wrapping of items [from, to), which hold no line break.
        void WrapParagraph(IReadOnlyList<TextItem> all, int from, int to, float sizeIfEmpty)
        {
            var s = from;
            var x = 0f;
            var lastSpace = -1;
            var i = from;
            while (i < to)
            {
                var advance = Advance(i);
                var space = IsSpace(all[i]);
                if (!space && i > s && x + advance > maxWidth + 0.001f)
                {
                    if (lastSpace >= s)
                    {
                        EmitLine(s, lastSpace, sizeIfEmpty);
                        s = lastSpace + 1;
                        while (s < i && IsSpace(all[s]))
                            s++;
                        x = 0;
                        for (var k = s; k < i; k++)
                            x += Advance(k);
                        lastSpace = -1;
                        continue;
                    }
                    CutWord = true;
                    EmitLine(s, i, sizeIfEmpty);
                    s = i;
                    x = 0;
                    continue;
                }
                if (space)
                    lastSpace = i;
                x += advance;
                i++;
            }
            EmitLine(s, to, sizeIfEmpty);
        }

        void EmitLine(int from, int to, float sizeIfEmpty)
        {
            var line = new TextLine { FirstGlyph = glyphs.Count, GlyphCount = to - from };
            var x = 0f;
            for (var k = from; k < to; k++)
            {
                var size = MathF.Max(0, items[k].SizeFor(baseSize));
                var advance = Advance(k);
                glyphs.Add(new PlacedGlyph { Item = k, X = x, Size = size, Advance = advance, Line = lines.Count });
                x += advance;
                if (!IsSpace(items[k]))
                    line.Width = x;
                line.MaxSize = MathF.Max(line.MaxSize, size);
            }
            if (to == from)
                line.MaxSize = sizeIfEmpty;
            lines.Add(line);
        }
    }

    static bool IsSpace(in TextItem item) =>
        item.Kind == TextItemKind.Glyph && item.Codepoint <= char.MaxValue && char.IsWhiteSpace((char)item.Codepoint);

    void PlaceBaselines(Font font, float lineSpacing)
    {
        var width = 0f;
        var baseline = 0f;
        for (var l = 0; l < lines.Count; l++)
        {
            var line = lines[l];
            if (l == 0)
                baseline = -font.Ascent * line.MaxSize;
            else
            {
                var above = lines[l - 1].MaxSize;
                baseline -= lineSpacing * (font.Descent * above + font.LineGap * line.MaxSize + font.Ascent * line.MaxSize);
            }
            line.Baseline = baseline;
            lines[l] = line;
            width = MathF.Max(width, line.Width);
            for (var g = line.FirstGlyph; g < line.FirstGlyph + line.GlyphCount; g++)
            {
                var glyph = glyphs[g];
                glyph.Baseline = baseline;
                glyphs[g] = glyph;
            }
        }
        var height = lines.Count == 0 ? 0 : -baseline + font.Descent * lines[^1].MaxSize;
        Size = new Vector2(width, height);
    }

    static float SpriteAdvance(in TextItem item, float size, IReadOnlyList<Sprite>? sprites)
    {
        if (sprites is null || item.Sprite >= sprites.Count)
            return size * SpriteHeight;
        var sprite = sprites[item.Sprite];
        var aspect = sprite.Height > 0 ? (float)sprite.Width / sprite.Height : 1f;
        return size * SpriteHeight * aspect + size * 0.1f;
    }
}
