/*
 * Drives the shop's popups from the event that opens them to the coins, items and focus they leave
 * behind. Some open from a button or a refused Buy; the machine gun's sale and loan open by
 * themselves when the menu scene loads, so their conditions are set first and the test then runs
 * past the cover's time. Popups are found by component type, and rewards from ads are simulated by
 * calling the notifications on shop.Ads. Balances are mostly compared both live and in the store.
 */
using Vexholt.Content.Screens;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Storage;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Shop;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Tests.Shop;

/// <summary>The shop's offer popups: too few coins, the upgrades, free coins, the machine gun's offer and the lent gun.</summary>
public class OfferPopupsTests
{
    static ShopWorld With(int coins, Action<KeyValueStore>? seed = null)
    {
        // Without a seed only the coins are set; whatever is seeded is in the store before the
        // world is built over it.
        var store = KeyValueStore.InMemory();
        store.SetInt(StoreKeys.PlayerCoins, coins);
        seed?.Invoke(store);
        return new ShopWorld(store);
    }

    /// <summary>
    /// Fails at once with the popup's type name when none is open, rather than letting a later
    /// check trip over null.
    /// </summary>
    static T Open<T>(ShopWorld shop) where T : Component =>
        shop.World.FindComponent<T>() ?? throw new InvalidOperationException($"no {typeof(T).Name} is open");

    static string? TextOf(Label? label) => label?.Text;

    [Fact]
    public void AShortBalanceOpensTheNoCoinsPopupWhoseGetLeadsToTheFreePacks()
    {
        // 57 coins cannot pay the AK47's 300, which is what makes Buy refuse and open the popup.
        var shop = With(57);
        shop.Show("Gun_Button", "PrimaryWeapons", "AK47");
        Assert.False(shop.Buy.BuyButtonClick());
        shop.RunFrames(2);
        var popup = Open<NoEnoughCoinPanel>(shop);
        Assert.Equal(popup.GetButton!.Node, shop.World.Ui.Focused);
        Assert.Equal(LocalizationManager.instance!.NoCoins, TextOf(popup.NoCoinsText));

        shop.Click("GetButton");
        Assert.Equal("Premium_Button", shop.Items.OpenPanelName);
        // Uses the reference taken before the click: Get must switch the popup off and change the
        // section without touching the coins.
        Assert.False(popup.Node.ActiveSelf);
        Assert.Equal(57, shop.Settings.PlayerCoins);
    }

    [Fact]
    public void NoThanksClosesThePopupAndGivesTheFocusBackToBuy()
    {
        var shop = With(57);
        shop.Show("Gun_Button", "PrimaryWeapons", "AK47");
        shop.Buy.BuyButtonClick();
        shop.RunFrames(2);
        shop.Click("NoThanksButton");
        Assert.Null(shop.World.FindComponent<NoEnoughCoinPanel>());
        Assert.Equal(shop.Buy.BuyButton!.Node, shop.World.Ui.Focused);
    }

    /// <summary>
    /// Each upgrade adds ten, doubles its price in the store and shows it; the one that reaches the cap is the last;
    /// a short balance buys nothing and offers coins.
    /// </summary>
    [Theory]
    [InlineData("Healf", 1000, 100, 20, 300, 110, 20, 600, true, true)]
    [InlineData("Armor", 1000, 100, 90, 400, 100, 100, 800, true, false)]
    [InlineData("Healf", 1000, 190, 20, 300, 200, 20, 600, false, true)]
    [InlineData("Healf", 299, 100, 20, 300, 100, 20, 300, true, true)]
    public void AnUpgradeAddsTenAndDoublesItsPrice(string product, int coins, int health, int armor, int price,
        int healthAfter, int armorAfter, int priceAfter, bool healthOpen, bool armorOpen)
    {
        var shop = With(coins, s =>
        {
            // In the first row health goes 100 + 10 = 110, coins 1000 - 300 = 700 and the next
            // price is 600. The third starts at 190, reaches 200 and its button stops responding.
            // In the last, 299 is one short of 300, so nothing changes and no price is stored.
            s.SetInt(StoreKeys.PlayerHealth, health);
            s.SetInt(StoreKeys.PlayerArmor, armor);
        });
        shop.Click("Gun_ButtonButton");
        shop.Click("UpgradeButton");
        var popup = Open<UpgradeHealfAndArmorPanel>(shop);
        Assert.Equal(popup.HealthButton!.Node, shop.World.Ui.Focused);
        Assert.Equal(price, product == "Healf" ? popup.HealfPrice : popup.ArmorPrice);

        shop.Click(product == "Healf" ? "HealthButton" : "ArmorButton");
        var paid = coins >= price;
        Assert.Equal(paid ? coins - price : coins, shop.Settings.PlayerCoins);
        Assert.Equal(shop.Settings.PlayerCoins, shop.Store.GetInt(StoreKeys.PlayerCoins));
        Assert.Equal(healthAfter, shop.Settings.PlayerHealth);
        Assert.Equal(armorAfter, shop.Settings.PlayerArmor);
        Assert.Equal(healthAfter, shop.Store.GetInt(StoreKeys.PlayerHealth, 100));
        var key = product == "Healf" ? StoreKeys.HealthPrice : StoreKeys.ArmorPrice;
        // The price key appears in the store only with a paid upgrade; until then the popup shows
        // its starting price without storing it.
        Assert.Equal(paid, shop.Store.Has(key));
        if (paid)
            Assert.Equal(priceAfter, shop.Store.GetInt(key));
        Assert.StartsWith(priceAfter + " ", TextOf(product == "Healf" ? popup.HealfPriceText : popup.ArmorPriceText));
        Assert.Equal(healthOpen, popup.HealthButton.Interactable);
        Assert.Equal(armorOpen, popup.ArmorButton!.Interactable);
        // The coins popup must be open exactly when the upgrade was refused.
        Assert.Equal(!paid, shop.World.FindComponent<NoEnoughCoinPanel>() is not null);

        // A new popup starts from the stored price.
        popup.ClosePanel();
        shop.RunFrames(2);
        Assert.Equal(shop.Items.UpgradeButton!.Node, shop.World.Ui.Focused);
        // In the short-balance row the coins popup is still open, so it is closed before Upgrade
        // is pressed again; in the paid rows there is none and the call is skipped.
        shop.World.FindComponent<NoEnoughCoinPanel>()?.ClosePanel();
        shop.RunFrames(2);
        shop.Click("UpgradeButton");
        var again = Open<UpgradeHealfAndArmorPanel>(shop);
        Assert.Equal(priceAfter, product == "Healf" ? again.HealfPrice : again.ArmorPrice);
    }

    /// <summary>
    /// The free-coins offer asks for an ad for its coins, which come once. Opened for a short balance it closes at
    /// once; opened by the get-more-coins button it stays and, once coins came, asks for more.
    /// </summary>
    [Theory]
    [InlineData(GetFreeCoinsPanel2.PanelName.NoCoins)]
    [InlineData(GetFreeCoinsPanel2.PanelName.GetCoins)]
    public void TheFreeCoinsOfferGrantsItsCoinsOnceAndStaysOnlyWhenAskedFor(GetFreeCoinsPanel2.PanelName wording)
    {
        var shop = With(30);
        // With an ad ready and purchases disabled, a short Buy leads to this offer instead of the
        // NoEnoughCoinPanel expected in the tests above.
        shop.Ads.IsReady = true;
        shop.Game.PurchaseEnabled = false;
        if (wording == GetFreeCoinsPanel2.PanelName.NoCoins)
        {
            shop.Show("Gun_Button", "PrimaryWeapons", "AK47");
            shop.Buy.BuyButtonClick();
        }
        else
            shop.Click("GetMoreCoinsButton");
        shop.RunFrames(2);
        var popup = Open<GetFreeCoinsPanel2>(shop);
        Assert.Equal(wording, popup.panelName);
        var texts = LocalizationManager.instance!;
        Assert.Equal(wording == GetFreeCoinsPanel2.PanelName.NoCoins ? texts.NoCoins : texts.NeedMoreCoins, TextOf(popup.PaneNamelText));

        shop.Click("FreeButton");
        shop.RunSeconds(0.5f);
        // The popup opened for a short balance may be gone by now, so Exists is asked before its
        // node is touched.
        Assert.Equal(wording == GetFreeCoinsPanel2.PanelName.GetCoins, popup.Exists() && popup.Node.ActiveInHierarchy);
        shop.Ads.NotifyShown();
        // The reward is reported twice on purpose: the balance must rise by a single FreeCoins, in
        // memory and in the store.
        shop.Ads.NotifyRewardEarned();
        shop.Ads.NotifyRewardEarned();
        shop.RunFrames(3);
        Assert.Equal(30 + ShopOffers.FreeCoins, shop.Settings.PlayerCoins);
        Assert.Equal(30 + ShopOffers.FreeCoins, shop.Store.GetInt(StoreKeys.PlayerCoins));

        var toast = Open<YouGotCoinsCanvas>(shop);
        Assert.Equal(texts.YouGotCoins + " +100" + ShopButtons.Coin, TextOf(toast.PanelText));
        if (wording == GetFreeCoinsPanel2.PanelName.GetCoins)
            Assert.Equal(texts.NeedMoreCoins2, TextOf(popup.PaneNamelText));
        shop.RunSeconds(YouGotCoinsCanvas.ShowSeconds + 0.1f);
        Assert.Null(shop.World.FindComponent<YouGotCoinsCanvas>());
    }

    /// <summary>
    /// After the second level, with weapons locked, the shop offers the machine gun with its pack once: its price is
    /// the two together, Buy charges that, grants both once and wears the gun.
    /// </summary>
    [Fact]
    public void TheUnlockOfferSellsTheGunWithItsPackOnceAndWearsIt()
    {
        var shop = With(2000, s =>
        {
            // The offer is decided as the menu comes up, so its conditions are in place before the
            // scene loads: Level_2 complete, the tutorial done, weapons locked, 2 as the last
            // level and the shop asked to show.
            s.SetBool(StoreKeys.IsComplete("Level_2"), true);
            s.SetBool(StoreKeys.ButtonsTutorialComplete, true);
        });
        shop.Game.WeaponLock = true;
        LevelManager.instance!.lastCompleteLevel = 2;
        shop.Game.ShowItemShopOnStarScene = true;
        shop.World.Scenes.Load(SceneNames.LevelSelect);
        shop.RunSeconds(ItemsManager.CoverSeconds + 0.5f);
        var offer = Open<UnlocknewWeaponPanel>(shop);
        // The mark is already stored while the offer is on screen, before anything is bought.
        Assert.True(shop.Store.GetBool(StoreKeys.ShowUnlockWeaponPanelComplete));
        Assert.Equal(ItemsManager.UnlockOfferGun, shop.Items.itemsTabScript!.SelectedItemName);
        var price = UnlocknewWeaponPanel.OfferPrice(shop.Game);
        Assert.Equal(1260, price);
        Assert.Equal(price + ShopButtons.Coin, TextOf(offer.BuyButtonText));
        Assert.Equal(offer.BuyButtonButton!.Node, shop.World.Ui.Focused);

        shop.Click("UnlockBuyButton");
        // 2000 - 1260 = 740. The single press pays, grants the pack of 500, wears the gun and
        // closes the offer.
        Assert.Equal(2000 - price, shop.Settings.PlayerCoins);
        Assert.Equal(500, shop.Store.GetInt("MachineGunAmmo"));
        Assert.True(shop.Store.GetBool(StoreKeys.Bought(ItemsManager.UnlockOfferGun)));
        Assert.True(PlayerEquipPanel.IsEquip(ItemsManager.UnlockOfferGun));
        Assert.Null(shop.World.FindComponent<UnlocknewWeaponPanel>());

        // Nothing more is charged or granted, and the offer does not come again.
        shop.RunSeconds(0.6f);
        // The return value is ignored; the unchanged balance and ammunition show that the press
        // had no effect.
        shop.Buy.BuyButtonClick();
        Assert.Equal(2000 - price, shop.Settings.PlayerCoins);
        Assert.Equal(500, shop.Store.GetInt("MachineGunAmmo"));
        Assert.False(shop.Items.ShouldOfferUnlock());
    }

    /// <summary>After a level with an ad ready, the shop offers to lend the machine gun once; the ad's reward lends it for the next level.</summary>
    [Fact]
    public void TheTryFreeOfferLendsTheMachineGunOnce()
    {
        // The balance is zero, so the gun cannot be paid for and has to arrive as a loan.
        var shop = With(0, s => s.SetBool(StoreKeys.ButtonsTutorialComplete, true));
        shop.Ads.IsReady = true;
        shop.Game.ShowItemShopOnStarScene = true;
        shop.Game.showTutorialsPanelsOnShopLoad = true;
        shop.World.Scenes.Load(SceneNames.LevelSelect);
        shop.RunSeconds(ItemsManager.CoverSeconds + 0.5f);
        Open<TryFreeWeaponPanel>(shop);
        Assert.True(shop.Store.GetBool(StoreKeys.ShowFreeWeaponTutorialComplete));
        Assert.Equal(ItemsManager.UnlockOfferGun, shop.Items.itemsTabScript!.SelectedItemName);

        shop.Click("TryFreeButton");
        Assert.Null(shop.World.FindComponent<TryFreeWeaponPanel>());
        shop.RunSeconds(0.5f);
        // The ad reports first that it was shown and then that its reward was earned; the loan is
        // looked for three frames later.
        shop.Ads.NotifyShown();
        shop.Ads.NotifyRewardEarned();
        shop.RunFrames(3);
        Assert.True(shop.Game.isTryFree(ItemsManager.UnlockOfferGun));
        Assert.True(PlayerEquipPanel.IsEquip(ItemsManager.UnlockOfferGun));
        // A lent gun is worn like an owned one but gets no Bought key, so the loan must not turn
        // into ownership.
        Assert.False(shop.Store.GetBool(StoreKeys.Bought(ItemsManager.UnlockOfferGun)));
        Assert.Equal(0, shop.Settings.PlayerCoins);
    }

    [Fact]
    public void AnOpenPopupTakesALanguageChangeAtOnce()
    {
        var shop = With(57);
        shop.Click("Gun_ButtonButton");
        shop.Click("UpgradeButton");
        var popup = Open<UpgradeHealfAndArmorPanel>(shop);
        // Kept to show below that the text really changed; matching the current localized text
        // alone would also pass if the language had stayed the same.
        var english = TextOf(popup.PanelNameText);
        shop.Game.SetLanguage("Ru");
        SettingsPanel.RaiseTranslate();
        shop.RunFrames(1);
        Assert.Equal(LocalizationManager.instance!.upgradePanelNameText, TextOf(popup.PanelNameText));
        Assert.NotEqual(english, TextOf(popup.PanelNameText));
    }
}
