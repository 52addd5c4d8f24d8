/*
 * Checks how volumes and obstacles placed in a level override the follow camera's offsets, depth
 * and sideways movement. Most tests start from Level, with the player far from every volume and
 * the camera settled by one step, then move him in and out and read the camera's fields after a
 * few fixed steps. The volumes act on the camera only while steps run, so each move must be
 * followed by Steps before anything is read.
 */
using System.Numerics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Level;
using Vexholt.Gameplay.Level.Camera;
using Tags = Vexholt.Gameplay.Game.Tags;

namespace Vexholt.Gameplay.Tests.LevelObjects;

public class CameraVolumeTests
{
    /// <summary>
    /// The default x of -30 keeps the player outside the volumes, which the tests place around x 0,
    /// so each entry is a real crossing.
    /// </summary>
    static (LevelFixture F, GameCamera Camera) Level(float x = -30)
    {
        var f = new LevelFixture(new Vector3(x, 1, 2));
        f.Player.isGrounded = true;
        f.Player.playerPositionOnCurrentGround = 1;
        var camera = f.Camera(lane: 2);
        f.Steps();
        return (f, camera);
    }

    [Fact]
    public void InsideANoOffsetVolumeTheViewCentresAndLeavingGivesTheLookAheadBack()
    {
        var (f, camera) = Level();
        f.Volume<CameraWithoutXoffset>("centre", new Vector3(0, 2, 2), new Vector3(6, 4, 4));
        f.MovePlayer(new Vector3(0, 1, 2));
        f.Steps(3);
        Assert.True(camera.CameraNoOffsetX);
        Assert.Equal(0, camera.CameraOffsetX);

        f.MovePlayer(new Vector3(20, 1, 2));
        f.Steps(2);
        Assert.False(camera.CameraNoOffsetX);
        // The flag is checked first and the offset one step later, when the camera has worked it
        // out anew without the flag.
        f.Steps();
        Assert.Equal(GameCamera.LookAhead, camera.CameraOffsetX);
    }

    [Fact]
    public void ANoOffsetVolumeLeftBehindDoesNotOverrideTheNextOne()
    {
        // The volumes step before the camera, as when the scene builds them first.
        var f = new LevelFixture(new Vector3(-30, 1, 2));
        f.Volume<CameraWithoutXoffset>("first", new Vector3(0, 2, 2), new Vector3(6, 4, 4));
        f.Volume<CameraWithoutXoffset>("second", new Vector3(10, 2, 2), new Vector3(6, 4, 4));
        var camera = f.Camera(lane: 2);
        f.Steps();
        f.MovePlayer(new Vector3(0, 1, 2));
        f.Steps(3);
        // The boxes span x -3 to 3 and 7 to 13, so this single move leaves the first and enters
        // the second at once. The first's exit must not clear the flag the second has set.
        f.MovePlayer(new Vector3(10, 1, 2));
        f.Steps(5);
        Assert.True(camera.CameraNoOffsetX);
        Assert.Equal(0, camera.CameraOffsetX);
    }

    [Fact]
    public void TheEasedOffsetCancelsTheLookAheadWhileFacingAgainstItAndEasesBackAfter()
    {
        var (f, camera) = Level();
        var volume = f.Volume<ChangeCameraOffseXTrigger>("ease", new Vector3(0, 2, 2), new Vector3(8, 4, 4), v =>
        {
            v.CameraOffsetX = 3.5f;
            v.speed = 10;
        });
        // Facing left makes the look-ahead -3.5, so a lock offset of 3.5 brings the sum to 0.
        f.Player.aimDirection = -1;
        f.MovePlayer(new Vector3(0, 1, 2));
        f.Steps(80);
        Assert.True(volume.CameraLerpActive);
        Assert.Equal(3.5f, camera.CameraLockOffsetX, 2);
        Assert.Equal(0, camera.CameraOffsetX, 1);

        // Facing with it: the default comes back at once.
        f.Player.aimDirection = 1;
        f.Steps();
        Assert.Equal(0, camera.CameraLockOffsetX);

        f.Player.aimDirection = -1;
        f.Steps(20);
        f.MovePlayer(new Vector3(30, 1, 2));
        // He is outside by now, so these steps ease the offset back to 0; both flags must then be
        // down, showing that the easing has finished.
        f.Steps(80);
        Assert.False(volume.TriggerExit);
        Assert.False(volume.CameraLerpActive);
        Assert.InRange(camera.CameraLockOffsetX, -0.01f, 0.01f);
    }

    [Theory]
    // A phone-only volume does nothing on a 4:3 screen, going in or coming out.
    [InlineData(1024, 768, true, 1.7f, -35f)]
    [InlineData(1280, 720, true, 2.5f, -30f)]
    [InlineData(1024, 768, false, 2.5f, -30f)]
    public void TheHeightAndDepthVolumeActsByScreenAndRestoresOnlyWhatItSaved(int width, int height, bool phonesOnly, float insideOffset,
        float insideDepth)
    {
        // 1024 × 768 is about 1.33 wide to 1 high and 1280 × 720 about 1.78, so only the first
        // case, phone-only on 4:3, keeps the defaults of 1.7 and -35.
        var (f, camera) = Level();
        f.World.Display.Update(width, height, fullScreen: false);
        f.Steps();
        f.Volume<ChangeCameraTrigger>("raise", new Vector3(0, 2, 2), new Vector3(6, 4, 4), v =>
        {
            v.PhonesOnly = phonesOnly;
            v.ReturnWhenExit = true;
            v.CameraOffsetY = 2.4f;
            v.CameraTransformZ = -30;
        });
        f.MovePlayer(new Vector3(0, 1, 2));
        f.Steps(2);
        Assert.Equal(insideOffset, camera.CameraOffsetY, 4);
        Assert.Equal(insideDepth, camera.CameraTransformZ, 4);

        f.MovePlayer(new Vector3(30, 1, 2));
        f.Steps(2);
        // The defaults are expected in all three cases. In the one where the volume never acted
        // there is nothing saved, and its exit must leave the camera's values alone.
        Assert.Equal(1.7f, camera.CameraOffsetY, 4);
        Assert.Equal(-35, camera.CameraTransformZ, 4);
    }

    /// <summary>
    /// Far stands at x 8.5 and the other two at 5.5, either side of the 7.25 threshold. NearFreezeY
    /// differs from Near only in its freezY flag, and that alone must stop the sideways hold.
    /// </summary>
    public enum Obstacle { Far, Near, NearFreezeY }

    [Theory]
    [InlineData(Obstacle.Far, false)]
    [InlineData(Obstacle.Near, true)]
    [InlineData(Obstacle.NearFreezeY, false)]
    public void AClosedObstacleInViewHoldsTheCameraSidewaysOnlyWhenNear(Obstacle kind, bool held)
    {
        var f = new LevelFixture(new Vector3(0, 1, 2));
        f.Player.isGrounded = true;
        f.Player.playerPositionOnCurrentGround = 1;
        // Threshold: 37 × 9 / 37 − 3.5 / 2 = 7.25 units in x.
        var door = f.Drawn("door", new Vector3(kind == Obstacle.Far ? 8.5f : 5.5f, 2, 2), Tags.CameraObstacles);
        door.Add<CameraObstacle>(o => o.freezY = kind == Obstacle.NearFreezeY);
        // This door is nearer than the other but not closed, so it must stay out of
        // sceneObstacles; the single entry expected below is the closed one.
        var open = f.Drawn("open door", new Vector3(3, 2, 2), Tags.CameraObstacles);
        open.Add<CameraObstacle>(o => o.closed = false);
        var camera = f.Camera(lane: 2);
        f.Steps(2);
        Assert.Single(camera.sceneObstacles);
        // Visibility is apart from holding: even the far door counts as visible, though it does
        // not stop the camera.
        Assert.True(camera.LockedDoorVisible);

        var x = camera.Node.Position.X;
        f.MovePlayer(new Vector3(1, 1, 2));
        f.Steps(3);
        // Compared exactly: a held camera must not move in x at all while the player goes one unit
        // right.
        Assert.Equal(held, camera.Node.Position.X == x);

        // Out of view, the hold lets go.
        door.Position = new Vector3(0, 60, 2);
        f.Steps(2);
        Assert.False(camera.LockedDoorVisible);
        f.Steps();
        Assert.NotEqual(x, camera.Node.Position.X);
    }
}
