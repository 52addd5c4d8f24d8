/*
 * Checks the map camera's field of view and starting place for several window shapes and stages of
 * progress. Each case loads a fresh MapWorld at the given size, because the camera is set up as
 * the menu scene loads. The second test projects every tile through that camera to see that it
 * lands inside the window.
 */
using System.Numerics;
using Vexholt.Engine.Storage;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Tests.Map;

public class MenuCameraTests
{
    /// <summary>
    /// Narrow windows widen the vertical angle: 4:3 needs 39.37 degrees and 16:10 needs 33.2, while
    /// the wider rows stay at 31.5. One completed level is enough to raise the start; no earlier
    /// ones are stored.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, "", 39.37f, 18.33f, 17.4f, -11.9f)]
    [InlineData(1280, 800, "", 33.2f, 18.33f, 17.4f, -11.9f)]
    [InlineData(1280, 720, "", 31.5f, 18.33f, 14f, -10f)]
    [InlineData(1440, 720, "Level_16isComplete", 31.5f, 18.33f, 16.38f, -11f)]
    [InlineData(1680, 720, "Level_Chalenge_2isComplete", 31.5f, 18.33f, 16.38f, -11f)]
    [InlineData(1680, 720, "Level_22isComplete", 31.5f, 18.33f, 18.8f, -11.9f)]
    public void TheMapCameraKeepsTheMapsWidthOnNarrowWindowsAndStartsHigherAsTheCampaignGoesOn(int width, int height, string done,
        float fieldOfView, float x, float y, float z)
    {
        var store = KeyValueStore.InMemory();
        if (done.Length > 0)
            store.SetBool(done, true);
        var map = new MapWorld(store, width, height);
        var camera = map.World.Graphics.MainCamera!;
        Assert.Equal(fieldOfView, camera.FieldOfView, 1);
        Assert.Equal(new Vector3(x, y, z), camera.Node.Parent!.Position);
        // At 16:9 and below the view is 51 degrees across.
        if ((float)width / height <= MenuCameraAdaptation.MapWideAspect)
            Assert.Equal(0.4769755f, MathF.Tan(camera.FieldOfView * MathF.PI / 360) * width / height, 3);
    }

    [Fact]
    public void EveryTileAndItsNeighboursAreInViewAtTheMenusFirstPlaceOnEveryWindowShape()
    {
        foreach (var (width, height) in new[] { (1024, 768), (1280, 800), (1280, 720), (1680, 720) })
        {
            var map = new MapWorld(width: width, height: height);
            // The static list is read after the new MapWorld is built, so that its tiles belong to
            // the world whose camera projects them.
            foreach (var level in LevelManager.instance!.LevelsInfo)
            {
                var pixel = map.PixelOf(level.hexButton!);
                Assert.InRange(pixel.X, 30, width - 30);
                Assert.InRange(pixel.Y, 30, height - 30);
            }
        }
    }
}
