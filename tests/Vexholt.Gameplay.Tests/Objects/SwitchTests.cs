using System.Numerics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Level.Objects;

namespace Vexholt.Gameplay.Tests.Objects;

public class SwitchTests
{
    const float Lane = MachineWorld.Lane, Floor = MachineWorld.Floor;

    /// <summary>A ground check, as the hero's feet carry it, that can be put on and off a plate.</summary>
    static Node Feet(MachineWorld game)
    {
        // Starts away from the plate at x 2. The fixture's real player stands at x -20, so he
        // cannot press it either.
        var feet = game.World.CreateNode("Feet", new Vector3(-10, Floor + 0.2f, Lane));
        feet.Tag = Tags.PlayerGrounCheck;
        // Kinematic, so it stays where the test puts it instead of falling.
        feet.Add<Body>(b => b.IsKinematic = true);
        feet.Add<SphereCollider>(s => s.Radius = 0.2f);
        return feet;
    }

    [Theory]
    // Seconds on the plate, and whether its target was switched.
    [InlineData(0.5f, false)]
    [InlineData(0.8f, false)]
    [InlineData(1.1f, true)]
    public void APlateSwitchesItsTargetOnlyOnceItIsDownAndItsDelayHasPassed(float onFor, bool switched)
    {
        var game = new MachineWorld();
        var target = game.World.CreateNode("Target").Add<Recorder>();
        var plate = game.Kit.FloorPlate(2, Lane, Floor, target);
        var feet = Feet(game);
        game.Steps(2);
        var rest = plate.Node.Position;

        feet.Position = new Vector3(2, Floor + 0.2f, Lane);
        game.Seconds(onFor);
        // Exactly one call is expected, even though the feet stay on the plate. At 0.8 s the
        // sinking and the delay are not both over; at 1.1 s they are.
        Assert.Equal(switched ? [true] : [], target.Calls);
        if (onFor >= 0.5f)
            Assert.True(plate.Node.Position.Y < rest.Y - 0.05f, "it sinks under the feet");
        feet.Position = new Vector3(-10, Floor + 0.2f, Lane);
        // Stepping off sends no second call, and it cancels a switch still pending: after 0.8 s on
        // the plate, this further 1.5 s brings nothing. The plate also returns to its resting
        // height.
        game.Seconds(1.5f);
        Assert.Equal(switched ? [true] : [], target.Calls);
        Assert.Equal(rest.Y, plate.Node.Position.Y, 3);
    }

    [Fact]
    public void AGateOpensClosesAndTurnsBackHalfwayAndItsLightShowsWhileItMovesAndOnceOpen()
    {
        var game = new MachineWorld();
        var gate = game.Kit.SlidingGate(3, Lane, Floor);
        game.Steps(1);
        var door = gate.DoorObject!;
        var closed = door.Position;
        Assert.False(gate.Doorlight!.Enabled);

        gate.Action(true);
        // The gate opens downward. 0.4 s leaves it partway, so the next call has to reverse a
        // moving door.
        game.Seconds(0.4f);
        Assert.True(door.Position.Y < closed.Y - 0.5f);
        gate.Action(false);
        Assert.False(gate.DoorIsopen);
        game.Seconds(1.2f);
        // Zero decimal places: both heights are rounded to whole units, a much coarser check than
        // the others here.
        Assert.Equal(closed.Y, door.Position.Y, 0);
        Assert.False(gate.Doorlight.Enabled);

        gate.Action(true);
        game.Seconds(2f);
        Assert.True(door.Position.Y <= gate.openPosition!.Position.Y + 0.1f);
        Assert.True(gate.Doorlight.Enabled);
    }

    [Fact]
    public void AValveTurnsAStepAHitSwitchesItsTargetEachStepAndShutsEverythingOnTheLast()
    {
        var game = new MachineWorld();
        var target = game.World.CreateNode("Target").Add<Recorder>();
        var valve = game.Kit.Valve(3, Lane, Floor, turns: 3, target: target);
        game.Steps(2);
        // The hit box hangs from the valve's parent, beside the wheel, so it does not turn with
        // it.
        var health = valve.Node.Parent!.FindChild("Health")!.Get<HealfCollider>()!;
        var steam = valve.particlesList[0];
        var steamAtStart = steam.MaxParticles;
        var siren = valve.allarmTrigger!.audioSource[0];

        // Each lamp's light circles its glass like a beacon's mirror.
        var light = valve.lampList[0].Node;
        var before = light.Position;
        game.Seconds(0.05f);
        Assert.NotEqual(before, light.Position);
        // The light has moved, yet its distance from the lamp is unchanged, which makes the path a
        // circle and not a drift.
        Assert.Equal(Vector3.Distance(before, light.Parent!.Position), Vector3.Distance(light.Position, light.Parent.Position), 3);

        for (var i = 0; i < 3; i++)
        {
            // Checked before each hit, so the shutdown can come only with the third. A kick of
            // zero damage still turns the valve, and 0.6 s lets each step finish.
            Assert.False(valve.isLightDisabled);
            health.Wound(Vector3.Zero, 0, 0, true);
            game.Seconds(0.6f);
        }
        Assert.Equal([true, true, true], target.Calls);
        // The three turns together take 300 off the particle limit.
        Assert.Equal(steamAtStart - 300, steam.MaxParticles);
        Assert.True(valve.isLightDisabled);
        Assert.False(steam.Node.ActiveSelf);
        Assert.False(valve.deathTriggersList[0].Node.ActiveSelf);
        Assert.False(siren.Enabled);
        // The lamps get another 0.6 s after the shutdown before their intensity has to be zero.
        game.Seconds(0.6f);
        Assert.All(valve.lampList, l => Assert.Equal(0, l.Intensity));

        // A fully turned valve only sounds, shakes and flashes.
        var turned = valve.Node.Rotation;
        // This hit does damage and is no kick, unlike the earlier ones. The step count, the number
        // of calls and the rotation must all stay put.
        health.Wound(Vector3.Zero, 20, 0, false);
        game.Seconds(0.6f);
        Assert.Equal(3, valve.CurRotate);
        Assert.Equal(3, target.Calls.Count);
        Assert.Equal(turned, valve.Node.Rotation);
    }

    [Fact]
    public void ALeverThrownByAHitSwitchesItsHazardOffAndTheNextHitThrowsItBack()
    {
        var game = new MachineWorld();
        var hazard = game.World.CreateNode("Hazard").Add<BoxCollider>(b => b.IsTrigger = true);
        var lever = game.Kit.Lever(3, Lane, Floor, hazard);
        game.Steps(2);
        // The hit box is reached through the lever's parent, two levels down, and so does not
        // swing with the handle.
        var health = lever.Node.Parent!.FindChild("HitBox")!.FindChild("Health")!.Get<HealfCollider>()!;
        var rest = lever.Node.LocalRotation;

        health.Wound(Vector3.Zero, 5, 0, true);
        game.Seconds(1f);
        Assert.False(hazard.Enabled);
        var thrown = lever.Node.LocalRotation;
        Assert.NotEqual(rest, thrown);
        health.Wound(Vector3.Zero, 5, 0, true);
        game.Seconds(1f);
        // Z here is a quaternion component, not an angle, compared to two decimals because the
        // lever is swung back by motion.
        Assert.Equal(rest.Z, lever.Node.LocalRotation.Z, 2);
    }
}
