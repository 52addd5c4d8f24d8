using System.Numerics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Animation;

/// <summary>
/// A jointed physics body for an animated skeleton: one capsule body per <see cref="RagdollPart"/>, held to its parent
/// limb by a ball joint with swing and twist limits. A kinematic body follows its animated bone; a dynamic body is
/// simulated and its bone shows it, blended in over <see cref="BlendSeconds"/> from the animated pose it starts in and
/// with the animation's velocity. While dynamic, pins pull each body toward its animated placement and muscles turn
/// each joint toward its animated bend, by <see cref="PinWeight"/> and <see cref="MuscleWeight"/>.
/// <see cref="Mode"/> sets every body's flags at once; the flags may also be set body by body, and the rig follows.
/// The bodies live under a child node "Ragdoll" and are made when the rig is created, so set its fields first.
/// </summary>
public sealed class RagdollRig : Component
{
    public const string ContainerName = "Ragdoll";

    /// <summary>The limbs, each after the limb it hangs from.</summary>
    public readonly List<RagdollPart> Parts = [];

    /// <summary>The physics layer of the bodies.</summary>
    public int Layer;

    /// <summary>Whether limbs not held together collide with one another; off switches the whole layer's self-collision off.</summary>
    public bool SelfCollision;

    /// <summary>Pull of a pin at weight 1, per second squared per unit (or radian) away; it falls with the square of the weight.</summary>
    public float PinStiffness = 400;

    /// <summary>Damping of a pin at weight 1, per second; twice the square root of the stiffness settles without wobble.</summary>
    public float PinDamping = 40;

    /// <summary>Turn of a muscle at weight 1 toward its animated bend, per second squared per radian.</summary>
    public float MuscleStiffness = 300;

    /// <summary>Damping of a muscle at weight 1, per second.</summary>
    public float MuscleDamping = 35;

    /// <summary>Seconds over which a bone goes over from its animation to its body and back.</summary>
    public float BlendSeconds = 0.2f;

    /// <summary>Per-second decay of the limbs' speed and turning, so a limp body comes to rest.</summary>
    public float Drag = 0.1f;

    public float AngularDrag = 1.5f;

    RagdollMode mode = RagdollMode.Disabled;
    float pinWeight = 1;
    float muscleWeight = 1;
    readonly List<Limb> limbs = [];
    readonly List<Body> bodies = [];
    readonly List<CapsuleCollider> colliders = [];
    bool built, held;

    public RagdollMode Mode
    {
        get => mode;
        set
        {
            mode = value;
            if (held)
                ApplyMode();
        }
    }

    public RagdollState State { get; set; }

    /// <summary>0 lets the bodies go; 1 holds them to the animation.</summary>
    public float PinWeight
    {
        get => pinWeight;
        set => pinWeight = float.IsFinite(value) ? Math.Clamp(value, 0, 1) : pinWeight;
    }

    /// <summary>0 leaves the joints limp; 1 bends them as the animation does.</summary>
    public float MuscleWeight
    {
        get => muscleWeight;
        set => muscleWeight = float.IsFinite(value) ? Math.Clamp(value, 0, 1) : muscleWeight;
    }

    /// <summary>One body per part, in the order of <see cref="Parts"/>.</summary>
    public IReadOnlyList<Body> Bodies => bodies;

    public IReadOnlyList<CapsuleCollider> Colliders => colliders;

    /// <summary>True once every joint holds; until then the bodies wait in their neutral pose and the bones show the animation.</summary>
    public bool IsReady => held;

    /// <summary>The body of the limb carried by a bone, or null.</summary>
    public Body? BodyOf(string bone)
    {
        foreach (var l in limbs)
            if (l.Part.Bone == bone)
                return l.Body;
        return null;
    }

    /// <summary>How far each bone has gone over to its body, 0 to 1.</summary>
    public float BlendOf(string bone)
    {
        foreach (var l in limbs)
            if (l.Part.Bone == bone)
                return l.Blend;
        return 0;
    }

    sealed class Limb(RagdollPart part, Node bone, Node holder, Body body, CapsuleCollider collider, Joint? joint, int parent)
    {
        public readonly RagdollPart Part = part;
        public readonly Node Bone = bone;
        public readonly Node Holder = holder;
        public readonly Body Body = body;
        public readonly CapsuleCollider Collider = collider;
        public readonly Joint? Joint = joint;
        public readonly int Parent = parent;

        /// <summary>Rough turning inertia of the capsule about a line across it, kilogram square metres.</summary>
        public readonly float Inertia = MathF.Max(1e-4f, part.Mass * (part.Length * part.Length / 12 + part.Radius * part.Radius / 4));

        public PlacementGuard Guard;

        /// <summary>The animated placement of the bone and how fast it moves.</summary>
        public Vector3 TargetPosition, TargetVelocity;
        public Quaternion TargetRotation = Quaternion.Identity;
        public Vector3 TargetSpin;
        public bool Sampled;

        /// <summary>How far the bone shows the body; and the body's placement last shown, to blend back from.</summary>
        public float Blend;
        public Vector3 ShownPosition;
        public Quaternion ShownRotation = Quaternion.Identity;
    }

    // ---- set-up

    protected internal override void OnCreate() => Build();

    /// <summary>Makes the bodies, colliders and joints; the bodies start disabled. Runs once.</summary>
    public void Build()
    {
        if (built)
            return;
        built = true;
        if (!SelfCollision && World.GetSystem<PhysicsWorld>() is { } physics)
            physics.SetLayersCollide(Layer, Layer, false);
        var container = Node.AddChild(ContainerName);
        var neutral = new List<(Vector3 Position, Quaternion Rotation)>();
        foreach (var part in Parts)
        {
            if (PoseBinding.Resolve(Node, part.Bone) is not { } bone)
            {
                World.Log.Error($"Ragdoll of {Node.Name}: no bone '{part.Bone}'.");
                continue;
            }
            var parent = part.Parent is null ? -1 : limbs.FindIndex(l => l.Part.Bone == part.Parent);
            if (part.Parent is not null && parent < 0)
            {
                World.Log.Error($"Ragdoll of {Node.Name}: '{part.Bone}' hangs from '{part.Parent}', which is not a limb before it.");
                continue;
            }
            var place = NeutralPlacement(part, bone, parent, neutral);
            neutral.Add(place);
            var holder = container.AddChild(part.Bone + " body");
            holder.Layer = Layer;
            holder.Position = place.Position;
            holder.Rotation = place.Rotation;
            var body = holder.Add<Body>(b =>
            {
                b.Mass = part.Mass;
                // Fixed, so that switching the collider off and on does not move the point the joints hold.
                b.CenterOfMass = part.Center;
                b.IsKinematic = true;
                b.DetectCollisions = false;
                b.Drag = Drag;
                b.AngularDrag = AngularDrag;
            });
            var collider = holder.Add<CapsuleCollider>(c =>
            {
                c.Center = part.Center;
                c.Radius = part.Radius;
                c.Height = part.Length;
                c.Axis = CapsuleAxis.Y;
                c.Enabled = false;
            });
            Joint? joint = null;
            if (parent >= 0)
            {
                var axis = part.Center.LengthSquared() > 1e-8f ? Vector3.Normalize(part.Center) : -Vector3.UnitY;
                joint = holder.Add<Joint>(j =>
                {
                    j.ConnectedBody = limbs[parent].Body;
                    j.Anchor = Vector3.Zero;
                    j.Axis = axis;
                    j.SwingLimit = part.SwingLimit;
                    j.TwistLimit = part.TwistLimit;
                });
            }
            limbs.Add(new Limb(part, bone, holder, body, collider, joint, parent));
            bodies.Add(body);
            colliders.Add(collider);
        }
    }

    /// <summary>
    /// Where a limb waits for its joint: its parent's neutral placement carrying the bone's rest offset from the
    /// parent bone, turned by the part's neutral turn.
    /// </summary>
    (Vector3 Position, Quaternion Rotation) NeutralPlacement(RagdollPart part, Node bone, int parent,
        List<(Vector3 Position, Quaternion Rotation)> neutral)
    {
        var turn = Rotations.FromEuler(part.Neutral);
        if (parent < 0)
            return (bone.Position, Quaternion.Normalize(bone.Rotation * turn));
        var parentBone = limbs[parent].Bone;
        var inverse = Quaternion.Inverse(parentBone.Rotation);
        var offset = Vector3.Transform(bone.Position - parentBone.Position, inverse);
        var relative = inverse * bone.Rotation;
        var (p, q) = neutral[parent];
        return (p + Vector3.Transform(offset, q), Quaternion.Normalize(q * relative * turn));
    }

    /// <summary>Writes the mode into every body's flags; a body that starts moving takes the animation's velocity.</summary>
    void ApplyMode()
    {
        var dynamic = mode == RagdollMode.Active;
        var detect = mode != RagdollMode.Disabled;
        foreach (var l in limbs)
        {
            var wasKinematic = l.Body.IsKinematic;
            l.Collider.Enabled = detect;
            l.Body.DetectCollisions = detect;
            l.Body.IsKinematic = !dynamic;
            if (dynamic && wasKinematic)
            {
                Place(l);
                l.Body.Velocity = l.TargetVelocity;
                l.Body.AngularVelocity = l.TargetSpin;
            }
        }
    }

    // ---- each step: the bodies follow or are driven

    protected internal override void OnStep()
    {
        if (!held)
        {
            foreach (var l in limbs)
                if (l.Joint is { Socket: not { IsValid: true } })
                    return;
            held = true;
            foreach (var l in limbs)
                Place(l);
            ApplyMode();
            return;
        }

        var dt = Clock.StepSeconds;
        var gravity = World.GetSystem<PhysicsWorld>()?.Gravity ?? Vector3.Zero;
        var pin = pinWeight;
        var k = PinStiffness * pin * pin;
        var d = PinDamping * pin;
        var km = MuscleStiffness * muscleWeight;
        var dm = MuscleDamping * muscleWeight;

        // Pins pull each body toward its animated placement, as springs solved implicitly, so that no stiffness can
        // make them shake.
        for (var i = 0; i < limbs.Count; i++)
        {
            var l = limbs[i];
            if (l.Body.IsKinematic)
            {
                Follow(l);
                continue;
            }
            if (pin <= 0)
                continue;
            var velocity = l.Body.Velocity;
            var angular = l.Body.AngularVelocity;
            var push = Spring(l.TargetPosition - l.Holder.Position, velocity - l.TargetVelocity, k, d, dt);
            if (State == RagdollState.Alive)
                push -= gravity * (dt * pin);
            var turn = Spring(TurnBetween(l.Holder.Rotation, l.TargetRotation), angular - l.TargetSpin, k, d, dt);
            // Changes too small to matter are left out, so a body at rest may sleep.
            if (push.LengthSquared() > 1e-8f)
                l.Body.Velocity = velocity + push;
            if (turn.LengthSquared() > 1e-8f)
                l.Body.AngularVelocity = angular + turn;
        }

        // Muscles turn each joint toward its animated bend with equal and opposite twists on the two limbs, so they
        // bend the body without setting it spinning or sliding.
        if (km <= 0)
            return;
        for (var i = 0; i < limbs.Count; i++)
        {
            var l = limbs[i];
            if (l.Parent < 0 || l.Body.IsKinematic)
                continue;
            var parent = limbs[l.Parent];
            var bend = Quaternion.Inverse(parent.TargetRotation) * l.TargetRotation;
            var wanted = parent.Holder.Rotation * bend;
            var relative = l.Body.AngularVelocity - parent.Body.AngularVelocity;
            var relativeTarget = l.TargetSpin - parent.TargetSpin;
            var change = Spring(TurnBetween(l.Holder.Rotation, wanted), relative - relativeTarget, km, dm, dt);
            if (change.LengthSquared() < 1e-8f)
                continue;
            // Shared by inertia: the lighter limb turns more. Velocities are set, not torques given, as the true
            // inertia about a limb's length is tiny and a twist there would spin it wildly.
            var share = parent.Body.IsKinematic ? 1 : parent.Inertia / (l.Inertia + parent.Inertia);
            l.Body.AngularVelocity += change * share;
            if (!parent.Body.IsKinematic)
                parent.Body.AngularVelocity -= change * (1 - share);
        }
    }

    /// <summary>The change of velocity in one step of a damped spring <paramref name="stretch"/> from rest, solved implicitly.</summary>
    static Vector3 Spring(Vector3 stretch, Vector3 velocity, float stiffness, float damping, float dt) =>
        (stiffness * dt * stretch - damping * dt * velocity) / (1 + damping * dt + stiffness * dt * dt);

    /// <summary>A kinematic body that collides is swept to its bone, pushing; one that does not is placed each frame.</summary>
    static void Follow(Limb l)
    {
        if (!l.Sampled || !l.Body.DetectCollisions)
            return;
        l.Body.MovePosition(l.TargetPosition);
        l.Body.MoveRotation(l.TargetRotation);
    }

    void Place(Limb l)
    {
        if (!l.Sampled)
            Sample(l, 0);
        l.Body.Position = l.TargetPosition;
        l.Body.Rotation = l.TargetRotation;
    }

    // ---- each frame: read the animated pose, then show the bodies

    protected internal override void OnLateFrame()
    {
        var dt = Clock.Delta;
        foreach (var l in limbs)
            l.Guard.Begin(l.Bone);
        foreach (var l in limbs)
            Sample(l, dt);
        var rate = BlendSeconds > 0 ? dt / BlendSeconds : 1;
        for (var i = 0; i < limbs.Count; i++)
        {
            var l = limbs[i];
            var shows = held && !l.Body.IsKinematic;
            if (held && l.Body.IsKinematic && !l.Body.DetectCollisions)
                Place(l);
            if (shows)
            {
                l.ShownPosition = l.Holder.Position;
                l.ShownRotation = l.Holder.Rotation;
            }
            l.Blend = Math.Clamp(l.Blend + (shows ? rate : -rate), 0, 1);
            if (l.Blend <= 0)
                continue;
            var blend = l.Blend * l.Blend * (3 - 2 * l.Blend);
            if (l.Parent < 0)
                l.Bone.Position = Vector3.Lerp(l.TargetPosition, l.ShownPosition, blend);
            l.Bone.Rotation = Quaternion.Slerp(l.TargetRotation, l.ShownRotation, blend);
            l.Guard.End(l.Bone);
        }
    }

    /// <summary>Records the bone's animated placement and, over <paramref name="dt"/> seconds, how fast it moves.</summary>
    static void Sample(Limb l, float dt)
    {
        var position = l.Bone.Position;
        var rotation = l.Bone.Rotation;
        if (l.Sampled && dt > 1e-6f)
        {
            l.TargetVelocity = (position - l.TargetPosition) / dt;
            l.TargetSpin = TurnBetween(l.TargetRotation, rotation) / dt;
        }
        else if (!l.Sampled)
        {
            l.TargetVelocity = Vector3.Zero;
            l.TargetSpin = Vector3.Zero;
        }
        l.TargetPosition = position;
        l.TargetRotation = rotation;
        l.Sampled = true;
    }

    /// <summary>The world turn from one rotation to another, as an axis scaled by its angle in radians.</summary>
    static Vector3 TurnBetween(Quaternion from, Quaternion to)
    {
        var q = to * Quaternion.Inverse(from);
        if (q.W < 0)
            q = Quaternion.Negate(q);
        var sin = MathF.Sqrt(q.X * q.X + q.Y * q.Y + q.Z * q.Z);
        if (sin < 1e-6f)
            return Vector3.Zero;
        var angle = 2 * MathF.Atan2(sin, q.W);
        return new Vector3(q.X, q.Y, q.Z) * (angle / sin);
    }
}
