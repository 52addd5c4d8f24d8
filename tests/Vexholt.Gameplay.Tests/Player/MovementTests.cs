/*
 * Checks how keys turn into walking, lane keeping and facing, on the flat floor of a PlayerRig.
 * Each test settles the player, posts keys or writes player fields between frames, runs a counted
 * number of frames and compares positions. Distances follow from the 0.02 second frame, and keys
 * stay held until they are posted as released, which some tests rely on.
 */
using System.Numerics;
using Vexholt.Engine.Input;
using Vexholt.Gameplay.Players;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Gameplay.Tests.Players;

public class MovementTests
{
    public static TheoryData<string, float> Speeds => new()
    {
        { "run", PlayerRig.RunSpeed },
        { "fire held", PlayerRig.WalkSpeed },
        { "no running", PlayerRig.WalkSpeed },
        { "heavy", PlayerRig.HeavyRunSpeed },
        { "heavy firing", PlayerRig.HeavyWalkSpeed },
    };

    [Theory]
    [MemberData(nameof(Speeds))]
    public void ThePlayerMovesAtOnceAtItsSpeedAndStopsDead(string how, float speed)
    {
        var rig = new PlayerRig();
        rig.Settle();
        // The row's name also picks the setup: "heavy" at the start selects the heavy weapon, and
        // "fir" anywhere holds the fire key, which matches "fire held" and "heavy firing" but not
        // "no running".
        if (how.StartsWith("heavy"))
            rig.Player.GunWeightType = (int)WeaponInfo.WeightEnum.Heavy;
        if (how == "no running")
            rig.Player.isCantRun = true;
        if (how.Contains("fir"))
            rig.Key(Key.Enter, true);
        rig.Frames(2);

        var x = rig.Position.X;
        rig.Key(Key.D, true);
        rig.Frames(1);
        // The first frame already covers the full distance, 4 * 0.02 = 0.08 for a run, so there is
        // no build-up of speed; 49 more frames complete one second.
        Assert.Equal(speed * 0.02f, rig.Position.X - x, 3);
        rig.Frames(49);
        Assert.Equal(speed, rig.Position.X - x, 2);

        rig.Key(Key.D, false);
        rig.Frames(1);
        var stopped = rig.Position.X;
        rig.Frames(10);
        Assert.Equal(stopped, rig.Position.X, 3);
        Assert.Equal(PlayerRig.Lane, rig.Position.Z, 3);
    }

    [Theory]
    [InlineData(0.19f, 0)]
    [InlineData(0.21f, 1)]
    [InlineData(-0.21f, -1)]
    [InlineData(-0.19f, 0)]
    public void TheLanePullStartsBeyondAFifthOfAUnit(float offLane, int pull)
    {
        var rig = new PlayerRig();
        rig.Settle();
        // The lane is moved instead of the player, and ZVector is asked without a frame in
        // between, so nothing has been pulled yet.
        rig.Player.currentGroundPosition = rig.Position.Z + offLane;
        Assert.Equal(pull, rig.Player.playerMove!.ZVector());
    }

    [Fact]
    public void WalkingPullsToTheLaneAtTenUnitsASecondAndTheAirSnapsOntoIt()
    {
        var rig = new PlayerRig();
        rig.Settle();
        rig.Player.currentGroundPosition = PlayerRig.Lane + 1;
        rig.Key(Key.D, true);
        rig.Frames(2);
        var z = rig.Position.Z;
        rig.Frames(1);
        Assert.Equal(10 * 0.02f, rig.Position.Z - z, 3);
        rig.Frames(20);
        // One unit at 0.2 a frame is covered well within 20 frames, and the pull ends once the
        // rest is no more than a fifth.
        Assert.InRange(PlayerRig.Lane + 1 - rig.Position.Z, 0, 0.2f);

        // Standing still on the ground nothing pulls; in the air the last fifth of a unit snaps.
        rig.Key(Key.D, false);
        // 0.15 is inside the fifth of a unit that the pull ignores, so only the snap in the air
        // can close it.
        rig.Player.currentGroundPosition = rig.Position.Z + 0.15f;
        rig.Frames(5);
        Assert.NotEqual(rig.Player.currentGroundPosition, rig.Position.Z, 3);
        rig.Body.Position += new Vector3(0, 1, 0);
        rig.Frames(2);
        Assert.False(rig.Player.isGrounded);
        Assert.Equal(rig.Player.currentGroundPosition, rig.Position.Z, 4);
    }

    [Fact]
    public void ACrouchedPlayerDoesNotWalkButABlockedOneDriftsAtHalfSpeedInTheAir()
    {
        var rig = new PlayerRig();
        rig.Settle();
        rig.Key(Key.S, true);
        rig.Frames(3);
        Assert.True(rig.BaseState.HasTag(PlayerAnimations.Tags.SatDown));
        var x = rig.Position.X;
        rig.Key(Key.D, true);
        rig.Frames(10);
        Assert.Equal(x, rig.Position.X, 3);

        // A state that may not walk (here the one tagged "noMove") still steers in the air, at half the speed.
        rig.Key(Key.S, false);
        rig.Frames(3);
        // D is still held from the crouch, so it is what steers here. Playing the state directly
        // gives the blocked tag without killing the player.
        rig.Machine.Play("death", PlayerAnimations.Layers.Base);
        rig.Body.Position += new Vector3(0, 3, 0);
        rig.Player.isCantRun = true;
        rig.Frames(2);
        x = rig.Position.X;
        rig.Frames(10);
        Assert.False(rig.Player.isGrounded);
        // isCantRun selects the walking speed: 2 * 0.5 over ten frames, or 0.2 seconds, gives 0.2
        // units.
        Assert.Equal(PlayerRig.WalkSpeed * 0.5f * 0.2f, rig.Position.X - x, 2);
    }

    [Fact]
    public void TheBodyTurnsAtOnceToTheWayItWalksAndTheCameraRestartsItsFollow()
    {
        var rig = new PlayerRig();
        // Only its follow speed is looked at: it does not step, so the speed stays as the turn left it.
        var camera = rig.World.CreateNode(Level.Camera.GameCamera.ObjectName).Add<Level.Camera.GameCamera>(c => c.Enabled = false);
        rig.Settings.gameCameraScript = camera;
        rig.Settle();
        Assert.Equal(1, rig.Player.aimDirection);
        var x = rig.Position.X;
        rig.Key(Key.A, true);
        rig.Frames(1);
        Assert.Equal(-1, rig.Player.aimDirection);
        Assert.True(rig.Body.Rotation.Y < 0, "the body faces -x");
        Assert.Equal(0, camera.CameraSpeed);
        Assert.Equal(-1, PlayerInputControls.MouseClickDirectionX);
        // x was read before the key, so the marker is five units left of where the player stood
        // before this frame moved it.
        Assert.Equal(x - 5, rig.Player.AimSprite!.Position.X, 3);
    }
}
