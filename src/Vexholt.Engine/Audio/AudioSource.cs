using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Audio;

/// <summary>
/// Plays clips into a mixer group: its own clip (<see cref="Play"/>, which may loop) and any number of overlapping
/// one-shots (<see cref="PlayOneShot"/>). It reports playing while any of them sounds, also with no audio device, and
/// goes on while game time is stopped. Disabling or destroying it stops everything it plays.
/// </summary>
public sealed class AudioSource : Component
{
    /// <summary>Highest playback rate; 2 is an octave up.</summary>
    public const float MaxPitch = 4f;

    AudioClip? clip;
    float volume = 1f;
    float pitch = 1f;
    float pan;

    internal Voice? MainVoice;
    internal int OneShots;
    internal bool Paused;

    /// <summary>The clip <see cref="Play"/> plays. Changing it stops the clip playing now; one-shots go on.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (ReferenceEquals(clip, value))
                return;
            clip = value;
            if (MainVoice is { } voice)
                Audio.Release(voice);
        }
    }

    /// <summary>0 to 1, held there; NaN is 0. Changes apply at once to everything playing, one-shots included.</summary>
    public float Volume
    {
        get => volume;
        set => volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Playback rate, 0 to <see cref="MaxPitch"/>; 1 plays as made. Each play also strays by its clip's
    /// pitch variation.</summary>
    public float Pitch
    {
        get => pitch;
        set => pitch = float.IsNaN(value) ? 1f : Math.Clamp(value, 0f, MaxPitch);
    }

    /// <summary>-1 left to +1 right; 0 plays a mono clip equally on both sides at full level.</summary>
    public float Pan
    {
        get => pan;
        set => pan = float.IsNaN(value) ? 0f : Math.Clamp(value, -1f, 1f);
    }

    /// <summary>The clip played by <see cref="Play"/> starts again at its end. Read as it plays, so turning it off
    /// lets the current pass finish.</summary>
    public bool Loop;

    public MixerGroup Group = MixerGroup.Sfx;

    /// <summary>Plays the clip when the source first starts.</summary>
    public bool PlayOnStart;

    /// <summary>The source's clip or any one-shot is sounding (and the source is not paused).</summary>
    public bool IsPlaying => !Paused && (MainVoice is not null || OneShots > 0);

    public bool IsPaused => Paused;

    /// <summary>Seconds into the take the clip plays; 0 when it is not playing.</summary>
    public float Time => MainVoice is { } v ? (float)(v.Position / AudioFormat.SampleRate) : 0f;

    AudioSystem Audio => World.Audio;

    protected internal override void OnStart()
    {
        if (PlayOnStart)
            Play();
    }

    /// <summary>Plays the clip from its start, replacing what the clip was playing; one-shots go on.
    /// Does nothing without a clip or while the source is inactive.</summary>
    public void Play()
    {
        if (clip is null || !IsActiveAndEnabled)
            return;
        Paused = false;
        if (MainVoice is { } old)
            Audio.Release(old);
        MainVoice = Audio.Start(this, clip, 1f, main: true);
    }

    /// <summary>Plays a clip once at <paramref name="volume"/> (0 to 1) times the source's volume, over whatever the
    /// source plays already. A null clip or an inactive source plays nothing.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volume = 1f)
    {
        if (oneShot is null || !IsActiveAndEnabled)
            return;
        Paused = false;
        var scale = float.IsNaN(volume) ? 0f : Math.Clamp(volume, 0f, 1f);
        if (Audio.Start(this, oneShot, scale, main: false) is not null)
            OneShots++;
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        Paused = false;
        if (IsDestroyed)
            return;
        Audio.ReleaseAll(this);
    }

    /// <summary>Holds everything the source plays where it is, until <see cref="Resume"/> or a new play.</summary>
    public void Pause()
    {
        if (MainVoice is not null || OneShots > 0)
            Paused = true;
    }

    public void Resume() => Paused = false;

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy() => Stop();
}
