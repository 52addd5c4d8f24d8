using Vexholt.Engine.Graphics;

namespace Vexholt.Content.Models.Scenery;

/// <summary>Colours the outpost adds to the kit's palette. Things to stand on or use stay warm and bright.</summary>
public static class SceneryColors
{
    /// <summary>Deck planks and ladder rungs: the brightest wood, since they are walked and climbed.</summary>
    public static readonly Color Deck = Color.Hex("#e0a864");
    public static readonly Color DeckDark = Color.Hex("#9c6236");

    /// <summary>Old, weathered timber of walls and posts one cannot use.</summary>
    public static readonly Color Timber = Color.Hex("#7d5a45");
    public static readonly Color TimberDark = Color.Hex("#4f3a33");

    public static readonly Color Canvas = Color.Hex("#b9a98a");
    public static readonly Color CanvasDark = Color.Hex("#7f735f");
    public static readonly Color Banner = Color.Hex("#c8503a");
    public static readonly Color Rope = Color.Hex("#a58b62");

    /// <summary>Stars: a gold that reads against every part of the dusk sky.</summary>
    public static readonly Color Star = Color.Hex("#ffd34d");
    public static readonly Color StarDeep = Color.Hex("#e59a1f");

    public static readonly Color Ember = Color.Hex("#ff8a3a");
    public static readonly Color Flame = Color.Hex("#ffc15a");
    public static readonly Color Ash = Color.Hex("#3a3333");
}
