using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Weapons;
using Anim = Vexholt.Gameplay.Players.PlayerAnimations;

namespace Vexholt.Gameplay.Players;

/// <summary>
/// Crouching while down is held. On touch controls the crouch sticks after down is released, until the player moves
/// sideways, pushes fully up, kicks or jumps.
/// </summary>
public sealed class PlayerSatDown(Player player)
{
    public readonly Player player = player;

    /// <summary>Crouching is blocked (for a moment after leaving a ladder).</summary>
    public bool isCantSatDown;

    /// <summary>A touch crouch that stays after down is released.</summary>
    public bool SatDownStuck;

    /// <summary>Written every frame by the touch controls: the d-pad's down button, or the move stick touched.</summary>
    public bool MobileSatDownPressed;

    public void SatDown()
    {
        if (player.thisAnimation.OrNull() is not { } animation)
            return;
        var input = player.playerInputControls;
        var v = input?.InputVerticalValue() ?? 0;
        var h = input?.InputHorizontalValue() ?? 0;
        var crouched = animation.ReadBool(Anim.Parameters.SatDown);
        var heavy = player.GunWeightType == (int)WeaponInfo.WeightEnum.Heavy;
        var settings = MyPlayerSettings.instance.OrNull();

        var canCrouch = !player.BaseStateIs(player.animatorHashTag_jump) && !player.BaseStateIs(player.animatorHashTag_Climb)
                        && player.isGrounded && v < 0 && !isCantSatDown;
        if (canCrouch)
        {
            if (!crouched)
                PlayFixed(player.playerSounds?.SatDownSound, 0.5f);
            animation.Set(Anim.Parameters.SatDown, true);
            if (MobileSatDownPressed)
                SatDownStuck = true;
            if (settings is not null)
                settings.currentGunRotateCenter = heavy ? player.HevyGunRotateCenter : player.SatDownGunRotateCenter;
            return;
        }

        if (SatDownStuck && crouched && player.isGrounded && v != 1 && h == 0
            && !PlayerInputControls.isKickPressed && !PlayerInputControls.isJumpPressed)
            return;

        if (!player.BaseStateIs(player.animatorHashTag_jump) && crouched)
            PlayFixed(player.playerSounds?.SatDownSound, 0.25f);
        SatDownStuck = false;
        animation.Set(Anim.Parameters.SatDown, false);
        if (settings is not null)
            settings.currentGunRotateCenter = heavy
                ? animation.ReadBool(Anim.Parameters.Climb) ? player.LadderHevyGunRotateCenter : player.HevyGunRotateCenter
                : player.GunRotateCenter;
    }

    /// <summary>The crouch sounds play at fixed volumes, not scaled by the player's volume.</summary>
    static void PlayFixed(Engine.Audio.AudioClip? clip, float volume)
    {
        if (clip is not null)
            Game.SoundManager.instance.OrNull()?.PlayOneShot(clip, volume);
    }
}
