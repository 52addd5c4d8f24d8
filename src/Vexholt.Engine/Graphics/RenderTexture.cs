namespace Vexholt.Engine.Graphics;

/// <summary>
/// A picture a camera draws into instead of the window (item pictures, previews). Drawing fills <see cref="Pixels"/>
/// after each render when <see cref="ReadBack"/> is on, rows from the top, so it can be saved or shown.
/// </summary>
public sealed class RenderTexture
{
    public RenderTexture(int width, int height, string name = "render texture")
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        Width = width;
        Height = height;
        Name = name;
    }

    public string Name { get; set; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Samples per pixel: 0 (or 1) for none, 2 or 4.</summary>
    public int AntiAliasing { get; set; } = 4;

    /// <summary>Copy the picture back after each render into <see cref="Pixels"/>.</summary>
    public bool ReadBack { get; set; }

    /// <summary>Width × height × 4 bytes, RGBA, rows from the top; null until read back once.</summary>
    public byte[]? Pixels { get; internal set; }

    /// <summary>Renders drawn into it so far; lets a reader notice a fresh picture.</summary>
    public int RenderCount { get; internal set; }

    /// <summary>Called by a renderer after it has read the picture back.</summary>
    public void StorePixels(byte[] pixels)
    {
        if (pixels.Length != Width * Height * 4)
            throw new ArgumentException($"Expected {Width * Height * 4} bytes, got {pixels.Length}.", nameof(pixels));
        Pixels = pixels;
        RenderCount++;
    }
}
