using Vexholt.Content.Animations.Aliens;
using Vexholt.Content.Models.Aliens;
using Vexholt.Content.Models.Guns;
using Vexholt.Content.Models.Hero;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Content.Templates.Weapons;
using Vexholt.Engine.Animation;
using static Vexholt.Content.Levels.Locations.ForestOutpost;
using P = Vexholt.Gameplay.Players.PlayerAnimations.Parameters;
using S = Vexholt.Gameplay.Players.PlayerAnimations.States;

namespace Vexholt.Content.Levels.Intro;

/// <summary>
/// The intro's cast, from the game's own models and machines: the hero (a dressed copy of the player), two spike
/// walkers prowling at the foot of the watchtower and a gunship flyer circling it. Each actor is a holder node the
/// timeline moves, with the model and its machine under it; the signals work the machines.
/// </summary>
sealed class IntroActors
{
    /// <summary>Where the hero waits at the camp, and where he stops: the player's start, so the level takes over from him.</summary>
    public const float HeroFrom = -9.2f, HeroTo = -6f;

    /// <summary>Where the walkers and the flyer are first seen, near the watchtower the level leads to.</summary>
    public const float WalkerX = 46.5f, FlyerX = 52f;

    public readonly Node Hero;
    public readonly AnimationMachine HeroMachine;
    public readonly Node Stalker, Strider, Flyer;
    public readonly AnimationMachine StalkerMachine, StriderMachine, FlyerMachine;

    public IntroActors(Node group)
    {
        Hero = group.AddChild("CutsceneHero");
        Hero.Position = new Vector3(HeroFrom, Floor, FrontLane);
        Hero.Rotation = Rotations.Yaw(90);
        var rig = HeroModel.Build(Hero.AddChild("Model"), Layers.Player);
        var pistol = Sidearm(rig.RightHand);
        rig.SupportHand.Target = pistol.FindChild(HeroModel.SupportGrip);
        HeroMachine = rig.Animation;
        Hero.Add<CutScenePlayer>(c => c.playerClothesObjectsList.AddRange(rig.Clothes));

        (Stalker, StalkerMachine) = Walker(group, "CutsceneStalker", SpikeWalkers.StalkerShape, new Vector3(WalkerX, Floor, BackLane));
        (Strider, StriderMachine) = Walker(group, "CutsceneStrider", SpikeWalkers.StrideShape, new Vector3(WalkerX + 2.6f, Floor, BackLane + 0.6f));

        Flyer = group.AddChild("CutsceneFlyer");
        Flyer.Position = new Vector3(FlyerX, Floor + 5.4f, BackLane + 1);
        Flyer.Rotation = Rotations.Yaw(-90);
        var flyerModel = Flyer.AddChild("Model");
        FlyerModel.Build(flyerModel, FlyingAliens.GunshipShape);
        FlyerMachine = AlienParts.Machine(flyerModel, FlyerAnimations.Gunship);
    }

    /// <summary>
    /// The gun a new player starts Level_1 with, on the hand's locator at the size the game draws guns, so the level
    /// takes over from the intro with the same gun in hand.
    /// </summary>
    static Node Sidearm(Node locator)
    {
        var model = DesertEagle.Model();
        var gun = Props.Attach(locator, "Pistol", model.Body, Vector3.Zero);
        gun.LocalScale = new Vector3(GunTemplates.Scale);
        gun.AddChild(HeroModel.SupportGrip).LocalPosition = model.SupportGrip;
        return gun;
    }

    static (Node, AnimationMachine) Walker(Node group, string name, SpikeWalkerShape shape, Vector3 at)
    {
        var holder = group.AddChild(name);
        holder.Position = at;
        holder.Rotation = Rotations.Yaw(-90);
        var model = holder.AddChild("Model");
        SpikeWalkerModel.Build(model, shape);
        return (holder, AlienParts.Machine(model, SpikeWalkerAnimations.Stabber));
    }

    /// <summary>Everyone in the opening's pose: the hero at ease, the aliens still. Called at both passes' start.</summary>
    public void Opening()
    {
        HeroMachine.Set(P.IsGrounded, true);
        HeroMachine.Set(P.Move, false);
        HeroMachine.Set(P.TakeAimDelay, false);
        HeroMachine.Play(S.IdleGun, 0, 0);
        HeroMachine.Play("hold", 1, 0);
        foreach (var walker in (ReadOnlySpan<AnimationMachine>)[StalkerMachine, StriderMachine])
        {
            walker.Set(SpikeWalkerAnimations.IsWalk, false);
            walker.Play("idle", 0, 0);
        }
        FlyerMachine.Play("idle", 0, 0);
    }

    /// <summary>The hero walks (at <paramref name="pace"/>: 0 walks, 1 runs) or stops at ease.</summary>
    public void HeroWalks(bool walking, float pace = 0)
    {
        HeroMachine.Set(P.WalkType, pace);
        HeroMachine.Set(P.Move, walking);
        if (!walking)
            HeroMachine.FadeTo(S.IdleGun, 0.3f, 0);
    }

    /// <summary>The hero brings the pistol up to his eye and keeps it there.</summary>
    public void HeroAims()
    {
        HeroMachine.FadeTo(S.IdleTargetAimGun, 0.35f, 0);
        HeroMachine.Set(P.TakeAimDelay, true);
        HeroMachine.Play(S.TakeAimGun, 1, 0.5f);
    }

    public void WalkersWalk(bool walking)
    {
        StalkerMachine.Set(SpikeWalkerAnimations.IsWalk, walking);
        StriderMachine.Set(SpikeWalkerAnimations.IsWalk, walking);
    }

    /// <summary>The stalker raises its spike at the camp: the family's stab, aimed at nothing.</summary>
    public void StalkerThreatens() => StalkerMachine.Trigger(SpikeWalkerAnimations.Shoot);
}
