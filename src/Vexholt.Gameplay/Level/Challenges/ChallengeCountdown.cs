using System.Globalization;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Level.Challenges;

/// <summary>
/// What the timed level, the room challenge and the wave room share: the countdown's text, their pop-ups on the
/// HUD, and the way a lost challenge ends.
/// </summary>
public static class ChallengeCountdown
{
    /// <summary>Game seconds the "time is up" pop-up shows before the level loads again.</summary>
    public const float TimeOutSeconds = 2f;

    /// <summary>Pop-up sizes in HUD units: a long sentence, a short call, the loudest word.</summary>
    public const float SentenceSize = 80, CallSize = 100, ShoutSize = 132;

    /// <summary>"mm:ss" of whole minutes and seconds; a time below 0 shows as 00:00.</summary>
    public static string Format(float seconds)
    {
        var t = MathF.Max(0, seconds);
        var s = (int)MathF.Floor(t % 60);
        var m = (int)MathF.Floor(t / 60);
        return string.Create(CultureInfo.InvariantCulture, $"{m:00}:{s:00}");
    }

    /// <summary>
    /// True, and <paramref name="oldSeconds"/> moved on, when the whole seconds shown for <paramref name="seconds"/>
    /// differ from the last written: the text is only built once a second.
    /// </summary>
    public static bool Changed(ref float oldSeconds, float seconds)
    {
        var whole = MathF.Floor(MathF.Max(0, seconds));
        if (whole == oldSeconds)
            return false;
        oldSeconds = whole;
        return true;
    }

    /// <summary>Game seconds between two looks at the level's start panel while a challenge waits for it.</summary>
    public const float StartPollSeconds = 0.1f;

    public static GameUICanvas? Hud => GameManager.instance.OrNull()?.gameUICanvas.OrNull();

    public static LocalizationManager? Texts => LocalizationManager.instance.OrNull();

    /// <summary>The developer's switch that keeps aliens away also keeps challenges from starting.</summary>
    public static bool EnemiesHidden => GameManager.instance.OrNull()?.developerSettings.OrNull() is { hideEnemyes: true };

    /// <summary>Whether <paramref name="other"/> entering a challenge's volume starts it: only the player does, and only while aliens are shown.</summary>
    public static bool Starts(Collider other) => other.Node.Tag == Tags.Player && !EnemiesHidden;

    /// <summary>
    /// The opening every challenge begins with: it waits for the level's start panel to let the player go, then
    /// <paramref name="settle"/> and <paramref name="pause"/> game seconds, and marks a challenge as running, so that
    /// from now on each dying alien lowers the HUD's bar. The caller yields its waits in place.
    /// </summary>
    public static IEnumerable<Wait> Opening(float settle, float pause)
    {
        while (GameManager.instance.OrNull() is { GameIsStarted: false })
            yield return Wait.Seconds(StartPollSeconds);
        yield return Wait.Seconds(settle);
        yield return Wait.Seconds(pause);
        if (GameManager.instance.OrNull() is { } game)
            game.isLevelDaylyChalengeStarted = true;
    }

    /// <summary>The HUD's challenge pop-up, or a room's own when it has one.</summary>
    public static GameMessagesText? Message(GameMessagesText? own) => own.Exists() ? own : Hud?.WaveMessagesTex.OrNull();

    /// <summary>Shows <paramref name="text"/> on the pop-up at <paramref name="size"/>, growing in by <paramref name="multiply"/>.</summary>
    public static void Say(GameMessagesText? message, string? text, float size, float multiply = 1)
    {
        if (!message.Exists())
            return;
        message.Node.SetActive(true);
        message.fontSize = size;
        message.StartAnimation(text, multiply);
    }

    /// <summary>Writes the room and wave countdown: the word for timer and the time.</summary>
    public static void WriteWaveTimer(float seconds)
    {
        if (Hud?.TimerWave.OrNull() is { } label)
            label.Text = Texts?.Timer + " " + Format(seconds);
    }

    /// <summary>
    /// A lost challenge: the level end refuses the run from now on, "time is up" shows, and the level loads again
    /// from its start a moment later. Nothing of the run is stored.
    /// </summary>
    public static IEnumerator<Wait> TimeOut(World world, GameMessagesText? own)
    {
        if (GameManager.instance.OrNull() is { } game)
            game.isChalengeTimedOut = true;
        var text = Texts?.TimeIsUp;
        Say(Message(own), text, CallSize);
        world.Log.Info("LocalizationManager.instance.TimeIsUp=" + text);
        yield return Wait.Seconds(TimeOutSeconds);
        GameManager.instance.OrNull()?.Restart();
    }
}
