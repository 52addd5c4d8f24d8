using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Enemies.Aliens;

/// <summary>On a spawn point: how its <see cref="Aliens.Alien22"/> hovers and how often it bombs.</summary>
public sealed class Alien22SpawnSettings : Component, ISpawnOptions
{
    /// <summary>The hover's drift per unit of step time.</summary>
    public float FlySpeed = 60f;

    public float FlyOffsetByZ;

    public float FlyHeight = 2.5f;

    /// <summary>Seconds between a drop and the next possible regrowth.</summary>
    public float AttakDensity = 3f;

    public float IdleFlyX = 4f, IdleFlyY = 1f;

    /// <summary>The alien last configured.</summary>
    public Alien22? alien22;

    public void SetSpawnSettings(Node enemy, EnemySpawner spawner)
    {
        alien22 = enemy.Get<Alien22>();
        if (alien22 is null)
            return;
        alien22.IdleFlySpeed = FlySpeed;
        alien22.FlyOffsetByZ = FlyOffsetByZ;
        alien22.FlyHeight = FlyHeight;
        alien22.AttakDensity = AttakDensity;
        alien22.IdleFlyX = IdleFlyX;
        alien22.IdleFlyY = IdleFlyY;
        alien22.SetAlive(spawner);
    }
}
