namespace Vexholt.Gameplay.Players;

/// <summary>The reload part: moves bullets from the reserve into the magazine, and changes to the default gun when empty.</summary>
public sealed class PlayerReloadGun(Player player)
{
    public readonly Player player = player;

    /// <summary>Ammunition was added: the gun reloads in the next step.</summary>
    public bool AmmoAddedNeedReloadGun;

    /// <summary>The per-step reload check.</summary>
    public void ReloadGun()
    {
    }

    /// <summary>Ends a reload; called by the reload clip's event.</summary>
    public void SetMagazineCapacity()
    {
    }
}
