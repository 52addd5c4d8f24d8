using Vexholt.Content.Levels;
using Vexholt.Engine.Input;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Tests.Levels;

namespace Vexholt.Gameplay.Tests.Game;

/// <summary>
/// What the window and the devices do to a running game: a resize, a minimise, a lost and regained focus and an
/// unplugged gamepad, first mid-fight with the pad in use, then under the pause menu. None may throw, leave a control
/// held, start or stop time on its own, or leave the dialog unable to close.
/// </summary>
[Collection(Ui.SingletonWorlds.Name)]
public class DisruptionTests
{
    const int Pad = 3;

    [Fact]
    public void AResizeAMinimiseALostFocusAndAnUnpluggedPadDoNoHarmInAFightOrUnderThePauseMenu()
    {
        var run = new LevelRun(Level_2.Definition, Level_2.Name);
        var world = run.World;
        var input = world.Input;

        // Mid-fight by pad: running right with the trigger held.
        input.PostGamepadAdded(Pad, "pad");
        input.PostGamepadAxis(Pad, GamepadAxis.LeftX, 1f);
        input.PostGamepadAxis(Pad, GamepadAxis.RightTrigger, 1f);
        run.Hold(60);
        var start = run.X;
        run.Hold(30);
        Assert.True(run.X > start + 1, $"the pad did not run the hero ({start} to {run.X})");

        Disrupt(run);
        Assert.Equal(1, world.Clock.TimeScale);
        var stopped = run.X;
        run.Hold(30);
        Assert.True(MathF.Abs(run.X - stopped) < 0.3f, $"the unplugged pad's stick still runs the hero ({stopped} to {run.X})");
        run.Hold(40, Key.D);
        Assert.True(run.X > stopped + 1, "the keys no longer run the hero after the pad went");

        // Under the pause menu: time stays stopped through it all, and the menu still closes.
        run.Hold(1, Key.Escape);
        run.Hold(70);
        Assert.True(GameManager.instance!.isPaused);
        Disrupt(run);
        Assert.Equal(0, world.Clock.TimeScale);
        Assert.True(GameManager.instance.isPaused);
        Assert.NotNull(world.Ui.Focused);
        run.Hold(1, Key.Escape);
        run.Hold(60);
        Assert.False(GameManager.instance.isPaused);
        Assert.Equal(1, world.Clock.TimeScale);
    }

    /// <summary>A smaller window, a minimised one, back; focus lost and regained; the pad plugged in and pulled out.</summary>
    static void Disrupt(LevelRun run)
    {
        var world = run.World;
        world.Display.Update(1024, 768, false);
        run.Hold(5);
        world.Display.Update(0, 0, false);
        run.Hold(5);
        world.Display.Update(1280, 720, false);
        world.Input.PostFocus(false);
        run.Hold(5);
        world.Input.PostFocus(true);
        world.Input.PostGamepadAdded(Pad, "pad");
        run.Hold(2);
        world.Input.PostGamepadRemoved(Pad);
        run.Hold(5);
        Assert.Equal(0, world.FailureCount);
        var camera = world.Graphics.MainCamera!;
        var view = camera.AspectFor(world.Display.PixelWidth, world.Display.PixelHeight);
        Assert.True(float.IsFinite(view) && view > 0, $"the camera's aspect is {view}");
        Assert.True(float.IsFinite(run.Player.Node.Position.Length()));
        Assert.Equal(0, world.Input.Axis(InputAxis.Horizontal));
    }
}
