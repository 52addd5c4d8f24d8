using System.Numerics;

namespace Vexholt.Engine.Ui;

/// <summary>
/// The state the on-screen controls give the game's virtual pad: buttons held (by any number of controls and
/// fingers at once) and two sticks, each with whether it is out of its dead zone. <see cref="Enabled"/> switches
/// every on-screen control on or off together.
/// </summary>
public sealed class TouchPad
{
    readonly int[] holds = new int[Enum.GetValues<PadControl>().Length];
    readonly Vector2[] sticks = new Vector2[2];
    readonly bool[] active = new bool[2];

    /// <summary>The on-screen controls show and take touches.</summary>
    public bool Enabled { get; set; } = true;

    public bool IsHeld(PadControl control) => holds[(int)control] > 0;

    /// <summary>-1 to 1 on each axis, y up; zero inside the dead zone.</summary>
    public Vector2 Stick(PadStick stick) => sticks[(int)stick];

    /// <summary>The stick is pushed out of its dead zone.</summary>
    public bool IsStickActive(PadStick stick) => active[(int)stick];

    internal void Hold(PadControl control) => holds[(int)control]++;

    internal void Let(PadControl control)
    {
        if (holds[(int)control] > 0)
            holds[(int)control]--;
    }

    internal void SetStick(PadStick stick, Vector2 value, bool outOfDeadZone)
    {
        sticks[(int)stick] = value;
        active[(int)stick] = outOfDeadZone;
    }
}
