using Vexholt.Engine.Storage;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Shop;

namespace Vexholt.Gameplay.Tests.Shop;

/// <summary>The prompts of leaving a section with an unworn choice and of Equip on a thing not owned.</summary>
public class EquipPromptTests
{
    static ShopWorld With(int coins, Action<KeyValueStore>? seed = null)
    {
        var store = KeyValueStore.InMemory();
        store.SetInt(StoreKeys.PlayerCoins, coins);
        seed?.Invoke(store);
        return new ShopWorld(store);
    }

    static EquipPanelCanvas LeaveFor(ShopWorld shop, string section)
    {
        shop.Click(section + "Button");
        return shop.World.Find("EquipPanelCanvas")?.Get<EquipPanelCanvas>() ?? throw new InvalidOperationException("no equip prompt opened");
    }

    /// <summary>
    /// After the first level a new player leaves the weapons for the map with the tutorial's gun chosen: the prompt
    /// charges what the buy panel would, the gun at its cut price with its token pack, and grants both.
    /// </summary>
    [Theory]
    [InlineData(57)]
    [InlineData(300)]
    [InlineData(1000)]
    public void TheMapPromptBuysTheTutorialGunWithItsPackAsTheBuyPanelWould(int coins)
    {
        var shop = With(coins);
        shop.Game.isShowButtonsTutorial = true;
        shop.Show("Gun_Button", "PrimaryWeapons", "AK47");
        var total = shop.Buy.calculatedPrice;
        Assert.InRange(total, 1, coins);

        var prompt = LeaveFor(shop, "Level_Select");
        Assert.Equal(total, prompt.calculatedPrice);
        Assert.True(shop.Shows(prompt.buyButton));
        prompt.buyButton!.Clicked.Invoke();
        shop.RunFrames(2);

        Assert.Equal(coins - total, shop.Settings.PlayerCoins);
        Assert.Equal(coins - total, shop.Store.GetInt(StoreKeys.PlayerCoins));
        Assert.True(shop.Store.GetBool(StoreKeys.Bought("AK47")));
        Assert.Equal(500, shop.Store.GetInt("AssaultRifleAmmo"));
        Assert.True(PlayerEquipPanel.IsEquip("AK47"));
        Assert.Equal(ItemsManager.LevelSelectSection, shop.Items.OpenPanelName);
    }
}
