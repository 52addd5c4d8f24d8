using Vexholt.Engine.Audio;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Level;
using Anim = Vexholt.Gameplay.Players.PlayerAnimations;

namespace Vexholt.Gameplay.Players;

/// <summary>The player's sounds. Footsteps play at fixed volumes by surface, louder running than walking.</summary>
public sealed class PlayerSounds : Component
{
    /// <summary>Scale of every player sound but the footsteps, 0..1.</summary>
    public float PlayerSoudndVolume = 1;

    /// <summary>Which of the two ladder step clips plays next.</summary>
    public bool ClimbSoundVar;

    public AudioClip? ClotheSound_1, ClotheSound_2, StartJumpSound;
    public AudioClip? ClimbSound_1, ClimbSound_2, ClimbMetalSound_1, ClimbMetalSound_2;
    public AudioClip? WoundSound, DeathSound, SatDownSound, KickSound, WoodKickSound;
    public AudioClip? FootGroundSound_R, FootGroundSound_L, FootWoodSound_R, FootWoodSound_L;
    public AudioClip? FootStoneSound_R, FootStoneSound_L, FootSnowSound_R, FootSnowSound_L;
    public AudioClip? FootMetalSound_R, FootMetalSound_L;
    public AudioClip? misfireSound, BreakSound;

    /// <summary>The animation whose "WalkType" tells running from walking.</summary>
    public Player? player;

    /// <summary>
    /// A footstep on a surface kind (a <see cref="PlatformsTriger.GroundSoundEnum"/>) by the right foot (0) or the left.
    /// While the effect source is busy the step is a surface step; otherwise a clothes rustle, so a lone step is soft.
    /// </summary>
    public void PlayFootSound(int GrounType, int LegId)
    {
        if (SoundManager.instance.OrNull() is not { } sound)
            return;
        var right = LegId == 0;
        player ??= Node.GetInParents<Player>();
        var running = player.OrNull()?.thisAnimation.OrNull()?.ReadFloat(Anim.Parameters.WalkType) == 1;
        if (!sound.IsOneShotPlaying)
        {
            sound.PlayOneShot(right ? ClotheSound_1 : ClotheSound_2, running ? 0.1f : 0.05f);
            return;
        }
        var (clip, run, walk) = (PlatformsTriger.GroundSoundEnum)GrounType switch
        {
            PlatformsTriger.GroundSoundEnum.Wood => (right ? FootWoodSound_R : FootWoodSound_L, 0.5f, 0.25f),
            PlatformsTriger.GroundSoundEnum.Metal => (right ? FootMetalSound_R : FootMetalSound_L, 0.5f, 0.25f),
            PlatformsTriger.GroundSoundEnum.Stone => (right ? FootStoneSound_R : FootStoneSound_L, 0.75f, 0.4f),
            PlatformsTriger.GroundSoundEnum.Snow => (right ? FootSnowSound_R : FootSnowSound_L, 0.1f, 0.1f),
            _ => (right ? FootGroundSound_R : FootGroundSound_L, 0.3f, 0.15f),
        };
        sound.PlayOneShot(clip, running ? run : walk);
    }
}
