using System.Numerics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Physics;

/// <summary>Where a ray or a cast met a collider.</summary>
public struct RaycastHit
{
    /// <summary>World point of the hit.</summary>
    public Vector3 Point;

    /// <summary>Surface normal at the hit, pointing out of the collider toward the caster.</summary>
    public Vector3 Normal;

    /// <summary>Distance along the ray or cast, in world units.</summary>
    public float Distance;

    public Collider Collider;

    public readonly Node Node => Collider.Node;

    /// <summary>The body the collider belongs to, or null for a static collider.</summary>
    public readonly Body? Body => Collider.Body;
}
