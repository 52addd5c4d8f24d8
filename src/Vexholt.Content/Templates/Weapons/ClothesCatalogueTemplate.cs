using Vexholt.Gameplay.Weapons;

namespace Vexholt.Content.Templates.Weapons;

/// <summary>
/// The clothes catalogue as it ships: tops, pants and shoes, each item with its colour options, named as the price
/// list, the texts and the hero's clothes parts name them. What a new hero wears is free: the red T-shirt, the green
/// combat pants, the blue running shoes and no glasses.
/// </summary>
public static class ClothesCatalogueTemplate
{
    /// <summary>The categories by their text keys, and their items with their options; the first option is the default.</summary>
    static readonly (string Category, (string Item, bool Worn, string[] Options)[] Items)[] Catalogue =
    [
        ("UpperBody",
        [
            ("Tshirt", true, ["TshirtColor_Red", "TshirtColor_Green"]),
            ("Shirt", false, []),
            ("poloTshirt", false, ["PoloColor_Blue", "PoloColor_BlueInvert"]),
            ("BeachShirt", false, ["BeachShirt_Blue", "BeachShirt_Red", "BeachShirt_Pink", "BeachShirt_Green"]),
            ("TrackTop", false, ["TrackTop_red", "TrackTop_blue"]),
            ("Track90sTop", false, ["Track90sTop_violet"]),
        ]),
        ("Pants",
        [
            ("CombatPants", true, ["CombatPants_Green", "CombatPants_Blue", "CombatPants_Grey"]),
            ("jeens", false, ["Jeans_Blue"]),
            ("TrackPants", false, ["TrackPants_red", "TrackPants_blue"]),
            ("Track90sPants", false, ["Track90sPants_violet"]),
            ("shortclassic", false, ["shortclassic_yellow", "shortclassic_blue", "shortclassic_red"]),
            ("shortsLite", false, ["shortsLite_Blue", "shortsLite_Red", "shortsLite_Pink", "shortsLite_Green"]),
            ("Underpants", false, []),
        ]),
        ("Shoes",
        [
            ("ShoeRun", true, ["ShoeRun_blue", "ShoeRun_red"]),
            ("shoeSimple", false, ["ShoeSimple", "ShoeSimpleBlue"]),
            ("Sneakers", false, ["Sneakers1_Red", "Sneakers1_Blue"]),
            ("SneakersSport", false, ["SneakersSport_Blue", "SneakersSport_Grey"]),
            ("HighTops", false, ["HighTops_Blue", "HighTops_Red"]),
            ("ShoeTrack", false, ["ShoeTrack_Blue", "ShoeTrack_Red", "ShoeTrack_Grey"]),
            ("WorkBoots", false, ["WorkBoots_brown", "WorkBoots_Black"]),
            ("ArmyBoots", false, []),
            ("Barefoot", false, []),
        ]),
        ("Glasses",
        [
            ("NoGlasses", true, []),
            ("Sunglasses", false, ["Sunglasses_Black", "Sunglasses_Red"]),
            ("AviatorGlasses", false, ["AviatorGlasses_Gold", "AviatorGlasses_Silver"]),
            ("SkiGoggles", false, ["SkiGoggles_Orange", "SkiGoggles_Blue"]),
        ]),
    ];

    public static Template Template { get; } = new("ClothesManager", node => node.Add<ClothesManager>(c =>
    {
        foreach (var (category, items) in Catalogue)
        {
            var parent = new ClothesParentCategory { Category = category };
            foreach (var (name, worn, options) in items)
            {
                var item = new ClothesList { Name = name, isSelected = worn };
                for (var i = 0; i < options.Length; i++)
                    item.clotheOptions.Add(new ClotheOptions
                    {
                        name = options[i],
                        OptionEmploy = "Color",
                        isDefault = i == 0,
                        isSelected = i == 0,
                    });
                parent.ClothesList.Add(item);
            }
            c.ClothesInfoList.Add(parent);
        }
    }));
}
