using System.Numerics;
using Vexholt.Content.Levels;
using Vexholt.Content.Screens.Kit;
using Vexholt.Content.Templates.Game;
using Vexholt.Engine.Input;
using Vexholt.Engine.Platform;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Storage;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Shop;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Tests.Map;

/// <summary>
/// The shipped menu scene with the game's real managers, in a world with no window; each level is a stand-in of
/// the essentials alone. The store and the wall clock are the test's; a failing callback fails the test.
/// </summary>
sealed class MapWorld
{
    /// <summary>Frames of exactly one physics step.</summary>
    public const float Frame = 0.02f;

    public MapWorld(KeyValueStore? store = null, int width = 1280, int height = 720, bool titleFirst = false)
    {
        Store = store ?? KeyValueStore.InMemory();
        World = new World(new WorldOptions { Store = Store, Services = Services });
        World.CallbackFailed += (_, e) => Failures.Add(e);
        World.Display.Update(width, height, fullScreen: false);
        GameContentLike();
        World.Scenes.Load("Boot");
        RunFrames(2);
        GameManager.instance!.todayIsFirstOpen = titleFirst;
        World.Scenes.Load(SceneNames.LevelSelect);
        RunFrames(3);
    }

    void GameContentLike()
    {
        Theme.Install(World);
        World.Scenes.Register(new SceneDefinition("Boot", w => SceneEssentials.Place(w, music: null, autoStart: false)));
        World.Scenes.Register(LevelSelect.Definition);
        for (var n = 1; n <= LevelManagerTemplate.LevelCount; n++)
            World.Scenes.Register(new SceneDefinition(SceneNames.Level(n), w => SceneEssentials.Place(w, music: null)));
        for (var c = 1; c <= LevelManagerTemplate.ChallengeCount; c++)
            World.Scenes.Register(new SceneDefinition("Level_Chalenge_" + c, w => SceneEssentials.Place(w, music: null)));
    }

    public World World { get; }
    public KeyValueStore Store { get; }
    public Engine.Platform.Services Services { get; } = new() { Analytics = new RecordingAnalytics() };
    public List<Exception> Failures { get; } = [];

    public HexButtonRaycast Map => HexButtonRaycast.Of(World)!;
    public CameraAndHexagons Rig => World.FindComponent<CameraAndHexagons>()!;
    public ItemsManager Items => ItemsManager.instance!;
    public string Scene => World.Scenes.Active.Name;

    /// <summary>The tile of a level number ("3", "Chalenge_2"), from the level list it registered in.</summary>
    public HexButton Tile(string level)
    {
        foreach (var entry in LevelManager.instance!.LevelsInfo)
            if (entry.LevelNumber == level)
                return Assert.IsType<HexButton>(entry.hexButton);
        throw new ArgumentException($"No level {level}.", nameof(level));
    }

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
            World.RunFrame(Frame);
        Assert.Empty(Failures);
    }

    public void RunSeconds(float seconds) => RunFrames((int)MathF.Ceiling(seconds / Frame - 1e-4f));

    /// <summary>Frames until <paramref name="done"/>, at most <paramref name="limit"/>; false when it never came.</summary>
    public bool RunUntil(Func<bool> done, int limit = 1000)
    {
        for (var i = 0; i < limit; i++)
        {
            if (done())
                return true;
            World.RunFrame(Frame);
            Assert.Empty(Failures);
        }
        return done();
    }

    /// <summary>Where a tile's centre shows in the window, in pixels from the top left.</summary>
    public Vector2 PixelOf(HexButton tile)
    {
        var camera = World.Graphics.MainCamera!;
        var (width, height) = World.Graphics.TargetSize(camera);
        var point = camera.WorldToViewport(tile.Node.Position, camera.AspectFor(width, height));
        return new Vector2(point.X * width, (1 - point.Y) * height);
    }

    public void Press(Vector2 pixel)
    {
        World.Input.PostMouseMove(pixel);
        World.Input.PostMouseButton(MouseButton.Left, true);
        RunFrames(1);
    }

    public void Release(Vector2 pixel)
    {
        World.Input.PostMouseMove(pixel);
        World.Input.PostMouseButton(MouseButton.Left, false);
        RunFrames(1);
    }

    public void Click(Vector2 pixel)
    {
        Press(pixel);
        Release(pixel);
    }

    public void Key(Key key)
    {
        World.Input.PostKey(key, true);
        RunFrames(1);
        World.Input.PostKey(key, false);
        RunFrames(1);
    }

    public HexButton? Focused => World.Ui.Focused?.Get<HexButton>();
}
