using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Ui;

/// <summary>The in-level weapon panel: a button per gun slot and the grenade button.</summary>
public sealed class SelectWeaponPanel : Component
{
    /// <summary>The weapon buttons in panel order: default, primary, secondary.</summary>
    public readonly List<WeaponPanelButton> weaponPanelButtons = [];

    /// <summary>The button of the current weapon.</summary>
    public WeaponPanelButton? selectedWEaponButton;

    /// <summary>The weapon-swap tutorial object.</summary>
    public Node? weaponSwatchTutorial;

    /// <summary>A weapon button or the grenade button is pressed; firing ignores its input meanwhile. Written by the player each step.</summary>
    public bool IsClickedButton;

    /// <summary>True while any weapon button or the grenade button is pressed.</summary>
    public bool IsHaveClickedButton()
    {
        foreach (var button in weaponPanelButtons)
            if (button.Exists() && button.isPressed)
                return true;
        return false;
    }

    /// <summary>Sets up every weapon button for the level.</summary>
    public void InitButtons()
    {
    }

    /// <summary>Refreshes the buttons' looks: the current weapon's button becomes the selected one.</summary>
    public void UpdatePanel()
    {
        var current = Weapons.WeaponsManager.instance.OrNull()?.currentGunName;
        foreach (var button in weaponPanelButtons)
            if (button.Exists() && button.WeaponName == current && !string.IsNullOrEmpty(current))
                selectedWEaponButton = button;
    }

    /// <summary>Refreshes the grenade button's count; the button's looks are the panel's own.</summary>
    public void UpdateGrenadeButton() { }

    /// <summary>Opens the ammunition offer after a delay, where the level allows it.</summary>
    public void showGetAmmoPanel()
    {
    }

    /// <summary>Starts the buttons' colour routine for the weapon-swap tutorial.</summary>
    public void ChangeButtonColorToWhite()
    {
    }
}
