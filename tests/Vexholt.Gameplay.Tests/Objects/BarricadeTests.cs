/*
 * Breaks a barricade in the MachineWorld fixture and follows what comes after. Hits go in through
 * the door's child hit box, and the results are read from the floating numbers and from the door's
 * own fields. The test is one timeline: each block relies on the damage dealt and the game time
 * spent by the blocks before it.
 */
using System.Numerics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;

namespace Vexholt.Gameplay.Tests.Objects;

public class BarricadeTests
{
    [Fact]
    public void ABarricadeCountsItsHealthDownBreaksOnceAndClearsItsWayItsCameraLockAndItsDebris()
    {
        var game = new MachineWorld();
        var door = game.Kit.Barricade(3, MachineWorld.Lane, MachineWorld.Floor, health: 25);
        game.Steps(2);
        var health = door.Node.FindChild("Health")!.Get<HealfCollider>()!;

        // Health 25 less 10 a hit gives 15, 5, -5. The break must wait for the third hit, and the
        // overshoot is shown rather than clamped to zero.
        health.Wound(Vector3.Zero, 10, 125, false);
        health.Wound(Vector3.Zero, 10, 125, false);
        Assert.False(door.routineStarted);
        Assert.True(door.WallCollider!.ActiveSelf);
        health.Wound(Vector3.Zero, 10, 125, false);
        Assert.Equal(["15", "5", "-5"], game.Numbers());
        Assert.True(door.routineStarted);

        game.Seconds(0.16f);
        Assert.False(door.WallCollider.ActiveSelf, "the way is open");
        Assert.False(door.thisRenderer!.Enabled);
        Assert.False(door.thisBoxCollider!.Enabled, "shots pass where it stood");
        Assert.True(door.DestructedObject!.ActiveSelf);
        Assert.True(door.Cameralocker!.ActiveSelf);
        game.Seconds(0.5f);
        Assert.False(door.Cameralocker.ActiveSelf, "the camera is let go half a second after the break");
        Assert.Equal(new Vector3(3, MachineWorld.Floor, MachineWorld.Lane), door.Node.Position);

        // This hit goes to the door itself, not its hit box, and the count runs on from -5 to -15.
        door.Wound(Vector3.Zero, 10, 0, false);
        Assert.Contains("-15", game.Numbers());
        game.Seconds(3f);
        Assert.False(door.DestructedObject.ActiveSelf);
        Assert.False(door.Node.IsDestroyed);
    }
}
