using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Enemies.Aliens;

/// <summary>
/// The spawn settings the gunners share: the point's idle time, hover speed, depth offset and height go into the
/// alien's fields (its reset hands them to its flight) and the fire interval into its gun.
/// </summary>
public abstract class GunnerSpawnSettings<T> : Component, ISpawnOptions where T : FlyingAlien
{
    public float idleTime;

    public float IdleFlySpeed;

    public float FlyOffsetByZ;

    public float FlyHeight;

    /// <summary>Seconds between the alien's shots.</summary>
    public float BulletDensity;

    /// <summary>The alien last configured.</summary>
    public T? alien;

    public void SetSpawnSettings(Node enemy, EnemySpawner spawner)
    {
        alien = enemy.Get<T>();
        if (alien is null)
            return;
        alien.ifIdleWhenSpawnTime = idleTime;
        alien.IdleFlySpeed = IdleFlySpeed;
        alien.FlyOffsetByZ = FlyOffsetByZ;
        alien.FlyHeight = FlyHeight;
        if (alien.weapon.Exists())
            alien.weapon.BulletDensity = BulletDensity;
        Configure(alien);
        alien.SetAlive(spawner);
    }

    /// <summary>What a member's settings copy besides.</summary>
    protected virtual void Configure(T alien) { }
}
