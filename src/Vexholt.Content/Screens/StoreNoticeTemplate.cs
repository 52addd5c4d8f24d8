using System.Numerics;
using Vexholt.Content.Screens.Kit;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Content.Screens;

/// <summary>
/// The strip at the top of the screen that says what became of the saved progress: a slate panel with an amber
/// edge of warning and one line of text, above every other screen, letting the pointer through.
/// </summary>
public static class StoreNoticeTemplate
{
    public const string Name = "StoreNoticeCanvas";

    const int SortOrder = 95;

    public static readonly Template Template = new(Name, root =>
    {
        root.ScreenCanvas(SortOrder);
        root.Add<WidgetGroup>(g => g.CatchesPointer = false);
        Label? text = null;
        var strip = root.Panel("Strip", panel =>
        {
            var edge = panel.AddChild("Accent");
            edge.Place().Band(Align.Left, 12);
            edge.Add<Image>(i => i.Color = Theme.Accent);
            text = panel.Label("NoticeText", "", Theme.BodySize, Theme.Text, Align.Center);
            text.Node.Place().Stretch(40, 12, 40, 12);
        });
        // Under the HUD's bars and the menu's top row, which stay readable.
        strip.Place().Pin(Align.Top, new Vector2(1400, 120), new Vector2(0, -200));
        root.Add<StoreNoticeBanner>(b => b.text = text);
    });
}
