using System.Numerics;
using Vexholt.Content.Screens.Kit;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Content.Screens;

/// <summary>The plain death screen: the game dimmed to a dark red, and the words.</summary>
public static class DeathScreenTemplate
{
    public const int Order = 90;

    public static Template Template { get; } = new("DeathScreen", node =>
    {
        node.Add<Canvas>(c => c.SortOrder = Order);
        node.Place().Stretch();
        var shade = node.AddChild("Shade");
        shade.Place().Stretch();
        shade.Add<Image>(i => i.Color = new Vector4(0.12f, 0.01f, 0.02f, 0.72f));
        var text = node.Label("DeathText", "", Theme.TitleSize * 2, Theme.Accent, Align.Center);
        text.Bold = true;
        text.Node.Place().Pin(new Vector2(0.5f, 0.56f), new Vector2(1400, 220), pivot: Align.Center);
        node.Add<DeathScreen>(d => d.DeathText = text);
    });
}
