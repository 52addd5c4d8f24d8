using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Shop;

namespace Vexholt.Gameplay.Weapons;

/// <summary>
/// The clothes catalogue, kept across scene loads, and the table of which clothes parts the player wears with which
/// material: taken from the menu's dressed hero when a level is launched or an item equipped, and worn by the
/// level's player.
/// </summary>
public sealed class ClothesManager : Component
{
    public static ClothesManager? instance;

    /// <summary>The catalogue, authored on the template.</summary>
    public readonly List<ClothesParentCategory> ClothesInfoList = [];

    /// <summary>Clothes part name to its state; the level's player dresses itself from it.</summary>
    public readonly Dictionary<string, ObjectValue> ClothesObjectsIsActiveList = new(StringComparer.Ordinal);

    protected override void OnCreate() => Singletons.TryRegister(ref instance, this, keepAcrossLoads: true);

    /// <summary>The shop's rows of the clothes: each item to the items column, its options to the options column.</summary>
    public void FillList(List<ItemsAndOptionsStruct> items, List<ItemsAndOptionsStruct> options)
    {
        var editor = World.Services.App.IsEditor;
        foreach (var parent in ClothesInfoList)
        {
            foreach (var item in parent.ClothesList)
            {
                items.Add(new ItemsAndOptionsStruct
                {
                    ParentCategory = parent.Category,
                    buttonName = item.Name,
                    buttonImage = item.Image,
                    isSelected = item.isSelected,
                    Tag = "Clothe",
                });
                foreach (var option in item.clotheOptions)
                {
                    if (editor && item.Name == parent.Category)
                        World.Log.Error("An option's item has its category's name; option item = " + item.Name);
                    options.Add(new ItemsAndOptionsStruct
                    {
                        ParentCategory = item.Name,
                        buttonName = option.name,
                        OptionEmploy = option.OptionEmploy,
                        buttonImage = option.Image,
                        isDefault = option.isDefault,
                        isSelected = option.isSelected,
                        isHide = option.isHide,
                        Text1 = option.text1,
                        Text2 = option.text2,
                        Text3 = option.text3,
                        Tag = "Clothe",
                    });
                }
            }
        }
    }
}
