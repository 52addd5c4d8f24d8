using System.Numerics;
using Jitter2.Collision.Shapes;
using Vexholt.Engine.Diagnostics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Physics;

/// <summary>
/// The world's rigid-body simulation. Each step: node placements changed by the game are pushed into their bodies,
/// physics moves and forces are applied, the simulation runs one <see cref="Clock.StepSeconds"/> step, placements
/// are pulled back into the nodes, and the contact callbacks run. Single-threaded and deterministic: the same
/// inputs give the same results. Collisions are reported where a dynamic body takes part; triggers report
/// whatever overlaps them, kinematic, static or another trigger.
/// </summary>
public sealed partial class PhysicsWorld : WorldSystem, Animation.IGroundProbe
{
    readonly List<SimBody?> sims = [];
    readonly List<Collider> triggers = [];
    readonly Dictionary<ulong, IColliderShape> shapesById = [];
    readonly List<Collider> rebindQueue = [];
    readonly List<Collider> colliderScratch = [];
    readonly uint[] collisionMatrix = new uint[PhysicsLayers.Count];
    int simHoles;
    int nextColliderId = 1;

    internal PhysicsWorld(World world) : base(world)
    {
        // Gravity is added by the bodies themselves before each step, so switching it acts in that very step.
        Jitter = new Jitter2.World
        {
            Gravity = Vector3.Zero,
            BroadPhaseFilter = new LayerFilter(this),
        };
        Jitter.NarrowPhaseFilter = new SurfaceFilter(this, Jitter.NarrowPhaseFilter);
        Jitter.DynamicTree.Filter = MayTouch;
        Array.Fill(collisionMatrix, uint.MaxValue);
        InitQueries();
    }

    internal Jitter2.World Jitter { get; }

    /// <summary>
    /// Whether the broad phase keeps a pair of shapes at all. A trigger, or two layers that do not collide, never make
    /// a contact, so such pairs are left out rather than visited by the solver each step. Both only change through a
    /// rebuild of the shapes, which pairs them anew.
    /// </summary>
    bool MayTouch(Jitter2.Collision.IDynamicTreeProxy a, Jitter2.Collision.IDynamicTreeProxy b) =>
        Jitter2.World.DefaultDynamicTreeFilter(a, b) &&
        (a is not IColliderShape { Owner: var ca } || b is not IColliderShape { Owner: var cb } ||
         (!ca.IsTrigger && !cb.IsTrigger && Collides(ca.SimLayer, cb.SimLayer)));

    /// <summary>World units per second squared, for every body that uses gravity.</summary>
    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>Bodies simulated now, static colliders' included; for diagnostics.</summary>
    public int BodyCount => Jitter.RigidBodies.Count;

    // ---- the collision matrix

    /// <summary>Whether colliders on these two layers collide and touch each other's triggers. All pairs do at first.</summary>
    public bool LayersCollide(int a, int b)
    {
        PhysicsLayers.CheckIndex(a);
        PhysicsLayers.CheckIndex(b);
        return (collisionMatrix[a] & (1u << b)) != 0;
    }

    /// <summary>Sets one pair of the matrix (both ways). Contacts the change forbids end at once; those it allows begin.</summary>
    public void SetLayersCollide(int a, int b, bool collide)
    {
        if (LayersCollide(a, b) == collide)
            return;
        if (collide)
        {
            collisionMatrix[a] |= 1u << b;
            collisionMatrix[b] |= 1u << a;
        }
        else
        {
            collisionMatrix[a] &= ~(1u << b);
            collisionMatrix[b] &= ~(1u << a);
        }
        // Rebuilt shapes are paired anew in the broad phase, under the new matrix.
        foreach (var sim in sims)
        {
            if (sim is null)
                continue;
            foreach (var c in sim.Colliders)
                if (c.SimLayer == a || c.SimLayer == b)
                {
                    sim.RebuildShapes();
                    break;
                }
        }
    }

    public void SetLayersCollide(string a, string b, bool collide) =>
        SetLayersCollide(PhysicsLayers.Require(a), PhysicsLayers.Require(b), collide);

    internal bool Collides(int layerA, int layerB) => (collisionMatrix[layerA & 31] & (1u << (layerB & 31))) != 0;

    // ---- registration

    internal void Register(Body body)
    {
        if (body.Sim is not null)
            return;
        foreach (var c in body.Node.Components)
            if (c is Body other && other != body && other.Sim is not null)
            {
                World.Log.Error($"{body}: a node carries one body; this one is ignored.");
                return;
            }
        var sim = new SimBody(this, body.Node, body);
        body.Sim = sim;
        // It starts where its node is; there is nothing to jump from.
        body.TeleportRequested = false;
        AddSim(sim);
        body.Node.Interpolate = true;
        body.Node.StepStartPosition = body.Node.Position;
        body.Node.StepStartRotation = body.Node.Rotation;
        // Colliders on the node and below now belong to this body, unless a nearer body holds them.
        colliderScratch.Clear();
        body.Node.GetAllInChildren(colliderScratch);
        foreach (var c in colliderScratch)
            if (c.Sim is not null && OwnerOf(c) == body)
                Rebind(c);
        if (sim.Colliders.Count == 0)
            sim.RebuildShapes();
    }

    internal void Unregister(Body body)
    {
        if (body.Sim is not { } sim)
            return;
        // Keep what the body was doing, so it carries on if enabled again.
        if (sim.IsDynamic)
        {
            body.StoredVelocity = sim.Velocity;
            body.StoredAngularVelocity = sim.AngularVelocity;
        }
        body.Sim = null;
        colliderScratch.Clear();
        colliderScratch.AddRange(sim.Colliders);
        foreach (var c in colliderScratch)
            sim.Detach(c);
        RemoveSim(sim);
        // Colliders that stay fall to the next body up, or become static; their pairs go on.
        foreach (var c in colliderScratch)
            Attach(c);
    }

    internal void Register(Collider collider)
    {
        if (collider.Sim is not null)
            return;
        collider.Id = nextColliderId++;
        collider.PairCount = 0;
        Attach(collider);
        if (collider.IsTrigger)
            triggers.Add(collider);
    }

    internal void Unregister(Collider collider)
    {
        if (collider.Sim is not { } sim)
            return;
        DropPairs(collider);
        triggers.Remove(collider);
        if (sim.Owner is null)
            RemoveSim(sim);
        else
            sim.Detach(collider);
    }

    /// <summary>The nearest enabled body on the collider's node or above it.</summary>
    internal Body? OwnerOf(Collider collider)
    {
        for (var n = collider.Node; n is not null; n = n.Parent)
        {
            // Indexed: the components are seen through an interface, whose enumerator would be allocated.
            var components = n.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is Body { Sim: not null } b)
                    return b;
        }
        return null;
    }

    void Attach(Collider collider)
    {
        // A new body node brings its listeners; a new collider must be heard as it is.
        InterestChanged();
        if (OwnerOf(collider) is { } body)
        {
            body.Sim!.Attach(collider);
            return;
        }
        var sim = new SimBody(this, collider.Node, null);
        AddSim(sim);
        sim.Attach(collider);
    }

    /// <summary>Moves a collider to the body that holds it now (after a body came or went, or a node changed parent).</summary>
    void Rebind(Collider collider)
    {
        if (collider.Sim is not { } old)
            return;
        if (old.Owner is null)
        {
            old.Detach(collider);
            RemoveSim(old);
        }
        else
            old.Detach(collider);
        Attach(collider);
    }

    internal void QueueRebind(Collider collider)
    {
        if (!rebindQueue.Contains(collider))
            rebindQueue.Add(collider);
    }

    void RunRebinds()
    {
        for (var i = 0; i < rebindQueue.Count; i++)
        {
            var c = rebindQueue[i];
            if (c.Sim is not null && OwnerOf(c) != c.Sim.Owner)
                Rebind(c);
        }
        rebindQueue.Clear();
    }

    void AddSim(SimBody sim)
    {
        sim.Slot = sims.Count;
        sims.Add(sim);
    }

    void RemoveSim(SimBody sim)
    {
        if (sim.Slot < 0)
            return;
        sims[sim.Slot] = null;
        sim.Slot = -1;
        simHoles++;
        sim.Remove();
    }

    void CompactSims()
    {
        if (simHoles == 0)
            return;
        var write = 0;
        for (var read = 0; read < sims.Count; read++)
        {
            if (sims[read] is not { } s)
                continue;
            s.Slot = write;
            sims[write++] = s;
        }
        sims.RemoveRange(write, sims.Count - write);
        simHoles = 0;
    }

    internal void Remember(RigidBodyShape shape)
    {
        var known = (IColliderShape)shape;
        shapesById[shape.ShapeId] = known;
        if (!known.Owner.IsTrigger)
            AddSolid(known);
    }

    internal void Forget(RigidBodyShape shape)
    {
        shapesById.Remove(shape.ShapeId);
        RemoveSolid((IColliderShape)shape);
    }

    internal Collider? ColliderOf(ulong shapeId) => shapesById.TryGetValue(shapeId, out var s) ? s.Owner : null;

    // ---- changes that act at once

    internal void TriggerChanged(Collider collider)
    {
        if (collider.Sim is not { } sim)
            return;
        if (collider.IsTrigger)
            triggers.Add(collider);
        else
            triggers.Remove(collider);
        // Solid contacts of a new trigger end now; a trigger's overlaps end as leaves when not found again.
        sim.RebuildShapes();
    }

    internal void ShapeChanged(Collider collider) => collider.Sim?.RebuildShapes();

    // ---- the frame

    protected internal override void BeforeStep()
    {
        // Drawing blends from where each body (and each static collider that has moved) stood as the step began.
        foreach (var sim in sims)
        {
            if (sim is null || (sim.Owner is null && !sim.IsKinematicLike))
                continue;
            var node = sim.Frame;
            node.StepStartPosition = node.Position;
            node.StepStartRotation = node.Rotation;
        }
    }

    protected internal override void StepSimulation()
    {
        const float dt = Clock.StepSeconds;
        var profile = World.Profile;
        // What the step did before this is booked apart from the simulation.
        profile?.Lap(StepPhase.Animation);
        CompactSims();

        // Push: what the game did to nodes and colliders.
        for (var i = 0; i < sims.Count; i++)
            sims[i]?.Sync();
        // Every collider is on its node's layer again.
        layersPending = false;
        RunRebinds();
        CompactSims();
        UpdateJoints();
        profile?.Lap(StepPhase.Push);
        foreach (var sim in sims)
            sim!.PrepareMotion(dt, Gravity);
        LendPlatformVelocity();
        profile?.Lap(StepPhase.Prepare);

        Jitter.Step(dt, false);
        profile?.Lap(StepPhase.Solve);

        // Pull: the result into the nodes.
        foreach (var sim in sims)
            sim!.FinishStep();
        foreach (var sim in sims)
            sim!.KeepOffParent();
        profile?.Lap(StepPhase.Pull);

        DetectContacts(profile);
        DispatchContacts();
        profile?.Lap(StepPhase.Dispatch);
    }

    /// <summary>
    /// What stands on a moving kinematic body moves with it: for the step it is lent the platform's velocity at its
    /// place, and gives it back after. Friction then only works on its motion relative to the platform.
    /// </summary>
    void LendPlatformVelocity()
    {
        foreach (var pair in pairs)
        {
            if (pair.IsTrigger || pair.Dead)
                continue;
            var a = pair.A.Sim;
            var b = pair.B.Sim;
            if (a is null || b is null)
                continue;
            // Normal pushes A away from B; A stands on B when it points up.
            if (a.IsDynamic && b.IsKinematicLike && pair.Normal.Y > StandingNormal)
                Lend(a, b);
            else if (b.IsDynamic && a.IsKinematicLike && -pair.Normal.Y > StandingNormal)
                Lend(b, a);
        }
    }

    /// <summary>Cosine of the steepest slope still stood on (about 45 degrees).</summary>
    const float StandingNormal = 0.7f;

    static void Lend(SimBody rider, SimBody platform)
    {
        if (rider.IsCarried || (platform.StepVelocity == Vector3.Zero && platform.StepAngularVelocity == Vector3.Zero))
            return;
        var offset = (Vector3)rider.Rigid.Position - (Vector3)platform.Rigid.Position;
        var carry = platform.StepVelocity + Vector3.Cross(platform.StepAngularVelocity, offset);
        rider.Carry = carry;
        rider.IsCarried = true;
        rider.Rigid.Velocity = (Vector3)rider.Rigid.Velocity + carry;
        rider.Moved = true;
    }
}
