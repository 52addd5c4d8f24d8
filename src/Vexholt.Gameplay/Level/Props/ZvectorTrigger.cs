using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Level.Props;

/// <summary>On a sliding prop's second collider (tag "MovingAndDamageObjects"): the prop it belongs to, for the platform volumes.</summary>
public sealed class ZvectorTrigger : Component
{
    public MovingAndDamageObjects? movingAndDamageObjects;
}
