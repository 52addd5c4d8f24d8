using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Weapons;

/// <summary>A thrown grenade.</summary>
public sealed class Grenade : Component
{
    /// <summary>The lane depth the grenade steers to; surface volumes set it.</summary>
    public float currentGroundPosition;
}
