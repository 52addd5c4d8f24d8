using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vexholt.Engine.Physics;

/// <summary>A simulated shape that knows the collider it stands for.</summary>
interface IColliderShape
{
    Collider Owner { get; }

    /// <summary>The layer whose list of solid shapes holds this one, -1 when none does; and its place in that list.</summary>
    int SolidLayer { get; set; }

    int SolidSlot { get; set; }
}

/// <summary>A primitive of a collider, turned and offset within its body.</summary>
sealed class ColliderShape(Collider owner, RigidBodyShape primitive, JVector translation, JMatrix transform)
    : TransformedShape(primitive, translation, transform), IColliderShape
{
    public Collider Owner { get; } = owner;

    public int SolidLayer { get; set; } = -1;

    public int SolidSlot { get; set; }
}

/// <summary>One triangle of a mesh collider.</summary>
sealed class MeshTriangle(Collider owner, TriangleMesh mesh, int index) : TriangleShape(mesh, index), IColliderShape
{
    /// <summary>World units squared: how far outside an edge a ray may pass and still hit, so a ray along a shared edge hits.</summary>
    const float EdgeTolerance = 1e-6f;

    public Collider Owner { get; } = owner;

    public int SolidLayer { get; set; } = -1;

    public int SolidSlot { get; set; }

    /// <summary>
    /// Front faces only, as the simulation has it, but edges count as inside: a ray exactly along the edge two
    /// triangles share would otherwise slip through both.
    /// </summary>
    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        normal = JVector.Zero;
        lambda = float.MaxValue;
        ref readonly var t = ref Mesh.Indices[Index];
        var vertices = Mesh.Vertices;
        var a = vertices[t.IndexA];
        var b = vertices[t.IndexB];
        var c = vertices[t.IndexC];
        var n = t.Normal;
        var facing = JVector.Dot(direction, n);
        if (facing >= 0)
            return false;
        var distance = JVector.Dot(a - origin, n) / facing;
        if (distance < 0)
            return false;
        var p = origin + direction * distance;
        if (Outside(a, b, p, n) || Outside(b, c, p, n) || Outside(c, a, p, n))
            return false;
        normal = n;
        lambda = distance;
        return true;
    }

    static bool Outside(JVector from, JVector to, JVector p, JVector n) =>
        JVector.Dot(JVector.Cross(to - from, p - from), n) < -EdgeTolerance;
}
