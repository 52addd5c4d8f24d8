/*
 * Turns a radius, a tip-to-tip height and an axis into one capsule primitive, its volume and its
 * bounds. Measure is the shared step: it converts the local sizes to a scaled radius and straight
 * length for building, volume and world bounds alike. Setters trigger a rebuild only when the
 * value differs, while a move at unchanged scale goes through TryPlace, which must apply the same
 * Onto turn as BuildShapes.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;
using Vexholt.Engine.Graphics;

namespace Vexholt.Engine.Physics;

/// <summary>
/// A capsule: a cylinder with round ends, <see cref="Height"/> long from tip to tip along <see cref="Axis"/>, with
/// <see cref="Radius"/>, centred at <see cref="Center"/>. A height below twice the radius makes a ball.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    Vector3 center;
    float radius = 0.5f;
    float height = 2f;
    CapsuleAxis axis = CapsuleAxis.Y;

    public Vector3 Center
    {
        get => center;
        set { if (center != value) { center = value; ShapeChanged(); } }
    }

    public float Radius
    {
        get => radius;
        set { if (radius != value) { radius = value; ShapeChanged(); } }
    }

    /// <summary>Tip to tip, round ends included.</summary>
    public float Height
    {
        get => height;
        set { if (height != value) { height = value; ShapeChanged(); } }
    }

    public CapsuleAxis Axis
    {
        get => axis;
        set { if (axis != value) { axis = value; ShapeChanged(); } }
    }

    internal override void BuildShapes(in Matrix4x4 toFrame, Vector3 centerOfMass)
    {
        Split(toFrame, out var scale, out var turn, out _);
        Measure(scale, out var r, out var length);
        // The right-hand quaternion acts first, so the capsule is laid onto its axis before the
        // node's turn is applied.
        AddPrimitive(new CapsuleShape(MathF.Max(r, ShapeLimits.Thinnest), MathF.Max(length, ShapeLimits.Thinnest)), scale, turn * Onto,
            Vector3.Transform(center, toFrame) - centerOfMass);
    }

    internal override bool TryPlace(in Matrix4x4 toFrame, Vector3 centerOfMass) => PlacePrimitive(toFrame, center, Onto, centerOfMass);

    /// <summary>The primitive runs along y; this turns it onto the chosen axis first.</summary>
    Quaternion Onto => axis switch
    {
        CapsuleAxis.X => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2),
        CapsuleAxis.Z => Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2),
        _ => Quaternion.Identity,
    };

    internal override float SolidVolume(in Matrix4x4 toFrame, out Vector3 centerInFrame)
    {
        Split(toFrame, out var scale, out _, out _);
        centerInFrame = Vector3.Transform(center, toFrame);
        Measure(scale, out var r, out var length);
        // Cylinder plus one full ball from the two round ends. The defaults at scale 1 give r 0.5
        // and length 1, so about 0.785 + 0.524 = 1.309.
        return MathF.PI * r * r * length + 4f / 3f * MathF.PI * r * r * r;
    }

    /// <summary>Scaled radius (largest of the two cross axes) and length of the straight part.</summary>
    void Measure(Vector3 scale, out float r, out float length)
    {
        var (along, across) = axis switch
        {
            CapsuleAxis.X => (scale.X, MathF.Max(scale.Y, scale.Z)),
            CapsuleAxis.Z => (scale.Z, MathF.Max(scale.X, scale.Y)),
            _ => (scale.Y, MathF.Max(scale.X, scale.Z)),
        };
        r = MathF.Abs(radius) * across;
        // Height includes both round ends, so they are taken off, stopping at 0 for a ball. With
        // the default sizes and scale (1, 2, 3), r is 0.5 * 3 = 1.5 and length is 2 * 2 - 3 = 1.
        length = MathF.Max(0, MathF.Abs(height) * along - 2 * r);
    }

    protected override Bounds LocalBounds()
    {
        var r = MathF.Abs(radius);
        // Never less than the radius, so a short height gives the box of a ball.
        var half = MathF.Max(MathF.Abs(height) / 2, r);
        var extents = axis switch
        {
            CapsuleAxis.X => new Vector3(half, r, r),
            CapsuleAxis.Z => new Vector3(r, r, half),
            _ => new Vector3(r, half, r),
        };
        return new Bounds(center - extents, center + extents);
    }

    /// <summary>
    /// Replaces the base's transformed local box, because the radius follows only the larger cross
    /// scale and the ends stay round. The box spans the two end-ball centres, padded by r.
    /// </summary>
    protected override Bounds ComputeBounds()
    {
        var world = Node.WorldMatrix;
        Split(world, out var scale, out _, out _);
        Measure(scale, out var r, out var length);
        var along = axis switch { CapsuleAxis.X => Vector3.UnitX, CapsuleAxis.Z => Vector3.UnitZ, _ => Vector3.UnitY };
        var mid = Vector3.Transform(center, world);
        // Normalized because length already includes the scale, which would otherwise count twice.
        var dir = Vector3.Normalize(Vector3.TransformNormal(along, world));
        var a = mid + dir * (length / 2);
        var b = mid - dir * (length / 2);
        return new Bounds(Vector3.Min(a, b) - new Vector3(r), Vector3.Max(a, b) + new Vector3(r));
    }
}
