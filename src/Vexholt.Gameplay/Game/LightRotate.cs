using System.Numerics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Game;

/// <summary>A spinning light, as on an alarm lamp.</summary>
public sealed class LightRotate : Component
{
    /// <summary>Degrees per second about the object's own x axis.</summary>
    public float Speed = -1000f;

    protected override void OnFrame() =>
        Node.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitX, Speed * Clock.FrameDelta * Rotations.ToRadians);
}
