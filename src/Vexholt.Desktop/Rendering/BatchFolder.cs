using System.Numerics;
using Silk.NET.OpenGL;
using Vexholt.Engine.Graphics;

namespace Vexholt.Desktop.Rendering;

/// <summary>
/// Small batches of one pass folded into few draws. The copies' vertices are carried into world space here, each
/// frame, into one buffer drawn with an identity placement, so a run of small meshes of one material (the hero's
/// parts, an alien's odd pieces, a crate) costs one call in place of one each. A software driver pays dearly for
/// every call and little for a few thousand vertices more. Mirrored copies have their faces turned back, so all
/// wind alike. Its arrays grow to the largest pass seen and are then reused.
/// </summary>
sealed unsafe class BatchFolder : IDisposable
{
    /// <summary>Vertices a mesh may have to be folded; a bigger one keeps its own instanced draw.</summary>
    public const int MeshVertexLimit = 1024;

    /// <summary>Vertices all copies of a batch may have together to be folded; more copies already draw well instanced.</summary>
    public const int BatchVertexLimit = 2048;

    GL? gl;
    uint vao;
    uint vbo;
    uint ebo;
    MeshVertex[] vertices = new MeshVertex[4096];
    int[] indices = new int[8192];
    int vertexCount;
    int indexCount;
    int vertexBytes;
    int indexBytes;

    /// <summary>Indices written since <see cref="Clear"/>.</summary>
    public int IndexCount => indexCount;

    /// <summary>The vertices written since <see cref="Clear"/>, in world space.</summary>
    public ReadOnlySpan<MeshVertex> Vertices => vertices.AsSpan(0, vertexCount);

    /// <summary>The indices written since <see cref="Clear"/>, into <see cref="Vertices"/>.</summary>
    public ReadOnlySpan<int> Indices => indices.AsSpan(0, indexCount);

    public void Clear()
    {
        vertexCount = 0;
        indexCount = 0;
    }

    /// <summary>Whether the batch starting at <paramref name="first"/> may be folded: small, untinted, with its vertices at hand.</summary>
    public static bool Foldable(DrawList list, in DrawBatch batch)
    {
        ref var first = ref list.Item(batch.FirstItem);
        if (first.Renderer.Mesh is not { } mesh)
            return false;
        var n = mesh.VertexCount;
        if (n == 0 || n > MeshVertexLimit || batch.Count * n > BatchVertexLimit || mesh.Positions.Length != n || mesh.Normals.Length != n)
            return false;
        for (var i = batch.FirstItem; i < batch.FirstItem + batch.Count; i++)
            if (list.Item(i).Renderer.Tint != Color.White)
                return false;
        return true;
    }

    /// <summary>
    /// Appends the item's sub-mesh carried by its draw matrix. With <paramref name="positionsOnly"/> (a depth pass)
    /// the other attributes are left as they were.
    /// </summary>
    public void Append(in DrawItem item, bool positionsOnly)
    {
        var mesh = item.Renderer.Mesh!;
        var n = mesh.VertexCount;
        if (vertexCount + n > vertices.Length)
            Array.Resize(ref vertices, Math.Max(vertexCount + n, vertices.Length * 2));
        if (indexCount + item.Run.IndexCount > indices.Length)
            Array.Resize(ref indices, Math.Max(indexCount + item.Run.IndexCount, indices.Length * 2));

        var m = item.Renderer.DrawMatrix;
        var positions = mesh.Positions;
        var into = vertices.AsSpan(vertexCount, n);
        if (positionsOnly)
        {
            for (var i = 0; i < n; i++)
                into[i].Position = Vector3.Transform(positions[i], m);
        }
        else
        {
            // As the lit program turns normals: by the cofactor matrix, flipped for a mirroring placement.
            var r0 = new Vector3(m.M11, m.M12, m.M13);
            var r1 = new Vector3(m.M21, m.M22, m.M23);
            var r2 = new Vector3(m.M31, m.M32, m.M33);
            var handedness = MathF.Sign(Vector3.Dot(r0, Vector3.Cross(r1, r2)));
            var c0 = Vector3.Cross(r1, r2) * handedness;
            var c1 = Vector3.Cross(r2, r0) * handedness;
            var c2 = Vector3.Cross(r0, r1) * handedness;
            var normals = mesh.Normals;
            var colors = mesh.Colors.Length == n ? mesh.Colors : null;
            var uvs = mesh.Uvs.Length == n ? mesh.Uvs : null;
            for (var i = 0; i < n; i++)
            {
                ref var v = ref into[i];
                v.Position = Vector3.Transform(positions[i], m);
                var normal = normals[i];
                var turned = c0 * normal.X + c1 * normal.Y + c2 * normal.Z;
                var length = turned.Length();
                v.Normal = length > 1e-20f ? turned / length : Vector3.UnitY;
                v.Color = colors is null ? MeshVertex.White : MeshVertex.Pack(colors[i]);
                v.Uv = uvs is null ? Vector2.Zero : uvs[i];
            }
        }

        var source = mesh.Indices;
        var run = item.Run;
        var flip = item.Mirrored;
        var at = indexCount;
        var end = run.IndexStart + run.IndexCount;
        for (var k = run.IndexStart; k + 2 < end; k += 3)
        {
            indices[at++] = source[k] + vertexCount;
            indices[at++] = source[k + (flip ? 2 : 1)] + vertexCount;
            indices[at++] = source[k + (flip ? 1 : 2)] + vertexCount;
        }
        indexCount = at;
        vertexCount += n;
    }

    /// <summary>Sends what was appended to the card, orphaning the last pass's storage; the buffers are made on first use.</summary>
    public void Upload(GL context)
    {
        if (indexCount == 0)
            return;
        if (gl is null)
        {
            gl = context;
            vao = gl.GenVertexArray();
            vbo = gl.GenBuffer();
            ebo = gl.GenBuffer();
            gl.BindVertexArray(vao);
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, vbo);
            gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, ebo);
            MeshVertex.Describe(gl);
            // Locations 4 to 8 stay off: they read the identity placement and white tint set before each draw.
        }
        gl.BindVertexArray(vao);
        var bytes = vertexCount * sizeof(MeshVertex);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vbo);
        vertexBytes = Math.Max(bytes, vertexBytes);
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)vertexBytes, null, BufferUsageARB.StreamDraw);
        fixed (MeshVertex* p = vertices)
            gl.BufferSubData(BufferTargetARB.ArrayBuffer, 0, (nuint)bytes, p);
        bytes = indexCount * sizeof(int);
        indexBytes = Math.Max(bytes, indexBytes);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)indexBytes, null, BufferUsageARB.StreamDraw);
        fixed (int* p = indices)
            gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, 0, (nuint)bytes, p);
        gl.BindVertexArray(0);
    }

    /// <summary>Draws <paramref name="count"/> uploaded indices from <paramref name="start"/>, placed as they are.</summary>
    public void Draw(int start, int count)
    {
        if (gl is null)
            return;
        gl.BindVertexArray(vao);
        gl.VertexAttrib4(4, 1f, 0f, 0f, 0f);
        gl.VertexAttrib4(5, 0f, 1f, 0f, 0f);
        gl.VertexAttrib4(6, 0f, 0f, 1f, 0f);
        gl.VertexAttrib4(7, 0f, 0f, 0f, 1f);
        gl.VertexAttrib4(8, 1f, 1f, 1f, 1f);
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(start * sizeof(int)));
    }

    public void Dispose()
    {
        if (gl is null)
            return;
        gl.DeleteVertexArray(vao);
        gl.DeleteBuffer(vbo);
        gl.DeleteBuffer(ebo);
    }
}
