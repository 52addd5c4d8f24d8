using System.Runtime;
using Vexholt.Content.Sounds.Music;
using Vexholt.Engine.Audio;

namespace Vexholt.Content.Sounds;

/// <summary>
/// Every sound and piece of music of the game. Each is made by its recipe the first time it is asked for, once, on
/// whichever thread asks; <see cref="Prepare"/> makes them all ahead of time on every core.
/// </summary>
public static class GameSounds
{
    static readonly Lazy<AudioClip> footstepGrass = new(Footsteps.Grass);
    static readonly Lazy<AudioClip> footstepWood = new(Footsteps.Wood);
    static readonly Lazy<AudioClip> footstepMetal = new(Footsteps.Metal);
    static readonly Lazy<AudioClip> footstepStone = new(Footsteps.Stone);
    static readonly Lazy<AudioClip> footstepSnow = new(Footsteps.Snow);
    static readonly Lazy<AudioClip> jump = new(Movement.Jump);
    static readonly Lazy<AudioClip> land = new(Movement.Land);
    static readonly Lazy<AudioClip> kickWhoosh = new(Movement.KickWhoosh);
    static readonly Lazy<AudioClip> impactGround = new(Impacts.Ground);
    static readonly Lazy<AudioClip> impactMetal = new(Impacts.Metal);
    static readonly Lazy<AudioClip> impactFlesh = new(Impacts.Flesh);
    static readonly Lazy<AudioClip> explosion = new(Impacts.Explosion);
    static readonly Lazy<AudioClip> coin = new(Pickups.Coin);
    static readonly Lazy<AudioClip> health = new(Pickups.Health);
    static readonly Lazy<AudioClip> uiClick = new(Interface.Click);
    static readonly Lazy<AudioClip> uiHover = new(Interface.Hover);
    static readonly Lazy<AudioClip> uiBack = new(Interface.Back);
    static readonly Lazy<AudioClip> alienGrowl = new(AlienVoices.Growl);
    static readonly Lazy<AudioClip> alienHurt = new(AlienVoices.Hurt);
    static readonly Lazy<AudioClip> alienDeath = new(AlienVoices.Death);
    static readonly Lazy<AudioClip> spikeStab = new(Combat.SpikeStab);
    static readonly Lazy<AudioClip> bodyPop = new(Combat.BodyPop);
    static readonly Lazy<AudioClip> crateHit = new(Combat.CrateHit);
    static readonly Lazy<AudioClip> crateBreak = new(Combat.CrateBreak);
    static readonly Lazy<AudioClip> coinDrop = new(Combat.CoinDrop);
    static readonly Lazy<AudioClip> star = new(Combat.Star);
    static readonly Lazy<AudioClip> ammoPickup = new(Combat.AmmoPickup);
    static readonly Lazy<AudioClip> menuMusic = new(MenuTheme.Render);
    static readonly Lazy<AudioClip> forestMusic = new(ForestTheme.Render);
    static readonly Lazy<AudioClip> bossMusic = new(BossTheme.Render);

    public static AudioClip FootstepGrass => footstepGrass.Value;
    public static AudioClip FootstepWood => footstepWood.Value;
    public static AudioClip FootstepMetal => footstepMetal.Value;
    public static AudioClip FootstepStone => footstepStone.Value;
    public static AudioClip FootstepSnow => footstepSnow.Value;

    public static AudioClip Jump => jump.Value;
    public static AudioClip Land => land.Value;
    public static AudioClip KickWhoosh => kickWhoosh.Value;


    public static AudioClip ImpactGround => impactGround.Value;
    public static AudioClip ImpactMetal => impactMetal.Value;
    public static AudioClip ImpactFlesh => impactFlesh.Value;
    public static AudioClip Explosion => explosion.Value;

    public static AudioClip Coin => coin.Value;
    public static AudioClip Health => health.Value;

    public static AudioClip UiClick => uiClick.Value;
    public static AudioClip UiHover => uiHover.Value;
    public static AudioClip UiBack => uiBack.Value;

    public static AudioClip AlienGrowl => alienGrowl.Value;
    public static AudioClip AlienHurt => alienHurt.Value;
    public static AudioClip AlienDeath => alienDeath.Value;

    public static AudioClip SpikeStab => spikeStab.Value;
    public static AudioClip BodyPop => bodyPop.Value;
    public static AudioClip CrateHit => crateHit.Value;
    public static AudioClip CrateBreak => crateBreak.Value;
    public static AudioClip CoinDrop => coinDrop.Value;
    public static AudioClip Star => star.Value;
    public static AudioClip AmmoPickup => ammoPickup.Value;

    public static AudioClip MenuMusic => menuMusic.Value;
    public static AudioClip ForestMusic => forestMusic.Value;
    public static AudioClip BossMusic => bossMusic.Value;

    static readonly Lazy<AudioClip>[] Every =
    [
        footstepGrass, footstepWood, footstepMetal, footstepStone, footstepSnow,
        jump, land, kickWhoosh,
        impactGround, impactMetal, impactFlesh, explosion, coin,
        health, uiClick, uiHover, uiBack, alienGrowl,
        alienHurt, alienDeath, spikeStab, bodyPop, crateHit,
        crateBreak, coinDrop, star, ammoPickup,
        GroundAlienSounds.gunSpit,
        GroundAlienSounds.jawSnap,
        GroundAlienSounds.wingbeat,
        GroundAlienSounds.heavyLanding,
        GroundAlienSounds.alienBlast,
        GroundAlienSounds.shellGlance,
        GroundAlienSounds.fuseHiss,
        GroundAlienSounds.bombWhistle,
        GroundAlienSounds.droneBuzz,
    ];

    static readonly Lazy<AudioClip>[] Pieces = [menuMusic, forestMusic, bossMusic];

    /// <summary>Every clip, music included, for the gallery and the checks.</summary>
    public static IEnumerable<AudioClip> All()
    {
        foreach (var clip in Pieces)
            yield return clip.Value;
        foreach (var clip in Every)
            yield return clip.Value;
        foreach (var clip in GunShots.All())
            yield return clip;
        foreach (var clip in FlyerSounds.All())
            yield return clip;
        foreach (var clip in WorldSounds.Pieces.Concat(WorldSounds.Every))
            yield return clip.Value;
        foreach (var clip in MoverSounds.All())
            yield return clip;
        foreach (var clip in PropSounds.All())
            yield return clip;
        foreach (var clip in IntroSounds.All())
            yield return clip;
    }

    /// <summary>The music: long, stereo, and looping.</summary>
    public static IEnumerable<AudioClip> Music()
    {
        foreach (var clip in Pieces)
            yield return clip.Value;
        foreach (var clip in WorldSounds.Pieces)
            yield return clip.Value;
    }

    /// <summary>Makes every clip now, the music first since it takes longest (about a second a piece).</summary>
    public static void Prepare() => Parallel.ForEach([.. Pieces, .. WorldSounds.Pieces, .. Every, .. GunShots.Every, .. FlyerSounds.Every, .. WorldSounds.Every,
        .. MoverSounds.Every, .. PropSounds.Every, .. IntroSounds.Every], clip => _ = clip.Value);

    /// <summary>Starts <see cref="Prepare"/> on the thread pool, so the game can start while its sound is made; a
    /// clip asked for before it is done is made (or waited for) on the spot. The music is mixed in scratch buffers of
    /// many megabytes each, left behind on the large-object heap, which is never compacted unasked: once everything is
    /// made it is compacted once, so that their space goes back to the system rather than staying resident.</summary>
    public static Task PrepareInBackground() => Task.Run(() =>
    {
        Prepare();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect();
    });
}
