/*
 * Pins down how a menu button answers a click, the confirm key, a press released elsewhere and a
 * blink. Menu builds one button whose action adds "ok" to a list, so the list's length tells how
 * often the action ran, while Scale shows whether the button is shrunk. The tests step time with
 * Run and RunSeconds, which ties each assertion to a known moment after the input.
 */
using System.Numerics;
using Vexholt.Content.Screens;
using Vexholt.Content.Screens.Kit;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Tests.Ui;

[Collection(SingletonWorlds.Name)]
public class ButtonFeelTests
{
    static (ScreenWorld screens, UiButtonsAnimation look, List<string> heard) Menu()
    {
        var screens = new ScreenWorld();
        var heard = new List<string>();
        var root = screens.World.CreateNode("Menu").ScreenCanvas(50);
        var look = root.MenuButton("OkButton", "OK", () => heard.Add("ok"), ButtonKind.Primary, Icon.Check);
        look.button!.Node.Place().Pin(Align.Center, new Vector2(330, 92));
        // Two frames run before the button is handed out, so that it has its place on the screen
        // when a test aims the pointer at its node.
        screens.Run(2);
        return (screens, look, heard);
    }

    static float Scale(UiButtonsAnimation look) => look.Node.LocalScale.X;

    [Fact]
    public void AClickShrinksTheButtonAndRunsItsActionOnceAfterTheAnimation()
    {
        var (screens, look, heard) = Menu();
        screens.Click(look.Node);
        Assert.Equal(UiButtonsAnimation.PressedScale, Scale(look));
        Assert.Empty(heard);

        // The action waits for the end of the animation, not for the scale: at 0.12 s the button
        // is back at full size and nothing has run, by 0.24 s it has.
        screens.RunSeconds(0.12f);
        Assert.Equal(1, Scale(look));
        Assert.Empty(heard);

        screens.RunSeconds(0.12f);
        Assert.Equal(["ok"], heard);
        Assert.False(look.SelectContinueButtonStarted);

        // Time stopped changes nothing: the animation runs in real seconds.
        screens.World.Clock.TimeScale = 0;
        screens.Click(look.Node);
        screens.RunSeconds(0.3f);
        Assert.Equal(["ok", "ok"], heard);
    }

    [Fact]
    public void ASecondClickWhileTheFirstPlaysIsIgnored()
    {
        var (screens, look, heard) = Menu();
        screens.Click(look.Node);
        screens.RunSeconds(0.06f);
        screens.Click(look.Node);
        screens.RunSeconds(0.06f);
        // Submit goes to the focused node, so the button needs the focus first. This press comes
        // 0.12 s after the first click, still inside the animation, and is dropped, not queued.
        screens.World.Ui.Events!.Focus(look.Node);
        screens.World.Ui.Input.Submit();
        screens.RunSeconds(0.5f);
        Assert.Equal(["ok"], heard);

        // Once it has played, the button answers again, by pointer or by the confirm key.
        screens.World.Ui.Input.Submit();
        screens.RunSeconds(0.5f);
        Assert.Equal(["ok", "ok"], heard);
    }

    [Fact]
    public void APressThatLeavesTheButtonRunsNothingAndRestoresIt()
    {
        var (screens, look, heard) = Menu();
        var input = screens.World.Ui.Input;
        input.PointerDown(UiInput.Mouse, screens.Device(look.Node));
        screens.Run();
        Assert.Equal(UiButtonsAnimation.PressedScale, Scale(look));
        Assert.Equal(look.selectedTextColor, look.ButtonText!.Color);

        // The release lands near a corner, away from the centred button, so the press never
        // becomes a click.
        input.PointerUp(UiInput.Mouse, new Vector2(20, 20));
        screens.RunSeconds(0.5f);
        Assert.Equal(1, Scale(look));
        Assert.Equal(look.defaultTextColor, look.ButtonText.Color);
        Assert.Empty(heard);
    }

    [Fact]
    public void ABlinkOnlyPulsesAUsableButtonAndAClickStopsIt()
    {
        var (screens, look, _) = Menu();
        var host = look.Node.Get<OnSelectedButtonImage>()!;
        look.SetDisableButton();
        host.StartRoutine(look.BlinkAnimation(3, 2, 0, 0.1f, true));
        // The scale is sampled on 60 frames because a single look at the end could miss a pulse; a
        // set holding just 1 means it never moved.
        var scales = new HashSet<float>();
        for (var i = 0; i < 60; i++)
        {
            screens.Run();
            scales.Add(Scale(look));
        }
        Assert.Equal([1f], scales);

        look.SetEnableButton();
        host.StartRoutine(look.BlinkAnimation(50, 2, 0, 1, true));
        screens.RunSeconds(0.05f);
        Assert.True(look.BlinkAnimationStarted);
        Assert.Equal(UiButtonsAnimation.PressedScale, Scale(look));
        // Called directly, with no pointer involved: the blink flag must drop at once, before
        // another frame runs.
        look.TaskOnClick();
        Assert.False(look.BlinkAnimationStarted);
        screens.RunSeconds(2f);
        Assert.Equal(1, Scale(look));
    }
}
