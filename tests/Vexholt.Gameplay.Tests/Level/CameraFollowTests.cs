using System.Numerics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Level;
using Vexholt.Gameplay.Level.Camera;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Tests.LevelObjects;

public class CameraFollowTests
{
    const float Step = Clock.StepSeconds;

    static (LevelFixture F, GameCamera Camera) Level(Vector3 player)
    {
        var f = new LevelFixture(player);
        f.Player.isGrounded = true;
        f.Player.playerPositionOnCurrentGround = player.Y;
        var camera = f.Camera(lane: player.Z);
        return (f, camera);
    }

    static void AssertNear(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < within, $"expected {expected}, was {actual}");

    [Fact]
    public void TheFirstStepSnapsAheadOfThePlayerAndLaterStepsEase()
    {
        var (f, camera) = Level(new Vector3(10, 2, 2));
        Assert.Equal(Vector3.Zero, camera.cameraGroup!.Position);
        Assert.Equal(1.7f, camera.CameraOffsetY, 4);
        f.Steps();
        AssertNear(new Vector3(13.5f, 3.7f, -35), camera.Node.Position);

        // Facing left moves the point 3.5 the other way; each step covers 3 × 0.02 of what is left.
        f.Player.aimDirection = -1;
        f.Steps();
        AssertNear(new Vector3(13.5f - 7 * 3 * Step, 3.7f, -35), camera.Node.Position);
    }

    [Fact]
    public void HeightFollowsTheGroundUnlessThePlayerIsFarOffItOrDead()
    {
        var (f, camera) = Level(new Vector3(0, 2, 2));
        f.Steps();

        // A jump: airborne above his ground, the camera keeps to the ground's height.
        f.Player.isGrounded = false;
        f.MovePlayer(new Vector3(0, 4, 2));
        f.Steps();
        Assert.Equal(3.7f, camera.target.Y, 4);

        // Falling below the ground he left: followed by his own height.
        f.MovePlayer(new Vector3(0, 0.5f, 2));
        f.Steps();
        Assert.Equal(2.2f, camera.target.Y, 4);

        // Dead: the height stays where the camera is, the look-ahead still follows him.
        f.Player.isDead = true;
        var y = camera.Node.Position.Y;
        f.MovePlayer(new Vector3(6, -3, 2));
        f.Steps();
        Assert.Equal(y, camera.target.Y, 4);
        Assert.Equal(9.5f, camera.target.X, 4);
    }

    [Theory]
    // Aim angle 0.5 ramps by 0.1, below 0.3 by 0.005: the ramp is taken before the speed is used.
    [InlineData(0.5f, 0.1f)]
    [InlineData(0.1f, 0.005f)]
    public void AfterATurnTheSpeedRampsBackFromZero(float aimAngle, float firstSpeed)
    {
        var (f, camera) = Level(new Vector3(0, 2, 2));
        f.Player.playerAimAngle!.aimAngle = aimAngle;
        f.Steps();
        var x = camera.Node.Position.X;

        f.Player.aimDirection = -1;
        camera.CameraSpeed = 0;
        f.Steps();
        Assert.Equal(firstSpeed, camera.CameraSpeed, 5);
        Assert.Equal(x - 7 * firstSpeed * Step, camera.Node.Position.X, 4);

        // It never stays above the top speed.
        camera.CameraSpeed = 2.999f;
        f.Steps();
        f.Steps();
        Assert.Equal(GameCamera.TopSpeed, camera.CameraSpeed);
    }

    [Fact]
    public void ScreenChangesRefitTheFieldOfViewAndNeverLiftTheCamera()
    {
        var (f, camera) = Level(new Vector3(0, 2, 2));
        f.Steps();
        Assert.Equal(GameCamera.FieldOfViewFor(16f / 9f) + 1, camera.camera!.FieldOfView, 3);

        f.World.Display.Update(1024, 768, fullScreen: false);
        f.Steps();
        f.World.Display.Update(2560, 1080, fullScreen: false);
        f.Steps();

        Assert.Equal(1.7f, camera.CameraOffsetY, 4);
        Assert.Equal(GameCamera.FieldOfViewFor(2560f / 1080f) + 1, camera.camera.FieldOfView, 3);
        // 17 degrees across, plus the phone degree of height.
        var across = 2 * MathF.Atan(MathF.Tan((camera.camera.FieldOfView - 1) / 2 * Rotations.ToRadians) * 2560f / 1080f) * Rotations.ToDegrees;
        Assert.Equal(17, across, 2);
    }

    [Fact]
    public void TheRaisedEyeStillFramesTheFollowPointInTheMiddle()
    {
        var (f, camera) = Level(new Vector3(0, 2, 2));
        f.Steps();
        var view = camera.camera!;
        var framed = view.WorldToViewport(camera.target with { Z = 2 }, 16f / 9f);
        Assert.Equal(0.5f, framed.X, 3);
        Assert.Equal(0.5f, framed.Y, 3);
        Assert.True(view.LensShift.Y < 0);
    }
}
