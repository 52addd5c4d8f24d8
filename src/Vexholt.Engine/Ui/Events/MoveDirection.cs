namespace Vexholt.Engine.Ui;

/// <summary>A navigation step by keys, d-pad or stick.</summary>
public enum MoveDirection : byte
{
    None,
    Up,
    Down,
    Left,
    Right,
}
