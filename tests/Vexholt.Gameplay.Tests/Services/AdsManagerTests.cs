/*
 * Drives AdsManager through a rewarded ad from the asking screen to the grant, with a scripted ad
 * service in place of a real one. Start makes the world, Ask puts up the overlay and requests the
 * ad, and the tests then play the service's part by setting IsReady and sending reward, close or
 * failure notices. Results are read from the overlay, the settings and store, the recorded
 * analytics lines and the service's list of calls. AdsManager.instance and shopRewards are static,
 * so these classes share a test collection, which keeps them from running in parallel.
 */
using Vexholt.Engine.Platform;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;
using Vexholt.Gameplay.Services;
using Vexholt.Gameplay.Shop;
using Vexholt.Gameplay.Tests.Ui;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Tests.Services;

[Collection(SingletonWorlds.Name)]
public class AdsManagerTests
{
    /// <summary>The shop's side of its rewards, as a component so that it can go away like the shop's hub.</summary>
    sealed class ShopRewards : Component, IShopAdRewards
    {
        public readonly List<string> Calls = [];

        public void SetPurchasedProduct(IReadOnlyList<PremiumItemsUnitsStruct> units) =>
            Calls.Add("units " + string.Join(",", units.Select(u => $"{u.ItemName}x{u.Count}")));

        /// <summary>
        /// Records the balance at the moment of the call, which shows whether the coins were added
        /// before the purchase was made.
        /// </summary>
        public void BuyButtonClick() => Calls.Add("buy with " + MyPlayerSettings.instance!.PlayerCoins);

        public void LendTryFree() => Calls.Add("lend");

        public void GetRevardedItems() => Calls.Add("rewarded items");
    }

    static (ScreenWorld screens, AdsManager ads) Start(string level = "Level_5")
    {
        var screens = new ScreenWorld(level);
        // The field is static and would otherwise carry a shop over from an earlier test into this
        // world.
        AdsManager.shopRewards = null;
        return (screens, AdsManager.instance!);
    }

    /// <summary>What an asking screen does: the shared overlay up, the placement named, the ad asked for.</summary>
    static BlackScreen Ask(ScreenWorld screens, string placement)
    {
        // The overlay has to be stored on the game before ShowReward, and the placement named,
        // because ShowReward is called here without arguments.
        var game = screens.Game;
        game.blackScreen = screens.World.Create(game.blackScreenCanvas!).GetInChildren<BlackScreen>()!;
        AdsManager.instance!.placementName = placement;
        AdsManager.instance.ShowReward();
        return game.blackScreen;
    }

    /// <summary>
    /// Keeps the lines that start with "ad ", in recorded order, so other analytics do not disturb
    /// the exact comparisons.
    /// </summary>
    static List<string> AdEvents(ScreenWorld screens) =>
        ((RecordingAnalytics)screens.World.Services.Analytics).Lines.Where(l => l.StartsWith("ad ", StringComparison.Ordinal)).ToList();

    [Fact]
    public void OfflineTheOverlaySaysSoForTwoRealSecondsEvenPausedAndNoAdIsAsked()
    {
        var (screens, _) = Start("Level_4");
        ((SettableAppFacts)screens.World.Services.App).Internet = Reachability.None;
        screens.Ads.IsReady = true;
        // With game time stopped the overlay must still go, so its delay has to count real time.
        // It is still up after 1.9 seconds and gone by about 2.1.
        screens.World.Clock.TimeScale = 0;

        var overlay = Ask(screens, AdsManager.GetAmmoPanel);
        screens.Run();
        Assert.Equal(screens.Texts.NoInternet, overlay.ScreenText!.Text);
        Assert.Equal(["ad failedShow kind=rewarded, network=house, placement=GetAmmoPanel_Level_4, failure=offline"], AdEvents(screens));
        screens.RunSeconds(1.9f);
        Assert.True(overlay.Exists());
        screens.RunSeconds(0.2f);
        Assert.False(overlay.Exists());
        Assert.DoesNotContain("present", screens.Ads.Calls);
    }

    [Fact]
    public void WithNoAdReadyTheWaitingScreenPollsAndPresentsOneThatComesLate()
    {
        var (screens, _) = Start("Level_Chalenge_1");
        var overlay = Ask(screens, AdsManager.X2Coins);
        screens.Run();
        // The challenge scene is reported as level 0 in the label: Level_Chalenge_1 gives
        // x2Coins_Level_0, whereas Level_4 above keeps its own name.
        Assert.Equal(["ad failedShow kind=rewarded, network=house, placement=x2Coins_Level_0, failure=noFill"], AdEvents(screens));
        Assert.Equal(screens.Texts.LoadingNoDots, overlay.ScreenText!.Text);
        Assert.True(overlay.SliderLoading!.Node.ActiveSelf);
        Assert.False(overlay.CloseButtonImage!.Node.ActiveSelf);

        screens.RunSeconds(2);
        Assert.InRange(overlay.SliderLoading.Value, 8, 10);
        // The ad turns up about two seconds into the wait. The bar jumps to 100 within 0.2
        // seconds, but the ad is presented only after a further short pause, so the full bar is
        // seen first.
        screens.Ads.IsReady = true;
        screens.RunSeconds(0.2f);
        Assert.Equal(100, overlay.SliderLoading.Value);
        Assert.DoesNotContain("present", screens.Ads.Calls);
        screens.RunSeconds(0.3f);
        Assert.Equal("present", screens.Ads.Calls[^1]);
        Assert.False(overlay.Exists());
    }

    [Fact]
    public void AWaitThatNeverEndsInAnAdLetsThePlayerCloseAfterSixSecondsAndThenSaysSo()
    {
        var (screens, _) = Start();
        // The wait takes place in the menu, where the expected placement carries no level suffix.
        screens.World.Scenes.Load(SceneNames.LevelSelect);
        screens.RunSeconds(1.5f);
        var overlay = Ask(screens, AdsManager.PremiumButton);
        // The close button is still hidden at 6.0 seconds and shown by 6.4, so the test brackets
        // the moment it appears.
        screens.RunSeconds(6.0f);
        Assert.False(overlay.CloseButtonImage!.Node.ActiveSelf);
        screens.RunSeconds(0.4f);
        Assert.True(overlay.CloseButtonImage.Node.ActiveSelf);

        // About 20.4 seconds in, the wait has given up: the text changes, the bar is hidden, and
        // the overlay goes within another 2.1 seconds. The two noFill lines come from the ask
        // itself and from giving up.
        screens.RunSeconds(14);
        Assert.Equal(screens.Texts.AdsNotLoad, overlay.ScreenText!.Text);
        Assert.False(overlay.SliderLoading!.Node.ActiveSelf);
        screens.RunSeconds(2.1f);
        Assert.False(overlay.Exists());
        // In the menu the label is the bare name; so is the give-up's always.
        Assert.Equal(
            ["ad failedShow kind=rewarded, network=house, placement=Premium_Button, failure=noFill",
             "ad failedShow kind=rewarded, network=house, placement=Premium_Button, failure=noFill"],
            AdEvents(screens));
    }

    [Fact]
    public void ThePlayerClosingTheWaitEndsItWithNoAd()
    {
        var (screens, _) = Start();
        var overlay = Ask(screens, AdsManager.X2Coins);
        // Waits past the six seconds after which the close button is offered, then closes as the
        // player would.
        screens.RunSeconds(6.5f);
        overlay.Close();
        screens.RunSeconds(3);
        Assert.False(overlay.Exists());
        Assert.DoesNotContain("present", screens.Ads.Calls);
        // One line for the ask that found no ad and a second for the wait that ended without one.
        Assert.Equal(2, AdEvents(screens).Count);
    }

    /// <summary>
    /// Each row gives a placement, the one call the shop must receive, and whether the overlay
    /// outlives the grant. The buy row expects 350 from a starting balance of 250, so 100 coins are
    /// added before BuyButtonClick.
    /// </summary>
    [Theory]
    [InlineData(AdsManager.PremiumButton, "units Coinsx200,Armorx20", true)]
    [InlineData(AdsManager.BuyItemsPanel, "buy with 350", true)]
    [InlineData(AdsManager.TryFreeButton, "lend", false)]
    [InlineData("OnSceneLoad", "rewarded items", false)]
    public void EachShopPlacementIsGrantedByTheShopOnceAndNotAtAllWithoutIt(string placement, string granted, bool overlayStays)
    {
        var (screens, ads) = Start();
        var shop = screens.World.CreateNode("Shop").Add<ShopRewards>();
        AdsManager.shopRewards = shop;
        screens.Settings.PlayerCoins = 250;
        screens.Ads.IsReady = true;
        ads.premiumItemsUnitsStruct.Clear();
        // The premium placement hands its units to ShowReward, so it cannot go through Ask, which
        // passes none.
        if (placement == AdsManager.PremiumButton)
        {
            screens.Game.blackScreen = screens.World.Create(screens.Game.blackScreenCanvas!).GetInChildren<BlackScreen>()!;
            ads.placementName = placement;
            ads.ShowReward([new(PremiumItemsUnitsStruct.ItemEnum.Coins, 200), new(PremiumItemsUnitsStruct.ItemEnum.Armor, 20)]);
        }
        else
        {
            Ask(screens, placement);
        }
        var overlay = screens.Game.blackScreen;
        screens.Run();
        screens.Ads.NotifyRewardEarned();
        // The reward is reported twice on purpose: the shop must still record a single call and
        // the session counter must stand at 1.
        screens.Ads.NotifyRewardEarned();
        screens.Ads.NotifyClosed(true);
        screens.Run();
        Assert.Equal([granted], shop.Calls);
        Assert.Equal(overlayStays, overlay.Exists());
        Assert.Equal(placement == AdsManager.TryFreeButton, screens.World.Store.GetBool(StoreKeys.FreeTryed));
        Assert.Equal(1, ads.RewardAdsWatchedPerSession);

        // The shop gone (the menu left), the same reward grants nothing and breaks nothing.
        shop.Node.Destroy();
        screens.Run();
        // The buy row left the balance at 350. Back at 250, any coins granted without a shop would
        // show in the last assertion.
        screens.Settings.PlayerCoins = 250;
        screens.Ads.IsReady = true;
        Ask(screens, placement);
        screens.Run();
        screens.Ads.PlayWatchedAd();
        screens.Run();
        // The list is still readable after its node is destroyed; its single entry is the grant
        // from the first half.
        Assert.Single(shop.Calls);
        Assert.Equal(250, screens.Settings.PlayerCoins);
    }

    [Fact]
    public void FreeAmmoGoesToTheOpenOfferAndClosesIt()
    {
        var (screens, _) = Start();
        // The type and count are set in the Add callback and decide the grant: 40 goes to the
        // store under the ShotGun ammo key.
        var offer = screens.World.CreateNode("GetAmmoPanelCanvas").Add<GetAmmoPanel>(p =>
        {
            p.ammoType = "ShotGun";
            p.freeCount = 40;
        });
        screens.Ads.IsReady = true;
        var overlay = Ask(screens, AdsManager.GetAmmoPanel);
        screens.Ads.PlayWatchedAd();
        screens.Run();
        Assert.Equal(40, screens.World.Store.GetInt(StoreKeys.Ammo("ShotGun")));
        Assert.False(offer.Exists());
        Assert.False(overlay.Exists());

        // With no offer open, nothing is granted and the overlay still goes.
        screens.Ads.IsReady = true;
        overlay = Ask(screens, AdsManager.GetAmmoPanel);
        screens.Ads.PlayWatchedAd();
        screens.Run();
        Assert.False(overlay.Exists());
    }

    [Fact]
    public void AnAdClosedEarlyOrFailingGivesNothingAndAStrayRewardLaterNeither()
    {
        var (screens, ads) = Start();
        var shop = screens.World.CreateNode("Shop").Add<ShopRewards>();
        AdsManager.shopRewards = shop;
        // Runs the same ask with two endings, closed without completion and failed to show, each
        // followed by a reward that arrives late.
        foreach (var ending in new Action[] { () => screens.Ads.NotifyClosed(false), () => screens.Ads.NotifyShowFailed("no screen") })
        {
            screens.Ads.IsReady = true;
            var overlay = Ask(screens, AdsManager.TryFreeButton);
            screens.Run();
            ending();
            screens.Run();
            Assert.False(overlay.Exists());
            // By now the ask has ended, so this reward belongs to nothing and must neither reach
            // the shop nor raise the session counter.
            screens.Ads.NotifyRewardEarned();
            screens.Run();
        }
        Assert.Empty(shop.Calls);
        Assert.Equal(0, ads.RewardAdsWatchedPerSession);
    }

    [Fact]
    public void DoubledCoinsThatArriveAfterTheResultsAreGoneGrantNothing()
    {
        var (screens, ads) = Start();
        var panel = screens.World.CreateNode("Results").Add<LevelCompletePanel>();
        screens.Run();
        screens.Settings.PlayerCoins = 100;
        screens.Game.CoinsCollectOnLevel = 10;
        ads.levelCompletePanel = panel;
        screens.Ads.IsReady = true;
        var overlay = Ask(screens, AdsManager.X2Coins);
        // The results panel goes while the ad is pending, so the reward finds its target
        // destroyed. The balance must stay at 100 although 10 coins were collected on the level.
        panel.Node.Destroy();
        screens.Run();
        screens.Ads.PlayWatchedAd();
        screens.Run();
        Assert.Equal(100, screens.Settings.PlayerCoins);
        Assert.False(overlay.Exists());
    }

    [Fact]
    public void TheDelayedCloseOfOneAskLeavesTheOverlayOfTheNext()
    {
        var (screens, _) = Start();
        screens.Ads.IsReady = true;
        var first = Ask(screens, AdsManager.X2Coins);
        // The service never says it showed; the player backs out, and the next ask puts up its own overlay.
        screens.Ads.NotifyClosed(false);
        screens.Run();
        Assert.False(first.Exists());
        var second = Ask(screens, AdsManager.X2Coins);
        // Long enough for a delayed close left over from the first ask to fire. The second overlay
        // must survive it and still show its loading text.
        screens.RunSeconds(2.5f);
        Assert.True(second.Exists(), "the first ask's delayed close took the second's overlay");
        Assert.Equal(screens.Texts.LoadingNoDots, second.ScreenText!.Text);
    }

    [Fact]
    public void InTestModeTheSimulatedAdStaysReadyUntilItsReward()
    {
        var (screens, ads) = Start();
        screens.Ads.IsTestMode = true;
        var asked = 0;
        // Readiness may take many calls to come, so the loop polls. The cap turns an ad that never
        // becomes ready into a failed assertion instead of a hang.
        while (!ads.isLoadedAdsREWARD() && asked < 100_000)
            asked++;
        Assert.True(ads.DebugAdsLoaded);
        Assert.True(ads.isLoadedAdsREWARD());
        // Asking again must not lose the simulated ad; the flag falls only once the reward is
        // reported below.
        Assert.True(ads.isLoadedAdsREWARD());
        Ask(screens, AdsManager.X2Coins);
        screens.Ads.NotifyRewardEarned();
        Assert.False(ads.DebugAdsLoaded);
        Assert.Contains("initialise", screens.Ads.Calls);
    }

    [Fact]
    public void ASceneLoadRenamesThePlacementAndTheMenusLabelNamesTheLastButton()
    {
        var (screens, ads) = Start();
        Assert.Equal(AdsManager.OnSceneLoad, ads.placementName);
        Assert.Equal("OnSceneLoad_Level_5", ads.PlacementLabel());
        // In a level the label is the placement plus the scene, as in OnSceneLoad_Level_5. After
        // the menu loads, the automatic placement takes this button name as its suffix instead.
        screens.Game.LastButtonClickName = "Complete_Level_5";
        screens.World.Scenes.Load(SceneNames.LevelSelect);
        screens.RunSeconds(1.5f);
        Assert.Equal(AdsManager.OnMenuSceneLoad, ads.placementName);
        Assert.Equal("OnMenuSceneLoad_Complete_Level_5", ads.PlacementLabel());
    }
}
