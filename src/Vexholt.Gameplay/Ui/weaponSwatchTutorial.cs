using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Ui;

/// <summary>
/// The one-time overlay of the third level that teaches weapon switching: a tap anywhere on it closes it for good.
/// </summary>
public sealed class weaponSwatchTutorial : Component, IPressTarget
{
    public SelectWeaponPanel? selectWeaponPanel;

    /// <summary>The tutorial's message.</summary>
    public Label? Text;

    /// <summary>The overlay is up.</summary>
    public bool IsShowing => IsActiveAndEnabled;

    protected override void OnStart()
    {
        selectWeaponPanel ??= Node.GetInParents<SelectWeaponPanel>();
        SetText();
    }

    protected override void OnEnable() => SettingsPanel.OnTranslateAction += SetText;

    protected override void OnDisable() => SettingsPanel.OnTranslateAction -= SetText;

    void SetText()
    {
        if (Text.Exists())
            Text.Text = LocalizationManager.instance.OrNull()?.weaponSwitchTutorial;
    }

    /// <summary>Closes the overlay for good; the buttons take their own looks again.</summary>
    public void ClosePanel()
    {
        if (GameManager.instance.OrNull() is { } game)
            game.ShowWeaponSwitchTutorial = false;
        World.Store.SetBool(StoreKeys.WeaponSwitchTutorialComplete, true);
        Node.SetActive(false);
        selectWeaponPanel.OrNull()?.UpdatePanel();
    }

    public void OnPress(PointerEvent e)
    {
        selectWeaponPanel.OrNull()?.UpdatePanel();
        ClosePanel();
    }

    /// <summary>The editor's binding of a tap on the overlay.</summary>
    public void PanelClicked() => ClosePanel();
}
