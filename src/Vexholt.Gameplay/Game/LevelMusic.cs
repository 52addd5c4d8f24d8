using Vexholt.Engine.Audio;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Game;

/// <summary>
/// The scene's music and ambient loop, started a moment after the scene starts, or on demand. The music may still be
/// in the making when the scene starts: the scene then begins silent and the music fades in once it is made.
/// </summary>
public sealed class LevelMusic : Component
{
    public AudioClip? music;

    /// <summary>Where <see cref="music"/> comes from when it is not set: a piece made in the background.</summary>
    public BackgroundClip? piece;

    /// <summary>The scene's ambient loop.</summary>
    public AudioClip? EnvLoopSounds;

    /// <summary>0 to 1; also the music's mixer level while the player has set none.</summary>
    public float volume = 1f;

    /// <summary>Game seconds from the scene's start to the music.</summary>
    public float startDelay = 0.5f;

    /// <summary>Real seconds over which music that was made late rises to its volume.</summary>
    public float lateFadeSeconds = 2f;

    /// <summary>Starts by itself; otherwise the cut-scene or the shop starts it.</summary>
    public bool AutoStart;

    /// <summary>Started on demand, once.</summary>
    public bool isStarted;

    /// <summary>The music was asked for while it was still being made; it starts as soon as it is.</summary>
    bool wanted;

    protected override void OnStart()
    {
        piece?.Request();
        StartRoutine(Begin(), nameof(Begin));
    }

    IEnumerator<Wait> Begin()
    {
        yield return Wait.Seconds(startDelay);
        if (AutoStart && SoundManager.instance.OrNull() is { } sound && EnvLoopSounds is not null)
            sound.PlayLoopShot(EnvLoopSounds, volume);
        var late = false;
        if (music is null && piece is not null)
        {
            var making = piece.Request();
            while (!making.IsCompleted)
            {
                late = true;
                yield return Wait.Frame;
            }
            if (making.IsCompletedSuccessfully)
                music ??= making.Result;
            else
                World.Log.Error($"The music {piece.Name} could not be made: {making.Exception?.GetBaseException().Message}");
        }
        if (music is null || SoundManager.instance.OrNull() is not { } player || !(AutoStart || wanted))
            yield break;
        if (late)
            player.FadeInMusic(music, volume, lateFadeSeconds);
        else
            player.PlayBackgroundMusic(music, volume);
    }

    /// <summary>Plays the music once; later calls do nothing. Music still being made starts when it is.</summary>
    public void StartBackgroundMusic()
    {
        if (isStarted || SoundManager.instance.OrNull() is not { } sound)
            return;
        music ??= piece?.Ready;
        if (music is null)
        {
            if (piece is not null)
            {
                isStarted = true;
                wanted = true;
            }
            return;
        }
        isStarted = true;
        sound.PlayBackgroundMusic(music, volume);
    }

    /// <summary>Plays the music again after <paramref name="delay"/> seconds of game time, as after a revive.</summary>
    public IEnumerator<Wait> MusicStart(float delay)
    {
        yield return Wait.Seconds(delay);
        music ??= piece?.Ready;
        if (music is not null)
            SoundManager.instance.OrNull()?.PlayBackgroundMusic(music, volume);
    }
}
