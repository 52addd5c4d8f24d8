using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Enemies.Aliens;

/// <summary>On a spawn point: the lane and pace its <see cref="Aliens.Alien29"/> walks with.</summary>
public sealed class Alien29SpawnSettings : Component, ISpawnOptions
{
    public float MoveOffset;

    public float SpeedOffset;

    /// <summary>The alien last configured.</summary>
    public Alien29? alien29;

    public void SetSpawnSettings(Node enemy, EnemySpawner spawner)
    {
        alien29 = enemy.Get<Alien29>();
        if (alien29 is null)
            return;
        alien29.MoveOffset = MoveOffset;
        alien29.SpeedOffset = SpeedOffset;
        alien29.SetAlive(spawner);
    }
}
