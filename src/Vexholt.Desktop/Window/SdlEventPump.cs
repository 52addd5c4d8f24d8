/*
 * Turns SDL events into calls on the engine and the host. Pump takes one event at a time off SDL's
 * queue and hands it to Handle, which picks a route by event type: input posts go to the
 * InputSystem, gamepad events to SdlGamepads, and host matters out through the three C# events.
 * Mouse and finger positions are converted to drawable pixels on the way, using the window's
 * current density and size. The finger table is the one piece of state kept here between events,
 * so a finger's down, motion and up must pass through the same pump.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using SDL;
using Vexholt.Engine.Input;
using Vexholt.Engine.Scenes;
using static SDL.SDL3;

namespace Vexholt.Desktop.Window;

/// <summary>
/// Drains the device layer's event queue between frames: keys, mouse, fingers and gamepads go to the engine's
/// input; quitting, closing, focus and the full-screen keys go to the host.
/// </summary>
sealed unsafe class SdlEventPump(SdlWindow window, InputSystem input, SdlGamepads gamepads)
{
    /// <summary>
    /// Holds an entry from finger down until up or cancel. With fingers 1 and 2 down, lifting the
    /// first frees 1, and the next finger to land gets 1 again.
    /// </summary>
    readonly FingerIds fingers = new();

    /// <summary>The process was asked to end (the desktop's quit) or the window's close button was pressed.</summary>
    public event Action<SaveReason>? QuitRequested;

    /// <summary>
    /// Raised with true on gain and false on loss, after the input system has been told of the same
    /// change.
    /// </summary>
    public event Action<bool>? FocusChanged;

    /// <summary>F11 or Alt+Enter.</summary>
    public event Action? FullScreenToggled;

    /// <summary>
    /// Runs until the queue is empty, so handlers of the events above run inside this call. SDL
    /// wants events polled on the thread that started its video side.
    /// </summary>
    public void Pump()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
            Handle(e);
    }

    void Handle(in SDL_Event e)
    {
        // There is no default case: event types not listed are dropped.
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                QuitRequested?.Invoke(SaveReason.Quit);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                QuitRequested?.Invoke(SaveReason.WindowClosed);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                input.PostFocus(true);
                FocusChanged?.Invoke(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                input.PostFocus(false);
                FocusChanged?.Invoke(false);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
            case SDL_EventType.SDL_EVENT_KEY_UP:
                Key(e.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                // The text pointer belongs to SDL, so it is copied into a managed string at once.
                // A null pointer gives null and fails the pattern, as does an empty string.
                if (Marshal.PtrToStringUTF8((nint)e.text.text) is { Length: > 0 } typed)
                    input.PostText(typed);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // SDL marks mouse events it makes up from touches with this id. They are skipped
                // because the same touch already arrives as finger events and would count twice.
                if (e.motion.which != SDL_TOUCH_MOUSEID)
                    input.PostMouseMove(Pixels(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                MouseButton(e.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                if (e.wheel.which != SDL_TOUCH_MOUSEID)
                {
                    // A flipped wheel reports both axes with their sign reversed, so both are
                    // multiplied by -1 to undo it.
                    var flip = e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -1f : 1f;
                    input.PostWheel(new Vector2(e.wheel.x, e.wheel.y) * flip);
                }
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                input.PostFinger(fingers.Begin(e.tfinger.fingerID), TouchPhase.Began, FingerPixels(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                // Of gives 0 for a finger whose down was not seen, and real ids start at 1, so
                // motion from an unknown finger posts nothing.
                if (fingers.Of(e.tfinger.fingerID) is var moving and > 0)
                    input.PostFinger(moving, TouchPhase.Moved, FingerPixels(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                // End frees the id as it returns it, so a second up for the same finger gets 0 and
                // is dropped.
                if (fingers.End(e.tfinger.fingerID) is var lifted and > 0)
                    input.PostFinger(lifted, TouchPhase.Ended, FingerPixels(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                if (fingers.End(e.tfinger.fingerID) is var taken and > 0)
                    input.PostFinger(taken, TouchPhase.Canceled, FingerPixels(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                gamepads.Added(e.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                gamepads.Removed(e.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN:
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                gamepads.Button(e.gbutton.which, e.gbutton.button, e.gbutton.down);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                gamepads.Axis(e.gaxis.which, e.gaxis.axis, e.gaxis.value);
                break;
        }
    }

    void Key(in SDL_KeyboardEvent key)
    {
        // A held key posts one press; without this, holding F11 would toggle full screen over and
        // over.
        if (key.repeat)
            return;
        var mapped = SdlKeys.ToKey(key.scancode);
        // The host's own keys never reach the game, so Alt+Enter does not also press a focused button.
        var alt = (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0;
        // The "or" joins the two patterns, not the whole condition, so Alt is required for both
        // Enter keys while F11 works alone.
        if (key.down && (mapped == Engine.Input.Key.F11 || (alt && mapped is Engine.Input.Key.Enter or Engine.Input.Key.KeypadEnter)))
        {
            FullScreenToggled?.Invoke();
            return;
        }
        input.PostKey(mapped, key.down);
    }

    void MouseButton(in SDL_MouseButtonEvent button)
    {
        if (button.which == SDL_TOUCH_MOUSEID)
            return;
        Engine.Input.MouseButton? mapped = button.button switch
        {
            SDL_BUTTON_LEFT => Engine.Input.MouseButton.Left,
            SDL_BUTTON_RIGHT => Engine.Input.MouseButton.Right,
            SDL_BUTTON_MIDDLE => Engine.Input.MouseButton.Middle,
            SDL_BUTTON_X1 => Engine.Input.MouseButton.Back,
            SDL_BUTTON_X2 => Engine.Input.MouseButton.Forward,
            _ => null,
        };
        // The position goes first so that the button lands where the event happened, not at the
        // last motion. An unmapped button still moves the pointer.
        input.PostMouseMove(Pixels(button.x, button.y));
        if (mapped is { } b)
            input.PostMouseButton(b, button.down);
    }

    // Mouse positions come in window units; the engine counts drawable pixels.
    Vector2 Pixels(float x, float y) => new Vector2(x, y) * window.PixelDensity;

    // Fingers come as 0..1 of the window.
    Vector2 FingerPixels(in SDL_TouchFingerEvent finger)
    {
        // The size is read for each event, so a resize takes effect at once: x = 0.5 in a window
        // 1920 pixels wide gives 960.
        var (w, h) = window.PixelSize;
        return new Vector2(finger.x * w, finger.y * h);
    }
}
