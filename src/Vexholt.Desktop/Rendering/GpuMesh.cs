using System.Numerics;
using Silk.NET.OpenGL;
using Vexholt.Engine.Diagnostics;
using Vexholt.Engine.Graphics;

namespace Vexholt.Desktop.Rendering;

/// <summary>
/// One mesh on the graphics card: interleaved vertices, 32-bit indices and a vertex array whose instance
/// attributes (locations 4 to 7 the model matrix, 8 the tint) are pointed at the shared instance buffer before each draw.
/// </summary>
sealed class GpuMesh : IDisposable
{
    /// <summary>Bytes of one instance: a model matrix, then a tint.</summary>
    public const uint InstanceStride = 80;

    static int nextId;
    readonly GL gl;

    public GpuMesh(GL gl)
    {
        this.gl = gl;
        Id = ++nextId;
        Vao = gl.GenVertexArray();
        Vbo = gl.GenBuffer();
        Ebo = gl.GenBuffer();
    }

    /// <summary>Small and unique: orders draws so equal meshes sit together.</summary>
    public int Id { get; }
    public uint Vao { get; }
    public uint Vbo { get; }
    public uint Ebo { get; }
    public int Version { get; private set; } = -1;
    public int IndexCount { get; private set; }

    /// <summary>Uploads a mesh; one that is not well formed is logged and drawn as nothing, rather than read past its ends.</summary>
    public unsafe void Upload(Mesh mesh, uint instanceBuffer, Log log)
    {
        Version = mesh.Version;
        if (mesh.Problem() is { } problem)
        {
            log.Error($"Not drawing a broken mesh: {problem}");
            IndexCount = 0;
            return;
        }
        var n = mesh.VertexCount;
        var vertices = new MeshVertex[n];
        var normals = mesh.Normals.Length == n ? mesh.Normals : AveragedNormals(mesh);
        for (var i = 0; i < n; i++)
        {
            vertices[i].Position = mesh.Positions[i];
            vertices[i].Normal = normals[i];
            vertices[i].Color = mesh.Colors.Length == n ? MeshVertex.Pack(mesh.Colors[i]) : MeshVertex.White;
            vertices[i].Uv = mesh.Uvs.Length == n ? mesh.Uvs[i] : Vector2.Zero;
        }

        gl.BindVertexArray(Vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, Vbo);
        gl.BufferData<MeshVertex>(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, Ebo);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);

        MeshVertex.Describe(gl);

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        for (uint k = 0; k < 5; k++)
        {
            gl.EnableVertexAttribArray(4 + k);
            gl.VertexAttribPointer(4 + k, 4, VertexAttribPointerType.Float, false, InstanceStride, (void*)(k * 16));
            gl.VertexAttribDivisor(4 + k, 1);
        }
        gl.BindVertexArray(0);
        IndexCount = mesh.Indices.Length;
    }

    /// <summary>Points the instance attributes at the instances starting at <paramref name="firstInstance"/>.</summary>
    public unsafe void PointInstances(uint instanceBuffer, int firstInstance)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        var start = (nint)firstInstance * InstanceStride;
        for (uint k = 0; k < 5; k++)
            gl.VertexAttribPointer(4 + k, 4, VertexAttribPointerType.Float, false, InstanceStride, (void*)(start + k * 16));
    }

    static Vector3[] AveragedNormals(Mesh mesh)
    {
        var sums = new Vector3[mesh.VertexCount];
        var idx = mesh.Indices;
        for (var t = 0; t + 2 < idx.Length; t += 3)
        {
            var a = mesh.Positions[idx[t]];
            var face = Vector3.Cross(mesh.Positions[idx[t + 1]] - a, mesh.Positions[idx[t + 2]] - a);
            sums[idx[t]] += face;
            sums[idx[t + 1]] += face;
            sums[idx[t + 2]] += face;
        }
        for (var i = 0; i < sums.Length; i++)
            sums[i] = sums[i].LengthSquared() > 1e-20f ? Vector3.Normalize(sums[i]) : Vector3.UnitY;
        return sums;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(Vao);
        gl.DeleteBuffer(Vbo);
        gl.DeleteBuffer(Ebo);
    }
}
