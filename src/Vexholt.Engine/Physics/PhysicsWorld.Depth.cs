using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vexholt.Engine.Physics;

/// <summary>
/// Which way a shape lies from another it overlaps, for a sliding body that starts inside something. Walkers are
/// capsules on boxes of ground and press into one another, so those pairs are worked out in closed form: a capsule or
/// ball is its core segment grown by its radius, and the way out runs between the closest points of the cores, or of
/// the core and the box. Where the cores themselves meet there is no such line, and the general search decides.
/// </summary>
public sealed partial class PhysicsWorld
{
    /// <summary>World units: closest points nearer than this give no direction.</summary>
    const float CoreContact = 1e-5f;

    /// <summary>Unit direction from a shape toward another it overlaps (or nearly does); zero when that cannot be told.</summary>
    internal static JVector DepthDirection(RigidBodyShape shape, JQuaternion orientation, JVector position, RigidBodyShape other)
    {
        var body = other.RigidBody;
        if (Core(shape, orientation, position, out var a0, out var a1))
        {
            if (Core(other, body.Orientation, body.Position, out var b0, out var b1))
            {
                ClosestOnSegments(a0, a1, b0, b1, out var onA, out var onB);
                if (Direction(onB - onA, out var between))
                    return between;
            }
            else if (other is TransformedShape { OriginalShape: BoxShape box } placed)
            {
                var turn = (Quaternion)body.Orientation * Turn(placed.Transformation);
                var center = (Vector3)body.Position + Vector3.Transform((Vector3)placed.Translation, (Quaternion)body.Orientation);
                if (TowardBox(a0, a1, center, turn, (Vector3)box.Size / 2, out var toward))
                    return toward;
            }
        }
        return SearchedDepthDirection(shape, orientation, position, other);
    }

    /// <summary>The same direction by the simulation's general search, for any two convex shapes.</summary>
    internal static JVector SearchedDepthDirection(RigidBodyShape shape, JQuaternion orientation, JVector position, RigidBodyShape other)
    {
        var body = other.RigidBody;
        return NarrowPhase.Collision(shape, other, orientation, body.Orientation, position, body.Position, out _, out _, out var normal, out _)
            ? normal
            : JVector.Zero;
    }

    /// <summary>The end points of a capsule's or ball's core in the world, for the shape placed at this pose.</summary>
    static bool Core(RigidBodyShape shape, JQuaternion orientation, JVector position, out Vector3 from, out Vector3 to)
    {
        from = to = default;
        if (shape is not TransformedShape placed)
            return false;
        var half = placed.OriginalShape switch
        {
            CapsuleShape capsule => capsule.Length / 2,
            SphereShape => 0f,
            _ => float.NaN,
        };
        if (float.IsNaN(half))
            return false;
        var turn = (Quaternion)orientation;
        var center = (Vector3)position + Vector3.Transform((Vector3)placed.Translation, turn);
        // The capsule primitive runs along its own y.
        var axis = Vector3.Transform((Vector3)JVector.Transform(JVector.UnitY, placed.Transformation), turn);
        from = center - axis * half;
        to = center + axis * half;
        return true;
    }

    static Quaternion Turn(in JMatrix m) => Quaternion.CreateFromRotationMatrix(new Matrix4x4(
        m.M11, m.M21, m.M31, 0,
        m.M12, m.M22, m.M32, 0,
        m.M13, m.M23, m.M33, 0,
        0, 0, 0, 1));

    static bool Direction(Vector3 d, out JVector unit)
    {
        var length = d.Length();
        unit = length > CoreContact ? (JVector)(d / length) : JVector.Zero;
        return length > CoreContact;
    }

    /// <summary>The closest points of two segments (either may be a point).</summary>
    static void ClosestOnSegments(Vector3 p0, Vector3 p1, Vector3 q0, Vector3 q1, out Vector3 onP, out Vector3 onQ)
    {
        var d1 = p1 - p0;
        var d2 = q1 - q0;
        var r = p0 - q0;
        var a = Vector3.Dot(d1, d1);
        var e = Vector3.Dot(d2, d2);
        var f = Vector3.Dot(d2, r);
        float s, t;
        const float point = 1e-12f;
        if (a <= point && e <= point)
            s = t = 0;
        else if (a <= point)
        {
            s = 0;
            t = Math.Clamp(f / e, 0, 1);
        }
        else
        {
            var c = Vector3.Dot(d1, r);
            if (e <= point)
            {
                t = 0;
                s = Math.Clamp(-c / a, 0, 1);
            }
            else
            {
                var b = Vector3.Dot(d1, d2);
                var denominator = a * e - b * b;
                // Parallel segments: any s will do; the nearer end keeps the pair on the overlap.
                s = denominator > point ? Math.Clamp((b * f - c * e) / denominator, 0, 1) : 0;
                t = (b * s + f) / e;
                if (t < 0)
                {
                    t = 0;
                    s = Math.Clamp(-c / a, 0, 1);
                }
                else if (t > 1)
                {
                    t = 1;
                    s = Math.Clamp((b - c) / a, 0, 1);
                }
            }
        }
        onP = p0 + d1 * s;
        onQ = q0 + d2 * t;
    }

    /// <summary>
    /// Unit direction from a core segment toward the nearest point of a turned box of <paramref name="half"/> extents;
    /// false when the segment reaches into the box.
    /// </summary>
    static bool TowardBox(Vector3 from, Vector3 to, Vector3 center, Quaternion turn, Vector3 half, out JVector toward)
    {
        var back = Quaternion.Conjugate(turn);
        var p = Vector3.Transform(from - center, back);
        var d = Vector3.Transform(to - center, back) - p;
        // The squared distance to the box is a convex quadratic between the places where the segment crosses a face's
        // plane: the breaks, then the least of each piece.
        Span<float> breaks = stackalloc float[8];
        var count = 0;
        breaks[count++] = 0;
        breaks[count++] = 1;
        for (var axis = 0; axis < 3; axis++)
        {
            var along = d[axis];
            if (MathF.Abs(along) < 1e-12f)
                continue;
            foreach (var face in (ReadOnlySpan<float>)[-half[axis], half[axis]])
            {
                var t = (face - p[axis]) / along;
                if (t > 0 && t < 1)
                    breaks[count++] = t;
            }
        }
        breaks[..count].Sort();
        var best = float.MaxValue;
        var bestT = 0f;
        for (var i = 0; i + 1 < count; i++)
        {
            var t = Least(p, d, half, breaks[i], breaks[i + 1]);
            var distance = OutsideBox(p + d * t, half).LengthSquared();
            if (distance < best)
            {
                best = distance;
                bestT = t;
            }
        }
        var onSegment = p + d * bestT;
        return Direction(Vector3.Transform(-OutsideBox(onSegment, half), turn), out toward);
    }

    /// <summary>Where on [<paramref name="start"/>, <paramref name="end"/>] the segment comes nearest the box; one piece of the quadratic.</summary>
    static float Least(Vector3 p, Vector3 d, Vector3 half, float start, float end)
    {
        // Within a piece each coordinate is either inside its slab or beyond one face throughout.
        var middle = p + d * ((start + end) / 2);
        float a = 0, b = 0;
        for (var axis = 0; axis < 3; axis++)
        {
            var c = middle[axis];
            var face = c > half[axis] ? half[axis] : c < -half[axis] ? -half[axis] : float.NaN;
            if (float.IsNaN(face))
                continue;
            // (p + d t - face)^2 = d^2 t^2 + 2 d (p - face) t + ...
            a += d[axis] * d[axis];
            b += 2 * d[axis] * (p[axis] - face);
        }
        return a > 1e-12f ? Math.Clamp(-b / (2 * a), start, end) : start;
    }

    /// <summary>From the nearest point of the box to <paramref name="point"/>: zero inside.</summary>
    static Vector3 OutsideBox(Vector3 point, Vector3 half) => point - Vector3.Clamp(point, -half, half);
}
