using Vexholt.Engine.Graphics;

namespace Vexholt.Content.Models.Map;

/// <summary>
/// The materials of the level map's tiles and marks. A tile's plate takes one by state; open ones glow a little, so
/// that what can be played is the brightest thing on the map.
/// </summary>
public static class MapMaterials
{
    public static readonly Material Locked = Tile("tile locked", MapPalette.Locked, 0f);
    public static readonly Material LockedSelected = Tile("tile locked selected", MapPalette.LockedSelected, 0.08f);
    public static readonly Material Open = Tile("tile open", MapPalette.Open, 0.22f);
    public static readonly Material OpenSelected = Tile("tile open selected", MapPalette.OpenSelected, 0.45f);
    public static readonly Material Completed = Tile("tile completed", MapPalette.Completed, 0.12f);
    public static readonly Material Empty = Tile("tile empty", MapPalette.Empty, 0f);

    /// <summary>A won star, gold and glowing a little; a missing one, dark.</summary>
    public static readonly Material StarWon = new("star won") { Color = MapPalette.StarGold, Emission = MapPalette.StarGold.Scaled(0.35f) };
    public static readonly Material StarMissing = new("star missing") { Color = MapPalette.StarMissing };

    /// <summary>The focus frame, in the interface's focus colour.</summary>
    public static readonly Material Frame = KitMaterials.Glow(MapPalette.Focus, 1.3f);

    /// <summary>Flooded streets: see-through, the ground showing dimly below.</summary>
    public static readonly Material Water = new("map water") { Color = Color.White.WithAlpha(0.78f), Transparent = true };

    /// <summary>Lit windows, warning lights, embers and crystals.</summary>
    public static readonly Material Window = KitMaterials.Glow(MapPalette.Window, 1.2f);
    public static readonly Material WarningLight = KitMaterials.Glow(MapPalette.WarningRed, 1.6f);
    public static readonly Material Ember = KitMaterials.Glow(MapPalette.Ember, 1.8f);
    public static readonly Material Crystal = KitMaterials.Glow(MapPalette.Crystal, 1.1f);

    static Material Tile(string name, Color color, float glow) => new(name) { Color = color, Emission = color.Scaled(glow) };
}
