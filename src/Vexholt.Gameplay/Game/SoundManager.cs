using Vexholt.Engine.Audio;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Game;

/// <summary>
/// The sound player of the current scene, through which every effect is played: source 0 plays music, source 1
/// one-shot effects over each other, source 2 a loop. Made anew in every scene and gone with it.
/// </summary>
public sealed class SoundManager : Component
{
    public const int MusicSource = 0;
    public const int OneShotSource = 1;
    public const int LoopSource = 2;

    /// <summary>Volume lost per second of a music fade behind a dead player.</summary>
    public const float FadePerSecond = 0.4f;

    /// <summary>A fading music below this volume is silenced.</summary>
    public const float FadeFloor = 0.01f;

    public static SoundManager? instance;

    /// <summary>The sources on this object, in their order there.</summary>
    public AudioSource[] audioSourse = [];

    public AudioMixer? audioMixer;

    /// <summary>Shared interface sounds: a button press, a selection move, free coins granted.</summary>
    public AudioClip? ButtonClickSound;

    public AudioClip? ButtonSelectSound;

    public AudioClip? FreeCoinsSound;

    protected override void OnCreate()
    {
        var sources = new List<AudioSource>();
        Node.GetAll(sources);
        audioSourse = [.. sources];
        audioMixer = World.Audio.Mixer;
        Singletons.TryRegister(ref instance, this, keepAcrossLoads: false);
    }

    protected override void OnStart()
    {
        if (instance == this)
            DefaultSoundVolume();
    }

    /// <summary>
    /// The stored volumes, as decibels, into the mixer. With no stored music volume the scene's music sets it.
    /// A stored 0 is minus infinity decibels, silence.
    /// </summary>
    public void DefaultSoundVolume()
    {
        if (audioMixer is null)
            return;
        var store = World.Store;
        if (store.Has(StoreKeys.SfxVolume))
            audioMixer.SetParameter(AudioMixer.SfxVolume, Decibels.FromVolume(store.GetFloat(StoreKeys.SfxVolume)));
        var music = store.Has(StoreKeys.BackgroundVolume)
            ? store.GetFloat(StoreKeys.BackgroundVolume)
            : World.FindComponent<LevelMusic>()?.volume ?? 1f;
        audioMixer.SetParameter(AudioMixer.BackgroundVolume, Decibels.FromVolume(music));
    }

    AudioSource? Source(int index) => index < audioSourse.Length && audioSourse[index].Exists() ? audioSourse[index] : null;

    /// <summary>Plays a clip once over whatever the effects source plays; a missing clip plays nothing.</summary>
    public void PlayOneShot(AudioClip? clip, float volume) => Source(OneShotSource)?.PlayOneShot(clip, volume);

    /// <summary>Whether an effect is sounding; the shop skips a second click while one is.</summary>
    public bool IsOneShotPlaying => Source(OneShotSource)?.IsPlaying ?? false;

    public void PlayBackgroundMusic(AudioClip? clip, float volume)
    {
        StopRoutines(nameof(RiseSound));
        Play(Source(MusicSource), clip, volume);
    }

    /// <summary>Starts the music silent and raises it to <paramref name="volume"/> over <paramref name="seconds"/> of
    /// real time, so that music which arrives after the scene has begun does not break in at full strength.</summary>
    public void FadeInMusic(AudioClip clip, float volume, float seconds)
    {
        PlayBackgroundMusic(clip, 0);
        StartRoutine(RiseSound(volume, seconds), nameof(RiseSound));
    }

    /// <summary>Puts a clip on the loop source, in place of the ambient loop it may be playing.</summary>
    public void PlayLoopShot(AudioClip? clip, float volume)
    {
        if (Source(LoopSource) is { } loop)
            loop.Loop = true;
        Play(Source(LoopSource), clip, volume);
    }

    public void StopLoopShot() => Source(LoopSource)?.Stop();

    public void StopOneShot() => Source(OneShotSource)?.Stop();

    /// <summary>Fades the music out behind a dead player.</summary>
    public void FadeMusic()
    {
        StopRoutines(nameof(RiseSound));
        StartRoutine(FadeSound(), nameof(FadeSound));
    }

    static void Play(AudioSource? source, AudioClip? clip, float volume)
    {
        if (source is null)
            return;
        source.Clip = clip;
        source.Volume = volume;
        source.Play();
    }

    IEnumerator<Wait> RiseSound(float volume, float seconds)
    {
        var music = Source(MusicSource);
        if (music is null)
            yield break;
        while (music.Volume < volume)
        {
            yield return Wait.Frame;
            music.Volume = seconds > 0 ? MathF.Min(volume, music.Volume + volume * Clock.RealDelta / seconds) : volume;
        }
    }

    /// <summary>While the player is dead the music sinks; as soon as it is alive again, or nearly silent, it stops.</summary>
    IEnumerator<Wait> FadeSound()
    {
        var music = Source(MusicSource);
        if (music is null)
            yield break;
        while (music.Volume > FadeFloor && MyPlayerSettings.instance.OrNull()?.player.OrNull() is { isDead: true })
        {
            music.Volume -= FadePerSecond * Clock.FrameDelta;
            yield return Wait.Frame;
        }
        music.Volume = 0;
    }
}
