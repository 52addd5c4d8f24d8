using Vexholt.Gameplay.Shop;

namespace Vexholt.Content.Screens;

/// <summary>
/// The rows authored into the shop's columns: the four sections, the categories of the two shop sections, and the
/// three rows of free packs. Items and options come from the weapons and clothes catalogues.
/// </summary>
public static class ShopRows
{
    /// <summary>Sections, in the order they stand along the top; the level map is open first.</summary>
    static readonly string[] Sections = ["Level_Select", "Gun_Button", "Character_Button", "Premium_Button"];

    static readonly (string Section, string[] Categories)[] Categories =
    [
        ("Gun_Button", ["PrimaryWeapons", "SecondaryWeapons", "Pistols", "Grenades"]),
        ("Character_Button", ["UpperBody", "Pants", "Shoes", "Glasses"]),
    ];

    static readonly string[] PremiumRows = ["CoinPanel", "HealthPanel", "ArmorPanel"];

    public static void Fill(MainTab sections, MenuItemsTab categories, PremiumTab premium)
    {
        for (var i = 0; i < Sections.Length; i++)
            sections.itemsStruct.Add(new ItemsStruct { buttonName = Sections[i], ParentCategory = "", isSelected = i == 0, isDefault = i == 0 });
        foreach (var (section, names) in Categories)
            for (var i = 0; i < names.Length; i++)
                categories.itemsStruct.Add(new ItemsStruct { buttonName = names[i], ParentCategory = section, isSelected = i == 0, isDefault = i == 0 });
        for (var i = 0; i < PremiumRows.Length; i++)
            premium.itemsStruct.Add(new ItemsStruct { buttonName = PremiumRows[i], ParentCategory = "Premium_Button", isSelected = i == 0, isDefault = i == 0 });
    }
}
