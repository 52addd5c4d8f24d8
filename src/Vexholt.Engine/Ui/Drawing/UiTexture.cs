namespace Vexholt.Engine.Ui;

/// <summary>
/// Pixels for the interface: RGBA bytes, premultiplied by alpha, rows from the top. A renderer uploads it again
/// whenever <see cref="Version"/> has moved on since its last upload.
/// </summary>
public sealed class UiTexture
{
    static int nextId;

    public UiTexture(string name, int width, int height, byte[]? pixels = null)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), "A texture has at least one pixel.");
        Name = name;
        Width = width;
        Height = height;
        Pixels = pixels ?? new byte[width * height * 4];
        if (Pixels.Length != width * height * 4)
            throw new ArgumentException("Four bytes per pixel.", nameof(pixels));
        Id = Interlocked.Increment(ref nextId);
    }

    /// <summary>One opaque white pixel: flat colour is drawn with it.</summary>
    public static UiTexture White { get; } = new("white", 1, 1, [255, 255, 255, 255]);

    public string Name { get; }
    public int Id { get; }
    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }

    /// <summary>Sampled smoothly; false for pixel-exact sampling.</summary>
    public bool Smooth { get; init; } = true;

    /// <summary>Moves on with every change of the pixels.</summary>
    public int Version { get; private set; } = 1;

    public void MarkChanged() => Version++;

    public override string ToString() => $"UiTexture({Name}, {Width}x{Height})";
}
