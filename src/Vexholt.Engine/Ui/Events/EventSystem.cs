using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Ui;

/// <summary>
/// The scene's door to interface input: while one is active, the interface takes pointer, key and gamepad input and
/// keeps a focus. Every scene places one on a node named "EventSystem". The focus itself belongs to the world's
/// interface, so it is the same whichever event system asks.
/// </summary>
public sealed class EventSystem : Component
{
    /// <summary>Window pixels a pointer must move from its press before a drag begins.</summary>
    public float DragThreshold = 10f;

    /// <summary>Real seconds a navigation direction is held before it repeats.</summary>
    public float RepeatDelay = 0.4f;

    /// <summary>Real seconds between repeats while it stays held.</summary>
    public float RepeatInterval = 0.12f;

    public Node? Focused => World.Ui.Focused;

    /// <summary>Gives the focus to a node (or to none) from code; the node need not be interactable.</summary>
    public void Focus(Node? node) => World.Ui.Focus(node, FocusCause.Code);

    protected internal override void OnEnable() => World.Ui.AddEventSystem(this);

    protected internal override void OnDisable() => World.Ui.RemoveEventSystem(this);
}
