using System.Numerics;

namespace Vexholt.Gameplay.Ui;

/// <summary>A control's layout as the template made it: a button's offset and size, a stick's offset, ring, knob and range.</summary>
public sealed class DefaultControl
{
    public Vector2 Offset;
    public Vector2 RingSize;
    public Vector2 KnobSize;
    public Vector2 ButtonSize;
    public float KnobRange;
}
