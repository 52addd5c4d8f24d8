using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Level;
using Tags = Vexholt.Gameplay.Game.Tags;

namespace Vexholt.Gameplay.Level.Camera;

/// <summary>
/// A volume that eases the game camera's extra x offset toward <see cref="CameraOffsetX"/> while the player faces
/// against it (so a value of 3.5 cancels the look-ahead of a player facing left), and eases it back after he leaves.
/// The player's leaving is noticed by a step without an inside report.
/// </summary>
public sealed class ChangeCameraOffseXTrigger : Component
{
    /// <summary>The extra x offset to ease to, units; its sign says which facing it applies to (positive: facing left).</summary>
    public float CameraOffsetX;

    /// <summary>Share of the way eased per second.</summary>
    public float speed = 1;

    /// <summary>The extra x offset to return to, taken from the camera on entry.</summary>
    public float defaultPosition;

    public bool TriggerExit;
    public bool isPlayerInside;
    public bool isPlaerEnter;

    /// <summary>An ease toward this volume's offset or back is under way.</summary>
    public bool CameraLerpActive;

    /// <summary>Closeness to the default at which easing back stops, units.</summary>
    const float Settled = 0.01f;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Tags.Player)
            return;
        isPlaerEnter = true;
        TriggerExit = false;
        isPlayerInside = true;
        if (!CameraLerpActive && GameCamera.Registered(World) is { } camera)
            defaultPosition = camera.CameraLockOffsetX;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node.Tag != Tags.Player || GameCamera.Registered(World) is not { } camera)
            return;
        if (!isPlaerEnter)
        {
            isPlaerEnter = true;
            if (defaultPosition == 0)
                defaultPosition = camera.CameraLockOffsetX;
        }
        isPlayerInside = true;

        var facing = LevelPlayer.Find(World)?.aimDirection ?? 1;
        if ((CameraOffsetX > 0 && facing < 0) || (CameraOffsetX < 0 && facing > 0))
        {
            TriggerExit = false;
            CameraLerpActive = true;
            camera.CameraLockOffsetX += (CameraOffsetX - camera.CameraLockOffsetX) * Share();
        }
        else
        {
            CameraLerpActive = false;
            if (camera.CameraLockOffsetX != defaultPosition)
            {
                camera.CameraLockOffsetX = defaultPosition;
                TriggerExit = false;
            }
        }
    }

    protected override void OnStep()
    {
        if (isPlaerEnter && !isPlayerInside && !TriggerExit)
        {
            World.Log.Debug("==========  TriggerExit = true;");
            isPlaerEnter = false;
            TriggerExit = true;
        }
        if (TriggerExit && GameCamera.Registered(World) is { } camera)
        {
            camera.CameraLockOffsetX += (defaultPosition - camera.CameraLockOffsetX) * Share();
            if (MathF.Abs(camera.CameraLockOffsetX - defaultPosition) < Settled)
                TriggerExit = CameraLerpActive = false;
            else
                CameraLerpActive = true;
        }
        isPlayerInside = false;
    }

    protected override void OnDisable()
    {
        // Puts back only an offset this volume has moved; one the player never entered leaves the camera alone.
        var moved = isPlaerEnter || TriggerExit || CameraLerpActive;
        isPlaerEnter = isPlayerInside = false;
        TriggerExit = CameraLerpActive = false;
        if (moved && GameCamera.Registered(World) is { } camera)
            camera.CameraLockOffsetX = defaultPosition;
    }

    float Share() => Math.Clamp(speed * Clock.Delta, 0f, 1f);
}
