using System.Numerics;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Players;
using Anim = Vexholt.Gameplay.Players.PlayerAnimations;

namespace Vexholt.Gameplay.Weapons;

/// <summary>
/// The gun on a gun model, the same for the player, the aliens and the turrets: a fire-interval gate, a pooled
/// bullet from the emitter for every shot with the gun's speed and damage, a muzzle light and a muzzle effect.
/// Aliens that time their own shots call <see cref="StartBullet"/> past the gate.
/// </summary>
public sealed class Weapon : Component
{
    /// <summary>The player's gun: its bullets carry the catalogue's damage rather than <see cref="Damage"/>.</summary>
    public bool isPlayer = true;

    /// <summary>The bullet; it carries a <see cref="Bullet"/>.</summary>
    public Template? bullet;

    /// <summary>Where bullets appear, and the way they face.</summary>
    public Node? bulletEmitet;

    /// <summary>Lights of the muzzle for shots to the left and to the right.</summary>
    public Light? muzzleLight_L;

    public Light? muzzleLight_R;

    /// <summary>Intensity of a muzzle light during a shot.</summary>
    public float MuzzleLightIntesity = 5;

    /// <summary>Seconds a muzzle light stays on.</summary>
    public float MuzzleTimer = 0.06f;

    /// <summary>Damage of each bullet of a gun that is not the player's.</summary>
    public int Damage;

    /// <summary>The turret's shot; the player's gun sounds from the catalogue.</summary>
    public AudioClip? ShootSound;

    /// <summary>Speed of the player's recoil clip with this gun.</summary>
    public float recoilAnimationSpeed = 1;

    /// <summary>The point the emitter is turned toward before a player's shot: ahead along the gun.</summary>
    public Node? bulletAmmitetRotTarget;

    /// <summary>Game time before which the gun does not fire; aliens also set it themselves.</summary>
    public float nextFire;

    public MuzzleFlash? muzzleFlash;

    /// <summary>Units per second.</summary>
    public float BulletSpeed = 30;

    /// <summary>Fall added in each step to bullets with gravity, units per second.</summary>
    public float BulletFallSpeed;

    /// <summary>Seconds between two shots.</summary>
    public float BulletDensity = 0.1f;

    /// <summary>Seconds a bullet flies before it ends.</summary>
    public float BulletLiveTime = 2;

    /// <summary>-1 left, +1 right: the side the holder shoots to; shooters set it before firing.</summary>
    public int aimDirection = 1;

    /// <summary>Half the width of the spread across the emitter, units; 0 or less shoots straight from it.</summary>
    public float bulletEmitetShift;

    /// <summary>How far the spread moves on with each shot.</summary>
    public float bulletEmitetShiftStep;

    /// <summary>The spread's offset now.</summary>
    public float EmitetShift;

    bool isMuzzleLightActive;
    float MuzzleLightTime;

    /// <summary>The last bullet fired, and its node.</summary>
    public Node? bulletObject;

    public Bullet? bulletScript;

    /// <summary>Shots fired so far.</summary>
    public int ShotCount { get; private set; }

    /// <summary>Fires one bullet once the interval since the last shot has passed; true when it fired.</summary>
    public bool Shoot()
    {
        if (!ShootingDensityTimer())
            return false;
        StartBullet();
        nextFire = Clock.Now + BulletDensity;
        return true;
    }

    /// <summary>Whether the interval since the last shot has passed.</summary>
    public bool ShootingDensityTimer() => Clock.Now > nextFire;

    /// <summary>One shot, at an attack clip's event.</summary>
    public void SingleShoot() => StartBullet();

    /// <summary>One bullet from the emitter, past the interval gate.</summary>
    public void StartBullet()
    {
        var emitter = bulletEmitet.OrNull() ?? Node;
        var at = emitter.Position;
        if (bulletEmitetShift > 0)
        {
            EmitetShift = EmitetShift < bulletEmitetShift ? EmitetShift + bulletEmitetShiftStep : -bulletEmitetShift;
            at += new Vector3(EmitetShift, EmitetShift, 0);
        }
        ShotCount++;
        if (bullet is not null)
        {
            bulletObject = World.Pool.Spawn(bullet, at, emitter.Rotation);
            bulletScript = bulletObject.Get<Bullet>();
            if (bulletScript is not null)
            {
                bulletScript.BulletSpeed = BulletSpeed;
                bulletScript.Damage = isPlayer ? WeaponsManager.instance.OrNull()?.currentGunBulletDamage ?? Damage : Damage;
                bulletScript.BulletFallSpeed = BulletFallSpeed;
                bulletScript.BulletLiveTime = BulletLiveTime;
                // The hero's shots are tested from the gun itself, which lies on his side of anything he stands against.
                bulletScript.StartBullet(emitter, isPlayer ? Vector3.Distance(Node.Position, emitter.Position) : 0);
            }
        }

        var light = aimDirection < 1 ? muzzleLight_L : muzzleLight_R;
        if (light.Exists())
            light.Intensity = MuzzleLightIntesity;
        isMuzzleLightActive = true;
        MuzzleLightTime = Clock.Now + MuzzleTimer;
        muzzleFlash.OrNull()?.Fire();
        if (isPlayer && PlayerAnimation() is { } machine)
            machine.Set(Anim.Parameters.RecoilAnimationSpeed, recoilAnimationSpeed);
    }

    /// <summary>The weight of the player's recoil pose is the gun's recoil; its speed, this gun's.</summary>
    public void RecoilAnimationSettings()
    {
        if (PlayerAnimation() is not { } machine)
            return;
        machine.SetWeight(Anim.Layers.Recoil, WeaponsManager.instance.OrNull()?.currentRecoil ?? 0);
        machine.Set(Anim.Parameters.RecoilAnimationSpeed, recoilAnimationSpeed);
    }

    protected override void OnStep()
    {
        if (!isMuzzleLightActive || MuzzleLightTime >= Clock.Now)
            return;
        if (muzzleLight_L.Exists())
            muzzleLight_L.Intensity = 0;
        if (muzzleLight_R.Exists())
            muzzleLight_R.Intensity = 0;
        isMuzzleLightActive = false;
    }

    static Engine.Animation.AnimationMachine? PlayerAnimation() =>
        MyPlayerSettings.instance.OrNull()?.player.OrNull()?.thisAnimation.OrNull();
}
