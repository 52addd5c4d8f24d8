using System.Numerics;
using Vexholt.Content.Screens.Kit;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;

namespace Vexholt.Content.Templates.Game;

/// <summary>
/// The floating number shown over a body that was hit or healed, taken from the pool by whoever shows it. Its
/// label is interface text pinned to the number's place in the picture, under the HUD.
/// </summary>
public static class HpPopUpTemplate
{
    /// <summary>Drawn under the HUD and the screens.</summary>
    public const int Order = 5;

    public static Template Template { get; } = new("hpPopUp", node =>
    {
        node.Add<Canvas>(c => c.SortOrder = Order);
        node.Place().Stretch();
        var label = node.Label("Text", "", Theme.TitleSize, Theme.Text, Align.Center);
        label.Bold = true;
        label.Outline = 3f;
        label.Wrap = false;
        label.Node.Place().Pin(Align.Center, new Vector2(240, 90), pivot: Align.Center);
        node.Add<hpPopUp>(p => p.textLabel = label);
    });
}
