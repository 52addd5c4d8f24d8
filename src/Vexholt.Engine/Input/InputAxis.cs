namespace Vexholt.Engine.Input;

/// <summary>The keyboard's two movement axes, each -1, 0 or +1 with no smoothing.</summary>
public enum InputAxis
{
    /// <summary>D or Right arrow +1, A or Left arrow -1.</summary>
    Horizontal,

    /// <summary>W or Up arrow +1, S or Down arrow -1.</summary>
    Vertical,
}
