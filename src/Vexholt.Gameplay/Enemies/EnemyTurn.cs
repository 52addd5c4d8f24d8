using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Enemies;

/// <summary>Turns a node around on the spot: the yaw is set directly, nothing is animated.</summary>
public sealed class EnemyTurn(Node thisNode)
{
    public readonly Node thisNode = thisNode;

    /// <summary>Facing right it turns to yaw -90 and returns -1; otherwise to +90 and returns +1.</summary>
    public int Tuning()
    {
        if (thisNode.Rotation.Y > 0)
        {
            thisNode.Rotation = Rotations.Yaw(-90);
            return -1;
        }
        thisNode.Rotation = Rotations.Yaw(90);
        return 1;
    }
}
