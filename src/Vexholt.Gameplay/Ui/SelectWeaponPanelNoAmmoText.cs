/*
 * Listens to the language broadcast only while enabled and also reads the text on each enabling,
 * so a language changed while the notice was hidden still shows; without a localization manager
 * the label gets null.
 */
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Ui;

/// <summary>The out-of-ammunition notice's words, in the current language whenever it shows.</summary>
public sealed class SelectWeaponPanelNoAmmoText : Component
{
    public Label? Label;

    protected override void OnEnable()
    {
        SettingsPanel.OnTranslateAction += SetText;
        SetText();
    }

    protected override void OnDisable() => SettingsPanel.OnTranslateAction -= SetText;

    void SetText()
    {
        if (Label.Exists())
            Label.Text = LocalizationManager.instance.OrNull()?.NoAmmo;
    }
}
