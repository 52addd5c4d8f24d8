/*
 * Checks that the fps component caps the display at 60 and writes the frame rate to the label on
 * its node.
 */
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Level.Camera;

namespace Vexholt.Gameplay.Tests.LevelObjects;

public class FrameRateLabelTests
{
    [Fact]
    public void ItShowsTheWholeFramesPerSecondOfTheRealFrameTimeAndHoldsTheGameTo60()
    {
        var world = new World();
        var node = world.CreateNode("Fps");
        var label = node.Add<Label>();
        node.Add<fps>();
        Assert.Equal(60, world.Display.TargetFrameRate);

        // With game time stopped, only the real frame time can give these readings.
        world.Clock.TimeScale = 0;
        world.RunFrame(1 / 47.5f);
        Assert.Equal("FPS: 47", label.Text);
        world.RunFrame(0.02f);
        Assert.Equal("FPS: 50", label.Text);
    }
}
