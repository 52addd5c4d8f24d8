using Silk.NET.OpenGL;

namespace Vexholt.Desktop.Rendering;

/// <summary>
/// The shared index pattern of quad batches: two triangles (0 1 2, 2 3 0) per four vertices. Uploads a bigger
/// pattern into the bound element buffer only when a batch needs more quads than it holds.
/// </summary>
static class QuadIndices
{
    /// <summary>Grows <paramref name="capacity"/> (in quads) to cover <paramref name="quads"/> and uploads into <paramref name="buffer"/>.</summary>
    public static unsafe void Ensure(GL gl, uint buffer, int quads, ref int capacity)
    {
        if (quads <= capacity)
            return;
        capacity = Math.Max(quads, Math.Max(1024, capacity * 2));
        var indices = new uint[capacity * 6];
        for (var q = 0; q < capacity; q++)
        {
            var v = (uint)(q * 4);
            indices[q * 6 + 0] = v;
            indices[q * 6 + 1] = v + 1;
            indices[q * 6 + 2] = v + 2;
            indices[q * 6 + 3] = v + 2;
            indices[q * 6 + 4] = v + 3;
            indices[q * 6 + 5] = v;
        }
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffer);
        fixed (uint* data = indices)
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(indices.Length * sizeof(uint)), data, BufferUsageARB.StaticDraw);
    }
}
