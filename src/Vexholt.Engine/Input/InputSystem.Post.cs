using System.Numerics;

namespace Vexholt.Engine.Input;

/// <summary>
/// What the host tells the input system. Each call queues an event that takes effect at the next frame's input
/// phase, in the order posted; the desktop host posts from its event pump, the playtest tool from its script.
/// Positions are pixels from the top left of the window.
/// </summary>
public sealed partial class InputSystem
{
    /// <summary>A key went down or up; the host leaves out the keyboard's own repeats.</summary>
    public void PostKey(Key key, bool down)
    {
        if (key != Key.None)
            Enqueue(new InputEvent(InputEventKind.Key, Code: (int)key, Down: down));
    }

    public void PostMouseMove(Vector2 position) => Enqueue(new InputEvent(InputEventKind.MouseMove, Position: position));

    public void PostMouseButton(MouseButton button, bool down) =>
        Enqueue(new InputEvent(InputEventKind.MouseButton, Code: (int)button, Down: down));

    /// <summary>Wheel notches; y is away from the player.</summary>
    public void PostWheel(Vector2 delta) => Enqueue(new InputEvent(InputEventKind.Wheel, Position: delta));

    /// <summary>A finger came down (Began), moved, lifted (Ended) or was taken away (Canceled).</summary>
    public void PostFinger(int id, TouchPhase phase, Vector2 position)
    {
        if (phase != TouchPhase.Stationary && id != Touch.MouseId)
            Enqueue(new InputEvent(InputEventKind.Finger, Code: (int)phase, Device: id, Position: position));
    }

    /// <summary>A gamepad was plugged in; <paramref name="name"/> is its joystick name, which tells its family.</summary>
    public void PostGamepadAdded(int id, string name) =>
        Enqueue(new InputEvent(InputEventKind.GamepadAdded, Device: id, Text: name));

    public void PostGamepadRemoved(int id) => Enqueue(new InputEvent(InputEventKind.GamepadRemoved, Device: id));

    public void PostGamepadButton(int id, GamepadButton button, bool down) =>
        Enqueue(new InputEvent(InputEventKind.GamepadButton, Code: (int)button, Device: id, Down: down));

    /// <summary>Sticks -1..1 with y up, triggers 0..1; the host converts from the device's own ranges.</summary>
    public void PostGamepadAxis(int id, GamepadAxis axis, float value) =>
        Enqueue(new InputEvent(InputEventKind.GamepadAxis, Code: (int)axis, Device: id, Position: new Vector2(value, 0)));

    public void PostFocus(bool focused) => Enqueue(new InputEvent(InputEventKind.Focus, Down: focused));

    public void PostText(string typed)
    {
        if (!string.IsNullOrEmpty(typed))
            Enqueue(new InputEvent(InputEventKind.Text, Text: typed));
    }
}
