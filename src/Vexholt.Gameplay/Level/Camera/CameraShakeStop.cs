using System.Numerics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Level.Camera;

/// <summary>On the shaking part of the camera rig: its shake clip calls <see cref="StopCameraShake"/> at its end.</summary>
public sealed class CameraShakeStop : Component
{
    public const string StopEvent = nameof(StopCameraShake);

    protected override void OnCreate()
    {
        Node.Position = Vector3.Zero;
        Callable(StopEvent, StopCameraShake);
    }

    public void StopCameraShake() => GameCamera.Registered(World).OrNull()?.Shake(0);
}
