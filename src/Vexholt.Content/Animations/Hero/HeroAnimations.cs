using Vexholt.Engine.Animation;
using Vexholt.Gameplay.Players;
using static Vexholt.Content.Models.Hero.HeroSkeleton;
using C = Vexholt.Content.Animations.Hero.HeroClips;
using P = Vexholt.Gameplay.Players.PlayerAnimations.Parameters;
using S = Vexholt.Gameplay.Players.PlayerAnimations.States;
using T = Vexholt.Gameplay.Players.PlayerAnimations.Tags;

namespace Vexholt.Content.Animations.Hero;

/// <summary>
/// The hero's animation machine, seven layers as the player's code expects them (see <see cref="PlayerAnimations"/>):
/// the base (locomotion, jumps, crouch, ladder, kick, death), the upper body (holding, aiming, throwing), recoil,
/// wound, the two ladder throws and the reload. The states the code never plays by name are named here only.
/// </summary>
public static class HeroAnimations
{
    // States of this machine alone; the code reaches them through parameters.
    const string Crouching = "crouch";
    const string Falling = "fall";
    const string Landing = "land";
    const string Kicking = "kick";
    const string Dying = "death";
    const string Holding = "hold";
    const string Rest = "none";
    const string Wounded = "wound";
    const string Recoiling = "recoil";
    const string Reloading = "reload";

    /// <summary>Seconds of cross-fade between most states.</summary>
    const float Fade = 0.15f;

    static readonly BoneMask UpperBody = BoneMask.Trees(Spine);
    static readonly BoneMask LeftArm = BoneMask.Trees(UpperArmL);
    static readonly BoneMask Arms = BoneMask.Trees(UpperArmL, UpperArmR);

    public static AnimationGraph Graph { get; } = new GraphBuilder("hero")
        .Layer("Base", l => l
            .Default(S.IdleTargetAimGun)
            .State(S.IdleTargetAimGun, C.Idle, tag: T.Idle)
                .To(S.Move, Fade, When.True(P.Move))
                .To(Crouching, Fade, When.True(P.SatDown))
                .To(Falling, 0.2f, When.False(P.IsGrounded), When.Below(P.VectorY, -1.5f))
            .State(S.IdleGun, C.IdleAtEase, tag: T.Idle)
                .To(S.Move, Fade, When.True(P.Move))
            .State(S.IdleTakeAim, C.Idle, tag: T.Idle)
                .ToAfter(S.IdleTargetAimGun, exit: 0.1f, fade: 0.1f)
                .To(S.Move, Fade, When.True(P.Move))
            .State(S.Move, ClipBlend.Line(P.WalkType, (-1, C.WalkBack), (0, C.Walk), (1, C.Run)), tag: T.Move)
                .To(S.IdleTargetAimGun, 0.18f, When.False(P.Move))
                .To(Crouching, Fade, When.True(P.SatDown))
                .To(Falling, 0.2f, When.False(P.IsGrounded), When.Below(P.VectorY, -1.5f))
            .State(Crouching, C.Crouch, tag: T.SatDown)
                .To(S.IdleTargetAimGun, 0.2f, When.False(P.SatDown))
            .State(S.StartJump, C.StartJump, tag: T.Jump)
                .ToAfter(S.JumpUp, exit: 1, fade: 0.05f)
            .State(S.JumpUp, C.JumpUp, tag: T.Jump)
                .ToAfter(Falling, exit: 1, fade: 0.25f)
                .To(Landing, 0.05f, When.True(P.IsGrounded), When.Below(P.VectorY, 0.05f))
            .State(Falling, C.Fall, tag: T.Jump)
                .To(Landing, 0.05f, When.True(P.IsGrounded))
            .State(Landing, C.Land, tag: T.Idle)
                .ToAfter(S.IdleTargetAimGun, exit: 0.9f, fade: 0.1f)
                .To(S.Move, 0.1f, When.True(P.Move))
            .State(S.Climb, C.Climb, tag: T.Climb, speedBy: P.ClimbSpeed)
                .To(S.IdleTakeAim, 0.2f, When.False(P.Climb))
            .State(Kicking, C.Kick, tag: T.Kick)
                .ToAfter(S.IdleTargetAimGun, exit: 1, fade: 0.12f)
            .State(S.GrenadeThrowGun, C.ThrowStanding, tag: T.GrenadeThrow)
                .ToAfter(S.IdleTargetAimGun, exit: 1, fade: 0.15f)
            .State(Dying, C.Death, tag: T.NoMove)
            // A kick starts at once, wherever the legs are.
            .FromAny(Kicking, 0, When.Trigger(P.Kick))
            .FromAny(Dying, 0.08f, When.Trigger(P.Death)))

        .Layer("UpperBody", l => l.Mask(UpperBody)
            .Default(Holding)
            // At rest the layer lets the base show: each base clip holds the rifle its own way.
            .Empty(Holding)
            .State(S.TakeAimGun, C.Aim, speed: 0)
                .To(Holding, 0.3f, When.False(P.TakeAimDelay), When.False(P.ShootPressed))
            .State(S.LadderShoot, C.LadderAim, tag: T.LadderShoot, speed: 0)
            .Empty(S.Empty, tag: T.LadderEmpty)
                .To(Holding, 0.2f, When.False(P.Climb))
            .State(S.GrenadeThrowOnlyBodyGun, C.ThrowUpper, tag: T.GrenadeThrow)
                .ToAfter(Holding, exit: 1, fade: 0.15f))

        .Layer("Recoil", l => l.Mask(UpperBody).Additive()
            .Empty(Rest)
            .State(Recoiling, C.Recoil, speedBy: P.RecoilAnimationSpeed)
                .ToAfter(Rest, exit: 1, fade: 0.05f)
            .FromAny(Recoiling, 0, When.Trigger(P.Shoot)).ToSelf())

        .Layer("Wound", l => l.Additive().Weight(0)
            .Empty(Rest)
            .State(Wounded, ClipBlend.Line(P.WoundDirection, (-1, C.WoundFront), (1, C.WoundBack)), tag: T.Wound)
                .ToAfter(Rest, exit: 1, fade: 0.08f)
            .FromAny(Wounded, 0.04f, When.Trigger(P.Wound)).ToSelf())

        .Layer("LadderThrow", l => l.Mask(LeftArm).Weight(0)
            .Empty(Rest)
            .State(S.GrenadeThrowLadder, C.ThrowOnLadder, tag: T.GrenadeThrow)
                .ToAfter(Rest, exit: 1, fade: 0.12f))

        // Into the reload at once, so the magazine comes out the moment the key is pressed.
        .Layer("Reload", l => l.Mask(Arms).Weight(0)
            .Empty(Rest)
            .State(Reloading, C.Reload, tag: T.ReloadGun)
                .ToAfter(Rest, exit: 1, fade: 0.1f)
            .FromAny(Reloading, 0, When.Trigger(P.Reload)))

        .Layer("LadderThrowWithGun", l => l.Mask(LeftArm).Weight(0)
            .Empty(Rest)
            .State(S.GrenadeThrowWithGunLader, C.ThrowOnLadder, tag: T.GrenadeThrow)
                .ToAfter(Rest, exit: 1, fade: 0.12f))

        // Parameters the code writes that no transition reads; declared so that every name it uses exists.
        .Bool(P.MoveButtonPressed).Bool(P.Jump).Bool(P.GroundChanged).Float(P.IsGroundedFloat)
        .Float(P.AimDirrection, -1).Float(P.ClimbDirection).Float(P.LadderClimbUpLeg)
        .Bool(P.KickPressed).Bool(P.GrenadeThrowPressed).Float(P.LookAtAngle, 1).Float(P.AimingAngle, 0.5f)
        .Float(P.RecoilAnimationSpeed, 1).Float(P.WalkType, 1);
}
