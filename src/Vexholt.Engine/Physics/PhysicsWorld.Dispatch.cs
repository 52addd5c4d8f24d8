/*
 * Turns the pair list left by contact detection into component calls, so it relies on
 * DetectContacts having stamped the pairs of the current step. DispatchContacts walks the pairs in
 * order, picks the callback from each pair's stamps and flags, and passes it through Send,
 * SendSide and SendTo down to single components. Callbacks may end pairs midway, so death is only
 * a mark until the walk is over, and the list is compacted afterwards.
 */
using System.Numerics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Physics;

/// <summary>Contact callbacks: enter, stay (once a step) and leave, to the collider's node and its body's node.</summary>
public sealed partial class PhysicsWorld
{
    // ---- telling the components

    void DispatchContacts()
    {
        for (var i = 0; i < pairs.Count; i++)
        {
            var p = pairs[i];
            if (p.Dead)
                continue;
            // Detection did not stamp this pair in this step, so it has parted. Fill is skipped,
            // and a collision leave carries the values of the last step in contact.
            if (p.SeenStep != contactStep)
            {
                Send(p, p.IsTrigger ? null : CollisionLeave, p.IsTrigger ? TriggerLeave : null);
                // A leave callback may already have dropped the pair; a second Kill would lower
                // both PairCounts twice.
                if (!p.Dead)
                    Kill(p);
                continue;
            }
            if (!p.IsTrigger)
                Fill(p);
            var entering = p.IsNew;
            p.IsNew = false;
            if (p.IsTrigger)
                Send(p, null, entering ? TriggerEnter : TriggerStay);
            else
                Send(p, entering ? CollisionEnter : CollisionStay, null);
        }
        // Compacts in place, keeping the order: of three pairs with the middle one dead, the third
        // moves to index 1 and one entry is cut from the end.
        var write = 0;
        for (var read = 0; read < pairs.Count; read++)
        {
            var p = pairs[read];
            if (p.Dead)
            {
                p.A = null!;
                p.B = null!;
                pairPool.Push(p);
                continue;
            }
            pairs[write++] = p;
        }
        pairs.RemoveRange(write, pairs.Count - write);
    }

    void Fill(ContactPair p)
    {
        if (p.PointCount == 0)
            return;
        var point = p.PointSum / p.PointCount;
        // Opposing normals can cancel to nearly zero, which Normalize would turn into NaN, so up
        // is used instead.
        var normal = p.NormalSum.LengthSquared() > 1e-12f ? Vector3.Normalize(p.NormalSum) : Vector3.UnitY;
        p.Normal = normal;
        // With A falling at 4 onto a resting B, A is told (0, -4, 0) and B (0, 4, 0). The normal
        // and impulse flip likewise, each side getting the push on itself.
        var relative = PointVelocity(p.A.Sim, point) - PointVelocity(p.B.Sim, point);
        var impulse = normal * p.ImpulseSum;
        Fill(p.ForA, p.A, p.B, point, normal, relative, impulse, p.PointCount);
        Fill(p.ForB, p.B, p.A, point, -normal, -relative, -impulse, p.PointCount);
    }

    static void Fill(Collision c, Collider self, Collider other, Vector3 point, Vector3 normal, Vector3 relative, Vector3 impulse, int count)
    {
        c.Collider = self;
        c.Other = other;
        c.Point = point;
        c.Normal = normal;
        c.RelativeVelocity = relative;
        c.Impulse = impulse;
        c.ContactCount = count;
    }

    /// <summary>
    /// Linear velocity plus spin crossed with the arm from the body's position; a collider without
    /// a body counts as still.
    /// </summary>
    static Vector3 PointVelocity(SimBody? sim, Vector3 point) =>
        sim is null ? Vector3.Zero : sim.PreVelocity + Vector3.Cross(sim.PreAngularVelocity, point - (Vector3)sim.Rigid.Position);

    /// <summary>
    /// Exactly one of the two callbacks is set. A's side goes first, and if it ends the pair, B's
    /// side hears nothing.
    /// </summary>
    void Send(ContactPair p, Action<Component, Collision>? collision, Action<Component, Collider>? trigger)
    {
        SendSide(p, p.A, p.B, p.ForA, collision, trigger);
        SendSide(p, p.B, p.A, p.ForB, collision, trigger);
    }

    /// <summary>To the collider's node, then its body's node when that is another one.</summary>
    void SendSide(ContactPair p, Collider self, Collider other, Collision info, Action<Component, Collision>? collision,
        Action<Component, Collider>? trigger)
    {
        var bodyNode = self.Body?.Node;
        SendTo(p, self.Node, other, info, collision, trigger);
        if (bodyNode is not null && bodyNode != self.Node)
            SendTo(p, bodyNode, other, info, collision, trigger);
    }

    void SendTo(ContactPair p, Node node, Collider other, Collision info, Action<Component, Collision>? collision,
        Action<Component, Collider>? trigger)
    {
        if (p.Dead || !node.ActiveInHierarchy)
            return;
        // Receivers are copied out before any call, since a callback may change the node's
        // components. The list is shared, so each call works only on its own range from start to
        // end and removes it afterwards.
        var start = receivers.Count;
        // Indexed: the components are seen through an interface, whose enumerator would be allocated.
        var components = node.Components;
        // Only components that override the callback are called: the others' would do nothing.
        var kind = KindOf(collision, trigger);
        for (var i = 0; i < components.Count; i++)
            if (Listens(components[i].Traits, kind) && (trigger is null || HearsTag(components[i], other.Node.Tag)))
                receivers.Add(components[i]);
        var end = receivers.Count;
        for (var i = start; i < end; i++)
        {
            var c = receivers[i];
            // Checked before each receiver: a dead pair or inactive node stops the rest, while a
            // destroyed component is only passed over.
            if (p.Dead || !node.ActiveInHierarchy)
                break;
            if (!c.Live || c.IsDestroyed)
                continue;
            if (trigger is not null)
                World.Invoke(c, trigger, other);
            else
                World.Invoke(c, collision!, info);
        }
        receivers.RemoveRange(start, end - start);
    }

    /// <summary>
    /// Filters per component, because a pair may be kept for another listener's sake. Null tags
    /// hear everything, an empty list nothing.
    /// </summary>
    static bool HearsTag(Component c, string tag)
    {
        if (c.TriggerTags is not { } tags)
            return true;
        for (var i = 0; i < tags.Count; i++)
            if (tags[i] == tag)
                return true;
        return false;
    }

    /// <summary>0 to 2: trigger enter, stay, leave; 3 to 5: collision enter, stay, leave.</summary>
    static int KindOf(Action<Component, Collision>? collision, Action<Component, Collider>? trigger) =>
        trigger is not null
            ? ReferenceEquals(trigger, TriggerEnter) ? 0 : ReferenceEquals(trigger, TriggerStay) ? 1 : 2
            : ReferenceEquals(collision, CollisionEnter) ? 3 : ReferenceEquals(collision, CollisionStay) ? 4 : 5;

    /// <summary>
    /// The numbers must match KindOf, which compares delegates by reference and treats an
    /// unrecognised one as a leave.
    /// </summary>
    static bool Listens(ComponentTraits t, int kind) => kind switch
    {
        0 => t.TriggerEnters,
        1 => t.TriggerStays,
        2 => t.TriggerLeaves,
        3 => t.CollisionEnters,
        4 => t.CollisionStays,
        _ => t.CollisionLeaves,
    };
}
