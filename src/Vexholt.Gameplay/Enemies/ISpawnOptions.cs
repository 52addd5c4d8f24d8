using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Enemies;

/// <summary>
/// Per-point settings for the enemy a spawn point releases: the component on the point copies its values into the
/// alien it finds on <paramref name="enemy"/>, then calls that alien's <see cref="IEntityInterface.SetAlive"/>.
/// </summary>
public interface ISpawnOptions
{
    void SetSpawnSettings(Node enemy, EnemySpawner spawner);
}
