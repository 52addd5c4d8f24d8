namespace Vexholt.Engine.Input;

public enum PadStick
{
    /// <summary>Moves the hero.</summary>
    Left,

    /// <summary>Aims.</summary>
    Right,
}
