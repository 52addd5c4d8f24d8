/*
 * Plays the shop as a seeded random walk: each step gathers the buttons that can be pressed,
 * presses one, lets some frames run and compares balance and possessions before and after.
 * ShopWorld supplies the real menu scene, and its frame runner also fails the test on any callback
 * exception. The fixed seeds make a failing walk repeatable.
 */
using Vexholt.Engine.Storage;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Tests.Shop;

/// <summary>Random presses on whatever the shop shows: the balance never goes below zero and every coin paid buys something.</summary>
public class RandomShoppingTests
{
    [Theory]
    [InlineData(1, 1500)]
    [InlineData(7, 400)]
    public void TheBalanceNeverGoesNegativeAndEveryPaymentBuysSomething(int seed, int coins)
    {
        var store = KeyValueStore.InMemory();
        store.SetInt(StoreKeys.PlayerCoins, coins);
        var shop = new ShopWorld(store);
        var random = new Random(seed);
        var buttons = new List<Button>();
        var spent = 0;
        for (var step = 0; step < 120; step++)
        {
            buttons.Clear();
            foreach (var root in shop.World.Roots)
                root.GetAllInChildren(buttons);
            // Buttons are gathered afresh each step because a press can change what shows. The
            // names listed here are kept out of the walk.
            buttons.RemoveAll(b => !b.Node.ActiveInHierarchy || !b.IsInteractable || b.Node.Name is "HomeButton" or "GetFreeButton" or "FreeButton" or "UpgradeButton" or "GetMoreCoinsButton");
            if (buttons.Count == 0)
                break;
            var button = buttons[random.Next(buttons.Count)];
            var before = shop.Settings.PlayerCoins;
            var owned = Possessions(shop);
            var name = button.Node.Name;
            button.Clicked.Invoke();
            // The upper bound is exclusive, so 1 to 29 frames pass and the next press may land in
            // the middle of whatever the last one started.
            shop.RunFrames(random.Next(1, 30));
            var after = shop.Settings.PlayerCoins;
            Assert.True(after >= 0, $"step {step} ({name}) left {after} coins");
            Assert.Equal(after, shop.Store.GetInt(StoreKeys.PlayerCoins));
            // Only falls in the balance are summed, so coins gained do not cancel coins spent.
            spent += Math.Max(0, before - after);
            if (after < before)
                Assert.True(Possessions(shop) > owned, $"step {step} ({name}) took {before - after} coins for nothing");
        }
        // The walk bought things, so the checks above were met, not skipped.
        Assert.True(spent > 0, "nothing was bought");
    }

    /// <summary>What the player owns, as one growing number: things bought and units in stock.</summary>
    static long Possessions(ShopWorld shop)
    {
        // Consumables are counted by their stock below, so only lasting items are looked up as
        // bought. Each weighs 1,000,000: one gun and 300 rounds give 1,000,300.
        long total = 0;
        foreach (var (name, record) in shop.Game.priceReader.priceList)
            if (!record.consumable && shop.Store.GetBool(StoreKeys.Bought(name)))
                total += 1_000_000;
        foreach (var key in (string[])["AssaultRifleAmmo", "MachineGunAmmo", "LaserRedAmmo", "LaserBlueAmmo", "PlasmaREDAmmo", "PlasmaBlueAmmo", "MK2_count"])
            total += shop.Store.GetInt(key);
        return total;
    }
}
