using System.Numerics;
using Vexholt.Content.Screens.Kit;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Content.Screens;

/// <summary>The pause menu: the game dimmed under a slate panel with its title.</summary>
public static class PauseMenuTemplate
{
    public const int Order = 80;

    public static Template Template { get; } = new("PauseCanvas", node =>
    {
        node.Add<Canvas>(c => c.SortOrder = Order);
        node.Place().Stretch();
        var shade = node.AddChild("Shade");
        shade.Place().Stretch();
        shade.Add<Image>(i => i.Color = Theme.Backdrop);
        var panel = node.Panel("Panel", p => p.Title(LocalizationManager.instance.OrNull()?.PauseButtonText ?? "").Node
            .Place().Stretch(Theme.PanelPadding, Theme.PanelPadding, Theme.PanelPadding, Theme.PanelPadding));
        panel.Place().Pin(Align.Center, new Vector2(720, 300), pivot: Align.Center);
        node.Add<PausePanel>();
    });
}
