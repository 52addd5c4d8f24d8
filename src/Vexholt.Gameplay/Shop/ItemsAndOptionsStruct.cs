using Vexholt.Engine.Ui;

namespace Vexholt.Gameplay.Shop;

/// <summary>One row of a shop column: a section, category, item or option, as the columns and the catalogues make them.</summary>
public struct ItemsAndOptionsStruct
{
    public bool isSelected;

    /// <summary>"Ammo", "Grenades", or the kind of a loadout or clothes option; empty for items.</summary>
    public string OptionEmploy;

    /// <summary>"Gun", "GunLoadout", "AssaultRifleAmmo" (every ammunition option) or "Clothe"; empty for grenade rows.</summary>
    public string Tag;

    /// <summary>The section of a category, the category of an item, the item of an option.</summary>
    public string ParentCategory;

    /// <summary>The row's name: its price-list name, stored-key suffix, handler name and caption key.</summary>
    public string buttonName;

    public string buttonText;
    public bool isDefault;
    public Sprite? buttonImage;
    public bool isHide;

    /// <summary>For guns: the level whose completion unlocks them.</summary>
    public int unLocLevel;

    /// <summary>For gun attachments: the value and the name of its kind.</summary>
    public float Value;

    public string stat;

    /// <summary>For clothes options: their descriptions.</summary>
    public string Text1, Text2, Text3;

    public string AmmoType;

    /// <summary>Units one purchase of an ammunition or grenade option gives.</summary>
    public int count;

    public bool DontAddToEquipment;
}
