using System.Numerics;
using Vexholt.Engine.Input;

namespace Vexholt.Engine.Ui;

/// <summary>
/// Passes the frame's device input on to the interface: the window size, the mouse and fingers, the wheel,
/// confirm (Enter, keypad Enter, the pad's A), back (Escape, the pad's B), navigation (arrows, d-pad, left stick)
/// and a lost window focus. It runs after the input phase, so what the interface sees is this frame's.
/// </summary>
sealed class InputBridge
{
    /// <summary>How far the left stick must lean to count as a navigation direction.</summary>
    const float StickLean = 0.5f;

    readonly UiSystem ui;
    bool hadFocus = true;
    Vector2 lastMouse = new(float.NaN);

    public InputBridge(UiSystem ui) => this.ui = ui;

    public void Take()
    {
        var input = ui.World.Input;
        if (input is null)
            return;
        var display = ui.World.Display;
        if (display.PixelWidth > 0 && display.PixelHeight > 0)
            ui.ScreenSize = new Vector2(display.PixelWidth, display.PixelHeight);
        var target = ui.Input;

        if (hadFocus && !input.HasFocus)
            target.FocusLost();
        hadFocus = input.HasFocus;

        if (input.MousePosition != lastMouse)
        {
            lastMouse = input.MousePosition;
            target.PointerMove(UiInput.Mouse, lastMouse);
        }
        var pointers = input.Pointers;
        for (var i = 0; i < pointers.Count; i++)
        {
            var p = pointers[i];
            switch (p.Phase)
            {
                case TouchPhase.Began:
                    target.PointerDown(p.Id, p.Position);
                    break;
                case TouchPhase.Moved when p.Id != Touch.MouseId:
                    target.PointerMove(p.Id, p.Position);
                    break;
                case TouchPhase.Ended or TouchPhase.Canceled:
                    target.PointerUp(p.Id, p.Position);
                    break;
            }
        }
        if (input.Scroll.Y != 0)
            target.Wheel(input.Scroll.Y);

        var pad = input.Pad;
        if (input.WentDown(Key.Enter) || input.WentDown(Key.KeypadEnter) || pad.WentDown(GamepadButton.A))
            target.Submit();
        if (input.WentDown(Key.Escape) || pad.WentDown(GamepadButton.B))
            target.Cancel();
        if (input.WentDown(Key.Up) || pad.WentDown(GamepadButton.DPadUp))
            target.Navigate(MoveDirection.Up);
        if (input.WentDown(Key.Down) || pad.WentDown(GamepadButton.DPadDown))
            target.Navigate(MoveDirection.Down);
        if (input.WentDown(Key.Left) || pad.WentDown(GamepadButton.DPadLeft))
            target.Navigate(MoveDirection.Left);
        if (input.WentDown(Key.Right) || pad.WentDown(GamepadButton.DPadRight))
            target.Navigate(MoveDirection.Right);
        target.HeldDirection = Held(input, pad);
    }

    static MoveDirection Held(InputSystem input, VirtualPad pad)
    {
        if (input.IsHeld(Key.Up) || pad.IsHeld(GamepadButton.DPadUp))
            return MoveDirection.Up;
        if (input.IsHeld(Key.Down) || pad.IsHeld(GamepadButton.DPadDown))
            return MoveDirection.Down;
        if (input.IsHeld(Key.Left) || pad.IsHeld(GamepadButton.DPadLeft))
            return MoveDirection.Left;
        if (input.IsHeld(Key.Right) || pad.IsHeld(GamepadButton.DPadRight))
            return MoveDirection.Right;
        var stick = pad.Gamepad?.LeftStick ?? Vector2.Zero;
        if (MathF.Max(MathF.Abs(stick.X), MathF.Abs(stick.Y)) < StickLean)
            return MoveDirection.None;
        return MathF.Abs(stick.X) > MathF.Abs(stick.Y)
            ? stick.X > 0 ? MoveDirection.Right : MoveDirection.Left
            : stick.Y > 0 ? MoveDirection.Up : MoveDirection.Down;
    }
}
