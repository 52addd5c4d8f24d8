using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Vexholt.Engine.Physics;

/// <summary>The body's part in a step: take in the node, prepare the motion, write the result back.</summary>
sealed partial class SimBody
{
    // ---- before the step

    /// <summary>Takes in what the game did to the node and its colliders since the last step.</summary>
    public void Sync()
    {
        Moved = false;
        IsCarried = false;
        var rebuild = false;
        if (NodeChanged)
        {
            rebuild = Frame.LossyScale != seenScale;
            FrameMoved();
            foreach (var c in Colliders)
                if (c.Node == Frame && Physics.OwnerOf(c) != Owner)
                    Physics.QueueRebind(c);
        }
        foreach (var c in Colliders)
        {
            if (c.Node.Layer != c.SimLayer)
                rebuild = true;
            if (c.Node == Frame || c.Node.PlacementVersion == c.SeenVersion)
                continue;
            c.SeenVersion = c.Node.PlacementVersion;
            var toFrame = ToFrame(c);
            if (!Same(toFrame, c.FrameMatrix) && !Replace(c, toFrame))
                rebuild = true;
            if (Physics.OwnerOf(c) != Owner)
                Physics.QueueRebind(c);
        }
        if (rebuild)
            RebuildShapes();
    }

    /// <summary>
    /// A collider moved within the body (a hit box on a bone, say): its shapes are moved in place, with no rebuild,
    /// unless that would shift a centre of mass worked out from the colliders.
    /// </summary>
    bool Replace(Collider c, in Matrix4x4 toFrame)
    {
        if (!c.IsTrigger && IsDynamic && Owner!.CustomCenterOfMass is null)
            return false;
        if (!c.TryPlace(toFrame, CenterOfMass))
            return false;
        c.FrameMatrix = toFrame;
        // The step itself refreshes the boxes of an awake body's shapes in the tree, and nothing between here and
        // there looks for triggers; a solid's, or a resting or static body's, are refreshed now.
        if (!c.IsTrigger || !Rigid.IsActive || Rigid.MotionType == MotionType.Static)
            foreach (var s in c.Shapes)
            {
                s.UpdateWorldBoundingBox(0);
                Physics.Jitter.DynamicTree.Update(s);
            }
        Physics.MarkFresh(c);
        if (IsDynamic && !c.IsTrigger)
            UpdateMass();
        return true;
    }

    void FrameMoved()
    {
        var position = Frame.Position;
        var rotation = Frame.Rotation;
        if (!float.IsFinite(position.X + position.Y + position.Z + rotation.X + rotation.Y + rotation.Z + rotation.W))
        {
            // A broken placement would poison the whole simulation: the node goes back to where the body is.
            Physics.World.Log.Warning($"{Frame}: placement {position} {rotation} is not a number; kept the body where it was.");
            WriteNode();
            return;
        }
        var teleport = Owner?.TeleportRequested ?? false;
        if (Owner is not null)
            Owner.TeleportRequested = false;

        if (IsDynamic)
        {
            // Only the parent moved: a dynamic body does not follow, so the node is put back where the body is.
            if (!teleport && Frame.LocalPosition == seenLocalPosition && Frame.LocalRotation == seenLocalRotation)
                WriteNode();
            else
                Teleport(position, rotation);
        }
        else if (position != syncedPosition || rotation != syncedRotation)
        {
            if (Owner is null && !movingStatic)
            {
                // A static collider that moves is simulated as kinematic from now on, so it pushes and carries.
                movingStatic = true;
                Rigid.MotionType = MotionType.Kinematic;
                Frame.Interpolate = true;
                Frame.StepStartPosition = syncedPosition;
                Frame.StepStartRotation = syncedRotation;
            }
            var goal = position + Vector3.Transform(CenterOfMass, rotation);
            if (teleport || Vector3.Distance(goal, Rigid.Position) > TeleportDistance)
                Teleport(position, rotation);
            else
            {
                hasGoal = true;
                goalPosition = position;
                goalRotation = rotation;
            }
        }
        RecordSeen();
    }

    /// <summary>Turns physics moves, forces and node goals into this step's motion. Runs after every body has synced.</summary>
    public void PrepareMotion(float dt, Vector3 gravity)
    {
        if (Owner is { } b)
        {
            if (IsDynamic)
                PrepareDynamic(b, dt, gravity);
            else
                PrepareKinematic(b.StoredVelocity, b.StoredAngularVelocity, b, dt);
            b.ClearPending();
        }
        else if (movingStatic)
            PrepareKinematic(Vector3.Zero, Vector3.Zero, null, dt);
        PreVelocity = Rigid.Velocity;
        PreAngularVelocity = Rigid.AngularVelocity;
    }

    void PrepareDynamic(Body b, float dt, Vector3 gravity)
    {
        // Straight into the data: a sleeping body is not woken by its own weight.
        if (b.UseGravity && Rigid.IsActive)
            Rigid.Data.Velocity += gravity * dt * FreeAxes(b.Locks);
        if (b.HasPendingTurn)
        {
            Rigid.Orientation = Quaternion.Normalize(b.PendingTurn * (Quaternion)Rigid.Orientation);
            Moved = true;
        }
        if (b.HasPendingMove && b.PendingMove != Vector3.Zero)
        {
            var start = (Vector3)Rigid.Position;
            var end = Physics.Slide(this, start, b.PendingMove);
            if (end != start)
            {
                // Straight into the data: the move was swept, so the contacts it keeps (the floor it slides on)
                // stay valid, and the step refreshes the bounds of the awake body it wakes.
                Rigid.Data.Position = end;
                if (!Rigid.IsActive)
                    Rigid.SetActivationState(true);
                Moved = true;
            }
        }
        if (b.PendingForce != Vector3.Zero)
            Rigid.Velocity = (Vector3)Rigid.Velocity + b.PendingForce / b.Mass * dt;
        if (b.PendingTorque != Vector3.Zero)
            Rigid.AngularVelocity = (Vector3)Rigid.AngularVelocity + TurnFromTorque(b.PendingTorque) * dt;
    }

    void PrepareKinematic(Vector3 ownVelocity, Vector3 ownTurn, Body? b, float dt)
    {
        var moving = b is { HasPendingMove: true } || b is { HasPendingTurn: true };
        if (!hasGoal && !moving)
        {
            followsNode = false;
            StepVelocity = ownVelocity;
            StepAngularVelocity = ownTurn;
            Rigid.Velocity = ownVelocity;
            Rigid.AngularVelocity = ownTurn;
            if (ownVelocity != Vector3.Zero || ownTurn != Vector3.Zero)
                Moved = true;
            return;
        }
        NodePose(out var nodePosition, out var rotation);
        var targetPosition = hasGoal ? goalPosition : nodePosition + ownVelocity * dt;
        var targetRotation = hasGoal ? goalRotation : Integrate(rotation, ownTurn, dt);
        if (b is { HasPendingMove: true })
            targetPosition += b.PendingMove;
        if (b is { HasPendingTurn: true })
            targetRotation = Quaternion.Normalize(b.PendingTurn * targetRotation);
        // The node is the truth only when nothing but the node moved the body.
        followsNode = hasGoal && !moving && ownVelocity == Vector3.Zero && ownTurn == Vector3.Zero;
        hasGoal = false;

        var targetCenter = targetPosition + Vector3.Transform(CenterOfMass, targetRotation);
        var v = (targetCenter - (Vector3)Rigid.Position) / dt;
        var w = TurnBetween(rotation, targetRotation) / dt;
        StepVelocity = v;
        StepAngularVelocity = w;
        Rigid.Velocity = v;
        Rigid.AngularVelocity = w;
        Moved = true;
        Rigid.SetActivationState(true);
    }

    static Quaternion Integrate(Quaternion rotation, Vector3 angularVelocity, float dt)
    {
        var angle = angularVelocity.Length() * dt;
        if (angle < 1e-9f)
            return rotation;
        return Quaternion.Normalize(Quaternion.CreateFromAxisAngle(Vector3.Normalize(angularVelocity), angle) * rotation);
    }

    /// <summary>Rotation vector (axis times radians) that turns <paramref name="from"/> into <paramref name="to"/>.</summary>
    static Vector3 TurnBetween(Quaternion from, Quaternion to)
    {
        var d = Quaternion.Normalize(to * Quaternion.Conjugate(from));
        if (d.W < 0)
            d = -d;
        var sin = MathF.Sqrt(d.X * d.X + d.Y * d.Y + d.Z * d.Z);
        if (sin < 1e-7f)
            return Vector3.Zero;
        var angle = 2f * MathF.Atan2(sin, d.W);
        return new Vector3(d.X, d.Y, d.Z) / sin * angle;
    }

    // ---- after the step

    /// <summary>Gives back lent velocity, ends the step's kinematic motion and writes the result into the node.</summary>
    public void FinishStep()
    {
        if (IsCarried)
            Rigid.Velocity = (Vector3)Rigid.Velocity - Carry;
        if (IsKinematicLike)
        {
            var own = Owner?.StoredVelocity ?? Vector3.Zero;
            var ownTurn = Owner?.StoredAngularVelocity ?? Vector3.Zero;
            if ((Vector3)Rigid.Velocity != own)
                Rigid.Velocity = own;
            if ((Vector3)Rigid.AngularVelocity != ownTurn)
                Rigid.AngularVelocity = ownTurn;
            if (Moved && !followsNode)
                WriteNode();
            followsNode = false;
            return;
        }
        if (IsDynamic && (Moved || Rigid.IsActive))
        {
            Moved = true;
            WriteNode();
        }
    }

    /// <summary>After all bodies wrote their nodes: a dynamic body whose parent was just moved is put back.</summary>
    public void KeepOffParent()
    {
        if (IsDynamic && NodeChanged)
            WriteNode();
    }
}
