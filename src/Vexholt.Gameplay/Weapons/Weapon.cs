using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Weapons;

/// <summary>A gun object with a fire-interval gate, used alike by the player, the aliens and the turrets.</summary>
public sealed class Weapon : Component
{
    /// <summary>Seconds between two shots.</summary>
    public float BulletDensity = 0.1f;

    /// <summary>Game time before which the gun does not fire again.</summary>
    public float nextFire;

    /// <summary>-1 left, +1 right: the side the holder shoots to.</summary>
    public int aimDirection = 1;

    /// <summary>Shots fired so far; the bullet itself is the gun code's.</summary>
    public int ShotCount;

    /// <summary>Whether the fire interval has passed.</summary>
    public bool ShootingDensityTimer() => Clock.Now > nextFire;

    /// <summary>One shot through the gate; the attack clip's event calls it.</summary>
    public void SingleShoot()
    {
        if (!ShootingDensityTimer())
            return;
        nextFire = Clock.Now + BulletDensity;
        ShotCount++;
    }
}
