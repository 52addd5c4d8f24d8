using System.Numerics;

namespace Vexholt.Engine.Input;

enum InputEventKind : byte
{
    Key,
    MouseMove,
    MouseButton,
    Wheel,
    Finger,
    GamepadAdded,
    GamepadRemoved,
    GamepadButton,
    GamepadAxis,
    Focus,
    Text,
    ScreenButton,
    ScreenStick,
}

/// <summary>One thing a device did, queued until the next frame's input phase.</summary>
readonly record struct InputEvent(
    InputEventKind Kind,
    int Code = 0,
    int Device = 0,
    bool Down = false,
    Vector2 Position = default,
    string? Text = null);
