using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Ui;

/// <summary>Settings shared by a widget and everything below it: a fade, whether its controls work, and whether it catches the pointer.</summary>
public sealed class WidgetGroup : Component
{
    /// <summary>Multiplies the alpha of everything drawn below, 0 to 1.</summary>
    public float Alpha = 1f;

    /// <summary>When false, every control below is as if not interactable.</summary>
    public bool Interactable = true;

    /// <summary>When false, nothing below catches the pointer; it passes through to what lies beneath.</summary>
    public bool CatchesPointer = true;

    /// <summary>Whether every group from <paramref name="node"/> up lets its controls work.</summary>
    public static bool AllowsInteraction(Node node)
    {
        for (var n = node; n is not null; n = n.Parent)
        {
            var components = n.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is WidgetGroup { Enabled: true, Interactable: false, IsDestroyed: false })
                    return false;
        }
        return true;
    }
}
