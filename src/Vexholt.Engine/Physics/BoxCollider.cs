/*
 * Gives the simulation a box built from a centre and edge lengths. The setters store a changed
 * value before calling ShapeChanged, which does nothing while the collider is outside the world.
 * BuildShapes adds exactly one primitive, and TryPlace relies on that to move it without a
 * rebuild.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;
using Vexholt.Engine.Graphics;

namespace Vexholt.Engine.Physics;

/// <summary>A box, <see cref="Size"/> across, centred at <see cref="Center"/> in the node's space.</summary>
public sealed class BoxCollider : Collider
{
    Vector3 center;
    Vector3 size = Vector3.One;

    public Vector3 Center
    {
        get => center;
        set { if (center != value) { center = value; ShapeChanged(); } }
    }

    /// <summary>Full edge lengths before the node's scale.</summary>
    public Vector3 Size
    {
        get => size;
        set { if (size != value) { size = value; ShapeChanged(); } }
    }

    internal override void BuildShapes(in Matrix4x4 toFrame, Vector3 centerOfMass)
    {
        Split(toFrame, out var scale, out var turn, out _);
        // Each edge is raised to at least ShapeLimits.Thinnest, so a zero size or scale still
        // builds a box with thickness; SolidVolume skips this and returns 0 there.
        var edges = Vector3.Max(size * scale, new Vector3(ShapeLimits.Thinnest));
        AddPrimitive(new BoxShape(edges), scale, turn, Vector3.Transform(center, toFrame) - centerOfMass);
    }

    internal override bool TryPlace(in Matrix4x4 toFrame, Vector3 centerOfMass) =>
        PlacePrimitive(toFrame, center, Quaternion.Identity, centerOfMass);

    internal override float SolidVolume(in Matrix4x4 toFrame, out Vector3 centerInFrame)
    {
        Split(toFrame, out var scale, out _, out _);
        centerInFrame = Vector3.Transform(center, toFrame);
        var edges = size * scale;
        return MathF.Abs(edges.X * edges.Y * edges.Z);
    }

    protected override Bounds LocalBounds() => Bounds.FromCenter(center, Vector3.Abs(size));
}
