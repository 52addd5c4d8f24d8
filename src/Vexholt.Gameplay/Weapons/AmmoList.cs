using Vexholt.Engine.Ui;

namespace Vexholt.Gameplay.Weapons;

/// <summary>The shop's ammunition packs of one kind: the first is the free pack, the second the bought one.</summary>
public sealed class AmmoList
{
    public string name = "";
    public WeaponsManager.GunType AmmoType;
    public readonly List<AmmoStruct> AmmoStruct = [];
}

/// <summary>One ammunition pack: a price-list item of <see cref="count"/> bullets.</summary>
public sealed class AmmoStruct
{
    public string ProductName = "";
    public Sprite? Image;
    public bool isDefault;
    public bool isSelected;
    public bool isHide;
    public int count;
}
