using System.Numerics;
using System.Runtime.InteropServices;

namespace Vexholt.Engine.Ui;

/// <summary>A corner of a quad: window pixels (origin bottom left, y up), texture coordinates (rows from the top) and colour.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct UiVertex
{
    public Vector2 Position;
    public Vector2 Uv;

    /// <summary>RGBA bytes in memory order, not premultiplied.</summary>
    public uint Color;
}

/// <summary>A run of quads that share a texture and a clip rectangle (window pixels, y up).</summary>
public readonly record struct UiBatch(UiTexture Texture, UiRect Clip, int FirstVertex, int VertexCount);

/// <summary>
/// What the interface draws this frame, back to front: quads of four vertices each (corners in the order
/// bottom left, bottom right, top right, top left, or any order that winds around), grouped into batches.
/// The arrays grow to the largest frame seen and are then reused.
/// </summary>
public sealed class UiDrawList
{
    UiVertex[] vertices = new UiVertex[4096];
    UiBatch[] batches = new UiBatch[64];
    int vertexCount;
    int batchCount;

    public ReadOnlySpan<UiVertex> Vertices => vertices.AsSpan(0, vertexCount);
    public ReadOnlySpan<UiBatch> Batches => batches.AsSpan(0, batchCount);

    public int QuadCount => vertexCount / 4;

    /// <summary>Window size in pixels the list was built for.</summary>
    public Vector2 ScreenSize { get; internal set; }

    public void Clear()
    {
        vertexCount = 0;
        batchCount = 0;
    }

    public void AddQuad(UiTexture texture, UiRect clip, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3,
        Vector2 uv0, Vector2 uv1, Vector2 uv2, Vector2 uv3, uint color)
    {
        if (vertexCount + 4 > vertices.Length)
            Array.Resize(ref vertices, vertices.Length * 2);
        if (batchCount == 0 || batches[batchCount - 1].Texture != texture || batches[batchCount - 1].Clip != clip)
        {
            if (batchCount == batches.Length)
                Array.Resize(ref batches, batches.Length * 2);
            batches[batchCount++] = new UiBatch(texture, clip, vertexCount, 0);
        }
        ref var last = ref batches[batchCount - 1];
        last = last with { VertexCount = last.VertexCount + 4 };
        vertices[vertexCount++] = new UiVertex { Position = p0, Uv = uv0, Color = color };
        vertices[vertexCount++] = new UiVertex { Position = p1, Uv = uv1, Color = color };
        vertices[vertexCount++] = new UiVertex { Position = p2, Uv = uv2, Color = color };
        vertices[vertexCount++] = new UiVertex { Position = p3, Uv = uv3, Color = color };
    }
}
