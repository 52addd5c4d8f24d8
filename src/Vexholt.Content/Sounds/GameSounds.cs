using System.Collections.Concurrent;
using Vexholt.Content.Sounds.Music;
using Vexholt.Engine.Audio;

namespace Vexholt.Content.Sounds;

/// <summary>
/// Every sound and piece of music of the game. Each sound is made by its recipe the first time it is asked for, once,
/// on whichever thread asks; each piece of music on the thread pool while a scene that plays it starts, and let go
/// again when a level of another location asks for its own. <see cref="Prepare"/> makes them all ahead of time.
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

    /// <summary>The menu's piece: heard between any two levels, so once made it is kept.</summary>
    public static readonly BackgroundClip MenuMusic = new("menu_music", MenuTheme.Render);
    public static readonly BackgroundClip ForestMusic = new("forest_music", ForestTheme.Render);
    public static readonly BackgroundClip BossMusic = new("boss_music", BossTheme.Render);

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

    static readonly BackgroundClip[] Pieces = [MenuMusic, ForestMusic, BossMusic, .. WorldSounds.Pieces];

    /// <summary>
    /// Starts making a level's music, if it is not made yet, and lets go every other piece but the menu's: a piece is
    /// some 15 MB, and a level hears only its own and the menu's. The levels of one location follow each other, so
    /// their piece is made once for them all.
    /// </summary>
    public static BackgroundClip KeepMusic(BackgroundClip piece)
    {
        foreach (var other in Pieces)
            if (other != piece && other != MenuMusic)
                other.Release();
        piece.Request();
        return piece;
    }

    /// <summary>
    /// Whether a piece of music is being made: making one leaves some hundred megabytes of spent buffers behind,
    /// which a host may want to hand back once it is done.
    /// </summary>
    public static bool MakingMusic
    {
        get
        {
            foreach (var piece in Pieces)
                if (piece.IsMaking)
                    return true;
            return false;
        }
    }

    /// <summary>Every clip, music included, for the gallery and the checks.</summary>
    public static IEnumerable<AudioClip> All()
    {
        foreach (var piece in Pieces)
            yield return piece.Clip;
        foreach (var clip in Every)
            yield return clip.Value;
        foreach (var clip in GunShots.All())
            yield return clip;
        foreach (var clip in FlyerSounds.All())
            yield return clip;
        foreach (var clip in WorldSounds.Every)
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
        foreach (var piece in Pieces)
            yield return piece.Clip;
    }

    /// <summary>Short effects, first those the boot scene's managers take.</summary>
    static IEnumerable<Lazy<AudioClip>> Effects() => [.. Every, .. GunShots.Every, .. FlyerSounds.Every, .. WorldSounds.Every,
        .. MoverSounds.Every, .. PropSounds.Every, .. IntroSounds.Effects];

    /// <summary>Makes the clips side by side, handed out one by one in their order, so that the first are made first.</summary>
    static void Make(IEnumerable<Lazy<AudioClip>> clips) =>
        Parallel.ForEach(Partitioner.Create(clips, EnumerablePartitionerOptions.NoBuffering), static clip => _ = clip.Value);

    /// <summary>Makes every clip now, every piece of music included (about a second each), and holds them all.</summary>
    public static void Prepare()
    {
        foreach (var piece in Pieces)
            piece.Request();
        Make([.. Effects(), .. IntroSounds.Every]);
        Task.WaitAll([.. Pieces.Select(p => p.Request())]);
    }

    /// <summary>
    /// Makes every effect on the thread pool, then the menu's music, then the intro's cue, so the game can start while
    /// its sound is made; an effect asked for before it is done is made (or waited for) on the spot. The pieces of
    /// music come last, since each takes every core for a while and the first frame waits for none of them. A
    /// level's music is made when the level asks for it (see <see cref="KeepMusic"/>).
    /// </summary>
    public static Task PrepareInBackground() => Task.Run(async () =>
    {
        Make(Effects());
        await MenuMusic.Request().ConfigureAwait(false);
        IntroSounds.PrepareCue();
    });
}
