using Vexholt.Engine.Routines;

namespace Vexholt.Gameplay.Players;

// The combat side of the player: the routines and clip events its aiming, shooting, reload, kick and grenade parts use.
public sealed partial class Player
{
    /// <summary>After the player is created (also after a revive), takes up the gun chosen last again.</summary>
    public IEnumerator<Wait> SelectWeapon()
    {
        yield break;
    }

    /// <summary>Clip event: the kick lands. The value is the clip's and is not used.</summary>
    public void Kicking(int value) => playerKick?.KickDamage(value);

    /// <summary>Clip event: the reload is done.</summary>
    public void ReloadAnimEvent() => playerReloadGun?.SetMagazineCapacity();

    /// <summary>Clip event: the grenade leaves the hand.</summary>
    public void GrenadeThrowing(int value) => playerGrenadeThrow?.GrenadeSpawn(value);
}
