using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Physics;

/// <summary>A shape that collides or, as a trigger, reports overlaps.</summary>
public abstract class Collider : Component
{
    /// <summary>Reports overlaps instead of colliding.</summary>
    public bool IsTrigger;
}
