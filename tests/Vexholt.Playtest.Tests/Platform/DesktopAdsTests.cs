/*
 * Plays the rewarded card through the game's ad service and checks which events it raises, and in
 * what order. The constructor starts a game on a temporary folder, notes each ad event as a word
 * in reports and runs two seconds of frames. Each test then presents a card, lets time pass with
 * RunSeconds and compares the whole list, so a repeated or extra event fails as surely as a
 * missing one.
 */
using Vexholt.Engine.Diagnostics;
using Vexholt.Engine.Platform;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Services;
using Vexholt.Gameplay.Ui;
using Vexholt.Playtest.Game;

namespace Vexholt.Playtest.Tests.Platform;

/// <summary>The desktop's own rewarded card, in the real game on the headless host over a data folder of its own.</summary>
public sealed class DesktopAdsTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("vexholt-ads-test-").FullName;
    readonly HeadlessGame game;
    readonly List<string> reports = [];

    public DesktopAdsTests()
    {
        game = new HeadlessGame(new PlaytestOptions { DataDirectory = folder }, new Log());
        var ads = game.World.Services.Ads;
        ads.Shown += () => reports.Add("shown");
        ads.ShowFailed += reason => reports.Add("failed");
        ads.RewardEarned += () => reports.Add("reward");
        ads.Closed += watched => reports.Add(watched ? "closed watched" : "closed early");
        RunSeconds(2);
    }

    IRewardedAds Ads => game.World.Services.Ads;

    /// <summary>
    /// Looked up afresh on each use, so null means that no card is in the world now.
    /// </summary>
    AdCard? Card => game.World.FindComponent<AdCard>();

    void RunSeconds(float seconds)
    {
        // A part of a frame is run as a whole one: at 60 frames a second, 0.11 seconds is 6.6
        // frames and runs 7.
        for (var i = 0; i < seconds / game.FrameSeconds; i++)
            game.RunFrame();
    }

    [Fact]
    public void TheCardCountsDownFiveRealSecondsEvenPausedThenRewardsOnceAndCloses()
    {
        Assert.True(Ads.IsReady);
        Assert.False(Ads.IsTestMode);
        // Stops scaled game time, so the countdown can only pass if it runs on unscaled time.
        game.World.Clock.TimeScale = 0;
        Ads.Present();
        RunSeconds(0.1f);
        Assert.Equal(["shown"], reports);
        Assert.False(Ads.IsReady);
        // The seconds left are rounded up: about 4.9 remain here and show as 5, and about 0.2
        // remain after the next run and show as 1.
        Assert.Equal(5, Card!.SecondsLeft);
        Assert.EndsWith(" 5", Card.CountdownText!.Text);
        Assert.False(string.IsNullOrEmpty(Card.LineText!.Text));

        RunSeconds(4.7f);
        Assert.Equal(["shown"], reports);
        Assert.Equal(1, Card!.SecondsLeft);
        RunSeconds(0.4f);
        Assert.Equal(["shown", "reward", "closed watched"], reports);
        Assert.Null(Card);
        Assert.True(Ads.IsReady);
    }

    [Fact]
    public void ClosedEarlyByEscapeItGivesNoRewardAndASecondShowWhileOneIsUpFails()
    {
        Ads.Present();
        RunSeconds(0.5f);
        // The second request is refused with a failure, and the card already up stays.
        Ads.Present();
        Assert.Equal(["shown", "failed"], reports);
        Assert.True(Vexholt.Playtest.Scripts.Control.TryParse("Escape", out var escape));
        // The key is held over several frames before its release, so that a frame gets to see it
        // down.
        game.Post(escape, true);
        RunSeconds(0.1f);
        game.Post(escape, false);
        // Runs past the full five seconds, to show that no reward arrives late from the closed
        // card.
        RunSeconds(6);
        Assert.Equal(["shown", "failed", "closed early"], reports);
        Assert.Null(Card);
    }

    [Fact]
    public void ARequestOfTheFrontIsWatchedOnTheCardAndItsShowIsKeptInTheLocalFile()
    {
        var front = AdsManager.instance!;
        var manager = GameManager.instance!;
        // Puts up the waiting overlay by hand, so that there is one for the card's shown event to
        // take down.
        manager.blackScreen = game.World.Create(manager.blackScreenCanvas!).GetInChildren<BlackScreen>();
        // Set before the request, because the logged show must carry this placement.
        front.placementName = "Premium_Button";
        front.ShowReward();
        RunSeconds(0.2f);
        Assert.False(manager.blackScreen.Exists(), "the card's shown left the waiting overlay up");
        RunSeconds(5.2f);
        Assert.Equal(["shown", "reward", "closed watched"], reports);
        Assert.Equal(1, front.RewardAdsWatchedPerSession);
        // The log is matched as raw text, so the order of kind and name and the lack of spaces
        // matter.
        var lines = File.ReadAllLines(Path.Combine(folder, AnalyticsLogFile.FileName));
        Assert.Contains(lines, l => l.Contains("\"kind\":\"ad\",\"name\":\"show\"", StringComparison.Ordinal) &&
            l.Contains("\"placement\":\"Premium_Button\"", StringComparison.Ordinal));
    }

    public void Dispose()
    {
        // The game goes before the folder, since its data lives there.
        game.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
