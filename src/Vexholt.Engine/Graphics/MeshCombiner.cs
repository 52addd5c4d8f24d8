/*
 * Combining takes two passes over the parts: the first sizes the vertex arrays and finds the
 * highest sub-mesh count, the second writes transformed vertices and gathers rebased indices into
 * one list per output sub-mesh. Those lists are then laid end to end in a single index array. The
 * running vertex offset ties the passes together, since each part's indices are valid only with
 * the offset its vertices were written at.
 */
using System.Numerics;

namespace Vexholt.Engine.Graphics;

/// <summary>
/// Merges meshes, each carried by its own matrix, into one. Indices are 32 bits, so the result may pass 65,535
/// vertices. Sub-meshes either merge into one (all drawn with one material) or stay apart by their number.
/// </summary>
public static class MeshCombiner
{
    public static Mesh Combine(IReadOnlyList<(Mesh Mesh, Matrix4x4 Transform)> parts, bool mergeSubMeshes = true, string name = "combined")
    {
        var vertexCount = 0;
        var indexCount = 0;
        var subMeshCount = 1;
        foreach (var (mesh, _) in parts)
        {
            vertexCount += mesh.VertexCount;
            indexCount += mesh.Indices.Length;
            // Parts may differ here: with counts 1 and 3 the result has three groups, and the
            // first part feeds only group 0.
            subMeshCount = Math.Max(subMeshCount, mesh.SubMeshCount);
        }
        if (mergeSubMeshes)
            subMeshCount = 1;

        var positions = new Vector3[vertexCount];
        var normals = new Vector3[vertexCount];
        var colors = new Color[vertexCount];
        var uvs = new Vector2[vertexCount];
        var perSubMesh = new List<int>[subMeshCount];
        for (var s = 0; s < subMeshCount; s++)
            perSubMesh[s] = new List<int>(indexCount / subMeshCount);

        var offset = 0;
        foreach (var (mesh, transform) in parts)
        {
            var normalMatrix = transform;
            normalMatrix.Translation = Vector3.Zero;
            // The inverse transpose keeps normals perpendicular under uneven scale: stretching x
            // by 2 multiplies a normal's x by 0.5. A matrix flattened to zero on an axis has no
            // inverse and is used as it is.
            normalMatrix = Matrix4x4.Invert(normalMatrix, out var inverse) ? Matrix4x4.Transpose(inverse) : normalMatrix;
            // An attribute array whose length differs from the vertex count counts as absent and
            // gets a default.
            var hasNormals = mesh.Normals.Length == mesh.VertexCount;
            for (var i = 0; i < mesh.VertexCount; i++)
            {
                positions[offset + i] = Vector3.Transform(mesh.Positions[i], transform);
                normals[offset + i] = hasNormals ? Normalized(Vector3.TransformNormal(mesh.Normals[i], normalMatrix)) : Vector3.UnitY;
                colors[offset + i] = mesh.Colors.Length == mesh.VertexCount ? mesh.Colors[i] : Color.White;
                uvs[offset + i] = mesh.Uvs.Length == mesh.VertexCount ? mesh.Uvs[i] : Vector2.Zero;
            }
            // A mirroring matrix turns faces inside out; swap two corners to keep them facing out.
            var flip = transform.GetDeterminant() < 0;
            for (var s = 0; s < mesh.SubMeshCount; s++)
            {
                var run = mesh.GetSubMesh(s);
                var into = perSubMesh[mergeSubMeshes ? 0 : s];
                // One or two indices left over at a run's end are dropped.
                for (var k = run.IndexStart; k + 2 < run.IndexStart + run.IndexCount; k += 3)
                {
                    into.Add(mesh.Indices[k] + offset);
                    into.Add(mesh.Indices[k + (flip ? 2 : 1)] + offset);
                    into.Add(mesh.Indices[k + (flip ? 1 : 2)] + offset);
                }
            }
            // Must come after the indices, which need this part's own start.
            offset += mesh.VertexCount;
        }

        var indices = new int[indexCount];
        var subMeshes = new SubMesh[subMeshCount];
        var at = 0;
        for (var s = 0; s < subMeshCount; s++)
        {
            perSubMesh[s].CopyTo(indices, at);
            // Groups of 6 and 9 indices become (0, 6) and (6, 9).
            subMeshes[s] = new SubMesh(at, perSubMesh[s].Count);
            at += perSubMesh[s].Count;
        }
        return new Mesh(name)
        {
            Positions = positions,
            Normals = normals,
            Colors = colors,
            Uvs = uvs,
            Indices = at == indexCount ? indices : indices[..at],
            SubMeshes = subMeshCount == 1 ? [] : subMeshes,
        };
    }

    /// <summary>
    /// Normalizing a zero vector would give NaN.
    /// </summary>
    static Vector3 Normalized(Vector3 v) => v.LengthSquared() > 1e-20f ? Vector3.Normalize(v) : Vector3.UnitY;
}
