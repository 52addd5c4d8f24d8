namespace Vexholt.Gameplay.Players;

/// <summary>The shooting part: fires the current gun after its spin-up while fire is held.</summary>
public sealed class PlayerShooting(Player player)
{
    public readonly Player player = player;

    /// <summary>The per-step fire check, after aiming.</summary>
    public void Shoot()
    {
    }
}
