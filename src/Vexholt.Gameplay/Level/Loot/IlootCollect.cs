namespace Vexholt.Gameplay.Level.Loot;

/// <summary>A pooled pickup: armed on a depth lane when dropped, ended, and granted to the player.</summary>
public interface IlootCollect
{
    /// <summary>Arms a freshly spawned pickup on the depth lane <paramref name="currentGroundPosition"/>.</summary>
    void SetAlive(float currentGroundPosition);

    /// <summary>The pickup's end: effect, sound where it has one, back to the pool.</summary>
    void Despawn();

    /// <summary>Grants the pickup to the player.</summary>
    void SetReward();
}
