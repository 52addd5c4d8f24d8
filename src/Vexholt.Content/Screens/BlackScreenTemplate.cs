using System.Numerics;
using Vexholt.Content.Screens.Kit;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Content.Screens;

/// <summary>The shared black overlay for loading, waiting and fades, over every other screen.</summary>
public static class BlackScreenTemplate
{
    public const int Order = 100;

    public static Template Template { get; } = new("BlackScreen", node =>
    {
        var canvas = node.Add<Canvas>(c => c.SortOrder = Order);
        node.Place().Stretch();
        var black = node.AddChild("Image");
        black.Place().Stretch();
        var image = black.Add<Image>(i => i.Color = new Vector4(0, 0, 0, 1));
        var text = node.Label("ScreenText", "", Theme.TitleSize, Theme.Text, Align.Center);
        text.Node.Place().Pin(Align.Center, new Vector2(1400, 160), pivot: Align.Center);
        node.Add<BlackScreen>(b =>
        {
            b.canvas = canvas;
            b.image = image;
            b.ScreenText = text;
        });
    });
}
