using System.Numerics;

namespace Vexholt.Engine.Animation;

/// <summary>
/// Clips mixed by one or two float parameters: along a line (walk back, walk, run by speed) or over a plane
/// (aim left, right, up, down). The children play in step, at one normalised time.
/// </summary>
public sealed class ClipBlend : StateMotion
{
    ClipBlend(string parameterX, string? parameterY, AnimationClip[] clips, Vector2[] points)
    {
        if (clips.Length == 0)
            throw new ArgumentException("A blend tree needs at least one clip.", nameof(clips));
        ParameterX = parameterX;
        ParameterY = parameterY;
        Clips = clips;
        Points = points;
    }

    public string ParameterX { get; }

    /// <summary>Null for a line.</summary>
    public string? ParameterY { get; }

    public AnimationClip[] Clips { get; }

    /// <summary>Where each clip sits; on a line only x counts.</summary>
    public Vector2[] Points { get; }

    /// <summary>The first clip's length; a playing tree uses the mix of its children's lengths.</summary>
    public override float Length => Clips[0].Length;

    public override bool Loop => Clips[0].Loop;

    /// <summary>Clips at thresholds of one parameter; between two thresholds the neighbours mix linearly.</summary>
    public static ClipBlend Line(string parameter, params (float Threshold, AnimationClip Clip)[] children)
    {
        var sorted = children.OrderBy(c => c.Threshold).ToArray();
        return new ClipBlend(parameter, null, [.. sorted.Select(c => c.Clip)], [.. sorted.Select(c => new Vector2(c.Threshold, 0))]);
    }

    /// <summary>Clips at points of two parameters, mixed so that each point plays its clip alone.</summary>
    public static ClipBlend Plane(string x, string y, params (float X, float Y, AnimationClip Clip)[] children) =>
        new(x, y, [.. children.Select(c => c.Clip)], [.. children.Select(c => new Vector2(c.X, c.Y))]);

    /// <summary>Writes each child's weight for the input; the weights add up to 1.</summary>
    internal void Weigh(Vector2 at, Span<float> weights)
    {
        var n = Clips.Length;
        weights[..n].Clear();
        if (n == 1)
        {
            weights[0] = 1;
            return;
        }
        if (ParameterY is null)
            WeighLine(at.X, weights);
        else
            WeighPlane(at, weights);
    }

    void WeighLine(float x, Span<float> weights)
    {
        var n = Clips.Length;
        if (x <= Points[0].X)
        {
            weights[0] = 1;
            return;
        }
        if (x >= Points[n - 1].X)
        {
            weights[n - 1] = 1;
            return;
        }
        for (var i = 0; i < n - 1; i++)
        {
            var a = Points[i].X;
            var b = Points[i + 1].X;
            if (x >= a && x <= b)
            {
                var u = b > a ? (x - a) / (b - a) : 0;
                weights[i] = 1 - u;
                weights[i + 1] = u;
                return;
            }
        }
    }

    // Gradient bands: each point's weight falls from 1 at the point to 0 at every other point, the least of those wins.
    void WeighPlane(Vector2 p, Span<float> weights)
    {
        var n = Clips.Length;
        var total = 0f;
        for (var i = 0; i < n; i++)
        {
            var w = 1f;
            for (var j = 0; j < n && w > 0; j++)
            {
                if (i == j)
                    continue;
                var edge = Points[j] - Points[i];
                var lengthSquared = edge.LengthSquared();
                if (lengthSquared < 1e-12f)
                    continue;
                w = MathF.Min(w, Math.Clamp(1f - Vector2.Dot(p - Points[i], edge) / lengthSquared, 0f, 1f));
            }
            weights[i] = w;
            total += w;
        }
        if (total > 1e-6f)
        {
            for (var i = 0; i < n; i++)
                weights[i] /= total;
            return;
        }
        var nearest = 0;
        for (var i = 1; i < n; i++)
            if (Vector2.DistanceSquared(p, Points[i]) < Vector2.DistanceSquared(p, Points[nearest]))
                nearest = i;
        weights[nearest] = 1;
    }
}
