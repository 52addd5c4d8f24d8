using System.Numerics;
using Jitter2.Collision.Shapes;
using Vexholt.Engine.Graphics;

namespace Vexholt.Engine.Physics;

/// <summary>
/// Triangles from vertex positions and 32-bit indices, three to a triangle, in the node's space. For static and
/// kinematic use: on a dynamic body it still collides but adds no mass. Triangles are one-sided: the front faces
/// along (b - a) x (c - a) for corners a, b, c, and rays from behind pass through.
/// </summary>
public sealed class MeshCollider : Collider
{
    Vector3[] positions = [];
    uint[] indices = [];

    public ReadOnlySpan<Vector3> Positions => positions;
    public ReadOnlySpan<uint> Indices => indices;

    /// <summary>Copies the triangles in; the collider is rebuilt at once. Degenerate triangles are dropped.</summary>
    public void SetMesh(ReadOnlySpan<Vector3> vertexPositions, ReadOnlySpan<uint> triangleIndices)
    {
        if (triangleIndices.Length % 3 != 0)
            throw new ArgumentException("Indices come three to a triangle.", nameof(triangleIndices));
        foreach (var i in triangleIndices)
            if (i >= vertexPositions.Length)
                throw new ArgumentException($"Index {i} is past the {vertexPositions.Length} positions.", nameof(triangleIndices));
        positions = vertexPositions.ToArray();
        indices = triangleIndices.ToArray();
        ShapeChanged();
    }

    internal override void BuildShapes(in Matrix4x4 toFrame, Vector3 centerOfMass)
    {
        if (indices.Length == 0)
            return;
        var placed = new Vector3[positions.Length];
        for (var i = 0; i < positions.Length; i++)
            placed[i] = Vector3.Transform(positions[i], toFrame) - centerOfMass;
        // Skip triangles the scale flattened or the data left degenerate; keep the rest.
        var kept = new List<uint>(indices.Length);
        for (var t = 0; t < indices.Length; t += 3)
        {
            var a = placed[indices[t]];
            var b = placed[indices[t + 1]];
            var c = placed[indices[t + 2]];
            if (Vector3.Cross(b - a, c - a).LengthSquared() > 1e-12f)
                kept.AddRange([indices[t], indices[t + 1], indices[t + 2]]);
        }
        if (kept.Count == 0)
            return;
        var mesh = TriangleMesh.Create<Vector3>(placed, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(kept), ignoreDegenerated: true);
        var count = mesh.Indices.Length;
        for (var i = 0; i < count; i++)
            Shapes.Add(new MeshTriangle(this, mesh, i));
    }

    internal override float SolidVolume(in Matrix4x4 toFrame, out Vector3 center)
    {
        center = toFrame.Translation;
        return 0;
    }

    protected override Bounds LocalBounds()
    {
        var box = Bounds.Empty;
        foreach (var p in positions)
            box = box.Encapsulate(p);
        return box.IsEmpty ? new Bounds(Vector3.Zero, Vector3.Zero) : box;
    }
}
