using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Vexholt.Engine.Diagnostics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Physics;

public sealed partial class PhysicsWorld
{
    readonly Dictionary<ulong, ContactPair> triggerPairs = [];
    readonly Dictionary<ulong, ContactPair> collisionPairs = [];

    /// <summary>Every live pair in the order it began; dispatch follows this order.</summary>
    readonly List<ContactPair> pairs = [];
    readonly Stack<ContactPair> pairPool = new();
    readonly List<Collider> freshColliders = [];
    readonly List<Collider> movers = [];
    readonly List<Component> receivers = [];
    long contactStep;
    int passStamp;

    static readonly Action<Component, Collider> TriggerEnter = static (c, o) => c.OnTriggerEnter(o);
    static readonly Action<Component, Collider> TriggerStay = static (c, o) => c.OnTriggerStay(o);
    static readonly Action<Component, Collider> TriggerLeave = static (c, o) => c.OnTriggerLeave(o);
    static readonly Action<Component, Collision> CollisionEnter = static (c, o) => c.OnCollisionEnter(o);
    static readonly Action<Component, Collision> CollisionStay = static (c, o) => c.OnCollisionStay(o);
    static readonly Action<Component, Collision> CollisionLeave = static (c, o) => c.OnCollisionLeave(o);

    /// <summary>Pairs touching now, triggers included; for tests and diagnostics.</summary>
    public int ContactPairCount => triggerPairs.Count + collisionPairs.Count;

    /// <summary>A collider joined or changed shape: its overlaps are tested in the next pass even if nothing moves.</summary>
    internal void MarkFresh(Collider c)
    {
        if (c.Fresh)
            return;
        c.Fresh = true;
        freshColliders.Add(c);
    }

    /// <summary>Ends every pair of a collider now, sending nothing: it was switched off, removed or stopped detecting.</summary>
    internal void DropPairs(Collider c)
    {
        if (c.PairCount == 0)
            return;
        foreach (var p in pairs)
            if (!p.Dead && (p.A == c || p.B == c))
                Kill(p);
    }

    void Kill(ContactPair p)
    {
        p.Dead = true;
        (p.IsTrigger ? triggerPairs : collisionPairs).Remove(p.Key);
        p.A.PairCount--;
        p.B.PairCount--;
    }

    ContactPair Touch(Collider x, Collider y, bool trigger)
    {
        var (a, b) = x.Id < y.Id ? (x, y) : (y, x);
        var key = ContactPair.KeyOf(a, b);
        var map = trigger ? triggerPairs : collisionPairs;
        if (!map.TryGetValue(key, out var p))
        {
            p = pairPool.Count > 0 ? pairPool.Pop() : new ContactPair();
            p.A = a;
            p.B = b;
            p.Key = key;
            p.IsTrigger = trigger;
            p.IsNew = true;
            p.Dead = false;
            p.SeenStep = -1;
            map[key] = p;
            pairs.Add(p);
            a.PairCount++;
            b.PairCount++;
        }
        if (p.SeenStep != contactStep)
        {
            p.SeenStep = contactStep;
            p.PointSum = Vector3.Zero;
            p.PointCount = 0;
            p.NormalSum = Vector3.Zero;
            p.ImpulseSum = 0;
        }
        return p;
    }

    bool SeenNow(Collider x, Collider y, bool trigger)
    {
        var (a, b) = x.Id < y.Id ? (x, y) : (y, x);
        return (trigger ? triggerPairs : collisionPairs).TryGetValue(ContactPair.KeyOf(a, b), out var p) && p.SeenStep == contactStep;
    }

    // ---- finding what touches

    void DetectContacts(StepProfile? profile)
    {
        contactStep++;
        GatherCollisions();
        profile?.Lap(StepPhase.Collisions);
        DetectOverlaps();
        profile?.Lap(StepPhase.Overlaps);
        foreach (var c in freshColliders)
            c.Fresh = false;
        freshColliders.Clear();
    }

    /// <summary>Solid pairs come from the simulation's contacts, sleeping ones included, so resting bodies stay in contact.</summary>
    void GatherCollisions()
    {
        foreach (var sim in sims)
            sim?.Touching.Clear();
        foreach (ref var cd in Jitter.RawData.Contacts)
        {
            var valid = cd.UsageMask & ContactData.MaskContactAll;
            if (valid == 0)
                continue;
            if (ColliderOf(cd.Key.Key1) is not { Sim: { } s1 } c1 || ColliderOf(cd.Key.Key2) is not { Sim: not null } c2 || c1 == c2)
                continue;
            var p = Touch(c1, c2, trigger: false);
            if (p.PointCount == 0)
            {
                if (s1.IsDynamic)
                    s1.Touching.Add(p);
                if (c2.Sim is { IsDynamic: true } s2 && s2 != s1)
                    s2.Touching.Add(p);
            }
            // The normal pushes the second shape's body along it and the first one's against it.
            var sign = p.A == c2 ? 1f : -1f;
            Vector3 origin = s1.Rigid.Position;
            Gather(p, origin, sign, valid, 0, ref cd.Contact0);
            Gather(p, origin, sign, valid, 1, ref cd.Contact1);
            Gather(p, origin, sign, valid, 2, ref cd.Contact2);
            Gather(p, origin, sign, valid, 3, ref cd.Contact3);
        }
    }

    static void Gather(ContactPair p, Vector3 origin, float sign, uint valid, int slot, ref ContactData.Contact contact)
    {
        if ((valid & (1u << slot)) == 0)
            return;
        p.PointSum += origin + (Vector3)contact.RelativePosition1;
        p.PointCount++;
        p.NormalSum += (Vector3)contact.Normal * sign;
        p.ImpulseSum += contact.Impulse;
    }

    /// <summary>
    /// Triggers are found by overlap tests, not by the solver. Only what moved or changed is tested again; a pair
    /// where neither side moved keeps its state, so a resting or sleeping body stays inside.
    /// </summary>
    void DetectOverlaps()
    {
        if (triggers.Count == 0 && triggerPairs.Count == 0)
            return;
        passStamp++;
        RefreshInterest();
        // The triggers' boxes side by side, so that every mover runs down them without touching each trigger.
        passTriggers.Clear();
        foreach (var t in triggers)
            passTriggers.Add(new PassTrigger(t, t.Sim, PassBoxOf(t), t.Shapes.Count > 0));

        // Triggers that moved look around themselves.
        for (var i = 0; i < triggers.Count; i++)
        {
            var t = triggers[i];
            if (t.Shapes.Count > 0 && (t.Sim!.Moved || t.Fresh))
                OverlapsAround(t);
        }

        // Everything else that moved looks for the triggers it is in.
        movers.Clear();
        foreach (var sim in sims)
            if (sim is { Moved: true })
                foreach (var c in sim.Colliders)
                    AddMover(c);
        foreach (var c in freshColliders)
            if (c.Sim is not null)
                AddMover(c);
        if (triggers.Count > 0)
            foreach (var m in movers)
                if (m.Shapes.Count > 0)
                    OverlapsWithTriggers(m);

        // Pairs where nothing moved still touch.
        foreach (var p in pairs)
            if (p is { IsTrigger: true, Dead: false } && p.SeenStep != contactStep && !p.A.Fresh && !p.B.Fresh &&
                p.A.Sim is { Moved: false } && p.B.Sim is { Moved: false })
                p.SeenStep = contactStep;
    }

    void AddMover(Collider c)
    {
        if (c.MoverStamp == passStamp)
            return;
        c.MoverStamp = passStamp;
        movers.Add(c);
    }

    /// <summary>A collider with more shapes than this (a mesh) is looked through in the tree rather than shape by shape.</summary>
    const int FewShapes = 8;

    int aroundStamp;

    void OverlapsAround(Collider trigger)
    {
        var sim = trigger.Sim!;
        foreach (var shape in trigger.Shapes)
        {
            shape.CalculateBoundingBox(sim.Rigid.Orientation, sim.Rigid.Position, out var box);
            // A trigger that hears only some tags can only pair with those who carry them or hear its own.
            if (!trigger.HearsAll && LookAmongHeard(trigger, shape, box))
                continue;
            candidates.Clear();
            var sink = new ProxySink(candidates);
            Jitter.DynamicTree.Query(ref sink, box);
            foreach (var proxy in candidates)
            {
                if (proxy is not IColliderShape { Owner: var other } || other == trigger || other.Sim == sim ||
                    !Collides(trigger.SimLayer, other.SimLayer) || !Heard(trigger, other) || SeenNow(trigger, other, trigger: true))
                    continue;
                if (Overlap(shape, (RigidBodyShape)proxy))
                    Touch(trigger, other, trigger: true);
            }
        }
    }

    /// <summary>
    /// Finds the trigger shape's overlaps among the colliders it can be heard with. False when one of them has too many
    /// shapes to go through here, and the tree must be asked after all.
    /// </summary>
    bool LookAmongHeard(Collider trigger, RigidBodyShape shape, in JBoundingBox box)
    {
        var stamp = ++aroundStamp;
        if (!LookAmong(hearingAll, trigger, shape, box, stamp))
            return false;
        if (trigger.TagHeard is { } tag && hearingTag.TryGetValue(tag, out var hearing) && !LookAmong(hearing, trigger, shape, box, stamp))
            return false;
        foreach (var heard in trigger.HeardTags)
            if (carryingTag.TryGetValue(heard, out var carrying) && !LookAmong(carrying, trigger, shape, box, stamp))
                return false;
        return true;
    }

    bool LookAmong(List<Collider> others, Collider trigger, RigidBodyShape shape, in JBoundingBox box, int stamp)
    {
        var sim = trigger.Sim;
        foreach (var other in others)
        {
            if (other.AroundStamp == stamp)
                continue;
            other.AroundStamp = stamp;
            if (other == trigger || other.Sim is not { } otherSim || otherSim == sim || other.Shapes.Count == 0 ||
                !Collides(trigger.SimLayer, other.SimLayer))
                continue;
            // Most of those heard are far off: one box for the whole collider, kept for the pass, tells at once.
            if (other.Shapes.Count <= FewShapes && JBoundingBox.Disjoint(box, PassBoxOf(other)))
                continue;
            if (SeenNow(trigger, other, trigger: true))
                continue;
            if (other.Shapes.Count > FewShapes)
                return false;
            foreach (var s in other.Shapes)
            {
                var r = s.RigidBody;
                s.CalculateBoundingBox(r.Orientation, r.Position, out var b);
                if (!JBoundingBox.Disjoint(box, b) && Overlap(shape, s))
                {
                    Touch(trigger, other, trigger: true);
                    break;
                }
            }
        }
        return true;
    }

    /// <summary>A trigger as this overlap pass sees it.</summary>
    readonly record struct PassTrigger(Collider Collider, SimBody? Sim, JBoundingBox Box, bool HasShapes);

    readonly List<PassTrigger> passTriggers = [];

    void OverlapsWithTriggers(Collider mover)
    {
        var box = PassBoxOf(mover);
        var moverSim = mover.Sim;
        foreach (ref readonly var pass in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(passTriggers))
        {
            if (!pass.HasShapes || pass.Sim == moverSim || JBoundingBox.Disjoint(box, pass.Box))
                continue;
            var t = pass.Collider;
            if (t == mover || !Collides(t.SimLayer, mover.SimLayer) || !Heard(t, mover) || SeenNow(t, mover, trigger: true))
                continue;
            if (Overlap(mover, t))
                Touch(t, mover, trigger: true);
        }
    }

    static bool Overlap(Collider a, Collider b)
    {
        foreach (var sa in a.Shapes)
        {
            var ra = sa.RigidBody;
            sa.CalculateBoundingBox(ra.Orientation, ra.Position, out var boxA);
            foreach (var sb in b.Shapes)
            {
                var rb = sb.RigidBody;
                sb.CalculateBoundingBox(rb.Orientation, rb.Position, out var boxB);
                if (!JBoundingBox.Disjoint(boxA, boxB) && Overlap(sa, sb))
                    return true;
            }
        }
        return false;
    }

    static bool Overlap(RigidBodyShape a, RigidBodyShape b)
    {
        var ra = a.RigidBody;
        var rb = b.RigidBody;
        return NarrowPhase.Overlap(a, b, ra.Orientation, rb.Orientation, ra.Position, rb.Position);
    }

    /// <summary>The collider's box in this overlap pass, worked out once: nothing moves while the pass runs.</summary>
    JBoundingBox PassBoxOf(Collider c)
    {
        if (c.PassBoxStamp != passStamp)
        {
            c.PassBox = BoxOf(c);
            c.PassBoxStamp = passStamp;
        }
        return c.PassBox;
    }

    static JBoundingBox BoxOf(Collider c)
    {
        var box = new JBoundingBox(JVector.MaxValue, JVector.MinValue);
        foreach (var s in c.Shapes)
        {
            var r = s.RigidBody;
            s.CalculateBoundingBox(r.Orientation, r.Position, out var b);
            JBoundingBox.CreateMerged(box, b, out box);
        }
        return box;
    }
}
