using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Enemies.Aliens;

/// <summary>
/// Marks a boss room in a scene and names the spawn point its boss comes out of, for whoever looks the room up. It
/// does nothing by itself: the boss and its point carry the fight.
/// </summary>
public sealed class Boss1 : Component
{
    /// <summary>The point that releases the room's boss.</summary>
    public EnemySpawner? spawner;
}
