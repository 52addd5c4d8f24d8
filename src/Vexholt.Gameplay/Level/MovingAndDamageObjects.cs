using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Level;

/// <summary>A kickable prop that slides along its lane.</summary>
public sealed class MovingAndDamageObjects : Component
{
    /// <summary>The lane depth it keeps to; surface volumes set it.</summary>
    public float currentGroundPosition;
}
