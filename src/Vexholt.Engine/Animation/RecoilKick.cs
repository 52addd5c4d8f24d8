using System.Numerics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Animation;

/// <summary>
/// The kick of a shot on a gun or a hand: each <see cref="Kick"/> pushes the node back and tips it up on a spring
/// that settles by itself, laid over whatever pose the animation gives.
/// </summary>
public sealed class RecoilKick : PoseModifier
{
    /// <summary>The node kicked; its own node when null.</summary>
    public Node? Bone;

    /// <summary>Offset at a kick of 1, in the bone's parent's units: back along -z by default.</summary>
    public Vector3 Offset = new(0, 0, -0.06f);

    /// <summary>Tip at a kick of 1, in degrees about the bone's x axis; negative raises the muzzle.</summary>
    public float Pitch = -6;

    /// <summary>Spring stiffness per second squared; higher returns faster.</summary>
    public float Stiffness = 300;

    /// <summary>Damping per second; twice the square root of the stiffness settles without wobble, less bounces.</summary>
    public float Damping = 30;

    /// <summary>The largest the kick may build up to with rapid fire.</summary>
    public float Most = 2.5f;

    float amount, velocity;
    PlacementGuard guard;

    /// <summary>How far kicked now; 0 at rest.</summary>
    public float Amount => amount;

    /// <summary>A shot's kick is instant; the spring brings the node back.</summary>
    public void Kick(float strength = 1) => amount = Math.Clamp(amount + strength, -Most, Most);

    /// <summary>The spring is integrated in pieces no longer than this, in seconds, so it is stable at any frame rate.</summary>
    const float Piece = 1f / 240;

    protected override void Apply(float deltaSeconds)
    {
        var bone = Bone ?? Node;
        if (bone.IsDestroyed)
            return;
        guard.Begin(bone);
        for (var left = deltaSeconds; left > 1e-7f; left -= Piece)
        {
            var dt = MathF.Min(left, Piece);
            velocity += (-Stiffness * amount - Damping * velocity) * dt;
            amount = Math.Clamp(amount + velocity * dt, -Most, Most);
        }
        if (MathF.Abs(amount) < 1e-5f && MathF.Abs(velocity) < 1e-4f)
        {
            amount = velocity = 0;
            return;
        }
        bone.LocalPosition += Offset * amount;
        bone.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitX, Pitch * amount * Rotations.ToRadians);
        guard.End(bone);
    }
}
