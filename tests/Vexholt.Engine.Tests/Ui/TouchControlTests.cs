/*
 * Presses and drags on-screen buttons and sticks with numbered pointers and checks what reaches
 * the touch pad and, a frame later, the world's gamepad. PadButton builds a button with its
 * picture child; the sticks are built in their tests. Positions are canvas units with y up, worked
 * out from a control's corner and offset on a 1920x1080 canvas. Each step gives input, runs a
 * frame and then reads the state, so a check placed before the Run would see the old one.
 */
using System.Numerics;
using Vexholt.Engine.Input;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;

namespace Vexholt.Engine.Tests.Ui;

public class TouchControlTests
{
    /// <summary>
    /// The offset runs inward from the bottom right corner, so (200, 200) puts the button's centre
    /// at canvas (1720, 200). The picture is a child under the name that OnScreenButton gives for
    /// it.
    /// </summary>
    static OnScreenButton PadButton(UiFixture ui, string name, GamepadButton control, Vector2 offset)
    {
        var node = ui.Root.AddChild(name);
        var button = node.Add<OnScreenButton>(b =>
        {
            b.Control = control;
            b.Corner = Align.BottomRight;
            b.Offset = offset;
            b.ButtonSize = new Vector2(150, 150);
        });
        var picture = node.AddChild(OnScreenButton.PictureName);
        Widget.Of(picture);
        picture.Add<Image>();
        return button;
    }

    [Fact]
    public void FingersHoldSeveralButtonsAtOnceAndTheMouseWorksThemToo()
    {
        var ui = new UiFixture();
        var jump = PadButton(ui, "Touch ButtonA Jump", GamepadButton.A, new Vector2(200, 200));
        var fire = PadButton(ui, "Touch ButtonX Fire", GamepadButton.X, new Vector2(450, 200));
        ui.Run(2);
        var pad = ui.World.Ui.TouchPad;
        // The centres are 1720 and 1470. At 150 wide the buttons cover x 1645 to 1795 and 1395 to
        // 1545, so each finger touches one button only.
        var jumpAt = new Vector2(1920 - 200, 200);
        var fireAt = new Vector2(1920 - 450, 200);

        ui.Down(jumpAt, pointer: 1);
        ui.Down(fireAt, pointer: 2);
        ui.Run();
        Assert.True(pad.IsHeld(GamepadButton.A) && pad.IsHeld(GamepadButton.X));
        Assert.True(jump.Pressed && fire.Pressed);
        // The touch pad shows the hold after one frame; the world's gamepad is checked after one
        // more.
        ui.Run();
        Assert.True(ui.World.Input.Pad.IsHeld(GamepadButton.A) && ui.World.Input.Pad.IsHeld(GamepadButton.X));

        // A finger that slides off keeps its button until it lifts.
        ui.MoveTo(new Vector2(900, 600), pointer: 1);
        // Both fingers change before the same frame, one sliding and one lifting, and only the
        // lifted one may let go of its button.
        ui.Up(fireAt, pointer: 2);
        ui.Run();
        Assert.True(pad.IsHeld(GamepadButton.A));
        Assert.False(pad.IsHeld(GamepadButton.X));
        ui.Up(new Vector2(900, 600), pointer: 1);
        ui.Run();
        Assert.False(pad.IsHeld(GamepadButton.A));

        // With no pointer number given, this press is the mouse's.
        ui.Down(fireAt);
        ui.Run();
        Assert.True(pad.IsHeld(GamepadButton.X));
        // No Up follows the mouse press, so the lost window focus alone has to release the button;
        // otherwise it would stay held.
        ui.Input.FocusLost();
        ui.Run();
        Assert.False(pad.IsHeld(GamepadButton.X));

        // Switched off, the controls neither show nor take touches.
        pad.Enabled = false;
        ui.Run();
        ui.Down(jumpAt, pointer: 3);
        ui.Run();
        Assert.False(pad.IsHeld(GamepadButton.A));
    }

    [Fact]
    public void AStickGivesItsKnobOffsetOverItsRangeOutsideTheDeadZone()
    {
        var ui = new UiFixture();
        var node = ui.Root.AddChild("Move Stick");
        var stick = node.Add<OnScreenStick>(s =>
        {
            s.Stick = PadStick.Left;
            s.Corner = Align.BottomLeft;
            s.Offset = new Vector2(300, 300);
            s.KnobRange = 100;
            s.LowerDeadZone = 0.2f;
        });
        var ring = node.AddChild(OnScreenStick.RingName);
        Widget.Of(ring);
        ring.Add<Image>();
        var knob = ring.AddChild(OnScreenStick.KnobName);
        Widget.Of(knob);
        knob.Add<Image>();
        ui.Run(2);
        var pad = ui.World.Ui.TouchPad;

        // The stick's centre is (300, 300). An offset of 10 over the range of 100 is 0.1, under
        // the dead zone of 0.2, so the knob counts as touched while the stick stays at zero and
        // inactive.
        ui.Down(new Vector2(310, 300), pointer: 4);
        ui.Run();
        Assert.True(stick.KnobTouched);
        Assert.Equal(Vector2.Zero, pad.Stick(PadStick.Left));
        Assert.False(pad.IsStickActive(PadStick.Left));

        ui.MoveTo(new Vector2(300, 360), pointer: 4);
        // 200 units up is twice the range, so the value is held at 1 and the knob stops 100 units
        // from the centre, at (300, 400).
        ui.MoveTo(new Vector2(300, 500), pointer: 4);
        ui.Run();
        Assert.Equal(new Vector2(0, 1), pad.Stick(PadStick.Left));
        Assert.True(pad.IsStickActive(PadStick.Left));
        ui.Run();
        Assert.Equal(new Vector2(0, 1), ui.World.Input.Pad.LeftStick);
        Assert.Equal(new Vector2(300, 400), stick.KnobScreenPosition);

        ui.MoveTo(new Vector2(350, 300), pointer: 4);
        ui.Run();
        // 50 of 100 gives 0.5 as it is. The dead zone only cuts off small values and does not
        // stretch the rest, which would give (0.5 - 0.2) / 0.8 = 0.375.
        Assert.Equal(0.5f, pad.Stick(PadStick.Left).X, 3);

        ui.Up(new Vector2(350, 300), pointer: 4);
        ui.Run();
        Assert.False(stick.KnobTouched);
        Assert.Equal(Vector2.Zero, pad.Stick(PadStick.Left));
    }

    [Fact]
    public void AStickMayHoldAButtonWhileTouchedAndASwitchedOffControlNeitherShowsNorTakesTouches()
    {
        var ui = new UiFixture();
        var fire = PadButton(ui, "Fire", GamepadButton.X, new Vector2(300, 300));
        // Added after the button with the same corner and offset, so the stick lies over it and
        // gets the touch first.
        var node = ui.Root.AddChild("Aim");
        var aim = node.Add<OnScreenStick>(s =>
        {
            s.Stick = PadStick.Right;
            s.Corner = Align.BottomRight;
            s.Offset = new Vector2(300, 300);
            s.TouchAreaScale = 1;
            s.HoldsWhileTouched = GamepadButton.X;
        });
        ui.Run(2);
        var pad = ui.World.Ui.TouchPad;
        var at = new Vector2(1920 - 300, 300);

        ui.Down(at, pointer: 1);
        ui.Run();
        Assert.True(aim.KnobTouched);
        Assert.False(fire.Pressed);
        // The button below is not pressed, so this hold can only come from the stick's
        // HoldsWhileTouched.
        Assert.True(pad.IsHeld(GamepadButton.X));
        ui.Up(at, pointer: 1);
        ui.Run();
        Assert.False(pad.IsHeld(GamepadButton.X));

        // Off, the stick lets the touch through to the button beneath; off too, the button takes none.
        aim.Enabled = false;
        // A frame has to pass after the switch before the alpha is read and the next touch is
        // made.
        ui.Run();
        Assert.Equal(0, node.Get<WidgetGroup>()!.Alpha);
        ui.Down(at, pointer: 2);
        ui.Run();
        Assert.True(fire.Pressed);
        ui.Up(at, pointer: 2);
        // The finger lifts and the button is switched off before the same frame. The next touch
        // uses a new pointer and finds both controls off.
        fire.Enabled = false;
        ui.Run();
        ui.Down(at, pointer: 3);
        ui.Run();
        Assert.False(pad.IsHeld(GamepadButton.X));
        Assert.Equal(0, fire.Node.Get<WidgetGroup>()!.Alpha);
    }
}
