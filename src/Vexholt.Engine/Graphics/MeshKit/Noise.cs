using System.Numerics;

namespace Vexholt.Engine.Graphics.MeshKit;

/// <summary>
/// Smooth value noise in three dimensions, the same for the same seed and point on every machine; results lie in
/// -1 to 1. Used to roughen forms, never for game logic.
/// </summary>
public static class Noise
{
    public static float Value(Vector3 p, int seed)
    {
        var x0 = (int)MathF.Floor(p.X);
        var y0 = (int)MathF.Floor(p.Y);
        var z0 = (int)MathF.Floor(p.Z);
        var fx = Fade(p.X - x0);
        var fy = Fade(p.Y - y0);
        var fz = Fade(p.Z - z0);
        float L(float a, float b, float t) => a + (b - a) * t;
        var x00 = L(Lattice(x0, y0, z0, seed), Lattice(x0 + 1, y0, z0, seed), fx);
        var x10 = L(Lattice(x0, y0 + 1, z0, seed), Lattice(x0 + 1, y0 + 1, z0, seed), fx);
        var x01 = L(Lattice(x0, y0, z0 + 1, seed), Lattice(x0 + 1, y0, z0 + 1, seed), fx);
        var x11 = L(Lattice(x0, y0 + 1, z0 + 1, seed), Lattice(x0 + 1, y0 + 1, z0 + 1, seed), fx);
        return L(L(x00, x10, fy), L(x01, x11, fy), fz);
    }

    /// <summary>Several octaves of <see cref="Value"/>, each twice as fine and half as strong; still -1 to 1.</summary>
    public static float Fractal(Vector3 p, int seed, int octaves = 3)
    {
        var sum = 0f;
        var weight = 1f;
        var total = 0f;
        for (var i = 0; i < octaves; i++)
        {
            sum += Value(p, seed + i * 101) * weight;
            total += weight;
            weight *= 0.5f;
            p *= 2.03f;
        }
        return sum / total;
    }

    /// <summary>A repeatable number in -1 to 1 for a whole-number key.</summary>
    public static float Hash(int key, int seed) => Lattice(key, key * 7 + 3, seed, seed * 31 + 11);

    static float Fade(float t) => t * t * (3 - 2 * t);

    static float Lattice(int x, int y, int z, int seed)
    {
        unchecked
        {
            var h = (uint)(x * 374761393 + y * 668265263 + z * 1442695041 + seed * 1274126177);
            h = (h ^ (h >> 13)) * 1274126177u;
            h ^= h >> 16;
            return (h & 0xFFFFFF) / (float)0x7FFFFF - 1f;
        }
    }
}
