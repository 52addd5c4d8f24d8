namespace Vexholt.Gameplay.Level.Loot;

/// <summary>The depth lane a platform hands to what lands on it.</summary>
public static class PlatformLane
{
    /// <summary>z of the platform's centre node, or of the platform itself without one.</summary>
    public static float Of(Platform platform) =>
        platform.platformCenter is { IsDestroyed: false } center ? center.Position.Z : platform.Node.Position.Z;
}
