/*
 * Keeps the SDL handles of connected gamepads and translates their events into engine input. The
 * event pump calls Added, Button, Axis and Removed as SDL reports them, and SDL's instance id,
 * cast to int, names the pad in each post. The dictionary of open handles decides whether a pad's
 * arrival or departure is passed on. Dispose belongs before SDL is shut down, while the handles
 * are still valid.
 */
using SDL;
using Vexholt.Engine.Input;
using static SDL.SDL3;

namespace Vexholt.Desktop.Window;

/// <summary>Opens gamepads as they are plugged in, closes them as they go, and tells the engine in its own terms.</summary>
sealed unsafe class SdlGamepads(InputSystem input) : IDisposable
{
    /// <summary>
    /// Handles owned by this class, stored as nint because C# does not allow pointer types as
    /// generic arguments.
    /// </summary>
    readonly Dictionary<SDL_JoystickID, nint> open = [];

    public void Added(SDL_JoystickID id)
    {
        // A repeated arrival is ignored, so a pad is opened and announced once.
        if (open.ContainsKey(id))
            return;
        var pad = SDL_OpenGamepad(id);
        // A pad that fails to open gets no entry, so its later removal is ignored too and the
        // engine hears of neither.
        if (pad == null)
            return;
        open[id] = (nint)pad;
        var name = SDL_GetGamepadName(pad) ?? SDL_GetJoystickNameForID(id) ?? "Gamepad";
        input.PostGamepadAdded((int)id, name);
    }

    public void Removed(SDL_JoystickID id)
    {
        // Taking the entry out first means a handle is closed once and cannot be closed again by
        // Dispose.
        if (!open.Remove(id, out var pad))
            return;
        SDL_CloseGamepad((SDL_Gamepad*)pad);
        input.PostGamepadRemoved((int)id);
    }

    public void Button(SDL_JoystickID id, byte button, bool down)
    {
        // Buttons without an engine counterpart map to null and are dropped.
        if (ToButton((SDL_GamepadButton)button) is { } b)
            input.PostGamepadButton((int)id, b, down);
    }

    /// <summary>Device axes are -32768..32767 with y down; the engine's sticks have y up, its triggers 0..1.</summary>
    public void Axis(SDL_JoystickID id, byte axis, short value)
    {
        // Dividing by 32767 makes full positive travel exactly 1, but -32768 would give about
        // -1.00003, so the low end is held at -1. Triggers report 0 to 32767, which lands in 0..1
        // with no further step.
        var unit = Math.Max(-1f, value / 32767f);
        switch ((SDL_GamepadAxis)axis)
        {
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX: input.PostGamepadAxis((int)id, GamepadAxis.LeftX, unit); break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY: input.PostGamepadAxis((int)id, GamepadAxis.LeftY, -unit); break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX: input.PostGamepadAxis((int)id, GamepadAxis.RightX, unit); break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY: input.PostGamepadAxis((int)id, GamepadAxis.RightY, -unit); break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER: input.PostGamepadAxis((int)id, GamepadAxis.LeftTrigger, unit); break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER: input.PostGamepadAxis((int)id, GamepadAxis.RightTrigger, unit); break;
        }
    }

    /// <summary>
    /// Face buttons are matched by position, so the bottom one is A whatever is printed on it.
    /// </summary>
    static GamepadButton? ToButton(SDL_GamepadButton button) => button switch
    {
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH => GamepadButton.A,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST => GamepadButton.B,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST => GamepadButton.X,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH => GamepadButton.Y,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => GamepadButton.LeftShoulder,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => GamepadButton.RightShoulder,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_STICK => GamepadButton.LeftStick,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_STICK => GamepadButton.RightStick,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START => GamepadButton.Start,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_BACK => GamepadButton.Back,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP => GamepadButton.DPadUp,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN => GamepadButton.DPadDown,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT => GamepadButton.DPadLeft,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT => GamepadButton.DPadRight,
        _ => null,
    };

    public void Dispose()
    {
        // Closes the pads without posting removals to the engine. Clearing the table makes a
        // second call do nothing.
        foreach (var pad in open.Values)
            SDL_CloseGamepad((SDL_Gamepad*)pad);
        open.Clear();
    }
}
