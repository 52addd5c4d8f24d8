using System.Numerics;

namespace Vexholt.Engine.Physics;

/// <summary>
/// A contact between two solid colliders, seen from one of them. The engine reuses one instance per pair and side
/// for the pair's whole contact: read it in the callback, do not keep it.
/// </summary>
public sealed class Collision
{
    /// <summary>The collider whose side this is.</summary>
    public Collider Collider { get; internal set; } = null!;

    public Collider Other { get; internal set; } = null!;

    public Body? Body => Collider.Body;
    public Body? OtherBody => Other.Body;

    /// <summary>World point in the middle of the contact points.</summary>
    public Vector3 Point { get; internal set; }

    /// <summary>Unit direction in which the contact pushes <see cref="Collider"/> away from <see cref="Other"/>.</summary>
    public Vector3 Normal { get; internal set; }

    /// <summary>Velocity of <see cref="Collider"/> at the contact point relative to <see cref="Other"/>, as the step began (units per second).</summary>
    public Vector3 RelativeVelocity { get; internal set; }

    /// <summary>Push the contact gave <see cref="Collider"/> over the step, in newton seconds.</summary>
    public Vector3 Impulse { get; internal set; }

    /// <summary>Contact points that make up the touch.</summary>
    public int ContactCount { get; internal set; }
}
