namespace Vexholt.Engine.Graphics;

/// <summary>A part of the picture in fractions of its size, from the bottom left: (0, 0, 1, 1) is all of it.</summary>
public readonly record struct ViewRect(float X, float Y, float Width, float Height)
{
    public static readonly ViewRect Full = new(0, 0, 1, 1);
}
