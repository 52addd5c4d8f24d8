/*
 * Follows the crouch through its effects on the hit boxes, the gun pivot and the jump. The tests
 * hold or release S, run a few frames so the animator can change state, and then read the
 * colliders, the settings or the animator's parameters. MobileSatDownPressed marks a crouch as
 * coming from touch, which makes it outlast the key until a sideways move or a jump down.
 */
using System.Numerics;
using Vexholt.Engine.Input;
using Vexholt.Gameplay.Players;
using Anim = Vexholt.Gameplay.Players.PlayerAnimations;

namespace Vexholt.Gameplay.Tests.Players;

public class CrouchTests
{
    [Fact]
    public void CrouchingAndJumpingFitTheHitBoxesAndStandingGivesTheAuthoredOnesBack()
    {
        var rig = new PlayerRig();
        rig.Settle();
        var main = rig.Player.healfCollider!;
        var small = rig.Player.SmallhealfCollider!;
        // Were both fields the same collider, the paired asserts below would only compare it with
        // itself.
        Assert.NotSame(main, small);

        rig.Key(Key.S, true);
        rig.Frames(3);
        Assert.True(rig.BaseState.HasTag(Anim.Tags.SatDown));
        Assert.Equal(new Vector3(0, 0.5f, 0), main.Center);
        // Only the height changes to 1.3; width and depth must stay as authored.
        Assert.Equal(PlayerRig.MainBoxSize with { Y = 1.3f }, main.Size);
        Assert.Equal(new Vector3(0, 0.5f, 0), small.Center);
        Assert.Equal(PlayerRig.SmallBoxSize with { Y = 1.3f }, small.Size);
        // The gun turns about a lower pivot while crouched, and gets the standing one back below.
        Assert.Same(rig.Player.SatDownGunRotateCenter, rig.Settings.currentGunRotateCenter);

        rig.Key(Key.S, false);
        rig.Frames(3);
        Assert.Equal(PlayerRig.MainBoxCenter, main.Center);
        Assert.Equal(PlayerRig.MainBoxSize, main.Size);
        Assert.Equal(PlayerRig.SmallBoxCenter, small.Center);
        Assert.Same(rig.Player.GunRotateCenter, rig.Settings.currentGunRotateCenter);

        rig.Key(Key.Space, true);
        rig.Frames(4);
        Assert.True(rig.BaseState.HasTag(Anim.Tags.Jump));
        // The boxes part ways in a jump: both become 1.4 high, but the main one is centred at 1.1
        // and the small one at 0.5.
        Assert.Equal(1.1f, main.Center.Y, 4);
        Assert.Equal(1.4f, main.Size.Y, 4);
        Assert.Equal(0.5f, small.Center.Y, 4);
        Assert.Equal(1.4f, small.Size.Y, 4);
        rig.Key(Key.Space, false);
        rig.Frames(20);
        // The player must still be in the air here, or the check after landing would prove nothing
        // about the return from a jump.
        Assert.False(rig.Player.isGrounded);
        rig.Settle();
        rig.Frames(3);
        Assert.Equal(PlayerRig.MainBoxSize, main.Size);
        Assert.True(rig.Player.changeHealfColliderSize!.isColliderdefaultSize);
    }

    /// <summary>
    /// With a key the crouch ends on release; with touch it stays, and in both cases moving
    /// sideways must leave the player standing.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void ATouchCrouchStaysAfterDownIsReleasedUntilASidewaysMove(bool touch, bool staysDown)
    {
        var rig = new PlayerRig();
        rig.Settle();
        rig.Player.playerSatDown!.MobileSatDownPressed = touch;
        rig.Key(Key.S, true);
        rig.Frames(3);
        rig.Key(Key.S, false);
        rig.Frames(5);
        Assert.Equal(staysDown, rig.Machine.ReadBool(Anim.Parameters.SatDown));

        rig.Key(Key.D, true);
        rig.Frames(3);
        Assert.False(rig.Machine.ReadBool(Anim.Parameters.SatDown));
        Assert.False(rig.Player.playerSatDown.SatDownStuck);
    }

    [Fact]
    public void AStuckTouchCrouchTurnsJumpIntoAJumpDown()
    {
        var rig = new PlayerRig();
        // The jump down needs a floor to land on, three units nearer than the player's own lane.
        rig.LowerLane();
        rig.Settle();
        rig.Player.playerSatDown!.MobileSatDownPressed = true;
        rig.Key(Key.S, true);
        rig.Frames(3);
        rig.Key(Key.S, false);
        rig.Frames(2);
        // S is already released, so the stuck crouch alone can turn this press into a jump down.
        rig.Key(Key.Space, true);
        rig.Frames(2);
        Assert.Equal(PlayerRig.Lane - 3, rig.Player.currentGroundPosition);
    }
}
