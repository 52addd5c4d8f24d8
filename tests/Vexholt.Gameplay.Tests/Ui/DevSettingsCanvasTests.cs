/*
 * Exercises the developer settings panel: filling its level list, marking levels complete,
 * granting coins and wiping the store. OpenInMenu loads the level select scene and creates the
 * panel there; each test then calls the panel's methods and reads the outcome from the world's
 * Store. Ticked choices are carried out by SaveButtonClick, followed by a frame before the store
 * is checked, whereas GetCoins writes straight away.
 */
using Vexholt.Content.Screens;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Tests.Ui;

[Collection(SingletonWorlds.Name)]
public class DevSettingsCanvasTests
{
    /// <summary>The panel in the menu, where the level list and the coins are.</summary>
    static (ScreenWorld screens, DevSettingsCanvas panel) OpenInMenu()
    {
        var screens = new ScreenWorld();
        screens.World.Scenes.Load(SceneNames.LevelSelect);
        // The load gets half a second to finish, so that the panel is created in the menu scene
        // and not in the one before it.
        screens.RunSeconds(0.5f);
        var panel = screens.World.Create(DevSettingsTemplate.Template).Get<DevSettingsCanvas>()!;
        screens.Run();
        return (screens, panel);
    }

    [Fact]
    public void UntickingDeleteKeepsTheStoreAndTheLevelListIsFilledOnce()
    {
        var (screens, panel) = OpenInMenu();
        var store = screens.World.Store;
        store.SetInt(StoreKeys.PlayerCoins, 40);
        Assert.False(panel.SaveButton!.Interactable);

        panel.selectLevelsToComplte();
        var rows = panel.spawnedObjects.Count;
        Assert.True(rows > 0);
        panel.closeLevelSelectPanel();
        // The second opening must reuse the rows: the panel's list and the layout's children both
        // keep the count from the first.
        panel.selectLevelsToComplte();
        Assert.Equal(rows, panel.spawnedObjects.Count);
        Assert.Equal(rows, panel.LevelSelectLayout!.Children.Count);

        // Ticked and then unticked, so the last value counts: the save keeps the 40 coins and asks
        // for no quit.
        panel.DeleteStoredProgress(true);
        panel.DeleteStoredProgress(false);
        panel.SaveButtonClick();
        screens.Run();
        Assert.Equal(40, store.GetInt(StoreKeys.PlayerCoins));
        Assert.False(screens.World.Display.QuitRequested);
        Assert.True(store.GetBool(StoreKeys.ButtonsTutorialComplete));
    }

    [Fact]
    public void AWipeIsNotPartlyWrittenBackByTheLevelListAndEndsTheGame()
    {
        var (screens, panel) = OpenInMenu();
        var store = screens.World.Store;
        store.SetInt(StoreKeys.PlayerCoins, 40);
        // Levels are ticked along with the wipe, which gives the save two conflicting orders. The
        // wipe must win: completing levels after it would leave keys such as Level_1's in the
        // emptied store.
        panel.selectLevelsToComplte();
        foreach (var row in panel.spawnedObjects)
            row.toggle!.IsOn = true;
        panel.closeLevelSelectPanel();
        panel.DeleteStoredProgress(true);
        panel.SaveButtonClick();
        screens.Run();

        Assert.False(store.Has(StoreKeys.PlayerCoins));
        Assert.False(store.Has(StoreKeys.IsComplete("Level_1")));
        // A save without a wipe sets this flag, so its absence shows that the wiping save skipped
        // that write too.
        Assert.False(store.Has(StoreKeys.ButtonsTutorialComplete));
        Assert.True(screens.World.Display.QuitRequested);
    }

    [Fact]
    public void MarkingLevelsWritesThemInListOrderAndTheCoinsAreStoredAtOnce()
    {
        var (screens, panel) = OpenInMenu();
        var store = screens.World.Store;
        // Read beforehand, so the check rests on the difference of FreeCoins and not on a starting
        // balance of zero.
        var coins = store.GetInt(StoreKeys.PlayerCoins);
        panel.GetCoins();
        Assert.Equal(coins + DevSettingsCanvas.FreeCoins, store.GetInt(StoreKeys.PlayerCoins));
        Assert.True(panel.SaveButton!.Interactable);

        panel.selectLevelsToComplte();
        var row = panel.spawnedObjects[0];
        var level = screens.Levels.Find(row.LevelName)!;
        // The row's node carries the level number padded to two digits, so 1 becomes 01 and
        // sorting the names as text keeps the number order up to 99.
        Assert.Equal(int.Parse(level.LevelNumber, System.Globalization.CultureInfo.InvariantCulture).ToString("D2", System.Globalization.CultureInfo.InvariantCulture), row.Node.Name);
        row.toggle!.IsOn = true;
        panel.SaveButtonClick();
        screens.Run();
        Assert.True(store.GetBool(StoreKeys.IsComplete(row.LevelName)));
        Assert.Equal(3, store.GetInt(StoreKeys.StarsCount(row.LevelName)));
        // An empty list would let the loop below pass without checking anything.
        Assert.NotEmpty(level.nextOpenLevel);
        foreach (var next in level.nextOpenLevel)
            Assert.True(store.GetBool(StoreKeys.IsOpen(screens.Levels.GetSceneName(next))));
    }
}
