using System.Numerics;
using Vexholt.Engine.Input;
using Vexholt.Engine.Scenes;
using In = Vexholt.Gameplay.Players.PlayerInputControls;

namespace Vexholt.Gameplay.Players;

/// <summary>
/// Faces the player toward the aim or the way it walks. A turn is instant: the body takes the facing yaw in the same
/// step, and the camera's follow speed restarts from 0 so it does not swing after the player.
/// </summary>
public sealed class PlayerTurning(Player player)
{
    public readonly Player player = player;

    /// <summary>How far the right stick must lean sideways to turn the player, -1..1.</summary>
    const float StickTurn = 0.1f;

    /// <summary>How far ahead of the player the aim marker is put while walking, units.</summary>
    const float MarkerLead = 5;

    public void Turn()
    {
        var h = player.playerInputControls.OrNull()?.InputHorizontalValue() ?? 0;
        var aim = player.aimDirection;
        var fire = In.isShootPressed;
        var aimOrFire = fire || In.isTakeAimPressed;
        var stickOut = In.ShootStickOutDeadZone;
        var mouse = In.AimAndShootWithMouse;
        var click = In.MouseClickDirectionX;
        var stickX = In.ShootStickDistanceX;

        // While the aim is held after firing, the player keeps its facing; walking away from the aimed side does not turn it.
        var hold = (player.playerAimAngle?.autoAimDelayTime ?? 0) > 0;
        if (hold && (!fire || (h != 0 && ((stickOut && h != In.ShootStickDirection && aim == In.ShootStickDirection)
                                          || (!stickOut && h != click && click == aim)))))
            return;

        var turnLeft = (mouse && click != 0 && aimOrFire && click < aim)
                       || (h < 0 && aim > 0 && !aimOrFire && !stickOut)
                       || (!mouse && aim > 0 && stickOut && stickX < -StickTurn)
                       || (!mouse && h == 0 && stickX < -StickTurn && aim > 0);
        var turnRight = !turnLeft
                        && ((mouse && click != 0 && aimOrFire && click > aim)
                            || (h > 0 && aim < 0 && !aimOrFire && !stickOut)
                            || (!mouse && aim < 0 && stickOut && stickX > StickTurn)
                            || (!mouse && h == 0 && stickX > StickTurn && aim < 0));
        if (turnLeft || turnRight)
        {
            Face(turnLeft ? -1 : 1);
            if (MyPlayerSettings.instance.OrNull()?.gameCameraScript.OrNull() is { } camera)
                camera.CameraSpeed = 0;
        }

        var world = player.World;
        if (!world.Services.App.IsMobile && h != 0 && !world.Input.IsHeld(MouseButton.Left) && !world.Input.IsHeld(MouseButton.Right))
        {
            In.MouseClickDirectionX = player.aimDirection;
            if (player.AimSprite.OrNull() is { } marker)
                marker.Position = new Vector3(player.Node.Position.X + MarkerLead * player.aimDirection, marker.Position.Y, 0);
        }
    }

    /// <summary>Flips the facing for the automatic aim, leaving the camera alone.</summary>
    public void TurnPlayerByAim() => Face(player.aimDirection <= 0 ? 1 : -1);

    /// <summary>Takes a facing; on a ladder the body keeps the ladder's rotation.</summary>
    void Face(int direction)
    {
        if (!player.BaseStateIs(player.animatorHashTag_Climb) && player.thisBody.OrNull() is { } body)
            body.Rotation = Rotations.Yaw(direction < 0 ? player.LeftDirection : player.RightDirection);
        player.aimDirection = direction;
    }
}
