using System.Numerics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Level.Loot;

/// <summary>A volume that throws coins falling into it back toward the player's side.</summary>
public sealed class CoinsForse : Component
{
    /// <summary>Strength of the throw.</summary>
    public const float Throw = 5f;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Tags.Gcoin || other.Body is not { } body)
            return;
        var playerX = MyPlayerSettings.instance.OrNull()?.player.OrNull()?.Node.Position.X ?? 0;
        body.AddImpulse(new Vector3(Node.Position.X > playerX ? -Throw : Throw, 0, 0));
    }
}
