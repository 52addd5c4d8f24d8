/*
 * Checks what GetPrice answers for shop items during the menu tutorial, after a purchase and at a
 * later start. Asking for the tutorial gun's price can also change the player's coins, so the
 * tests look at the price and the purse together, and at the store where the change must be kept.
 */
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Tests.Game;

public class TutorialPriceTests
{
    [Theory]
    [InlineData(0, 301, 300)]
    [InlineData(1, 301, 300)]
    [InlineData(2, 2, 1)]
    [InlineData(150, 150, 149)]
    [InlineData(299, 299, 298)]
    [InlineData(300, 300, 300)]
    [InlineData(450, 450, 300)]
    public void DuringTheMenuTutorialTheFirstGunAlwaysLeavesOneCoin(int coins, int coinsAfter, int price)
    {
        var game = new GameWorld();
        // Asked before the tutorial flag is set, this gives the list price and leaves the purse
        // alone.
        Assert.Equal(300, game.Game.GetPrice(GameManager.TutorialGun));
        game.Settings.PlayerCoins = coins;
        game.Game.isShowButtonsTutorial = true;

        Assert.Equal(price, game.Game.GetPrice(GameManager.TutorialGun));
        // With 0 or 1 coins the purse is raised to 301 and the price stays 300; with 150 the price
        // drops to 149; from 300 up neither changes.
        Assert.Equal(coinsAfter, game.Settings.PlayerCoins);
        if (coins < 300)
            Assert.Equal(1, game.Settings.PlayerCoins - price);
        if (coins <= 1)
            Assert.Equal(coinsAfter, game.Store.GetInt(StoreKeys.PlayerCoins));
    }

    [Fact]
    public void OtherItemsAndABoughtGunKeepTheirListPrices()
    {
        var game = new GameWorld();
        game.Game.isShowButtonsTutorial = true;
        Assert.Equal(GameManager.TutorialAmmoPrice, game.Game.GetPrice(GameManager.TutorialAmmo));
        Assert.Equal(1200, game.Game.GetPrice("MiniGun"));
        Assert.Equal(0, game.Game.GetPrice("NoSuchItem"));

        game.Store.SetBool(StoreKeys.Bought(GameManager.TutorialGun), true);
        Assert.Equal(300, game.Game.GetPrice(GameManager.TutorialGun));
        // An unbought gun would have raised these 0 coins to 301, so the bought flag also stops
        // the top-up.
        Assert.Equal(0, game.Settings.PlayerCoins);

        game.Game.isShowButtonsTutorial = false;
        Assert.Equal(150, game.Game.GetPrice(GameManager.TutorialAmmo));
    }

    [Fact]
    public void ABoughtGunReadsAsOwnedAtTheNextStart()
    {
        var first = new GameWorld();
        first.Store.SetBool(StoreKeys.Bought("M249"), true);
        first.Store.SetBool(StoreKeys.Bought("MK2GrenadeCount_30"), true);

        // Sharing the store carries the flags over: the gun now costs 0, but the grenade pack
        // still costs 120 despite its flag.
        var next = new GameWorld(first.Store);
        Assert.Equal(0, next.Game.GetPrice("M249"));
        Assert.Equal(120, next.Game.GetPrice("MK2GrenadeCount_30"));
    }
}
