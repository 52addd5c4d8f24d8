/*
 * Builds one shared material per cloth, frame or trim colour and makes it reachable both as a
 * static field and by its string name. Each field initializer calls Cloth, which creates the
 * material, enters it in the Named table and returns that same instance to the field. All of this
 * runs once, during the type's static initialization, and nothing is added afterwards. Find then
 * looks a name up in the table and All exposes its values, so code holding a field and code asking
 * by name share one object, and a change to its colour shows in both.
 */
using Vexholt.Engine.Graphics;

namespace Vexholt.Content.Models.Hero;

/// <summary>
/// The hero's cloths, each a material known by its name: the shop dresses a part by naming one. A garment's mesh
/// carries only shading and creases in its vertex colours (near white), so the material's colour is the cloth's.
/// Colours are saturated and warm beside the scenery, so the hero reads first.
/// </summary>
public static class HeroMaterials
{
    /// <summary>
    /// Must stay above the material fields: static initializers run from top to bottom, and each
    /// Cloth call below adds to this table, so moving it down would have the first call meet null
    /// and fail the type's initialization. Ordinal comparison makes keys case-sensitive:
    /// "clothe_Red" is found, "clothe_red" gives null.
    /// </summary>
    static readonly Dictionary<string, Material> Named = new(StringComparer.Ordinal);

    public static readonly Material KhakiGreen = Cloth("clothe_KhakiGreen", "#6f7f3a");
    public static readonly Material KhakiBlue = Cloth("clothe_KhakiBlue", "#3f5f86");
    public static readonly Material KhakiGrey = Cloth("clothe_KhakiGrey", "#6c6a66");
    public static readonly Material TrackRed = Cloth("clothe_TrackRed", "#c8343a");
    public static readonly Material TrackBlue = Cloth("clothe_TrackBlue", "#2f5fc4");
    public static readonly Material TrackViolet = Cloth("clothe_TrackViolet", "#6a3fa8");
    public static readonly Material Red = Cloth("clothe_Red", "#d23a2c");
    public static readonly Material Green = Cloth("clothe_Green", "#3f9a4a");
    public static readonly Material Sand = Cloth("clothe_Sand", "#d9b77a");
    public static readonly Material ShirtWhite = Cloth("clothe_ShirtWhite", "#e8e4d8");
    public static readonly Material PoloBlue = Cloth("clothe_PoloBlue", "#2d6fb8");
    public static readonly Material PoloBlueInvert = Cloth("clothe_PoloBlueInvert", "#e9eef6");
    public static readonly Material BeachBlue = Cloth("clothe_BeachBlue", "#2aa1c9");
    public static readonly Material BeachRed = Cloth("clothe_BeachRed", "#e0553f");
    public static readonly Material BeachPink = Cloth("clothe_BeachPink", "#e37aa8");
    public static readonly Material BeachGreen = Cloth("clothe_BeachGreen", "#53b65a");
    /// <summary>
    /// Lookups use the string, not the field's name, so its casing counts: this key ends in a small
    /// "yellow", while the next two end in "Blue" and "Red".
    /// </summary>
    public static readonly Material ShortsYellow = Cloth("clothe_shortsClassic_yellow", "#e2b23a");
    public static readonly Material ShortsBlue = Cloth("clothe_shortsClassic_Blue", "#3a62a8");
    public static readonly Material ShortsRed = Cloth("clothe_shortsClassic_Red", "#b8392f");
    /// <summary>
    /// Field and key differ here: Find("clothe_Jeans") returns this material and Find("Denim")
    /// returns null. Leather likewise answers to "clothe_Belt".
    /// </summary>
    public static readonly Material Denim = Cloth("clothe_Jeans", "#3d5a8c");
    public static readonly Material Underpants = Cloth("clothe_Underpants", "#f0efe8");
    public static readonly Material Leather = Cloth("clothe_Belt", "#4a3020");
    public static readonly Material Socks = Cloth("clothe_Socks", "#f2f0ea");
    public static readonly Material HighTops = Cloth("clothe_HighTops", "#2f63c0");
    public static readonly Material HighTopsRed = Cloth("clothe_HighTopsRed", "#c8352f");
    public static readonly Material SneakersTrackBlue = Cloth("clothe_sneakersTrackBlue", "#3468c8");
    public static readonly Material SneakersTrackRed = Cloth("clothe_sneakersTrackRed", "#cf3b33");
    public static readonly Material SneakersTrackGrey = Cloth("clothe_sneakersTrackGrey", "#8d8f96");
    public static readonly Material WorkBoots = Cloth("clothe_workBoots", "#8a5a2e");
    public static readonly Material WorkBootsGrey = Cloth("clothe_workBootsGrey", "#3a3a40");
    public static readonly Material ArmyBoots = Cloth("clothe_ArmyBoots", "#3e3b2c");
    public static readonly Material SneakersSport = Cloth("clothe_sneakersSport", "#2f86d8");
    public static readonly Material SneakersSportGrey = Cloth("clothe_sneakersSportGrey", "#9a9ca4");
    public static readonly Material Sneakers1 = Cloth("clothe_sneakers1", "#d8443a");
    public static readonly Material SneakersBlue = Cloth("clothe_sneakersBlue", "#3b6ccf");
    public static readonly Material ShoeSimple = Cloth("clothe_shoeSimple", "#5a3a26");
    public static readonly Material ShoeSimpleBlue = Cloth("clothe_shoeSimpleBue", "#2c3f70");
    public static readonly Material ShoeRun = Cloth("clothe_shoeRun", "#2f7fd0");
    public static readonly Material ShoeRunRed = Cloth("clothe_shoeRunRed", "#d63c34");

    // Glasses: the frames (and the goggles' visor) take these; the lenses and the strap are trims.
    public static readonly Material FrameBlack = Cloth("clothe_FrameBlack", "#23262c");
    public static readonly Material FrameRed = Cloth("clothe_FrameRed", "#c8302c");
    public static readonly Material FrameGold = Cloth("clothe_FrameGold", "#d8ab4c");
    public static readonly Material FrameSilver = Cloth("clothe_FrameSilver", "#c3c8d0");
    public static readonly Material VisorOrange = Cloth("clothe_VisorOrange", "#f08a24");
    public static readonly Material VisorBlue = Cloth("clothe_VisorBlue", "#2f8fe0");

    // Trims keep their own colour whatever the garment wears.
    public static readonly Material SoleWhite = Cloth("trim_SoleWhite", "#f1eee6");
    /// <summary>
    /// Only the "trim_" prefix sets these apart from the cloths; they go into the same table, so
    /// Find returns them too.
    /// </summary>
    public static readonly Material SoleRubber = Cloth("trim_SoleRubber", "#2a2828");
    public static readonly Material Stripe = Cloth("trim_Stripe", "#f4f2ec");
    public static readonly Material Brass = Cloth("trim_Brass", "#d2a64a");
    public static readonly Material Zip = Cloth("trim_Zip", "#b8bcc4");
    public static readonly Material Lens = Cloth("trim_Lens", "#1b2531");
    public static readonly Material LensGreen = Cloth("trim_LensGreen", "#2e4a3a");
    public static readonly Material Strap = Cloth("trim_Strap", "#26262b");

    /// <summary>The material of that name, or null.</summary>
    public static Material? Find(string name) => Named.GetValueOrDefault(name);

    /// <summary>
    /// A view over the table's values rather than a copy, trims and frames included. A caller that
    /// wants only garment cloths has to filter, and should not rely on the order, which Dictionary
    /// does not promise.
    /// </summary>
    public static IReadOnlyCollection<Material> All => Named.Values;

    /// <summary>
    /// Called only from the field initializers above, which is what keeps the table fixed once the
    /// type is ready.
    /// </summary>
    static Material Cloth(string name, string color)
    {
        var material = new Material(name) { Color = Color.Hex(color) };
        // Add, unlike the indexer, throws on a repeated key, so a second "clothe_Red" would
        // surface as a TypeInitializationException on first use of the class instead of silently
        // replacing the first material in lookups.
        Named.Add(name, material);
        return material;
    }
}
