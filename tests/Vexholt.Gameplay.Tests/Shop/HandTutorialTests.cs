using System.Numerics;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Storage;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Shop;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Tests.Shop;

/// <summary>The menu's hand after the first level, in the real menu scene: where it points as the player works through the shop.</summary>
[Collection(Ui.SingletonWorlds.Name)]
public class HandTutorialTests
{
    static ShopWorld Menu(bool done = false, int coins = 1000)
    {
        var store = KeyValueStore.InMemory();
        store.SetInt(StoreKeys.PlayerCoins, coins);
        store.SetBool(StoreKeys.ButtonsTutorialComplete, done);
        var shop = new ShopWorld(store);
        shop.RunSeconds(ButtonsTutorial.StartDelay + 1);
        return shop;
    }

    static ButtonsTutorial Tutorial(ShopWorld shop) => shop.Items.buttonsTutorial!;

    /// <summary>The name of what the hand points at, or null while it is hidden.</summary>
    static string? Pointed(ShopWorld shop)
    {
        shop.RunSeconds(0.8f);
        var tutorial = Tutorial(shop);
        return tutorial.HandGroup!.ActiveSelf ? tutorial.Button?.Name : null;
    }

    [Fact]
    public void TheHandLeadsThroughTheGunsTheAk47BuyWearAndTheMapAndStoresEachStep()
    {
        var shop = Menu();
        Assert.True(shop.Game.isShowButtonsTutorial);
        shop.Items.ClickSection(ItemsManager.LevelSelectSection);
        shop.RunFrames(2);
        // The map is open as the menu comes up: the lesson starts at the guns' section.
        Assert.Equal(ButtonsTutorial.SectionButton, Pointed(shop));

        shop.Show("Gun_Button", "PrimaryWeapons", GameManager.TutorialGun);
        Assert.Equal(ButtonsTutorial.BuyButton, Pointed(shop));
        Assert.Equal(ButtonsTutorial.BuyStep, shop.Store.GetInt(StoreKeys.ButtonTutorialStep));

        shop.Click("BuyButton");
        Assert.Equal(ButtonsTutorial.EquipButton, Pointed(shop));
        Assert.Equal(ButtonsTutorial.EquipStep, shop.Store.GetInt(StoreKeys.ButtonTutorialStep));

        shop.Click("EquipButton");
        Assert.Equal(ButtonsTutorial.MapButton, Pointed(shop));

        shop.Click("Level_SelectButton");
        shop.RunSeconds(1);
        Assert.Equal(ButtonsTutorial.LevelStep, Tutorial(shop).tutorialStep);
        Assert.Equal(ButtonsTutorial.LevelStep, shop.Store.GetInt(StoreKeys.ButtonTutorialStep));
        Assert.Equal(ButtonsTutorial.LevelTile, Tutorial(shop).Button?.Name);
        Assert.NotNull(Tutorial(shop).Button!.Get<HexagonTutorial>());
    }

    /// <summary>
    /// After the first level the shop opens on the weapons before the lesson begins; once it begins, the rifle shows
    /// the lesson's price and pack, and the Buy the hand points at is paid from the coins the level earned.
    /// </summary>
    [Fact]
    public void AfterTheFirstLevelTheBuyTheHandPointsAtIsPaidFromTheLevelsCoins()
    {
        var shop = Menu(coins: 57);
        shop.Game.isShowButtonsTutorial = false;
        shop.Game.ShowItemShopOnStarScene = true;
        shop.World.Scenes.Load(SceneNames.LevelSelect);
        shop.RunSeconds(ItemsManager.CoverSeconds + ButtonsTutorial.StartDelay + 1);
        Assert.Equal("Gun_Button", shop.Items.OpenPanelName);
        Assert.Equal(ButtonsTutorial.BuyButton, Pointed(shop));

        Assert.Equal(57, shop.Buy.calculatedPrice);
        shop.Click("BuyButton");
        Assert.True(shop.Store.GetBool(StoreKeys.Bought(GameManager.TutorialGun)));
        Assert.Equal(0, shop.Settings.PlayerCoins);
        Assert.Equal(ButtonsTutorial.EquipButton, Pointed(shop));
    }

    [Fact]
    public void PickingAnotherGunSendsTheHandBackToTheAk47()
    {
        var shop = Menu();
        shop.Show("Gun_Button", "PrimaryWeapons", "MP5");
        Assert.Equal(ButtonsTutorial.GunButton, Pointed(shop));
        Assert.Equal(ButtonsTutorial.PickStep, Tutorial(shop).tutorialStep);
        // The button pointed at pulses, and a press on it stops the pulse.
        var pulse = shop.World.Find(ButtonsTutorial.GunButton)!.Get<ButtonAnimationTutorial>()!;
        Assert.True(pulse.BlinkAnimationStarted);
        shop.Click(ButtonsTutorial.GunButton);
        pulse.OnPress(new Engine.Ui.PointerEvent());
        Assert.False(pulse.BlinkAnimationStarted);
        Assert.Equal(ButtonsTutorial.BuyButton, Pointed(shop));
    }

    [Fact]
    public void AFinishedTutorialNeverShowsTheHand()
    {
        var shop = Menu(done: true);
        Assert.False(shop.Game.isShowButtonsTutorial);
        shop.Show("Gun_Button", "PrimaryWeapons", "MP5");
        shop.RunSeconds(1);
        Assert.False(Tutorial(shop).HandGroup!.ActiveSelf);
    }

    [Fact]
    public void APulseOfNoPassesOnlyResetsTheScaleAndATileClickedWhileShrunkStaysSo()
    {
        var shop = Menu(done: true);
        var button = shop.World.CreateNode("Pulsed");
        button.LocalScale = new Vector3(0.5f);
        var pulse = button.Add<ButtonAnimationTutorial>(p => p.BlinkAnimationStarted = true);
        pulse.StartRoutine(pulse.BlinkAnimation(0, 3, 0.1f, 0.2f, false));
        shop.RunSeconds(0.5f);
        Assert.Equal(Vector3.One, button.LocalScale);

        var tile = shop.World.Find(ButtonsTutorial.LevelTile)!;
        var scale = tile.LocalScale;
        var hexagon = tile.Add<HexagonTutorial>(h => h.hexButton = tile.Get<HexButton>());
        hexagon.StartRoutine(hexagon.BlinkAnimation(2, 3, 0, 0.5f, false));
        shop.RunFrames(1);
        Assert.Equal(scale * HexagonTutorial.ShrunkFactor, tile.LocalScale);
        hexagon.hexButton!.isButtonClick = true;
        shop.RunSeconds(2);
        Assert.Equal(scale * HexagonTutorial.ShrunkFactor, tile.LocalScale);
    }
}
