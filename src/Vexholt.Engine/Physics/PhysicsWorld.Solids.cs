using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Vexholt.Engine.Physics;

/// <summary>
/// The solid shapes of each layer, kept beside the simulation's tree. A ray that hits no triggers and asks for layers
/// that hold few solids (the ground, walls) tests those few directly: through the tree it would also visit every
/// trigger and every alien's hit boxes along its way, and sight rays run along the very line where aliens crowd.
/// </summary>
public sealed partial class PhysicsWorld
{
    /// <summary>Solid shapes on the layers a ray asks for, at most, for it to test them one by one rather than through the tree.</summary>
    const int FewSolids = 64;

    readonly List<IColliderShape>[] solids = CreateSolidLists();

    /// <summary>
    /// A node's layer changed since the last step: until the step rebuilds its collider's shapes, the lists may file
    /// them under the old layer, so rays go through the tree, which reads the node's layer.
    /// </summary>
    bool layersPending;

    static List<IColliderShape>[] CreateSolidLists()
    {
        var lists = new List<IColliderShape>[PhysicsLayers.Count];
        for (var i = 0; i < lists.Length; i++)
            lists[i] = [];
        return lists;
    }

    internal void LayerChanged() => layersPending = true;

    void AddSolid(IColliderShape shape)
    {
        var list = solids[shape.Owner.SimLayer & 31];
        shape.SolidLayer = shape.Owner.SimLayer & 31;
        shape.SolidSlot = list.Count;
        list.Add(shape);
    }

    void RemoveSolid(IColliderShape shape)
    {
        if (shape.SolidLayer < 0)
            return;
        // Swapped with the last, so that a mesh of many triangles leaves in linear time.
        var list = solids[shape.SolidLayer];
        var last = list[^1];
        list[shape.SolidSlot] = last;
        last.SolidSlot = shape.SolidSlot;
        list.RemoveAt(list.Count - 1);
        shape.SolidLayer = -1;
    }

    /// <summary>Whether the layers of <paramref name="mask"/> hold few enough solids to be tested one by one.</summary>
    bool FewSolidsIn(uint mask)
    {
        if (layersPending)
            return false;
        var count = 0;
        for (var bits = mask; bits != 0; bits &= bits - 1)
        {
            count += solids[BitOperations.TrailingZeroCount(bits)].Count;
            if (count > FewSolids)
                return false;
        }
        return true;
    }

    /// <summary>
    /// The nearest solid of the mask's layers along a unit ray, shorter than <paramref name="reach"/>; what the tree's
    /// ray finds with the same filters: a shape the ray starts inside is passed over.
    /// </summary>
    bool RaycastSolids(JVector origin, JVector direction, float reach, uint mask, out RigidBodyShape? hitShape, out JVector hitNormal,
        out float hitLambda)
    {
        hitShape = null;
        hitNormal = JVector.Zero;
        hitLambda = reach;
        for (var bits = mask; bits != 0; bits &= bits - 1)
            foreach (var known in solids[BitOperations.TrailingZeroCount(bits)])
            {
                var shape = (RigidBodyShape)known;
                var body = shape.RigidBody;
                // A static body's box is kept where it stands; a moving one's is worked out where it is now.
                var box = shape.WorldBoundingBox;
                if (body.MotionType != MotionType.Static)
                    shape.CalculateBoundingBox(body.Orientation, body.Position, out box);
                if (!box.RayIntersect(origin, direction, out var enter) || enter >= hitLambda)
                    continue;
                if (!shape.RayCast(origin, direction, out var normal, out var lambda) || lambda <= 0 || lambda >= hitLambda)
                    continue;
                hitShape = shape;
                hitNormal = normal;
                hitLambda = lambda;
            }
        return hitShape is not null;
    }
}
