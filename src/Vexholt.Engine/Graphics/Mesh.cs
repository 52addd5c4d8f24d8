using System.Numerics;

namespace Vexholt.Engine.Graphics;

/// <summary>
/// Triangles with per-vertex position, normal, colour and texture coordinate, and 32-bit indices split into
/// sub-meshes (one per material). Front faces wind so that cross(b - a, c - a) points out of the surface.
/// Replacing an array, or calling <see cref="MarkChanged"/> after editing one in place, bumps <see cref="Version"/>
/// so drawing uploads it again.
/// </summary>
public sealed class Mesh
{
    Vector3[] positions = [];
    Vector3[] normals = [];
    Color[] colors = [];
    Vector2[] uvs = [];
    int[] indices = [];
    SubMesh[] subMeshes = [];
    Bounds? bounds;

    public Mesh(string name = "mesh") => Name = name;

    public string Name { get; set; }

    /// <summary>Counts changes; the renderer re-uploads when it differs from what it holds.</summary>
    public int Version { get; private set; }

    public Vector3[] Positions { get => positions; set { positions = value; MarkChanged(); } }

    /// <summary>Unit normals, one per position; empty means they are averaged over the faces at each vertex on upload.</summary>
    public Vector3[] Normals { get => normals; set { normals = value; MarkChanged(); } }

    /// <summary>One per position; empty means white.</summary>
    public Color[] Colors { get => colors; set { colors = value; MarkChanged(); } }

    /// <summary>One per position; empty means zero.</summary>
    public Vector2[] Uvs { get => uvs; set { uvs = value; MarkChanged(); } }

    /// <summary>Three per triangle, 32 bits each.</summary>
    public int[] Indices { get => indices; set { indices = value; MarkChanged(); } }

    /// <summary>Index runs, one per material; empty means the whole index list is one sub-mesh.</summary>
    public SubMesh[] SubMeshes { get => subMeshes; set { subMeshes = value; MarkChanged(); } }

    public int VertexCount => positions.Length;
    public int TriangleCount => indices.Length / 3;
    public int SubMeshCount => subMeshes.Length == 0 ? 1 : subMeshes.Length;

    public SubMesh GetSubMesh(int index) =>
        subMeshes.Length == 0 ? new SubMesh(0, indices.Length) : subMeshes[index];

    /// <summary>The box around every position, in the mesh's own space.</summary>
    public Bounds Bounds
    {
        get
        {
            if (bounds is { } b)
                return b;
            var box = Bounds.Empty;
            foreach (var p in positions)
                box = box.Encapsulate(p);
            bounds = box;
            return box;
        }
    }

    /// <summary>Call after editing an array in place.</summary>
    public void MarkChanged()
    {
        bounds = null;
        Version++;
    }

    /// <summary>Describes the first inconsistency (array lengths, index range, sub-mesh runs), or null when sound.</summary>
    public string? Problem()
    {
        var n = positions.Length;
        if (normals.Length != 0 && normals.Length != n)
            return $"{Name}: {normals.Length} normals for {n} positions";
        if (colors.Length != 0 && colors.Length != n)
            return $"{Name}: {colors.Length} colours for {n} positions";
        if (uvs.Length != 0 && uvs.Length != n)
            return $"{Name}: {uvs.Length} uvs for {n} positions";
        if (indices.Length % 3 != 0)
            return $"{Name}: {indices.Length} indices is not whole triangles";
        for (var i = 0; i < indices.Length; i++)
            if ((uint)indices[i] >= (uint)n)
                return $"{Name}: index {indices[i]} at {i} is outside {n} vertices";
        foreach (var s in subMeshes)
            if (s.IndexStart < 0 || s.IndexCount < 0 || s.IndexStart + s.IndexCount > indices.Length || s.IndexCount % 3 != 0)
                return $"{Name}: sub-mesh {s} does not fit {indices.Length} indices";
        return null;
    }

    /// <summary>A deep copy with its own arrays.</summary>
    public Mesh Clone(string? name = null) => new(name ?? Name)
    {
        positions = (Vector3[])positions.Clone(),
        normals = (Vector3[])normals.Clone(),
        colors = (Color[])colors.Clone(),
        uvs = (Vector2[])uvs.Clone(),
        indices = (int[])indices.Clone(),
        subMeshes = (SubMesh[])subMeshes.Clone(),
    };

    public override string ToString() => $"Mesh({Name}, {VertexCount} vertices, {TriangleCount} triangles)";
}
