using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vexholt.Engine.Physics;

/// <summary>
/// Gives every touching pair the friction and bounce of its two colliders' materials, each time it is touched, so a
/// material change acts at once. Mesh edges are smoothed first by the simulation's own filter.
/// </summary>
sealed class SurfaceFilter(PhysicsWorld physics, INarrowPhaseFilter? inner) : INarrowPhaseFilter
{
    /// <summary>World units per second: below this sliding speed the static friction holds.</summary>
    const float RestingSpeed = 0.1f;

    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal,
        ref float penetration)
    {
        if (inner is not null && !inner.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration))
            return false;
        if (shapeA is not IColliderShape a || shapeB is not IColliderShape b)
            return true;

        // The pair is registered under the smaller shape id first; use the same order so the contact finds this one.
        var (first, second) = shapeA.ShapeId < shapeB.ShapeId ? (shapeA, shapeB) : (shapeB, shapeA);
        physics.Jitter.GetOrCreateArbiter(first.ShapeId, second.ShapeId, first.RigidBody, second.RigidBody, out var arbiter);
        ref var data = ref arbiter.Handle.Data;

        var ma = a.Owner.Material ?? PhysicsMaterial.Default;
        var mb = b.Owner.Material ?? PhysicsMaterial.Default;
        var va = PointVelocity(shapeA.RigidBody, pointA);
        var vb = PointVelocity(shapeB.RigidBody, pointB);
        var relative = va - vb;
        var along = JVector.Dot(relative, normal);
        var sliding = (relative - normal * along).LengthSquared() > RestingSpeed * RestingSpeed;
        var fa = sliding ? ma.DynamicFriction : ma.StaticFriction;
        var fb = sliding ? mb.DynamicFriction : mb.StaticFriction;
        data.Friction = MathF.Max(0, PhysicsMaterial.Combine(fa, ma.FrictionCombine, fb, mb.FrictionCombine));
        data.Restitution = Math.Clamp(PhysicsMaterial.Combine(ma.Bounciness, ma.BounceCombine, mb.Bounciness, mb.BounceCombine), 0, 1);
        return true;
    }

    static JVector PointVelocity(Jitter2.Dynamics.RigidBody body, JVector point)
    {
        var offset = point - body.Position;
        var angular = body.AngularVelocity;
        return body.Velocity + JVector.Cross(angular, offset);
    }
}
