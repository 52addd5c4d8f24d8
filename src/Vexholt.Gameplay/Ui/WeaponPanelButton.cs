using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Gameplay.Ui;

/// <summary>A button of the weapon panel, showing one gun slot.</summary>
public sealed class WeaponPanelButton : Component
{
    /// <summary>The gun shown; empty when the slot holds none.</summary>
    public string WeaponName = "";

    /// <summary>The slot: Default 0, Primary 1, Secondary 2, Grenade 3.</summary>
    public int weaponType;

    /// <summary>Held down now.</summary>
    public bool isPressed;

    /// <summary>The panel the button belongs to.</summary>
    public SelectWeaponPanel? panel;

    /// <summary>Takes up this button's gun, as a tap does.</summary>
    public void ButtonClick()
    {
        if (WeaponsManager.instance.OrNull() is not { } weapons)
            return;
        weapons.SetGun(WeaponName);
        panel.OrNull()?.UpdatePanel();
        weapons.LastSelectedGunName = weapons.currentGunName;
    }
}
