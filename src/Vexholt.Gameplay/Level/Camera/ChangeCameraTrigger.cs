using System.Numerics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Tags = Vexholt.Gameplay.Game.Tags;

namespace Vexholt.Gameplay.Level.Camera;

/// <summary>
/// A volume that gives the game camera another height above the player and another depth while he is inside, and
/// optionally puts the old ones back when he leaves. A phone-only volume does nothing on squarer screens.
/// </summary>
public sealed class ChangeCameraTrigger : Component
{
    /// <summary>Acts only on screens at least <see cref="GameCamera.PhoneAspect"/> wide.</summary>
    public bool PhonesOnly;

    /// <summary>Leaving puts back the height and depth saved on entry.</summary>
    public bool ReturnWhenExit;

    /// <summary>Height of the follow point inside, units; the phone lift of 0.1 comes on top.</summary>
    public float CameraOffsetY = 1.6f;

    /// <summary>Depth of the camera inside (never 0).</summary>
    public float CameraTransformZ;

    /// <summary>Y and z hold the camera's height offset and depth saved on entry.</summary>
    public Vector3 defaultPosition;

    /// <summary>An entry saved the camera's values, so a leave may put them back; cleared once they are.</summary>
    public bool saved;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Tags.Player || GameCamera.Registered(World) is not { } camera)
            return;
        if (PhonesOnly && camera.CameraAspect() < GameCamera.PhoneAspect)
            return;
        // A second entry before a leave keeps the first save, which holds the values from before the volume.
        if (!saved)
            defaultPosition = new Vector3(defaultPosition.X, camera.CameraOffsetY, camera.CameraTransformZ);
        saved = true;
        camera.CameraOffsetY = CameraOffsetY;
        camera.CameraTransformZ = CameraTransformZ;
        camera.SetMobileCamera(fieldOfView: false, OffsetY: true);
    }

    protected override void OnTriggerLeave(Collider other)
    {
        // Only what an entry saved is put back: a phone-only volume that did nothing on the way in restores nothing.
        if (!ReturnWhenExit || !saved || other.Node.Tag != Tags.Player || GameCamera.Registered(World) is not { } camera)
            return;
        saved = false;
        camera.CameraOffsetY = defaultPosition.Y;
        camera.CameraTransformZ = defaultPosition.Z;
    }
}
