using System.Globalization;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;
using Vexholt.Gameplay.Shop;

namespace Vexholt.Gameplay.Ui;

/// <summary>
/// The hidden developer panel: a frame-rate display, 1000 coins (menu), completing the current level (level),
/// marking levels complete or not (menu), and deleting every stored key. The choices wait for Save; the coins are
/// stored at once. Deleting or resetting ends the application after Save.
/// </summary>
public sealed class DevSettingsCanvas : Component
{
    /// <summary>Coins the coins button adds.</summary>
    public const int FreeCoins = 1000;

    /// <summary>The results a level completed through the panel records.</summary>
    public const int CompletedCoins = 5;
    public const int CompletedStars = 3;

    /// <summary>Names of the objects hidden where they do not apply.</summary>
    public const string ResetSaveProgressButtonName = "ResetSaveProgressButton";
    public const string LevelsCompleteToglePanelName = "LevelsCompleteToglePanel";
    public const string CoinsButtonName = "CoinsButton";
    public const string LevelCompleteName = "LevelComplete";

    /// <summary>Raised after Save has rewritten the levels' completion; listeners read the level state again.</summary>
    public static event Action? OnLevelUpdateAction;

    /// <summary>Tells every listener that the level state changed.</summary>
    public static void RaiseLevelUpdate() => OnLevelUpdateAction?.Invoke();

    public Button? CloseButton, CanselButton, SaveButton;

    public Node? LevelSelectPanel;

    /// <summary>Makes one level row under the list's layout.</summary>
    public Func<Node, LevelSelectTogle>? LevelToggle;

    public Node? LevelSelectLayout;

    public Node? lastSelectButton;

    public bool deletePrefs;
    public bool Fps;
    public bool resetSaveProgress;
    public bool LevelCompleted;

    public readonly List<LevelSelectTogle> spawnedObjects = [];

    public bool LevelSelectPanelWasOpen;

    protected override void OnStart()
    {
        LevelSelectPanel.OrNull()?.SetActive(false);
        if (SaveButton.Exists())
            SaveButton.Interactable = false;
        lastSelectButton = World.Ui.Focused;
        Hide(ResetSaveProgressButtonName);
        if (GameManager.instance.OrNull() is { isGameScene: true })
        {
            Hide(LevelsCompleteToglePanelName);
            Hide(CoinsButtonName);
        }
        else
            Hide(LevelCompleteName);
    }

    void Hide(string name) => Node.FindChild(name)?.SetActive(false);

    void EnableSave()
    {
        if (SaveButton.Exists())
            SaveButton.Interactable = true;
    }

    /// <summary>The frame-rate toggle: ticking it chooses the display; unticking leaves that choice.</summary>
    public void showFps(bool value)
    {
        if (!value)
            return;
        EnableSave();
        Fps = true;
    }

    /// <summary>The delete toggle: Save deletes every stored key while it is ticked.</summary>
    public void DeleteStoredProgress(bool value)
    {
        deletePrefs = value;
        EnableSave();
    }

    public void ResetSaveProgress(bool value)
    {
        EnableSave();
        resetSaveProgress = value;
    }

    public void LevelComplete(bool value)
    {
        EnableSave();
        LevelCompleted = value;
    }

    /// <summary>1000 coins, stored at once.</summary>
    public void GetCoins()
    {
        if (MyPlayerSettings.instance.OrNull() is { } settings)
        {
            settings.PlayerCoins += FreeCoins;
            World.Store.SetInt(StoreKeys.PlayerCoins, settings.PlayerCoins);
        }
        else
            World.Store.SetInt(StoreKeys.PlayerCoins, World.Store.GetInt(StoreKeys.PlayerCoins) + FreeCoins);
        World.Store.Save();
        if (ItemsManager.instance.OrNull() is { } items)
            StartRoutine(items.GotCoins(FreeCoins));
        EnableSave();
    }

    /// <summary>Shows the level list, filled the first time only.</summary>
    public void selectLevelsToComplte()
    {
        LevelSelectPanelWasOpen = true;
        LevelSelectPanel.OrNull()?.SetActive(true);
        if (spawnedObjects.Count == 0)
            LevelSelectTogglePanel();
        if (spawnedObjects.Count > 0 && spawnedObjects[0].toggle is { } first)
            World.Ui.Focus(first.Node);
    }

    public void closeLevelSelectPanel()
    {
        LevelSelectPanel.OrNull()?.SetActive(false);
        EnableSave();
        if (SaveButton.Exists())
            World.Ui.Focus(SaveButton.Node);
    }

    /// <summary>A row for every scene of the game that the level list knows, sorted so that numbered levels run in order.</summary>
    void LevelSelectTogglePanel()
    {
        if (LevelManager.instance.OrNull() is not { } levels || LevelToggle is null || !LevelSelectLayout.Exists())
            return;
        var scenes = World.Scenes;
        for (var i = 0; i < scenes.Count; i++)
        {
            var name = scenes.NameAt(i);
            if (levels.LevelsInfo.Find(l => l.SceneName == name) is not { } level)
                continue;
            var row = LevelToggle(LevelSelectLayout);
            if (row.caption.Exists())
                row.caption.Text = level.isDailyChalenge ? level.LevelNumber : "Level " + level.LevelNumber;
            if (int.TryParse(level.LevelNumber, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
                row.Node.Name = number.ToString("D2", CultureInfo.InvariantCulture);
            row.LevelNumber = level.LevelNumber;
            row.LevelName = level.SceneName;
            row.isComplete = level.isComplete;
            row.toggle?.SetIsOnSilently(level.isComplete);
            spawnedObjects.Add(row);
        }
        spawnedObjects.Sort((a, b) => string.CompareOrdinal(a.Node.Name, b.Node.Name));
        for (var i = 0; i < spawnedObjects.Count; i++)
            spawnedObjects[i].Node.MoveToSiblingIndex(i);
    }

    /// <summary>Writes each row's completion, in list order; a later row may close a level an earlier one opened.</summary>
    void SaveLevelSelectPanel()
    {
        var store = World.Store;
        var game = GameManager.instance.OrNull();
        if (LevelManager.instance.OrNull() is not { } levels)
            return;
        foreach (var row in spawnedObjects)
        {
            store.SetBool(StoreKeys.ButtonsTutorialComplete, true);
            if (game is not null)
                game.isShowButtonsTutorial = false;
            if (levels.LevelsInfo.Find(l => l.LevelNumber == row.LevelNumber) is not { } level)
                continue;
            level.isComplete = row.isComplete;
            World.Log.Debug($"level.LevelNumber={level.LevelNumber} level.isComplete={(level.isComplete ? "True" : "False")}");
            var scene = level.SceneName;
            store.SetBool(StoreKeys.IsComplete(scene), row.isComplete);
            store.SetBool(StoreKeys.IsOpen(scene), row.isComplete);
            foreach (var next in level.nextOpenLevel)
            {
                store.SetBool(StoreKeys.IsOpen(levels.GetSceneName(next)), row.isComplete);
                foreach (var entry in levels.LevelsInfo)
                    if (entry.LevelNumber == next)
                        entry.isOpen = row.isComplete;
            }
            store.SetInt(StoreKeys.StarsCount(scene), row.isComplete ? CompletedStars : 0);
        }
    }

    public void SaveButtonClick()
    {
        Click();
        var game = GameManager.instance.OrNull();
        if (LevelCompleted && game is not null)
            CompleteCurrentLevel(game);
        if (deletePrefs)
            World.Store.DeleteAll();
        if (Fps && game is not null)
            game.showFps = true;
        // A wipe is a fresh start: the list must not write half the levels back.
        if (LevelSelectPanelWasOpen && !deletePrefs)
        {
            SaveLevelSelectPanel();
            RaiseLevelUpdate();
        }
        closePanel();
        if ((deletePrefs || resetSaveProgress) && game is not null)
            game.Quit();
    }

    void CompleteCurrentLevel(GameManager game)
    {
        var triggers = new List<SpawnTrigger>();
        World.FindComponents(triggers);
        game.killsOnLevel = triggers.Count;
        game.CoinsCollectOnLevel = CompletedCoins;
        game.StarsCollectOnLevel = CompletedStars;
        if (LevelManager.instance.OrNull() is { } levels)
            levels.lastCompleteLevel = levels.GetSceneNumber(World.Scenes.Active.Name);
        World.FindComponent<LevevelCompleteTrigger>()?.LevelComplete();
    }

    /// <summary>The close and cancel buttons: the choices are forgotten.</summary>
    public void closePanel()
    {
        if (lastSelectButton is { ActiveInHierarchy: true })
            World.Ui.Focus(lastSelectButton);
        Click();
        var root = Node.Root;
        root.SetActive(false);
        root.Destroy();
    }

    static void Click()
    {
        if (SoundManager.instance.OrNull() is { } sound)
            sound.PlayOneShot(sound.ButtonClickSound, 1f);
    }
}
