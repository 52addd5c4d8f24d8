/*
 * Checks when the menu asks the player for a store review, what it shows after the last level, and
 * how a reminder is scheduled. Start builds a world whose menu holds a MyReviewManager and whose
 * review service is the recording AnsweringReview. ReadyForReview puts the store and game into a
 * state where AdsManager.showReviewPanel is true, and BackToMenu loads the menu so that the flow
 * runs. The Rate key in the store marks a player as asked and stops later offers.
 */
using Vexholt.Content.Screens;
using Vexholt.Engine.Platform;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Services;
using Vexholt.Gameplay.Tests.Ui;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Tests.Services;

[Collection(SingletonWorlds.Name)]
public class ReviewPromptTests
{
    /// <summary>A review service that answers at once: with a ticket or with none, and launches without error.</summary>
    sealed class AnsweringReview(bool hasTicket) : IStoreReview
    {
        public readonly List<string> Calls = [];

        /// <summary>
        /// Returns a result that is already complete, so no test has to wait for it; a null ticket
        /// stands for a service with no review information.
        /// </summary>
        public PendingResult<ReviewTicket?> RequestTicket()
        {
            Calls.Add("request");
            return PendingResult<ReviewTicket?>.Done(hasTicket ? new ReviewTicket() : null);
        }

        public PendingResult<int> Launch(ReviewTicket? ticket)
        {
            Calls.Add("launch");
            return PendingResult<int>.Done(0);
        }
    }

    /// <summary>
    /// The manager is created under the name that AdsManager holds for it and given its panel
    /// template when the menu is built.
    /// </summary>
    static ScreenWorld Start(IStoreReview review) => new(menu: w =>
        w.CreateNode(AdsManager.ReviewManagerObjectName).Add<MyReviewManager>(r => r.AllLevelEndPanelCanvas = OutsidePanelTemplates.AllLevelsComplete),
        review: review);

    /// <summary>The store of a player between the free-weapon tutorial and the free-coins one, after level 2.</summary>
    static void ReadyForReview(ScreenWorld screens)
    {
        // The free-coins tutorial key is left unset, since setting it would rule the review out.
        var store = screens.World.Store;
        store.SetBool(StoreKeys.IsComplete("Level_2"), true);
        store.SetBool(StoreKeys.ShowUnlockWeaponPanelComplete, true);
        store.SetBool(StoreKeys.ShowFreeWeaponTutorialComplete, true);
        screens.Game.CuerentLevelComplete = true;
    }

    static void BackToMenu(ScreenWorld screens)
    {
        screens.World.Scenes.Load(SceneNames.LevelSelect);
        screens.RunSeconds(0.5f);
    }

    /// <summary>
    /// Picks out the analytics lines that mention RatePanelShow, one of which is expected for a
    /// launched review.
    /// </summary>
    static List<string> Designs(ScreenWorld screens) =>
        ((RecordingAnalytics)screens.World.Services.Analytics).Lines.Where(l => l.Contains("RatePanelShow", StringComparison.Ordinal)).ToList();

    [Fact]
    public void TheRuleOffersTheReviewOnlyWhenEveryConditionHolds()
    {
        var screens = Start(new AnsweringReview(true));
        var ads = AdsManager.instance!;
        var store = screens.World.Store;
        var app = (SettableAppFacts)screens.World.Services.App;
        ReadyForReview(screens);
        ads.placementName = AdsManager.OnMenuSceneLoad;
        // The starting state must pass first; otherwise the failures below would not prove that
        // the broken condition caused them.
        Assert.True(ads.showReviewPanel());

        (string Why, Action Break, Action Mend)[] cases =
        [
            ("in a level", () => ads.placementName = AdsManager.OnSceneLoad, () => ads.placementName = AdsManager.OnMenuSceneLoad),
            ("offline", () => app.Internet = Reachability.None, () => app.Internet = Reachability.Local),
            ("asked already", () => store.SetInt(StoreKeys.Rate, 1), () => store.Delete(StoreKeys.Rate)),
            ("before level 2", () => store.SetBool(StoreKeys.IsComplete("Level_2"), false), () => store.SetBool(StoreKeys.IsComplete("Level_2"), true)),
            ("free coins shown", () => store.SetBool(StoreKeys.ShowGetFreeCoinsTutorialComplete, true), () => store.Delete(StoreKeys.ShowGetFreeCoinsTutorialComplete)),
            ("level left unfinished", () => screens.Game.CuerentLevelComplete = false, () => screens.Game.CuerentLevelComplete = true),
        ];
        // Breaks one condition at a time and then mends it. The second assertion shows that the
        // rule holds again, so no case can leak into the next, and why names the case that failed.
        foreach (var (why, breakIt, mend) in cases)
        {
            breakIt();
            Assert.False(ads.showReviewPanel(), why);
            mend();
            Assert.True(ads.showReviewPanel(), why);
        }
    }

    [Fact]
    public void BackInTheMenuAfterACompletedLevelTheFlowIsLaunchedOnce()
    {
        var review = new AnsweringReview(true);
        var screens = Start(review);
        ReadyForReview(screens);
        BackToMenu(screens);

        Assert.Contains("launch", review.Calls);
        Assert.Equal(1, screens.World.Store.GetInt(StoreKeys.Rate));
        Assert.Single(Designs(screens));

        review.Calls.Clear();
        // Marks a level as completed again, so that the stored Rate value is what holds back a
        // second launch.
        screens.Game.CuerentLevelComplete = true;
        BackToMenu(screens);
        Assert.DoesNotContain("launch", review.Calls);
    }

    [Fact]
    public void WithoutReviewInformationNothingIsLaunchedAndThePlayerIsNotCountedAsAsked()
    {
        var review = new AnsweringReview(false);
        var screens = Start(review);
        ReadyForReview(screens);
        BackToMenu(screens);

        Assert.Contains("request", review.Calls);
        Assert.DoesNotContain("launch", review.Calls);
        // Rate is written only when a launch goes ahead. An empty answer leaves the player
        // eligible, as the last assertion confirms once the level counts as completed again.
        Assert.False(screens.World.Store.Has(StoreKeys.Rate));
        Assert.Empty(Designs(screens));
        screens.Game.CuerentLevelComplete = true;
        Assert.True(AdsManager.instance!.showReviewPanel());
    }

    [Fact]
    public void AfterTheLastLevelTheMenuShowsTheAllLevelsCompletePanelInsteadAndClosingItEndsThat()
    {
        var review = new AnsweringReview(true);
        var screens = Start(review);
        screens.Game.showAllLevelEndPanelCanvas = true;
        BackToMenu(screens);
        // BackToMenu ran for half a second, which is still inside the panel's delay, so it must
        // not be there yet.
        Assert.Null(screens.World.FindComponent<AllLevelComplete>());
        screens.RunSeconds(MyReviewManager.AllLevelEndPanelDelay);
        var panel = screens.World.FindComponent<AllLevelComplete>();
        Assert.NotNull(panel);
        Assert.DoesNotContain("request", review.Calls);

        panel.OpenRateUrl();
        // The panel closes itself some time after the link is opened; the extra 0.1 second carries
        // the run past that delay.
        screens.RunSeconds(RatePanel.CloseDelay + 0.1f);
        Assert.True(panel.IsDestroyed);
        Assert.False(screens.Game.showAllLevelEndPanelCanvas);
        Assert.Single(((RecordingLinks)screens.World.Services.Links).Opened);
        // Rating from here does not count as the player asked.
        Assert.False(screens.World.Store.Has(StoreKeys.Rate));
    }

    [Fact]
    public void TheReminderFiresTwelveHoursAheadOnTheRegisteredChannel()
    {
        var screens = new ScreenWorld();
        var reminders = (RecordingReminders)screens.World.Services.Reminders;
        var manager = screens.World.CreateNode("Reminders").Add<NotificationManager>();
        // The manager gets a frame before it is asked to schedule, and one channel must be
        // registered by the end.
        screens.Run();
        manager.ScheduleTask2Notification();
        var channel = Assert.Single(reminders.Channels);
        Assert.Equal(NotificationManager.ChannelId, channel.Id);
        var (id, reminder) = Assert.Single(reminders.Scheduled);
        // The reminder must name the channel that was registered, and fire twelve hours from the
        // service clock's current time.
        Assert.Equal(NotificationManager.ChannelId, id);
        Assert.Equal(screens.World.Services.Clock.Now.AddHours(12), reminder.FireAt);
        Assert.False(string.IsNullOrEmpty(reminder.Title));
    }
}
