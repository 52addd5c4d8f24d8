using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vexholt.Engine.Physics;

/// <summary>
/// Rays, casts and overlaps. They see colliders where the last step left them (and new ones where they were put),
/// obey layer masks, hit triggers unless asked not to, and skip colliders that are off. A ray or cast ignores a
/// collider it starts inside. Results go into the caller's list, which is cleared first; nothing is allocated.
/// </summary>
public sealed partial class PhysicsWorld
{
    /// <summary>World units kept between a sliding body and what stopped it.</summary>
    const float Skin = 0.002f;

    readonly List<IDynamicTreeProxy> candidates = [];
    DynamicTree.RayCastFilterPre rayPre = null!;
    DynamicTree.RayCastFilterPost rayPost = null!;
    DynamicTree.SweepCastFilterPre sweepPre = null!;
    DynamicTree.SweepCastFilterPost sweepPost = null!;
    DynamicTree.SweepCastFilterPre slidePre = null!;
    DynamicTree.SweepCastFilterPost slidePost = null!;
    uint queryMask;
    bool queryTriggers;
    int queryStamp;
    SimBody? slideBody;
    int slideLayer;
    JVector slideDirection;
    JVector slideOrigin;
    JQuaternion slideOrientation;

    /// <summary>Push-out directions the block test worked out in this slide pass, reused when the pass ends on one of them.</summary>
    readonly List<(RigidBodyShape Shape, IDynamicTreeProxy Other, JVector Normal)> slideDepths = [];

    void InitQueries()
    {
        rayPre = Accepts;
        rayPost = static r => r.Lambda > 0;
        sweepPre = Accepts;
        sweepPost = static r => r.Lambda > 0;
        slidePre = SlideAccepts;
        slidePost = SlideBlocks;
    }

    void SetFilter(LayerMask mask, bool hitTriggers)
    {
        queryMask = mask.Bits;
        queryTriggers = hitTriggers;
    }

    bool Accepts(IDynamicTreeProxy proxy) => proxy is IColliderShape { Owner: var c } && Accepts(c);

    bool Accepts(Collider c) => (queryMask & (1u << (c.Node.Layer & 31))) != 0 && (queryTriggers || !c.IsTrigger);

    // ---- rays

    /// <summary>The nearest collider along a ray within <paramref name="maxDistance"/>.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, LayerMask mask, out RaycastHit hit, bool hitTriggers = true)
    {
        hit = default;
        if (!Ray(ref direction, maxDistance))
            return false;
        SetFilter(mask, hitTriggers);
        IDynamicTreeProxy? proxy;
        JVector normal;
        float lambda;
        if (!hitTriggers && FewSolidsIn(mask.Bits))
        {
            if (!RaycastSolids(origin, direction, Reach(maxDistance), mask.Bits, out var shape, out normal, out lambda))
                return false;
            proxy = shape;
        }
        else if (!Jitter.DynamicTree.RayCast(origin, direction, Reach(maxDistance), rayPre, rayPost, out proxy, out normal, out lambda))
            return false;
        hit = new RaycastHit
        {
            Point = origin + direction * lambda,
            Normal = normal,
            Distance = lambda,
            Collider = ((IColliderShape)proxy!).Owner,
        };
        return true;
    }

    /// <summary>Every collider along a ray within <paramref name="maxDistance"/>, nearest first, one hit each.</summary>
    public int RaycastAll(Vector3 origin, Vector3 direction, float maxDistance, LayerMask mask, List<RaycastHit> into, bool hitTriggers = true)
    {
        into.Clear();
        if (!Ray(ref direction, maxDistance))
            return 0;
        SetFilter(mask, hitTriggers);
        var stamp = ++queryStamp;
        candidates.Clear();
        var sink = new ProxySink(candidates);
        JVector o = origin;
        JVector d = direction;
        Jitter.DynamicTree.Query(ref sink, o, d);
        foreach (var proxy in candidates)
        {
            if (proxy is not IColliderShape { Owner: var c } || !Accepts(c) || proxy is not RigidBodyShape shape)
                continue;
            if (!shape.RayCast(o, d, out var normal, out var lambda) || lambda <= 0 || lambda > maxDistance)
                continue;
            var hit = new RaycastHit { Point = origin + direction * lambda, Normal = normal, Distance = lambda, Collider = c };
            if (c.QueryStamp == stamp)
            {
                // A mesh is hit once, where nearest.
                if (into[c.QueryIndex].Distance > lambda)
                    into[c.QueryIndex] = hit;
                continue;
            }
            c.QueryStamp = stamp;
            c.QueryIndex = into.Count;
            into.Add(hit);
        }
        // Nearest first; the lists are short.
        for (var i = 1; i < into.Count; i++)
        {
            var h = into[i];
            var j = i - 1;
            while (j >= 0 && into[j].Distance > h.Distance)
            {
                into[j + 1] = into[j];
                j--;
            }
            into[j + 1] = h;
        }
        return into.Count;
    }

    /// <summary>The first collider a ball of <paramref name="radius"/> meets moving from <paramref name="origin"/>; colliders it starts in are ignored.</summary>
    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, float maxDistance, LayerMask mask, out RaycastHit hit,
        bool hitTriggers = true)
    {
        hit = default;
        if (!Ray(ref direction, maxDistance) || !(radius > 0))
            return false;
        SetFilter(mask, hitTriggers);
        JVector o = origin;
        JVector d = direction;
        if (!Jitter.DynamicTree.SweepCastSphere(radius, o, d, Reach(maxDistance), sweepPre, sweepPost, out var proxy, out _, out var onOther,
                out var normal, out var lambda))
            return false;
        hit = new RaycastHit
        {
            Point = onOther,
            Normal = -(Vector3)normal,
            Distance = lambda,
            Collider = ((IColliderShape)proxy!).Owner,
        };
        return true;
    }

    /// <summary>Ground for foot placement: the nearest solid collider along the ray, triggers ignored.</summary>
    bool Animation.IGroundProbe.Cast(Vector3 origin, Vector3 direction, float distance, int layerMask, out Vector3 point, out Vector3 normal)
    {
        var found = Raycast(origin, direction, distance, new LayerMask((uint)layerMask), out var hit, hitTriggers: false);
        point = hit.Point;
        normal = hit.Normal;
        return found;
    }

    static bool Ray(ref Vector3 direction, float maxDistance)
    {
        var length = direction.Length();
        if (!(length > 1e-9f) || !(maxDistance > 0) || !float.IsFinite(length))
            return false;
        direction /= length;
        return true;
    }

    static float Reach(float maxDistance) => float.IsFinite(maxDistance) ? maxDistance : 1e9f;

    // ---- overlaps

    /// <summary>Colliders that overlap a ball.</summary>
    public int OverlapSphere(Vector3 center, float radius, LayerMask mask, List<Collider> into, bool hitTriggers = true)
    {
        into.Clear();
        if (!(radius > 0))
            return 0;
        var support = SupportPrimitives.CreateSphere(radius);
        var box = new JBoundingBox(center - new Vector3(radius), center + new Vector3(radius));
        return Overlaps(ref support, JQuaternion.Identity, center, box, mask, into, hitTriggers);
    }

    /// <summary>Colliders that overlap a capsule whose round ends are centred on <paramref name="point0"/> and <paramref name="point1"/>.</summary>
    public int OverlapCapsule(Vector3 point0, Vector3 point1, float radius, LayerMask mask, List<Collider> into, bool hitTriggers = true)
    {
        into.Clear();
        if (!(radius > 0))
            return 0;
        var axis = point1 - point0;
        var length = axis.Length();
        var turn = length > 1e-6f ? FromUp(axis / length) : Quaternion.Identity;
        var support = SupportPrimitives.CreateCapsule(radius, length / 2);
        var box = new JBoundingBox(Vector3.Min(point0, point1) - new Vector3(radius), Vector3.Max(point0, point1) + new Vector3(radius));
        return Overlaps(ref support, turn, (point0 + point1) / 2, box, mask, into, hitTriggers);
    }

    /// <summary>Colliders that overlap a box of <paramref name="halfExtents"/>, turned by <paramref name="rotation"/>.</summary>
    public int OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, LayerMask mask, List<Collider> into, bool hitTriggers = true)
    {
        into.Clear();
        halfExtents = Vector3.Abs(halfExtents);
        var support = SupportPrimitives.CreateBox(halfExtents);
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var reach = new Vector3(
            MathF.Abs(m.M11) * halfExtents.X + MathF.Abs(m.M21) * halfExtents.Y + MathF.Abs(m.M31) * halfExtents.Z,
            MathF.Abs(m.M12) * halfExtents.X + MathF.Abs(m.M22) * halfExtents.Y + MathF.Abs(m.M32) * halfExtents.Z,
            MathF.Abs(m.M13) * halfExtents.X + MathF.Abs(m.M23) * halfExtents.Y + MathF.Abs(m.M33) * halfExtents.Z);
        var box = new JBoundingBox(center - reach, center + reach);
        return Overlaps(ref support, rotation, center, box, mask, into, hitTriggers);
    }

    int Overlaps<T>(ref T support, JQuaternion turn, JVector position, JBoundingBox box, LayerMask mask, List<Collider> into, bool hitTriggers)
        where T : ISupportMappable
    {
        SetFilter(mask, hitTriggers);
        var stamp = ++queryStamp;
        candidates.Clear();
        var sink = new ProxySink(candidates);
        Jitter.DynamicTree.Query(ref sink, box);
        foreach (var proxy in candidates)
        {
            if (proxy is not IColliderShape { Owner: var c } || c.QueryStamp == stamp || !Accepts(c) || proxy is not RigidBodyShape shape)
                continue;
            var body = shape.RigidBody;
            if (!NarrowPhase.Overlap(support, shape, turn, body.Orientation, position, body.Position))
                continue;
            c.QueryStamp = stamp;
            into.Add(c);
        }
        return into.Count;
    }

    /// <summary>The turn that carries +y onto <paramref name="direction"/> (a unit vector).</summary>
    static Quaternion FromUp(Vector3 direction)
    {
        var dot = Vector3.Dot(Vector3.UnitY, direction);
        if (dot > 0.99999f)
            return Quaternion.Identity;
        if (dot < -0.99999f)
            return Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        var axis = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, direction));
        return Quaternion.CreateFromAxisAngle(axis, MathF.Acos(dot));
    }

    // ---- physics moves of dynamic bodies

    /// <summary>
    /// Where a dynamic body moved by <paramref name="move"/> from <paramref name="start"/> (its centre of mass) ends:
    /// it stops at the first solid thing in the way and slides along it with what is left, up to three times.
    /// Things it already rests on or leans against only block it when it pushes into them.
    /// </summary>
    internal Vector3 Slide(SimBody sim, Vector3 start, Vector3 move)
    {
        var position = start;
        var remaining = move;
        JQuaternion orientation = sim.Rigid.Orientation;
        slideBody = sim;
        for (var pass = 0; pass < 3; pass++)
        {
            var length = remaining.Length();
            if (length < 1e-7f)
                break;
            var best = 1f;
            var blocked = false;
            var blockNormal = Vector3.Zero;
            JVector from = position;
            JVector way = remaining;
            slideDirection = way * (1f / length);
            slideOrigin = from;
            slideOrientation = orientation;
            slideDepths.Clear();
            foreach (var c in sim.Colliders)
            {
                if (c.IsTrigger || c.IsMesh)
                    continue;
                slideLayer = c.SimLayer;
                foreach (var shape in c.Shapes)
                {
                    if (!Jitter.DynamicTree.SweepCast(shape, orientation, from, way, best, slidePre, slidePost, out var proxy, out _, out _,
                            out var normal, out var lambda) || lambda > best)
                        continue;
                    best = lambda;
                    blocked = true;
                    blockNormal = normal.LengthSquared() > 1e-12f ? normal : SlideDepth(shape, from, (RigidBodyShape)proxy!);
                }
            }
            if (!blocked)
            {
                position += remaining;
                break;
            }
            var travel = MathF.Max(0, best * length - Skin);
            position += remaining / length * travel;
            var rest = remaining * (1 - best);
            var into = Vector3.Dot(rest, blockNormal);
            if (into > 0)
                rest -= blockNormal * into;
            remaining = rest;
        }
        slideBody = null;
        return position;
    }

    /// <summary>The push-out direction of a shape at the pass's place from another: as the block test found it, else worked out.</summary>
    JVector SlideDepth(RigidBodyShape shape, JVector from, RigidBodyShape other)
    {
        foreach (var (s, o, n) in slideDepths)
            if (s == shape && o == other)
                return n;
        return DepthDirection(shape, slideOrientation, from, other);
    }

    bool SlideAccepts(IDynamicTreeProxy proxy)
    {
        if (proxy is not IColliderShape { Owner: var c } || c.Sim == slideBody || c.IsTrigger || !Collides(slideLayer, c.SimLayer))
            return false;
        // What the body already touches blocks only when the move goes into it; most often it is the floor underfoot.
        foreach (var p in slideBody!.Touching)
        {
            if (p.Dead || (p.A != c && p.B != c))
                continue;
            var away = p.A == c ? -p.Normal : p.Normal;
            if (JVector.Dot(away, slideDirection) >= -0.1f)
                return false;
        }
        return true;
    }

    /// <summary>A hit blocks only when the move goes into the thing hit; touching or resting on it does not.</summary>
    bool SlideBlocks(DynamicTree.SweepCastResult result)
    {
        var normal = result.Normal;
        if (normal.LengthSquared() < 1e-12f)
        {
            // Overlapping from the start: find which way the other lies.
            if (slideBody is null || result.Entity is not RigidBodyShape other)
                return false;
            normal = default;
            foreach (var c in slideBody.Colliders)
                foreach (var s in c.Shapes)
                    if (!c.IsTrigger && !c.IsMesh && normal.LengthSquared() < 1e-12f)
                    {
                        normal = DepthDirection(s, slideOrientation, slideOrigin, other);
                        slideDepths.Add((s, other, normal));
                    }
        }
        return JVector.Dot(normal, slideDirection) > 0.1f;
    }
}
