/*
 * Turns three animation layers on or off by the tag of each one's current state; nothing is
 * remembered, so weights stay as last set until SetLayerWeight runs again.
 */
using Vexholt.Engine.Scenes;
using Anim = Vexholt.Gameplay.Players.PlayerAnimations;

namespace Vexholt.Gameplay.Players;

/// <summary>The ladder grenade layers and the wound layer count only while their clips play.</summary>
public sealed class PlayerLayerWeight(Player player)
{
    public readonly Player player = player;

    public void SetLayerWeight()
    {
        if (player.thisAnimation.OrNull() is not { } animation)
            return;
        SetWhile(animation, Anim.Layers.LadderGrenade, player.animatorHashTag_GrenadeThrow);
        SetWhile(animation, Anim.Layers.LadderGrenadeSecond, player.animatorHashTag_GrenadeThrow);
        SetWhile(animation, Anim.Layers.Wound, player.animatorHashTag_Wound);
    }

    /// <summary>
    /// Only this layer's own state counts: a tagged state on another layer still gives 0 here.
    /// </summary>
    static void SetWhile(Engine.Animation.AnimationMachine animation, int layer, int tagHash) =>
        animation.SetWeight(layer, animation.CurrentState(layer).HasTag(tagHash) ? 1 : 0);
}
