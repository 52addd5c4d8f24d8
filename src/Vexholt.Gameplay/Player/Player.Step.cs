using Vexholt.Engine.Input;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Weapons;
using Anim = Vexholt.Gameplay.Players.PlayerAnimations;

namespace Vexholt.Gameplay.Players;

public sealed partial class Player
{
    /// <summary>The player's whole flow, every physics step, in this fixed order.</summary>
    protected override void OnStep()
    {
        var game = GameManager.instance.OrNull();
        if (IsFrozen(game))
        {
            if (isLevelComplete && thisAnimation.Exists())
            {
                thisAnimation.Play(Anim.States.IdleTargetAimGun, Anim.Layers.Base);
                thisAnimation.Set(Anim.Parameters.Move, false);
            }
            World.Input.CursorVisible = true;
            // A gun that fired in the step before the freeze does not go on counting as firing.
            if (MyPlayerSettings.instance.OrNull() is { } settings)
                settings.GunIsShoots = false;
            return;
        }

        if (WeaponsManager.instance.OrNull()?.selectWeaponPanel.OrNull() is { } panel)
            panel.IsClickedButton = panel.IsHaveClickedButton();
        playerArmor!.ArmorRecovery();
        thisAnimation.OrNull()?.Set(Anim.Parameters.AimDirrection, (float)aimDirection);
        stateInfo = State(Anim.Layers.Base);
        playerGrenadeThrow!.GrenadeThrow();
        playerKick!.Kick();
        playerLadderClimb!.Climb();
        playerMove!.Move();
        playerTurning!.Turn();
        playerGroundCheck!.GroundCheck();
        playerJumping!.PlayerJump();
        playerReloadGun!.ReloadGun();
        SwitchDesktopScheme(game!);
        playerAimAngle!.TakeAim();
        playerShooting!.Shoot();
        playerMove.SetWalkType();
        SetGunVisibility();
        playerSatDown!.SatDown();
        playerLayerWeight!.SetLayerWeight();
        playerFootIkSettings!.SetFootIkSpeeds();
        changeHealfColliderSize!.setSize();
        HideShowCursor();
    }

    /// <summary>Dead, a cut-scene playing, not a level, or the level complete: the player does nothing.</summary>
    bool IsFrozen(GameManager? game) =>
        isDead || SetCutscene.IsCutScenePlay || game is not { isGameScene: true } || isLevelComplete;

    /// <summary>On desktop the last device used picks the scheme: the mouse keyboard-and-mouse, a pad button the gamepad.</summary>
    void SwitchDesktopScheme(GameManager game)
    {
        if (World.Services.App.IsMobile || game.ContolsType is not (2 or 3))
            return;
        var input = World.Input;
        if (input.IsHeld(MouseButton.Left))
            game.ContolsType = 3;
        else if (input.Pad.AnyHeld)
        {
            game.ContolsType = 2;
            input.CursorVisible = false;
        }
    }

    /// <summary>The gun is put away while climbing empty-handed and between rungs.</summary>
    void SetGunVisibility()
    {
        if (WeaponsManager.instance.OrNull()?.currentGunObject.OrNull() is not { } gun || !thisAnimation.Exists())
            return;
        var emptyHanded = State(Anim.Layers.Base).HasTag(animatorHashTag_Climb)
                          && !State(Anim.Layers.Reload).HasTag(animatorHashTag_reloadGun)
                          && State(Anim.Layers.UpperBody).HasTag(animatorHashTag_LadderEmpty);
        var show = !(emptyHanded || thisAnimation.ReadFloat(Anim.Parameters.ClimbSpeed) != 0);
        if (gun.ActiveSelf != show)
            gun.SetActive(show);
    }
}
