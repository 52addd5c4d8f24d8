using System.Numerics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vexholt.Desktop.Rendering;

/// <summary>One vertex as the lit and depth programs read it (locations 0 to 3): 36 bytes, the colour as RGBA8.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
struct MeshVertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public uint Color;
    public Vector2 Uv;

    /// <summary>Points locations 0 to 3 of the bound vertex array at the bound array buffer.</summary>
    public static unsafe void Describe(GL gl)
    {
        var stride = (uint)sizeof(MeshVertex);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, (void*)0);
        gl.EnableVertexAttribArray(1);
        gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, false, stride, (void*)12);
        gl.EnableVertexAttribArray(2);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, (void*)24);
        gl.EnableVertexAttribArray(3);
        gl.VertexAttribPointer(3, 2, VertexAttribPointerType.Float, false, stride, (void*)28);
    }
}
