using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Gameplay.Level.Loot;

/// <summary>
/// An ammunition box. Assault-rifle rounds go to the equipped primary gun when it takes them, machine-gun rounds to
/// the secondary gun when it takes them; otherwise they are added to the stored reserve of their kind, which the
/// gun loads when it is next equipped. Other kinds add nothing.
/// </summary>
public sealed class AmmoLoot : GrantedBox
{
    /// <summary>The ammunition kind.</summary>
    public WeaponsManager.GunType gunType;

    /// <summary>Played when the box ends, as the grenade box does, so a pickup never passes in silence.</summary>
    public Engine.Audio.AudioClip? Sound;

    protected override void Grant()
    {
        World.Log.Debug("SetReward()");
        var weapons = WeaponsManager.instance.OrNull();
        switch (gunType)
        {
            case WeaponsManager.GunType.AssaultRifle:
                // The primary slot is tested by its gun's kind; with no primary gun the kind still reads 0, which is
                // the assault rifle's, so an empty slot must send the rounds to the store instead.
                if (weapons is not null && weapons.PrimaryGunName.Length > 0 && weapons.PrimaryGunType == (int)WeaponsManager.GunType.AssaultRifle)
                {
                    weapons.PrimaryGunAmmoCount += rewardValue;
                    World.Log.Debug($"WeaponsManager.instance.PrimaryGunAmmoCount={weapons.PrimaryGunAmmoCount}");
                }
                else
                    AddStored();
                break;
            case WeaponsManager.GunType.MachineGun:
                World.Log.Debug($"WeaponsManager.instance.SecondaryGunAmmoType={weapons?.SecondaryGunAmmoType}");
                if (weapons is not null && weapons.SecondaryGunName.Length > 0 && weapons.SecondaryGunAmmoType == (int)WeaponsManager.GunType.MachineGun)
                {
                    weapons.SecondaryGunAmmoCount += rewardValue;
                    World.Log.Debug($"WeaponsManager.instance.SecondaryGunAmmoCount={weapons.SecondaryGunAmmoCount}");
                }
                else
                    AddStored();
                break;
        }
        Hud?.SetGameMessagesText(gunType + " +" + rewardValue);
        World.Log.Debug("3 UpdatePanel()");
        weapons?.selectWeaponPanel.OrNull()?.UpdatePanel();
    }

    void AddStored()
    {
        var key = StoreKeys.Ammo(gunType.ToString());
        var ammo = World.Store.GetInt(key) + rewardValue;
        World.Store.SetInt(key, ammo);
        World.Log.Debug($"ammo={ammo}");
    }

    public override void Despawn()
    {
        World.Log.Debug("Despawn");
        Play(Sound, 1);
        Remove(particles);
    }
}
