using Jitter2.Collision;

namespace Vexholt.Engine.Physics;

/// <summary>Lets two shapes collide only when neither is a trigger and their layers collide.</summary>
sealed class LayerFilter(PhysicsWorld physics) : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not IColliderShape a || proxyB is not IColliderShape b)
            return true;
        var ca = a.Owner;
        var cb = b.Owner;
        return !ca.IsTrigger && !cb.IsTrigger && physics.Collides(ca.SimLayer, cb.SimLayer);
    }
}
