using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Players;

/// <summary>A level volume that stops the player walking one way while it faces that way on the ground; it works once.</summary>
public sealed class PlayerCantMoveTrigger : Component
{
    /// <summary>The walking direction it blocks, -1 or +1.</summary>
    public int dirrection = 1;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node.Tag != Game.Tags.Player || Player(other) is not { } player)
            return;
        var h = player.playerInputControls.OrNull()?.InputHorizontalValue() ?? 0;
        player.isCanMove = !(player.isGrounded && player.aimDirection == dirrection && h == dirrection);
    }

    protected override void OnTriggerLeave(Collider other)
    {
        if (other.Node.Tag != Game.Tags.Player || Player(other) is not { } player)
            return;
        player.isCanMove = true;
        Node.Destroy();
    }

    static Player? Player(Collider other) => other.Node.GetInParents<Player>() ?? MyPlayerSettings.instance.OrNull()?.player.OrNull();
}
