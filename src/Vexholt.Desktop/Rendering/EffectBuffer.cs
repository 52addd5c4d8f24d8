using Silk.NET.OpenGL;
using Vexholt.Engine.Graphics.Effects;

namespace Vexholt.Desktop.Rendering;

/// <summary>
/// The card's copy of one camera's effect quads: a vertex buffer refilled each pass and a shared index buffer of
/// quads (0 1 2, 2 3 0), so any run of quads is one draw. Both grow to the largest pass seen and are then reused.
/// </summary>
sealed unsafe class EffectBuffer : IDisposable
{
    readonly GL gl;
    readonly uint vao;
    readonly uint vbo;
    readonly uint ebo;
    int vertexBytes;
    int indexQuads;

    public EffectBuffer(GL gl)
    {
        this.gl = gl;
        vao = gl.GenVertexArray();
        vbo = gl.GenBuffer();
        ebo = gl.GenBuffer();
        gl.BindVertexArray(vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vbo);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, ebo);
        var stride = (uint)sizeof(EffectVertex);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, (void*)0);
        gl.EnableVertexAttribArray(1);
        gl.VertexAttribPointer(1, 4, VertexAttribPointerType.UnsignedByte, true, stride, (void*)12);
        gl.EnableVertexAttribArray(2);
        gl.VertexAttribPointer(2, 2, VertexAttribPointerType.Float, false, stride, (void*)16);
        gl.BindVertexArray(0);
    }

    public void Upload(ReadOnlySpan<EffectVertex> vertices)
    {
        gl.BindVertexArray(vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vbo);
        var bytes = vertices.Length * sizeof(EffectVertex);
        // Orphan the old storage so the card need not wait for draws still reading it.
        vertexBytes = Math.Max(bytes, vertexBytes);
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)vertexBytes, null, BufferUsageARB.StreamDraw);
        if (bytes > 0)
            fixed (EffectVertex* data = vertices)
                gl.BufferSubData(BufferTargetARB.ArrayBuffer, 0, (nuint)bytes, data);
        EnsureIndices(vertices.Length / 4);
    }

    /// <summary>Draws <paramref name="quads"/> quads from quad <paramref name="firstQuad"/> of the last upload.</summary>
    public void Draw(int firstQuad, int quads)
    {
        gl.BindVertexArray(vao);
        gl.DrawElements(PrimitiveType.Triangles, (uint)(quads * 6), DrawElementsType.UnsignedInt, (void*)(firstQuad * 6 * sizeof(uint)));
    }

    void EnsureIndices(int quads) => QuadIndices.Ensure(gl, ebo, quads, ref indexQuads);

    public void Dispose()
    {
        gl.DeleteBuffer(vbo);
        gl.DeleteBuffer(ebo);
        gl.DeleteVertexArray(vao);
    }
}
