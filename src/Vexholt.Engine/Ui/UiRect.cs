using System.Numerics;

namespace Vexholt.Engine.Ui;

/// <summary>An axis-aligned rectangle from <see cref="Min"/> (left, bottom) to <see cref="Max"/> (right, top); y points up.</summary>
public readonly record struct UiRect(Vector2 Min, Vector2 Max)
{
    public UiRect(float x, float y, float width, float height) : this(new Vector2(x, y), new Vector2(x + width, y + height)) { }

    public static readonly UiRect Empty = new(Vector2.Zero, Vector2.Zero);

    /// <summary>Everything: the clip of a widget under no mask.</summary>
    public static readonly UiRect Infinite = new(new Vector2(-1e9f), new Vector2(1e9f));

    public float X => Min.X;
    public float Y => Min.Y;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) * 0.5f;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public bool Contains(Vector2 point) =>
        point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Contains(UiRect other) =>
        other.Min.X >= Min.X - 0.01f && other.Max.X <= Max.X + 0.01f && other.Min.Y >= Min.Y - 0.01f && other.Max.Y <= Max.Y + 0.01f;

    public UiRect Intersect(UiRect other)
    {
        var min = Vector2.Max(Min, other.Min);
        var max = Vector2.Max(min, Vector2.Min(Max, other.Max));
        return new UiRect(min, max);
    }

    /// <summary>The point at normalised coordinates (0,0 bottom left, 1,1 top right).</summary>
    public Vector2 At(Vector2 normalised) => Min + Size * normalised;

    public UiRect Inset(float left, float bottom, float right, float top) =>
        new(new Vector2(Min.X + left, Min.Y + bottom), new Vector2(Max.X - right, Max.Y - top));

    /// <summary>The bounds of this rectangle's corners carried through <paramref name="transform"/>.</summary>
    public UiRect Transformed(Matrix3x2 transform)
    {
        var a = Vector2.Transform(Min, transform);
        var b = Vector2.Transform(new Vector2(Max.X, Min.Y), transform);
        var c = Vector2.Transform(Max, transform);
        var d = Vector2.Transform(new Vector2(Min.X, Max.Y), transform);
        return new UiRect(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    public override string ToString() => $"({Min.X:0.##}, {Min.Y:0.##}; {Width:0.##} x {Height:0.##})";
}
