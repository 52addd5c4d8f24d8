using Vexholt.Gameplay.Level.Camera;

namespace Vexholt.Content.Levels.Kit;

public sealed partial class LevelBuilder
{
    /// <summary>Height of camera volumes: they catch the player however high he jumps or climbs.</summary>
    const float CameraVolumeHeight = 24f;

    /// <summary>Places the game camera <see cref="CameraRig.LaneDistance"/> in front of the lane, first looking at <paramref name="x"/>, <paramref name="y"/>.</summary>
    public GameCamera Camera(float lane, float x, float y)
    {
        GameCamera = CameraRig.Build(World, lane, new Vector2(x, y));
        return GameCamera;
    }

    /// <summary>From <paramref name="from"/> to <paramref name="to"/> in the lane the view centres on the player instead of looking ahead (at a ladder, say).</summary>
    public CameraWithoutXoffset CameraCentred(float from, float to, float lane, float floor) =>
        Volume("CameraCentred", new Vector3((from + to) / 2, floor + CameraVolumeHeight / 2 - 1, lane), new Vector3(to - from, CameraVolumeHeight, 2.2f))
            .Add<CameraWithoutXoffset>();

    /// <summary>
    /// From <paramref name="from"/> to <paramref name="to"/> the view leans <paramref name="offset"/> units along x
    /// while the player faces against it (positive: while facing left), eased at <paramref name="speed"/> a second.
    /// </summary>
    public ChangeCameraOffseXTrigger CameraLean(float from, float to, float lane, float floor, float offset, float speed = 1.5f) =>
        Volume("CameraLean", new Vector3((from + to) / 2, floor + CameraVolumeHeight / 2 - 1, lane), new Vector3(to - from, CameraVolumeHeight, 2.2f))
            .Add<ChangeCameraOffseXTrigger>(v =>
            {
                v.CameraOffsetX = offset;
                v.speed = speed;
            });

    /// <summary>
    /// From <paramref name="from"/> to <paramref name="to"/> in the lane the camera keeps <paramref name="height"/>
    /// above the player's ground and stands <see cref="CameraRig.LaneDistance"/> in front of
    /// <paramref name="lookAtLane"/>, and goes back when he leaves.
    /// </summary>
    public ChangeCameraTrigger CameraFrame(float from, float to, float lane, float floor, float height, float lookAtLane, bool phonesOnly = false) =>
        Volume("CameraFrame", new Vector3((from + to) / 2, floor + CameraVolumeHeight / 2 - 1, lane), new Vector3(to - from, CameraVolumeHeight, 2.2f))
            .Add<ChangeCameraTrigger>(v =>
            {
                v.CameraOffsetY = height;
                v.CameraTransformZ = lookAtLane - CameraRig.LaneDistance;
                v.ReturnWhenExit = true;
                v.PhonesOnly = phonesOnly;
            });
}
