namespace Vexholt.Engine.Physics;

/// <summary>A contact between two solid colliders, seen from one of them.</summary>
public sealed class Collision
{
    public Collider Collider { get; internal set; } = null!;
    public Collider Other { get; internal set; } = null!;
}
