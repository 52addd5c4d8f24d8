using System.Numerics;
using System.Text;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Input;

/// <summary>
/// Keyboard, mouse, fingers and gamepads as the game sees them. The host posts what the devices did
/// (<see cref="PostKey"/> and the other Post methods, see InputSystem.Post.cs); the events wait in order until the
/// next frame's input phase, so every reader in a frame sees the same state.
/// A press shorter than a frame still counts: it reads as held, and as gone down, until one step has seen it, and
/// frame queries see it for the whole frame it arrived in; while time is stopped it lasts that one frame.
/// Queries made inside a step answer for the step; all others for the frame.
/// </summary>
public sealed partial class InputSystem : WorldSystem
{
    static readonly int KeyCount = Enum.GetValues<Key>().Length;
    static readonly int MouseButtonCount = Enum.GetValues<MouseButton>().Length;

    readonly ButtonStates keys = new(KeyCount);
    readonly ButtonStates mouseButtons = new(MouseButtonCount);
    readonly TouchTracker touches = new();
    readonly TouchTracker pointers = new();
    readonly List<Gamepad> gamepads = [];
    readonly List<InputEvent> queue = [];
    readonly List<InputEvent> applying = [];
    readonly StringBuilder text = new();
    string? textThisFrame;
    Vector2 mouseDelta;
    Vector2 scroll;

    internal InputSystem(World world) : base(world)
    {
        Pad = new VirtualPad(this, world.Clock);
    }

    Clock Clock => World.Clock;

    /// <summary>The active gamepad together with the on-screen controls; what the game's controls read.</summary>
    public VirtualPad Pad { get; }

    /// <summary>Connected gamepads, in the order they came.</summary>
    public IReadOnlyList<Gamepad> Gamepads => gamepads;

    /// <summary>The window has the keyboard. Nothing stays held across a loss.</summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary>Raised at the input phase when the window gains (true) or loses (false) the focus.</summary>
    public event Action<bool>? FocusChanged;

    public event Action<Gamepad>? GamepadConnected;

    /// <summary>Raised after the pad has let go of everything it held.</summary>
    public event Action<Gamepad>? GamepadDisconnected;

    /// <summary>Whether the mouse cursor shows over the window; the host applies it after each frame.</summary>
    public bool CursorVisible { get; set; } = true;

    /// <summary>Whether typed text is wanted (a name field has the focus); the host turns text input on for it.</summary>
    public bool TextInputEnabled { get; set; }

    // ---- keys

    public bool IsHeld(Key key) => keys.IsHeld((int)key, Clock.InStep);
    public bool WentDown(Key key) => keys.WentDown((int)key, Clock.InStep);
    public bool WentUp(Key key) => keys.WentUp((int)key, Clock.InStep);

    /// <summary>Any key or mouse button is held.</summary>
    public bool AnyHeld => keys.AnyHeld(Clock.InStep) || mouseButtons.AnyHeld(Clock.InStep);

    /// <summary>Any key or mouse button went down this frame (this step, inside a step).</summary>
    public bool AnyWentDown => keys.AnyWentDown(Clock.InStep) || mouseButtons.AnyWentDown(Clock.InStep);

    /// <summary>-1, 0 or +1 from the keys of the axis; opposite keys together cancel out.</summary>
    public float Axis(InputAxis axis) => axis switch
    {
        InputAxis.Horizontal => Side(Key.D, Key.Right) - Side(Key.A, Key.Left),
        InputAxis.Vertical => Side(Key.W, Key.Up) - Side(Key.S, Key.Down),
        _ => 0f,
    };

    float Side(Key a, Key b) => IsHeld(a) || IsHeld(b) ? 1f : 0f;

    /// <summary>What was typed this frame; empty when nothing was.</summary>
    public string Text => textThisFrame ??= text.ToString();

    // ---- mouse

    public bool IsHeld(MouseButton button) => mouseButtons.IsHeld((int)button, Clock.InStep);
    public bool WentDown(MouseButton button) => mouseButtons.WentDown((int)button, Clock.InStep);
    public bool WentUp(MouseButton button) => mouseButtons.WentUp((int)button, Clock.InStep);

    /// <summary>Pixels from the top left of the window.</summary>
    public Vector2 MousePosition { get; private set; }

    /// <summary>Pixels the mouse moved since the previous frame.</summary>
    public Vector2 MouseDelta => mouseDelta;

    /// <summary>Wheel notches this frame; y is away from the player, x to the right.</summary>
    public Vector2 Scroll => scroll;

    // ---- touch

    public int TouchCount => touches.Touches.Count;

    /// <summary>The fingers of this frame, in the order they came down.</summary>
    public IReadOnlyList<Touch> Touches => touches.Touches;

    public Touch GetTouch(int index) => touches.Touches[index];

    /// <summary>
    /// The fingers and the mouse's left button (id <see cref="Touch.MouseId"/>), for controls that a finger or a
    /// mouse can work alike.
    /// </summary>
    public IReadOnlyList<Touch> Pointers => pointers.Touches;

    /// <summary>Where the last pointer to act is, in pixels from the top left: the mouse or a finger.</summary>
    public Vector2 PointerPosition { get; private set; }

    // ---- gamepads

    /// <summary>Any button of any connected gamepad is held.</summary>
    public bool AnyGamepadHeld
    {
        get
        {
            foreach (var pad in gamepads)
                if (pad.AnyHeld)
                    return true;
            return false;
        }
    }

    public bool AnyGamepadWentDown
    {
        get
        {
            foreach (var pad in gamepads)
                if (pad.AnyWentDown)
                    return true;
            return false;
        }
    }

    public Gamepad? FindGamepad(int id)
    {
        foreach (var pad in gamepads)
            if (pad.Id == id)
                return pad;
        return null;
    }

    // ---- the frame

    protected internal override void BeginFrame()
    {
        keys.BeginFrame();
        mouseButtons.BeginFrame();
        Pad.BeginFrame();
        foreach (var pad in gamepads)
            pad.Buttons.BeginFrame();
        touches.BeginFrame();
        pointers.BeginFrame();
        mouseDelta = Vector2.Zero;
        scroll = Vector2.Zero;
        text.Clear();
        textThisFrame = null;

        // Handlers may post more; those wait for the next frame.
        applying.AddRange(queue);
        queue.Clear();
        foreach (var e in applying)
            Apply(e);
        applying.Clear();
    }

    protected internal override void BeforeStep()
    {
        keys.BeginStep();
        mouseButtons.BeginStep();
        Pad.BeginStep();
        foreach (var pad in gamepads)
            pad.Buttons.BeginStep();
    }

    protected internal override void EndFrame()
    {
        var stopped = Clock.TimeScale == 0f;
        keys.EndFrame(stopped);
        mouseButtons.EndFrame(stopped);
        Pad.EndFrame(stopped);
        foreach (var pad in gamepads)
            pad.Buttons.EndFrame(stopped);
    }

    /// <summary>On-screen controls die with their scene; what they held is let go.</summary>
    protected internal override void SceneUnloading() => Pad.ReleaseScreen();

    internal void Enqueue(in InputEvent e) => queue.Add(e);

    void Apply(in InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.Key:
                keys.Set(e.Code, e.Down);
                break;
            case InputEventKind.MouseMove:
                mouseDelta += e.Position - MousePosition;
                MousePosition = PointerPosition = e.Position;
                if (mouseButtons.IsPhysicallyHeld((int)MouseButton.Left))
                    pointers.Apply(Touch.MouseId, TouchPhase.Moved, e.Position);
                break;
            case InputEventKind.MouseButton:
                mouseButtons.Set(e.Code, e.Down);
                PointerPosition = MousePosition;
                if (e.Code == (int)MouseButton.Left)
                    pointers.Apply(Touch.MouseId, e.Down ? TouchPhase.Began : TouchPhase.Ended, MousePosition);
                break;
            case InputEventKind.Wheel:
                scroll += e.Position;
                break;
            case InputEventKind.Finger:
                var phase = (TouchPhase)e.Code;
                touches.Apply(e.Device, phase, e.Position);
                pointers.Apply(e.Device, phase, e.Position);
                PointerPosition = e.Position;
                break;
            case InputEventKind.GamepadAdded:
                AddGamepad(e.Device, e.Text ?? "");
                break;
            case InputEventKind.GamepadRemoved:
                RemoveGamepad(e.Device);
                break;
            case InputEventKind.GamepadButton:
                ApplyGamepadButton(e.Device, (GamepadButton)e.Code, e.Down);
                break;
            case InputEventKind.GamepadAxis:
                ApplyGamepadAxis(e.Device, (GamepadAxis)e.Code, e.Position.X);
                break;
            case InputEventKind.Focus:
                ApplyFocus(e.Down);
                break;
            case InputEventKind.Text:
                text.Append(e.Text);
                break;
            case InputEventKind.ScreenButton:
                Pad.ApplyScreenButton((GamepadButton)e.Code, e.Down);
                break;
            case InputEventKind.ScreenStick:
                Pad.ApplyScreenStick((PadStick)e.Code, e.Position);
                break;
        }
    }

    void AddGamepad(int id, string name)
    {
        if (FindGamepad(id) is not null)
            return;
        var pad = new Gamepad(Clock, id, name);
        gamepads.Add(pad);
        World.Log.Debug($"Gamepad connected: {pad}");
        Pad.UseGamepad(Pad.Gamepad ?? pad);
        Raise(GamepadConnected, pad);
    }

    void RemoveGamepad(int id)
    {
        if (FindGamepad(id) is not { } pad)
            return;
        pad.ReleaseAll();
        pad.IsConnected = false;
        gamepads.Remove(pad);
        World.Log.Debug($"Gamepad disconnected: {pad}");
        if (Pad.Gamepad == pad)
            Pad.UseGamepad(gamepads.Count > 0 ? gamepads[^1] : null);
        Raise(GamepadDisconnected, pad);
    }

    void ApplyGamepadButton(int id, GamepadButton button, bool down)
    {
        if (FindGamepad(id) is not { } pad)
            return;
        pad.Buttons.Set((int)button, down);
        if (down)
            Pad.UseGamepad(pad);
        Pad.ApplyGamepadButton(pad, button, down);
    }

    void ApplyGamepadAxis(int id, GamepadAxis axis, float value)
    {
        if (FindGamepad(id) is not { } pad)
            return;
        var leftWas = pad.Buttons.IsPhysicallyHeld((int)GamepadButton.LeftTrigger);
        var rightWas = pad.Buttons.IsPhysicallyHeld((int)GamepadButton.RightTrigger);
        pad.SetAxis(axis, value);
        if (pad.IsStickMoved || pad.Buttons.IsPhysicallyHeld((int)GamepadButton.LeftTrigger)
            || pad.Buttons.IsPhysicallyHeld((int)GamepadButton.RightTrigger))
            Pad.UseGamepad(pad);
        ForwardTrigger(pad, GamepadButton.LeftTrigger, leftWas);
        ForwardTrigger(pad, GamepadButton.RightTrigger, rightWas);
    }

    void ForwardTrigger(Gamepad pad, GamepadButton trigger, bool was)
    {
        var now = pad.Buttons.IsPhysicallyHeld((int)trigger);
        if (now != was)
            Pad.ApplyGamepadButton(pad, trigger, now);
    }

    void ApplyFocus(bool focused)
    {
        if (focused == HasFocus)
            return;
        HasFocus = focused;
        if (!focused)
        {
            // Nothing is left held behind the player's back: every key, button and finger lets go now.
            keys.ReleaseAll();
            mouseButtons.ReleaseAll();
            touches.CancelAll();
            pointers.CancelAll();
            foreach (var pad in gamepads)
                pad.ReleaseAll();
            Pad.UseGamepad(null);
            Pad.ReleaseScreen();
            if (gamepads.Count > 0)
                Pad.UseGamepad(gamepads[^1]);
        }
        World.Log.Debug(focused ? "Focus gained" : "Focus lost");
        Raise(FocusChanged, focused);
    }

    void Raise<T>(Action<T>? handler, T argument)
    {
        if (handler is null)
            return;
        foreach (var one in handler.GetInvocationList())
        {
            try
            {
                ((Action<T>)one)(argument);
            }
            catch (Exception e)
            {
                World.ReportFailure(one.Target as Component, e);
            }
        }
    }
}
