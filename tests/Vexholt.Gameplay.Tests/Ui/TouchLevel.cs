using System.Numerics;
using Vexholt.Content.Levels;
using Vexholt.Engine.Input;
using Vexholt.Engine.Platform;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Storage;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Players;
using Anim = Vexholt.Gameplay.Players.PlayerAnimations;

namespace Vexholt.Gameplay.Tests.Ui;

/// <summary>
/// The first level with the game's own hero and touch controls, played by fingers and the mouse through the input
/// layer at sixty frames a second. The store is seeded before the level loads; a failing callback fails the test.
/// </summary>
sealed class TouchLevel
{
    const float Frame = 1 / 60f;

    public readonly World World;
    public readonly KeyValueStore Store;
    public readonly Player Player;

    public TouchLevel(Action<KeyValueStore>? seed = null, int width = 1280, int height = 720, bool phone = false, Action<World>? onLoaded = null)
    {
        Store = KeyValueStore.InMemory();
        // A player who has seen the intro: the level starts at once (the intro has tests of its own).
        Store.SetInt(Gameplay.Game.StoreKeys.CutScene1Played, 1);
        seed?.Invoke(Store);
        World = new World(new WorldOptions { Store = Store, Services = new Engine.Platform.Services { App = new SettableAppFacts { IsMobile = phone, ScreenSize = new(width, height) } } });
        World.CallbackFailed += (_, e) => throw new Xunit.Sdk.XunitException(e.ToString());
        World.Display.Update(width, height, false);
        if (onLoaded is not null)
            World.Scenes.Loaded += _ => onLoaded(World);
        World.Scenes.Register(Level_1.Definition);
        World.Scenes.Load(Level_1.Name);
        World.RunFrame(Frame);
        Player = World.FindComponent<Player>()!;
        Run(90);
    }

    /// <summary>Switches the level's prompts off as it loads, so every button shows from the start.</summary>
    public static void WithoutPrompts(World world)
    {
        var prompts = new List<Gameplay.Level.Tutorial.TutorTexttrigger>();
        world.FindComponents(prompts);
        foreach (var prompt in prompts)
            prompt.Node.SetActive(false);
    }

    public float X => Player.Node.Position.X;

    public bool Crouched => Player.thisAnimation!.ReadBool(Anim.Parameters.SatDown);

    public void Run(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.RunFrame(Frame);
    }

    /// <summary>Runs frames until <paramref name="done"/>, at most <paramref name="frames"/>; true when it came.</summary>
    public bool RunUntil(Func<bool> done, int frames = 600)
    {
        for (var i = 0; i < frames; i++)
        {
            if (done())
                return true;
            Run();
        }
        return done();
    }

    public T Control<T>(string name) where T : class => World.Find(name)?.Get<T>() ?? throw new Xunit.Sdk.XunitException($"no {typeof(T).Name} on '{name}'");

    /// <summary>The window pixel (from the top left) at the middle of a node, moved right and down by <paramref name="shift"/>.</summary>
    public Vector2 PixelOf(string name, Vector2 shift = default)
    {
        var centre = Control<Widget>(name).ScreenRect.Center;
        return new Vector2(centre.X, World.Ui.ScreenSize.Y - centre.Y) + shift;
    }

    public void Down(int finger, Vector2 pixel) => World.Input.PostFinger(finger, TouchPhase.Began, pixel);
    public void Move(int finger, Vector2 pixel) => World.Input.PostFinger(finger, TouchPhase.Moved, pixel);
    public void Up(int finger, Vector2 pixel) => World.Input.PostFinger(finger, TouchPhase.Ended, pixel);

    public void MouseDown(Vector2 pixel)
    {
        World.Input.PostMouseMove(pixel);
        World.Input.PostMouseButton(MouseButton.Left, true);
    }

    public void MouseUp() => World.Input.PostMouseButton(MouseButton.Left, false);

    /// <summary>Whether the control draws and takes touches: its own switch and the touch layer's, and not faded out.</summary>
    public bool Shows(string name)
    {
        var node = World.Find(name);
        if (node is null)
            return false;
        var control = (Component?)node.Get<OnScreenButton>() ?? node.Get<OnScreenStick>();
        return control is { IsActiveAndEnabled: true } && World.Ui.TouchPad.Enabled && node.Get<WidgetGroup>() is { Alpha: > 0.5f };
    }
}
