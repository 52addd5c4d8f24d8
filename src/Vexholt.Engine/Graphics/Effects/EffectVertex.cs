using System.Numerics;
using System.Runtime.InteropServices;

namespace Vexholt.Engine.Graphics.Effects;

/// <summary>
/// One corner of a ribbon, beam or glyph quad in world space. Effects write four of these per quad, corners in
/// order round the quad, so a host draws every quad with one shared index pattern.
/// </summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public struct EffectVertex
{
    public Vector3 Position;

    /// <summary>Display colour packed as RGBA8 (<see cref="Color.ToRgba8"/>); multiplies the material's colour.</summary>
    public uint Color;

    public Vector2 Uv;

    public EffectVertex(Vector3 position, uint color, Vector2 uv)
    {
        Position = position;
        Color = color;
        Uv = uv;
    }

    /// <summary>Writes the quad a, b, c, d (round its edge) at <paramref name="at"/>; uv u runs a to d, v a to b.</summary>
    public static void Quad(Span<EffectVertex> into, int at, Vector3 a, Vector3 b, Vector3 c, Vector3 d, uint colorAb, uint colorCd,
        Vector2 uvA, Vector2 uvC)
    {
        into[at] = new EffectVertex(a, colorAb, uvA);
        into[at + 1] = new EffectVertex(b, colorAb, new Vector2(uvA.X, uvC.Y));
        into[at + 2] = new EffectVertex(c, colorCd, uvC);
        into[at + 3] = new EffectVertex(d, colorCd, new Vector2(uvC.X, uvA.Y));
    }
}
