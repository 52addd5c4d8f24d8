using SkiaSharp;

namespace Vexholt.Engine.Ui;

/// <summary>
/// A typeface for labels, with an optional bold face. Measures are given per unit of font size: a glyph of a
/// label whose size is 40 advances 40 times <see cref="Advance"/>. Glyph pictures are rasterised by the
/// <see cref="GlyphCache"/> of each world, at the pixel size the window needs.
/// </summary>
public sealed class Font : IDisposable
{
    /// <summary>The size measures are taken at; large enough that rounding inside the rasteriser does not show.</summary>
    const float MeasureSize = 256f;

    readonly SKTypeface regular;
    readonly SKTypeface? bold;
    readonly SKFont regularMeasure;
    readonly SKFont? boldMeasure;
    readonly Dictionary<int, float> advances = [];
    readonly Lock advanceLock = new();

    Font(string name, SKTypeface regular, SKTypeface? bold)
    {
        Name = name;
        this.regular = regular;
        this.bold = bold;
        regularMeasure = MeasuringFont(regular);
        boldMeasure = bold is null ? null : MeasuringFont(bold);
        regularMeasure.GetFontMetrics(out var m);
        Ascent = -m.Ascent / MeasureSize;
        Descent = m.Descent / MeasureSize;
        LineGap = m.Leading / MeasureSize;
    }

    /// <summary>Loads a face (and a bold one) from font files' bytes, such as embedded resources.</summary>
    public static Font Load(string name, Stream regular, Stream? bold = null)
    {
        var r = SKTypeface.FromStream(regular) ?? throw new InvalidDataException($"'{name}' is not a font file.");
        var b = bold is null ? null : SKTypeface.FromStream(bold) ?? throw new InvalidDataException($"The bold face of '{name}' is not a font file.");
        return new Font(name, r, b);
    }

    public string Name { get; }

    /// <summary>Height above the baseline, per unit of size.</summary>
    public float Ascent { get; }

    /// <summary>Depth below the baseline, per unit of size.</summary>
    public float Descent { get; }

    public float LineGap { get; }

    /// <summary>Baseline to baseline, per unit of size, at a line spacing of 1.</summary>
    public float LineHeight => Ascent + Descent + LineGap;

    public bool HasBold => bold is not null;

    public bool HasGlyph(int codepoint) => regularMeasure.ContainsGlyph(codepoint);

    internal SKTypeface Face(bool wantBold) => wantBold && bold is not null ? bold : regular;

    internal ushort GlyphId(int codepoint, bool wantBold) => Measure(wantBold).GetGlyph(codepoint);

    SKFont Measure(bool wantBold) => wantBold && boldMeasure is not null ? boldMeasure : regularMeasure;

    /// <summary>How far the pen moves after <paramref name="codepoint"/>, per unit of size.</summary>
    public float Advance(int codepoint, bool wantBold = false)
    {
        var key = wantBold && bold is not null ? codepoint | int.MinValue : codepoint;
        lock (advanceLock)
        {
            if (advances.TryGetValue(key, out var known))
                return known;
            var font = Measure(wantBold);
            Span<ushort> glyph = [font.GetGlyph(codepoint)];
            Span<float> width = stackalloc float[1];
            font.GetGlyphWidths(glyph, width, Span<SKRect>.Empty);
            var advance = width[0] / MeasureSize;
            advances[key] = advance;
            return advance;
        }
    }

    static SKFont MeasuringFont(SKTypeface face) => new(face, MeasureSize)
    {
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
    };

    public void Dispose()
    {
        regularMeasure.Dispose();
        boldMeasure?.Dispose();
        regular.Dispose();
        bold?.Dispose();
    }

    public override string ToString() => $"Font({Name})";
}
