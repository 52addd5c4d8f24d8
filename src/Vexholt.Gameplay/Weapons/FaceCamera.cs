/*
 * Aims a node from its and the camera's current positions, so callers repeat it as either moves.
 */
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Weapons;

/// <summary>Turning a node to look at the game camera.</summary>
static class FaceCamera
{
    public static void Turn(Node node)
    {
        if (MyPlayerSettings.instance.OrNull()?.gameCameraNode.OrNull() is not { } camera)
            return;
        var toCamera = camera.Position - node.Position;
        // Within 0.0001 units of the camera the direction is meaningless, so the old rotation
        // stays.
        if (toCamera.LengthSquared() > 1e-8f)
            node.Rotation = Rotations.LookRotation(toCamera);
    }
}
