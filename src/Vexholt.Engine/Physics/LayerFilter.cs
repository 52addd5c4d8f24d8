using Jitter2.Collision;

namespace Vexholt.Engine.Physics;

/// <summary>Lets two shapes collide only when neither is a trigger, their layers collide and no joint holds them together.</summary>
sealed class LayerFilter(PhysicsWorld physics) : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not IColliderShape a || proxyB is not IColliderShape b)
            return true;
        var ca = a.Owner;
        var cb = b.Owner;
        if (ca.IsTrigger || cb.IsTrigger || !physics.Collides(ca.SimLayer, cb.SimLayer))
            return false;
        // Limbs held together by a joint overlap at the joint; they must not push each other apart.
        return ca.Sim is not { JointPartners.Count: > 0 } sa || cb.Sim is not { } sb || !sa.JointPartners.Contains(sb);
    }
}
