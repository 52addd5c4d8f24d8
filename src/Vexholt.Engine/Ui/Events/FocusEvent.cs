using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Ui;

/// <summary>Why the focus moved.</summary>
public enum FocusCause : byte
{
    /// <summary>Navigation by keys or gamepad.</summary>
    Move,

    /// <summary>A mouse click or a touch.</summary>
    Pointer,

    /// <summary>A call from game code.</summary>
    Code,
}

/// <summary>A change of focus, as told to the node that lost it and the one that gained it.</summary>
public sealed class FocusEvent
{
    public FocusCause Cause { get; internal set; }
    public Node? Previous { get; internal set; }
    public Node? Next { get; internal set; }
}
