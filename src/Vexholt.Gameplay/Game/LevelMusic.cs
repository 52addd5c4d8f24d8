using Vexholt.Engine.Audio;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Game;

/// <summary>The scene's music and ambient loop, started a moment after the scene starts, or on demand.</summary>
public sealed class LevelMusic : Component
{
    public AudioClip? music;

    /// <summary>The scene's ambient loop.</summary>
    public AudioClip? EnvLoopSounds;

    /// <summary>0 to 1; also the music's mixer level while the player has set none.</summary>
    public float volume = 1f;

    /// <summary>Game seconds from the scene's start to the music.</summary>
    public float startDelay = 0.5f;

    /// <summary>Starts by itself; otherwise the cut-scene or the shop starts it.</summary>
    public bool AutoStart;

    /// <summary>Started on demand, once.</summary>
    public bool isStarted;

    protected override void OnStart() => StartRoutine(Begin(), nameof(Begin));

    IEnumerator<Wait> Begin()
    {
        yield return Wait.Seconds(startDelay);
        if (!AutoStart || SoundManager.instance.OrNull() is not { } sound)
            yield break;
        if (music is not null)
            sound.PlayBackgroundMusic(music, volume);
        if (EnvLoopSounds is not null)
            sound.PlayLoopShot(EnvLoopSounds, volume);
    }

    /// <summary>Plays the music once; later calls do nothing.</summary>
    public void StartBackgroundMusic()
    {
        if (music is null || isStarted || SoundManager.instance.OrNull() is not { } sound)
            return;
        isStarted = true;
        sound.PlayBackgroundMusic(music, volume);
    }

    /// <summary>Plays the music again after <paramref name="delay"/> seconds of game time, as after a revive.</summary>
    public IEnumerator<Wait> MusicStart(float delay)
    {
        yield return Wait.Seconds(delay);
        if (music is not null)
            SoundManager.instance.OrNull()?.PlayBackgroundMusic(music, volume);
    }
}
