using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Level;

namespace Vexholt.Gameplay.Enemies;

/// <summary>What every alien has in common; surface volumes hand it its lane.</summary>
public sealed class EnemyBehaviour : Component
{
    /// <summary>Depth of the lane the alien keeps to.</summary>
    public float currentGroundPosition;

    /// <summary>The ground kind handed over last.</summary>
    public Platform.GroundType platformType;

    public void setGroundSettings(float currentGroundPosition, Platform.GroundType platformType)
    {
        this.currentGroundPosition = currentGroundPosition;
        this.platformType = platformType;
    }
}
