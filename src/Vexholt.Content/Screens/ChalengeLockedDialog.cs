using Vexholt.Content.Screens.Kit;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Content.Screens;

/// <summary>
/// The dialog a click on a daily challenge that is still shut opens: the clock, "opens in" and the tile's countdown,
/// live, and a button to go back to the map.
/// </summary>
public static class ChalengeLockedDialog
{
    /// <summary>Over the map and its menus, below the loading cover.</summary>
    const int Order = 40;

    public static readonly Template Template = new("ChalengeLockedPanel", root =>
    {
        var texts = LocalizationManager.instance.OrNull();
        root.ScreenCanvas(Order);
        KitWidgets.Dialog(root, texts?.DailyChallenge ?? "", parts =>
        {
            var clock = parts.Body.Line("Clock", line =>
            {
                line.Picture("Icon", ScreenIcon.Clock, Theme.Accent, 72);
                var label = line.Label("LockedText", "", Theme.TitleSize * 0.8f, Theme.Text, Align.Left);
                label.Bold = true;
                label.Wrap = false;
                label.Fit = true;
                label.Node.Add<LayoutElement>(e => e.PreferredSize = new Vector2(560, 90));
                root.Add<ChalengeLockedPanel>(p => p.text = label);
            });
            clock.Add<LayoutElement>(e => e.PreferredSize = new Vector2(-1, 100));
            var ok = parts.Buttons.Button("OkButton", texts?.Continue ?? "", parts.Dialog.Close, ButtonKind.Primary);
            parts.DefaultFocus = ok;
        }, width: 900);
    });
}
