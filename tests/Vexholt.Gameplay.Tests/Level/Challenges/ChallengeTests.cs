/*
 * Plays the daily challenges in their real scenes to check how timed runs, rooms and waves are
 * won, lost and written to the store. Each test loads its scene through a ChallengeRun with an
 * in-memory store, walks the hero in until the challenge starts, and waits for its countdown. From
 * there it often sets the timer, the alien bar or the open room directly, so that an ending comes
 * within seconds. A loss is seen as isChalengeTimedOut, then a rise in the scene load count, with
 * no time stored.
 */
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Level.Challenges;

namespace Vexholt.Gameplay.Tests.Challenges;

/// <summary>The three kinds of daily challenge in the game's own scenes: how each is won, lost and stored.</summary>
public class ChallengeTests
{
    /// <summary>
    /// Seconds are cut, not rounded, so 59.99 gives 00:59 and 0.4 gives 00:00. Negative time is
    /// held at zero, as a countdown's last frame can step past it.
    /// </summary>
    [Theory]
    [InlineData(65f, "01:05")]
    [InlineData(59.99f, "00:59")]
    [InlineData(0.4f, "00:00")]
    [InlineData(-3f, "00:00")]
    [InlineData(600f, "10:00")]
    public void TheCountdownShowsWholeMinutesAndSecondsNeverBelowZero(float seconds, string text) =>
        Assert.Equal(text, ChallengeCountdown.Format(seconds));

    [Fact]
    public void ATimedRunStoresTheTimeLeftAtTheLevelEnd()
    {
        var run = new ChallengeRun("Level_Chalenge_1");
        var timer = run.Find<StartChalengeTimer>();
        // Starting has two stages: walking in sets isStarted, and the countdown itself begins some
        // time later. A test that skipped the second wait would read a timer that is not yet
        // running.
        Assert.True(run.WalkUntil(() => timer.isStarted));
        Assert.True(run.RunUntil(() => timer.timerIsRunning, 5));
        run.Run(1);
        Assert.True(run.Hud.TimerPanel!.ActiveInHierarchy);
        Assert.True(run.Game.isLevelDaylyChalengeStarted);
        Assert.Equal(ChallengeCountdown.Format(timer.timeRemaining), run.Hud.TimeCountText!.Text);

        Assert.True(run.LevelEnd.LevelComplete());
        run.Run(0.1f);
        var left = run.Store.GetString(StoreKeys.Time("Level_Chalenge_1"));
        Assert.Equal(ChallengeCountdown.Format(timer.timeRemaining), left);
        // The literal pins the scene's time limit and the length of the start together. It can be
        // exact because frames have a fixed length of 1/60 s.
        Assert.Equal("00:38", left);
        Assert.False(timer.timerIsRunning);
    }

    [Fact]
    public void ALevelEndReachedBeforeTheTimedRunStartedStoresNoTime()
    {
        var run = new ChallengeRun("Level_Chalenge_4");
        // The level end is called without walking in, so it succeeds as a level end but has no
        // running time to store.
        Assert.True(run.LevelEnd.LevelComplete());
        run.Run(0.2f);
        Assert.False(run.Store.Has(StoreKeys.Time("Level_Chalenge_4")));
    }

    [Fact]
    public void ATimedRunThatRunsOutRefusesTheLevelEndAndStartsAgainStoringNothing()
    {
        var run = new ChallengeRun("Level_Chalenge_1");
        var timer = run.Find<StartChalengeTimer>();
        Assert.True(run.WalkUntil(() => timer.isStarted));
        Assert.True(run.RunUntil(() => timer.timerIsRunning, 5));
        // Cutting the time to half a second brings the timeout about within the one second allowed
        // below.
        timer.timeRemaining = 0.5f;
        // The load count is taken before the timeout, so that a later rise can only mean that the
        // level was loaded again.
        var loads = run.Loads;
        Assert.True(run.RunUntil(() => run.Game.isChalengeTimedOut, 1));
        Assert.Equal("00:00", run.Hud.TimeCountText!.Text);

        // In the moments before the level loads again the gate is reached: the run is lost all the same.
        Assert.False(run.LevelEnd.LevelComplete());
        Assert.True(run.RunUntil(() => run.Loads > loads, ChallengeCountdown.TimeOutSeconds + 1));
        run.Run(0.5f);
        Assert.False(run.Game.isChalengeTimedOut);
        // The timer is looked up again because the reload builds the scene anew; the earlier
        // variable still refers to the old one.
        Assert.False(run.Find<StartChalengeTimer>().isStarted);
        Assert.False(run.Store.Has(StoreKeys.Time("Level_Chalenge_1")));
        Assert.False(run.Store.GetBool(StoreKeys.IsComplete("Level_Chalenge_1")));
        // A lost run must leave no trace: no time, no completion and no opening time for the next
        // challenge.
        Assert.False(run.Store.Has(StoreKeys.NextChalengeOpenTime("Chalenge_2")));
    }

    [Fact]
    public void RoomsCountTheirAliensHoldAtZeroWhileNoneIsLeftAndStoreTheTimeLeftWhenTheThirdFalls()
    {
        var run = new ChallengeRun("Level_Chalenge_2");
        var rooms = run.Find<StartRoomChalenge>();
        Assert.True(run.WalkUntil(() => rooms.isStarted));
        Assert.True(run.RunUntil(() => rooms.timerIsRunning, 6));
        var bar = run.Hud.SliderWave!;
        Assert.True(run.Hud.WavePanel!.ActiveInHierarchy);
        Assert.Equal("Room 1", run.Hud.WaveText!.Text);
        Assert.Equal(2, bar.MaxValue);

        // Out of time with no alien left: the countdown holds at 00:00 and nothing fails.
        bar.Value = 0;
        rooms.timeRemaining = 0.2f;
        // One second is well past the 0.2 s left, so the timer would have failed the run by now if
        // an empty room did not hold it.
        run.Run(1);
        Assert.Equal(1, rooms.ClearedRoom);
        Assert.True(rooms.timerIsRunning);
        Assert.False(run.Game.isChalengeTimedOut);
        Assert.EndsWith("00:00", run.Hud.TimerWave!.Text);

        // The third room's last alien falls: the time left is stored then, not at the level end.
        rooms.timeRemaining = 42.5f;
        // Jumps straight to the last room instead of playing the second. OpenRoom is static, so it
        // is set on the type and not on this scene's object.
        StartRoomChalenge.OpenRoom = 3;
        // The bar stands for the aliens left. It goes up to 1 for a few frames and then to 0, so
        // the room is seen occupied before it is seen cleared.
        bar.Value = 1;
        run.Run(0.05f);
        bar.Value = 0;
        run.Run(0.05f);
        Assert.Equal(3, rooms.ClearedRoom);
        // About 0.1 s passes after the timer is set to 42.5, leaving some 42.4 s, which is cut to
        // 00:42.
        Assert.Equal("00:42", run.Store.GetString(StoreKeys.Time("Level_Chalenge_2")));
    }

    [Fact]
    public void RoomsThatRunOutWithAliensLeftStartAgain()
    {
        var run = new ChallengeRun("Level_Chalenge_5");
        var rooms = run.Find<StartRoomChalenge>();
        Assert.True(run.WalkUntil(() => rooms.isStarted));
        Assert.True(run.RunUntil(() => rooms.timerIsRunning, 6));
        // Three aliens are still on the bar when time runs out, which is what separates this loss
        // from the held countdown of an empty room.
        Assert.Equal(3, run.Hud.SliderWave!.Value);
        var loads = run.Loads;
        rooms.timeRemaining = 0.3f;
        Assert.True(run.RunUntil(() => run.Game.isChalengeTimedOut, 1));
        Assert.False(run.LevelEnd.LevelComplete());
        Assert.True(run.RunUntil(() => run.Loads > loads, ChallengeCountdown.TimeOutSeconds + 1));
        Assert.False(run.Store.Has(StoreKeys.Time("Level_Chalenge_5")));
    }

    [Fact]
    public void AnExitOpensItsDoorOnceNoAlienIsNearEvenWithTheBarShowingSome()
    {
        var run = new ChallengeRun("Level_Chalenge_5");
        var exit = run.Find<OpenDoorTrigger>();
        // The developer's switch keeps the aliens and the challenge away: nothing is near the gate.
        run.Game.developerSettings!.hideEnemyes = true;
        run.Hud.SliderWave!.MaxValue = 3;
        // The bar is filled by hand, so it claims three aliens while none is near the gate. The
        // door must go by who is near, and then set the bar to 0.
        run.Hud.SliderWave.Value = 3;
        Assert.False(exit.door!.DoorIsopen);
        // The hero walks up to the first room's gate with nobody about: the room counts as clear.
        Assert.True(run.WalkUntil(() => exit.door.DoorIsopen, 10));
        Assert.Equal(0, run.Hud.SliderWave.Value);
    }

    [Fact]
    public void AWaveRoomWonStoresTheTimeTakenLiftsItsSmokeAndOpensTheLevelEnd()
    {
        var run = new ChallengeRun("Level_Chalenge_3");
        var room = run.Find<SpawnTriggerChalenge>();
        var end = room.LevelCompleteTrigger!;
        var smoke = room.WaveColliderAndSmoke[0];
        Assert.False(end.ActiveSelf);
        // Walking in switches the room's trigger off, which shows that the entry has been taken.
        Assert.True(run.WalkUntil(() => room.trigger is { Enabled: false }));
        Assert.Equal("Wave 1", run.Hud.WaveText!.Text);
        Assert.True(run.RunUntil(() => room.timerIsRunning, 6));
        Assert.Equal(3, run.Hud.SliderWave!.MaxValue);

        var waves = new List<string>();
        // RunUntil asks its condition before each frame, so the aliens out at that moment are
        // killed every frame and the next wave can follow. Each wave's title is noted once, in the
        // order it appears.
        Assert.True(run.RunUntil(() =>
        {
            run.KillAliens();
            if (!waves.Contains(run.Hud.WaveText.Text!))
                waves.Add(run.Hud.WaveText.Text!);
            return room.isVictory;
        }, 90));
        Assert.Equal(["Wave 1", "Wave 2", "Wave 3"], waves);
        Assert.False(smoke.collider!.Enabled);
        // This kind of challenge stores time taken, from GlobalTimer, not time left. The fraction
        // is dropped before formatting.
        Assert.Equal(ChallengeCountdown.Format(MathF.Truncate(room.GlobalTimer)), run.Store.GetString(StoreKeys.Time("Level_Chalenge_3")));
        Assert.True(run.Store.GetBool(StoreKeys.IsComplete("Level_Chalenge_3")));
        Assert.Equal(11, run.Store.GetInt(StoreKeys.KillsCount("Level_Chalenge_3")));

        // The level end was inactive at the start and may take up to 3 s to appear after the
        // victory, so the hero is sent on only once it is there.
        Assert.True(run.RunUntil(() => end.ActiveInHierarchy, 3));
        Assert.True(run.WalkUntil(() => run.Game.CuerentLevelComplete, 10));
        // Finishing challenge 3 must write the opening time of challenge 4.
        Assert.True(run.Store.Has(StoreKeys.NextChalengeOpenTime("Chalenge_4")));
    }

    [Fact]
    public void AWaveRoomThatRunsOutStopsItsWavesAndStartsAgainStoringNothing()
    {
        var run = new ChallengeRun("Level_Chalenge_6");
        var room = run.Find<SpawnTriggerChalenge>();
        Assert.True(run.WalkUntil(() => room.trigger is { Enabled: false }));
        Assert.True(run.RunUntil(() => room.timerIsRunning, 6));
        var loads = run.Loads;
        room.timeRemaining = 0.3f;
        Assert.True(run.RunUntil(() => run.Game.isChalengeTimedOut, 1));
        // The reload comes only after the timeout's own wait, so the limit is that wait plus one
        // second.
        Assert.True(run.RunUntil(() => run.Loads > loads, ChallengeCountdown.TimeOutSeconds + 1));
        Assert.False(run.Store.Has(StoreKeys.Time("Level_Chalenge_6")));
        Assert.False(run.Store.GetBool(StoreKeys.IsComplete("Level_Chalenge_6")));
    }

    [Theory]
    [InlineData("Level_Chalenge_3")]
    [InlineData("Level_Chalenge_5")]
    public void ADeathInAWaveOrRoomChallengeStartsItAgain(string scene)
    {
        var run = new ChallengeRun(scene);
        run.WalkUntil(() => run.Game.isLevelDaylyChalengeStarted, 8);
        var loads = run.Loads;
        // A wound of 1000 is meant to kill outright, so the reload that follows comes from the
        // death and not from a countdown.
        run.Player.Wound(run.Player.Node.Position, 1000, 0, false);
        Assert.True(run.RunUntil(() => run.Loads > loads, 10));
        run.Run(1);
        Assert.False(run.Player.isDead);
        // Coming back left of x -5 shows a restart from the beginning; a revive near the place of
        // death would leave him further right.
        Assert.True(run.Player.Node.Position.X < -5, $"the hero came back at x {run.Player.Node.Position.X}, not at the start");
    }
}
