/*
 * Tests jumping up, dropping to another lane and the grip of the player's capsule, against real
 * physics steps. Most tests let the rig settle first, because a jump needs the ground, then press
 * Space, run frames and read the body's height, speed or lane. JumpAndWatch does this for the
 * plain jumps and reports both the delay and the height. A jump down is a crouch held with S
 * followed by Space, and the floor's own settings decide where it leads.
 */
using System.Numerics;
using Vexholt.Engine.Input;
using Vexholt.Engine.Physics;
using Vexholt.Gameplay.Players;
using Anim = Vexholt.Gameplay.Players.PlayerAnimations;
using Tags = Vexholt.Gameplay.Game.Tags;

namespace Vexholt.Gameplay.Tests.Players;

public class JumpTests
{
    /// <summary>Steps from the press until the body rises, and the highest point reached.</summary>
    static (int Steps, float Peak) JumpAndWatch(PlayerRig rig)
    {
        var start = rig.Position.Y;
        rig.Key(Key.Space, true);
        // Stays at -1 if the body never rises, which is how a refused jump is recognised.
        var steps = -1;
        var peak = start;
        for (var i = 0; i < 150; i++)
        {
            rig.Frames(1);
            // The margin of a hundredth keeps small movements from settling on the floor from
            // counting as take-off.
            if (steps < 0 && rig.Position.Y > start + 0.01f)
                steps = i;
            peak = MathF.Max(peak, rig.Position.Y);
            // The key is let go after six frames, while the loop runs on long enough for the
            // player to land again.
            if (i == 5)
                rig.Key(Key.Space, false);
        }
        return (steps, peak - start);
    }

    [Fact]
    public void AStandingJumpLeavesAtItsClipsTakeOffAndARunningJumpAtOnce()
    {
        var rig = new PlayerRig();
        rig.Settle();
        var (standing, peak) = JumpAndWatch(rig);
        // The flag is read a frame after the press; the wind-up's take-off event comes 0.1 s into it.
        Assert.InRange(standing, 5, 8);
        // The height follows from v² / 2g and is compared in whole units only, as fixed steps do
        // not hit it exactly.
        Assert.Equal(PlayerRig.JumpSpeed * PlayerRig.JumpSpeed / (2 * 9.81f), peak, 0);
        Assert.True(rig.Player.isGrounded, "landed");
        Assert.True(rig.BaseState.HasTag(Anim.Tags.Idle), $"planted again, in {rig.BaseState.Name}");

        rig.Key(Key.D, true);
        // The run must be under way before the jump, since it is the move state that leaves out
        // the wind-up.
        rig.Frames(5);
        Assert.True(rig.BaseState.Is(Anim.States.Move));
        var (running, _) = JumpAndWatch(rig);
        // D is still held, so the body rises within a frame or two instead of five to eight.
        Assert.InRange(running, 1, 2);
    }

    [Fact]
    public void ExtraGravityShortensTheArcForThePlayerAlone()
    {
        var rig = new PlayerRig();
        // 15 on top of 9.81 leaves about 40 % of the usual height, because 9.81 / 24.81 is 0.395.
        rig.Player.ExtraGravity = 15;
        rig.Settle();
        var (_, peak) = JumpAndWatch(rig);
        // v² / 2(g + extra), give or take the first steps of the rise, while the feet still count as grounded.
        var expected = PlayerRig.JumpSpeed * PlayerRig.JumpSpeed / (2 * (9.81f + 15));
        Assert.InRange(peak, expected * 0.95f, expected * 1.15f);
        Assert.True(rig.Player.isGrounded, "landed");
    }

    [Fact]
    public void NoJumpInTheAirNorWhileAVolumeForbidsIt()
    {
        var rig = new PlayerRig();
        rig.Settle();
        rig.Player.isCantJump = true;
        Assert.Equal(-1, JumpAndWatch(rig).Steps);

        rig.Player.isCantJump = false;
        // The body is lifted two units by hand, so it is in the air without having jumped; the
        // next frame lets the ground check notice.
        rig.Body.Position += new Vector3(0, 2, 0);
        rig.Frames(1);
        rig.Key(Key.Space, true);
        rig.Frames(3);
        Assert.True(rig.Body.Velocity.Y < 0, "falls on; a jump needs the ground");
    }

    /// <summary>
    /// Floor value, change of lane, and whether the jump sound plays. 0 and 1 both lead three units
    /// down in z, but only 1 is heard; -1 leads three units the other way.
    /// </summary>
    public static TheoryData<int, float, bool> JumpDowns => new()
    {
        { 0, -3, false },
        { 1, -3, true },
        { -1, 3, false },
    };

    [Theory]
    [MemberData(nameof(JumpDowns))]
    public void DownAndJumpDropsToTheLaneTheFloorNames(int vector, float laneChange, bool sound)
    {
        var rig = new PlayerRig();
        // The rig adds the lower lane on request only; the case that goes the other way does
        // without it.
        if (laneChange < 0)
            rig.LowerLane();
        rig.Floor.JumpDownVector = vector;
        rig.Settle();
        // The sound needs a clip before the jump, or the silent cases and the loud one would look
        // the same.
        rig.Player.playerSounds!.StartJumpSound = Engine.Audio.AudioClip.FromTakes("jump", [new float[64]], 1);
        var effects = Gameplay.Game.SoundManager.instance!.audioSourse[1]!;
        rig.Key(Key.S, true);
        // S gets two frames of its own, so the player is already crouched when Space arrives.
        rig.Frames(2);
        rig.Key(Key.Space, true);
        rig.Frames(2);
        // Lifted at 3 units a second, less one step of gravity.
        Assert.InRange(rig.Body.Velocity.Y, 2.7f, 3);
        Assert.Equal(PlayerRig.Lane + laneChange, rig.Player.currentGroundPosition);
        Assert.Equal(sound, effects.IsPlaying);
        rig.Key(Key.Space, false);
        rig.Key(Key.S, false);
        rig.Frames(60);
        Assert.True(rig.Player.isGrounded);
        // The lane number changes at once, while the body needs the flight to get there; this
        // checks that it arrives.
        Assert.Equal(PlayerRig.Lane + laneChange, rig.Position.Z, 1);
    }

    [Theory]
    [InlineData("on a crate")]
    [InlineData("in a no-jump-down volume")]
    [InlineData("no lower platform")]
    public void NoJumpDownFromACrateOrWhereTheLevelForbidsIt(string where)
    {
        // The start height of 1.2 is just above the crate's top at 1, so the player settles on it;
        // without a crate it drops to the floor.
        var rig = new PlayerRig(start: new Vector3(5, 1.2f, PlayerRig.Lane));
        rig.LowerLane();
        if (where == "on a crate")
            rig.Block("Crate", new Vector3(5, 0.5f, PlayerRig.Lane), Vector3.One, Tags.WoodBox);
        // The player settles before the other two limits are set, so only the jump down itself is
        // tested against them.
        rig.Settle();
        if (where == "in a no-jump-down volume")
            rig.Player.StayOnNoJumpDownTrigger = true;
        if (where == "no lower platform")
            rig.Floor.IsHaveLowerPlatform = false;
        Assert.Equal(where == "on a crate", rig.Player.isGroundedOnItem);

        rig.Key(Key.S, true);
        rig.Frames(2);
        rig.Key(Key.Space, true);
        rig.Frames(10);
        // S and Space are held for ten frames, yet the lane must stay and the player must still be
        // standing.
        Assert.Equal(PlayerRig.Lane, rig.Player.currentGroundPosition);
        Assert.True(rig.Player.isGrounded);
    }

    [Fact]
    public void TheCapsuleGripsOnTheGroundAndSlipsInTheAir()
    {
        // Two separate objects, because the asserts compare by reference which one the capsule
        // carries.
        var grip = new PhysicsMaterial { Name = "grip" };
        var slip = new PhysicsMaterial { Name = "slip", StaticFriction = 0, DynamicFriction = 0 };
        var rig = new PlayerRig();
        rig.Player.groundPhisicMaterial = grip;
        rig.Player.jumpPhisicMaterial = slip;
        rig.Settle();
        rig.Key(Key.Space, true);
        // Fifteen frames get past the wind-up, so the body has left the ground when the material
        // is read.
        rig.Frames(15);
        Assert.False(rig.Player.isGrounded);
        Assert.Same(slip, rig.Player.capsuleCollider!.Material);
        rig.Key(Key.Space, false);
        rig.Settle();
        Assert.Same(grip, rig.Player.capsuleCollider.Material);
    }
}
