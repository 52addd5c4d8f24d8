using System.Numerics;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Tags = Vexholt.Gameplay.Game.Tags;

namespace Vexholt.Gameplay.Level;

/// <summary>
/// A water volume: the player who falls in dies at once, quietly, whatever his armour; coins splash. Bullets that
/// hit it ask for splashes too.
/// </summary>
public sealed class Water : Component
{
    /// <summary>Damage of a fall into the water, above any health and armour.</summary>
    public const int DrownDamage = 100000;

    /// <summary>The big splash, with <see cref="splashSound"/>, for the player and bullets.</summary>
    public Template? SplashingWaterParticle;

    /// <summary>The small splash, silent, for coins and bullets.</summary>
    public Template? SmallSplashWaterParticle;

    public AudioClip? splashSound;

    /// <summary>Splashes made so far, big and small.</summary>
    public int BigSplashes, SmallSplashes;

    public void BigSplash(Vector3 at)
    {
        BigSplashes++;
        SoundManager.instance.OrNull()?.PlayOneShot(splashSound, 1f);
        if (SplashingWaterParticle is not null)
            World.Pool.Spawn(SplashingWaterParticle, at);
    }

    public void SmallSplash(Vector3 at)
    {
        SmallSplashes++;
        if (SmallSplashWaterParticle is not null)
            World.Pool.Spawn(SmallSplashWaterParticle, at);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.Player && LevelPlayer.Of(other) is { isDead: false } player)
        {
            player.isDeathOnWater = true;
            BigSplash(other.Node.Position);
            // Armour never saves a drowning player: health goes first, so the wound kills.
            player.Healf = 0;
            player.Wound(other.Node.Position, DrownDamage, 0, false);
        }
        else if (other.Node.Tag == Tags.Gcoin)
            SmallSplash(other.Node.Position);
    }
}
