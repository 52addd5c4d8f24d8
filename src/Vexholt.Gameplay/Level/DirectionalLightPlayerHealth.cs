using System.Numerics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Level;

/// <summary>The player's rotating health light: each activation spins it for a while, then it switches itself off.</summary>
public sealed class DirectionalLightPlayerHealth : Component
{
    /// <summary>Degrees per second about the object's x axis.</summary>
    public float speed;

    /// <summary>Game seconds it spins after each activation.</summary>
    public float timer;

    float stopTime;

    protected override void OnEnable()
    {
        World.Log.Debug(" timer=" + timer.ToString(System.Globalization.CultureInfo.InvariantCulture));
        stopTime = Clock.Now + timer;
    }

    protected override void OnFrame()
    {
        Node.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitX, speed * Clock.FrameDelta * Rotations.ToRadians);
        if (Clock.Now > stopTime)
            Node.SetActive(false);
    }
}
