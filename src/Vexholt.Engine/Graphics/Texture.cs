namespace Vexholt.Engine.Graphics;

public enum TextureFilter
{
    /// <summary>Blocky; for pixel-art and masks.</summary>
    Nearest,
    Linear,

    /// <summary>Linear with mipmaps; for textures seen at a slant or from afar.</summary>
    Mipmapped,
}

public enum TextureWrap
{
    Repeat,
    Clamp,
}

/// <summary>
/// An image of RGBA8 pixels, rows from the top. Made in code (or decoded by a host); editing <see cref="Pixels"/> in
/// place needs <see cref="MarkChanged"/> so drawing uploads it again.
/// </summary>
public sealed class Texture
{
    public Texture(int width, int height, string name = "texture")
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        Width = width;
        Height = height;
        Name = name;
        Pixels = new byte[width * height * 4];
    }

    public string Name { get; set; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Width × height × 4 bytes: red, green, blue, alpha.</summary>
    public byte[] Pixels { get; }

    public TextureFilter Filter { get; set; } = TextureFilter.Mipmapped;
    public TextureWrap Wrap { get; set; } = TextureWrap.Repeat;

    public int Version { get; private set; }

    public void MarkChanged() => Version++;

    public Color GetPixel(int x, int y)
    {
        var i = (y * Width + x) * 4;
        return new Color(Pixels[i] / 255f, Pixels[i + 1] / 255f, Pixels[i + 2] / 255f, Pixels[i + 3] / 255f);
    }

    public void SetPixel(int x, int y, Color color)
    {
        var i = (y * Width + x) * 4;
        var packed = color.ToRgba8();
        Pixels[i] = (byte)packed;
        Pixels[i + 1] = (byte)(packed >> 8);
        Pixels[i + 2] = (byte)(packed >> 16);
        Pixels[i + 3] = (byte)(packed >> 24);
    }

    /// <summary>A texture painted pixel by pixel; <paramref name="paint"/> gets x and y from 0 to 1 (pixel centres).</summary>
    public static Texture Paint(int width, int height, Func<float, float, Color> paint, string name = "texture")
    {
        var texture = new Texture(width, height, name);
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                texture.SetPixel(x, y, paint((x + 0.5f) / width, (y + 0.5f) / height));
        return texture;
    }
}
