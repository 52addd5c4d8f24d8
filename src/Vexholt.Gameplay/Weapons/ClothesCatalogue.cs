using Vexholt.Engine.Ui;

namespace Vexholt.Gameplay.Weapons;

/// <summary>A category of clothes (tops, pants, shoes ...); its name prefixes its "LastEquiped" setting.</summary>
public sealed class ClothesParentCategory
{
    public string Category = "";
    public readonly List<ClothesList> ClothesList = [];
}

/// <summary>One clothes item; its name is also the name of its part on the player model.</summary>
public sealed class ClothesList
{
    public string Name = "";
    public Sprite? Image;

    /// <summary>Worn by default.</summary>
    public bool isSelected;

    public readonly List<ClotheOptions> clotheOptions = [];
}

/// <summary>One option of a clothes item: a colour, for one.</summary>
public sealed class ClotheOptions
{
    public string name = "";
    public string OptionEmploy = "";
    public Sprite? Image;
    public bool isDefault;
    public bool isSelected;
    public bool isHide;
    public string text1 = "", text2 = "", text3 = "";
}
