using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Tags = Vexholt.Gameplay.Game.Tags;

namespace Vexholt.Gameplay.Level.Camera;

/// <summary>
/// A volume where the game camera does not look ahead: the view centres on the player. The player's leaving is
/// noticed by a step without an inside report, not by the leave notification.
/// </summary>
public sealed class CameraWithoutXoffset : Component
{
    /// <summary>The player has just left; the look-ahead was given back.</summary>
    public bool TriggerExit;

    /// <summary>Reported inside during the last step.</summary>
    public bool isPlayerInside;

    /// <summary>Entered and not yet seen to leave.</summary>
    public bool isPlaerEnter;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Tags.Player)
            return;
        isPlaerEnter = true;
        TriggerExit = false;
        isPlayerInside = true;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node.Tag != Tags.Player)
            return;
        isPlaerEnter = true;
        isPlayerInside = true;
        if (GameCamera.Registered(World) is { } camera)
            camera.CameraNoOffsetX = true;
    }

    protected override void OnStep()
    {
        if (isPlaerEnter && !isPlayerInside && !TriggerExit)
        {
            isPlaerEnter = false;
            TriggerExit = true;
            // Once, on leaving: clearing it every step would override every other such volume the player is in.
            if (GameCamera.Registered(World) is { } camera)
                camera.CameraNoOffsetX = false;
        }
        isPlayerInside = false;
    }
}
