using System.Numerics;
using SkiaSharp;

namespace Vexholt.Engine.Ui;

/// <summary>
/// Pictures drawn once with SkiaSharp onto one texture. Each <see cref="Draw"/> reserves a rectangle, lets the caller
/// paint it and keeps the result as a named sprite.
/// </summary>
public sealed class SpriteAtlas : IDisposable
{
    readonly AtlasPacker packer;
    readonly Dictionary<string, Sprite> sprites = new(StringComparer.Ordinal);
    readonly SKBitmap bitmap;

    public SpriteAtlas(string name, int width = 1024, int height = 1024)
    {
        Texture = new UiTexture(name, width, height);
        packer = new AtlasPacker(width, height);
        bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
    }

    public UiTexture Texture { get; }

    public IReadOnlyDictionary<string, Sprite> Sprites => sprites;

    public Sprite this[string name] => sprites.TryGetValue(name, out var s) ? s : throw new KeyNotFoundException($"No sprite '{name}' in {Texture.Name}.");

    /// <summary>
    /// Paints a sprite of <paramref name="width"/> x <paramref name="height"/> pixels. The canvas handed to
    /// <paramref name="paint"/> has its origin at the sprite's top left corner, y down, and is clipped to it.
    /// </summary>
    public Sprite Draw(string name, int width, int height, Action<SKCanvas> paint, Vector4 border = default)
    {
        if (!packer.TryPlace(width, height, out var x, out var y))
            throw new InvalidOperationException($"Atlas {Texture.Name} is full; '{name}' does not fit.");
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Translate(x, y);
            canvas.ClipRect(new SKRect(0, 0, width, height));
            paint(canvas);
        }
        CopyRegion(x, y, width, height);
        var sprite = new Sprite(name, Texture, x, y, width, height, border);
        sprites[name] = sprite;
        return sprite;
    }

    void CopyRegion(int x, int y, int width, int height)
    {
        var source = bitmap.GetPixelSpan();
        var stride = Texture.Width * 4;
        for (var row = y; row < y + height; row++)
            source.Slice(row * stride + x * 4, width * 4).CopyTo(Texture.Pixels.AsSpan(row * stride + x * 4));
        Texture.MarkChanged();
    }

    /// <summary>Writes the whole atlas as a PNG, for looking at.</summary>
    public void SavePng(string path)
    {
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    public void Dispose() => bitmap.Dispose();
}
