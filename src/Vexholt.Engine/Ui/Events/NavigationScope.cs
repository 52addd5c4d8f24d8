using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Ui;

/// <summary>
/// Keeps automatic navigation among the controls below this node. A modal scope (a dialog) also takes navigation
/// while it is the topmost one: a step or confirm with the focus outside it, or with no focus, lands on
/// <see cref="DefaultFocus"/>.
/// </summary>
public sealed class NavigationScope : Component
{
    public bool Modal = true;

    /// <summary>The control that takes the focus when the scope opens and whenever navigation finds no focus inside.</summary>
    public Focusable? DefaultFocus;

    /// <summary>Focuses <see cref="DefaultFocus"/> when the scope starts.</summary>
    public bool FocusOnStart = true;

    internal long EnableSerial;

    protected internal override void OnEnable() => World.Ui.AddScope(this);

    protected internal override void OnDisable() => World.Ui.RemoveScope(this);

    protected internal override void OnStart()
    {
        if (FocusOnStart && DefaultFocus.Exists())
            World.Ui.Focus(DefaultFocus.Node, FocusCause.Code);
    }

    /// <summary>Whether a node lies inside this scope.</summary>
    public bool Holds(Node? node) => node is not null && (node == Node || node.IsDescendantOf(Node));

    /// <summary>The nearest scope at or above a node.</summary>
    public static NavigationScope? Of(Node node)
    {
        for (var n = node; n is not null; n = n.Parent)
            if (n.Get<NavigationScope>() is { Enabled: true } scope)
                return scope;
        return null;
    }
}
