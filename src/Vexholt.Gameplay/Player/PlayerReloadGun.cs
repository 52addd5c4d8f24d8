using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Weapons;
using Anim = Vexholt.Gameplay.Players.PlayerAnimations;

namespace Vexholt.Gameplay.Players;

/// <summary>
/// The reload part: on the reload input, an empty magazine or fresh ammunition, the magazine is emptied into the
/// reserve and filled from it again (a full magazine too). The reserve is the slot's own, the one pickups add to,
/// so nothing picked up is lost. With no reserve left, held fire brings the change to the default gun.
/// </summary>
public sealed class PlayerReloadGun(Player player)
{
    public readonly Player player = player;

    /// <summary>Ammunition was added: the gun reloads in the next step.</summary>
    public bool AmmoAddedNeedReloadGun;

    /// <summary>The per-step reload check.</summary>
    public void ReloadGun()
    {
        if (WeaponsManager.instance.OrNull() is not { } weapons)
            return;
        if (!AmmoAddedNeedReloadGun && !PlayerInputControls.isReloadGunPressed && weapons.currentGunBulletOnMagazine > 0)
            return;
        if (player.State(Anim.Layers.Reload).HasTag(player.animatorHashTag_reloadGun))
            return;

        if (weapons.currentGunAmmoCount > 0)
        {
            var machine = player.thisAnimation.OrNull();
            machine?.Set(Anim.Parameters.ShootPressed, false);
            machine?.Trigger(Anim.Parameters.Reload);
            player.CanStartShootingFloat = 0;
            machine?.SetWeight(Anim.Layers.Reload, 1);
            SoundManager.instance.OrNull()?.PlayOneShot(weapons.currentGunReloadSound, 1);
            // What is left in the magazine goes back first, so a reload never loses a round.
            var reserve = weapons.currentGunAmmoCount + weapons.currentGunBulletOnMagazine;
            weapons.currentGunBulletOnMagazine = 0;
            var load = Math.Min(weapons.currentGunMagazineCapacity, reserve);
            weapons.currentGunBulletOnMagazine = load;
            weapons.currentGunAmmoCount = reserve - load;
            player.World.Log.Debug($"Reload {weapons.currentGunName} ({weapons.currentGunCategory}): magazine {load}, reserve {weapons.currentGunAmmoCount}");
        }
        else if (PlayerInputControls.isShootPressed && !player.autoChangeGunStarted)
        {
            player.StartRoutine(player.autoChangeGun(), nameof(Player.autoChangeGun));
            player.World.Log.Debug("no AMMO ");
        }
        AmmoAddedNeedReloadGun = false;
    }

    /// <summary>Ends a reload; called by the reload clip's event.</summary>
    public void SetMagazineCapacity()
    {
        player.thisAnimation.OrNull()?.SetWeight(Anim.Layers.Reload, 0);
        WeaponsManager.instance.OrNull()?.selectWeaponPanel.OrNull()?.selectedWEaponButton.OrNull()?.SetAmmoCount();
    }
}
