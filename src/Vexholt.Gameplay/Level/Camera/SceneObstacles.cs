using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Level.Camera;

/// <summary>The game camera's record of one closed camera obstacle.</summary>
public sealed class SceneObstacles(Node thisNode, bool freezY)
{
    public readonly Node thisNode = thisNode;

    /// <summary>Some camera draws the obstacle now.</summary>
    public bool isVisible;

    /// <summary>Copied from the obstacle: while it is the last in view, the camera is not held.</summary>
    public readonly bool freezY = freezY;
}
