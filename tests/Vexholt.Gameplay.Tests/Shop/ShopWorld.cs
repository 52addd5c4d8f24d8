using System.Numerics;
using Vexholt.Content.Levels;
using Vexholt.Content.Screens.Kit;
using Vexholt.Content.Templates.Game;
using Vexholt.Engine.Input;
using Vexholt.Engine.Platform;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Storage;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;
using Vexholt.Gameplay.Shop;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Gameplay.Tests.Shop;

/// <summary>
/// The shipped menu scene with its shop and the game's real managers, in a world with no window; levels are stand-ins
/// of the essentials. The store, the ads and the wall clock are the test's; a failing callback fails the test.
/// </summary>
sealed class ShopWorld
{
    public const float Frame = 0.02f;

    public ShopWorld(KeyValueStore? store = null, int width = 1280, int height = 720)
    {
        Store = store ?? KeyValueStore.InMemory();
        if (!Store.Has(StoreKeys.IsComplete("Level_1")))
            Store.SetBool(StoreKeys.IsComplete("Level_1"), true);
        World = new World(new WorldOptions { Store = Store, Services = Services });
        World.CallbackFailed += (_, e) => Failures.Add(e);
        World.Display.Update(width, height, fullScreen: false);
        Theme.Install(World);
        World.Scenes.Register(new SceneDefinition("Boot", w => SceneEssentials.Place(w, music: null, autoStart: false)));
        World.Scenes.Register(LevelSelect.Definition);
        for (var n = 1; n <= LevelManagerTemplate.LevelCount; n++)
            World.Scenes.Register(new SceneDefinition(SceneNames.Level(n), w => SceneEssentials.Place(w, music: null)));
        for (var c = 1; c <= LevelManagerTemplate.ChallengeCount; c++)
            World.Scenes.Register(new SceneDefinition("Level_Chalenge_" + c, w => SceneEssentials.Place(w, music: null)));
        World.Scenes.Load("Boot");
        RunFrames(2);
        GameManager.instance!.todayIsFirstOpen = false;
        World.Scenes.Load(SceneNames.LevelSelect);
        RunFrames(4);
    }

    public World World { get; }
    public KeyValueStore Store { get; }
    public RecordingAds Ads { get; } = new();
    public Engine.Platform.Services Services => services ??= new Engine.Platform.Services { Analytics = new RecordingAnalytics(), Ads = Ads };
    Engine.Platform.Services? services;
    public List<Exception> Failures { get; } = [];

    public ItemsManager Items => ItemsManager.instance!;
    public GameManager Game => GameManager.instance!;
    public WeaponsManager Weapons => WeaponsManager.instance!;
    public MyPlayerSettings Settings => MyPlayerSettings.instance!;
    public BuyItemsPanel Buy => Items.buyItemsPanelScript!;
    public PlayerEquipPanel Equip => Items.playerEquipScript!;
    public Player Hero => Settings.player!;

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
            World.RunFrame(Frame);
        Assert.Empty(Failures);
    }

    public void RunSeconds(float seconds) => RunFrames((int)MathF.Ceiling(seconds / Frame - 1e-4f));

    /// <summary>The shop button of that row, in whichever column shows it now.</summary>
    public TabButton Row(string name) =>
        World.Find(name + "Button")?.Get<TabButton>() ?? throw new ArgumentException($"No shop button for '{name}' shows.", nameof(name));

    /// <summary>The player's click on a node's button, then the frame that runs what it scheduled.</summary>
    public void Click(string nodeName)
    {
        var node = World.Find(nodeName) ?? throw new ArgumentException($"No node '{nodeName}'.", nameof(nodeName));
        Assert.True(node.ActiveInHierarchy, nodeName + " is hidden");
        var button = node.Get<Button>() ?? throw new ArgumentException($"'{nodeName}' is no button.", nameof(nodeName));
        Assert.True(button.IsInteractable, nodeName + " cannot be pressed");
        button.Clicked.Invoke();
        RunFrames(2);
    }

    /// <summary>Opens a section, a category and an item as the player would.</summary>
    public void Show(string section, string category, string item)
    {
        if (Items.OpenPanelName != section)
        {
            Click(section + "Button");
            // Leaving a section with a choice not worn asks first; the tests drop the choice and go on.
            if (World.Find("EquipPanelCanvas")?.Get<EquipPanelCanvas>() is { } prompt)
            {
                prompt.ClickCanselButton();
                RunFrames(2);
            }
        }
        Click(category + "Button");
        Click(item + "Button");
    }

    public bool Shows(Component? part) => part is not null && part.Node.ActiveInHierarchy;

    public Node? Part(string name) => SetClothesMethods.FindPart(name);

    public Vector2 Size => World.Ui.ScreenSize;

    public void Key(Key key)
    {
        World.Input.PostKey(key, true);
        RunFrames(1);
        World.Input.PostKey(key, false);
        RunFrames(1);
    }
}
