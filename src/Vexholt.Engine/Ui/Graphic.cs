using System.Numerics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Ui;

/// <summary>Something a widget draws: a picture or a label. It also decides whether its widget catches the pointer.</summary>
public abstract class Graphic : Component
{
    /// <summary>Colour, RGBA 0 to 1; multiplies the picture.</summary>
    public Vector4 Color = Vector4.One;

    /// <summary>Whether the pointer lands on this graphic (and so on its node and the handlers above it).</summary>
    public bool CatchesPointer = true;

    /// <summary>A second colour multiplied in by the control that owns this graphic (its normal, pressed, disabled... colours).</summary>
    public Vector4 StateTint { get; set; } = Vector4.One;

    /// <summary>Draws the graphic with its colour multiplied by <paramref name="multiplier"/>.</summary>
    protected internal abstract void Paint(UiPainter painter, Widget widget, Vector4 multiplier);

    /// <summary>The size this graphic would like on one axis (0 x, 1 y), in units; the widget's width is known when y is asked.</summary>
    protected internal virtual float PreferredSize(int axis, Widget widget) => 0f;
}
