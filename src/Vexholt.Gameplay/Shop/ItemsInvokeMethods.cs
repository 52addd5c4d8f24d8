/*
 * Ties item names to what a click on them does, adding guns and a grenade to the clothes handlers
 * of the base class. Handlers are registered at creation, and Call later picks one by the clicked
 * item's name.
 */
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Gameplay.Shop;

/// <summary>What an item click runs by the item's name: a clothes item dresses the preview, a gun or grenade arms it.</summary>
public sealed class ItemsInvokeMethods : SetClothesMethods
{
    public static readonly string[] Guns =
        ["M4A1", "AK47", "AK12", "LaserBluster", "LaserGun", "M249", "MP5", "SCAR", "PlasmaGun", "VolcanoX", "MiniGunPlasma", "MiniGun", "DesertEagle", "Helios9"];

    protected override void OnCreate()
    {
        base.OnCreate();
        // The loop variable is new on each pass, so each handler keeps its own gun name.
        foreach (var gun in Guns)
            Callable(gun, () => ChangeGun(gun));
        Callable("MK2", () => CangeGrenade("MK2"));
    }

    public void ChangeGun(string name)
    {
        // The weapon changes even when no shop hub exists; the panels refresh afterwards.
        WeaponsManager.instance.OrNull()?.SetGun(name);
        if (ItemsManager.instance.OrNull() is not { } items)
            return;
        items.buyItemsPanelScript.OrNull()?.ShowWeaponName();
        items.gunSpecificationsPanelScript.OrNull()?.UpdateGunSpecificationsInfoPanel();
        items.buyItemsPanelScript.OrNull()?.UpdateBuyPanel();
    }

    public void CangeGrenade(string name)
    {
        WeaponsManager.instance.OrNull()?.SetGrenade(name);
        if (ItemsManager.instance.OrNull() is not { } items)
            return;
        items.buyItemsPanelScript.OrNull()?.ShowWeaponName();
        items.gunSpecificationsPanelScript.OrNull()?.UpdateGrenadeSpecificationsInfoPanel();
    }
}
