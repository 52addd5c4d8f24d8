using System.Numerics;
using Vexholt.Engine.Scenes;
using Anim = Vexholt.Gameplay.Players.PlayerAnimations;

namespace Vexholt.Gameplay.Players;

/// <summary>The wound reaction: the flinch clip and a push away from the hit.</summary>
public sealed class PlayerWound(Player player)
{
    public readonly Player player = player;

    /// <summary>The push of every wound, newton seconds; the hit's own force is not used.</summary>
    const float Push = 200;

    public void Wound(Vector3 hitPoint, float addForse)
    {
        player.thisAnimation.OrNull()?.Trigger(Anim.Parameters.Wound);
        if (player.BaseStateIs(player.animatorHashTag_Climb))
            return;
        player.thisBody.OrNull()?.AddImpulse(new Vector3(hitPoint.X > player.Node.Position.X ? -Push : Push, 0, 0));
    }
}
