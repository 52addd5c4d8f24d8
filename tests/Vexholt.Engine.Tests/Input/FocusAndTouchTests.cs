/*
 * Drives the input system through its Post methods and checks what a game reads after the next
 * RunFrame: focus, touches, the mouse as a pointer, text and wheel. Posted events wait until a
 * frame takes them in, so the tests alternate between posting and stepping. Several checks depend
 * on how many frames have passed, because phases, text and scroll change from one frame to the
 * next.
 */
using System.Numerics;
using Vexholt.Engine.Input;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Tests.Input;

public class FocusAndTouchTests
{
    const float Frame = 1f / 60;

    [Fact]
    public void LosingTheFocusLetsGoOfEverythingAndTellsTheGame()
    {
        var world = new World();
        var input = world.Input;
        var told = new List<bool>();
        input.FocusChanged += told.Add;
        // Something is held on every kind of source used here: key, mouse button, finger, gamepad
        // button, stick and on-screen button. Losing focus has to release them all without any
        // release being posted.
        input.PostKey(Key.D, true);
        input.PostMouseButton(MouseButton.Right, true);
        input.PostFinger(3, TouchPhase.Began, new Vector2(10, 20));
        input.PostGamepadAdded(1, "pad");
        input.PostGamepadButton(1, GamepadButton.A, true);
        input.PostGamepadAxis(1, GamepadAxis.LeftX, 1f);
        input.Pad.SetScreenButton(GamepadButton.Y, true);
        world.RunFrame(Frame);
        // The second frame makes the presses old, so the releases checked below come from the loss
        // of focus and not from a press that just arrived.
        world.RunFrame(Frame);

        input.PostFocus(false);
        input.PostFocus(false); // said twice, told once
        world.RunFrame(Frame);

        Assert.Equal([false], told);
        Assert.False(input.HasFocus);
        Assert.True(input.WentUp(Key.D));
        Assert.False(input.IsHeld(Key.D));
        Assert.True(input.WentUp(MouseButton.Right));
        // GetTouch takes a position in the list, not a finger id: finger 3 is at index 0. It is
        // reported as Canceled rather than Ended, so a game can tell a lost touch from a real
        // lift.
        Assert.Equal(TouchPhase.Canceled, input.GetTouch(0).Phase);
        Assert.False(input.Pad.AnyHeld);
        Assert.Equal(Vector2.Zero, input.Pad.LeftStick);
        Assert.Equal(0f, input.Axis(InputAxis.Horizontal));

        world.RunFrame(Frame);
        // The cancelled touch is shown for one frame and is then gone.
        Assert.Equal(0, input.TouchCount);
        input.PostFocus(true);
        world.RunFrame(Frame);
        Assert.Equal([false, true], told);
        Assert.True(input.HasFocus);
    }

    [Fact]
    public void AFocusHandlerThatThrowsIsLoggedAndTheOthersStillRun()
    {
        var world = new World();
        var reached = false;
        // The throwing handler is subscribed first on purpose. A plain multicast call would stop
        // there and never reach the second, so handlers have to be called one at a time with the
        // failure caught and counted.
        world.Input.FocusChanged += _ => throw new InvalidOperationException("boom");
        world.Input.FocusChanged += _ => reached = true;
        world.Input.PostFocus(false);
        world.RunFrame(Frame);

        Assert.True(reached);
        Assert.Equal(1, world.FailureCount);
    }

    [Fact]
    public void FingersCarryTheirPhasesAndAQuickTapLastsIntoTheNextFrame()
    {
        var world = new World();
        var input = world.Input;
        input.PostFinger(1, TouchPhase.Began, new Vector2(100, 200));
        input.PostFinger(2, TouchPhase.Began, new Vector2(300, 400));
        // Finger 2 goes down and up before any frame runs. The first frame shows it as Began and
        // holds the Ended back for the next, so code that polls once a frame sees both.
        input.PostFinger(2, TouchPhase.Ended, new Vector2(300, 400));
        world.RunFrame(Frame);
        Assert.Equal(2, input.TouchCount);
        Assert.Equal([TouchPhase.Began, TouchPhase.Began], input.Touches.Select(t => t.Phase));

        input.PostFinger(1, TouchPhase.Moved, new Vector2(110, 190));
        world.RunFrame(Frame);
        // The delta is measured from the last frame's position: (110 - 100, 190 - 200) = (10,
        // -10).
        Assert.Equal(new Touch(1, new Vector2(110, 190), new Vector2(10, -10), TouchPhase.Moved), input.GetTouch(0));
        Assert.Equal(TouchPhase.Ended, input.GetTouch(1).Phase);

        world.RunFrame(Frame);
        // Finger 2 is gone one frame after its Ended, and finger 1, with no new event, turns
        // Stationary.
        Assert.Equal(TouchPhase.Stationary, Assert.Single(input.Touches).Phase);
        input.PostFinger(1, TouchPhase.Ended, new Vector2(110, 190));
        world.RunFrame(Frame);
        Assert.Equal(TouchPhase.Ended, input.GetTouch(0).Phase);
        world.RunFrame(Frame);
        Assert.Equal(0, input.TouchCount);
        // With no touch left, the pointer position stays where the last finger lifted.
        Assert.Equal(new Vector2(110, 190), input.PointerPosition);
    }

    [Fact]
    public void TheMouseIsAPointerButNotATouch()
    {
        var world = new World();
        var input = world.Input;
        input.PostMouseMove(new Vector2(640, 360));
        input.PostMouseButton(MouseButton.Left, true);
        world.RunFrame(Frame);
        Assert.Equal(0, input.TouchCount);
        // The first move sets the position from nothing, yet the pointer that begins in the same
        // frame reports no delta.
        Assert.Equal(new Touch(Touch.MouseId, new Vector2(640, 360), Vector2.Zero, TouchPhase.Began), Assert.Single(input.Pointers));

        input.PostMouseMove(new Vector2(650, 360));
        input.PostMouseButton(MouseButton.Left, false);
        world.RunFrame(Frame);
        // The release frame still lists the pointer, now Ended, and the move posted in that frame
        // counts: 650 - 640 gives a delta of 10.
        Assert.Equal(TouchPhase.Ended, Assert.Single(input.Pointers).Phase);
        Assert.Equal(new Vector2(10, 0), input.MouseDelta);
        Assert.Equal(new Vector2(650, 360), input.MousePosition);

        // Moving with no button down is no pointer.
        input.PostMouseMove(new Vector2(10, 10));
        world.RunFrame(Frame);
        Assert.Empty(input.Pointers);
    }

    [Fact]
    public void TextAndWheelBelongToTheFrameTheyArrivedIn()
    {
        var world = new World();
        var input = world.Input;
        input.PostText("Vé");
        input.PostText("x");
        input.PostWheel(new Vector2(0, 1));
        input.PostWheel(new Vector2(0, 2));
        world.RunFrame(Frame);
        // Several posts within one frame add up: the texts are joined in order of arrival and the
        // wheel steps summed, 1 + 2 = 3. The next frame starts empty again.
        Assert.Equal("Véx", input.Text);
        Assert.Equal(new Vector2(0, 3), input.Scroll);

        world.RunFrame(Frame);
        Assert.Equal("", input.Text);
        Assert.Equal(Vector2.Zero, input.Scroll);
    }
}
