using Vexholt.Engine.Physics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Level.Challenges;

/// <summary>
/// A timed level: walking into the volume gives the player <see cref="MaxTime"/> seconds to reach the level end.
/// Reached in time, the time still left is the level's stored time; run out, and the level loads again and the
/// level end refuses the run in the moments before it does.
/// </summary>
public sealed class StartChalengeTimer : ChallengeStartVolume
{
    /// <summary>Game seconds of the intro's pauses: two before the call, while it shows, before the panel blinks.</summary>
    const float SettleSeconds = 0.2f, PauseSeconds = 1f, CallSeconds = 2f, PanelDelay = 0.2f;

    /// <summary>Real seconds of each half of the countdown's three blinks.</summary>
    const float BlinkSeconds = 0.2f;

    /// <summary>The level was completed in time and its time stored.</summary>
    public bool isFinished;

    protected override string RoutineName => nameof(Timer);

    protected override IEnumerator<Wait> Run() => Timer();

    protected override void OnStart()
    {
        base.OnStart();
        if (ChallengeCountdown.Hud?.TimerText.OrNull() is { } caption)
            caption.Text = ChallengeCountdown.Texts?.Timer + ":";
    }

    IEnumerator<Wait> Timer()
    {
        foreach (var wait in ChallengeCountdown.Opening(SettleSeconds, PauseSeconds))
            yield return wait;
        var texts = ChallengeCountdown.Texts;
        ChallengeCountdown.Say(ChallengeCountdown.Message(messageText), texts?.CompleteLevelInText + " " + Whole(MaxTime) + " " + texts?.RoomSecondsText,
            ChallengeCountdown.SentenceSize, 9);
        yield return Wait.Seconds(CallSeconds);
        timerIsRunning = true;
        yield return Wait.Seconds(PanelDelay);
        var hud = ChallengeCountdown.Hud;
        if (hud?.TimerText.OrNull() is { } caption)
            caption.Text = texts?.Timer + ":";
        hud?.TimerPanel.OrNull()?.SetActive(true);
        if (hud?.TimeCountText.OrNull() is not { } count)
            yield break;
        var colour = count.Color;
        for (var i = 0; i < 3; i++)
        {
            yield return Wait.RealSeconds(BlinkSeconds);
            count.Color = colour.WithAlpha(0);
            yield return Wait.RealSeconds(BlinkSeconds);
            count.Color = colour.WithAlpha(1);
        }
    }

    protected override void OnStep()
    {
        if (!timerIsRunning || !CountDown())
            return;
        World.Log.Info("Time has run out!");
        timeRemaining = 0;
        timerIsRunning = false;
        StartRoutine(ChallengeCountdown.TimeOut(World, messageText), "TimeOut");
    }

    protected override void OnLateFrame()
    {
        if (!timerIsRunning || MyPlayerSettings.instance.OrNull()?.player.OrNull() is not { isLevelComplete: true })
            return;
        timerIsRunning = false;
        isFinished = true;
        // The time left, as the countdown shows it.
        var time = ChallengeCountdown.Format(timeRemaining);
        World.Log.Info("SceneName=" + SceneName + " level.Time=" + time);
        if (LevelManager.instance.OrNull()?.Find(SceneName) is { } level)
            level.Time = time;
        World.Store.SetString(StoreKeys.Time(SceneName), time);
    }

    protected override void ShowCountdown(float seconds)
    {
        if (ChallengeCountdown.Hud?.TimeCountText.OrNull() is { } count)
            count.Text = ChallengeCountdown.Format(seconds);
    }

    static string Whole(float seconds) => ((int)seconds).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
