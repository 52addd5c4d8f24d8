using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Enemies.Aliens;

/// <summary>On a spawn point: idle time, pass and hover speeds, lane offset and height of its <see cref="Aliens.Alien10"/>.</summary>
public sealed class Alien10SpawnSettings : Component, ISpawnOptions
{
    public float idleTime;

    public float FastFlySpeed;

    public float IdleFlySpeed;

    public float FlyOffsetByZ;

    public float FlyHeight;

    public Alien10? alien10;

    public void SetSpawnSettings(Node enemy, EnemySpawner spawner)
    {
        alien10 = enemy.Get<Alien10>();
        if (alien10 is null)
            return;
        alien10.ifIdleWhenSpawnTime = idleTime;
        alien10.FastFlySpeed = FastFlySpeed;
        alien10.IdleFlySpeed = IdleFlySpeed;
        alien10.FlyOffsetByZ = FlyOffsetByZ;
        alien10.FlyHeight = FlyHeight;
        alien10.SetAlive(spawner);
    }
}
