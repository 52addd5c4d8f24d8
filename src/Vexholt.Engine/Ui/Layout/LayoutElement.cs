using System.Numerics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Ui;

/// <summary>Overrides what a widget tells layout groups about its size. A negative value leaves that one alone.</summary>
public sealed class LayoutElement : Component
{
    public Vector2 MinSize = new(-1, -1);
    public Vector2 PreferredSize = new(-1, -1);

    /// <summary>Share of the space left over, relative to the siblings' shares.</summary>
    public Vector2 FlexibleSize = new(-1, -1);

    /// <summary>The parent's group leaves this widget out and does not place it.</summary>
    public bool IgnoreLayout;
}
