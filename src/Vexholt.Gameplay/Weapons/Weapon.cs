using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Weapons;

/// <summary>A gun object with a fire-interval gate, used alike by the player, the aliens and the turrets.</summary>
public sealed class Weapon : Component
{
    /// <summary>Seconds between two shots.</summary>
    public float BulletDensity = 0.1f;

    /// <summary>Game time before which the gun does not fire again.</summary>
    public float nextFire;
}
