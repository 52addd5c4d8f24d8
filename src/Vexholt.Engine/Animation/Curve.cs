namespace Vexholt.Engine.Animation;

/// <summary>
/// A value over time: keys joined by cubic segments shaped by their tangents. Outside the keys it clamps or loops.
/// Evaluation allocates nothing.
/// </summary>
public sealed class Curve
{
    readonly List<CurveKey> keys = [];

    public Curve(params CurveKey[] keys)
    {
        foreach (var k in keys)
            Insert(k);
    }

    public CurveWrap Wrap { get; set; }

    public IReadOnlyList<CurveKey> Keys => keys;

    public int Count => keys.Count;

    /// <summary>The key with the latest time; a default key when there is none.</summary>
    public CurveKey Last => keys.Count == 0 ? default : keys[^1];

    /// <summary>From the first key's time to the last's.</summary>
    public float Duration => keys.Count == 0 ? 0 : keys[^1].Time - keys[0].Time;

    /// <summary>A straight line from one point to another.</summary>
    public static Curve Linear(float fromTime, float fromValue, float toTime, float toValue)
    {
        var slope = toTime > fromTime ? (toValue - fromValue) / (toTime - fromTime) : 0;
        return new Curve(new CurveKey(fromTime, fromValue, slope, slope), new CurveKey(toTime, toValue, slope, slope));
    }

    /// <summary>From one point to another, slow at both ends.</summary>
    public static Curve EaseInOut(float fromTime, float fromValue, float toTime, float toValue) =>
        new(new CurveKey(fromTime, fromValue), new CurveKey(toTime, toValue));

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    /// <summary>A curve through the points, with smooth tangents (each the slope between its neighbours).</summary>
    public static Curve Through(params (float Time, float Value)[] points)
    {
        var curve = new Curve();
        foreach (var (t, v) in points)
            curve.Add(t, v);
        return curve;
    }

    /// <summary>Adds a key; a key at the same time is replaced. Returns its index.</summary>
    public int Add(CurveKey key) => Insert(key);

    /// <summary>Adds a key with smooth tangents, and smooths its neighbours' tangents again. Returns its index.</summary>
    public int Add(float time, float value)
    {
        var i = Insert(new CurveKey(time, value));
        for (var j = Math.Max(0, i - 1); j <= Math.Min(keys.Count - 1, i + 1); j++)
            SmoothTangent(j);
        return i;
    }

    public void RemoveAt(int index) => keys.RemoveAt(index);

    public float ValueAt(float time)
    {
        var n = keys.Count;
        if (n == 0)
            return 0;
        if (n == 1)
            return keys[0].Value;
        var first = keys[0].Time;
        var last = keys[n - 1].Time;
        if (Wrap == CurveWrap.Loop && last > first)
        {
            var span = last - first;
            time = first + (time - first) % span;
            if (time < first)
                time += span;
        }
        if (time <= first)
            return keys[0].Value;
        if (time >= last)
            return keys[n - 1].Value;

        var i = Segment(time);
        var a = keys[i];
        var b = keys[i + 1];
        var dt = b.Time - a.Time;
        var u = (time - a.Time) / dt;
        // Cubic Hermite with the tangents scaled to the segment.
        var u2 = u * u;
        var u3 = u2 * u;
        return (2 * u3 - 3 * u2 + 1) * a.Value + (u3 - 2 * u2 + u) * a.OutTangent * dt +
               (-2 * u3 + 3 * u2) * b.Value + (u3 - u2) * b.InTangent * dt;
    }

    // The index of the key that starts the segment holding time; keys[0].Time < time < keys[^1].Time.
    int Segment(float time)
    {
        int lo = 0, hi = keys.Count - 1;
        while (hi - lo > 1)
        {
            var mid = (lo + hi) >> 1;
            if (keys[mid].Time <= time)
                lo = mid;
            else
                hi = mid;
        }
        return lo;
    }

    int Insert(CurveKey key)
    {
        var i = 0;
        while (i < keys.Count && keys[i].Time < key.Time)
            i++;
        if (i < keys.Count && keys[i].Time == key.Time)
            keys[i] = key;
        else
            keys.Insert(i, key);
        return i;
    }

    void SmoothTangent(int i)
    {
        var k = keys[i];
        var prev = i > 0 ? keys[i - 1] : k;
        var next = i < keys.Count - 1 ? keys[i + 1] : k;
        var span = next.Time - prev.Time;
        // Ends stay flat, so a curve of two keys eases in and out.
        var slope = i > 0 && i < keys.Count - 1 && span > 0 ? (next.Value - prev.Value) / span : 0;
        keys[i] = k with { InTangent = slope, OutTangent = slope };
    }
}
