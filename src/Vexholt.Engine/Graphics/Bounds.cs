/*
 * Stores an axis-aligned box as two corners and derives its center, size and tests from them. The
 * value is immutable, so growing or transforming gives a new box. Min above Max on any axis means
 * empty, which size, merging, overlap and transforming check for first.
 */
using System.Numerics;

namespace Vexholt.Engine.Graphics;

/// <summary>An axis-aligned box. <see cref="Empty"/> holds nothing and grows from the first point added.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Reversed infinities make the first point added become both corners.
    /// </summary>
    public static readonly Bounds Empty = new(new Vector3(float.PositiveInfinity), new Vector3(float.NegativeInfinity));

    public static Bounds FromCenter(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    /// <summary>
    /// Strict comparison: a box around one point, Min equal to Max, is not empty.
    /// </summary>
    public bool IsEmpty => Min.X > Max.X || Min.Y > Max.Y || Min.Z > Max.Z;
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => IsEmpty ? Vector3.Zero : Max - Min;
    public Vector3 Extents => Size / 2;

    public Bounds Encapsulate(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Encapsulate(Bounds other) =>
        other.IsEmpty ? this : IsEmpty ? other : new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool Contains(Vector3 point) =>
        point.X >= Min.X && point.Y >= Min.Y && point.Z >= Min.Z && point.X <= Max.X && point.Y <= Max.Y && point.Z <= Max.Z;

    /// <summary>
    /// Touching counts: x from 0 to 1 meets x from 1 to 2.
    /// </summary>
    public bool Intersects(Bounds other) =>
        !IsEmpty && !other.IsEmpty && Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y &&
        Max.Y >= other.Min.Y && Min.Z <= other.Max.Z && Max.Z >= other.Min.Z;

    /// <summary>The box around this box carried by <paramref name="matrix"/> (row-vector convention).</summary>
    public Bounds Transform(in Matrix4x4 matrix)
    {
        // The center of Empty is NaN (infinity plus minus infinity), so it must not reach the
        // matrix.
        if (IsEmpty)
            return this;
        // Arvo's method: the new extents are the absolute matrix times the old extents.
        var center = Vector3.Transform(Center, matrix);
        var e = Extents;
        // Absolute values stop terms cancelling: a quarter turn about z takes extents (2, 1, 0) to
        // (1, 2, 0).
        var extents = new Vector3(
            MathF.Abs(matrix.M11) * e.X + MathF.Abs(matrix.M21) * e.Y + MathF.Abs(matrix.M31) * e.Z,
            MathF.Abs(matrix.M12) * e.X + MathF.Abs(matrix.M22) * e.Y + MathF.Abs(matrix.M32) * e.Z,
            MathF.Abs(matrix.M13) * e.X + MathF.Abs(matrix.M23) * e.Y + MathF.Abs(matrix.M33) * e.Z);
        return new Bounds(center - extents, center + extents);
    }
}
