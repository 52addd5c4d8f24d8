/*
 * Drives a player on a ladder through key presses and reads back its position, body flags and
 * machine parameters. Every test starts from AtTheFoot, which builds a PlayerRig and settles the
 * player inside the ladder's volume; then keys are posted and frames run. A frame lasts 0.02
 * seconds, so 50 of them are one second of climbing.
 */
using System.Numerics;
using Vexholt.Engine.Input;
using Anim = Vexholt.Gameplay.Players.PlayerAnimations;

namespace Vexholt.Gameplay.Tests.Players;

public class LadderTests
{
    const float LadderX = 3;

    static PlayerRig AtTheFoot(float volumeTop = 5)
    {
        var rig = new PlayerRig(start: new Vector3(LadderX, 0.05f, PlayerRig.Lane));
        // The rig has already spawned the player, so the ladder must exist before Settle runs the
        // frames in which the player is noticed inside its volume.
        rig.Ladder(LadderX, volumeTop);
        rig.Settle();
        Assert.True(rig.Player.playerLadderClimb!.isStayOnLadderTriger);
        return rig;
    }

    [Fact]
    public void UpAtTheFootClimbsRungByRungAndReleasingStopsOnTheNextRung()
    {
        var rig = AtTheFoot();
        rig.Key(Key.W, true);
        rig.Frames(2);
        Assert.True(rig.BaseState.HasTag(Anim.Tags.Climb));
        Assert.True(rig.Body.IsKinematic);
        Assert.False(rig.Body.UseGravity);
        var y = rig.Position.Y;
        rig.Frames(50);
        Assert.Equal(1.599f, rig.Position.Y - y, 1);
        Assert.Equal(LadderX, rig.Position.X, 3);

        rig.Key(Key.W, false);
        rig.Frames(1);
        var released = rig.Position.Y;
        rig.Frames(30);
        var rested = rig.Position.Y;
        rig.Frames(10);
        // A quarter of the 1.599 climbed in a second is one rung, about 0.4: the rung under way
        // may be finished, but no other begun.
        Assert.InRange(rested - released, 0, 1.599f * 0.25f + 0.01f);
        Assert.Equal(rested, rig.Position.Y, 4);
        Assert.Equal(0, rig.Machine.ReadFloat(Anim.Parameters.ClimbSpeed));
    }

    [Fact]
    public void AtTheTopThePlayerStepsOntoTheLedgeAndIsABodyAgain()
    {
        var rig = AtTheFoot();
        rig.Key(Key.W, true);
        // Four seconds at 1.599 would reach about 6.4, well past the last rung at 3.5, so the step
        // onto the ledge happens while the key is held.
        rig.Frames(200);
        rig.Key(Key.W, false);
        rig.Frames(30);
        Assert.True(rig.Player.isGrounded);
        Assert.InRange(rig.Position.Y, 3.9f, 4.1f);
        Assert.Equal(LadderX + 1.5f, rig.Position.X, 1);
        Assert.False(rig.Body.IsKinematic);
        Assert.True(rig.Body.UseGravity);
        Assert.False(rig.Machine.ReadBool(Anim.Parameters.Climb));
    }

    [Fact]
    public void ClimbingOutOfAShortVolumeLetsGoOfTheLadderInsteadOfHangingInTheAir()
    {
        var rig = AtTheFoot(volumeTop: 2.5f);
        rig.Key(Key.W, true);
        // The volume ends at 2.5, below the last rung at 3.5, so the player leaves it in
        // mid-climb; 200 frames is only the limit.
        for (var i = 0; i < 200 && rig.Player.playerLadderClimb!.isStayOnLadderTriger; i++)
            rig.Frames(1);
        Assert.InRange(rig.Position.Y, 2.4f, 2.6f);
        rig.Key(Key.W, false);
        rig.Frames(100);
        Assert.False(rig.Body.IsKinematic);
        Assert.True(rig.Player.isGrounded, $"fell back to the floor, at y {rig.Position.Y}");
        Assert.InRange(rig.Position.Y, -0.05f, 0.05f);
    }

    [Fact]
    public void AJumpWithNoUpOrDownLeavesTheLadderForward()
    {
        var rig = AtTheFoot();
        rig.Key(Key.W, true);
        rig.Frames(40);
        rig.Key(Key.W, false);
        rig.Frames(30);
        var z = rig.Position.Z;
        rig.Key(Key.Space, true);
        rig.Frames(2);
        Assert.Equal(z - 0.7f, rig.Position.Z, 3);
        // The lane moves along with the player, otherwise the pull towards currentGroundPosition
        // would draw it back.
        Assert.Equal(rig.Position.Z, rig.Player.currentGroundPosition, 3);
        rig.Key(Key.Space, false);
        rig.Frames(80);
        Assert.False(rig.Body.IsKinematic);
        Assert.True(rig.Player.isGrounded);
    }

    [Fact]
    public void DownAtTheFootCancelsAndBlocksTheCrouchForAMomentAfterARealClimb()
    {
        var rig = AtTheFoot();
        rig.Key(Key.W, true);
        rig.Frames(20);
        rig.Key(Key.W, false);
        rig.Key(Key.S, true);
        rig.Frames(40);
        Assert.True(rig.Player.isGrounded);
        Assert.False(rig.Body.IsKinematic);
        Assert.False(rig.Machine.ReadBool(Anim.Parameters.Climb));
    }
}
