/*
 * Exercises the lift with its call switches, its transformer and the alarm zone. The lift tests
 * build their machine through one helper, strike a switch or transformer through its hit box, then
 * advance game time to either side of a delay and read the lift's height, screen and flags. The
 * alarm test builds its own zone and moves the player in and out of it. Times add up within a
 * test, so changing one wait shifts every check after it.
 */
using System.Numerics;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Level.Objects;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Tests.Objects;

public class LiftTests
{
    const float Lane = MachineWorld.Lane, Floor = MachineWorld.Floor;

    /// <summary>
    /// Builds a lift whose top stop is the given travel above the floor. The switches are told
    /// apart by their up flag, so they must be picked here, before a hit can flip it: Lower is the
    /// one that calls the lift up.
    /// </summary>
    static (MachineWorld Game, LiftAction Lift, CallLiftTrigger Lower, CallLiftTrigger Upper) Lift(bool powered = true, float travel = 3)
    {
        var game = new MachineWorld();
        var lift = game.Kit.Lift(2, Lane, Floor, Floor + travel, powered: powered);
        game.Steps(2);
        var switches = new List<CallLiftTrigger>();
        game.World.FindComponents(switches);
        return (game, lift, switches.First(s => s.up), switches.First(s => !s.up));
    }

    /// <summary>
    /// Strikes the switch as a kick, through the same hit box a hero's blow would reach.
    /// </summary>
    static void Hit(CallLiftTrigger button) => button.Node.FindChild("Health")!.Get<HealfCollider>()!.Wound(Vector3.Zero, 5, 0, true);

    [Fact]
    public void ALiftCalledUpWaitsRunsWithItsArrowsAndAlarmAndStopsLevelWithTheFloor()
    {
        var (game, lift, lower, _) = Lift(travel: 3);
        var screen = lift.screenRenderer!.Material!;
        Hit(lower);
        // 0.5 s falls inside the 0.6 s wait and the further 0.2 s passes it, so the two checks
        // bracket the start.
        game.Seconds(0.5f);
        Assert.False(lift.isStarted);
        Assert.Equal(Floor, lift.Node.Position.Y, 3);
        game.Seconds(0.2f);
        Assert.True(lift.isStarted);
        Assert.True(lift.allarmTrigger!.isActive);
        Assert.Same(lift.moveTexture, screen.Texture);
        Assert.Equal(0, screen.TextureOffset.Y);

        // 3 units at 1.5 a second after 0.6 s of waiting.
        game.Seconds(1.2f);
        // 1.9 s after the hit the lift has had 1.3 s of travel, about 1.95 of its 3 units. The
        // whole trip needs 0.6 + 2 = 2.6 s, so it has stopped by the next check at 2.9 s.
        Assert.True(lift.Node.Position.Y < Floor + 3 - 0.5f);
        game.Seconds(1f);
        Assert.False(lift.isStarted);
        Assert.Equal(Floor + 3, lift.Node.Position.Y, 1);
        Assert.False(lift.allarmTrigger.isActive);
        Assert.Same(lift.idleTexture, screen.Texture);

        // The switch flipped: the next hit on either sends it down.
        Hit(lower);
        game.Seconds(3.5f);
        Assert.Equal(Floor, lift.Node.Position.Y, 1);
    }

    [Fact]
    public void CallingTheLiftToTheFloorItStandsOnStartsNothing()
    {
        var (game, lift, _, _) = Lift();
        // The lift is told directly, without a switch, to go down while it is already at the
        // bottom. One second is longer than its start delay, so a wrongly accepted call would
        // show.
        lift.Action(false);
        game.Seconds(1f);
        Assert.False(lift.isStarted);
        Assert.False(lift.allarmTrigger!.isActive);
        Assert.Equal(Floor, lift.Node.Position.Y, 3);
    }

    [Fact]
    public void AnUnpoweredLiftIgnoresItsSwitchesUntilItsTransformerStartsAndKeepsItsPowerAfterTheShutdown()
    {
        var (game, lift, lower, _) = Lift(powered: false);
        var transformer = game.Kit.Transformer(-4, Lane, Floor, lift);
        game.Steps(2);
        var hazards = transformer.DeathTriger!;
        Assert.False(hazards.ActiveSelf);
        var screen = lift.screenRenderer!.Material!;
        Assert.Equal(new Color(0, 0, 0, 1), screen.Color);
        Hit(lower);
        // With power, 1.5 s would leave 0.9 s of travel and lift it well over a unit. The same
        // wait is used again after the transformer starts, so only the power differs.
        game.Seconds(1.5f);
        Assert.Equal(Floor, lift.Node.Position.Y, 3);

        var health = transformer.Node.FindChild("Health")!.Get<HealfCollider>()!;
        health.Wound(Vector3.Zero, 10, 0, false);
        game.Seconds(0.15f);
        Assert.True(transformer.isWorked && lift.isLiftWork);
        Assert.True(hazards.ActiveSelf);
        Assert.Equal(lift.defaultEcranColor, screen.Color);
        Hit(lower);
        game.Seconds(1.5f);
        Assert.True(lift.Node.Position.Y > Floor + 0.5f);

        // The first hit started the transformer and this second one shuts it down. The hazards
        // outlast the stop: still on after 1.1 s, off by 3.1 s.
        health.Wound(Vector3.Zero, 10, 0, false);
        game.Seconds(1.1f);
        Assert.True(transformer.isStoped);
        Assert.True(hazards.ActiveSelf);
        game.Seconds(2f);
        Assert.False(hazards.ActiveSelf);
        // Shutting the transformer down does not take the lift's power back.
        Assert.True(lift.isLiftWork);
        health.Wound(Vector3.Zero, 10, 0, false);
        game.Seconds(3f);
        Assert.False(hazards.ActiveSelf, "stopped is final");
    }

    [Fact]
    public void AnAlarmZoneIsLouderTowardItsMiddleStartsOnlyWhenActiveAndFallsSilentOnARevive()
    {
        var game = new MachineWorld();
        var zone = game.World.CreateNode("Zone", new Vector3(10, Floor + 2, Lane));
        zone.Add<Engine.Physics.BoxCollider>(b =>
        {
            b.IsTrigger = true;
            b.Size = new Vector3(10, 4, 4);
        });
        var source = zone.Add<Engine.Audio.AudioSource>(s =>
        {
            s.Clip = Content.Sounds.MoverSounds.Alarm;
            s.Loop = true;
        });
        var alarm = zone.Add<AllarmTrigger>(a => a.isActive = false);
        game.Steps(2);
        var player = game.Game.Player;

        // Moving the player by position needs a few steps before the zone can notice him. Entry is
        // what starts the sound, so turning the zone active around him is not enough; he has to
        // leave and come in again.
        player.Node.Position = new Vector3(12.5f, Floor, Lane);
        game.Steps(3);
        Assert.False(source.IsPlaying, "it was not active when he walked in");
        alarm.isActive = true;
        game.Steps(3);
        Assert.False(source.IsPlaying, "nor does it start later");

        player.Node.Position = new Vector3(-20, Floor, Lane);
        game.Steps(3);
        player.Node.Position = new Vector3(12.5f, Floor, Lane);
        game.Steps(3);
        Assert.True(source.IsPlaying);
        // The zone is 10 wide around x 10, so x 12.5 is halfway from the middle to the edge and
        // the volume is half.
        Assert.Equal(0.5f, source.Volume, 3);

        // No step runs before the check, so the call itself must silence the source while the
        // player still stands in the zone.
        alarm.stopSound();
        Assert.False(source.IsPlaying);
        player.Node.Position = new Vector3(-20, Floor, Lane);
        game.Steps(3);
        Assert.False(source.IsPlaying);
    }
}
