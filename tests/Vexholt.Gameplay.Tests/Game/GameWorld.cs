using System.Numerics;
using Vexholt.Content.Templates.Game;
using Vexholt.Engine.Platform;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Storage;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Tests.Game;

/// <summary>
/// The game's real managers from the shipped templates, in a world with no window: a boot scene, the menu, and
/// small stand-ins for the levels (the essentials, a HUD, a player and a level end). The wall clock and the store
/// are the test's; a failing callback fails the test.
/// </summary>
sealed class GameWorld
{
    /// <summary>Frames of exactly one physics step, so that game time is counted in steps.</summary>
    public const float Frame = 0.02f;

    public static readonly string[] LevelScenes = ["Level_1", "Level_2", "Level_3", "Level_Chalenge_1", "Level_Chalenge_7"];

    public static readonly Template PlayerTemplate = new("Player", n => n.Add<Player>());

    public static readonly Template LevelCompleteScreen = new("LevelCompleteScreen", _ => { });

    public GameWorld(KeyValueStore? store = null, SettableAppFacts? app = null, string firstScene = "Boot")
    {
        Store = store ?? KeyValueStore.InMemory();
        App = app ?? new SettableAppFacts();
        World = new World(new WorldOptions { Store = Store, Services = new Engine.Platform.Services { App = App, Analytics = Analytics, Events = Analytics } });
        World.CallbackFailed += (_, e) => Failures.Add(e);
        World.Display.Update(App.ScreenSize.Width, App.ScreenSize.Height, fullScreen: false);
        World.Scenes.Register(new SceneDefinition("Boot", w => SceneEssentials.Place(w, music: null, autoStart: false)));
        World.Scenes.Register(new SceneDefinition(SceneNames.LevelSelect, w => SceneEssentials.Place(w, music: null)));
        foreach (var scene in LevelScenes)
            World.Scenes.Register(new SceneDefinition(scene, BuildLevel));
        Load(firstScene);
    }

    public World World { get; }
    public KeyValueStore Store { get; }
    public SettableAppFacts App { get; }
    public RecordingAnalytics Analytics { get; } = new();
    public List<Exception> Failures { get; } = [];

    public GameManager Game => GameManager.instance!;
    public LevelManager Levels => LevelManager.instance!;
    public MyPlayerSettings Settings => MyPlayerSettings.instance!;
    public LocalizationManager Texts => LocalizationManager.instance!;
    public Player? Player => Settings.player.OrNull();
    public string Scene => World.Scenes.Active.Name;

    static void BuildLevel(World world)
    {
        SceneEssentials.Place(world, music: null);
        var hud = world.CreateNode(GameUICanvas.ObjectName);
        var weapons = hud.AddChild("WeaponsPanel");
        weapons.SetActive(false);
        hud.Add<GameUICanvas>(h => h.WeaponsPanel = weapons);
        MyPlayerSettings.instance!.playerTemplate = PlayerTemplate;
        world.Create(PlayerTemplate, new Vector3(1, 1, 2));
        world.CreateNode("LevelEnd").Add<LevevelCompleteTrigger>(t => t.LevelCompleteCanvas = LevelCompleteScreen);
    }

    /// <summary>Loads a scene and runs the frame that builds and starts it.</summary>
    public void Load(string scene)
    {
        World.Scenes.Load(scene);
        RunFrames(2);
    }

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
            World.RunFrame(Frame);
        Assert.Empty(Failures);
    }

    /// <summary>Runs frames until the game clock has moved on by <paramref name="seconds"/> (of game time).</summary>
    public void RunSeconds(float seconds)
    {
        var until = World.Clock.FrameTime + seconds;
        while (World.Clock.FrameTime < until - 1e-4f)
            World.RunFrame(Frame);
        Assert.Empty(Failures);
    }

    public LevevelCompleteTrigger LevelEnd => World.Find("LevelEnd")!.Get<LevevelCompleteTrigger>()!;

    /// <summary>Plays a run of the loaded level to its end with these results.</summary>
    public bool Complete(int stars, int kills, int coins)
    {
        Game.StarsCollectOnLevel = stars;
        Game.killsOnLevel = kills;
        Game.CoinsCollectOnLevel = coins;
        var done = LevelEnd.LevelComplete();
        RunFrames(1);
        return done;
    }
}
