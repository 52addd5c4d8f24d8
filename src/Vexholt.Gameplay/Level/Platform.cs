using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Level;

/// <summary>
/// A walkable surface: it names its depth lane (the z of <see cref="platformCenter"/>), says how far a jump down from
/// it travels in depth, and owns the surface volume that hands all of this to whoever stands on it.
/// </summary>
public sealed class Platform : Component
{
    /// <summary>Foot placement for the player and the ground kind the aliens keep.</summary>
    public enum GroundType
    {
        Ground = 0,
        Objects = 1,
        Hill = 2,
    }

    /// <summary>Depth beyond the front face of the box that a jump down lands at, so the faller clears the box.</summary>
    public const float JumpDownClearance = 1.5f;

    /// <summary>Jump-down depth of a platform that has only a mesh collider, whose shape says nothing useful.</summary>
    public const float MeshJumpDownDistance = 2.5f;

    /// <summary>The surface volume; the platform writes itself into it at creation.</summary>
    public PlatformsTriger? platformTrigger;

    /// <summary>Its z is the platform's lane. Pickups that land here take their lane from it too.</summary>
    public Node? platformCenter;

    /// <summary>Negative: a jump down goes back (lane + distance); zero or positive: toward the eye (lane − distance), positive with the start-jump sound.</summary>
    public int JumpDownVector;

    /// <summary>Depth a jump down travels, units; worked out at creation from the box, kept as set when there is no collider.</summary>
    public float JumpDownDistance;

    /// <summary>A lower platform lies in front of (or behind) this one, so a jump down has somewhere to land.</summary>
    public bool IsHaveLowerPlatform = true;

    public GroundType groundType;

    BoxCollider? boxCollider;
    MeshCollider? meshCollider;

    /// <summary>The lane depth, or 0 ("unset") when the platform has no centre.</summary>
    public float LaneDepth => platformCenter.Exists() ? platformCenter.Position.Z : 0f;

    protected override void OnCreate()
    {
        boxCollider = Node.Get<BoxCollider>();
        meshCollider = Node.Get<MeshCollider>();
        if (platformTrigger.Exists())
            platformTrigger.platform = this;

        if (boxCollider is not null)
        {
            // From the lane to the box's front face, then clear of it.
            var bounds = boxCollider.Bounds;
            var front = bounds.Center.Z - bounds.Extents.Z;
            JumpDownDistance = MathF.Abs(LaneDepth - front) + JumpDownClearance;
        }
        else if (meshCollider is not null)
        {
            JumpDownDistance = MeshJumpDownDistance;
        }
    }
}
