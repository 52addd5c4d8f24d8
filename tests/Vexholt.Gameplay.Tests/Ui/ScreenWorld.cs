using System.Numerics;
using Vexholt.Content.Screens;
using Vexholt.Content.Templates.Game;
using Vexholt.Engine.Platform;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Tests.Ui;

/// <summary>
/// A world with the game's real managers (from the shipped templates) and two scenes: a level ("Level_5" unless
/// named) holding the HUD, and the menu. Frames are 1/50 s of real time.
/// </summary>
sealed class ScreenWorld
{
    public const float Frame = 0.02f;

    /// <summary><paramref name="menu"/> adds to the menu scene; <paramref name="review"/> replaces the recording review service.</summary>
    public ScreenWorld(string level = "Level_5", float width = 1920, float height = 1080, Action<World>? menu = null, IStoreReview? review = null)
    {
        Level = level;
        World = new World(new WorldOptions { Services = new Engine.Platform.Services { Ads = Ads, Review = review ?? new RecordingReview() } });
        World.CallbackFailed += (_, e) => Failures.Add(e);
        World.Ui.ScreenSize = new Vector2(width, height);
        World.Display.Update((int)width, (int)height, fullScreen: false);
        World.Scenes.Register(new SceneDefinition(level, BuildLevel));
        World.Scenes.Register(new SceneDefinition(SceneNames.LevelSelect, w =>
        {
            SceneEssentials.Place(w, music: null);
            menu?.Invoke(w);
        }));
        World.Scenes.Load(level);
        // Past the black cover that every level load shows for a second.
        RunSeconds(1.5f);
        World.Ui.TouchPad.Enabled = false;
    }

    public string Level { get; }
    public World World { get; }
    public RecordingAds Ads { get; } = new();
    public GameManager Game => GameManager.instance!;
    public LocalizationManager Texts => LocalizationManager.instance!;
    public MyPlayerSettings Settings => MyPlayerSettings.instance!;
    public LevelManager Levels => LevelManager.instance!;
    public List<Exception> Failures { get; } = [];
    public Gameplay.Ui.GameUICanvas HudCanvas => World.Find(Gameplay.Ui.GameUICanvas.ObjectName)!.Get<Gameplay.Ui.GameUICanvas>()!;

    static void BuildLevel(World world)
    {
        SceneEssentials.Place(world, music: null);
        Hud.Place(world);
    }

    public void Run(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.RunFrame(Frame);
        Assert.Empty(Failures);
    }

    /// <summary>Runs frames for about <paramref name="seconds"/> of real time.</summary>
    public void RunSeconds(float seconds) => Run((int)MathF.Ceiling(seconds / Frame));

    /// <summary>A press and release on a node's rectangle, inside one frame.</summary>
    public void Click(Node node)
    {
        var at = Device(node);
        World.Ui.Input.PointerDown(UiInput.Mouse, at);
        World.Ui.Input.PointerUp(UiInput.Mouse, at);
        Run();
    }

    public Vector2 Device(Node node)
    {
        var center = node.Get<Widget>()!.ScreenRect.Center;
        return new Vector2(center.X, World.Ui.ScreenSize.Y - center.Y);
    }

    /// <summary>Switches the language (0 En, 1 Ru, 2 Br) as the settings dialog's Save does, with the broadcast.</summary>
    public void Language(int code)
    {
        Game.SetLanguage(code switch { 1 => "Ru", 2 => "Br", _ => "En" });
        Gameplay.Ui.SettingsPanel.RaiseTranslate();
    }
}
