using Vexholt.Engine.Graphics;

namespace Vexholt.Content.Models.Machines;

/// <summary>
/// Colours of the machines and hazards. The turret's eye and beam belong to the aliens' magenta family, as every
/// hostile shot does; what the hero can use (the terminal, the tiles' lit symbols) is warm and bright.
/// </summary>
public static class WorldPalette
{
    public static readonly Color Gunmetal = Color.Hex("#4a4f5c");
    public static readonly Color GunmetalLight = Color.Hex("#7c8496");
    public static readonly Color Rail = Color.Hex("#383c47");
    public static readonly Color Hazard = Color.Hex("#e8b43a");
    public static readonly Color HazardDark = Color.Hex("#2a2a2e");
    public static readonly Color Beam = Color.Hex("#ff3ad0");
    public static readonly Color Eye = Color.Hex("#ff5ae0");
    public static readonly Color TerminalCase = Color.Hex("#d9a441");
    public static readonly Color TerminalTrim = Color.Hex("#5b4a3a");
    public static readonly Color Screen = Color.Hex("#43e0ff");
    public static readonly Color Keys = Color.Hex("#2f3340");
    public static readonly Color Sandstone = Color.Hex("#d9b27a");
    public static readonly Color SandstoneDark = Color.Hex("#9c7448");
    public static readonly Color Glyph = Color.Hex("#ffd86a");
    public static readonly Color Shock = Color.Hex("#8fe6ff");
    public static readonly Color Water = Color.Hex("#1c3440");
    public static readonly Color WaterLight = Color.Hex("#3f6878");
}
