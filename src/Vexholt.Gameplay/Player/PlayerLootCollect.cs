using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Level.Loot;

namespace Vexholt.Gameplay.Players;

/// <summary>On the player's body: touching a pickup collects it, while the player lives.</summary>
public sealed class PlayerLootCollect : Component
{
    public Player? player;

    protected override void OnCollisionEnter(Collision collision)
    {
        player ??= Node.GetInParents<Player>();
        if (collision.Other.Node.Tag != Game.Tags.LootBox || player is not { isDead: false })
            return;
        var other = collision.Other.Node;
        (other.Get<IlootCollect>() ?? other.GetInParents<IlootCollect>())?.SetReward();
    }
}
