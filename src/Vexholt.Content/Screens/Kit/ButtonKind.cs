namespace Vexholt.Content.Screens.Kit;

public enum ButtonKind
{
    /// <summary>Amber, for the action a screen is about.</summary>
    Primary,

    /// <summary>Slate with a light edge, for the others.</summary>
    Secondary,
}
