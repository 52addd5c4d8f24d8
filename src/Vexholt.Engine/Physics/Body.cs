using System.Numerics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Physics;

/// <summary>
/// A rigid body on a node: the colliders on the node and below it (down to another body) move with it as one.
/// Dynamic bodies are moved by the simulation and write their placement into the node; kinematic bodies follow
/// their node, their velocity or their physics moves and push what is in the way. Setting the node's placement
/// teleports a dynamic body; a dynamic body's node does not follow its parent. Every property acts at once.
/// Angles of turn are in radians per second here, as physics has them.
/// </summary>
public sealed class Body : Component, ISpawnReset
{
    float mass = 1f;
    bool isKinematic;
    bool useGravity = true;
    float drag;
    float angularDrag = 0.05f;
    AxisLock locks;
    bool continuous;
    bool detectCollisions = true;
    Vector3? centerOfMass;
    Vector3 velocity;
    Vector3 angularVelocity;

    /// <summary>Kilograms, above 0. Impulses and forces are divided by the mass at the time they are given.</summary>
    public float Mass
    {
        get => mass;
        set
        {
            var m = float.IsFinite(value) ? MathF.Max(value, 1e-6f) : 1f;
            if (mass == m)
                return;
            mass = m;
            Sim?.UpdateMass();
        }
    }

    /// <summary>Moved by its node, its velocity and its physics moves, never by forces or contacts.</summary>
    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            if (isKinematic == value)
                return;
            // A body that turns kinematic stops; one that turns dynamic starts from rest.
            velocity = Vector3.Zero;
            angularVelocity = Vector3.Zero;
            isKinematic = value;
            Sim?.MotionChanged();
        }
    }

    public bool UseGravity
    {
        get => useGravity;
        set { if (useGravity != value) { useGravity = value; Sim?.SettingsChanged(); } }
    }

    /// <summary>Per-second decay of the velocity: each second it falls by the factor e^-Drag. 0 keeps it.</summary>
    public float Drag
    {
        get => drag;
        set { var d = MathF.Max(0, value); if (drag != d) { drag = d; Sim?.SettingsChanged(); } }
    }

    /// <summary>Per-second decay of the turning speed, as <see cref="Drag"/>.</summary>
    public float AngularDrag
    {
        get => angularDrag;
        set { var d = MathF.Max(0, value); if (angularDrag != d) { angularDrag = d; Sim?.SettingsChanged(); } }
    }

    /// <summary>World axes the body may not move along or turn about.</summary>
    public AxisLock Locks
    {
        get => locks;
        set { if (locks != value) { locks = value; Sim?.SettingsChanged(); } }
    }

    /// <summary>Sweeps fast motion so thin things are not passed through; costs more.</summary>
    public bool ContinuousDetection
    {
        get => continuous;
        set { if (continuous != value) { continuous = value; Sim?.SettingsChanged(); } }
    }

    /// <summary>Off: the body's colliders neither collide, touch triggers nor answer queries; its pairs end without a leave.</summary>
    public bool DetectCollisions
    {
        get => detectCollisions;
        set { if (detectCollisions != value) { detectCollisions = value; Sim?.RebuildShapes(); } }
    }

    /// <summary>
    /// Point the body turns about and is weighed at, in the node's space turned but not scaled (world units along
    /// the node's axes). Unless set it is the middle of the solid colliders, weighted by their volume.
    /// </summary>
    public Vector3 CenterOfMass
    {
        get => Sim?.CenterOfMass ?? centerOfMass ?? Vector3.Zero;
        set { centerOfMass = value; Sim?.RebuildShapes(); }
    }

    /// <summary>Goes back to the centre of mass worked out from the colliders.</summary>
    public void ResetCenterOfMass()
    {
        centerOfMass = null;
        Sim?.RebuildShapes();
    }

    public Vector3 WorldCenterOfMass => Node.Position + Vector3.Transform(CenterOfMass, Node.Rotation);

    /// <summary>World units per second. A kinematic body moves at it by itself.</summary>
    public Vector3 Velocity
    {
        get => Sim is { } s && !isKinematic ? s.Velocity : velocity;
        set
        {
            velocity = value;
            Sim?.SetVelocity(value, angular: false);
        }
    }

    /// <summary>Radians per second about the world axis it points along.</summary>
    public Vector3 AngularVelocity
    {
        get => Sim is { } s && !isKinematic ? s.AngularVelocity : angularVelocity;
        set
        {
            angularVelocity = value;
            Sim?.SetVelocity(value, angular: true);
        }
    }

    /// <summary>World placement of the body's node; setting it teleports (no sweep, velocity kept).</summary>
    public Vector3 Position
    {
        get => Node.Position;
        set { Node.Position = value; TeleportRequested = true; }
    }

    public Quaternion Rotation
    {
        get => Node.Rotation;
        set { Node.Rotation = value; TeleportRequested = true; }
    }

    public bool IsSleeping => Sim?.IsSleeping ?? false;

    /// <summary>Puts the body to rest at the next step, until something touches it or it is woken.</summary>
    public void Sleep() => Sim?.SetAwake(false);

    public void WakeUp() => Sim?.SetAwake(true);

    // ---- forces; each divided by the mass of the moment

    /// <summary>A push in newtons that acts through the next step.</summary>
    public void AddForce(Vector3 force)
    {
        if (!float.IsFinite(force.X + force.Y + force.Z))
            return;
        PendingForce += force;
        WakeIfAsleep();
    }

    /// <summary>A push at a world point; off the centre of mass it also turns the body.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 worldPoint)
    {
        AddForce(force);
        AddTorque(Vector3.Cross(worldPoint - WorldCenterOfMass, force));
    }

    /// <summary>A twist in newton metres about a world axis that acts through the next step.</summary>
    public void AddTorque(Vector3 torque)
    {
        if (!float.IsFinite(torque.X + torque.Y + torque.Z))
            return;
        PendingTorque += torque;
        WakeIfAsleep();
    }

    /// <summary>A blow: the velocity changes at once by <paramref name="impulse"/> / <see cref="Mass"/>. Kinematic bodies ignore it.</summary>
    public void AddImpulse(Vector3 impulse)
    {
        if (isKinematic || !float.IsFinite(impulse.X + impulse.Y + impulse.Z))
            return;
        Velocity += impulse / mass;
    }

    /// <summary>A blow at a world point; off the centre of mass it also sets the body turning.</summary>
    public void AddImpulseAtPosition(Vector3 impulse, Vector3 worldPoint)
    {
        AddImpulse(impulse);
        AddTorqueImpulse(Vector3.Cross(worldPoint - WorldCenterOfMass, impulse));
    }

    /// <summary>A twisting blow about a world axis: the turning speed changes at once by the inverse inertia times it.</summary>
    public void AddTorqueImpulse(Vector3 torqueImpulse)
    {
        if (isKinematic || !float.IsFinite(torqueImpulse.X + torqueImpulse.Y + torqueImpulse.Z))
            return;
        AngularVelocity += Sim?.TurnFromTorque(torqueImpulse) ?? torqueImpulse / mass;
    }

    /// <summary>The world velocity of a world point carried by the body.</summary>
    public Vector3 GetPointVelocity(Vector3 worldPoint) => Velocity + Vector3.Cross(AngularVelocity, worldPoint - WorldCenterOfMass);

    // ---- physics moves

    /// <summary>
    /// Moves the body to <paramref name="position"/> within the next step. A dynamic body slides along what it meets
    /// and keeps its velocity; a kinematic body sweeps there, pushing and carrying. Moves in one step add up: each
    /// counts from where the body stood when the step began.
    /// </summary>
    public void MovePosition(Vector3 position)
    {
        if (!float.IsFinite(position.X + position.Y + position.Z))
            return;
        PendingMove += position - Node.Position;
        HasPendingMove = true;
    }

    /// <summary>Turns the body to <paramref name="rotation"/> within the next step; turns in one step add up.</summary>
    public void MoveRotation(Quaternion rotation)
    {
        var delta = Quaternion.Normalize(rotation) * Quaternion.Inverse(Node.Rotation);
        PendingTurn = Quaternion.Normalize(delta * PendingTurn);
        HasPendingTurn = true;
    }

    /// <summary>A pooled copy comes back at rest, with no move or force left over.</summary>
    public void ResetForSpawn()
    {
        velocity = Vector3.Zero;
        angularVelocity = Vector3.Zero;
        ClearPending();
        TeleportRequested = true;
        Sim?.SetVelocity(Vector3.Zero, angular: false);
        Sim?.SetVelocity(Vector3.Zero, angular: true);
    }

    // ---- engine side

    internal SimBody? Sim { get; set; }

    internal Vector3? CustomCenterOfMass => centerOfMass;
    internal Vector3 StoredVelocity { get => velocity; set => velocity = value; }
    internal Vector3 StoredAngularVelocity { get => angularVelocity; set => angularVelocity = value; }

    internal Vector3 PendingForce;
    internal Vector3 PendingTorque;
    internal Vector3 PendingMove;
    internal bool HasPendingMove;
    internal Quaternion PendingTurn = Quaternion.Identity;
    internal bool HasPendingTurn;

    /// <summary>The next placement change of the node is a jump, not a sweep, also for a kinematic body.</summary>
    internal bool TeleportRequested;

    internal void ClearPending()
    {
        PendingForce = Vector3.Zero;
        PendingTorque = Vector3.Zero;
        PendingMove = Vector3.Zero;
        HasPendingMove = false;
        PendingTurn = Quaternion.Identity;
        HasPendingTurn = false;
    }

    void WakeIfAsleep()
    {
        if (Sim is { IsSleeping: true } s)
            s.SetAwake(true);
    }

    protected internal override void OnEnable() => World.Physics.Register(this);

    protected internal override void OnDisable() => World.Physics.Unregister(this);
}
