namespace Vexholt.Content.Screens;

/// <summary>Icons of the in-level screens that the kit's sheet lacks.</summary>
public enum ScreenIcon
{
    Skull,
    Clock,
    Restart,
    Exit,
    Hand,
    Controls,
}
