using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Enemies.Aliens;

/// <summary>On a spawn point: lane offset, hover speed and wobble, height rate and fire interval of its <see cref="Aliens.Alien20"/>.</summary>
public sealed class Alien20Spawnsettings : Component, ISpawnOptions
{
    /// <summary>Copied, but the alien has no spawn idle.</summary>
    public float idleTime;

    public float IdleFlySpeed;

    public float FlyOffsetByZ;

    /// <summary>Seconds between the alien's shots.</summary>
    public float BulletDensity;

    public float IdleFlyX;

    public float IdleFlyY;

    public float FlyHeightSpeed;

    public Alien20? alien20;

    public void SetSpawnSettings(Node enemy, EnemySpawner spawner)
    {
        alien20 = enemy.Get<Alien20>();
        if (alien20 is null)
            return;
        alien20.FlyOffsetByZ = FlyOffsetByZ;
        alien20.IdleFlySpeed = IdleFlySpeed;
        alien20.IdleFlyX = IdleFlyX;
        alien20.IdleFlyY = IdleFlyY;
        alien20.FlyHeightSpeed = FlyHeightSpeed;
        alien20.ifIdleWhenSpawnTime = idleTime;
        if (alien20.weapon.Exists())
            alien20.weapon.BulletDensity = BulletDensity;
        alien20.SetAlive(spawner);
    }
}
