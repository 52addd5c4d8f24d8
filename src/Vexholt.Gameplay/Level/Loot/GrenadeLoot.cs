using Vexholt.Engine.Audio;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Gameplay.Level.Loot;

/// <summary>
/// A grenade box. A box of the kind in hand adds to its count; a box of another kind first makes its own kind
/// current with that kind's stored count (the kind put away keeps its count in the store), then adds.
/// </summary>
public sealed class GrenadeLoot : GrantedBox
{
    /// <summary>The grenade kind it gives.</summary>
    public string GrenadeName = "";

    /// <summary>Played when the box ends.</summary>
    public AudioClip? Sound;

    protected override void Grant()
    {
        if (WeaponsManager.instance.OrNull() is not { } weapons)
            return;
        if (weapons.currentGrenadeName != GrenadeName)
        {
            if (weapons.currentGrenadeName.Length > 0)
                World.Store.SetInt(StoreKeys.GrenadeCount(weapons.currentGrenadeName), weapons.CurrentGrenadeCount);
            weapons.SetGrenade(GrenadeName);
        }
        weapons.CurrentGrenadeCount += rewardValue;
        World.Log.Debug($"!!!!!!!!!!!!!!!!!!!!!WeaponsManager.instance.currentGrenadeName={GrenadeName} count={weapons.CurrentGrenadeCount}");
        weapons.selectWeaponPanel.OrNull()?.UpdateGrenadeButton();
        Hud?.SetGameMessagesText(LocalizationManager.instance.OrNull()?.Grenades + " +" + rewardValue);
    }

    public override void Despawn()
    {
        Play(Sound, 1);
        Remove(particles);
    }
}
