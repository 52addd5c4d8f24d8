using System.Numerics;

namespace Vexholt.Engine.Graphics.MeshKit;

/// <summary>
/// A form being made: vertices with colour and uv, and triangles that wind so cross(b - a, c - a) points out.
/// Shapes start one (<see cref="Shapes"/>); operations bend, roughen, colour and darken it in place and return it,
/// so a model reads as a chain; <see cref="ToMesh"/> makes the normals and the finished mesh.
/// Vertices at the same spot are treated as one wherever the surface must stay closed (displacement, creases).
/// </summary>
public sealed partial class MeshBuilder
{
    /// <summary>Marks a vertex whose normal is still to be made.</summary>
    static readonly Vector3 NoNormal = new(float.NaN);

    /// <summary>Triangles with less area than this (square units) are dropped as degenerate.</summary>
    public const float DegenerateArea = 1e-9f;

    readonly List<Vector3> positions = [];
    readonly List<Vector3> normals = [];
    readonly List<Color> colors = [];
    readonly List<Vector2> uvs = [];
    readonly List<int> indices = [];

    public int VertexCount => positions.Count;
    public int TriangleCount => indices.Count / 3;

    public Vector3 GetPosition(int vertex) => positions[vertex];

    public Color GetColor(int vertex) => colors[vertex];

    public Bounds Bounds
    {
        get
        {
            var box = Bounds.Empty;
            foreach (var p in positions)
                box = box.Encapsulate(p);
            return box;
        }
    }

    // ---- raw building

    public int AddVertex(Vector3 position, Color color, Vector2 uv = default)
    {
        positions.Add(position);
        normals.Add(NoNormal);
        colors.Add(color);
        uvs.Add(uv);
        return positions.Count - 1;
    }

    /// <summary>A triangle whose front is the side cross(b - a, c - a) points to.</summary>
    public MeshBuilder AddTriangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
        return this;
    }

    /// <summary>Two triangles a-b-c and a-c-d.</summary>
    public MeshBuilder AddQuad(int a, int b, int c, int d) => AddTriangle(a, b, c).AddTriangle(a, c, d);

    /// <summary>
    /// A triangle turned, if need be, so that its front faces away from <paramref name="inside"/>; for convex forms
    /// built corner by corner.
    /// </summary>
    public MeshBuilder AddTriangleFacingAway(int a, int b, int c, Vector3 inside)
    {
        var n = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        var center = (positions[a] + positions[b] + positions[c]) / 3;
        return Vector3.Dot(n, center - inside) >= 0 ? AddTriangle(a, b, c) : AddTriangle(a, c, b);
    }

    /// <summary>Adds a finished mesh (its normals kept), carried by <paramref name="transform"/> and tinted.</summary>
    public MeshBuilder Add(Mesh mesh, Matrix4x4 transform, Color? tint = null)
    {
        var offset = positions.Count;
        var normalMatrix = NormalMatrix(transform);
        var flip = Determinant3(transform) < 0;
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            positions.Add(Vector3.Transform(mesh.Positions[i], transform));
            normals.Add(mesh.Normals.Length == mesh.VertexCount
                ? SafeNormalize(Vector3.TransformNormal(mesh.Normals[i], normalMatrix))
                : NoNormal);
            var color = mesh.Colors.Length == mesh.VertexCount ? mesh.Colors[i] : Color.White;
            colors.Add(tint is { } t ? color * t : color);
            uvs.Add(mesh.Uvs.Length == mesh.VertexCount ? mesh.Uvs[i] : Vector2.Zero);
        }
        AddIndices(mesh.Indices, offset, flip);
        return this;
    }

    public MeshBuilder Add(Mesh mesh) => Add(mesh, Matrix4x4.Identity);

    /// <summary>Adds another form being made, carried by <paramref name="transform"/>; its normals, if any, are kept.</summary>
    public MeshBuilder Add(MeshBuilder other, Matrix4x4 transform)
    {
        var offset = positions.Count;
        var normalMatrix = NormalMatrix(transform);
        for (var i = 0; i < other.positions.Count; i++)
        {
            positions.Add(Vector3.Transform(other.positions[i], transform));
            var n = other.normals[i];
            normals.Add(float.IsNaN(n.X) ? NoNormal : SafeNormalize(Vector3.TransformNormal(n, normalMatrix)));
            colors.Add(other.colors[i]);
            uvs.Add(other.uvs[i]);
        }
        AddIndices(other.indices, offset, Determinant3(transform) < 0);
        return this;
    }

    public MeshBuilder Add(MeshBuilder other) => Add(other, Matrix4x4.Identity);

    /// <summary>Adds another form placed at <paramref name="position"/>, turned by <paramref name="rotation"/> and sized by <paramref name="scale"/>.</summary>
    public MeshBuilder Add(MeshBuilder other, Vector3 position, Quaternion? rotation = null, Vector3? scale = null) =>
        Add(other, Placement(position, rotation, scale));

    public MeshBuilder Add(Mesh mesh, Vector3 position, Quaternion? rotation = null, Vector3? scale = null) =>
        Add(mesh, Placement(position, rotation, scale));

    /// <summary>
    /// Adds a part at <paramref name="transform"/> and its mirror image across the x = 0 plane, for the two arms, legs,
    /// eyes or ears of a body.
    /// </summary>
    public MeshBuilder AddMirrored(MeshBuilder part, Matrix4x4 transform) =>
        Add(part, transform).Add(part, transform * Matrix4x4.CreateScale(-1, 1, 1));

    public MeshBuilder AddMirrored(MeshBuilder part, Vector3 position, Quaternion? rotation = null, Vector3? scale = null) =>
        AddMirrored(part, Placement(position, rotation, scale));

    /// <summary>A scale, then a rotation, then a move, as one matrix.</summary>
    public static Matrix4x4 Placement(Vector3 position, Quaternion? rotation = null, Vector3? scale = null) =>
        Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity) *
        Matrix4x4.CreateTranslation(position);

    /// <summary>An independent copy.</summary>
    public MeshBuilder Copy() => new MeshBuilder().Add(this);

    void AddIndices(IReadOnlyList<int> source, int offset, bool flip)
    {
        for (var i = 0; i + 2 < source.Count; i += 3)
        {
            indices.Add(source[i] + offset);
            indices.Add(source[i + (flip ? 2 : 1)] + offset);
            indices.Add(source[i + (flip ? 1 : 2)] + offset);
        }
    }

    // ---- finishing

    /// <summary>
    /// The finished mesh: normals made by <paramref name="shading"/> where not already set (faces meeting at more
    /// than <paramref name="creaseDegrees"/> stay hard when smooth), degenerate triangles dropped, equal vertices
    /// shared. With <paramref name="uvScale"/> above 0 the texture is projected on each face from its main axis,
    /// repeating every 1 / uvScale units.
    /// </summary>
    public Mesh ToMesh(string name = "mesh", Shading shading = Shading.Flat, float creaseDegrees = 50f, float uvScale = 0f)
    {
        var cornerNormals = CornerNormals(shading, creaseDegrees);
        var outPositions = new List<Vector3>(indices.Count);
        var outNormals = new List<Vector3>(indices.Count);
        var outColors = new List<Color>(indices.Count);
        var outUvs = new List<Vector2>(indices.Count);
        var outIndices = new List<int>(indices.Count);
        var shared = new Dictionary<(Vector3, Vector3, Color, Vector2), int>();
        for (var t = 0; t + 2 < indices.Count; t += 3)
        {
            var face = FaceNormal(t, out var area);
            if (area < DegenerateArea)
                continue;
            for (var k = 0; k < 3; k++)
            {
                var v = indices[t + k];
                var p = positions[v];
                var n = cornerNormals[t + k];
                var uv = uvScale > 0 ? BoxUv(p, face) * uvScale : uvs[v];
                var key = (p, n, colors[v], uv);
                if (!shared.TryGetValue(key, out var index))
                {
                    index = outPositions.Count;
                    shared.Add(key, index);
                    outPositions.Add(p);
                    outNormals.Add(n);
                    outColors.Add(colors[v]);
                    outUvs.Add(uv);
                }
                outIndices.Add(index);
            }
        }
        return new Mesh(name)
        {
            Positions = [.. outPositions],
            Normals = [.. outNormals],
            Colors = [.. outColors],
            Uvs = [.. outUvs],
            Indices = [.. outIndices],
        };
    }

    Vector3[] CornerNormals(Shading shading, float creaseDegrees)
    {
        var result = new Vector3[indices.Count];
        var faceNormals = new Vector3[indices.Count / 3];
        for (var t = 0; t < faceNormals.Length; t++)
            faceNormals[t] = FaceNormal(t * 3, out _);

        List<int>[]? facesAt = null;
        int[]? weld = null;
        if (shading == Shading.Smooth)
        {
            weld = Weld();
            facesAt = new List<int>[positions.Count];
            for (var i = 0; i < indices.Count; i++)
                (facesAt[weld[indices[i]]] ??= []).Add(i / 3);
        }
        var crease = MathF.Cos(creaseDegrees * MathF.PI / 180f);
        for (var i = 0; i < indices.Count; i++)
        {
            var v = indices[i];
            if (!float.IsNaN(normals[v].X))
            {
                result[i] = normals[v];
                continue;
            }
            var own = faceNormals[i / 3];
            if (facesAt is null || weld is null)
            {
                result[i] = own;
                continue;
            }
            var sum = Vector3.Zero;
            foreach (var f in facesAt[weld[v]])
                if (Vector3.Dot(faceNormals[f], own) >= crease)
                    sum += faceNormals[f] * FaceArea(f * 3);
            result[i] = sum.LengthSquared() > 1e-20f ? Vector3.Normalize(sum) : own;
        }
        return result;
    }

    static Vector2 BoxUv(Vector3 p, Vector3 n)
    {
        var a = Vector3.Abs(n);
        if (a.Y >= a.X && a.Y >= a.Z)
            return new Vector2(p.X, p.Z);
        return a.X >= a.Z ? new Vector2(p.Z, p.Y) : new Vector2(p.X, p.Y);
    }

    // ---- helpers shared by the operations

    Vector3 FaceNormal(int firstIndex, out float area)
    {
        var a = positions[indices[firstIndex]];
        var cross = Vector3.Cross(positions[indices[firstIndex + 1]] - a, positions[indices[firstIndex + 2]] - a);
        var length = cross.Length();
        area = length / 2;
        return length > 0 ? cross / length : Vector3.UnitY;
    }

    float FaceArea(int firstIndex)
    {
        FaceNormal(firstIndex, out var area);
        return area;
    }

    /// <summary>For each vertex, the first vertex at the same spot (to within 1e-4 units).</summary>
    int[] Weld()
    {
        var weld = new int[positions.Count];
        var seen = new Dictionary<(int, int, int), int>();
        for (var i = 0; i < positions.Count; i++)
        {
            var p = positions[i] * 1e4f;
            var key = ((int)MathF.Round(p.X), (int)MathF.Round(p.Y), (int)MathF.Round(p.Z));
            if (!seen.TryGetValue(key, out var first))
                seen.Add(key, first = i);
            weld[i] = first;
        }
        return weld;
    }

    /// <summary>Area-weighted normals of the closed surface, the same for every vertex at one spot.</summary>
    Vector3[] SurfaceNormals(int[] weld)
    {
        var sums = new Vector3[positions.Count];
        for (var t = 0; t + 2 < indices.Count; t += 3)
        {
            var a = positions[indices[t]];
            var cross = Vector3.Cross(positions[indices[t + 1]] - a, positions[indices[t + 2]] - a);
            for (var k = 0; k < 3; k++)
                sums[weld[indices[t + k]]] += cross;
        }
        var result = new Vector3[positions.Count];
        for (var i = 0; i < result.Length; i++)
            result[i] = SafeNormalize(sums[weld[i]]);
        return result;
    }

    void ForgetNormals()
    {
        for (var i = 0; i < normals.Count; i++)
            normals[i] = NoNormal;
    }

    static Vector3 SafeNormalize(Vector3 v) => v.LengthSquared() > 1e-20f ? Vector3.Normalize(v) : Vector3.UnitY;

    static Matrix4x4 NormalMatrix(Matrix4x4 m)
    {
        m.Translation = Vector3.Zero;
        return Matrix4x4.Invert(m, out var inverse) ? Matrix4x4.Transpose(inverse) : m;
    }

    static float Determinant3(Matrix4x4 m) =>
        m.M11 * (m.M22 * m.M33 - m.M23 * m.M32) - m.M12 * (m.M21 * m.M33 - m.M23 * m.M31) +
        m.M13 * (m.M21 * m.M32 - m.M22 * m.M31);
}
