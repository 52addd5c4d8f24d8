using Vexholt.Engine.Graphics;

namespace Vexholt.Content.Models.Map;

/// <summary>
/// The colours of the level map. The ground of each location keeps to muted values so the level tiles, warm and
/// bright, stand out from it; the forest's colours come from the kit's palette.
/// </summary>
public static class MapPalette
{
    /// <summary>The stone of every hexagon's plinth.</summary>
    public static readonly Color Plinth = Color.Hex("#6d6878");
    public static readonly Color PlinthDark = Color.Hex("#3e3a48");

    // Tiles by state; the tile's own vertex colours stay pale so these read as they are.
    public static readonly Color Locked = Color.Hex("#74829a");
    public static readonly Color LockedSelected = Color.Hex("#9aa6b8");
    public static readonly Color Open = Color.Hex("#ffad33");
    public static readonly Color OpenSelected = Color.Hex("#ffd68a");
    public static readonly Color Completed = Color.Hex("#4cc98c");
    public static readonly Color Empty = Color.Hex("#3b4048");

    public static readonly Color StarGold = Color.Hex("#ffd24a");
    public static readonly Color StarMissing = Color.Hex("#555d68");
    public static readonly Color Focus = Color.Hex("#3fe3ff");

    // Ground of the five locations and of the challenges' arena.
    public static readonly Color ForestGround = Color.Hex("#5c7d45");
    public static readonly Color TownGround = Color.Hex("#6d6a5c");
    public static readonly Color PlantGround = Color.Hex("#7b7d80");
    public static readonly Color SnowGround = Color.Hex("#dfe7f0");
    public static readonly Color DesertGround = Color.Hex("#c4a582");
    public static readonly Color ArenaGround = Color.Hex("#4f4a5e");

    /// <summary>The stepping stones that join each level's tile to the next.</summary>
    public static readonly Color Path = Color.Hex("#b8a68a");

    public static readonly Color Water = Color.Hex("#3d7fa3");
    public static readonly Color WaterDeep = Color.Hex("#23465e");
    public static readonly Color Plaster = Color.Hex("#d9c9a8");
    public static readonly Color PlasterCool = Color.Hex("#a9b4bd");
    public static readonly Color Roof = Color.Hex("#9a4a3a");
    public static readonly Color RoofSlate = Color.Hex("#4d5868");
    public static readonly Color Window = Color.Hex("#ffcf7a");
    public static readonly Color Concrete = Color.Hex("#a4a3a0");
    public static readonly Color Steel = Color.Hex("#6a7480");
    public static readonly Color Hazard = Color.Hex("#e0b030");
    public static readonly Color WarningRed = Color.Hex("#ff3b2e");
    public static readonly Color Snow = Color.Hex("#f4f8ff");
    public static readonly Color Ice = Color.Hex("#a9d6f0");
    public static readonly Color Timber = Color.Hex("#7a5638");
    public static readonly Color Sand = Color.Hex("#d2b48a");
    public static readonly Color SandDark = Color.Hex("#a8845e");
    public static readonly Color Sandstone = Color.Hex("#c99a6e");
    public static readonly Color PalmLeaf = Color.Hex("#5f9a45");
    public static readonly Color Crystal = Color.Hex("#b06cff");
    public static readonly Color ArenaStone = Color.Hex("#5a5270");
    public static readonly Color Ember = Color.Hex("#ff9a3c");
}
