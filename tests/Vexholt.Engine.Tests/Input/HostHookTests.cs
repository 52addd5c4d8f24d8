/*
 * Checks two places where the world meets its host: the Saving event, where one handler's
 * exception must not stop the next, and the display, which keeps a requested resolution until it
 * is taken. Each test builds its own World and runs no frame.
 */
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Tests.Input;

public class HostHookTests
{
    [Fact]
    public void SavingReachesEveryHandlerEvenWhenOneThrows()
    {
        var world = new World();
        var reasons = new List<SaveReason>();
        world.Saving += _ => throw new IOException("disk full");
        // Added after the throwing handler, so it hears a save only if that exception is caught.
        world.Saving += reasons.Add;

        world.Save(SaveReason.FocusLost);
        world.Save(SaveReason.Terminated);

        Assert.Equal([SaveReason.FocusLost, SaveReason.Terminated], reasons);
        Assert.Equal(2, world.FailureCount);
    }

    [Fact]
    public void TheDisplayHandsOverAResolutionRequestOnceAndKeepsTheRenderScaleInRange()
    {
        var world = new World();
        var display = world.Display;
        Assert.Equal(16f / 9f, display.Aspect);
        display.Update(1600, 720, fullScreen: false);
        Assert.Equal(1600f / 720f, display.Aspect);

        display.SetResolution(0, 576, true); // nonsense is ignored
        Assert.Null(display.TakeResolutionRequest());
        display.SetResolution(1280, 576, true);
        Assert.Equal((1280, 576, true), display.TakeResolutionRequest());
        Assert.Null(display.TakeResolutionRequest());

        // Too small a scale is raised to 0.25, while NaN, which a plain clamp would let through,
        // becomes 1.
        display.RenderScale = 0.01f;
        Assert.Equal(0.25f, display.RenderScale);
        display.RenderScale = float.NaN;
        Assert.Equal(1f, display.RenderScale);
    }
}
