using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Level;

/// <summary>A walkable platform: its lane, and how far a jump down from it travels in depth.</summary>
public sealed class Platform : Component
{
    /// <summary>Foot-placement mode and the enemies' ground kind.</summary>
    public enum GroundType
    {
        Ground = 0,
        Objects = 1,
        Hill = 2,
    }

    /// <summary>The platform's surface volume.</summary>
    public PlatformsTriger? platformTrigger;

    /// <summary>Its z is the platform's depth lane.</summary>
    public Node? platformCenter;

    /// <summary>Negative: a jump down raises the lane depth by <see cref="JumpDownDistance"/>; 0 or positive lowers it.</summary>
    public int JumpDownVector;

    /// <summary>Depth distance to the lower lane, in units.</summary>
    public float JumpDownDistance;

    /// <summary>A lower platform lies below; only then can the player jump down.</summary>
    public bool IsHaveLowerPlatform = true;

    public GroundType groundType;

    protected override void OnCreate()
    {
        if (platformTrigger.Exists())
            platformTrigger.platform = this;
    }
}
