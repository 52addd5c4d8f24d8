using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vexholt.Engine.Physics;

/// <summary>A simulated shape that knows the collider it stands for.</summary>
interface IColliderShape
{
    Collider Owner { get; }
}

/// <summary>A primitive of a collider, turned and offset within its body.</summary>
sealed class ColliderShape(Collider owner, RigidBodyShape primitive, JVector translation, JMatrix transform)
    : TransformedShape(primitive, translation, transform), IColliderShape
{
    public Collider Owner { get; } = owner;
}

/// <summary>One triangle of a mesh collider.</summary>
sealed class MeshTriangle(Collider owner, TriangleMesh mesh, int index) : TriangleShape(mesh, index), IColliderShape
{
    public Collider Owner { get; } = owner;
}
