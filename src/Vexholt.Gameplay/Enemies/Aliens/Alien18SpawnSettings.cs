using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Enemies.Aliens;

/// <summary>On a spawn point: how fast its <see cref="Aliens.Alien18"/> glides and sinks.</summary>
public sealed class Alien18SpawnSettings : Component, ISpawnOptions
{
    /// <summary>Units a second along x, and down, in flight.</summary>
    public float FlySpeed = 2f;

    public float FallSpeed = 2f;

    /// <summary>The alien last configured.</summary>
    public Alien18? alien18;

    public void SetSpawnSettings(Node enemy, EnemySpawner spawner)
    {
        alien18 = enemy.Get<Alien18>();
        if (alien18 is null)
            return;
        alien18.FlySpeed = FlySpeed;
        alien18.FallSpeed = FallSpeed;
        alien18.SetAlive(spawner);
    }
}
