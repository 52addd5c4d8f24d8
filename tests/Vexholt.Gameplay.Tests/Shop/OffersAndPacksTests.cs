/*
 * Drives the shop's two coin-granting ad routes and its unlock offer through ShopWorld, with a
 * recording ads service whose events the tests raise by hand. Each test seeds an in-memory store
 * first, since the shop is built over it, then presses buttons and runs frames so that scheduled
 * work happens. Balances are read from the live settings, and in places from the store, to show
 * that a grant was also saved.
 */
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Storage;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Shop;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Tests.Shop;

/// <summary>The unlock offer's rule, free packs for rewarded ads, and Get-free paying a small total.</summary>
public class OffersAndPacksTests
{
    /// <summary>
    /// 1260 and 1259 straddle the threshold, so holding exactly that sum is enough. The 5000 row
    /// has plenty of coins, which leaves ownership as the only thing that blocks the offer.
    /// </summary>
    [Theory]
    [InlineData(1260, false, true)]
    [InlineData(1259, false, false)]
    [InlineData(5000, true, false)]
    public void TheUnlockOfferIsForAPlayerWhoCanPayAndDoesNotOwnTheGun(int coins, bool owned, bool offered)
    {
        var store = KeyValueStore.InMemory();
        store.SetInt(StoreKeys.PlayerCoins, coins);
        store.SetBool(StoreKeys.IsComplete("Level_2"), true);
        store.SetBool(StoreKeys.ButtonsTutorialComplete, true);
        store.SetBool(StoreKeys.Bought(ItemsManager.UnlockOfferGun), owned);
        // The store is filled before this call because the constructor loads the menu scene over
        // it. The weapon lock and the last complete level live on the managers, so they can only
        // be set afterwards.
        var shop = new ShopWorld(store);
        shop.Game.WeaponLock = true;
        LevelManager.instance!.lastCompleteLevel = 2;
        Assert.Equal(offered, shop.Items.ShouldOfferUnlock());
    }

    /// <summary>
    /// Opens the premium section with an ad ready and returns the coin card selected by default.
    /// Readiness is set before the section is clicked, so the cards are already shown with an ad
    /// available.
    /// </summary>
    static (ShopWorld Shop, PremuimItemButton Card) PremiumCard(int coins = 0)
    {
        var store = KeyValueStore.InMemory();
        store.SetInt(StoreKeys.PlayerCoins, coins);
        var shop = new ShopWorld(store);
        shop.Ads.IsReady = true;
        shop.Click("Premium_ButtonButton");
        var tab = shop.Items.premiumItemsTabScript!;
        return (shop, tab.premiumItemButtonsList.First(c => c.ParentCategory == "CoinPanel" && c.isSelectedByDefault));
    }

    [Fact]
    public void AFreePackIsGrantedOnceWhenTheAdRewardsIt()
    {
        var (shop, card) = PremiumCard(50);
        card.premiumButtonFreeButton!.ButtonClicked();
        // 0.6 seconds is 30 frames of 0.02, time for the press to reach the ads service.
        shop.RunSeconds(0.6f);
        Assert.Contains("present", shop.Ads.Calls);
        Assert.Equal(PremuimItemButton.Placement, Vexholt.Gameplay.Services.AdsManager.instance!.placementName);
        shop.Ads.NotifyShown();

        // The reward is reported twice on purpose: 50 coins plus one pack of 200 make 250, while a
        // second grant would make 450.
        shop.Ads.NotifyRewardEarned();
        shop.Ads.NotifyRewardEarned();
        shop.RunFrames(2);
        Assert.Equal(250, shop.Settings.PlayerCoins);
        Assert.Equal(250, shop.Store.GetInt(StoreKeys.PlayerCoins));
        Assert.False(shop.Game.blackScreen.Exists());
    }

    [Fact]
    public void ARewardForAScreenThatIsGoneGrantsNothing()
    {
        var (shop, card) = PremiumCard(50);
        card.premiumButtonFreeButton!.ButtonClicked();
        shop.RunSeconds(0.6f);
        // Loading another scene takes the shop away while its ad is still pending, so the late
        // reward must leave the 50 coins as they were.
        shop.World.Scenes.Load("Level_3");
        shop.RunFrames(3);
        shop.Ads.NotifyRewardEarned();
        shop.RunFrames(2);
        Assert.Equal(50, shop.Settings.PlayerCoins);
    }

    [Fact]
    public void AFailedAdClosesItsOwnWaitingCoverAndNoOther()
    {
        var (shop, card) = PremiumCard();
        card.premiumButtonFreeButton!.ButtonClicked();
        shop.RunSeconds(0.6f);
        var own = shop.Game.blackScreen;
        Assert.True(own.Exists());
        // A second cover from the same template shows that the failure closes the one cover its
        // press opened, not whichever cover it finds.
        var other = shop.World.Create(shop.Game.blackScreenCanvas!).Get<BlackScreen>();
        shop.Ads.NotifyShowFailed("no fill");
        shop.RunFrames(2);
        Assert.False(own.Exists());
        Assert.True(other.Exists());
    }

    [Fact]
    public void GetFreePaysASmallTotalWithTheAdsCoins()
    {
        var store = KeyValueStore.InMemory();
        store.SetInt(StoreKeys.PlayerCoins, 10);
        store.SetBool(StoreKeys.Bought("AK47"), true);
        var shop = new ShopWorld(store);
        shop.Ads.IsReady = true;
        shop.Show("Gun_Button", "PrimaryWeapons", "AK47");
        shop.Click("AssaultRifleAmmo300Button");
        Assert.Equal(90, shop.Buy.calculatedPrice);
        Assert.True(shop.Shows(shop.Buy.GetFreeButton));

        shop.Click("GetFreeButton");
        shop.RunFrames(2);
        shop.Ads.NotifyRewardEarned();
        shop.RunFrames(2);
        // 10 coins plus the ad's 100, less the price of 90, leave 20.
        Assert.Equal(20, shop.Settings.PlayerCoins);
        Assert.Equal(300, shop.Store.GetInt("AssaultRifleAmmo"));
    }
}
