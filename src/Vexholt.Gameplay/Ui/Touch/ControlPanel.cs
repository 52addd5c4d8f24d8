using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Ui;

/// <summary>
/// The small in-level panel under the HUD's control button that switches the touch controls between the d-pad and
/// the move stick. The two toggles form one group; only the d-pad toggle is listened to, and its change is the
/// scheme, stored at once. The level's switcher shows the other controls at its next frame.
/// </summary>
public sealed class ControlPanel : Component
{
    /// <summary>The localization key of the stick toggle's caption.</summary>
    public const string StickTextKey = "Control_0";

    public Toggle? DpadTogle;
    public Toggle? StickTogle;

    /// <summary>The panel's caption, beside the d-pad toggle.</summary>
    public Label? PanelText;

    /// <summary>The stick toggle's caption.</summary>
    public Label? StickText;

    bool listening;

    protected override void OnStart()
    {
        SetTranslate();
        if (DpadTogle.Exists() && !listening)
        {
            DpadTogle.Changed.Add(ToggleValueChanged);
            listening = true;
        }
    }

    protected override void OnEnable()
    {
        SettingsPanel.OnTranslateAction += SetTranslate;
        if (GameManager.instance.OrNull() is not { } game)
            return;
        switch (game.ContolsType)
        {
            // The group turns the other toggle off.
            case DpadButton.DpadScheme when DpadTogle.Exists():
                DpadTogle.IsOn = true;
                break;
            case JoystickMoveButton.StickScheme when StickTogle.Exists():
                StickTogle.IsOn = true;
                break;
        }
    }

    protected override void OnDisable() => SettingsPanel.OnTranslateAction -= SetTranslate;

    public void SetTranslate()
    {
        if (LocalizationManager.instance.OrNull() is not { } texts)
            return;
        if (PanelText.Exists())
            PanelText.Text = texts.ControlPanelText;
        if (StickText.Exists())
            StickText.Text = texts.getTranslatedText(StickTextKey);
    }

    /// <summary>The d-pad toggle changed: its state is the scheme, 1 for the d-pad and 0 for the stick.</summary>
    public void ToggleValueChanged(bool dpad)
    {
        var scheme = dpad ? DpadButton.DpadScheme : JoystickMoveButton.StickScheme;
        if (GameManager.instance.OrNull() is { } game)
            game.ContolsType = scheme;
        World.Store.SetInt(StoreKeys.Controls, scheme);
    }
}
