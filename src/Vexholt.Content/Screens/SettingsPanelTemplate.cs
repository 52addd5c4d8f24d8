using Vexholt.Content.Screens.Kit;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Content.Screens;

/// <summary>
/// The settings dialog in the kit's theme: two columns of rows (controls on the left, picture and sound on the
/// right) over Cancel and Save. The close button, Escape and the gamepad's back button press Cancel. The
/// personalised-ads row is left out: the game stores and sends nothing for it.
/// </summary>
public static class SettingsPanelTemplate
{
    public const string Name = "SettingsPanel";

    /// <summary>Above the pause menu (40), which opens the dialog in a level.</summary>
    const int SortOrder = 50;

    /// <summary>Reference pixels: wide enough for two columns, narrow enough for a 4:3 screen.</summary>
    const float DialogWidth = 1560;
    const float ColumnWidth = 700;
    const float ControlWidth = 390;

    /// <summary>Each language's name in itself, in the order of the language codes.</summary>
    static readonly string[] LanguageNames = ["English", "Русский", "Português"];

    public static readonly Template Template = new(Name, Build);

    static void Build(Node root)
    {
        root.ScreenCanvas(SortOrder);
        var panel = root.Add<SettingsPanel>();
        KitWidgets.Dialog(root, "", d =>
        {
            panel.TitleText = d.Panel.FindChild("Title")?.Get<Label>();
            panel.CloseButton = d.Panel.FindChild("CloseButton")?.Get<Button>();
            var columns = d.Body.Line("Columns", line =>
            {
                line.Column("Controls", column =>
                {
                    column.Wish(ColumnWidth, -1);
                    panel.LanguageDropdown = Choice(column, "Language", 0, panel.LanguageChangeButton, out panel.LanguadeSettingsText);
                    panel.LanguageDropdown.SetOptions(LanguageNames);
                    panel.ControlsDropdown = Choice(column, "Controls", 4, panel.ControlsChangeButton, out panel.ControlsSettingsText);
                    panel.AimingDropdown = Choice(column, "Aiming", 2, panel.ControlsChangeAiming, out panel.AimingSettingsText);
                    panel.AimingObjectButton = panel.AimingDropdown.Node.Parent;
                    panel.ControlScaleSlider = Level(column, "ControlScale", -1.4f, -0.7f, -1f, panel.SetControlsScale, out panel.ControlsScaleText);
                    panel.ControlsScaleObjectButton = panel.ControlScaleSlider.Node.Parent;
                });
                line.Column("PictureAndSound", column =>
                {
                    column.Wish(ColumnWidth, -1);
                    panel.AADropdown = Choice(column, "AA", 3, panel.SetAntiAliasing, out panel.AASettingsText);
                    panel.ResolutionDropdown = Choice(column, "Resolution", 3, panel.ResolutionChangeButton, out panel.ResolutionSettingsText);
                    panel.MusicSlider = Level(column, "Music", 0, 1, 1, panel.SetMusicLevel, out panel.MusicSettingsText);
                    panel.SFXSlider = Level(column, "SFX", 0, 1, 1, panel.SetSfxLevel, out panel.SFXSettingsText);
                    var fps = column.Row("Fps30Row", "", row => row.Toggle("Fps30Toggle", "", changed: panel.Lock30Fps));
                    Unstretched(fps);
                    panel.fps30togle = fps.FindChild("Fps30Toggle")!.Get<Toggle>()!;
                    panel.fpsSettingsText = fps.FindChild("Caption")!.Get<Label>();
                    panel.fps30togle.Node.Wish(ControlWidth, Theme.RowHeight);
                });
            }, spacing: Theme.Gap * 2);
            columns.Get<HorizontalLayout>()!.ChildAlignment = Align.Top;

            var cancel = d.Buttons.Button("CanselButton", "", panel.CanselButtonClick, ButtonKind.Secondary);
            var save = d.Buttons.Button("SaveButton", "", panel.SaveButtonClick);
            panel.CanselButton = cancel;
            panel.SaveButton = save;
            panel.CanselButtonText = cancel.Node.FindChild("Text")?.Get<Label>();
            panel.SaveButtonText = save.Node.FindChild("Text")?.Get<Label>();
            d.CancelButton = cancel;
            d.DefaultFocus = panel.LanguageDropdown;
        }, DialogWidth);

        panel.Buttons.AddRange([panel.LanguageDropdown!, panel.ControlsDropdown!, panel.AimingDropdown!, panel.ControlScaleSlider!,
            panel.AADropdown!, panel.ResolutionDropdown!, panel.MusicSlider!, panel.SFXSlider!, panel.fps30togle!]);
    }

    /// <summary>A row with a list of <paramref name="options"/> choices; their texts come from the dialog's translation.</summary>
    static Dropdown Choice(Node column, string name, int options, Action<int> changed, out Label? caption)
    {
        var row = column.Row(name + "Row", "", r => r.Dropdown(name + "Dropdown", Enumerable.Repeat("", options), 0, changed));
        Unstretched(row);
        caption = row.FindChild("Caption")?.Get<Label>();
        var dropdown = row.FindChild(name + "Dropdown")!.Get<Dropdown>()!;
        dropdown.Node.Wish(ControlWidth, Theme.RowHeight);
        return dropdown;
    }

    static Slider Level(Node column, string name, float min, float max, float value, Action<float> changed, out Label? caption)
    {
        var row = column.Row(name + "Row", "", r => r.Slider(name + "Slider", min, max, value, changed));
        Unstretched(row);
        caption = row.FindChild("Caption")?.Get<Label>();
        var slider = row.FindChild(name + "Slider")!.Get<Slider>()!;
        slider.Node.Wish(ControlWidth, Theme.RowHeight);
        return slider;
    }

    /// <summary>A row keeps its height when its column is taller than its rows, so the two columns line up from the top.</summary>
    static void Unstretched(Node row) => row.Get<LayoutElement>()!.FlexibleSize = new System.Numerics.Vector2(-1, 0);
}
