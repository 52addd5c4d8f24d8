using Vexholt.Engine.Animation;
using static Vexholt.Content.Models.Hero.HeroSkeleton;

namespace Vexholt.Content.Animations.Hero;

/// <summary>
/// The hero's key postures, relative to his rest pose (arms hanging, legs straight). For a hanging limb a negative
/// x swings it forward; for the spine a positive x leans it forward. Leg angles are given against the hips, which lean.
/// </summary>
public static class HeroPoses
{
    /// <summary>Rifle held low and level before the chest, the right hand on its grip, the left reaching to the fore-grip.</summary>
    public static readonly Pose Hold = new Pose()
        .Rotate(UpperArmR, x: -22, z: -6).Rotate(ForearmR, x: -72).Rotate(HandR, x: 4)
        .Rotate(UpperArmL, x: -48, z: 24).Rotate(ForearmL, x: -52).Rotate(HandL, x: 0)
        .Rotate(Spine, x: 0).Rotate(Chest, x: 0).Rotate(Neck, x: 0).Rotate(Head, x: 0);

    /// <summary>The upper body's turn, in degrees, as the rifle points up (-90) through ahead (0) to down (+90).</summary>
    public static Pose Aim(float degrees) => Hold
        .Rotate(Spine, x: degrees * 0.2f)
        .Rotate(Chest, x: degrees * 0.3f)
        .Rotate(UpperArmR, x: -22 + degrees * 0.5f, z: -6)
        .Rotate(UpperArmL, x: -48 + degrees * 0.5f, z: 24)
        // The head keeps half of the turn, so he looks along the rifle without bending his neck over.
        .Rotate(Neck, x: degrees * -0.15f)
        .Rotate(Head, x: degrees * 0.05f);

    /// <summary>Standing at ease with the feet apart, the left a little ahead.</summary>
    public static readonly Pose Stand = new Pose()
        .Move(Hips, y: -0.015f)
        .Rotate(ThighL, x: -14, z: -3).Rotate(ShinL, x: 10).Rotate(FootL, x: 1)
        .Rotate(ThighR, x: 9, z: 3).Rotate(ShinR, x: 6).Rotate(FootR, x: -18);

    /// <summary>The shop's relaxed stance: weight on one leg, the rifle lowered across the body.</summary>
    public static readonly Pose AtEase = Stand
        .Move(Hips, x: 0.02f, y: -0.02f).Rotate(Hips, x: 2, z: 3)
        .Rotate(Spine, z: -3).Rotate(Chest, x: 6, y: 8)
        .Rotate(UpperArmR, x: -12, z: -8).Rotate(ForearmR, x: -60).Rotate(HandR, x: 25)
        .Rotate(UpperArmL, x: -30, z: 26).Rotate(ForearmL, x: -62)
        .Rotate(Head, x: -4, y: -10);

    // ---- the run: heel strike, then passing with the swinging knee high; mirrored for the other leg

    public static readonly Pose RunContact = new Pose()
        .Move(Hips, y: -0.09f).Rotate(Hips, x: 22, y: -6)
        .Rotate(ThighL, x: -62).Rotate(ShinL, x: 32).Rotate(FootL, x: 6)
        .Rotate(ThighR, x: 8).Rotate(ShinR, x: 70).Rotate(FootR, x: 28)
        .Rotate(Spine, x: 2, y: 4).Rotate(Head, x: -6);

    public static readonly Pose RunPassing = new Pose()
        .Move(Hips, y: -0.02f).Rotate(Hips, x: 24, y: 0)
        .Rotate(ThighL, x: 1).Rotate(ShinL, x: 5).Rotate(FootL, x: 34)
        .Rotate(ThighR, x: -79).Rotate(ShinR, x: 95).Rotate(FootR, x: 8)
        .Rotate(Spine, x: 4, y: 0).Rotate(Head, x: -8);

    // ---- the walk, for aiming on the move

    public static readonly Pose WalkContact = new Pose()
        .Move(Hips, y: -0.045f).Rotate(Hips, x: 4, y: -4)
        .Rotate(ThighL, x: -38).Rotate(ShinL, x: 8).Rotate(FootL, x: 16)
        .Rotate(ThighR, x: 22).Rotate(ShinR, x: 16).Rotate(FootR, x: -8);

    public static readonly Pose WalkPassing = new Pose()
        .Move(Hips, y: 0.012f).Rotate(Hips, x: 4, y: 0)
        .Rotate(ThighL, x: 2).Rotate(ShinL, x: 5).Rotate(FootL, x: -2)
        .Rotate(ThighR, x: -30).Rotate(ShinR, x: 58).Rotate(FootR, x: 10);

    /// <summary>Down on the right knee, the left foot planted ahead.</summary>
    public static readonly Pose Crouch = new Pose()
        .Move(Hips, y: -0.4f, z: -0.04f).Rotate(Hips, x: 8)
        .Rotate(ThighL, x: -92, z: -6).Rotate(ShinL, x: 88).Rotate(FootL, x: -4)
        .Rotate(ThighR, x: -6, z: 4).Rotate(ShinR, x: 96).Rotate(FootR, x: -28)
        .Rotate(Spine, x: 6);

    /// <summary>Gathered before the jump: hips low, knees bent, leaning in.</summary>
    public static readonly Pose JumpGather = new Pose()
        .Move(Hips, y: -0.16f).Rotate(Hips, x: 16)
        .Rotate(ThighL, x: -62).Rotate(ShinL, x: 78).Rotate(FootL, x: -14)
        .Rotate(ThighR, x: -44).Rotate(ShinR, x: 72).Rotate(FootR, x: -26);

    /// <summary>Rising: the legs tucked, one knee up.</summary>
    public static readonly Pose JumpTuck = new Pose()
        .Move(Hips, y: 0.03f).Rotate(Hips, x: 6)
        .Rotate(ThighL, x: -78).Rotate(ShinL, x: 96).Rotate(FootL, x: 14)
        .Rotate(ThighR, x: -30).Rotate(ShinR, x: 92).Rotate(FootR, x: 24);

    /// <summary>Falling: legs reaching down for the ground.</summary>
    public static readonly Pose JumpFall = new Pose()
        .Move(Hips, y: 0.0f).Rotate(Hips, x: 2)
        .Rotate(ThighL, x: -34).Rotate(ShinL, x: 36).Rotate(FootL, x: 10)
        .Rotate(ThighR, x: -8).Rotate(ShinR, x: 40).Rotate(FootR, x: 18);

    /// <summary>The landing's give: knees bent, hips dropped.</summary>
    public static readonly Pose Landed = new Pose()
        .Move(Hips, y: -0.14f).Rotate(Hips, x: 14)
        .Rotate(ThighL, x: -58).Rotate(ShinL, x: 70).Rotate(FootL, x: -12)
        .Rotate(ThighR, x: -30).Rotate(ShinR, x: 62).Rotate(FootR, x: -28);

    /// <summary>On a ladder: hands on the rungs above, the left leg raised onto the next rung.</summary>
    public static readonly Pose ClimbLeft = new Pose()
        .Rotate(Hips, x: 0)
        .Rotate(UpperArmL, x: -150, z: 10).Rotate(ForearmL, x: -38).Rotate(HandL, x: -10)
        .Rotate(UpperArmR, x: -118, z: -10).Rotate(ForearmR, x: -72).Rotate(HandR, x: -10)
        .Rotate(ThighL, x: -72).Rotate(ShinL, x: 96).Rotate(FootL, x: -20)
        .Rotate(ThighR, x: -18).Rotate(ShinR, x: 40).Rotate(FootR, x: -20)
        .Rotate(Spine, x: 4).Rotate(Head, x: -18);

    /// <summary>The kick: chambered knee, the strike with the leg straight out, and the recoil.</summary>
    public static readonly Pose KickChamber = new Pose()
        .Move(Hips, y: -0.03f).Rotate(Hips, x: -10)
        .Rotate(ThighR, x: -86).Rotate(ShinR, x: 112).Rotate(FootR, x: 10)
        .Rotate(ThighL, x: 8).Rotate(ShinL, x: 14).Rotate(FootL, x: 4)
        .Rotate(Spine, x: 6).Rotate(Chest, x: 6);

    public static readonly Pose KickStrike = new Pose()
        .Move(Hips, y: 0.0f, z: 0.06f).Rotate(Hips, x: -24)
        .Rotate(ThighR, x: -88).Rotate(ShinR, x: 4).Rotate(FootR, x: -30)
        .Rotate(ThighL, x: 20).Rotate(ShinL, x: 8).Rotate(FootL, x: 4)
        .Rotate(Spine, x: 10).Rotate(Chest, x: 8);

    public static readonly Pose KickRecoil = new Pose()
        .Move(Hips, y: -0.02f, z: 0.03f).Rotate(Hips, x: -8)
        .Rotate(ThighR, x: -54).Rotate(ShinR, x: 84).Rotate(FootR, x: 6)
        .Rotate(ThighL, x: 8).Rotate(ShinL, x: 10).Rotate(FootL, x: 2)
        .Rotate(Spine, x: 4).Rotate(Chest, x: 2);

    /// <summary>Thrown back by a blow: the body folds and falls on its back.</summary>
    public static readonly Pose Stagger = new Pose()
        .Move(Hips, y: -0.05f, z: -0.12f).Rotate(Hips, x: -16)
        .Rotate(Spine, x: -10).Rotate(Chest, x: -12).Rotate(Head, x: -20)
        .Rotate(ThighL, x: -30).Rotate(ShinL, x: 30).Rotate(ThighR, x: 10).Rotate(ShinR, x: 20)
        .Rotate(UpperArmR, x: -40, z: 30).Rotate(ForearmR, x: -40).Rotate(UpperArmL, x: -50, z: -40).Rotate(ForearmL, x: -30);

    public static readonly Pose Lying = new Pose()
        .Move(Hips, y: -0.76f, z: -0.5f).Rotate(Hips, x: -86)
        .Rotate(Spine, x: -4).Rotate(Chest, x: -2).Rotate(Head, x: 10, y: 30)
        .Rotate(ThighL, x: -10, z: -8).Rotate(ShinL, x: 24).Rotate(FootL, x: -40)
        .Rotate(ThighR, x: -34, z: 6).Rotate(ShinR, x: 50).Rotate(FootR, x: -30)
        .Rotate(UpperArmR, x: -100, z: 60).Rotate(ForearmR, x: -20).Rotate(UpperArmL, x: -150, z: -30).Rotate(ForearmL, x: -30);
}
