namespace Vexholt.Engine.Scenes;

/// <summary>
/// The game's one random source (xoshiro128**), stable across runtimes so a seed always replays the same way.
/// Whole-number draws exclude the top and accept reversed bounds; real-number draws include both ends.
/// </summary>
public sealed class RandomSource
{
    uint s0, s1, s2, s3;

    public RandomSource(ulong seed) => Reseed(seed);

    public void Reseed(ulong seed)
    {
        // splitmix64 spreads any seed, including 0, over the state.
        var x = seed;
        ulong Next()
        {
            x += 0x9E3779B97F4A7C15UL;
            var z = x;
            z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
            z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
            return z ^ (z >> 31);
        }
        var a = Next();
        var b = Next();
        s0 = (uint)a;
        s1 = (uint)(a >> 32);
        s2 = (uint)b;
        s3 = (uint)(b >> 32);
    }

    public uint NextUInt()
    {
        var result = BitRotate(s1 * 5, 7) * 9;
        var t = s1 << 9;
        s2 ^= s0;
        s3 ^= s1;
        s1 ^= s2;
        s0 ^= s3;
        s2 ^= t;
        s3 = BitRotate(s3, 11);
        return result;
    }

    static uint BitRotate(uint x, int k) => (x << k) | (x >> (32 - k));

    /// <summary>From the smaller bound up to, not including, the larger; the bound itself when both are equal.</summary>
    public int Range(int a, int b)
    {
        if (a == b)
            return a;
        var lo = Math.Min(a, b);
        var span = (ulong)((long)Math.Max(a, b) - lo);
        return (int)(lo + (long)(NextUInt() * span >> 32));
    }

    /// <summary>Any value from a to b, both included.</summary>
    public float Range(float a, float b) => a + (b - a) * Value;

    /// <summary>0 to 1, both included.</summary>
    public float Value => (NextUInt() >> 8) * (1f / 16777215f);

    public bool Chance(float probability) => Value < probability;
}
