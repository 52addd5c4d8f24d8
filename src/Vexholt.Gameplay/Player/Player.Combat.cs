using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Gameplay.Players;

// The combat side of the player: the routines and clip events its aiming, shooting, reload, kick and grenade parts use.
public sealed partial class Player
{
    /// <summary>Seconds from a creation to taking up the gun chosen last, and from the no-ammo notice to the change.</summary>
    public const float SelectWeaponDelay = 1;

    public const float AutoChangeDelay = 1;

    /// <summary>
    /// After the player is created (also after a revive), takes up the gun chosen last again, if its slot still has
    /// a reserve.
    /// </summary>
    public IEnumerator<Wait> SelectWeapon()
    {
        yield return Wait.Seconds(SelectWeaponDelay);
        var weapons = WeaponsManager.instance.OrNull();
        if (weapons?.selectWeaponPanel.OrNull() is not { } panel)
            yield break;
        foreach (var button in panel.weaponPanelButtons)
        {
            if (!button.Exists() || button.WeaponName != weapons.LastSelectedGunName)
                continue;
            if (panel.GetAmmoCount((int)button.weaponType) > 0)
                button.ButtonClick();
            yield break;
        }
    }

    /// <summary>
    /// Out of ammunition with fire held: the no-ammo notice, and a moment later the default gun, unless a loaded gun
    /// has been taken up in the meantime.
    /// </summary>
    public IEnumerator<Wait> autoChangeGun()
    {
        autoChangeGunStarted = true;
        WeaponsManager.instance.OrNull()?.selectWeaponPanel.OrNull()?.ShowNoAmmoNotice();
        yield return Wait.Seconds(AutoChangeDelay);
        autoChangeGunStarted = false;
        if (WeaponsManager.instance.OrNull() is not { } weapons || weapons.IsDefaultGunCurrent)
            yield break;
        if (weapons.currentGunBulletOnMagazine > 0 || weapons.currentGunAmmoCount > 0)
            yield break;
        weapons.SetGun(weapons.DefaultGunName);
        weapons.selectWeaponPanel.OrNull()?.UpdatePanel();
    }

    /// <summary>Clip event: the kick lands. The value is the clip's and is not used.</summary>
    public void Kicking(int value) => playerKick?.KickDamage(value);

    /// <summary>Clip event: the reload is done.</summary>
    public void ReloadAnimEvent() => playerReloadGun?.SetMagazineCapacity();

    /// <summary>Clip event: the grenade leaves the hand, once per throw.</summary>
    public void GrenadeThrowing(int value) => playerGrenadeThrow?.OnThrowEvent(value);
}
