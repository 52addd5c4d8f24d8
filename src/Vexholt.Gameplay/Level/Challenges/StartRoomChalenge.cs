using Vexholt.Engine.Physics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Level.Challenges;

/// <summary>
/// Three rooms against one countdown: walking in gives the player <see cref="MaxTime"/> seconds to clear them. The
/// HUD's bar counts the aliens of the room the player is in; door volumes (<see cref="NextRoomChalenge"/>) move it
/// to the next room. The third room cleared stores the time left. The countdown holds at 00:00 while no alien is
/// left to kill, and fails as soon as one is.
/// </summary>
public sealed class StartRoomChalenge : ChallengeStartVolume
{
    /// <summary>Game seconds of the intro's pauses: two before the first call, and between the calls.</summary>
    const float SettleSeconds = 0.1f, PauseSeconds = 1f, CallSeconds = 1f;

    /// <summary>Rooms of a challenge.</summary>
    public const int RoomCount = 3;

    /// <summary>Holds the first room's spawn points as its direct children, one alien each.</summary>
    public Node? spawnersGroup;

    /// <summary>The room-clear watch is on.</summary>
    public bool IsStarted;

    /// <summary>The last room announced as cleared.</summary>
    public int ClearedRoom;

    /// <summary>The room the player is in, 1 to 3; set by the start and by each door.</summary>
    public static int OpenRoom;

    bool timedOut;

    protected override string RoutineName => nameof(Room);

    protected override IEnumerator<Wait> Run() => Room();

    IEnumerator<Wait> Room()
    {
        foreach (var wait in ChallengeCountdown.Opening(SettleSeconds, PauseSeconds))
            yield return wait;
        var texts = ChallengeCountdown.Texts;
        var message = ChallengeCountdown.Message(messageText);
        ChallengeCountdown.Say(message, texts?.ClearRoomText, ChallengeCountdown.CallSize);
        yield return Wait.Seconds(CallSeconds);
        ChallengeCountdown.Say(message, texts?.RoomInText + " " + ((int)MaxTime).ToString(System.Globalization.CultureInfo.InvariantCulture) + " " + texts?.RoomSecondsText,
            ChallengeCountdown.SentenceSize, 10);
        yield return Wait.Seconds(CallSeconds);
        var hud = ChallengeCountdown.Hud;
        hud?.WavePanel.OrNull()?.SetActive(true);
        ShowRoom(1, spawnersGroup);
        IsStarted = true;
        OpenRoom = 1;
        yield return Wait.Seconds(CallSeconds);
        timerIsRunning = true;
    }

    /// <summary>The HUD's caption and bar for a room: its number and the aliens of its spawn group.</summary>
    public static void ShowRoom(int room, Node? group)
    {
        var hud = ChallengeCountdown.Hud;
        if (hud?.WaveText.OrNull() is { } caption)
            caption.Text = ChallengeCountdown.Texts?.RoomText + " " + room.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (hud?.SliderWave.OrNull() is { } bar)
        {
            var count = group.Exists() ? group.Children.Count : 0;
            bar.MaxValue = count;
            bar.Value = count;
        }
    }

    protected override void OnStep()
    {
        if (!timerIsRunning || !CountDown())
            return;
        // With no alien left to kill the countdown holds at 00:00; it fails once a room has aliens again.
        if (EnemiesLeft() <= 0)
            return;
        World.Log.Info("Time has run out!");
        timeRemaining = 0;
        timerIsRunning = false;
        isStarted = false;
        timedOut = true;
        StartRoutine(ChallengeCountdown.TimeOut(World, messageText), "TimeOut");
    }

    protected override void OnFrame()
    {
        if (!IsStarted || timedOut || EnemiesLeft() != 0 || ClearedRoom == OpenRoom)
            return;
        ClearedRoom = OpenRoom;
        ChallengeCountdown.Say(ChallengeCountdown.Message(messageText), ChallengeCountdown.Texts?.RoomClearText, ChallengeCountdown.CallSize);
        if (ClearedRoom != RoomCount)
            return;
        // The time left when the last room fell is the challenge's time; the level end completes it as usual.
        World.Store.SetString(StoreKeys.Time(SceneName), ChallengeCountdown.Format(timeRemaining));
    }

    static float EnemiesLeft() => ChallengeCountdown.Hud?.SliderWave.OrNull()?.Value ?? 0;

    protected override void ShowCountdown(float seconds) => ChallengeCountdown.WriteWaveTimer(seconds);
}
