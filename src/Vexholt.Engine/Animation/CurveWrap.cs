namespace Vexholt.Engine.Animation;

/// <summary>What a curve gives outside its first and last key.</summary>
public enum CurveWrap : byte
{
    /// <summary>The first key's value before it, the last key's after it.</summary>
    Clamp,

    /// <summary>Repeats the span between the first and the last key.</summary>
    Loop,
}
