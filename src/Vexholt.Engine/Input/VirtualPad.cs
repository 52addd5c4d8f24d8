using System.Numerics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Input;

/// <summary>
/// The one gamepad the game reads: the active real gamepad and the on-screen controls together. A button is held
/// while either holds it; a stick reads whichever of the two is pushed further; a trigger the further pulled.
/// On-screen controls set their values with <see cref="SetScreenButton"/> and <see cref="SetScreenStick"/>; like a
/// device's, the change reaches the game at the next frame's input, and a press and release in between still counts.
/// </summary>
public sealed class VirtualPad
{
    const byte FromGamepad = 1;
    const byte FromScreen = 2;

    static readonly int ButtonCount = Enum.GetValues<GamepadButton>().Length;

    readonly InputSystem input;
    readonly Clock clock;
    readonly ButtonStates buttons = new(ButtonCount);
    readonly byte[] sources = new byte[ButtonCount];
    Vector2 screenLeft;
    Vector2 screenRight;

    internal VirtualPad(InputSystem input, Clock clock)
    {
        this.input = input;
        this.clock = clock;
    }

    /// <summary>The real gamepad feeding the pad now: the last one used; none when no pad is connected.</summary>
    public Gamepad? Gamepad { get; private set; }

    public bool IsHeld(GamepadButton button) => buttons.IsHeld((int)button, clock.InStep);
    public bool WentDown(GamepadButton button) => buttons.WentDown((int)button, clock.InStep);
    public bool WentUp(GamepadButton button) => buttons.WentUp((int)button, clock.InStep);
    public bool AnyHeld => buttons.AnyHeld(clock.InStep);
    public bool AnyWentDown => buttons.AnyWentDown(clock.InStep);

    /// <summary>-1..1 each way, y up.</summary>
    public Vector2 LeftStick => Further(Gamepad?.LeftStick ?? Vector2.Zero, screenLeft);

    public Vector2 RightStick => Further(Gamepad?.RightStick ?? Vector2.Zero, screenRight);

    /// <summary>The right stick is out of its dead zone.</summary>
    public bool IsRightStickOut => RightStick != Vector2.Zero;

    /// <summary>0..1; an on-screen trigger button reads as fully pulled.</summary>
    public float LeftTrigger => Math.Max(Gamepad?.LeftTrigger ?? 0f, IsScreenHeld(GamepadButton.LeftTrigger) ? 1f : 0f);

    public float RightTrigger => Math.Max(Gamepad?.RightTrigger ?? 0f, IsScreenHeld(GamepadButton.RightTrigger) ? 1f : 0f);

    /// <summary>The d-pad as -1, 0 or 1 on each axis, y up; a diagonal is (1, 1), not normalised.</summary>
    public Vector2 DPad => new(
        (IsHeld(GamepadButton.DPadRight) ? 1 : 0) - (IsHeld(GamepadButton.DPadLeft) ? 1 : 0),
        (IsHeld(GamepadButton.DPadUp) ? 1 : 0) - (IsHeld(GamepadButton.DPadDown) ? 1 : 0));

    /// <summary>Where the player is steering: per axis, the left stick or the d-pad, whichever is pushed further.</summary>
    public Vector2 Direction
    {
        get
        {
            var stick = LeftStick;
            var pad = DPad;
            return new Vector2(Math.Abs(pad.X) > Math.Abs(stick.X) ? pad.X : stick.X,
                Math.Abs(pad.Y) > Math.Abs(stick.Y) ? pad.Y : stick.Y);
        }
    }

    /// <summary>An on-screen button holds or lets go of a pad button, from the next frame on.</summary>
    public void SetScreenButton(GamepadButton button, bool held) =>
        input.Enqueue(new InputEvent(InputEventKind.ScreenButton, Code: (int)button, Down: held));

    /// <summary>An on-screen stick sets a stick, -1..1 each way with y up (longer vectors are shortened to 1).</summary>
    public void SetScreenStick(PadStick stick, Vector2 value) =>
        input.Enqueue(new InputEvent(InputEventKind.ScreenStick, Code: (int)stick, Position: value));

    // ---- fed by the input system while it applies events

    bool IsScreenHeld(GamepadButton button) => (sources[(int)button] & FromScreen) != 0;

    internal void ApplyScreenButton(GamepadButton button, bool held) => SetSource((int)button, FromScreen, held);

    internal void ApplyScreenStick(PadStick stick, Vector2 value)
    {
        if (!float.IsFinite(value.X) || !float.IsFinite(value.Y))
            value = Vector2.Zero;
        if (value.LengthSquared() > 1f)
            value = Vector2.Normalize(value);
        if (stick == PadStick.Left)
            screenLeft = value;
        else
            screenRight = value;
    }

    internal void ReleaseScreen()
    {
        for (var i = 0; i < ButtonCount; i++)
            SetSource(i, FromScreen, false);
        screenLeft = screenRight = Vector2.Zero;
    }

    internal void ApplyGamepadButton(Gamepad pad, GamepadButton button, bool held)
    {
        if (pad == Gamepad)
            SetSource((int)button, FromGamepad, held);
    }

    /// <summary>Makes another gamepad (or none) the one that feeds the pad, handing over held buttons.</summary>
    internal void UseGamepad(Gamepad? pad)
    {
        if (pad == Gamepad)
            return;
        Gamepad = pad;
        for (var i = 0; i < ButtonCount; i++)
            SetSource(i, FromGamepad, pad is not null && pad.Buttons.IsPhysicallyHeld(i));
    }

    internal void BeginFrame() => buttons.BeginFrame();
    internal void BeginStep() => buttons.BeginStep();
    internal void EndFrame(bool timeStopped) => buttons.EndFrame(timeStopped);

    void SetSource(int button, byte source, bool held)
    {
        var before = sources[button];
        var after = (byte)(held ? before | source : before & ~source);
        sources[button] = after;
        if (before == 0 && after != 0)
            buttons.Press(button);
        else if (before != 0 && after == 0)
            buttons.Release(button);
    }

    static Vector2 Further(Vector2 a, Vector2 b) => b.LengthSquared() > a.LengthSquared() ? b : a;
}
