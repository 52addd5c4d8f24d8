using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Enemies.Aliens;

/// <summary>
/// On the boss's spawn point: the point its brood is handed, which keeps the children's leash in the arena. It is
/// never the boss's own point, so a child's death does not mark the boss's point as died.
/// </summary>
public sealed class Alien14SpawnSettings : Component, ISpawnOptions
{
    public EnemySpawner? spawner;

    public Alien14? alien14;

    public void SetSpawnSettings(Node enemy, EnemySpawner point)
    {
        alien14 = enemy.Get<Alien14>();
        if (alien14 is null)
            return;
        alien14.spawner = spawner != point ? spawner : null;
        alien14.SetAlive(point);
    }
}
