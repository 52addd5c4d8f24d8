using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Ui;

public enum FitMode : byte
{
    /// <summary>The size is left as set.</summary>
    None,
    Min,
    Preferred,
}

/// <summary>Sizes a widget to its content (its layout group's or graphic's wish), about its pivot, each frame.</summary>
public sealed class SizeFit : Component
{
    public FitMode Horizontal;
    public FitMode Vertical = FitMode.Preferred;

    public FitMode Along(int axis) => axis == 0 ? Horizontal : Vertical;
}
