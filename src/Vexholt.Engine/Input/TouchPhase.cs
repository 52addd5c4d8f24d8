namespace Vexholt.Engine.Input;

public enum TouchPhase
{
    /// <summary>The finger came down this frame.</summary>
    Began,

    Moved,
    Stationary,

    /// <summary>The finger lifted; it is gone next frame.</summary>
    Ended,

    /// <summary>The system took the finger away (focus lost); it is gone next frame.</summary>
    Canceled,
}
