using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Level.Loot;

namespace Vexholt.Gameplay.Enemies;

/// <summary>The player's coin volume: a coin that enters it is collected, counted and shown on the HUD.</summary>
public sealed class CoinCollectTrigger : Component
{
    /// <summary>The node whose rotation the volume copies each step.</summary>
    public Node? healfCollider;

    protected override void OnStep()
    {
        if (healfCollider.Exists())
            Node.Rotation = healfCollider.Rotation;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Tags.Gcoin || other.Node.GetInParents<Gcoin>() is not { } coin)
            return;
        coin.Despawn();
        coin.PlayerCollectSound();
        if (GameManager.instance.OrNull() is not { } game)
            return;
        game.CoinsCollectOnLevel += 1;
        game.gameUICanvas.OrNull()?.SetCoinsText(game.CoinsCollectOnLevel);
    }
}
