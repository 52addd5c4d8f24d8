using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Tags = Vexholt.Gameplay.Game.Tags;

namespace Vexholt.Gameplay.Level.Hazards;

/// <summary>
/// A stretch of low sky, under a roof or a rock: a flyer that comes in sinks to its lowered height above the player,
/// and rises back to its normal height when it leaves.
/// </summary>
public sealed class ChangeEnemyMoveHeightTrigger : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (Flight(other) is { } fly)
            fly.FlyHeightDecrease();
    }

    protected override void OnTriggerLeave(Collider other)
    {
        if (Flight(other) is { } fly)
            fly.FlyHeightDefault();
    }

    /// <summary>The flight of a flyer's own collider; nothing for walkers, hit boxes and the rest.</summary>
    static EnemyFly? Flight(Collider other) =>
        other.Node.Tag == Tags.Enemy && other.Node.Get<EnemyBehaviour>() is { isCanFly: true } enemy ? enemy.enemyFly : null;
}
