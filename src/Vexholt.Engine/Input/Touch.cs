using System.Numerics;

namespace Vexholt.Engine.Input;

/// <summary>One finger (or the mouse, in <see cref="InputSystem.Pointers"/>) as of this frame.</summary>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta, TouchPhase Phase)
{
    /// <summary>The id the mouse's left button has among the pointers.</summary>
    public const int MouseId = -1;

    /// <summary>Pixels from the top left of the window.</summary>
    public Vector2 Position { get; init; } = Position;

    /// <summary>Pixels moved since the previous frame.</summary>
    public Vector2 Delta { get; init; } = Delta;

    public bool IsDown => Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;
}
