/*
 * Encodes a raw RGBA picture held in memory as a PNG on disk, replacing a file already at that
 * path.
 */
using SkiaSharp;

namespace Vexholt.Desktop;

public static class PngFile
{
    /// <summary>Writes RGBA bytes, top row first, as a PNG.</summary>
    public static void Write(string path, byte[] rgba, int width, int height)
    {
        // The copy below trusts the array's length, so it must match the bitmap exactly: 2x3
        // pixels need 24 bytes.
        if (rgba.Length != width * height * 4)
            throw new ArgumentException($"{rgba.Length} bytes is not a {width}x{height} RGBA picture.", nameof(rgba));
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        System.Runtime.InteropServices.Marshal.Copy(rgba, 0, bitmap.GetPixels(), rgba.Length);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        // Made absolute first, so a bare file name yields the current folder.
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
            Directory.CreateDirectory(folder);
        using var file = File.Create(path);
        data.SaveTo(file);
    }
}
