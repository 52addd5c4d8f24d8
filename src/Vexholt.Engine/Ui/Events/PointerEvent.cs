using System.Numerics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Ui;

/// <summary>What a pointer did. One object per pointer is reused for all its events; copy what must outlive the call.</summary>
public sealed class PointerEvent
{
    /// <summary>The mouse is pointer <see cref="UiInput.Mouse"/>; fingers have their own ids, 0 and up.</summary>
    public int Pointer { get; internal set; }

    public bool IsTouch => Pointer != UiInput.Mouse;

    /// <summary>Window pixels, origin bottom left, y up.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Where the pointer went down, in window pixels (y up).</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Movement since the pointer's previous event, in window pixels.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Wheel notches; positive scrolls the content up (towards its start).</summary>
    public float Wheel { get; internal set; }

    /// <summary>The node under the pointer when the event happened, or null.</summary>
    public Node? Hit { get; internal set; }

    /// <summary>The node that took the press, also while the pointer is elsewhere.</summary>
    public Node? PressTarget { get; internal set; }
}
