using Vexholt.Engine.Ui;

namespace Vexholt.Gameplay.Weapons;

/// <summary>A grenade kind as the shop sells it: the kind itself, then packs of it.</summary>
public sealed class GrenadeList
{
    public string GrenadeName = "";
    public bool isSelected;
    public Sprite? Image;
    public readonly List<GrenadeStruct> grenadesStruct = [];
}

/// <summary>One pack of grenades: a price-list item of <see cref="count"/> grenades.</summary>
public sealed class GrenadeStruct
{
    public string ProductName = "";
    public Sprite? Image;
    public bool isDefault;
    public bool isSelected;
    public bool isHide;
    public int count;
}
