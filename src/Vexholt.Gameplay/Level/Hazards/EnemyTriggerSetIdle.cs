using Vexholt.Engine.Physics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Tags = Vexholt.Gameplay.Game.Tags;

namespace Vexholt.Gameplay.Level.Hazards;

/// <summary>Holds the first alien that walks in idle for <see cref="timer"/> seconds, then lets it go and is gone.</summary>
public sealed class EnemyTriggerSetIdle : Component
{
    public IEntityInterface? enemy;

    /// <summary>Seconds the alien stays idle.</summary>
    public float timer = 2f;

    public bool activated;

    protected override void OnTriggerEnter(Collider other)
    {
        if (activated || other.Node.Tag != Tags.Enemy || other.Node.GetInParents<IEntityInterface>() is not { } caught)
            return;
        activated = true;
        enemy = caught;
        enemy.setIdleBehaviour(true);
        StartRoutine(StopItle(), nameof(StopItle));
    }

    IEnumerator<Wait> StopItle()
    {
        yield return Wait.Seconds(timer);
        if (enemy.Exists())
            enemy.setIdleBehaviour(false);
        Node.Destroy();
    }
}
