using Vexholt.Engine.Diagnostics;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Storage;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;
using Vexholt.Playtest.Campaign;
using Vexholt.Playtest.Campaign.Hands;
using Vexholt.Playtest.Game;

namespace Vexholt.Playtest.Tests.Campaign;

/// <summary>
/// The bot in the real shop, from the store the plan has a player hold once a level is done: it buys the plan's gun
/// for that level by clicks, with its priced pack, and wears it; a worn gun low on rounds gets a priced pack.
/// </summary>
public sealed class ShopBotTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("vexholt-shop-test-").FullName;

    [Theory]
    [InlineData(5, "M249", "MashineGunAmmo500", "MachineGunAmmo")]
    [InlineData(8, "AK12", "AssaultRifleAmmo300", "AssaultRifleAmmo")]
    [InlineData(11, "MiniGun", "MashineGunAmmo500", "MachineGunAmmo")]
    [InlineData(17, "LaserBluster", "LaserBlueAmmo250", "LaserBlueAmmo")]
    [InlineData(23, "PlasmaGun", "PlasmaBlueAmmo120", "PlasmaBlueAmmo")]
    public void AfterItsLevelThePlansGunIsBoughtWithItsPackAndWorn(int level, string gun, string? pack, string stock)
    {
        // Just done: the store of the next level's start, less the gun, with coins for it and its pack.
        var coins = CampaignPlan.Price(gun) + (pack is null ? 0 : CampaignPlan.Price(pack)) + 10;
        var game = Start(SceneNames.Level(level + 1), coins, s =>
        {
            s.Delete(StoreKeys.Bought(gun));
            s.Delete(StoreKeys.Equiped(gun));
            // The gun it replaces is worn, as before the visit.
            if (CampaignPlan.BoughtBefore(level).LastOrDefault(g => g.Primary == CampaignPlan.Guns.First(p => p.Gun == gun).Primary) is { Gun: { } old })
            {
                s.SetBool(StoreKeys.Equiped(old), true);
                s.SetString(StoreKeys.LastEquiped(CampaignPlan.Guns.First(p => p.Gun == gun).Primary ? "PrimaryWeapons" : "SecondaryWeapons"), old);
            }
            s.Delete(stock);
        });

        var visit = new ShopBot(game, BotHands.For(Device.Keys, game)).Visit(level);

        Assert.True(visit.Why is null, visit.Why);
        Assert.Equal(gun, visit.Bought[0]);
        Assert.True(game.World.Store.GetBool(StoreKeys.Bought(gun)));
        Assert.True(game.World.Store.GetBool(StoreKeys.Equiped(gun)));
        Assert.Equal(coins - visit.Spent, MyPlayerSettings.instance!.PlayerCoins);
        if (pack is not null)
            Assert.True(game.World.Store.GetInt(stock) > 0, $"{pack} was not bought with {gun}");
        Assert.Equal(0, game.World.FailureCount);
        game.Dispose();
    }

    [Fact]
    public void AWornGunLowOnRoundsGetsAPricedPackAndNeverAFreeOne()
    {
        var game = Start("Level_4", 500, s => s.SetInt("AssaultRifleAmmo", 20));

        var visit = new ShopBot(game, BotHands.For(Device.Keys, game)).Visit(3);

        Assert.True(visit.Why is null, visit.Why);
        Assert.Equal(["AssaultRifleAmmo300"], visit.Bought);
        Assert.Equal(320, game.World.Store.GetInt("AssaultRifleAmmo"));
        Assert.Equal(500 - CampaignPlan.Price("AssaultRifleAmmo300"), MyPlayerSettings.instance!.PlayerCoins);
        game.Dispose();
    }

    [Fact]
    public void AGunTheCoinsCoverWithoutItsRoundsWaitsWhileALowReserveIsFilledFirst()
    {
        // After Level_20 the plan's laser rifle is due; a coin short of it with its pack, and the worn blaster low.
        var rifle = CampaignPlan.Price("LaserGun") + CampaignPlan.Price("LaserRedAmmo250");
        var game = Start("Level_21", rifle - 1, s =>
        {
            s.Delete(StoreKeys.Bought("LaserGun"));
            s.Delete(StoreKeys.Equiped("LaserGun"));
            s.SetBool(StoreKeys.Equiped("SCAR"), true);
            s.SetString(StoreKeys.LastEquiped("PrimaryWeapons"), "SCAR");
            s.SetInt("AssaultRifleAmmo", CampaignPlan.LowStock);
            s.SetInt("LaserBlueAmmo", 10);
        });

        var visit = new ShopBot(game, BotHands.For(Device.Keys, game)).Visit(20);

        Assert.True(visit.Why is null, visit.Why);
        Assert.False(game.World.Store.GetBool(StoreKeys.Bought("LaserGun")));
        // Two packs of 250 lift the blaster's 10 rounds past the low mark; the rifle's full reserve gets none.
        Assert.Equal(["LaserBlueAmmo250", "LaserBlueAmmo250"], visit.Bought);
        Assert.Equal(510, game.World.Store.GetInt("LaserBlueAmmo"));
        Assert.Equal(rifle - 1 - 2 * CampaignPlan.Price("LaserBlueAmmo250"), MyPlayerSettings.instance!.PlayerCoins);
        game.Dispose();
    }

    HeadlessGame Start(string scene, int coins, Action<KeyValueStore> change)
    {
        var log = new Log();
        var store = KeyValueStore.Open(folder, log);
        foreach (var (key, value) in CampaignPlan.Loadout(scene))
            store.Set(key, value);
        store.SetInt(StoreKeys.PlayerCoins, coins);
        change(store);
        store.Save();
        return new HeadlessGame(new PlaytestOptions { DataDirectory = folder }, log);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
