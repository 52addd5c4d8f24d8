using System.Numerics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Input;

/// <summary>A connected gamepad. It stays usable after it is unplugged, reading as nothing pressed.</summary>
public sealed class Gamepad
{
    /// <summary>Stick deflection, 0..1, below which a stick reads as centred; the rest is rescaled to 0..1.</summary>
    public const float StickDeadZone = 0.2f;

    /// <summary>Trigger travel, 0..1, at which the trigger counts as a pressed button.</summary>
    public const float TriggerPressAt = 0.5f;

    /// <summary>Trigger travel below which a pressed trigger lets go again; lower than the press, so it does not chatter.</summary>
    public const float TriggerReleaseAt = 0.4f;

    static readonly int ButtonCount = Enum.GetValues<GamepadButton>().Length;

    readonly Clock clock;
    readonly float[] axes = new float[Enum.GetValues<GamepadAxis>().Length];

    internal Gamepad(Clock clock, int id, string name)
    {
        this.clock = clock;
        Id = id;
        Name = name;
        Family = GamepadFamilies.FromName(name);
        Buttons = new ButtonStates(ButtonCount);
    }

    /// <summary>The host's id for the device, unique while it is connected.</summary>
    public int Id { get; }

    public string Name { get; }
    public GamepadFamily Family { get; }
    public bool IsConnected { get; internal set; } = true;

    internal ButtonStates Buttons { get; }

    public bool IsHeld(GamepadButton button) => Buttons.IsHeld((int)button, clock.InStep);
    public bool WentDown(GamepadButton button) => Buttons.WentDown((int)button, clock.InStep);
    public bool WentUp(GamepadButton button) => Buttons.WentUp((int)button, clock.InStep);
    public bool AnyHeld => Buttons.AnyHeld(clock.InStep);
    public bool AnyWentDown => Buttons.AnyWentDown(clock.InStep);

    /// <summary>The axis as the device reports it, with no dead zone.</summary>
    public float RawAxis(GamepadAxis axis) => axes[(int)axis];

    /// <summary>-1..1 each way, y up, centred inside the dead zone.</summary>
    public Vector2 LeftStick => WithDeadZone(axes[(int)GamepadAxis.LeftX], axes[(int)GamepadAxis.LeftY]);

    public Vector2 RightStick => WithDeadZone(axes[(int)GamepadAxis.RightX], axes[(int)GamepadAxis.RightY]);

    /// <summary>0..1.</summary>
    public float LeftTrigger => axes[(int)GamepadAxis.LeftTrigger];

    public float RightTrigger => axes[(int)GamepadAxis.RightTrigger];

    public override string ToString() => $"{Name} ({Family}, #{Id})";

    /// <summary>Records an axis; a trigger crossing its thresholds presses or releases its button.</summary>
    internal void SetAxis(GamepadAxis axis, float value)
    {
        var isTrigger = axis is GamepadAxis.LeftTrigger or GamepadAxis.RightTrigger;
        value = float.IsFinite(value) ? Math.Clamp(value, isTrigger ? 0f : -1f, 1f) : 0f;
        axes[(int)axis] = value;
        if (!isTrigger)
            return;
        var button = (int)(axis == GamepadAxis.LeftTrigger ? GamepadButton.LeftTrigger : GamepadButton.RightTrigger);
        if (value >= TriggerPressAt)
            Buttons.Press(button);
        else if (value < TriggerReleaseAt)
            Buttons.Release(button);
    }

    internal void ReleaseAll()
    {
        Array.Clear(axes);
        Buttons.ReleaseAll();
    }

    /// <summary>Out of the dead zone, in any direction.</summary>
    internal bool IsStickMoved => LeftStick != Vector2.Zero || RightStick != Vector2.Zero;

    internal static Vector2 WithDeadZone(float x, float y)
    {
        var v = new Vector2(x, y);
        var length = v.Length();
        if (length <= StickDeadZone)
            return Vector2.Zero;
        var scaled = Math.Min(1f, (length - StickDeadZone) / (1f - StickDeadZone));
        return v * (scaled / length);
    }
}
