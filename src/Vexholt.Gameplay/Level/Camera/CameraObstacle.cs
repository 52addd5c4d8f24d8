using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Level.Camera;

/// <summary>
/// Marks a closed door or wall (tagged "CameraObstacles") that the game camera must not look past: while it is in
/// view and near the player, the camera holds still sideways.
/// </summary>
public sealed class CameraObstacle : Component
{
    /// <summary>Only closed obstacles are recorded and hold the camera.</summary>
    public bool closed = true;

    /// <summary>While this is the last obstacle in view, the camera follows as if there were none.</summary>
    public bool freezY;

    /// <summary>The game camera, found once the scene is built.</summary>
    public GameCamera? sceneCamera;

    protected override void OnStart() => sceneCamera ??= GameCamera.Registered(World);

    protected override void OnVisible()
    {
        sceneCamera ??= GameCamera.Registered(World);
        if (!sceneCamera.Exists() || sceneCamera.LockEditorCamera)
            return;
        foreach (var record in sceneCamera.sceneObstacles)
            if (record.thisNode == Node && closed)
            {
                record.isVisible = true;
                sceneCamera.LockVisible(true);
            }
    }

    protected override void OnInvisible()
    {
        if (!sceneCamera.Exists() || sceneCamera.LockEditorCamera)
            return;
        foreach (var record in sceneCamera.sceneObstacles)
            if (record.thisNode == Node)
            {
                record.isVisible = false;
                sceneCamera.LockVisible(false);
            }
    }
}
