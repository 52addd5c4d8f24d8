using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Physics;

/// <summary>
/// One simulated body and the node it stands for: a <see cref="Body"/>'s, or the lone body of a static collider.
/// It keeps node and simulation in agreement: node changes are pushed in before a step, the result pulled out after.
/// The simulated position is the centre of mass; the node's is its origin.
/// </summary>
sealed partial class SimBody
{
    /// <summary>World units: a kinematic (or moved static) node that jumps further than this in one step is teleported, not swept.</summary>
    public const float TeleportDistance = 2f;

    public SimBody(PhysicsWorld physics, Node frame, Body? owner)
    {
        Physics = physics;
        Frame = frame;
        Owner = owner;
        Rigid = physics.Jitter.CreateRigidBody();
        Rigid.Tag = this;
        Rigid.MotionType = owner is null ? MotionType.Static : owner.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        CenterOfMass = owner?.CustomCenterOfMass ?? Vector3.Zero;
        PlaceRigid(frame.Position, frame.Rotation);
        if (owner is not null)
        {
            ApplySettings();
            if (!owner.IsKinematic)
            {
                Rigid.Velocity = owner.StoredVelocity;
                Rigid.AngularVelocity = owner.StoredAngularVelocity;
            }
        }
        RecordSeen();
    }

    public PhysicsWorld Physics { get; }

    /// <summary>The node whose placement the body follows or drives.</summary>
    public Node Frame { get; }

    /// <summary>The body component; null for a static collider's body.</summary>
    public Body? Owner { get; }

    public RigidBody Rigid { get; }

    public readonly List<Collider> Colliders = [];

    /// <summary>In the frame: the node's axes, world units.</summary>
    public Vector3 CenterOfMass { get; private set; }

    /// <summary>Place in the world's list; -1 once removed.</summary>
    public int Slot { get; set; } = -1;

    public bool IsDynamic => Owner is { IsKinematic: false };

    /// <summary>Moves at a velocity of its own making: a kinematic body, or a static collider whose node has moved.</summary>
    public bool IsKinematicLike => Owner is { IsKinematic: true } || (Owner is null && movingStatic);

    public bool IsSleeping => !Rigid.IsActive;

    /// <summary>May have moved in this step: its overlaps are tested again.</summary>
    public bool Moved { get; set; }

    /// <summary>Velocities before the step, for the closing speed of contacts.</summary>
    public Vector3 PreVelocity { get; private set; }
    public Vector3 PreAngularVelocity { get; private set; }

    /// <summary>Velocity a kinematic-like body moves with in this step, for carrying what stands on it.</summary>
    public Vector3 StepVelocity { get; private set; }
    public Vector3 StepAngularVelocity { get; private set; }

    /// <summary>Bodies held to this one by joints; they do not collide with it.</summary>
    public readonly List<SimBody> JointPartners = [];

    /// <summary>Solid pairs this body was found in after the last step; a physics move need not test them all again.</summary>
    public readonly List<ContactPair> Touching = [];

    /// <summary>Velocity lent for this step by the platform the body stands on.</summary>
    public Vector3 Carry;
    public bool IsCarried;

    int seenVersion;
    Vector3 seenLocalPosition;
    Quaternion seenLocalRotation;
    Vector3 seenScale;
    Vector3 syncedPosition;
    Quaternion syncedRotation;
    bool movingStatic;
    bool hasGoal;
    bool followsNode;
    Vector3 goalPosition;
    Quaternion goalRotation;

    public Vector3 Velocity => Rigid.Velocity;
    public Vector3 AngularVelocity => Rigid.AngularVelocity;

    // ---- settings

    public void SettingsChanged() => ApplySettings();

    void ApplySettings()
    {
        if (Owner is not { } b)
            return;
        Rigid.AffectedByGravity = false;
        var dt = Clock.StepSeconds;
        Rigid.Damping = (1f - MathF.Exp(-b.Drag * dt), 1f - MathF.Exp(-b.AngularDrag * dt));
        Rigid.AllowedMotion = b.IsKinematic ? MotionAxes.All : Allowed(b.Locks);
        Rigid.EnableCcd = b.ContinuousDetection;
    }

    /// <summary>1 along world axes the body may move along, 0 along locked ones.</summary>
    static Vector3 FreeAxes(AxisLock locks) => new(
        (locks & AxisLock.PositionX) != 0 ? 0 : 1,
        (locks & AxisLock.PositionY) != 0 ? 0 : 1,
        (locks & AxisLock.PositionZ) != 0 ? 0 : 1);

    static MotionAxes Allowed(AxisLock locks)
    {
        var allowed = MotionAxes.All;
        if ((locks & AxisLock.PositionX) != 0) allowed &= ~MotionAxes.LinearX;
        if ((locks & AxisLock.PositionY) != 0) allowed &= ~MotionAxes.LinearY;
        if ((locks & AxisLock.PositionZ) != 0) allowed &= ~MotionAxes.LinearZ;
        if ((locks & AxisLock.RotationX) != 0) allowed &= ~MotionAxes.AngularX;
        if ((locks & AxisLock.RotationY) != 0) allowed &= ~MotionAxes.AngularY;
        if ((locks & AxisLock.RotationZ) != 0) allowed &= ~MotionAxes.AngularZ;
        return allowed;
    }

    public void MotionChanged()
    {
        if (Owner is not { } b)
            return;
        Rigid.MotionType = b.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        Rigid.Velocity = JVector.Zero;
        Rigid.AngularVelocity = JVector.Zero;
        ApplySettings();
        UpdateMass();
        Rigid.SetActivationState(true);
        if (b.IsKinematic)
            RecordSeen();
    }

    public void SetVelocity(Vector3 value, bool angular)
    {
        // A kinematic body's own velocity is applied at the next step.
        if (!IsDynamic)
            return;
        if (angular)
            Rigid.AngularVelocity = value;
        else
            Rigid.Velocity = value;
    }

    public void SetAwake(bool awake)
    {
        if (awake)
            Rigid.SetActivationState(true);
        else if (Rigid.IsActive && Rigid.Island is { } island)
            Physics.Jitter.ForceSleepIsland(island);
    }

    /// <summary>The change in turning speed that a torque impulse makes, through the world inverse inertia.</summary>
    public Vector3 TurnFromTorque(Vector3 torqueImpulse)
    {
        if (!IsDynamic)
            return Vector3.Zero;
        JVector t = torqueImpulse;
        return JVector.Transform(t, Rigid.Data.InverseInertiaWorld);
    }

    // ---- placement

    void PlaceRigid(Vector3 nodePosition, Quaternion nodeRotation)
    {
        Rigid.Orientation = nodeRotation;
        Rigid.Position = nodePosition + Vector3.Transform(CenterOfMass, nodeRotation);
    }

    /// <summary>Where the node would be for the current simulated pose.</summary>
    void NodePose(out Vector3 position, out Quaternion rotation)
    {
        rotation = Quaternion.Normalize(Rigid.Orientation);
        position = (Vector3)Rigid.Position - Vector3.Transform(CenterOfMass, rotation);
    }

    /// <summary>Writes the simulated pose into the node.</summary>
    public void WriteNode()
    {
        NodePose(out var position, out var rotation);
        Frame.Place(position, rotation);
        RecordSeen();
    }

    void RecordSeen()
    {
        seenVersion = Frame.PlacementVersion;
        seenLocalPosition = Frame.LocalPosition;
        seenLocalRotation = Frame.LocalRotation;
        syncedPosition = Frame.Position;
        syncedRotation = Frame.Rotation;
        seenScale = Frame.LossyScale;
    }

    /// <summary>True when the node was changed by something other than this body since it last agreed.</summary>
    public bool NodeChanged => Frame.PlacementVersion != seenVersion;

    void Teleport(Vector3 position, Quaternion rotation)
    {
        PlaceRigid(position, rotation);
        hasGoal = false;
        Moved = true;
        // Drawn where it now is, not blended from where it was.
        Frame.StepStartPosition = position;
        Frame.StepStartRotation = rotation;
    }
}
