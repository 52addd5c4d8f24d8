using Vexholt.Engine.Animation;
using static Vexholt.Content.Animations.Hero.HeroPoses;
using static Vexholt.Content.Models.Hero.HeroSkeleton;
using Events = Vexholt.Gameplay.Players.PlayerAnimations.Events;

namespace Vexholt.Content.Animations.Hero;

/// <summary>
/// The hero's clips. Lengths are seconds. Locomotion keys the whole body with the rifle held; the upper layers
/// override or add to it. Attacks wind up, strike at their event and follow through.
/// </summary>
public static class HeroClips
{
    /// <summary>The left hand's reach for the fore-grip, which the reload lets go of.</summary>
    public static readonly FloatProperty<LimbReach> GripWeight = new("grip weight", static (r, v) => r.Weight = v);

    // ---- standing

    public static readonly AnimationClip Idle = Clip.Loop("idle", 2.6f)
        .At(0, Stand.With(Hold))
        .At(1.3f, Stand.With(Hold).Move(Hips, y: -0.028f).Rotate(Head, x: 2));

    public static readonly AnimationClip IdleAtEase = Clip.Loop("idle at ease", 3.2f)
        .At(0, AtEase)
        .At(1.6f, AtEase.Move(Hips, x: 0.025f, y: -0.03f).Rotate(Chest, x: 4, y: 10).Rotate(Head, x: -2, y: -14));

    // ---- moving

    /// <summary>The run: forward lean, the hips bouncing lowest at each heel strike, the feet pushing off behind.</summary>
    public static readonly AnimationClip Run = Clip.Loop("run", 0.62f)
        .Stride(RunContact.With(Hold), RunPassing.With(Hold));

    public static readonly AnimationClip Walk = Clip.Loop("walk", 0.8f)
        .Stride(WalkContact.With(Hold), WalkPassing.With(Hold));

    /// <summary>The walk backwards: the same steps in the other order.</summary>
    public static readonly AnimationClip WalkBack = Clip.Loop("walk back", 0.8f)
        .Stride(WalkContact.With(Hold), WalkPassing.Mirrored().With(Hold));

    public static readonly AnimationClip Crouch = Clip.Loop("crouch", 2.4f)
        .At(0, Crouch_(0))
        .At(1.2f, Crouch_(1));

    static Pose Crouch_(float breath) => HeroPoses.Crouch.With(Hold).Move(Hips, y: -0.4f - breath * 0.012f, z: -0.04f).Rotate(Chest, x: breath * -2);

    // ---- jumping

    /// <summary>The standing jump's wind-up; the body leaves the ground at <see cref="Events.Jumping"/>.</summary>
    public static readonly AnimationClip StartJump = Clip.Once("start jump", 0.22f)
        .At(0, Stand.With(Hold))
        .At(0.14f, JumpGather.With(Hold), Ease.Out)
        .At(0.22f, JumpTuck.With(Hold).Rotate(Hips, x: 2), Ease.In)
        .Event(0.15f, Events.Jumping);

    public static readonly AnimationClip JumpUp = Clip.Once("jump up", 0.35f)
        .At(0, JumpGather.With(Hold).Move(Hips, y: -0.08f))
        .At(0.12f, JumpTuck.With(Hold), Ease.Out)
        .At(0.35f, JumpTuck.With(Hold).Rotate(ThighR, x: -40).Rotate(ShinR, x: 80));

    public static readonly AnimationClip Fall = Clip.Loop("fall", 0.8f)
        .At(0, JumpFall.With(Hold))
        .At(0.4f, JumpFall.With(Hold).Rotate(ThighL, x: -28).Rotate(ThighR, x: -14).Rotate(UpperArmL, x: -56, z: 30));

    public static readonly AnimationClip Land = Clip.Once("land", 0.3f)
        .At(0, JumpFall.With(Hold))
        .At(0.08f, Landed.With(Hold), Ease.Out)
        .At(0.3f, Stand.With(Hold), Ease.InOut)
        .Event(0.02f, Events.EndJumping);

    // ---- the ladder

    /// <summary>Hand over hand, a rung each half: the rung events name the leg that climbed it.</summary>
    public static readonly AnimationClip Climb = Clip.Loop("climb", 1.1f)
        .Stride(ClimbLeft, ClimbLeft.With(new Pose().Rotate(ThighL, x: -44).Rotate(ShinL, x: 70).Rotate(ThighR, x: -44).Rotate(ShinR, x: 70)))
        .Event(0.5f, Events.ClimbAnimEvent, Events.LeftRung).Event(1.05f, Events.ClimbAnimEvent, Events.RightRung)
        .Event(0.25f, Events.ClimbSoundEvent).Event(0.8f, Events.ClimbSoundEvent);

    // ---- attacks and blows

    /// <summary>A front kick: the knee chambers (wind-up), the leg snaps out at the event, and recoils.</summary>
    public static readonly AnimationClip Kick = Clip.Once("kick", 0.62f)
        .At(0, Stand.With(Hold))
        .At(0.16f, KickChamber.With(Hold), Ease.InOut)
        .At(0.25f, KickStrike.With(Hold), Ease.Out)
        .At(0.36f, KickStrike.With(Hold).Rotate(ThighR, x: -80).Rotate(ShinR, x: 12), Ease.Linear)
        .At(0.48f, KickRecoil.With(Hold), Ease.InOut)
        .At(0.62f, Stand.With(Hold), Ease.InOut)
        .Event(0.26f, Events.Kicking, 1);

    /// <summary>Hit and killed: thrown back, the knees give, he lands on his back.</summary>
    public static readonly AnimationClip Death = Clip.Once("death", 1.0f)
        .At(0, Stand.With(Hold))
        .At(0.18f, Stagger, Ease.Out)
        .At(0.55f, Stagger.Move(Hips, y: -0.45f, z: -0.35f).Rotate(Hips, x: -50).Rotate(ThighL, x: -70).Rotate(ShinL, x: 90), Ease.In)
        .At(0.8f, Lying, Ease.Out)
        .At(1.0f, Lying);

    /// <summary>A blow from the front (-1) rocks him back; one from behind (+1) forward. Laid over the rest.</summary>
    public static readonly AnimationClip WoundFront = Clip.Once("wound front", 0.4f)
        .At(0, new Pose().Rotate(Spine, x: 0).Rotate(Chest, x: 0).Rotate(Head, x: 0).Move(Hips, z: 0))
        .At(0.07f, new Pose().Rotate(Spine, x: -10).Rotate(Chest, x: -12).Rotate(Head, x: -18).Move(Hips, z: -0.04f), Ease.Out)
        .At(0.4f, new Pose().Rotate(Spine, x: 0).Rotate(Chest, x: 0).Rotate(Head, x: 0).Move(Hips, z: 0), Ease.InOut);

    public static readonly AnimationClip WoundBack = Clip.Once("wound back", 0.4f)
        .At(0, new Pose().Rotate(Spine, x: 0).Rotate(Chest, x: 0).Rotate(Head, x: 0).Move(Hips, z: 0))
        .At(0.07f, new Pose().Rotate(Spine, x: 10).Rotate(Chest, x: 10).Rotate(Head, x: 16).Move(Hips, z: 0.04f), Ease.Out)
        .At(0.4f, new Pose().Rotate(Spine, x: 0).Rotate(Chest, x: 0).Rotate(Head, x: 0).Move(Hips, z: 0), Ease.InOut);

    /// <summary>A shot's kick, laid over the aim: the rifle jumps up and back, and settles.</summary>
    public static readonly AnimationClip Recoil = Clip.Once("recoil", 0.16f)
        .At(0, new Pose().Rotate(Chest, x: 0).Rotate(UpperArmR, x: 0).Rotate(UpperArmL, x: 0).Rotate(Head, x: 0))
        .At(0.03f, new Pose().Rotate(Chest, x: -2.5f).Rotate(UpperArmR, x: -5).Rotate(UpperArmL, x: -5).Rotate(Head, x: 1.5f), Ease.Out)
        .At(0.16f, new Pose().Rotate(Chest, x: 0).Rotate(UpperArmR, x: 0).Rotate(UpperArmL, x: 0).Rotate(Head, x: 0), Ease.InOut);

    /// <summary>
    /// The reload: the rifle tips, the left hand leaves the fore-grip, strips the magazine, brings a fresh one, slaps it
    /// home and takes the grip again; the reload counts as done at its event.
    /// </summary>
    public static readonly AnimationClip Reload = Clip.Once("reload", 1.1f)
        .At(0, Hold)
        .At(0.15f, Hold.Rotate(ForearmR, x: -80, y: -20).Rotate(HandR, x: 4, z: 25).Rotate(UpperArmL, x: -40, z: 30).Rotate(ForearmL, x: -70), Ease.Out)
        .At(0.35f, Hold.Rotate(ForearmR, x: -80, y: -20).Rotate(HandR, x: 4, z: 25).Rotate(UpperArmL, x: -10, z: 10).Rotate(ForearmL, x: -30), Ease.InOut)
        .At(0.6f, Hold.Rotate(ForearmR, x: -80, y: -20).Rotate(HandR, x: 4, z: 25).Rotate(UpperArmL, x: 10, z: 6).Rotate(ForearmL, x: -40), Ease.InOut)
        .At(0.8f, Hold.Rotate(ForearmR, x: -80, y: -20).Rotate(HandR, x: 4, z: 25).Rotate(UpperArmL, x: -38, z: 28).Rotate(ForearmL, x: -78), Ease.InOut)
        .At(0.88f, Hold.Rotate(ForearmR, x: -76, y: -16).Rotate(HandR, x: 4, z: 20).Rotate(UpperArmL, x: -44, z: 30).Rotate(ForearmL, x: -86), Ease.Out)
        .At(1.1f, Hold, Ease.InOut)
        .Float(HandL, GripWeight, (0, 1), (0.1f, 0), (0.95f, 0), (1.08f, 1))
        .Event(1.0f, Events.ReloadAnimEvent);

    /// <summary>The aim, linear in angle from straight up at 0 through ahead at the middle to straight down at the end.</summary>
    public static readonly AnimationClip Aim = Clip.Once("aim", 1f, Ease.Linear)
        .At(0, HeroPoses.Aim(-90))
        .At(0.5f, HeroPoses.Aim(0))
        .At(1, HeroPoses.Aim(90));

    /// <summary>On a ladder, one arm hooked over a rung, the rifle aimed one-handed, the same angles as <see cref="Aim"/>.</summary>
    public static readonly AnimationClip LadderAim = Clip.Once("ladder aim", 1f, Ease.Linear)
        .At(0, LadderAimPose(-90))
        .At(0.5f, LadderAimPose(0))
        .At(1, LadderAimPose(90));

    static Pose LadderAimPose(float degrees) => HeroPoses.Aim(degrees)
        .Rotate(UpperArmL, x: -150, z: 10).Rotate(ForearmL, x: -38);

    // ---- grenades: a wind-up behind the head, the throw at the event, the arm following through

    static Pose ThrowBack(Pose under) => under.Rotate(UpperArmL, x: -150, z: -40).Rotate(ForearmL, x: -90).Rotate(Chest, x: -8, y: 18);

    static Pose ThrowOut(Pose under) => under.Rotate(UpperArmL, x: -110, z: 10).Rotate(ForearmL, x: -10).Rotate(Chest, x: 10, y: -14);

    static Pose ThrowDone(Pose under) => under.Rotate(UpperArmL, x: -30, z: 30).Rotate(ForearmL, x: -30).Rotate(Chest, x: 14, y: -18);

    static AnimationClip Throw(string name, Pose under) => Clip.Once(name, 0.85f)
        .At(0, under.With(Hold))
        .At(0.3f, ThrowBack(under.With(Hold)), Ease.InOut)
        .At(0.42f, ThrowOut(under.With(Hold)), Ease.Out)
        .At(0.58f, ThrowDone(under.With(Hold)), Ease.InOut)
        .At(0.85f, under.With(Hold), Ease.InOut)
        .Float(HandL, GripWeight, (0, 1), (0.08f, 0), (0.75f, 0), (0.85f, 1))
        .Event(0.42f, Events.GrenadeThrowing, 1);

    public static readonly AnimationClip ThrowStanding = Throw("throw", Stand);

    public static readonly AnimationClip ThrowUpper = Throw("throw upper", new Pose());

    public static readonly AnimationClip ThrowOnLadder = Clip.Once("throw on ladder", 0.85f)
        .At(0, ClimbLeft)
        .At(0.3f, ThrowBack(ClimbLeft), Ease.InOut)
        .At(0.42f, ThrowOut(ClimbLeft), Ease.Out)
        .At(0.58f, ThrowDone(ClimbLeft), Ease.InOut)
        .At(0.85f, ClimbLeft, Ease.InOut)
        .Event(0.42f, Events.GrenadeThrowing, 1);
}
