namespace Vexholt.Gameplay.Players;

/// <summary>The throwing part: starts a throw while the grenade input is held, and spawns the grenade at the clip's event.</summary>
public sealed class PlayerGrenadeThrow(Player player)
{
    public readonly Player player = player;

    /// <summary>The per-step throw input, the first of the combat steps.</summary>
    public void GrenadeThrow()
    {
    }

    /// <summary>The grenade leaves the hand, at the throw clip's event.</summary>
    public void GrenadeSpawn(int value)
    {
    }
}
