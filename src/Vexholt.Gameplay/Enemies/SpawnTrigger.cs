using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Enemies;

/// <summary>A level volume that starts a spawn point.</summary>
public sealed class SpawnTrigger : Component
{
    public EnemySpawner? spawner;
}
