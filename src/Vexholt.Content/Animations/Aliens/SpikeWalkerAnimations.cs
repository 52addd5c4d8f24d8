using Vexholt.Engine.Animation;
using Vexholt.Gameplay.Enemies;

namespace Vexholt.Content.Animations.Aliens;

/// <summary>
/// The spike walkers' clips and machine, shared by the whole family. Poses are turns from the model's rest pose, in
/// degrees (x pitch: a limb hanging down swings forward with negative degrees). Every attack winds up for about
/// 0.4 s before it strikes, so the player can read it coming: the body rears and crouches and the arm draws back.
/// </summary>
public static class SpikeWalkerAnimations
{
    // Parameters the behaviour sets.
    public const string IsWalk = "isWalk";
    public const string Reverse = "walkAnimationReverse";
    public const string SpeedOffset = "speedOffset";
    public const string Shoot = "shoot";
    public const string Wound = "wound";
    public const string Fly = "Fly";
    public const string AimDirection = "aimDirection";

    /// <summary>Seconds into the stab when the spike hits: the end of the wind-up.</summary>
    public const float StrikeTime = 0.5f;

    static readonly Pose Contact = new Pose()
        .Move("Hips", y: -0.05f)
        .Rotate("Thigh.L", x: -30).Rotate("Shin.L", x: 10).Rotate("Foot.L", x: 15)
        .Rotate("Thigh.R", x: 22).Rotate("Shin.R", x: 18).Rotate("Foot.R", x: -10)
        .Rotate("Arm.L", x: 18).Rotate("Arm.R", x: -10).Rotate("Torso", z: 3);

    static readonly Pose Passing = new Pose()
        .Move("Hips", y: 0.03f)
        .Rotate("Thigh.L", x: 2).Rotate("Shin.L", x: 2).Rotate("Foot.L", x: 0)
        .Rotate("Thigh.R", x: -25).Rotate("Shin.R", x: 45).Rotate("Foot.R", x: -20)
        .Rotate("Arm.L", x: 0).Rotate("Arm.R", x: 0).Rotate("Torso", z: 0);

    /// <summary>A stalking gait: lean, bob and planted claws.</summary>
    public static readonly AnimationClip Walk = Clip.Loop("walk", 0.9f).Stride(Contact, Passing);

    public static readonly AnimationClip Idle = Clip.Loop("idle", 2.2f)
        .At(0.0f, p => p.Move("Hips", y: 0).Rotate("Torso", x: 0).Rotate("Head", x: 0, y: 0).Rotate("Arm.R", x: 0).Rotate("Sac", x: 0))
        .At(0.8f, p => p.Move("Hips", y: -0.025f).Rotate("Torso", x: 4).Rotate("Head", x: -6, y: 12).Rotate("Arm.R", x: -6).Rotate("Sac", x: 4))
        .At(1.6f, p => p.Move("Hips", y: -0.01f).Rotate("Torso", x: 1).Rotate("Head", x: 4, y: -10).Rotate("Arm.R", x: 3).Rotate("Sac", x: -2));

    /// <summary>
    /// The stab: rear back and draw the raised blade further up and back (the wind-up), drive it down and forward to
    /// chest height at <see cref="StrikeTime"/>, hold a moment, and lift it back. The drive lays the spike's swing trail.
    /// </summary>
    static Clip Stab(string name) => Clip.Once(name, 1.05f)
        .At(0.00f, p => Blade(p, 0, 0, 0, 0, 0, 0))
        .At(0.40f, p => Blade(p, hipsY: -0.09f, hipsZ: -0.1f, torso: -20, arm: -28, forearm: -22, head: -15), Ease.Out)
        .At(StrikeTime, p => Blade(p, hipsY: -0.03f, hipsZ: 0.2f, torso: 10, arm: 32, forearm: 62, head: 12), Ease.In)
        .At(0.72f, p => Blade(p, hipsY: -0.03f, hipsZ: 0.15f, torso: 8, arm: 28, forearm: 55, head: 8))
        .At(1.05f, p => Blade(p, 0, 0, 0, 0, 0, 0), Ease.Smooth)
        .Event(0.40f, StrikeTrail.SweepEvent);

    static Pose Blade(Pose p, float hipsY, float hipsZ, float torso, float arm, float forearm, float head) => p
        .Move("Hips", y: hipsY, z: hipsZ).Rotate("Torso", x: torso).Rotate("Arm.R", x: arm).Rotate("Forearm.R", x: forearm).Rotate("Head", x: head)
        .Rotate("Thigh.L", x: -hipsZ * 120).Rotate("Thigh.R", x: hipsZ * 60).Rotate("Shin.L", x: -hipsY * 150).Rotate("Shin.R", x: -hipsY * 150);

    public static readonly AnimationClip SpikeStab = Stab("stab").Event(StrikeTime, "SpikeAttacEvent");

    /// <summary>The lunger's stab: the lunge runs from just before the strike to the start of the recovery.</summary>
    public static readonly AnimationClip LungeStab = Stab("lunge")
        .Event(0.42f, "AttakImpulse").Event(StrikeTime, "SpikeAttacEvent").Event(0.72f, "StopAttakImpulse");

    /// <summary>The gunner's shot: the crystal arm swings up to aim along the lane, holds, fires with a kick back, and lowers.</summary>
    public static readonly AnimationClip CrystalShot = Clip.Once("shot", 0.95f)
        .At(0.00f, p => p.Rotate("Arm.R", x: 0).Rotate("Forearm.R", x: 0).Rotate("Torso", x: 0).Move("Hips", z: 0))
        .At(0.35f, p => p.Rotate("Arm.R", x: -48).Rotate("Forearm.R", x: 42).Rotate("Torso", x: -6).Move("Hips", z: -0.03f), Ease.Out)
        .At(0.50f, p => p.Rotate("Arm.R", x: -50).Rotate("Forearm.R", x: 45).Rotate("Torso", x: -8).Move("Hips", z: -0.04f))
        .At(0.58f, p => p.Rotate("Arm.R", x: -62).Rotate("Forearm.R", x: 40).Rotate("Torso", x: -15).Move("Hips", z: -0.1f), Ease.Out)
        .At(0.95f, p => p.Rotate("Arm.R", x: 0).Rotate("Forearm.R", x: 0).Rotate("Torso", x: 0).Move("Hips", z: 0))
        .Event(0.5f, "Shoot");

    /// <summary>A hit's flinch, added over whatever the body does: the torso snaps back and the head jerks.</summary>
    public static readonly AnimationClip Flinch = Clip.Once("flinch", 0.3f)
        .At(0.0f, p => p.Rotate("Torso", x: 0).Rotate("Head", x: 0))
        .At(0.06f, p => p.Rotate("Torso", x: -16, z: 6).Rotate("Head", x: -20), Ease.Out)
        .At(0.3f, p => p.Rotate("Torso", x: 0).Rotate("Head", x: 0));

    /// <summary>The lunger's crouched pose, held while "Fly" is set: coiled low, ready to spring.</summary>
    public static readonly AnimationClip Coiled = Clip.Loop("coiled", 1.6f)
        .At(0.0f, p => p.Move("Hips", y: -0.16f).Rotate("Torso", x: 14).Rotate("Thigh.L", x: -30).Rotate("Thigh.R", x: -30)
            .Rotate("Shin.L", x: 35).Rotate("Shin.R", x: 35))
        .At(0.8f, p => p.Move("Hips", y: -0.18f).Rotate("Torso", x: 17).Rotate("Thigh.L", x: -33).Rotate("Thigh.R", x: -33)
            .Rotate("Shin.L", x: 38).Rotate("Shin.R", x: 38));

    /// <summary>The family's machine with <paramref name="attack"/> as its attack; the attack's state carries <paramref name="attackTag"/>.</summary>
    public static AnimationGraph Graph(string name, AnimationClip attack, string attackTag = "") => new GraphBuilder(name)
        .Layer("Base", l => l
            .State("idle", Idle, tag: "idle")
            .To("walk", 0.15f, When.True(IsWalk), When.Above(Reverse, 0))
            .To("walkBack", 0.15f, When.True(IsWalk), When.Below(Reverse, 0))
            .To("coiled", 0.3f, When.True(Fly))
            .State("coiled", Coiled, tag: "idle").To("idle", 0.3f, When.False(Fly))
            .State("walk", Walk, tag: "move", speedBy: SpeedOffset).To("idle", 0.2f, When.False(IsWalk)).To("walkBack", 0.15f, When.Below(Reverse, 0))
            .State("walkBack", Walk, tag: "move", speed: -0.8f).To("idle", 0.2f, When.False(IsWalk)).To("walk", 0.15f, When.Above(Reverse, 0))
            .State("shoot", attack, tag: attackTag).ToAfter("idle", exit: 1, fade: 0.15f)
            .FromAny("shoot", 0.06f, When.Trigger(Shoot)))
        .Layer("Hurt", l => l.Additive().Mask(BoneMask.Trees("Torso"))
            .Empty("none")
            .State("flinch", Flinch).ToAfter("none", exit: 1, fade: 0.05f)
            .FromAny("flinch", 0.02f, When.Trigger(Wound)))
        .Bool(IsWalk).Float(Reverse, 1).Float(SpeedOffset, 1).Bool(Fly).Float(AimDirection, 1)
        .Trigger(Shoot, Wound, "death");

    public static readonly AnimationGraph Stabber = Graph("spike walker", SpikeStab);

    public static readonly AnimationGraph Lunger = Graph("lunging spike walker", LungeStab, attackTag: "Attak");

    public static readonly AnimationGraph Gunner = Graph("spike walker gunner", CrystalShot);
}
