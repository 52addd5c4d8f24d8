namespace Vexholt.Engine.Ui;

/// <summary>Units kept free inside a layout group's edges.</summary>
public record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public Padding(float all) : this(all, all, all, all) { }

    public Padding(float horizontal, float vertical) : this(horizontal, horizontal, vertical, vertical) { }

    public readonly float Horizontal => Left + Right;
    public readonly float Vertical => Top + Bottom;

    /// <summary>Total on an axis (0 x, 1 y).</summary>
    public readonly float Along(int axis) => axis == 0 ? Horizontal : Vertical;

    /// <summary>The padding at an axis's low end (left, or bottom).</summary>
    public readonly float Low(int axis) => axis == 0 ? Left : Bottom;
}
