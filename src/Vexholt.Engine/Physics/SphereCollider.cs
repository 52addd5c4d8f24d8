/*
 * Gives a collider a ball shape sized by its radius and the node's scale. Changed properties go
 * through ShapeChanged. In a rebuild, SimBody first uses SolidVolume to weigh an automatic centre
 * of mass, then BuildShapes to place the ball relative to it; TryPlace handles moves without a
 * rebuild.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;
using Vexholt.Engine.Graphics;

namespace Vexholt.Engine.Physics;

/// <summary>A ball of <see cref="Radius"/> centred at <see cref="Center"/>; the largest axis of the node's scale applies.</summary>
public sealed class SphereCollider : Collider
{
    Vector3 center;
    float radius = 0.5f;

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

    internal override void BuildShapes(in Matrix4x4 toFrame, Vector3 centerOfMass)
    {
        Split(toFrame, out var scale, out var turn, out _);
        // A ball cannot stretch, so the largest axis wins: radius 0.5 under scale (1, -3, 2) gives
        // 1.5. A zero radius or scale ends at Thinnest.
        var r = MathF.Max(MathF.Abs(radius) * MaxOf(scale), ShapeLimits.Thinnest);
        AddPrimitive(new SphereShape(r), scale, turn, Vector3.Transform(center, toFrame) - centerOfMass);
    }

    internal override bool TryPlace(in Matrix4x4 toFrame, Vector3 centerOfMass) =>
        PlacePrimitive(toFrame, center, Quaternion.Identity, centerOfMass);

    internal override float SolidVolume(in Matrix4x4 toFrame, out Vector3 centerInFrame)
    {
        Split(toFrame, out var scale, out _, out _);
        centerInFrame = Vector3.Transform(center, toFrame);
        // No lower limit here, so a ball of zero radius has no pull on the averaged centre of
        // mass.
        var r = MathF.Abs(radius) * MaxOf(scale);
        return 4f / 3f * MathF.PI * r * r * r;
    }

    protected override Bounds LocalBounds() => Bounds.FromCenter(center, new Vector3(2 * MathF.Abs(radius)));

    protected override Bounds ComputeBounds()
    {
        var world = Node.WorldMatrix;
        var r = MathF.Abs(radius) * MaxOf(Node.LossyScale);
        return Bounds.FromCenter(Vector3.Transform(center, world), new Vector3(2 * r));
    }

    internal static float MaxOf(Vector3 v) => MathF.Max(MathF.Abs(v.X), MathF.Max(MathF.Abs(v.Y), MathF.Abs(v.Z)));
}
