using System.Numerics;

namespace Vexholt.Engine.Animation;

/// <summary>A vector at a time; <see cref="Ease"/> shapes the motion into this key.</summary>
public readonly record struct VectorKey(float Time, Vector3 Value, Ease Ease = Ease.Linear);

/// <summary>A rotation at a time; <see cref="Ease"/> shapes the motion into this key.</summary>
public readonly record struct RotationKey(float Time, Quaternion Value, Ease Ease = Ease.Linear);

/// <summary>An on or off switch from a time on.</summary>
public readonly record struct SwitchKey(float Time, bool On);

/// <summary>Samples key arrays. Keys are sorted by time; no sample allocates.</summary>
static class KeySampler
{
    // The index of the last key at or before time, or -1 before the first.
    static int Find<T>(T[] keys, float time, Func<T, float> timeOf)
    {
        int lo = 0, hi = keys.Length - 1;
        if (time < timeOf(keys[0]))
            return -1;
        if (time >= timeOf(keys[hi]))
            return hi;
        while (hi - lo > 1)
        {
            var mid = (lo + hi) >> 1;
            if (timeOf(keys[mid]) <= time)
                lo = mid;
            else
                hi = mid;
        }
        return lo;
    }

    static readonly Func<VectorKey, float> VectorTime = static k => k.Time;
    static readonly Func<RotationKey, float> RotationTime = static k => k.Time;
    static readonly Func<SwitchKey, float> SwitchTime = static k => k.Time;

    public static Vector3 Sample(VectorKey[] keys, float time, bool loop)
    {
        var i = Find(keys, time, VectorTime);
        if (i < 0)
            return keys[0].Value;
        if (i >= keys.Length - 1)
            return keys[^1].Value;
        var a = keys[i];
        var b = keys[i + 1];
        var u = Progress(a.Time, b.Time, time);
        if (b.Ease != Ease.Smooth)
            return Vector3.Lerp(a.Value, b.Value, Easing.Apply(b.Ease, u));
        var p0 = keys[Neighbour(keys.Length, i - 1, loop, SameEnds(keys, loop))].Value;
        var p3 = keys[Neighbour(keys.Length, i + 2, loop, SameEnds(keys, loop))].Value;
        return CatmullRom(p0, a.Value, b.Value, p3, u);
    }

    public static Quaternion Sample(RotationKey[] keys, float time, bool loop)
    {
        var i = Find(keys, time, RotationTime);
        if (i < 0)
            return keys[0].Value;
        if (i >= keys.Length - 1)
            return keys[^1].Value;
        var a = keys[i];
        var b = keys[i + 1];
        var u = Progress(a.Time, b.Time, time);
        if (b.Ease != Ease.Smooth)
            return Quaternion.Slerp(a.Value, b.Value, Easing.Apply(b.Ease, u));
        // A spline through the four rotations as 4-vectors, all on one side of the sphere, then normalised.
        var closed = SameEnds(keys, loop);
        var q1 = a.Value;
        var q0 = Align(keys[Neighbour(keys.Length, i - 1, loop, closed)].Value, q1);
        var q2 = Align(b.Value, q1);
        var q3 = Align(keys[Neighbour(keys.Length, i + 2, loop, closed)].Value, q2);
        var v = CatmullRom(AsVector(q0), AsVector(q1), AsVector(q2), AsVector(q3), u);
        return Quaternion.Normalize(new Quaternion(v.X, v.Y, v.Z, v.W));
    }

    public static bool Sample(SwitchKey[] keys, float time)
    {
        var i = Find(keys, time, SwitchTime);
        return keys[Math.Max(i, 0)].On;
    }

    public static Quaternion Align(Quaternion q, Quaternion to) => Quaternion.Dot(q, to) < 0 ? Quaternion.Negate(q) : q;

    static Vector4 AsVector(Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    static float Progress(float from, float to, float time) => to > from ? Math.Clamp((time - from) / (to - from), 0f, 1f) : 1f;

    // A looping track whose last key repeats the first continues through the seam.
    static bool SameEnds(VectorKey[] keys, bool loop) => loop && keys.Length > 2 && keys[0].Value == keys[^1].Value;

    static bool SameEnds(RotationKey[] keys, bool loop) =>
        loop && keys.Length > 2 && MathF.Abs(Quaternion.Dot(keys[0].Value, keys[^1].Value)) > 0.99999f;

    static int Neighbour(int count, int i, bool loop, bool closed)
    {
        if (closed && loop)
        {
            if (i < 0)
                return count - 2;
            if (i > count - 1)
                return 1;
        }
        return Math.Clamp(i, 0, count - 1);
    }

    static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float u)
    {
        var u2 = u * u;
        var u3 = u2 * u;
        return 0.5f * (2f * p1 + (p2 - p0) * u + (2f * p0 - 5f * p1 + 4f * p2 - p3) * u2 + (3f * p1 - p0 - 3f * p2 + p3) * u3);
    }

    static Vector4 CatmullRom(Vector4 p0, Vector4 p1, Vector4 p2, Vector4 p3, float u)
    {
        var u2 = u * u;
        var u3 = u2 * u;
        return 0.5f * (2f * p1 + (p2 - p0) * u + (2f * p0 - 5f * p1 + 4f * p2 - p3) * u2 + (3f * p1 - p0 - 3f * p2 + p3) * u3);
    }
}
