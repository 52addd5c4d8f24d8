using System.Numerics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Ui;

/// <summary>How a dropdown's list of options looks when it opens.</summary>
public sealed class DropdownStyle
{
    public Font? Font;
    public float FontSize = 34f;
    public Vector4 TextColor = Vector4.One;

    public Sprite? PanelSprite;
    public Vector4 PanelColor = new(0.1f, 0.12f, 0.15f, 1);
    public float PanelBorderScale = 1f;

    /// <summary>Units between the panel's edge and the items.</summary>
    public float PanelPadding = 8f;

    /// <summary>Units kept free around the items inside the scrolling window, room for a focus decoration.</summary>
    public float ItemInset;

    public Sprite? ItemSprite;
    public Vector4 ItemColor = new(1, 1, 1, 0);
    public ColorStates ItemColors = ColorStates.Default;
    public float ItemHeight = 64f;
    public float ItemSpacing = 4f;

    /// <summary>Marks the chosen option.</summary>
    public Sprite? CheckSprite;
    public Vector4 CheckColor = Vector4.One;

    /// <summary>Beyond this many options the list scrolls.</summary>
    public int MaxVisibleItems = 6;

    /// <summary>Called on each item node as it is built, to add decoration such as a focus frame.</summary>
    public Action<Node>? DecorateItem;
}
