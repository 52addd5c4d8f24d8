using System.Numerics;

namespace Vexholt.Engine.Ui;

/// <summary>A picture on a texture: a pixel rectangle of it, with optional nine-slice borders.</summary>
public sealed class Sprite
{
    public Sprite(string name, UiTexture texture, int x, int y, int width, int height, Vector4 border = default)
    {
        Name = name;
        Texture = texture;
        X = x;
        Y = y;
        Width = width;
        Height = height;
        Border = border;
    }

    /// <summary>The whole of a texture.</summary>
    public Sprite(string name, UiTexture texture) : this(name, texture, 0, 0, texture.Width, texture.Height) { }

    public string Name { get; }
    public UiTexture Texture { get; }

    /// <summary>Pixel rectangle on the texture, rows from the top.</summary>
    public int X { get; }
    public int Y { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Pixels that stay unstretched in nine-slice drawing: left, bottom, right, top.</summary>
    public Vector4 Border { get; }

    public Vector2 PixelSize => new(Width, Height);

    /// <summary>Texture coordinates of a point of the sprite given in normalised sprite space (0,0 bottom left).</summary>
    public Vector2 Uv(Vector2 normalised) =>
        new((X + normalised.X * Width) / Texture.Width, (Y + (1 - normalised.Y) * Height) / Texture.Height);

    public override string ToString() => $"Sprite({Name})";
}
