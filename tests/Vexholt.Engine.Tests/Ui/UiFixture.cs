using System.Numerics;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;

namespace Vexholt.Engine.Tests.Ui;

/// <summary>The typeface the tests lay text out with: the game's own, linked in as a resource.</summary>
static class TestFont
{
    static readonly Lazy<Font> Shared = new(() =>
    {
        using var stream = typeof(TestFont).Assembly.GetManifestResourceStream("Fonts.Play-Regular.ttf")
                           ?? throw new InvalidOperationException("The test font is not embedded.");
        return Font.Load("Play", stream);
    });

    public static Font Regular => Shared.Value;
}

/// <summary>
/// A world with an event system and one canvas whose units are window pixels (1920x1080 reference and window).
/// Positions given to the input helpers are canvas units, y up, and are turned into device pixels (y down).
/// </summary>
sealed class UiFixture
{
    public const float Frame = 0.02f;

    public UiFixture(float width = 1920, float height = 1080)
    {
        World = new World();
        World.CallbackFailed += (_, e) => Failures.Add(e);
        World.Ui.ScreenSize = new Vector2(width, height);
        World.Ui.DefaultFont = TestFont.Regular;
        Events = World.CreateNode("EventSystem").Add<EventSystem>();
        Root = World.CreateNode("Canvas");
        Canvas = Root.Add<Canvas>();
        Widget.Of(Root);
    }

    public World World { get; }
    public EventSystem Events { get; }
    public Node Root { get; }
    public Canvas Canvas { get; }
    public List<Exception> Failures { get; } = [];
    public UiInput Input => World.Ui.Input;

    public void Run(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.RunFrame(Frame);
        Assert.Empty(Failures);
    }

    Vector2 Device(Vector2 canvasPoint) => new(canvasPoint.X, World.Ui.ScreenSize.Y - canvasPoint.Y);

    public void Down(Vector2 at, int pointer = UiInput.Mouse) => Input.PointerDown(pointer, Device(at));
    public void MoveTo(Vector2 at, int pointer = UiInput.Mouse) => Input.PointerMove(pointer, Device(at));
    public void Up(Vector2 at, int pointer = UiInput.Mouse) => Input.PointerUp(pointer, Device(at));

    /// <summary>A press and release at one point, inside one frame.</summary>
    public void Click(Vector2 at)
    {
        Down(at);
        Up(at);
        Run();
    }

    /// <summary>A node with a widget of a fixed size centred at a canvas point.</summary>
    public Node Box(string name, Vector2 center, Vector2 size, Node? parent = null)
    {
        var node = (parent ?? Root).AddChild(name);
        Widget.Of(node).Pin(Align.BottomLeft, size, center, Align.Center);
        return node;
    }

    /// <summary>A button with an image at a canvas point, counting its clicks into <paramref name="clicks"/>.</summary>
    public Button Button(string name, Vector2 center, Vector2? size = null, Node? parent = null, List<string>? clicks = null)
    {
        var node = Box(name, center, size ?? new Vector2(200, 80), parent);
        var image = node.Add<Image>();
        var button = node.Add<Button>(b => b.Target = image);
        if (clicks is not null)
            button.Clicked.Add(() => clicks.Add(name));
        return button;
    }
}
