/*
 * Checks the sequence that follows a player's death, on the game clock: a fade or death screen
 * after about two seconds, then a revive at the revive point or a reload of the level. InLevel
 * prepares a GameWorld, Die starts the sequence, and RunSeconds moves to just before or after an
 * expected moment. A changed Player reference shows a revive or reload, and SceneLoadCount tells
 * the two apart. While the game is paused its clock stands still, so those tests advance with
 * RunFrames, because RunSeconds would never reach its goal.
 */
using System.Numerics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Tests.Game;

public class DeathTests
{
    /// <summary>Frames of 1/50 s the pause menu's hide animation takes, in real time, before time runs again.</summary>
    const int PauseMenuCloses = 15;

    /// <summary>
    /// The completion flag goes into the store before the load, under a key such as
    /// "Level_2isComplete". The revive point is set after it, well away from the player's start at
    /// (1, 1, 2), so a revive there cannot be mistaken for a restart.
    /// </summary>
    static GameWorld InLevel(string scene, bool completedBefore = false, bool revivePoint = true)
    {
        var game = new GameWorld();
        if (completedBefore)
            game.Store.SetBool(scene + "isComplete", true);
        game.Load(scene);
        if (revivePoint)
        {
            game.Settings.revivePointFind = true;
            game.Settings.revivePointPosition = new Vector3(12, 3, 2);
            game.Settings.revivePointDirection = -1;
        }
        return game;
    }

    /// <summary>
    /// Marks the player dead and starts the sequence directly, with no damage involved. The
    /// returned reference lets a test tell the dead player from a revived one.
    /// </summary>
    static Player Die(GameWorld game)
    {
        var player = game.Player!;
        player.isDead = true;
        game.Game.DeathScreen();
        return player;
    }

    static bool Shows<T>(GameWorld game) where T : Component => game.World.FindComponent<T>() is not null;

    /// <summary>
    /// The checks fall at 1.9, 2.1, 2.5 and 2.7 s after death: nothing yet, black with the dead
    /// player, black with the revived one, then clear. The revive thus happens while the screen is
    /// covered.
    /// </summary>
    [Fact]
    public void InAnEarlyLevelNotYetCompletedDeathIsABriefBlackFadeBeforeTheRevive()
    {
        var game = InLevel("Level_2");
        var dead = Die(game);

        game.RunSeconds(1.9f);
        Assert.False(Shows<BlackScreen>(game));
        game.RunSeconds(0.2f);
        Assert.True(Shows<BlackScreen>(game));
        Assert.Same(dead, game.Player);

        game.RunSeconds(0.4f);
        var revived = game.Player!;
        Assert.NotSame(dead, revived);
        Assert.False(revived.isDead || game.Game.SetRevive);
        Assert.Equal(new Vector3(12, 3, 2), revived.Node.Position);
        Assert.True(revived.Node.Forward.X < -0.99f, "a revive point facing left makes the player face left");
        Assert.True(Shows<BlackScreen>(game));

        game.RunSeconds(0.2f);
        Assert.False(Shows<BlackScreen>(game));
        Assert.False(Shows<DeathScreen>(game));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDeathScreensButtonRevivesOrRestartsAtOnceAndTheTimedOneNeverFollows(bool revivePoint)
    {
        var game = InLevel("Level_2", completedBefore: true, revivePoint: revivePoint);
        var dead = Die(game);
        game.RunSeconds(2.1f);
        Assert.True(Shows<DeathScreen>(game));
        var loads = game.Game.SceneLoadCount;

        // Pressed at 2.1 s, long before the timed revive at about 5 s.
        game.Game.ReviveNow();
        game.RunSeconds(0.1f);
        Assert.False(Shows<DeathScreen>(game));
        var revived = game.Player;
        Assert.NotSame(dead, revived);
        // With a revive point the player returns within the loaded scene; without one the scene is
        // loaded once more.
        Assert.Equal(loads + (revivePoint ? 0 : 1), game.Game.SceneLoadCount);

        // Past the moment the timed revive would have come: the same player, and no further load.
        game.RunSeconds(5f);
        Assert.Same(revived, game.Player);
        Assert.Equal(loads + (revivePoint ? 0 : 1), game.Game.SceneLoadCount);
        Assert.False(Shows<DeathScreen>(game));
    }

    /// <summary>
    /// At 5.1 s the timed revive has happened but its screen stays up for about another second,
    /// which is the gap in which a late press can land.
    /// </summary>
    [Fact]
    public void AButtonPressAfterTheTimedReviveOnlyTakesTheScreenAway()
    {
        var game = InLevel("Level_2", completedBefore: true);
        Die(game);
        game.RunSeconds(5.1f);
        var revived = game.Player;
        Assert.True(Shows<DeathScreen>(game));

        game.Game.ReviveNow();
        game.RunSeconds(0.1f);
        Assert.Same(revived, game.Player);
        Assert.False(Shows<DeathScreen>(game));
    }

    /// <summary>
    /// Brackets the timed revive between 4.9 and 5.1 s after death, and the end of the screen
    /// between 5.1 and 6.1 s.
    /// </summary>
    [Fact]
    public void ElsewhereTheDeathScreenShowsBeforeTheReviveAndGoesASecondAfterIt()
    {
        var game = InLevel("Level_2", completedBefore: true);
        var dead = Die(game);

        game.RunSeconds(2.1f);
        Assert.True(Shows<DeathScreen>(game));
        game.RunSeconds(2.8f);
        Assert.Same(dead, game.Player);
        game.RunSeconds(0.2f);
        Assert.NotSame(dead, game.Player);
        Assert.True(Shows<DeathScreen>(game));
        game.RunSeconds(1f);
        Assert.False(Shows<DeathScreen>(game));
        Assert.Equal("Level_2", game.Scene);
    }

    [Fact]
    public void WithoutARevivePointTheLevelStartsAgainWithItsCountersAtZero()
    {
        var game = InLevel("Level_3", completedBefore: true, revivePoint: false);
        // A value other than zero, so that the zero after the restart proves a reset.
        game.Game.CoinsCollectOnLevel = 25;
        var loads = game.Game.SceneLoadCount;
        Die(game);

        game.RunSeconds(5.1f);
        Assert.Equal(loads + 1, game.Game.SceneLoadCount);
        Assert.Equal("Level_3", game.Scene);
        Assert.Equal(0, game.Game.CoinsCollectOnLevel);
        Assert.False(game.Player!.isDead);
        game.RunSeconds(3f);
        // Three more seconds show that the restart happens once and does not set off another.
        Assert.Equal(loads + 1, game.Game.SceneLoadCount);
        Assert.False(Shows<DeathScreen>(game));
    }

    [Fact]
    public void PauseWorksInTheFirstSecondsAfterDeathButNotOverTheDeathScreen()
    {
        var game = InLevel("Level_2", completedBefore: true);
        Die(game);
        game.RunSeconds(0.5f);
        game.Game.SetPause();
        Assert.True(game.Game.isPaused);
        Assert.Equal(0, game.World.Clock.TimeScale);

        // Paused game time holds the sequence.
        game.RunFrames(300);
        // The 300 frames are 6 s of real time, longer than the whole sequence, yet no screen may
        // appear.
        Assert.False(Shows<DeathScreen>(game));
        game.Game.SetPause();
        game.RunFrames(PauseMenuCloses);
        Assert.False(game.Game.isPaused);

        game.RunSeconds(2f);
        Assert.True(Shows<DeathScreen>(game));
        // With the death screen up the call must change nothing: no pause and no menu canvas.
        game.Game.SetPause();
        Assert.False(game.Game.isPaused);
        Assert.Null(game.World.Find("PauseCanvas"));
    }

    [Theory]
    [InlineData("Level_2")]
    [InlineData(SceneNames.LevelSelect)]
    public void DyingThenLeavingFromThePauseMenuEndsTheDeathSequence(string leaveTo)
    {
        var game = InLevel("Level_2", completedBefore: true);
        Die(game);
        game.RunSeconds(1f);
        game.Game.SetPause();
        // The second call starts closing the menu, and the scene is left one frame later, while
        // the hide animation still has most of its 15 frames to go.
        game.Game.SetPause();
        game.RunFrames(1);
        game.Load(leaveTo);
        // Counted after the load just made, so any further one can only come from the old death
        // sequence.
        var loads = game.Game.SceneLoadCount;
        var player = game.Player;

        // Eight seconds cover both moments at which the old sequence would have acted, at about 2
        // and 5 s.
        game.RunSeconds(8f);
        Assert.Equal(loads, game.Game.SceneLoadCount);
        Assert.Equal(leaveTo, game.Scene);
        Assert.False(Shows<DeathScreen>(game));
        // The level select places no player, so there both sides may be null, which Assert.Same
        // accepts.
        Assert.Same(player, game.Player);
        Assert.False(game.Game.SetRevive);
    }

    [Fact]
    public void ThePauseMenuRestartWaitsForTimeToRunAgain()
    {
        var game = InLevel("Level_1");
        game.Game.SetPause();
        var loads = game.Game.SceneLoadCount;
        game.Game.StartRoutine(game.Game.RestartRoutine());
        game.RunFrames(30);
        // The routine was started under the pause, and 30 frames of stopped time must not let it
        // load.
        Assert.Equal(loads, game.Game.SceneLoadCount);

        game.Game.SetPause();
        // Two frames beyond the menu's closing leave room for the waiting routine to go on and
        // load the level.
        game.RunFrames(PauseMenuCloses + 2);
        Assert.Equal(loads + 1, game.Game.SceneLoadCount);
        Assert.Equal("Level_1", game.Scene);
    }
}
