using Vexholt.Engine.Animation;

namespace Vexholt.Content.Animations.Aliens;

/// <summary>
/// The exploding aliens' clips and machines. The warning is the point of them: the kamikaze swells and shudders for
/// most of a second before its blast, its core blinking as it closes in; the crawler's beacon blinks faster the
/// nearer danger is, and it rolls up tight in its shell.
/// </summary>
public static class ExploderAnimations
{
    public const string IsWalk = "isWalk";
    public const string Reverse = "walkAnimationReverse";
    public const string Attak = "Attak", Jump = "Jump", Wound = "wound", Hide = "hide", Unhide = "unhide";
    public const string AttakStarted = "AttakStarted", IsFly = "isFly", Direction = "direction", AimDirection = "aimDirection";
    public const string BlinkSpeed = "blinkSpeed";

    /// <summary>Seconds into the kamikaze's attack when it bursts: the end of its swelling.</summary>
    public const float BlastTime = 0.7f;

    static Pose Scuttle(Pose p, float a) => p
        .Rotate("Leg0.L", x: 25 * a, z: -6 * a).Rotate("Leg0.R", x: -25 * a, z: 6 * a)
        .Rotate("Leg1.L", x: -25 * a, z: 6 * a).Rotate("Leg1.R", x: 25 * a, z: -6 * a)
        .Rotate("Leg2.L", x: 25 * a).Rotate("Leg2.R", x: -25 * a)
        .Move("Body", y: 0.025f * MathF.Abs(a)).Rotate("Body", z: 4 * a);

    /// <summary>A fast scuttle: the legs stepping in opposite pairs, the sac rocking.</summary>
    public static readonly AnimationClip Scurry = Clip.Loop("scurry", 0.45f)
        .At(0f, p => Scuttle(p, 1)).At(0.225f, p => Scuttle(p, -1)).At(0.45f, p => Scuttle(p, 1));

    public static readonly AnimationClip Idle = Clip.Loop("idle", 1.8f)
        .At(0f, p => p.Scale("Body", 1f).Rotate("Body", x: 0).Rotate("Wing.L", z: 0).Rotate("Wing.R", z: 0))
        .At(0.9f, p => p.Scale("Body", new System.Numerics.Vector3(1.05f, 0.96f, 1.05f)).Rotate("Body", x: 4).Rotate("Wing.L", z: -10).Rotate("Wing.R", z: 10))
        .At(1.8f, p => p.Scale("Body", 1f).Rotate("Body", x: 0).Rotate("Wing.L", z: 0).Rotate("Wing.R", z: 0));

    /// <summary>The kamikaze aloft: wings beating hard, legs tucked.</summary>
    public static readonly AnimationClip Flap = Clip.Loop("flap", 0.28f)
        .At(0f, p => p.Rotate("Wing.L", z: -55).Rotate("Wing.R", z: 55).Move("Body", y: 0.04f).Rotate("Leg0.L", x: -40).Rotate("Leg0.R", x: -40)
            .Rotate("Leg1.L", x: 40).Rotate("Leg1.R", x: 40))
        .At(0.14f, p => p.Rotate("Wing.L", z: 45).Rotate("Wing.R", z: -45).Move("Body", y: -0.04f).Rotate("Leg0.L", x: -40).Rotate("Leg0.R", x: -40)
            .Rotate("Leg1.L", x: 40).Rotate("Leg1.R", x: 40))
        .At(0.28f, p => p.Rotate("Wing.L", z: -55).Rotate("Wing.R", z: 55).Move("Body", y: 0.04f).Rotate("Leg0.L", x: -40).Rotate("Leg0.R", x: -40)
            .Rotate("Leg1.L", x: 40).Rotate("Leg1.R", x: 40));

    /// <summary>The kamikaze's attack: it rears, swells to half again its size shuddering, and bursts.</summary>
    public static readonly AnimationClip Swell = Clip.Once("swell", 0.9f)
        .At(0f, p => p.Scale("Body", 1f).Rotate("Body", x: 0).Scale("Core", 1f))
        .At(0.3f, p => p.Scale("Body", 1.2f).Rotate("Body", x: -15, z: 5).Scale("Core", 1.25f), Ease.Out)
        .At(0.4f, p => p.Scale("Body", 1.25f).Rotate("Body", x: -12, z: -6).Scale("Core", 1.6f))
        .At(0.5f, p => p.Scale("Body", 1.35f).Rotate("Body", x: -16, z: 6).Scale("Core", 1.5f))
        .At(0.6f, p => p.Scale("Body", 1.4f).Rotate("Body", x: -12, z: -6).Scale("Core", 1.6f))
        .At(BlastTime, p => p.Scale("Body", 1.55f).Rotate("Body", x: -10, z: 0).Scale("Core", 1.75f), Ease.In)
        .At(0.9f, p => p.Scale("Body", 1.55f).Scale("Core", 1.75f))
        .Event(BlastTime, "ExplosionAnimationEvent");

    /// <summary>The warning blink of the core, added over the rest while the player is near.</summary>
    public static readonly AnimationClip CoreBlink = Clip.Loop("core blink", 0.3f, Ease.Linear)
        .At(0f, p => p.Scale("Core", 1f)).At(0.15f, p => p.Scale("Core", 1.6f)).At(0.3f, p => p.Scale("Core", 1f));

    public static readonly AnimationClip Flinch = Clip.Once("flinch", 0.3f)
        .At(0.0f, p => p.Rotate("Body", x: 0))
        .At(0.06f, p => p.Rotate("Body", x: -20, z: 8), Ease.Out)
        .At(0.3f, p => p.Rotate("Body", x: 0));

    /// <summary>The crawler shutting itself in: the sac drops, the legs fold in and the shell closes over them.</summary>
    public static readonly AnimationClip Curl = Clip.Once("curl", 0.35f)
        .At(0f, p => Tucked(p, 0))
        .At(0.35f, p => Tucked(p, 1), Ease.Out);

    public static readonly AnimationClip Curled = Clip.Loop("curled", 1.2f)
        .At(0f, p => Tucked(p, 1)).At(0.6f, p => Tucked(p, 1.05f)).At(1.2f, p => Tucked(p, 1));

    static Pose Tucked(Pose p, float a) => p
        .Move("Body", y: -0.16f * a).Scale("Shell", 1 + 0.08f * a).Rotate("Shell", x: 8 * a)
        .Rotate("Leg0.L", z: 60 * a).Rotate("Leg0.R", z: -60 * a).Rotate("Leg1.L", z: 60 * a).Rotate("Leg1.R", z: -60 * a)
        .Rotate("Leg2.L", z: 60 * a).Rotate("Leg2.R", z: -60 * a);

    /// <summary>The crawler's beacon: one blink a second at speed 1; the machine's "blinkSpeed" drives it.</summary>
    public static readonly AnimationClip Beacon = Clip.Loop("beacon", 1f, Ease.Linear)
        .At(0f, p => p.Scale("Beacon", 0.7f)).At(0.1f, p => p.Scale("Beacon", 1.5f)).At(0.3f, p => p.Scale("Beacon", 0.7f)).At(1f, p => p.Scale("Beacon", 0.7f));

    /// <summary>The kamikaze's machine; its second layer is the blink the behaviour weighs in near the player.</summary>
    public static readonly AnimationGraph Kamikaze = new GraphBuilder("kamikaze")
        .Layer("Base", l => l
            .State("idle", Idle, tag: "idle")
            .To("walk", 0.1f, When.True(IsWalk))
            .State("walk", Scurry, tag: "move").To("idle", 0.15f, When.False(IsWalk))
            .State("fly", Flap, tag: "Fly").To("idle", 0.2f, When.False(IsFly))
            .State("swell", Swell, tag: "Attak")
            .FromAny("fly", 0.1f, When.Trigger(Jump))
            .FromAny("swell", 0.05f, When.Trigger(Attak)))
        .Layer("Blink", l => l.Additive().Weight(0)
            .State("blink", CoreBlink))
        .Layer("Hurt", l => l.Additive()
            .Empty("none")
            .State("flinch", Flinch).ToAfter("none", exit: 1, fade: 0.05f)
            .FromAny("flinch", 0.02f, When.Trigger(Wound)))
        .Bool(IsWalk).Float(Reverse, 1).Bool(AttakStarted).Bool(IsFly).Float(Direction, -1)
        .Trigger(Attak, Jump, Wound);

    /// <summary>The crawler's machine: walk, shut in the shell and open again; its beacon on a layer of its own.</summary>
    public static readonly AnimationGraph Crawler = new GraphBuilder("crawler")
        .Layer("Base", l => l
            .State("idle", Idle, tag: "idle")
            .To("walk", 0.1f, When.True(IsWalk))
            .State("walk", Scurry, tag: "move", speed: 0.8f).To("idle", 0.15f, When.False(IsWalk))
            .State("curl", Curl, tag: "hide").ToAfter("curled", exit: 1, fade: 0.05f)
            .State("curled", Curled, tag: "hide").To("idle", 0.25f, When.Trigger(Unhide))
            .FromAny("curl", 0.05f, When.Trigger(Hide)))
        .Layer("Beacon", l => l.Additive()
            .State("blink", Beacon, speedBy: BlinkSpeed))
        .Bool(IsWalk).Float(Reverse, 1).Float(AimDirection, -1).Float(BlinkSpeed, 1)
        .Trigger(Hide, Unhide);
}
