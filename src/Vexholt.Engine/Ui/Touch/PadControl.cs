namespace Vexholt.Engine.Ui;

/// <summary>A button of the virtual pad that on-screen controls press.</summary>
public enum PadControl : byte
{
    South,
    East,
    West,
    North,
    DpadUp,
    DpadDown,
    DpadLeft,
    DpadRight,
    LeftShoulder,
    RightShoulder,
    LeftTrigger,
    RightTrigger,
    Start,
    Back,
}

/// <summary>A stick of the virtual pad.</summary>
public enum PadStick : byte
{
    Left,
    Right,
}
