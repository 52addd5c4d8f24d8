using System.Numerics;
using Vexholt.Content.Screens.Kit;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Content.Levels;

/// <summary>The title's row of small buttons under Play: settings, rate, share and about.</summary>
public static partial class LevelSelect
{
    static void OutsideButtons(Node logo)
    {
        var texts = LocalizationManager.instance.OrNull();
        var row = logo.Line("OutsideButtons", line =>
        {
            var settings = line.Button("SettingsButton", texts?.SettingsButtonText ?? "", kind: ButtonKind.Secondary, icon: Icon.Settings);
            settings.Node.Add<SettingsButton>(b => b.Caption = Caption(settings));
            settings.Clicked.Add(() => GameManager.instance.OrNull()?.OpenSettingsPanel());
        });
        row.Place().Pin(new Vector2(0.5f, 0.2f), new Vector2(1600, Theme.ButtonHeight + 2 * Theme.FocusOutset), pivot: Align.Center);
    }

    static Label? Caption(Button button) => button.Node.FindChild("Text")?.Get<Label>();
}
