using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Enemies.Aliens;

/// <summary>On a spawn point: hover speed, lane offset and height of its <see cref="Aliens.Alien15"/>.</summary>
public sealed class Alien15SpawnSettings : Component, ISpawnOptions
{
    /// <summary>Not read: its spawn idle has a fixed length.</summary>
    public float idleTime;

    public float IdleFlySpeed;

    public float FlyOffsetByZ;

    public float FlyHeight;

    public Alien15? alien15;

    public void SetSpawnSettings(Node enemy, EnemySpawner spawner)
    {
        alien15 = enemy.Get<Alien15>();
        if (alien15 is null)
            return;
        alien15.IdleFlySpeed = IdleFlySpeed;
        alien15.FlyOffsetByZ = FlyOffsetByZ;
        alien15.FlyHeight = FlyHeight;
        alien15.SetAlive(spawner);
    }
}
