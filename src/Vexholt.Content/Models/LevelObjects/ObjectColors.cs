using Vexholt.Engine.Graphics;

namespace Vexholt.Content.Models.LevelObjects;

/// <summary>
/// Colours of the level machinery. What is shot, kicked or stood on is bright and saturated (hazard red, signal
/// yellow, switch cyan and green) against the outpost's muted scenery; frames and housings keep to dark iron.
/// </summary>
public static class ObjectColors
{
    public static readonly Color HazardRed = Color.Hex("#e0432c");
    public static readonly Color HazardRedDark = Color.Hex("#8f2419");
    public static readonly Color Signal = Color.Hex("#ffc72e");
    public static readonly Color SignalDark = Color.Hex("#b07a12");
    public static readonly Color Steel = Color.Hex("#8a93a6");
    public static readonly Color SteelLight = Color.Hex("#b9c3d6");
    public static readonly Color Iron = Color.Hex("#3f4350");
    public static readonly Color IronDark = Color.Hex("#2a2c36");
    public static readonly Color Timber = Color.Hex("#c9874a");
    public static readonly Color TimberDark = Color.Hex("#80522e");
    public static readonly Color SwitchCyan = Color.Hex("#3fe0ff");
    public static readonly Color SwitchGreen = Color.Hex("#5dff7a");
    public static readonly Color Copper = Color.Hex("#d27a3c");
    public static readonly Color Porcelain = Color.Hex("#e8e2d4");
    public static readonly Color Screen = Color.Hex("#7dffb0");
}
