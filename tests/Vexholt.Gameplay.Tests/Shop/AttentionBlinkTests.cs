/*
 * Checks two moving cues of the shop: the map button changing colour while another section is
 * open, and a gun card growing after the level that unlocked it. The tests build a ShopWorld over
 * an in-memory store, open a section, then step simulated time and sample colour or scale. Time
 * spent sampling counts towards later waits, so the order of calls matters.
 */
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Shop;

namespace Vexholt.Gameplay.Tests.Shop;

/// <summary>The shop's calls for attention: the map button's orange call back, and the pulse of a newly unlocked gun.</summary>
public class AttentionBlinkTests
{
    /// <summary>A player past the hand tutorial.</summary>
    static ShopWorld Shop()
    {
        var store = Engine.Storage.KeyValueStore.InMemory();
        // Written before the world is built over the store, so the shop starts with the hand
        // tutorial already done.
        store.SetBool(StoreKeys.ButtonsTutorialComplete, true);
        return new ShopWorld(store);
    }

    /// <summary>A section opened as the player would; a prompt about choices not worn is declined.</summary>
    static void Open(ShopWorld shop, string section)
    {
        shop.Click(section + "Button");
        if (shop.World.Find("EquipPanelCanvas")?.Get<EquipPanelCanvas>() is { } prompt)
        {
            prompt.ClickCanselButton();
            shop.RunFrames(2);
        }
    }

    static TabButton MapButton(ShopWorld shop) => shop.World.Find("Level_SelectButton")!.Get<TabButton>()!;

    /// <summary>Whether the button's face leaves its default colour within a few seconds.</summary>
    static bool Calls(ShopWorld shop, TabButton button, float seconds = 2)
    {
        // Samples after each frame and returns at the first hit, so true may use far less than the
        // given time while false uses all of it.
        for (var i = 0; i < seconds / ShopWorld.Frame; i++)
        {
            shop.RunFrames(1);
            // A selected button may wear a colour other than its default, so it must not count as
            // calling.
            if (button.ImageComponent!.Color != button.DefaultFaceColor && !button.isButtonSelected)
                return true;
        }
        return false;
    }

    [Fact]
    public void OutsideTheMapTheMapButtonCallsBackAfterFiveSecondsUntilItIsChosen()
    {
        var shop = Shop();
        Open(shop, "Gun_Button");
        var map = MapButton(shop);
        Assert.False(map.isButtonSelected);
        // Waits until half a second before the pause ends; the next check carries on from there
        // for two more seconds and so spans the call.
        Assert.False(Calls(shop, map, TabButton.ColorBlinkPause - 0.5f));
        Assert.True(Calls(shop, map));

        Open(shop, "Level_Select");
        Assert.True(map.isButtonSelected);
        Assert.Equal(map.SelectedFaceColor, map.ImageComponent!.Color);
        shop.RunSeconds(1);
        Assert.False(map.ColorBlinkSrarted);

        // Left again, it calls again.
        Open(shop, "Gun_Button");
        shop.RunSeconds(TabButton.ColorBlinkPause);
        Assert.True(Calls(shop, map));
    }

    [Fact]
    public void TheShopOpeningOnASectionAfterALevelHasTheMapButtonCall()
    {
        var shop = Shop();
        shop.Game.ShowItemShopOnStarScene = true;
        shop.World.Scenes.Load(SceneNames.LevelSelect);
        shop.RunSeconds(2);
        var map = MapButton(shop);
        // Calls cannot report a selected button, so the shop must have opened on another section.
        Assert.NotEqual(TabButton.LevelSelectName, shop.Items.OpenPanelName);
        Assert.True(Calls(shop, map, TabButton.ColorBlinkPause + 2));
    }

    [Fact]
    public void DuringTheHandTutorialTheMapButtonDoesNotCall()
    {
        var shop = Shop();
        shop.Game.isShowButtonsTutorial = true;
        Open(shop, "Gun_Button");
        Assert.False(Calls(shop, MapButton(shop), TabButton.ColorBlinkPause + 2));
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    [InlineData(0, false)]
    public void AGunCardPulsesWhenTheLevelJustCompletedUnlockedIt(int lastComplete, bool pulses)
    {
        var shop = Shop();
        // Set before the gun section opens. Of the rows only 3 equals the M249's unlock level, so
        // 2 and 0 must leave the card still.
        LevelManager.instance!.lastCompleteLevel = lastComplete;
        Open(shop, "Gun_Button");
        shop.Click("SecondaryWeaponsButton");
        var card = shop.Row("M249");
        Assert.Equal(3, card.unLocLevel);
        var grown = false;
        for (var i = 0; i < 100 && !grown; i++)
        {
            shop.RunFrames(1);
            grown = card.Node.LocalScale.X > 1.01f;
        }
        Assert.Equal(pulses, grown);
        shop.RunSeconds(1);
        Assert.Equal(1f, card.Node.LocalScale.X);
    }
}
