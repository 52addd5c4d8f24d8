using Vexholt.Engine.Physics;
using Vexholt.Engine.Platform;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Level.Challenges;

/// <summary>
/// A wave room: walking in starts three waves of aliens from three groups of spawn points against one countdown.
/// A wave ends when every alien of its points has died; while it runs, points not yet released wait whenever more
/// aliens live than the room allows. After the third wave the room stores the level as done with the time taken,
/// lifts its smoke walls and switches on the level end. Run out of time first, and the level loads again.
/// </summary>
public sealed class SpawnTriggerChalenge : Component
{
    /// <summary>Game seconds between a released wave's check-ups of its points.</summary>
    const float WatchSeconds = 0.01f, FirstWatchDelay = 3f;

    /// <summary>Game seconds of the two pauses before the opening call.</summary>
    const float SettleSeconds = 0.2f, PauseSeconds = 1f;

    /// <summary>Game seconds between the checks of a running wave.</summary>
    const float WaveCheckSeconds = 2f;

    /// <summary>Extra wait of a held-back point while too many aliens live, game seconds.</summary>
    const float HoldBackSeconds = 0.5f;

    public GameMessagesText? messageText;

    /// <summary>Live aliens above which points not yet released wait.</summary>
    public int MaxEnemyCountOnScreen = 4;

    /// <summary>The objects whose children are each wave's spawn points.</summary>
    public Node? Wave1, Wave2, Wave3;

    public readonly List<EnemySpawner> spawnersWave1 = [], spawnersWave2 = [], spawnersWave3 = [];

    /// <summary>The current wave still runs.</summary>
    public bool WaveStarted = true;

    /// <summary>Game seconds between the opening call and the first wave, and between a wave's call and its start.</summary>
    public float FirstWaveStartTime = 3, NextWaveStartTime = 2;

    /// <summary>Game seconds allowed for the three waves.</summary>
    public float MaxTime = 120;

    public bool timerIsRunning;
    public float timeRemaining = 10;
    public float OldSeconds = -1;

    /// <summary>Game seconds counted while the countdown runs: the time taken.</summary>
    public float GlobalTimer;

    public string SceneName = "";

    /// <summary>Switched off at the end: what keeps the camera on the room.</summary>
    public Node? CameraLocker;

    /// <summary>The level end, off until the third wave is over.</summary>
    public Node? LevelCompleteTrigger;

    public List<WaveColliderAndSmoke> WaveColliderAndSmoke = [];

    /// <summary>Its own volume, switched off at the player's entry.</summary>
    public Collider? trigger;

    /// <summary>The three waves are over and the result is stored.</summary>
    public bool isVictory;

    readonly List<Routine> spawning = [];
    readonly List<EnemySpawner> found = [];

    protected override void OnCreate() => trigger ??= Node.Get<Collider>();

    protected override void OnStart()
    {
        messageText.OrNull()?.Node.SetActive(false);
        timerIsRunning = false;
        Collect(Wave1, spawnersWave1);
        Collect(Wave2, spawnersWave2);
        Collect(Wave3, spawnersWave3);
        timeRemaining = MaxTime;
        SceneName = World.Scenes.Active.Name;
        LevelCompleteTrigger.OrNull()?.SetActive(false);
    }

    void Collect(Node? wave, List<EnemySpawner> into)
    {
        into.Clear();
        if (!wave.Exists())
            return;
        found.Clear();
        wave.GetAllInChildren(found);
        foreach (var point in found)
            if (point.Node.ActiveInHierarchy)
                into.Add(point);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!ChallengeCountdown.Starts(other) || !trigger.Exists() || !trigger.Enabled)
            return;
        StartRoutine(Waves(), nameof(Waves));
        trigger.Enabled = false;
        ChallengeCountdown.Hud?.WavePanel.OrNull()?.SetActive(true);
        // The bar shows the first wave's aliens from the start, not what it showed before.
        SetBar(spawnersWave1.Count);
        WriteCaption(1);
        OldSeconds = -1;
        WriteCountdown(MaxTime);
        Send("wave_1", "_Wave1");
    }

    protected override void OnFrame()
    {
        if (!timerIsRunning)
            return;
        GlobalTimer += Clock.Delta;
        if (timeRemaining > 0)
        {
            timeRemaining -= Clock.Delta;
            WriteCountdown(timeRemaining);
            return;
        }
        World.Log.Info("Time has run out!");
        WriteCountdown(0);
        foreach (var routine in spawning)
            StopRoutine(routine);
        spawning.Clear();
        StopRoutines(nameof(Waves));
        timeRemaining = 0;
        timerIsRunning = false;
        StartRoutine(ChallengeCountdown.TimeOut(World, messageText), "TimeOut");
    }

    IEnumerator<Wait> Waves()
    {
        foreach (var wait in ChallengeCountdown.Opening(SettleSeconds, PauseSeconds))
            yield return wait;
        var texts = ChallengeCountdown.Texts;
        var message = ChallengeCountdown.Message(messageText);
        ChallengeCountdown.Say(message, texts?.SurviveForThreeWaves, ChallengeCountdown.CallSize);
        yield return Wait.Seconds(FirstWaveStartTime);

        ChallengeCountdown.Say(message, texts?.FirstWave, ChallengeCountdown.ShoutSize);
        timerIsRunning = true;
        WaveStarted = true;
        spawning.Add(StartRoutine(StartSpawn(spawnersWave1), nameof(StartSpawn)));
        while (WaveStarted)
            yield return Wait.Seconds(WaveCheckSeconds);

        ChallengeCountdown.Say(message, texts?.SecondWave, ChallengeCountdown.ShoutSize);
        WriteCaption(2);
        Send("wave_2", "_Wave2");
        yield return Wait.Seconds(NextWaveStartTime);
        spawning.Add(StartRoutine(StartSpawn(spawnersWave2), nameof(StartSpawn)));
        WaveStarted = true;
        yield return Wait.Seconds(WaveCheckSeconds);
        while (WaveStarted)
            yield return Wait.Seconds(WaveCheckSeconds);

        ChallengeCountdown.Say(message, texts?.ThirdWave, ChallengeCountdown.ShoutSize);
        WriteCaption(3);
        Send("wave_3", "_Wave3");
        yield return Wait.Seconds(NextWaveStartTime);
        spawning.Add(StartRoutine(StartSpawn(spawnersWave3), nameof(StartSpawn)));
        WaveStarted = true;
        yield return Wait.Seconds(0.1f);
        while (WaveStarted)
            yield return Wait.Seconds(0.1f);

        timerIsRunning = false;
        yield return Wait.Seconds(1f);
        Victory(message);
        yield return Wait.Seconds(2f);
        CameraLocker.OrNull()?.SetActive(false);
        if (LevelCompleteTrigger.Exists())
        {
            LevelCompleteTrigger.SetActive(true);
            if (LevelCompleteTrigger.Get<Collider>() is { } box)
                box.Enabled = true;
        }
    }

    /// <summary>The result is stored now; the level end then completes the level as usual.</summary>
    void Victory(GameMessagesText? message)
    {
        isVictory = true;
        ChallengeCountdown.Say(message, ChallengeCountdown.Texts?.Victory, ChallengeCountdown.ShoutSize);
        Send("level_complete", "_Complete");
        var game = GameManager.instance.OrNull();
        // The time taken, in whole seconds: unlike the timed level and the rooms, which keep the time left.
        var time = ChallengeCountdown.Format(MathF.Truncate(GlobalTimer));
        var kills = game?.killsOnLevel ?? 0;
        var coins = game?.CoinsCollectOnLevel ?? 0;
        var store = World.Store;
        store.SetBool(StoreKeys.IsComplete(SceneName), true);
        store.SetString(StoreKeys.Time(SceneName), time);
        store.SetInt(StoreKeys.KillsCount(SceneName), kills);
        store.SetInt(StoreKeys.CoinsCount(SceneName), coins);
        store.Save();
        foreach (var wall in WaveColliderAndSmoke)
            wall.OrNull()?.stopParticles();
        if (LevelManager.instance.OrNull() is { } levels)
            foreach (var level in levels.LevelsInfo)
                if (level.SceneName == SceneName)
                {
                    level.isComplete = true;
                    level.Time = time;
                    level.KillsCount = kills;
                    level.CoinsCount = coins;
                }
    }

    /// <summary>One wave: every point started, then held back while too many aliens live, until all of its aliens died.</summary>
    IEnumerator<Wait> StartSpawn(List<EnemySpawner> points)
    {
        SetBar(points.Count);
        foreach (var point in points)
        {
            point.isTriggerEnter = true;
            point.StartSpawn();
        }
        yield return Wait.Seconds(FirstWatchDelay);
        while (WaveStarted)
        {
            var allDied = true;
            foreach (var point in points)
                allDied &= point.isDied;
            var hold = GameManager.EnemysCountOnScene > MaxEnemyCountOnScreen ? HoldBackSeconds : 0;
            foreach (var point in points)
                if (!point.isSpawned)
                    point.AdditionalWaitingSpawnTime = hold;
            if (allDied)
            {
                WaveStarted = false;
                break;
            }
            yield return Wait.Seconds(WatchSeconds);
        }
        World.Log.Debug("Enemy end!  WaveStarted=" + (WaveStarted ? "True" : "False"));
    }

    static void SetBar(int aliens)
    {
        if (ChallengeCountdown.Hud?.SliderWave.OrNull() is not { } bar)
            return;
        bar.MaxValue = aliens;
        bar.Value = aliens;
    }

    void WriteCaption(int wave)
    {
        if (ChallengeCountdown.Hud?.WaveText.OrNull() is { } caption)
            caption.Text = ChallengeCountdown.Texts?.Wave + " " + wave.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    void WriteCountdown(float seconds)
    {
        if (ChallengeCountdown.Changed(ref OldSeconds, seconds))
            ChallengeCountdown.WriteWaveTimer(seconds);
    }

    void Send(string name, string step)
    {
        World.Services.Events.Send(name, EventParameter.Of("step", SceneName + step));
        World.Log.Info(name + " " + SceneName + step);
    }
}
