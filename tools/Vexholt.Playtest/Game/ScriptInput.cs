using System.Numerics;
using Vexholt.Engine.Input;
using Vexholt.Playtest.Scripts;

namespace Vexholt.Playtest.Game;

/// <summary>
/// A script's input posted into the game's input layer the way the device layer posts a real device's. The pad is a
/// virtual gamepad plugged in the first time a script uses it; fingers remember where they are down.
/// </summary>
sealed class ScriptInput(InputSystem input)
{
    /// <summary>The id the script's gamepad is plugged in under; real pads get small numbers from the device layer.</summary>
    const int PadId = 9000;

    readonly Dictionary<int, Vector2> fingersDown = [];
    bool padPlugged;

    public void Post(Control control, bool down)
    {
        switch (control.Kind)
        {
            case ControlKind.Key:
                input.PostKey(control.Key, down);
                break;
            case ControlKind.Mouse:
                input.PostMouseButton(control.Mouse, down);
                break;
            default:
                PlugPad();
                // Triggers are axes on a real pad; the button follows from the pull.
                if (control.Pad is GamepadButton.LeftTrigger or GamepadButton.RightTrigger)
                    input.PostGamepadAxis(PadId, control.Pad == GamepadButton.LeftTrigger ? GamepadAxis.LeftTrigger : GamepadAxis.RightTrigger, down ? 1f : 0f);
                else
                    input.PostGamepadButton(PadId, control.Pad, down);
                break;
        }
    }

    public void PostStick(bool left, Vector2 value)
    {
        PlugPad();
        input.PostGamepadAxis(PadId, left ? GamepadAxis.LeftX : GamepadAxis.RightX, value.X);
        input.PostGamepadAxis(PadId, left ? GamepadAxis.LeftY : GamepadAxis.RightY, value.Y);
    }

    public void PostPointer(Vector2 pixel) => input.PostMouseMove(pixel);

    public void PostFinger(int finger, FingerChange change, Vector2 pixel)
    {
        if (change == FingerChange.Touch)
        {
            input.PostFinger(finger, fingersDown.ContainsKey(finger) ? TouchPhase.Moved : TouchPhase.Began, pixel);
            fingersDown[finger] = pixel;
            return;
        }
        if (!fingersDown.Remove(finger, out var at))
            throw new ScriptError($"finger {finger} is not down");
        input.PostFinger(finger, TouchPhase.Ended, at);
    }

    void PlugPad()
    {
        if (padPlugged)
            return;
        padPlugged = true;
        input.PostGamepadAdded(PadId, "Playtest virtual gamepad");
    }
}
