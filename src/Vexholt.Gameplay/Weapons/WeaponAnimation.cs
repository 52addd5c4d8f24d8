using Vexholt.Engine.Animation;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Weapons;

/// <summary>The spinning barrels of a rotary gun: they turn while fire is held with a loaded gun, with a start and a stop sound.</summary>
public sealed class WeaponAnimation : Component
{
    /// <summary>The gun model's animation, with the bool "gunIsShoot".</summary>
    public AnimationMachine? gunAnimation;

    public AudioClip? StartSound;
    public AudioClip? StopSound;
    public float soundVolume = 0.5f;

    public bool isStarted;

    public const string GunIsShoot = "gunIsShoot";

    protected override void OnStep()
    {
        var spinning = PlayerInputControls.isShootPressed && WeaponsManager.instance.OrNull() is { currentGunBulletOnMagazine: not 0 };
        if (spinning)
        {
            gunAnimation.OrNull()?.Set(GunIsShoot, true);
            if (!isStarted)
                SoundManager.instance.OrNull()?.PlayOneShot(StartSound, soundVolume);
            isStarted = true;
            return;
        }
        if (isStarted)
            SoundManager.instance.OrNull()?.PlayOneShot(StopSound, soundVolume);
        isStarted = false;
        gunAnimation.OrNull()?.Set(GunIsShoot, false);
    }
}
