using System.Numerics;
using Vexholt.Engine.Input;

namespace Vexholt.Engine.Ui;

/// <summary>
/// What the on-screen controls hold: pad buttons (by any number of controls and fingers at once) and the two
/// sticks, each with whether it is out of its dead zone. Every change is passed on to the world's
/// <see cref="VirtualPad"/>, which the game reads. <see cref="Enabled"/> switches every on-screen control on or off together.
/// </summary>
public sealed class TouchPad
{
    readonly int[] holds = new int[Enum.GetValues<GamepadButton>().Length];
    readonly Vector2[] sticks = new Vector2[2];
    readonly bool[] active = new bool[2];
    readonly Func<VirtualPad?> pad;

    internal TouchPad(Func<VirtualPad?> pad) => this.pad = pad;

    /// <summary>The on-screen controls show and take touches.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>The scene's on-screen controls are placed and drawn; false again when the scene goes.</summary>
    public bool IsSetUp { get; private set; }

    /// <summary>Raised once a scene, when its on-screen controls are set up; whatever points at them waits for it.</summary>
    public event Action? SetUpFinished;

    /// <summary>Called by whoever lays out the scene's controls, once they all are; later calls in the scene do nothing.</summary>
    public void FinishSetUp()
    {
        if (IsSetUp)
            return;
        IsSetUp = true;
        SetUpFinished?.Invoke();
    }

    internal void SceneUnloading() => IsSetUp = false;

    public bool IsHeld(GamepadButton button) => holds[(int)button] > 0;

    /// <summary>-1 to 1 on each axis, y up; zero inside the dead zone.</summary>
    public Vector2 Stick(PadStick stick) => sticks[(int)stick];

    /// <summary>The stick is pushed out of its dead zone.</summary>
    public bool IsStickActive(PadStick stick) => active[(int)stick];

    internal void Hold(GamepadButton button)
    {
        if (holds[(int)button]++ == 0)
            pad()?.SetScreenButton(button, true);
    }

    internal void Let(GamepadButton button)
    {
        if (holds[(int)button] == 0)
            return;
        if (--holds[(int)button] == 0)
            pad()?.SetScreenButton(button, false);
    }

    internal void SetStick(PadStick stick, Vector2 value, bool outOfDeadZone)
    {
        var changed = sticks[(int)stick] != value;
        sticks[(int)stick] = value;
        active[(int)stick] = outOfDeadZone;
        if (changed)
            pad()?.SetScreenStick(stick, value);
    }
}
