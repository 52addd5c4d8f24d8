using System.Numerics;
using System.Text;
using Vexholt.Content.Screens.Kit;
using Vexholt.Engine.Diagnostics;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Playtest.Game;
using Vexholt.Playtest.Scripts;

namespace Vexholt.Playtest.Tests.Scripts;

/// <summary>
/// The real game on the headless host over a data folder of its own, with a test screen registered as "Test":
/// buttons that work, one hidden, one covered, one locked, one whose handler throws, and a label that shows after
/// half a second.
/// </summary>
sealed class ScriptFixture : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("vexholt-playtest-test-").FullName;
    readonly MemoryStream output = new();

    public ScriptFixture()
    {
        Game = new HeadlessGame(new PlaytestOptions { DataDirectory = folder }, new Log());
        Game.World.Scenes.Register(new SceneDefinition("Test", Build));
    }

    public HeadlessGame Game { get; }

    public int OkClicks { get; private set; }

    /// <summary>What the script printed, one JSON object a line.</summary>
    public string[] Printed => Encoding.UTF8.GetString(output.ToArray()).Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Runs the lines after loading the test screen; the failure, or null when all went well.</summary>
    public ScriptLineError? Run(params string[] lines)
    {
        var runner = new ScriptRunner(Game, new JsonResults(output)) { GiveUpSeconds = 2 };
        runner.Run(ScriptParser.Parse(["load Test", .. lines]));
        return runner.Failure;
    }

    void Build(World world)
    {
        world.CreateNode("EventSystem").Add<EventSystem>();
        var screen = KitWidgets.Screen(world, "Screen");
        Place(screen.Button("OkButton", "Ok", () => OkClicks++), 0);
        Place(screen.Button("HiddenButton", "Hidden"), 1).Node.SetActive(false);
        Place(screen.Button("CoveredButton", "Covered"), 2);
        var cover = screen.Panel("Cover");
        cover.Place().Pin(Align.BottomLeft, new Vector2(500, 200), new Vector2(50, 2 * 200));
        Place(screen.Button("LockedButton", "Locked"), 3).Interactable = false;
        Place(screen.Button("ThrowingButton", "Throw", () => throw new InvalidOperationException("broken handler")), 4);
        var later = screen.Label("Later", "Continue");
        later.Node.Place().Pin(Align.TopLeft, new Vector2(400, 80), new Vector2(40, -40));
        later.Node.SetActive(false);
        screen.Add<ShowAfter>(s => s.Target = later.Node);
    }

    /// <summary>Buttons one above another in the left column.</summary>
    static Button Place(Button button, int row)
    {
        button.Node.Place().Pin(Align.BottomLeft, new Vector2(300, 90), new Vector2(100, 100 + row * 200));
        return button;
    }

    public void Dispose()
    {
        Game.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>Activates a node half a second of real time after the scene starts.</summary>
    sealed class ShowAfter : Component
    {
        public Node? Target;
        float startedAt = -1;

        protected override void OnFrame()
        {
            if (startedAt < 0)
                startedAt = World.Clock.RealNow;
            if (World.Clock.RealNow - startedAt >= 0.5f)
                Target?.SetActive(true);
        }
    }
}
