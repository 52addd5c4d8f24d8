using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Players;

/// <summary>
/// How quickly the feet and pelvis follow the ground: slowly while walking and aiming, so the aim stays steady, gently
/// while walking, and snappily when standing, so landings plant at once.
/// </summary>
public sealed class PlayerFootIkSettings(Player player)
{
    public readonly Player player = player;

    /// <summary>Follow speeds of the foot grounding, per second.</summary>
    const float AimingWalk = 2.5f;

    const float Planted = 10;
    const float Walking = 1;

    public void SetFootIkSpeeds()
    {
        var aiming = PlayerInputControls.isShootPressed || PlayerInputControls.isTakeAimPressed || player.World.Input.Pad.IsRightStickOut;
        float speed;
        if (aiming)
        {
            ResetCapsule();
            speed = PlayerInputControls.isMovePressed ? AimingWalk : Planted;
        }
        else if (PlayerInputControls.isMovePressed)
        {
            ResetCapsule();
            speed = Walking;
        }
        else
            speed = Planted;
        if (player.footIk.OrNull() is { } feet)
        {
            feet.FootSpeed = speed;
            feet.PelvisSpeed = speed;
        }
    }

    void ResetCapsule()
    {
        if (player.capsuleCollider.OrNull() is { } capsule)
            capsule.Radius = player.defaultCapsuleRadius;
    }
}
