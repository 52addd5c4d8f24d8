using System.Numerics;
using SkiaSharp;

namespace Vexholt.Engine.Ui;

/// <summary>A glyph's picture on an atlas page: its box in pixels from the pen (y up) and its texture coordinates.</summary>
public readonly record struct GlyphImage(UiTexture Page, Vector2 UvTopLeft, Vector2 UvBottomRight, int Left, int Top, int Width, int Height);

/// <summary>
/// Glyph pictures rasterised once per pixel size (and outline width) onto atlas pages, so text is drawn
/// pixel for pixel at any window size. When the pages are used up, everything is dropped at the start of the
/// next frame and rasterised again as needed.
/// </summary>
public sealed class GlyphCache : IDisposable
{
    /// <summary>Side of an atlas page, in pixels.</summary>
    public const int PageSize = 1024;

    /// <summary>Pages kept before the cache starts over.</summary>
    public const int MaxPages = 6;

    readonly record struct Key(Font Font, int Codepoint, bool Bold, int PixelSize, int Outline);
    readonly record struct FaceKey(Font Font, bool Bold, int PixelSize);

    readonly Dictionary<Key, GlyphImage?> images = [];
    readonly Dictionary<FaceKey, SKFont> faces = [];
    readonly List<(UiTexture Texture, AtlasPacker Packer)> pages = [];
    /// <summary>Side of the bitmap glyphs are drawn into, in pixels; larger than any glyph at the largest size.</summary>
    const int ScratchSize = 1024;

    // Made once at its full size: with this version of the rasteriser, freeing a bitmap whose pixels were read and
    // then making another crashes the process, so the scratch is never replaced.
    readonly SKBitmap scratch = new(ScratchSize, ScratchSize, SKColorType.Alpha8, SKAlphaType.Premul);
    readonly SKPaint fill = new() { IsAntialias = true, Style = SKPaintStyle.Fill, Color = SKColors.White };
    readonly SKPaint stroke = new() { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, Color = SKColors.White, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>Moves on each time the cache starts over.</summary>
    public int Generation { get; private set; }

    public int PageCount => pages.Count;

    public int GlyphCount => images.Count;

    /// <summary>Called once a frame, before drawing: starts over when the pages overflowed.</summary>
    public void BeginFrame()
    {
        if (pages.Count <= MaxPages)
            return;
        images.Clear();
        var (first, packer) = pages[0];
        Array.Clear(first.Pixels);
        first.MarkChanged();
        packer.Reset();
        pages.RemoveRange(1, pages.Count - 1);
        Generation++;
    }

    /// <summary>The picture of a glyph; false for glyphs with nothing to draw, such as spaces.</summary>
    public bool TryGet(Font font, int codepoint, bool bold, int pixelSize, int outline, out GlyphImage image)
    {
        var key = new Key(font, codepoint, bold && font.HasBold, pixelSize, outline);
        if (!images.TryGetValue(key, out var known))
        {
            known = Rasterise(key);
            images[key] = known;
        }
        image = known.GetValueOrDefault();
        return known.HasValue;
    }

    GlyphImage? Rasterise(Key key)
    {
        var skFont = FaceAt(key.Font, key.Bold, key.PixelSize);
        var glyph = key.Font.GlyphId(key.Codepoint, key.Bold);
        using var path = skFont.GetGlyphPath(glyph);
        if (path is null || path.IsEmpty)
            return null;
        var bounds = path.TightBounds;
        var grow = key.Outline + 1;
        var left = (int)MathF.Floor(bounds.Left) - grow;
        var top = (int)MathF.Floor(bounds.Top) - grow;
        var width = (int)MathF.Ceiling(bounds.Right) + grow - left;
        var height = (int)MathF.Ceiling(bounds.Bottom) + grow - top;
        if (width <= 0 || height <= 0 || width > ScratchSize || height > ScratchSize)
            return null;

        scratch.Erase(SKColors.Transparent);
        using (var canvas = new SKCanvas(scratch))
        {
            canvas.Translate(-left, -top);
            if (key.Outline > 0)
            {
                stroke.StrokeWidth = key.Outline * 2;
                canvas.DrawPath(path, stroke);
            }
            else
                canvas.DrawPath(path, fill);
        }

        var (texture, x, y) = Place(width, height);
        var source = scratch.GetPixelSpan();
        var rowBytes = scratch.RowBytes;
        var pixels = texture.Pixels;
        for (var row = 0; row < height; row++)
        {
            var target = ((y + row) * PageSize + x) * 4;
            for (var col = 0; col < width; col++)
            {
                var a = source[row * rowBytes + col];
                pixels[target++] = a;
                pixels[target++] = a;
                pixels[target++] = a;
                pixels[target++] = a;
            }
        }
        texture.MarkChanged();
        return new GlyphImage(texture,
            new Vector2((float)x / PageSize, (float)y / PageSize),
            new Vector2((float)(x + width) / PageSize, (float)(y + height) / PageSize),
            left, -top, width, height);
    }

    (UiTexture Texture, int X, int Y) Place(int width, int height)
    {
        foreach (var (texture, packer) in pages)
            if (packer.TryPlace(width, height, out var x, out var y))
                return (texture, x, y);
        var page = (new UiTexture($"glyphs{pages.Count}", PageSize, PageSize), new AtlasPacker(PageSize, PageSize));
        pages.Add(page);
        if (!page.Item2.TryPlace(width, height, out var px, out var py))
            throw new InvalidOperationException($"A glyph of {width}x{height} pixels is larger than an atlas page.");
        return (page.Item1, px, py);
    }

    SKFont FaceAt(Font font, bool bold, int pixelSize)
    {
        var key = new FaceKey(font, bold, pixelSize);
        if (!faces.TryGetValue(key, out var skFont))
        {
            skFont = new SKFont(font.Face(bold), pixelSize)
            {
                Edging = SKFontEdging.Antialias,
                Hinting = SKFontHinting.Slight,
                Subpixel = false,
            };
            faces[key] = skFont;
        }
        return skFont;
    }

    public void Dispose()
    {
        foreach (var f in faces.Values)
            f.Dispose();
        faces.Clear();
        scratch.Dispose();
        fill.Dispose();
        stroke.Dispose();
    }
}
