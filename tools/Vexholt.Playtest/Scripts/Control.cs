/*
 * Resolves a control name from a script to a mouse button, a gamepad button or a key, tagged with
 * its kind. TryParse searches the mouse table, then the pad table, and leaves any other name to
 * the key lookup. The same two tables supply the lists of mouse and pad names, so an entry added
 * to one is both parsed and listed.
 */
using Vexholt.Desktop.Window;
using Vexholt.Engine.Input;

namespace Vexholt.Playtest.Scripts;

/// <summary>
/// Read this before the button fields: those that do not apply keep their defaults, so a key
/// control still has Mouse equal to Left and Pad equal to A.
/// </summary>
public enum ControlKind
{
    Key,
    Mouse,
    Pad,
}

/// <summary>
/// A key, mouse button or gamepad button as a script names it: keys by their SDL names ("D", "Space",
/// "Left Shift", "Return"), the mouse as MouseLeft, MouseRight, MouseMiddle, and the pad as PadA..PadY,
/// PadUp/Down/Left/Right, PadStart, PadBack, PadLB, PadRB, PadLT, PadRT, PadLS, PadRS.
/// </summary>
public readonly record struct Control(ControlKind Kind, string Name, Key Key = Key.None,
    MouseButton Mouse = MouseButton.Left, GamepadButton Pad = GamepadButton.A)
{
    static readonly (string Name, MouseButton Button)[] MouseButtons =
        [("MouseLeft", MouseButton.Left), ("MouseRight", MouseButton.Right), ("MouseMiddle", MouseButton.Middle)];

    static readonly (string Name, GamepadButton Button)[] PadButtons =
    [
        ("PadA", GamepadButton.A), ("PadB", GamepadButton.B), ("PadX", GamepadButton.X), ("PadY", GamepadButton.Y),
        ("PadUp", GamepadButton.DPadUp), ("PadDown", GamepadButton.DPadDown),
        ("PadLeft", GamepadButton.DPadLeft), ("PadRight", GamepadButton.DPadRight),
        ("PadStart", GamepadButton.Start), ("PadBack", GamepadButton.Back),
        ("PadLB", GamepadButton.LeftShoulder), ("PadRB", GamepadButton.RightShoulder),
        ("PadLT", GamepadButton.LeftTrigger), ("PadRT", GamepadButton.RightTrigger),
        ("PadLS", GamepadButton.LeftStick), ("PadRS", GamepadButton.RightStick),
    ];

    public static IEnumerable<string> MouseNames => MouseButtons.Select(b => b.Name);

    public static IEnumerable<string> PadNames => PadButtons.Select(b => b.Name);

    public static bool TryParse(string name, out Control control)
    {
        foreach (var (mouseName, button) in MouseButtons)
            if (string.Equals(name, mouseName, StringComparison.OrdinalIgnoreCase))
            {
                // Stores the table's spelling, so "mouseleft" and "MouseLeft" give equal records.
                control = new Control(ControlKind.Mouse, mouseName, Mouse: button);
                return true;
            }
        foreach (var (padName, button) in PadButtons)
            if (string.Equals(name, padName, StringComparison.OrdinalIgnoreCase))
            {
                control = new Control(ControlKind.Pad, padName, Pad: button);
                return true;
            }
        // A key keeps the name as passed in, and Name counts in record equality, so compare Key to
        // tell whether two controls mean the same key.
        var key = KeyNames.FromName(name);
        control = new Control(ControlKind.Key, name, key);
        // On false, control is still filled in, as kind Key with Key.None.
        return key != Key.None;
    }
}
