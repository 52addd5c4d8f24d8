using System.Numerics;
using Jitter2.Collision.Shapes;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Physics;

/// <summary>
/// A shape that collides or, as a trigger, reports overlaps. Without an enabled <see cref="Physics.Body"/> on its node
/// or an ancestor it is static; with one it is part of that body. The node's scale applies. Every property acts at once.
/// </summary>
public abstract class Collider : Component
{
    bool isTrigger;

    /// <summary>Reports overlaps instead of colliding.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            if (isTrigger == value)
                return;
            isTrigger = value;
            Sim?.Physics.TriggerChanged(this);
        }
    }

    /// <summary>Grip and bounce; null uses <see cref="PhysicsMaterial.Default"/>. Read at every contact.</summary>
    public PhysicsMaterial? Material { get; set; }

    /// <summary>The body this collider is part of, or null when it is static (or not in the world).</summary>
    public Body? Body => Sim?.Owner;

    /// <summary>World axis-aligned box around the collider as placed now.</summary>
    public Bounds Bounds => ComputeBounds();

    // ---- engine side

    /// <summary>The simulated body holding this collider's shapes; null while it is not in the world.</summary>
    internal SimBody? Sim { get; set; }

    /// <summary>Numbers colliders in the order they joined the world; pairs and dispatch are ordered by it.</summary>
    internal int Id { get; set; }

    internal readonly List<RigidBodyShape> Shapes = [];

    /// <summary>Layer as last seen by the simulation; a change drops the collider's contacts.</summary>
    internal int SimLayer { get; set; }

    /// <summary>Placement version of the node when its offset in its body was last measured.</summary>
    internal int SeenVersion { get; set; }

    /// <summary>The node's placement in its body's frame when the shapes were built.</summary>
    internal Matrix4x4 FrameMatrix { get; set; }

    /// <summary>Joined or changed shape since the last overlap pass; it is tested even if nothing moved.</summary>
    internal bool Fresh { get; set; }

    /// <summary>Contact pairs this collider is in; lets dropping skip colliders that have none.</summary>
    internal int PairCount { get; set; }

    /// <summary>World box of all shapes in the overlap pass <see cref="PassBoxStamp"/>.</summary>
    internal Jitter2.LinearMath.JBoundingBox PassBox;

    internal int PassBoxStamp { get; set; }

    /// <summary>Marks the collider as already reported by the query running now.</summary>
    internal int QueryStamp { get; set; }

    internal int QueryIndex { get; set; }

    /// <summary>Marks the collider as already listed among this overlap pass's movers.</summary>
    internal int MoverStamp { get; set; }

    /// <summary>Marks the collider as already tried for the trigger shape looking around now.</summary>
    internal int AroundStamp { get; set; }

    internal bool IsMesh => this is MeshCollider;

    /// <summary>A component on this collider's node or its body's node hears trigger overlaps with any collider.</summary>
    internal bool HearsAll { get; set; }

    /// <summary>The tags of the colliders whose overlaps those components hear, when not all.</summary>
    internal readonly List<string> HeardTags = [];

    /// <summary>The node's tag as the interest was last read; null before the first reading.</summary>
    internal string? TagHeard { get; set; }

    internal bool Hears(string? tag)
    {
        if (HearsAll)
            return true;
        for (var i = 0; i < HeardTags.Count; i++)
            if (HeardTags[i] == tag)
                return true;
        return false;
    }

    /// <summary>Scale the shapes were built with; a move within the body at the same scale needs no rebuild.</summary>
    internal Vector3 BuiltScale { get; set; }

    /// <summary>Places the built shapes anew after the node moved within its body; false when they must be rebuilt.</summary>
    internal virtual bool TryPlace(in Matrix4x4 toFrame, Vector3 centerOfMass) => false;

    /// <summary>Adds this collider's shapes, placed by <paramref name="toFrame"/> (node space to body frame) and shifted by -<paramref name="centerOfMass"/>.</summary>
    internal abstract void BuildShapes(in Matrix4x4 toFrame, Vector3 centerOfMass);

    /// <summary>Volume in world units and centre in the body frame, for the centre of mass; mesh colliders have none.</summary>
    internal abstract float SolidVolume(in Matrix4x4 toFrame, out Vector3 center);

    /// <summary>The box in the node's own space.</summary>
    protected abstract Bounds LocalBounds();

    protected virtual Bounds ComputeBounds() => LocalBounds().Transform(Node.WorldMatrix);

    /// <summary>Call when a size, centre or axis changes: the shapes are rebuilt at once.</summary>
    protected void ShapeChanged() => Sim?.Physics.ShapeChanged(this);

    protected internal override void OnEnable() => World.Physics.Register(this);

    protected internal override void OnDisable() => World.Physics.Unregister(this);

    // ---- helpers for the shapes

    /// <summary>Splits a node-to-frame matrix into scale, turn and offset.</summary>
    internal static void Split(in Matrix4x4 toFrame, out Vector3 scale, out Quaternion turn, out Vector3 offset)
    {
        if (!Matrix4x4.Decompose(toFrame, out scale, out turn, out offset))
        {
            // Degenerate (a zero scale somewhere): keep the offset, treat the turn as none.
            scale = new Vector3(toFrame.M11, toFrame.M22, toFrame.M33);
            turn = Quaternion.Identity;
            offset = toFrame.Translation;
        }
        scale = Vector3.Abs(scale);
    }

    /// <summary>Wraps a primitive as a shape of this collider, turned and placed in the body frame.</summary>
    internal void AddPrimitive(RigidBodyShape primitive, Vector3 scale, Quaternion turn, Vector3 offset)
    {
        BuiltScale = scale;
        var transform = Jitter2.LinearMath.JMatrix.CreateFromQuaternion(turn);
        var translation = (Jitter2.LinearMath.JVector)offset;
        Shapes.Add(new ColliderShape(this, primitive, translation, transform));
    }

    /// <summary>Moves the one primitive to the node's new place in the body, when its scale is unchanged.</summary>
    internal bool PlacePrimitive(in Matrix4x4 toFrame, Vector3 localCenter, Quaternion ownTurn, Vector3 centerOfMass)
    {
        Split(toFrame, out var scale, out var turn, out _);
        if (Shapes.Count != 1 || Shapes[0] is not ColliderShape shape || Vector3.DistanceSquared(scale, BuiltScale) > 1e-10f)
            return false;
        shape.Translation = Vector3.Transform(localCenter, toFrame) - centerOfMass;
        shape.Transformation = Jitter2.LinearMath.JMatrix.CreateFromQuaternion(turn * ownTurn);
        return true;
    }
}
