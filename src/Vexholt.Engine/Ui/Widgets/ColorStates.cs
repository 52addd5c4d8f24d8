using System.Numerics;

namespace Vexholt.Engine.Ui;

/// <summary>Colours multiplied into a control's graphic in each of its states, and how long a change takes (real seconds).</summary>
public record struct ColorStates(Vector4 Normal, Vector4 Highlighted, Vector4 Pressed, Vector4 Selected, Vector4 Disabled, float FadeSeconds)
{
    public static ColorStates Default => new(
        Vector4.One,
        new Vector4(0.96f, 0.96f, 0.96f, 1),
        new Vector4(0.78f, 0.78f, 0.78f, 1),
        new Vector4(0.96f, 0.96f, 0.96f, 1),
        new Vector4(0.78f, 0.78f, 0.78f, 0.5f),
        0.1f);
}

public enum ControlState : byte
{
    Normal,
    Highlighted,
    Pressed,
    Selected,
    Disabled,
}
