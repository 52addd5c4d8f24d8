namespace Vexholt.Gameplay.Players;

/// <summary>The kick part: plays the kick, and at its clip event hurts or bursts what lies in front of the player.</summary>
public sealed class PlayerKick(Player player)
{
    public readonly Player player = player;

    /// <summary>The per-step kick input.</summary>
    public void Kick()
    {
    }

    /// <summary>The kick's hit, at the kick clip's event.</summary>
    public void KickDamage(int value)
    {
    }
}
