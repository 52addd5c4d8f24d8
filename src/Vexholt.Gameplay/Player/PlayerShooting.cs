using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Weapons;
using Anim = Vexholt.Gameplay.Players.PlayerAnimations;

namespace Vexholt.Gameplay.Players;

/// <summary>
/// The shooting part, each step after the aim: an empty gun clicks once per press; a loaded one spins up while fire
/// is held and then fires through its interval gate, each shot taking one bullet off the slot's magazine.
/// </summary>
public sealed class PlayerShooting(Player player)
{
    /// <summary>How fast the spin-up rises and falls, per second.</summary>
    public const float SpinUpRate = 5;

    public readonly Player player = player;

    /// <summary>The empty gun's click has been played for this press.</summary>
    public bool ShootPressed;

    /// <summary>The per-step fire check, after aiming.</summary>
    public void Shoot()
    {
        if (WeaponsManager.instance.OrNull() is not { } weapons || MyPlayerSettings.instance.OrNull() is not { } settings)
            return;
        var machine = player.thisAnimation.OrNull();
        var fire = PlayerInputControls.isShootPressed;
        if (weapons.currentGunBulletOnMagazine <= 0)
        {
            settings.GunIsShoots = false;
            machine?.Set(Anim.Parameters.ShootPressed, false);
            if (fire && !ShootPressed)
            {
                ShootPressed = true;
                SoundManager.instance.OrNull()?.PlayOneShot(player.playerSounds?.misfireSound, 1);
            }
            else if (!fire)
                ShootPressed = false;
            return;
        }

        if (player.weapon.OrNull() is { } gun && gun.bulletEmitet.OrNull() is { } emitter && gun.bulletAmmitetRotTarget.OrNull() is { } aim)
        {
            var look = aim.Position - emitter.Position;
            if (look.LengthSquared() > 1e-8f)
                emitter.Rotation = Rotations.LookRotation(look);
        }
        var clicked = weapons.selectWeaponPanel.OrNull() is { IsClickedButton: true };
        machine?.Set(Anim.Parameters.ShootPressed, fire && !clicked && !Reloading());
        CanStartShooting();
    }

    /// <summary>The gates of a shot, the spin-up and the shot itself.</summary>
    public void CanStartShooting()
    {
        if (WeaponsManager.instance.OrNull() is not { } weapons || MyPlayerSettings.instance.OrNull() is not { } settings)
            return;
        if (weapons.selectWeaponPanel.OrNull() is { IsClickedButton: true })
            return;
        var machine = player.thisAnimation.OrNull();
        var step = player.Clock.Delta;
        var open = PlayerInputControls.isShootPressed && player.isPlayerAlive
                   && (machine is null || machine.ReadFloat(Anim.Parameters.ClimbSpeed) == 0)
                   && !Reloading() && !Throwing();
        if (!open)
        {
            settings.GunIsShoots = false;
            player.CanStartShootingFloat = player.CanStartShootingFloat > 0 ? player.CanStartShootingFloat - SpinUpRate * step : 0;
            if (player.CanStartShootingFloat < 0)
                player.CanStartShootingFloat = 0;
            return;
        }
        var delay = weapons.currentGunStartShootDelay;
        // The rise is summed in steps, so it may fall a hair short of the delay it has reached.
        if (player.CanStartShootingFloat < delay - 1e-4f)
        {
            player.CanStartShootingFloat += SpinUpRate * step;
            settings.GunIsShoots = false;
            return;
        }
        player.CanStartShootingFloat = delay;
        if (player.weapon.OrNull() is not { } gun)
        {
            settings.GunIsShoots = false;
            return;
        }
        gun.aimDirection = player.aimDirection;
        if (!gun.Shoot())
        {
            settings.GunIsShoots = false;
            return;
        }
        var sounds = weapons.currentGunShootSound;
        if (sounds.Length > 0)
            SoundManager.instance.OrNull()?.PlayOneShot(sounds[player.World.Random.Range(0, sounds.Length)], player.World.Random.Range(0.7f, 0.9f));
        machine?.Trigger(Anim.Parameters.Shoot);
        settings.GunIsShoots = true;
        // The shot comes off the slot's own magazine at once: no copy of it is left to go stale.
        weapons.currentGunBulletOnMagazine--;
        weapons.selectWeaponPanel.OrNull()?.selectedWEaponButton.OrNull()?.SetAmmoCount();
    }

    bool Reloading() => player.State(Anim.Layers.Reload).HasTag(player.animatorHashTag_reloadGun);

    bool Throwing() =>
        player.State(Anim.Layers.UpperBody).HasTag(player.animatorHashTag_GrenadeThrow)
        || player.State(Anim.Layers.Base).HasTag(player.animatorHashTag_GrenadeThrow);
}
