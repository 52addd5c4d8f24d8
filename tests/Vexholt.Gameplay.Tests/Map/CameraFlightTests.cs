/*
 * Flies the map camera to a clicked tile in a simulated MapWorld and follows it until the tile's
 * level is the active scene. Each test seeds the store with progress, clicks the pixel where a
 * tile shows, and then runs the frames itself, since the rig moves only while frames run.
 */
using System.Numerics;
using Vexholt.Engine.Storage;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Tests.Map;

public class CameraFlightTests
{
    [Fact]
    public void ALaunchedTileDrawsTheRigToItAtItsSpeedThenTheLevelLoadsUnderTheLoadingCover()
    {
        var store = KeyValueStore.InMemory();
        store.SetBool("Level_1isComplete", true);
        store.SetBool("Level_2isOpen", true);
        var map = new MapWorld(store);
        var tile = map.Tile("2");
        var rig = map.Rig.Node;
        var start = rig.Position;

        map.Click(map.PixelOf(tile));
        Assert.True(map.Rig.LookAtHexagon);
        Assert.Equal(tile.Node.Position, map.Rig.Hexagon);
        // Click has already run two frames, so measuring starts from here. The cap of 500 frames,
        // ten seconds at 0.02 s each, ends the loop if the rig never arrives.
        var last = rig.Position;
        var frames = 0;
        while (map.Rig.LookAtHexagon && frames++ < 500)
        {
            map.RunFrames(1);
            var step = Vector3.Distance(last, rig.Position);
            Assert.True(step <= CameraAndHexagons.FlightSpeed * MapWorld.Frame + 1e-3f, $"the rig moved {step} in a frame");
            last = rig.Position;
        }
        Assert.True(map.Rig.Arrived);
        var left = Vector3.Distance(rig.Position, tile.Node.Position);
        // The flight ends within 1.5 units of the tile, and its last step can pass that mark by
        // one frame's travel at most.
        Assert.InRange(left, 1.5f - CameraAndHexagons.FlightSpeed * MapWorld.Frame, 1.5f);
        // It flew straight, and ended looking down at the tile.
        Assert.True(Vector3.Distance(start, rig.Position) > 10);
        Assert.True(Vector3.Dot(rig.Forward, Vector3.Normalize(tile.Node.Position - rig.Position)) > 0.9f);

        var cover = Assert.IsType<BlackScreen>(GameManager.instance!.blackScreen);
        Assert.Equal("Loading...", cover.ScreenText!.Text);
        Assert.True(map.RunUntil(() => map.Scene == "Level_2"), "the level never loaded");
    }

    [Fact]
    public void ASecondLaunchDuringTheFlightOnlyChangesTheTarget()
    {
        var store = KeyValueStore.InMemory();
        store.SetBool("Level_1isComplete", true);
        store.SetBool("Level_2isOpen", true);
        var map = new MapWorld(store);
        map.Click(map.PixelOf(map.Tile("1")));
        map.RunFrames(3);
        // The rig has been flying since the first click, so the second tile's pixel must be worked
        // out now, from the moved camera.
        map.Click(map.PixelOf(map.Tile("2")));
        Assert.Equal("Level_2", map.Rig.Level);
        Assert.True(map.RunUntil(() => map.Scene == "Level_2"), "the level never loaded");
    }
}
