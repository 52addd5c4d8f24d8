/*
 * Checks what a start of the game makes, stores and restores. Building a GameWorld runs the boot
 * scene, in which the managers are made once and the first settings are written. Building a second
 * world on the same store plays a later start, and SettableAppFacts plays the device. Other tests
 * load scenes or post input afterwards to see how GameManager tells levels from menus and picks
 * the control scheme, which is 3 for the keyboard, 2 for a gamepad and 1 on a phone.
 */
using Vexholt.Engine.Input;
using Vexholt.Engine.Platform;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Storage;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;
using Vexholt.Gameplay.Services;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Gameplay.Tests.Game;

public class StartupTests
{
    [Fact]
    public void TheFirstStartMakesEveryManagerOnceAndStoresTheFirstSettings()
    {
        var game = new GameWorld();

        // Each manager exists once, and the localization had the game manager to write the language into.
        Assert.Equal("En", game.Game.GameLanguage);
        Assert.Equal("Play", game.Texts.StartGameButtonText);
        // The instances are static, so it is not enough that one is set: it has to be alive in
        // this very world.
        foreach (var each in new Component?[] { game.Settings, game.Game, game.Levels, game.Texts, AdsManager.instance,
                     SoundManager.instance, WeaponsManager.instance, ClothesManager.instance })
            Assert.True(Singletons.IsLive(each, game.World));

        var store = game.Store;
        // The value in memory is the number of starts before this one, while the store already
        // includes it. The first start therefore reads 0 and stores 1, the next reads 1 and stores
        // 2.
        Assert.Equal(0, game.Game.GameOpenCount);
        Assert.Equal(1, store.GetInt(StoreKeys.GameOpenCount));
        Assert.Equal(3, store.GetInt(StoreKeys.Controls));
        Assert.Equal(3, game.Game.ContolsType);
        // Reading with a default of -1 shows that the 0 was really written and is not just what a
        // missing key gives.
        Assert.Equal(0, store.GetInt(StoreKeys.ManualAiming, -1));
        Assert.Equal(GameManager.WideControlScale, store.GetFloat(StoreKeys.ControlScale));
        Assert.Equal(1f, store.GetFloat(StoreKeys.Resolution));
        Assert.Equal(game.App.Version, store.GetString(StoreKeys.AppVersion));
        Assert.Equal(0, store.GetInt(StoreKeys.Language, -1));
        Assert.Equal(0, store.GetInt(StoreKeys.PlayerCoins, -1));
        Assert.True(store.Has(StoreKeys.AntiAliasing));
        Assert.Equal(3, game.Game.StarsCountOnLevel);
        Assert.True(game.Game.ShowWeaponSwitchTutorial);
        Assert.Equal(0, game.World.Display.TargetFrameRate);
        Assert.True(game.World.Display.KeepAwake);

        // The managers outlive the scene; a second loader in the next scene makes no copies.
        var manager = game.Game;
        // The managers have to survive this scene change, and the loader in the new scene has to
        // find them and make no second set.
        game.Load(SceneNames.LevelSelect);
        Assert.Same(manager, game.Game);
        var copies = new List<GameManager>();
        game.World.FindComponents(copies);
        Assert.Single(copies);
    }

    [Fact]
    public void ALaterStartCountsItselfAndKeepsTheStoredChoices()
    {
        var store = KeyValueStore.InMemory();
        // This world is built only for its effect on the store: it writes the first settings,
        // which the lines below then change as a player would.
        _ = new GameWorld(store);
        store.SetInt(StoreKeys.Controls, 1);
        store.SetInt(StoreKeys.ManualAiming, 1);
        store.SetInt(StoreKeys.Language, 1);
        // The stored aspect is made to differ from the test screen's, which is what lets the
        // stored scale of 2 be replaced. The other choices have to stay as stored.
        store.SetFloat(StoreKeys.Aspect, 1.33f);
        store.SetFloat(StoreKeys.ControlScale, 2f);

        var second = new GameWorld(store);

        Assert.Equal(1, second.Game.GameOpenCount);
        Assert.Equal(2, store.GetInt(StoreKeys.GameOpenCount));
        Assert.Equal(1, second.Game.ContolsType);
        Assert.True(second.Game.ManualAiming);
        Assert.Equal("Ru", second.Game.GameLanguage);
        Assert.Equal("Играть", second.Texts.StartGameButtonText);
        // The screen changed shape since the last start, so the touch controls take the new shape's scale.
        Assert.Equal(GameManager.WideControlScale, store.GetFloat(StoreKeys.ControlScale));
    }

    /// <summary>
    /// The asked size is the screen times the scale: 1600 x 720 at 0.8 is 1280 x 576, and 2400 x
    /// 1080 at 0.6 is 1440 x 648. Both have 2048 MB, so the screen size matters as well as the
    /// memory. The zeros in the second row mean that no change of resolution is asked for.
    /// </summary>
    [Theory]
    [InlineData(2048, 1600, 720, 0.8f, 1280, 576)]
    [InlineData(4096, 1600, 720, 1f, 0, 0)]
    [InlineData(2048, 2400, 1080, 0.6f, 1440, 648)]
    public void APhoneStartsAtTheResolutionItsMemoryAllows(int memoryMb, int width, int height, float scale, int askedWidth, int askedHeight)
    {
        var phone = new SettableAppFacts { IsMobile = true, Platform = AppPlatform.Android, SystemMemoryMb = memoryMb, ScreenSize = new(width, height) };

        var game = new GameWorld(app: phone);

        Assert.Equal(scale, game.Store.GetFloat(StoreKeys.Resolution));
        // The device's own size is remembered unscaled, so a later change of scale can start from
        // it.
        Assert.Equal((width, height), game.Game.deviceResolution);
        Assert.Equal(askedWidth == 0 ? null : (askedWidth, askedHeight, true), game.World.Display.RequestedResolution);
        // A phone starts with scheme 1 and a held frame rate, where the desktop start above has 3
        // and a rate of 0.
        Assert.Equal(1, game.Store.GetInt(StoreKeys.Controls));
        Assert.Equal(GameManager.HeldFrameRate, game.World.Display.TargetFrameRate);
        Assert.Equal(GameManager.WideControlScale, game.Store.GetFloat(StoreKeys.ControlScale));
    }

    [Fact]
    public void TheBootSceneAndTheMenuAreNotLevels()
    {
        var game = new GameWorld();
        Assert.False(game.Game.isGameScene);
        Assert.Equal(0, game.World.Log.ErrorCount);

        // With the device set to desktop, it is scheme 0 alone that has to bring up the touch pad
        // and the weapons panel.
        game.App.IsMobile = false;
        game.Game.ContolsType = 0;
        game.Load("Level_1");
        Assert.True(game.Game.isGameScene);
        Assert.Equal("1", game.Game.CurrentLevelNumber);
        Assert.True(game.World.Find("WeaponsPanel")!.ActiveSelf);
        Assert.True(game.World.Ui.TouchPad.Enabled);
        Assert.Contains("progression start first=1", game.Analytics.Lines);

        // Going to a scene that is no level must not clear what was collected in the level just
        // left.
        game.Game.CoinsCollectOnLevel = 40;
        game.Load(SceneNames.LevelSelect);
        Assert.False(game.Game.isGameScene);
        Assert.False(game.World.Ui.TouchPad.Enabled);
        Assert.Equal(40, game.Game.CoinsCollectOnLevel);
        Assert.Equal(0, game.World.Log.ErrorCount);
    }

    [Fact]
    public void OnDesktopTheSchemeFollowsTheLastDeviceButNeverLeavesATouchScheme()
    {
        var game = new GameWorld();
        var input = game.World.Input;
        // The pad has to be announced before its buttons count, and the frame afterwards is what
        // lets the game manager see the press.
        input.PostGamepadAdded(7, "Pad");
        input.PostGamepadButton(7, GamepadButton.A, true);
        game.RunFrames(1);
        Assert.Equal(2, game.Game.ContolsType);
        Assert.True(game.Game.GamepadDetected);

        // The button is released first, so that the key is the only thing pressed in the next
        // frame and decides the scheme.
        input.PostGamepadButton(7, GamepadButton.A, false);
        input.PostKey(Key.A, true);
        game.RunFrames(1);
        Assert.Equal(3, game.Game.ContolsType);
        Assert.False(game.Game.GamepadDetected);
        Assert.True(game.Game.AnyButtonIsPressed);

        // A touch scheme is a choice to be kept: the pad's button, which switched from 3 to 2
        // above, changes nothing here.
        game.Game.ContolsType = 1;
        input.PostGamepadButton(7, GamepadButton.A, true);
        game.RunFrames(1);
        Assert.Equal(1, game.Game.ContolsType);
        // The store keeps the scheme chosen at the first start; switching by device stores nothing.
        Assert.Equal(3, game.Store.GetInt(StoreKeys.Controls));
    }

    [Fact]
    public void TheShippedManagerRunsWithTheReleaseValues()
    {
        // A developer switch left on in the shipped manager, or a changed difficulty, fails this
        // test.
        var game = new GameWorld();
        var developer = game.Game.developerSettings!;
        Assert.False(developer.isDeveloperMode);
        Assert.True(developer.ShowTutorial && developer.StartGameOnFirstLevel);
        Assert.False(developer.hideEnemyes || developer.DeleteStoredData);
        Assert.Equal(0, game.Game.Difficulty);
        Assert.False(game.Game.UnlimitedAmmo || game.Game.WeaponLock);
    }
}
