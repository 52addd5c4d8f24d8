/*
 * Keeps each registered joint's solver constraints matched to the bodies it names. StepSimulation
 * runs UpdateJoints after node changes and rebinds and before the solver, so new constraints start
 * from current placements. Hold builds the constraints and makes two joined bodies partners;
 * Release undoes both from the sims stored on the joint.
 */
using System.Numerics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Vexholt.Engine.Physics;

public sealed partial class PhysicsWorld
{
    readonly List<Joint> joints = [];

    internal void Register(Joint joint)
    {
        if (!joints.Contains(joint))
            joints.Add(joint);
    }

    internal void Unregister(Joint joint)
    {
        joints.Remove(joint);
        Release(joint);
    }

    /// <summary>Makes each joint hold the bodies it names now; a body that came or went is taken up again.</summary>
    void UpdateJoints()
    {
        foreach (var joint in joints)
        {
            var held = joint.Node.Get<Body>()?.Sim;
            var heldTo = joint.ConnectedBody is { } other ? other.Sim : null;
            // Sims are compared by identity: a body that is disabled and enabled again gets a new
            // SimBody, so its joint is rebuilt.
            var valid = joint.Socket is { IsValid: true } && joint.HeldSim == held && joint.HeldToSim == heldTo;
            if (valid)
                continue;
            Release(joint);
            // The joint stays registered but slack, and is tried again next step. No connected
            // body at all is fine: it is then held to the world.
            if (held is null || (joint.ConnectedBody is not null && heldTo is null) || held == heldTo)
                continue;
            Hold(joint, held, heldTo);
        }
    }

    void Hold(Joint joint, SimBody held, SimBody? heldTo)
    {
        var a = held.Rigid;
        var b = heldTo?.Rigid ?? Jitter.NullBody;
        JVector anchor = joint.Node.TransformPoint(joint.Anchor);
        var axisLength = joint.Axis.Length();
        // An axis too short to normalize falls back to world up, which the node's rotation does
        // not turn.
        JVector axis = axisLength > 1e-6f ? Vector3.Normalize(joint.Node.TransformDirection(joint.Axis / axisLength)) : Vector3.UnitY;

        joint.Socket = Jitter.CreateConstraint<BallSocket>(a, b);
        joint.Socket.Initialize(anchor);
        // At 180 degrees or more the swing is free, so no constraint is made.
        if (joint.SwingLimit < 180)
        {
            joint.Swing = Jitter.CreateConstraint<ConeLimit>(a, b);
            joint.Swing.Initialize(axis, AngularLimit.FromDegree(0, MathF.Max(0, joint.SwingLimit)));
        }
        if (joint.TwistLimit < 180)
        {
            // A limit of 30 allows -30 to 30 degrees; a negative one becomes 0 and locks the
            // twist.
            var twist = MathF.Max(0, joint.TwistLimit);
            joint.Twist = Jitter.CreateConstraint<TwistAngle>(a, b);
            joint.Twist.Initialize(axis, axis, AngularLimit.FromDegree(-twist, twist));
        }
        joint.HeldSim = held;
        joint.HeldToSim = heldTo;
        if (heldTo is not null)
        {
            held.JointPartners.Add(heldTo);
            heldTo.JointPartners.Add(held);
            // Contacts the two had before they were held together end now.
            held.RebuildShapes();
        }
    }

    void Release(Joint joint)
    {
        Remove(joint.Socket);
        Remove(joint.Swing);
        Remove(joint.Twist);
        joint.Socket = null;
        joint.Swing = null;
        joint.Twist = null;
        // ConnectedBody may have changed since Hold, so the stored sims tell which pair to part.
        // RemoveSim sets Slot to -1, which keeps a removed body from being rebuilt.
        if (joint is { HeldSim: { } held, HeldToSim: { } heldTo })
        {
            held.JointPartners.Remove(heldTo);
            heldTo.JointPartners.Remove(held);
            // Let go, they may collide again: fresh shapes are tested anew.
            if (held.Slot >= 0 && heldTo.Slot >= 0)
                held.RebuildShapes();
        }
        joint.HeldSim = null;
        joint.HeldToSim = null;
    }

    void Remove(Constraint? constraint)
    {
        // A constraint goes with either of its bodies, so it may be gone already.
        if (constraint is { IsValid: true })
            Jitter.Remove(constraint);
    }
}
