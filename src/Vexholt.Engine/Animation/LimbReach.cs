using System.Numerics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Animation;

/// <summary>
/// Bends a limb of two bones (thigh and shin, upper arm and forearm) so that its end (foot, hand) reaches a target.
/// The limb bends toward the pole; without one it keeps bending the way the pose bends it. Beyond its reach the
/// limb points straight at the target.
/// </summary>
public sealed class LimbReach : PoseModifier
{
    /// <summary>The foot or hand; its parent is the middle joint, and that one's parent the upper joint.</summary>
    public Node? End;

    /// <summary>Where the end should be. With no target the limb is left alone (foot grounding drives legs itself).</summary>
    public Node? Target;

    /// <summary>A point the middle joint (knee, elbow) bends toward; null keeps the pose's bend.</summary>
    public Node? Pole;

    /// <summary>0 keeps the animated pose, 1 reaches the target fully.</summary>
    public float Weight = 1;

    /// <summary>The end takes the target's rotation (a hand on a grip), by weight; otherwise it keeps its animated
    /// rotation in the world.</summary>
    public bool MatchTargetRotation;

    PlacementGuard upperGuard, middleGuard, endGuard;

    protected override void Apply(float deltaSeconds)
    {
        // Undo the last solve first, so that turning the weight down or taking the target away frees the limb.
        Prepare();
        if (Target is { IsDestroyed: false } target && Weight > 0)
            Solve(target.Position, MatchTargetRotation ? target.Rotation : null, Weight);
    }

    /// <summary>Puts the limb back to its animated pose if only this solver moved it, before others read it.</summary>
    public void Prepare()
    {
        if (End is not { IsDestroyed: false } end || end.Parent is not { } middle || middle.Parent is not { } upper)
            return;
        upperGuard.Begin(upper);
        middleGuard.Begin(middle);
        endGuard.Begin(end);
    }

    /// <summary>Reaches for a point in the world now; <paramref name="endRotation"/> turns the end as well.</summary>
    public void Solve(Vector3 goal, Quaternion? endRotation = null, float weight = 1)
    {
        if (End is not { IsDestroyed: false } end || end.Parent is not { } middle || middle.Parent is not { } upper)
            return;
        upperGuard.Begin(upper);
        middleGuard.Begin(middle);
        endGuard.Begin(end);

        var a = upper.Position;
        var b = middle.Position;
        var c = end.Position;
        var keptEnd = end.Rotation;
        goal = Vector3.Lerp(c, goal, Math.Clamp(weight, 0, 1));

        var upperLength = Vector3.Distance(a, b);
        var lowerLength = Vector3.Distance(b, c);
        var toGoal = goal - a;
        var reach = toGoal.Length();
        if (upperLength < 1e-5f || lowerLength < 1e-5f || reach < 1e-5f)
            return;
        var direction = toGoal / reach;
        reach = Math.Clamp(reach, MathF.Abs(upperLength - lowerLength) + 1e-4f, upperLength + lowerLength - 1e-4f);

        // The knee lies on the circle of points at the right distances from hip and goal; the bend picks the point.
        var bend = (Pole is { IsDestroyed: false } pole ? pole.Position : b) - a;
        bend -= direction * Vector3.Dot(bend, direction);
        if (bend.LengthSquared() < 1e-8f)
            bend = Perpendicular(direction);
        bend = Vector3.Normalize(bend);
        var along = (upperLength * upperLength - lowerLength * lowerLength + reach * reach) / (2 * reach);
        var height = MathF.Sqrt(MathF.Max(0, upperLength * upperLength - along * along));
        var knee = a + direction * along + bend * height;

        upper.Rotation = FromTo(b - a, knee - a) * upper.Rotation;
        var newC = end.Position;
        var newB = middle.Position;
        middle.Rotation = FromTo(newC - newB, goal - newB) * middle.Rotation;
        end.Rotation = endRotation is { } wanted ? Quaternion.Slerp(keptEnd, wanted, Math.Clamp(weight, 0, 1)) : keptEnd;

        upperGuard.End(upper);
        middleGuard.End(middle);
        endGuard.End(end);
    }

    /// <summary>The shortest turn that takes one direction onto another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        from = Vector3.Normalize(from);
        to = Vector3.Normalize(to);
        var dot = Vector3.Dot(from, to);
        if (dot > 0.999999f)
            return Quaternion.Identity;
        if (dot < -0.999999f)
            return Quaternion.CreateFromAxisAngle(Perpendicular(from), MathF.PI);
        var axis = Vector3.Cross(from, to);
        return Quaternion.Normalize(new Quaternion(axis, 1 + dot));
    }

    static Vector3 Perpendicular(Vector3 v)
    {
        var other = MathF.Abs(v.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;
        return Vector3.Normalize(Vector3.Cross(v, other));
    }
}
