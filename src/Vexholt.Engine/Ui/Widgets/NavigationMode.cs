namespace Vexholt.Engine.Ui;

public enum NavigationMode : byte
{
    /// <summary>Never focused by navigation or the pointer (code still may).</summary>
    None,

    /// <summary>The nearest interactable control in the direction of the step.</summary>
    Automatic,

    /// <summary>Only the links set on the control.</summary>
    Explicit,
}
