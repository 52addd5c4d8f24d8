using System.Numerics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vexholt.Desktop.Rendering;

/// <summary>
/// One vertex as the lit and depth programs read it (locations 0 to 3): 40 bytes, the colour as four 16-bit values,
/// its rgb already in linear light, so no fragment has to undo the display curve.
/// </summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
struct MeshVertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public ulong Color;
    public Vector2 Uv;

    /// <summary>Opaque white, the colour of a mesh that has none.</summary>
    public const ulong White = ulong.MaxValue;

    /// <summary>
    /// Display values in 8 bits (as they were authored and stored) to linear light in 16, so that dark colours keep
    /// every step they had.
    /// </summary>
    static readonly ushort[] LinearOf8 = BuildLinearTable();

    /// <summary>A display colour as the vertex stores it: rgb linear, alpha as it is.</summary>
    public static ulong Pack(Engine.Graphics.Color c)
    {
        var rgba8 = c.ToRgba8();
        return LinearOf8[rgba8 & 0xFF] | ((ulong)LinearOf8[(rgba8 >> 8) & 0xFF] << 16) | ((ulong)LinearOf8[(rgba8 >> 16) & 0xFF] << 32) |
               ((ulong)((rgba8 >> 24) * 257) << 48);
    }

    static ushort[] BuildLinearTable()
    {
        var table = new ushort[256];
        for (var i = 0; i < 256; i++)
            table[i] = (ushort)MathF.Round(MathF.Pow(i / 255f, 2.2f) * 65535f);
        return table;
    }

    /// <summary>Points locations 0 to 3 of the bound vertex array at the bound array buffer.</summary>
    public static unsafe void Describe(GL gl)
    {
        var stride = (uint)sizeof(MeshVertex);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, (void*)0);
        gl.EnableVertexAttribArray(1);
        gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, false, stride, (void*)12);
        gl.EnableVertexAttribArray(2);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedShort, true, stride, (void*)24);
        gl.EnableVertexAttribArray(3);
        gl.VertexAttribPointer(3, 2, VertexAttribPointerType.Float, false, stride, (void*)32);
    }
}
