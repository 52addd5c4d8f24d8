using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Enemies;

/// <summary>A level volume that turns an entering enemy around unless it already faces the volume's way.</summary>
public sealed class EnemyRotateTrigger : Component
{
    public enum CameraDirection
    {
        left = -1,
        right = 1,
    }

    public CameraDirection cameraDirection = CameraDirection.right;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Tags.Enemy || other.Node.GetInParents<EnemyBehaviour>() is not { } enemy)
            return;
        if (enemy.faceDirection != (int)cameraDirection)
            enemy.enemyTurn.Tuning();
    }
}
