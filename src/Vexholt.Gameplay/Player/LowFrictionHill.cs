using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Players;

/// <summary>
/// A slope's box: while the player walks on it the box has the default grip, otherwise its own material again, also
/// once the contact ends.
/// </summary>
public sealed class LowFrictionHill : Component
{
    public BoxCollider? HillCollider;

    /// <summary>The material the box has when the level starts.</summary>
    public PhysicsMaterial? lowFrictionMaterial;

    protected override void OnStart()
    {
        HillCollider = Node.Get<BoxCollider>();
        lowFrictionMaterial = HillCollider?.Material;
    }

    protected override void OnCollisionStay(Collision collision)
    {
        if (!HillCollider.Exists() || collision.Other.Node.Tag != Game.Tags.Player
            || MyPlayerSettings.instance.OrNull()?.player.OrNull() is not { } player)
            return;
        var walking = player.isCanMove && (player.playerInputControls.OrNull()?.InputHorizontalValue() ?? 0) != 0;
        HillCollider.Material = walking ? null : lowFrictionMaterial;
    }

    protected override void OnCollisionLeave(Collision collision)
    {
        if (HillCollider.Exists() && collision.Other.Node.Tag == Game.Tags.Player)
            HillCollider.Material = lowFrictionMaterial;
    }
}
