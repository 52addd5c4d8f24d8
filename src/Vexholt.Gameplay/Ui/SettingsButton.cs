using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Ui;

/// <summary>A menu button whose caption follows the language broadcast; its click is bound where it is built.</summary>
public sealed class SettingsButton : Component
{
    public Label? Caption;

    /// <summary>The localization key of the caption.</summary>
    public string TextKey = "SettingsButtonText";

    protected override void OnEnable()
    {
        SettingsPanel.OnTranslateAction += SetTranslate;
        SetTranslate();
    }

    protected override void OnDisable() => SettingsPanel.OnTranslateAction -= SetTranslate;

    public void SetTranslate()
    {
        if (Caption.Exists())
            Caption.Text = LocalizationManager.instance.OrNull()?.getTranslatedText(TextKey) ?? "";
    }
}
