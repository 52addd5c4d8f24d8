using Vexholt.Engine.Animation;

namespace Vexholt.Content.Animations.Aliens;

/// <summary>
/// The gun-and-jaw walkers' clips and machines. Turns are from the model's rest pose, in degrees (x pitch: negative
/// lifts a limb forward, and lifts a forward-pointing cannon's nose). Every attack winds up before it lands: the fire
/// rears back and raises the cannon with the gill swelling; the bite throws the head back with the jaw agape.
/// </summary>
public static class GunJawAnimations
{
    public const string IsWalk = "isWalk";
    public const string Reverse = "walkAnimationReverse";
    public const string FireAttak = "FireAttak";
    public const string JawAttak = "JawAttak";
    public const string Wound = "wound";
    public const string Death = "death";
    public const string LookAtAngle = "LookAtAngle";
    public const string AimAngle = "AimAngle";
    public const string AimDirection = "aimDirection";
    public const string IsShootPressed = "isShootPressed";
    public const string IsShoot = "isShoot";

    /// <summary>Seconds into the fire when the shot leaves, and into the bite when the jaw snaps shut.</summary>
    public const float ShotTime = 0.5f, SnapTime = 0.42f;

    static readonly Pose Contact = new Pose()
        .Move("Hips", y: -0.06f)
        .Rotate("Thigh.L", x: -32).Rotate("Shin.L", x: 8).Rotate("Foot.L", x: 18)
        .Rotate("Thigh.R", x: 24).Rotate("Shin.R", x: 14).Rotate("Foot.R", x: -12)
        .Rotate("Arm.L", x: 20).Rotate("Trunk", z: 4, y: -5).Rotate("Head", z: -3);

    static readonly Pose Passing = new Pose()
        .Move("Hips", y: 0.04f)
        .Rotate("Thigh.L", x: 4).Rotate("Shin.L", x: 4).Rotate("Foot.L", x: 0)
        .Rotate("Thigh.R", x: -28).Rotate("Shin.R", x: 50).Rotate("Foot.R", x: -22)
        .Rotate("Arm.L", x: 0).Rotate("Trunk", z: 0, y: 0).Rotate("Head", z: 0);

    /// <summary>A heavy, rolling stride: the trunk sways over each planted foot.</summary>
    public static readonly AnimationClip Walk = Clip.Loop("walk", 1f).Stride(Contact, Passing);

    /// <summary>The leaper's gait: a crouch, a spring with the wings beating, a landing that thuds.</summary>
    public static readonly AnimationClip Hop = Clip.Loop("hop", 0.8f)
        .At(0.0f, p => p.Move("Hips", y: -0.12f).Rotate("Thigh.L", x: -40).Rotate("Thigh.R", x: -40).Rotate("Shin.L", x: 50).Rotate("Shin.R", x: 50)
            .Rotate("Wing.L", z: 0).Rotate("Wing.R", z: 0).Rotate("Trunk", x: 12))
        .At(0.2f, p => p.Move("Hips", y: 0.3f).Rotate("Thigh.L", x: 10).Rotate("Thigh.R", x: 10).Rotate("Shin.L", x: 5).Rotate("Shin.R", x: 5)
            .Rotate("Wing.L", z: -50).Rotate("Wing.R", z: 50).Rotate("Trunk", x: -6), Ease.Out)
        .At(0.4f, p => p.Move("Hips", y: 0.22f).Rotate("Thigh.L", x: -20).Rotate("Thigh.R", x: -20).Rotate("Shin.L", x: 20).Rotate("Shin.R", x: 20)
            .Rotate("Wing.L", z: 30).Rotate("Wing.R", z: -30).Rotate("Trunk", x: 0))
        .At(0.55f, p => p.Move("Hips", y: -0.14f).Rotate("Thigh.L", x: -45).Rotate("Thigh.R", x: -45).Rotate("Shin.L", x: 55).Rotate("Shin.R", x: 55)
            .Rotate("Wing.L", z: -10).Rotate("Wing.R", z: 10).Rotate("Trunk", x: 14), Ease.In)
        .At(0.8f, p => p.Move("Hips", y: -0.12f).Rotate("Thigh.L", x: -40).Rotate("Thigh.R", x: -40).Rotate("Shin.L", x: 50).Rotate("Shin.R", x: 50)
            .Rotate("Wing.L", z: 0).Rotate("Wing.R", z: 0).Rotate("Trunk", x: 12))
        .Event(0.12f, "PlayWingsSoundAnimEvent").Event(0.55f, "PlayOnGroundSoundAnimEvent");

    public static readonly AnimationClip Idle = Clip.Loop("idle", 2.4f)
        .At(0.0f, p => p.Move("Hips", y: 0).Rotate("Trunk", x: 0).Rotate("Head", x: 0, y: 0).Rotate("Jaw", x: 0).Scale("gill", 1f).Rotate("Wing.L", z: 0).Rotate("Wing.R", z: 0))
        .At(1.0f, p => p.Move("Hips", y: -0.03f).Rotate("Trunk", x: 3).Rotate("Head", x: -5, y: 10).Rotate("Jaw", x: 12).Scale("gill", 1.25f).Rotate("Wing.L", z: -8).Rotate("Wing.R", z: 8))
        .At(1.8f, p => p.Move("Hips", y: -0.01f).Rotate("Trunk", x: 1).Rotate("Head", x: 3, y: -8).Rotate("Jaw", x: 4).Scale("gill", 1.05f).Rotate("Wing.L", z: -2).Rotate("Wing.R", z: 2));

    /// <summary>
    /// The fire: the body rears and the cannon lifts with the gill swelling, then levels on the player and holds, the
    /// shot kicks the nose up and the body back, and it settles. The aim itself is the "Aim" layer's.
    /// </summary>
    public static readonly AnimationClip Fire = Clip.Once("fire", 1.05f)
        .At(0.00f, p => Aim(p, 0, 0, 0, 1, 0))
        .At(0.30f, p => Aim(p, arm: -35, trunk: -12, hips: -0.06f, gill: 1.6f, jaw: 20), Ease.Out)
        .At(0.44f, p => Aim(p, arm: 0, trunk: -4, hips: -0.02f, gill: 1.8f, jaw: 24), Ease.InOut)
        .At(ShotTime, p => Aim(p, arm: 0, trunk: -4, hips: -0.02f, gill: 1.9f, jaw: 26))
        .At(0.58f, p => Aim(p, arm: -26, trunk: -16, hips: -0.12f, gill: 0.8f, jaw: 32), Ease.Out)
        .At(1.05f, p => Aim(p, 0, 0, 0, 1, 0), Ease.Smooth)
        .Event(ShotTime, "ShootEvent");

    /// <summary>The gun arm's aim, added over the rest: the cannon's nose 45 degrees up at the first frame, 45 down at the last.</summary>
    public static readonly AnimationClip ArmAim = Clip.Once("arm aim", 1f, Ease.Linear)
        .At(0f, p => p.Rotate("Arm.R", x: -45))
        .At(0.5f, p => p.Rotate("Arm.R", x: 0))
        .At(1f, p => p.Rotate("Arm.R", x: 45));

    static Pose Aim(Pose p, float arm, float trunk, float hips, float gill, float jaw) => p
        .Rotate("Arm.R", x: arm).Rotate("Trunk", x: trunk).Move("Hips", z: hips).Scale("gill", gill).Rotate("Jaw", x: jaw).Rotate("Head", x: trunk * 0.5f);

    /// <summary>The bite: the head rears with the jaw wide, then drives forward and snaps shut, and draws back.</summary>
    public static readonly AnimationClip Bite = Clip.Once("bite", 0.85f)
        .At(0.00f, p => Jaws(p, 0, 0, 0, 0))
        .At(0.34f, p => Jaws(p, head: -28, jaw: 55, trunk: -14, hips: -0.1f), Ease.Out)
        .At(SnapTime, p => Jaws(p, head: 22, jaw: 0, trunk: 16, hips: 0.22f), Ease.In)
        .At(0.55f, p => Jaws(p, head: 18, jaw: 4, trunk: 12, hips: 0.18f))
        .At(0.85f, p => Jaws(p, 0, 0, 0, 0), Ease.Smooth)
        .Event(SnapTime, "JawAttakEvent");

    static Pose Jaws(Pose p, float head, float jaw, float trunk, float hips) => p
        .Rotate("Head", x: head).Rotate("Jaw", x: jaw).Rotate("Trunk", x: trunk).Move("Hips", z: hips)
        .Rotate("Thigh.L", x: -hips * 100).Rotate("Thigh.R", x: hips * 60);

    /// <summary>
    /// The placed gunner's aim: a frame a degree of aim, its cannon's nose 22.5 degrees up at the first frame (the
    /// player above it) and 22.5 down at the last.
    /// </summary>
    public static readonly AnimationClip AimSweep = Clip.Once("aim sweep", 1f, Ease.Linear)
        .At(0f, p => p.Rotate("Cannon", x: -22.5f).Rotate("Trunk", x: -8).Rotate("Head", x: -10))
        .At(0.5f, p => p.Rotate("Cannon", x: 0).Rotate("Trunk", x: 0).Rotate("Head", x: 0))
        .At(1f, p => p.Rotate("Cannon", x: 22.5f).Rotate("Trunk", x: 8).Rotate("Head", x: 10));

    /// <summary>The placed gunner's shot, added over its aim: the cannon jolts back and the gill flares.</summary>
    public static readonly AnimationClip Recoil = Clip.Once("recoil", 0.4f)
        .At(0f, p => p.Move("Cannon", z: 0).Scale("gill", 1))
        .At(0.05f, p => p.Move("Cannon", z: -0.12f).Scale("gill", 1.6f), Ease.Out)
        .At(0.4f, p => p.Move("Cannon", z: 0).Scale("gill", 1));

    /// <summary>A fall: the legs buckle, the trunk topples back and the jaw drops.</summary>
    public static readonly AnimationClip Collapse = Clip.Once("collapse", 0.9f)
        .At(0f, p => p.Move("Hips", y: 0).Rotate("Hips", x: 0).Rotate("Thigh.L", x: 0).Rotate("Thigh.R", x: 0).Rotate("Shin.L", x: 0).Rotate("Shin.R", x: 0)
            .Rotate("Jaw", x: 0).Rotate("Head", x: 0))
        .At(0.35f, p => p.Move("Hips", y: -0.3f).Rotate("Hips", x: -25).Rotate("Thigh.L", x: -60).Rotate("Thigh.R", x: -50).Rotate("Shin.L", x: 90)
            .Rotate("Shin.R", x: 80).Rotate("Jaw", x: 30).Rotate("Head", x: -20), Ease.In)
        .At(0.9f, p => p.Move("Hips", y: -0.62f).Rotate("Hips", x: -80).Rotate("Thigh.L", x: -70).Rotate("Thigh.R", x: -40).Rotate("Shin.L", x: 70)
            .Rotate("Shin.R", x: 40).Rotate("Jaw", x: 40).Rotate("Head", x: -35), Ease.Out);

    public static readonly AnimationClip Flinch = Clip.Once("flinch", 0.3f)
        .At(0.0f, p => p.Rotate("Trunk", x: 0).Rotate("Head", x: 0))
        .At(0.06f, p => p.Rotate("Trunk", x: -14, z: 6).Rotate("Head", x: -22), Ease.Out)
        .At(0.3f, p => p.Rotate("Trunk", x: 0).Rotate("Head", x: 0));

    /// <summary>The family's machine for the walkers that fire and bite, with <paramref name="walk"/> as their gait.</summary>
    public static AnimationGraph JawGun(string name, AnimationClip walk) => new GraphBuilder(name)
        .Layer("Base", l => l
            .State("idle", Idle, tag: "idle")
            .To("walk", 0.15f, When.True(IsWalk), When.Above(Reverse, 0))
            .To("walkBack", 0.15f, When.True(IsWalk), When.Below(Reverse, 0))
            .State("walk", walk, tag: "move").To("idle", 0.2f, When.False(IsWalk)).To("walkBack", 0.15f, When.Below(Reverse, 0))
            .State("walkBack", walk, tag: "move", speed: -0.8f).To("idle", 0.2f, When.False(IsWalk)).To("walk", 0.15f, When.Above(Reverse, 0))
            .State("fire", Fire, tag: "FireAttak").ToAfter("idle", exit: 1, fade: 0.15f)
            .State("bite", Bite, tag: "JawAttack").ToAfter("idle", exit: 1, fade: 0.15f)
            .State("dying", Collapse, tag: "death")
            .FromAny("fire", 0.08f, When.Trigger(FireAttak))
            .FromAny("bite", 0.06f, When.Trigger(JawAttak))
            .FromAny("dying", 0.1f, When.Trigger(Death)))
        .Layer("Hurt", l => l.Additive().Mask(BoneMask.Trees("Trunk"))
            .Empty("none")
            .State("flinch", Flinch).ToAfter("none", exit: 1, fade: 0.05f)
            .FromAny("flinch", 0.02f, When.Trigger(Wound)))
        .Layer("Aim", l => l.Additive().Mask(BoneMask.Trees("Arm.R"))
            .Empty("level")
            .State("aim", ArmAim, speed: 0))
        .Bool(IsWalk).Float(Reverse, 1).Float(LookAtAngle).Float(AimAngle).Float(AimDirection, 1)
        .Trigger(FireAttak, JawAttak, Wound, Death);

    public static readonly AnimationGraph Brute = JawGun("gun-and-jaw walker", Walk);

    public static readonly AnimationGraph Leaper = JawGun("leaping gun-and-jaw walker", Hop);

    /// <summary>The placed gunner's machine: it aims by holding a frame of "Alien3_shoot", recoils while "isShoot" is set and falls in "death".</summary>
    public static readonly AnimationGraph Emplacement = new GraphBuilder("placed gun walker")
        .Layer("Base", l => l
            .State("idle", Idle, tag: "idle")
            .To("walk", 0.15f, When.True(IsWalk), When.Above(Reverse, 0))
            .To("walkBack", 0.15f, When.True(IsWalk), When.Below(Reverse, 0))
            .State("walk", Walk, tag: "move", speed: 1.3f).To("idle", 0.2f, When.False(IsWalk)).To("walkBack", 0.15f, When.Below(Reverse, 0))
            .State("walkBack", Walk, tag: "move", speed: -1f).To("idle", 0.2f, When.False(IsWalk)).To("walk", 0.15f, When.Above(Reverse, 0))
            .State("Alien3_shoot", AimSweep, tag: "aim", speed: 0).To("idle", 0.2f, When.False(IsShootPressed))
            .State("dying", Collapse, tag: "death")
            .FromAny("dying", 0.1f, When.Trigger(Death)))
        .Layer("Recoil", l => l.Additive()
            .Empty("rest")
            .To("kick", 0.02f, When.True(IsShoot))
            .State("kick", Recoil).To("rest", 0.1f, When.False(IsShoot)))
        .Bool(IsWalk).Float(Reverse, 1).Float(LookAtAngle).Float(AimAngle).Float(AimDirection, 1).Bool(IsShootPressed).Bool(IsShoot)
        .Trigger(Wound, Death);
}
