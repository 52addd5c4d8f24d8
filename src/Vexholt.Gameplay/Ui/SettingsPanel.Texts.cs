/*
 * Fills the settings dialog's captions and option lists from the localization manager.
 * SetTranslate runs when the dialog opens, when the language row changes and when Cancel puts the
 * language back; its helpers skip a widget that does not exist.
 */
using System.Globalization;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;

namespace Vexholt.Gameplay.Ui;

public sealed partial class SettingsPanel
{
    /// <summary>Captions and option lists in the current language; a missing key leaves its caption empty.</summary>
    public void SetTranslate()
    {
        Caption(CanselButtonText, "CanselButton");
        Caption(SaveButtonText, "SaveButton");
        Caption(TitleText, "Settings");
        Caption(ControlsScaleText, "ControlsScale");
        Caption(LanguadeSettingsText, "Language");
        Caption(ControlsSettingsText, "Controls");
        Caption(AimingSettingsText, "Aiming");
        Caption(SFXSettingsText, "SFX");
        Caption(SoundSettingsText, "SoundSettingsText");
        Caption(MusicSettingsText, "Music");
        Caption(AASettingsText, "AA");
        Caption(fpsSettingsText, "Fps30Lock");
        Caption(ResolutionSettingsText, "ResolutionSettings");

        if (ResolutionDropdown.Exists())
        {
            // Same base size and truncating cast as Save uses, so the label matches the resolution
            // set: 1366 x 768 at 0.8 reads "1092 x 614".
            var (width, height) = Game?.deviceResolution ?? (World.Display.PixelWidth, World.Display.PixelHeight);
            var options = new string[ResolutionScales.Length];
            for (var i = 0; i < options.Length; i++)
                options[i] = Size(width * ResolutionScales[i]) + " x " + Size(height * ResolutionScales[i]);
            ResolutionDropdown.SetOptions(options);
        }
        // The counts must cover the indexes the row handlers accept; the controls row takes 0 to
        // 3, so its keys run from Control_0 to Control_3.
        Options(ControlsDropdown, "Control_", 4);
        Options(AimingDropdown, "AimingControl_", 2);
        Options(AADropdown, "AAControl_", AntiAliasingSamples.Length);
    }

    static string Size(float pixels) => ((int)pixels).ToString(CultureInfo.InvariantCulture);

    void Caption(Label? label, string key)
    {
        if (label.Exists())
            label.Text = Texts?.getTranslatedText(key) ?? "";
    }

    void Options(Dropdown? dropdown, string prefix, int count)
    {
        if (!dropdown.Exists())
            return;
        var texts = new string[count];
        // A missing text still fills its place with an empty string, so later options keep their
        // index.
        for (var i = 0; i < count; i++)
            texts[i] = Texts?.getTranslatedText(prefix + i.ToString(CultureInfo.InvariantCulture)) ?? "";
        dropdown.SetOptions(texts);
    }
}
