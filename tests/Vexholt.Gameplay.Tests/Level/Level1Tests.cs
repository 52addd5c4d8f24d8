using System.Numerics;
using Vexholt.Content.Levels;
using Vexholt.Content.Levels.Locations;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Level;
using Vexholt.Gameplay.Level.Camera;

namespace Vexholt.Gameplay.Tests.LevelObjects;

/// <summary>The first level walked by a stand-in for the hero: the lanes, drops, ladder and camera volumes it meets on the way.</summary>
public class Level1Tests
{
    const float Front = ForestOutpost.FrontLane, Back = ForestOutpost.BackLane, Floor = ForestOutpost.Floor;

    /// <summary>
    /// A frame runs before PlayerStart is looked up, and the two steps at the end let the starting
    /// surface hand over its lane, which the first test reads straight away.
    /// </summary>
    static LevelFixture Load()
    {
        var world = new World();
        world.Scenes.Register(Level_1.Definition);
        world.Scenes.Load(Level_1.Name);
        world.RunFrame(Clock.StepSeconds);
        var start = world.Find("PlayerStart")!.Position;
        var f = new LevelFixture(world, start);
        // The fixture disables the player component, so its own step does not fill these fields
        // and they are set by hand.
        f.Player.isGrounded = true;
        f.Player.playerPositionOnCurrentGround = start.Y;
        f.Steps(2);
        return f;
    }

    static void Visit(LevelFixture f, float x, float y, float z, int steps = 3)
    {
        f.MovePlayer(new Vector3(x, y, z));
        f.Player.playerPositionOnCurrentGround = y;
        f.Steps(steps);
    }

    [Fact]
    public void TheRouteHandsOverTheLanesItsPlacesPromise()
    {
        var f = Load();
        Assert.Equal(0, f.World.FailureCount);
        Assert.Equal(Front, f.Player.currentGroundPosition);
        var start = f.Player.currentPlatform!;
        Assert.False(start.IsHaveLowerPlatform);

        // A jump in front of the deck rises into its stretched volume: the lane goes back before the feet land.
        Visit(f, 27, 2.3f + 0.1f, Front);
        Assert.Equal(Back, f.Player.currentGroundPosition);
        var deck = f.Player.currentPlatform!;
        Assert.NotSame(start, deck);
        Assert.Equal(PlatformsTriger.GroundSoundEnum.Wood, f.Player.currentPlatformSound);

        // Up the ladder and onto the tower: its top is somewhere to stand, its foot 0.7 behind the lane.
        Visit(f, 45, Floor, Back);
        Visit(f, 48.2f, Floor, Back + 0.7f);
        var ladder = f.Player.ladderTriger!;
        Assert.True(f.Player.playerLadderClimb!.isStayOnLadderTriger);
        // The ladder's own GroundPosition marker supplies the spot at its head, so this check
        // follows the ladder if the level moves it.
        Visit(f, ladder.GroundPosition!.Position.X, ladder.GroundPosition.Position.Y, ladder.GroundPosition.Position.Z);
        var tower = f.Player.currentPlatform!;
        Assert.True(tower.IsHaveLowerPlatform);
        Assert.True(f.Player.StayOnNoJumpDownTrigger, "next to the ladder's head a drop is refused");

        // Further along the tower a drop is allowed, and it lands in the front lane's surface.
        Visit(f, 54, 5.6f, Back);
        Assert.False(f.Player.StayOnNoJumpDownTrigger);
        Assert.Equal(0, tower.JumpDownVector);
        // A drop takes JumpDownDistance off z, so the tower's lane less that distance must come
        // out at the front lane. The fall is not simulated; the player is simply set down at the
        // result.
        var landing = f.Player.currentGroundPosition - tower.JumpDownDistance;
        Assert.Equal(Front, landing, 3);
        Visit(f, 54, Floor, landing);
        Assert.Equal(Front, f.Player.currentGroundPosition);
    }

    [Fact]
    public void TheBackLaneBringsTheCameraInAndTheFrontLaneSendsItBack()
    {
        var f = Load();
        var camera = f.World.Find(GameCamera.ObjectName)!.Get<GameCamera>()!;
        // The camera's z is the lane less 37, so it shifts by exactly the gap between the lanes.
        Assert.Equal(Front - 37, camera.CameraTransformZ, 3);
        Visit(f, 30, 2.3f, Back, steps: 4);
        Assert.Equal(Back - 37, camera.CameraTransformZ, 3);
        Visit(f, 62, Floor, Front, steps: 4);
        Assert.Equal(Front - 37, camera.CameraTransformZ, 3);
        Assert.Equal(1.7f, camera.CameraOffsetY, 3);
    }

    [Fact]
    public void AShakeOfTheCameraDiesAwayByItsOwnClip()
    {
        var f = Load();
        var camera = f.World.Find(GameCamera.ObjectName)!.Get<GameCamera>()!;
        var shaking = camera.Node.Parent!;
        camera.Shake(4);
        // The peak is kept because the shake has died away by the last of the 60 frames, where a
        // single reading would miss it.
        var moved = 0f;
        for (var i = 0; i < 60; i++)
        {
            f.World.RunFrame(1 / 60f);
            moved = MathF.Max(moved, shaking.LocalPosition.Length());
        }
        Assert.True(moved > 0.05f, $"the view hardly moved ({moved})");
        Assert.Equal(0, camera.animator!.ReadFloat(GameCamera.ShakeParameter));
        f.World.RunFrame(1 / 60f);
        Assert.True(shaking.LocalPosition.Length() < 1e-3f, "the shake left the view off its place");
    }
}
