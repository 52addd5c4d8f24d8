using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Level.Camera;

/// <summary>The side-view camera on the scene object "GameCamera"; the player and the level write its framing.</summary>
public sealed class GameCamera : Component
{
    /// <summary>The scene object the player finds the camera by.</summary>
    public const string ObjectName = "GameCamera";

    /// <summary>Follow-speed factor; a turn of the player sets it to 0 and it ramps back.</summary>
    public float CameraSpeed = 3;

    /// <summary>Offsets of the follow target, in units.</summary>
    public float CameraOffsetX;

    public float CameraOffsetY = 1.6f;

    /// <summary>The depth the camera moves to.</summary>
    public float CameraTransformZ;
}
