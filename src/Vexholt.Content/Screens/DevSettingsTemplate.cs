using Vexholt.Content.Screens.Kit;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Content.Screens;

/// <summary>
/// The developer panel: toggles for the frame rate, completing the level and deleting every stored key, the coins
/// and level-list buttons, and a list of every level with its completion. Texts in the current language.
/// </summary>
public static class DevSettingsTemplate
{
    /// <summary>Over everything, the pause menu and the settings included.</summary>
    const int SortOrder = 60;

    public static readonly Template Template = new("DevSettingsCanvas", Build);

    static string Text(string key) => LocalizationManager.instance.OrNull()?.getTranslatedText(key) ?? "";

    static void Build(Node root)
    {
        root.ScreenCanvas(SortOrder);
        var panel = root.Add<DevSettingsCanvas>();
        KitWidgets.Dialog(root, Text("DevPanelTitle"), d =>
        {
            panel.CloseButton = d.Panel.FindChild("CloseButton")?.Get<Button>();
            d.Body.Toggle("FpsToggle", Text("DevShowFps"), changed: panel.showFps);
            d.Body.Toggle(DevSettingsCanvas.LevelCompleteName, Text("DevCompleteLevel"), changed: panel.LevelComplete);
            d.Body.Toggle(DevSettingsCanvas.ResetSaveProgressButtonName, Text("DevQuit"), changed: panel.ResetSaveProgress);
            d.Body.Toggle("DeleteToggle", Text("DevDeleteAll"), changed: panel.DeleteStoredProgress);
            d.Body.Line("DevButtons", line =>
            {
                line.Button(DevSettingsCanvas.CoinsButtonName, "+" + DevSettingsCanvas.FreeCoins, panel.GetCoins, ButtonKind.Secondary, Icon.Coin);
                line.Button(DevSettingsCanvas.LevelsCompleteToglePanelName, Text("DevLevels"), panel.selectLevelsToComplte, ButtonKind.Secondary, Icon.Check);
            });
            var cancel = d.Buttons.Button("CanselButton", Text("CanselButton"), panel.closePanel, ButtonKind.Secondary);
            var save = d.Buttons.Button("SaveButton", Text("SaveButton"), panel.SaveButtonClick);
            panel.CanselButton = cancel;
            panel.SaveButton = save;
            d.CancelButton = cancel;
            d.DefaultFocus = cancel;
        }, 1000);
        LevelList(root, panel);
    }

    /// <summary>The level list, over the panel while it is open; its close button returns to the panel.</summary>
    static void LevelList(Node root, DevSettingsCanvas panel)
    {
        var list = root.Panel("LevelSelectPanel");
        list.Place().Pin(Align.Center, new System.Numerics.Vector2(900, 860));
        list.Add<VerticalLayout>(v =>
        {
            v.Padding = new Padding(Theme.PanelPadding, Theme.PanelPadding, Theme.PanelPadding * 0.75f, Theme.PanelPadding);
            v.Spacing = Theme.Gap;
            v.ExpandChildWidth = true;
        });
        list.Title(Text("DevLevels"));
        panel.LevelSelectLayout = list.ScrollList("Levels", height: 560, spacing: 8);
        list.Line("ListButtons", line => line.Button("CloseLevelsButton", "OK", panel.closeLevelSelectPanel));
        panel.LevelSelectPanel = list;
        panel.LevelToggle = parent =>
        {
            var toggle = parent.Toggle("LevelRow", "");
            var row = toggle.Node.Add<LevelSelectTogle>(r => r.toggle = toggle);
            row.caption = toggle.Node.FindChild("Text")?.Get<Label>();
            toggle.Changed.Add(row.SetToggle);
            return row;
        };
    }
}
