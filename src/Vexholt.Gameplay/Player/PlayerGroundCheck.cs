using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Anim = Vexholt.Gameplay.Players.PlayerAnimations;

namespace Vexholt.Gameplay.Players;

/// <summary>Tests the ground under the feet: a ball at the ground-check node against the ground layers.</summary>
public sealed class PlayerGroundCheck : Component
{
    public Player? player;

    /// <summary>Radius of the test ball, units.</summary>
    public float grundCheckRadius = 0.25f;

    readonly List<Collider> found = [];

    public void GroundCheck()
    {
        if (!player.Exists() || !player.groundCheck.Exists())
            return;
        var count = World.Physics.OverlapSphere(player.groundCheck.Position, grundCheckRadius,
            player.GroundLayer, found, hitTriggers: false);
        var kinematic = player.thisBody.OrNull()?.IsKinematic ?? false;
        bool grounded;
        if (kinematic)
        {
            // On a ladder only real ground counts, not the crate beside it.
            grounded = count > 0 && isHaveGrounTag(found);
        }
        else
        {
            grounded = count > 0;
            if (grounded)
                player.isGroundedOnItem = !isHaveGrounTag(found);
        }
        if (grounded)
            player.playerPositionOnCurrentGround = player.Node.Position.Y;
        player.isGrounded = grounded;
        var animation = player.thisAnimation.OrNull();
        animation?.Set(Anim.Parameters.IsGrounded, grounded);
        if (!kinematic)
            animation?.Set(Anim.Parameters.IsGroundedFloat, grounded ? 1f : 0f);
        found.Clear();
    }

    /// <summary>Whether any of the colliders is tagged "Ground".</summary>
    public static bool isHaveGrounTag(List<Collider> colliders)
    {
        foreach (var c in colliders)
            if (c.Node.Tag == Game.Tags.Ground)
                return true;
        return false;
    }
}
