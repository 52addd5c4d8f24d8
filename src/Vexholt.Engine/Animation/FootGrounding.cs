using System.Numerics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Animation;

/// <summary>
/// Plants the feet on uneven ground: a ray down at each foot finds the ground, each leg's <see cref="LimbReach"/>
/// lifts or drops its foot onto it, and the pelvis sinks as far as the lower foot needs. Offsets ease toward their
/// goals at <see cref="FootSpeed"/> and <see cref="PelvisSpeed"/>, so steps and slopes do not snap.
/// </summary>
public sealed class FootGrounding : PoseModifier
{
    public LimbReach? LeftLeg;
    public LimbReach? RightLeg;

    /// <summary>The node moved up and down with the body's weight; usually the hips.</summary>
    public Node? Pelvis;

    /// <summary>Height of the ankle above the sole, in units.</summary>
    public float FootHeight = 0.08f;

    /// <summary>How far above the animated foot the ray starts, and the highest a foot is lifted.</summary>
    public float StepUp = 0.5f;

    /// <summary>How far below the animated foot the ground is looked for, and the lowest a foot is dropped.</summary>
    public float StepDown = 0.5f;

    /// <summary>Physics layers that count as ground.</summary>
    public int GroundMask = ~0;

    /// <summary>How quickly foot offsets follow the ground, per second (larger is snappier).</summary>
    public float FootSpeed = 10;

    /// <summary>How quickly the pelvis follows, per second.</summary>
    public float PelvisSpeed = 10;

    public float Weight = 1;

    /// <summary>The ray; when null the first world system that is an <see cref="IGroundProbe"/> is used.</summary>
    public IGroundProbe? Probe;

    float leftOffset, rightOffset, pelvisOffset;
    PlacementGuard pelvisGuard;

    public float LeftOffset => leftOffset;
    public float RightOffset => rightOffset;
    public float PelvisOffset => pelvisOffset;

    protected internal override void OnStart()
    {
        if (Probe is not null)
            return;
        foreach (var system in World.Systems)
            if (system is IGroundProbe probe)
            {
                Probe = probe;
                break;
            }
    }

    protected override void Apply(float deltaSeconds)
    {
        if (Probe is null || Weight <= 0)
            return;
        var leftFoot = LeftLeg?.End;
        var rightFoot = RightLeg?.End;
        if (Pelvis is { IsDestroyed: false } pelvis)
            pelvisGuard.Begin(pelvis);
        LeftLeg?.Prepare();
        RightLeg?.Prepare();

        var wantLeft = Wanted(leftFoot);
        var wantRight = Wanted(rightFoot);
        leftOffset = Ease(leftOffset, wantLeft, FootSpeed, deltaSeconds);
        rightOffset = Ease(rightOffset, wantRight, FootSpeed, deltaSeconds);
        pelvisOffset = Ease(pelvisOffset, MathF.Min(0, MathF.Min(wantLeft, wantRight)), PelvisSpeed, deltaSeconds);

        // Feet are placed in the world where the ground wants them; the pelvis goes first, the legs reach after.
        var leftGoal = leftFoot?.Position + Vector3.UnitY * leftOffset;
        var rightGoal = rightFoot?.Position + Vector3.UnitY * rightOffset;
        if (Pelvis is { IsDestroyed: false } hips)
        {
            hips.Position += Vector3.UnitY * pelvisOffset * Weight;
            pelvisGuard.End(hips);
        }
        if (leftGoal is { } l)
            LeftLeg!.Solve(l, null, Weight);
        if (rightGoal is { } r)
            RightLeg!.Solve(r, null, Weight);
    }

    float Wanted(Node? foot)
    {
        if (foot is not { IsDestroyed: false })
            return 0;
        var origin = foot.Position + Vector3.UnitY * StepUp;
        if (!Probe!.Cast(origin, -Vector3.UnitY, StepUp + StepDown + FootHeight, GroundMask, out var point, out _))
            return 0;
        return Math.Clamp(point.Y + FootHeight - foot.Position.Y, -StepDown, StepUp);
    }

    static float Ease(float current, float target, float speed, float dt) =>
        speed <= 0 ? target : current + (target - current) * (1 - MathF.Exp(-speed * dt));
}
