using SDL;

namespace Vexholt.Playtest.Scripts;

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
public readonly record struct Control(ControlKind Kind, string Name, SDL_Scancode Scancode = SDL_Scancode.SDL_SCANCODE_UNKNOWN)
{
    public static readonly string[] MouseNames = ["MouseLeft", "MouseRight", "MouseMiddle"];

    public static readonly string[] PadNames =
    [
        "PadA", "PadB", "PadX", "PadY", "PadUp", "PadDown", "PadLeft", "PadRight",
        "PadStart", "PadBack", "PadLB", "PadRB", "PadLT", "PadRT", "PadLS", "PadRS",
    ];

    public static bool TryParse(string name, out Control control)
    {
        foreach (var mouse in MouseNames)
            if (string.Equals(name, mouse, StringComparison.OrdinalIgnoreCase))
            {
                control = new Control(ControlKind.Mouse, mouse);
                return true;
            }
        foreach (var pad in PadNames)
            if (string.Equals(name, pad, StringComparison.OrdinalIgnoreCase))
            {
                control = new Control(ControlKind.Pad, pad);
                return true;
            }
        var scancode = SDL3.SDL_GetScancodeFromName(name);
        control = new Control(ControlKind.Key, name, scancode);
        return scancode != SDL_Scancode.SDL_SCANCODE_UNKNOWN;
    }
}
