using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Level;

/// <summary>On a sliding prop's collider: names the prop that surface volumes hand the lane to.</summary>
public sealed class ZvectorTrigger : Component
{
    public MovingAndDamageObjects? movingAndDamageObjects;
}
