using System.Numerics;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Tags = Vexholt.Gameplay.Game.Tags;

namespace Vexholt.Gameplay.Level;

/// <summary>
/// A platform drifting along its group's x axis, as on a flood. The player standing on it is carried along and the
/// platform dips under him. Hits do nothing to it.
/// </summary>
public sealed class floatingObject : Component, IEntityInterface
{
    public const string PlayerOnParameter = "PlayerOn";
    public const string FloatDownTrigger = "FloatDwn";

    /// <summary>Dips the platform while the player stands on it.</summary>
    public AnimationMachine? animator;

    /// <summary>What drifts.</summary>
    public Node? GroupNode;

    /// <summary>Units per second along the group's own x axis.</summary>
    public float speed = 1;

    protected override void OnStep()
    {
        if (GroupNode.Exists())
            GroupNode.Position += GroupNode.Right * (speed * Clock.Delta);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Tags.PlayerGrounCheck || !animator.Exists())
            return;
        animator.Set(PlayerOnParameter, true);
        animator.Trigger(FloatDownTrigger);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node.Tag == Tags.PlayerGrounCheck && LevelPlayer.Of(other) is { } player)
            player.playerMove?.MovePlatform(speed, 1);
    }

    protected override void OnTriggerLeave(Collider other)
    {
        if (other.Node.Tag == Tags.PlayerGrounCheck && animator.Exists())
            animator.Set(PlayerOnParameter, false);
    }

    public void SetAlive(EnemySpawner? spawner) { }

    public void Wound(Vector3 hitPoint, int damage, float addForse, bool iskicked) { }

    public void Death(Vector3 hitPoint, int damage, float addForse) { }

    public void setIdleBehaviour(bool value) { }
}
