using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Enemies.Aliens;

/// <summary>On a spawn point: the lane, pace and starting pose of its <see cref="Aliens.Alien31"/>.</summary>
public sealed class Alien31SpawnSettings : Component, ISpawnOptions
{
    public float MoveOffset;

    public float SpeedOffset;

    public bool FlyOnStart;

    /// <summary>The alien last configured.</summary>
    public Alien31? alien31;

    public void SetSpawnSettings(Node enemy, EnemySpawner spawner)
    {
        alien31 = enemy.Get<Alien31>();
        if (alien31 is null)
            return;
        alien31.MoveOffset = MoveOffset;
        alien31.SpeedOffset = SpeedOffset;
        alien31.FlyOnStart = FlyOnStart;
        alien31.SetAlive(spawner);
    }
}
