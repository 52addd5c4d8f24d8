using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Shop;

/// <summary>
/// What the shop's offer popups share: their texts are written when they start and again on every language change,
/// they slide open, and closing hands the focus back to the shop (to Buy, by default) and removes the popup whole.
/// </summary>
public abstract class ShopPopup : Component
{
    /// <summary>The coin glyph put after a price.</summary>
    public string CoinGlyph = "";

    protected override void OnEnable() => SettingsPanel.OnTranslateAction += SetTranslate;

    protected override void OnDisable() => SettingsPanel.OnTranslateAction -= SetTranslate;

    protected override void OnStart() => SetTranslate();

    /// <summary>Writes the popup's texts in the current language.</summary>
    public abstract void SetTranslate();

    /// <summary>Plays the popup's opening: its panel slides in.</summary>
    public void OpenPanel() => Node.GetInChildren<PanelOpening>()?.Open();

    public void ClosePanel()
    {
        GiveFocusBack();
        Node.SetActive(false);
        Node.Destroy();
    }

    /// <summary>The shop control that takes the focus when the popup closes; Buy, when it shows.</summary>
    protected virtual Focusable? FocusOnClose => ItemsManager.instance.OrNull()?.buyItemsPanelScript.OrNull()?.BuyButton;

    void GiveFocusBack()
    {
        if (FocusOnClose is { } target && target.Node.ActiveInHierarchy)
            World.Ui.Focus(target.Node);
        else if (ItemsManager.instance.OrNull() is { mainTabScript: { tabButtonList.Count: > 0 } sections } items)
            items.buttonsNavigation.OrNull()?.SelectButton(sections.tabButtonList);
    }

    /// <summary>The overlay a rewarded ad is asked under: the game manager's, emptied, or a new one kept there.</summary>
    protected BlackScreen? AdOverlay()
    {
        if (GameManager.instance.OrNull() is not { } game)
            return null;
        if (game.blackScreen.Exists())
        {
            game.blackScreen.Node.Root.SetActive(true);
            if (game.blackScreen.ScreenText.Exists())
                game.blackScreen.ScreenText.Text = "";
            return game.blackScreen;
        }
        if (game.blackScreenCanvas is null)
            return null;
        game.blackScreen = World.Create(game.blackScreenCanvas).Get<BlackScreen>();
        return game.blackScreen;
    }

    protected static LocalizationManager? Texts => LocalizationManager.instance.OrNull();

    protected static void Text(Label? label, string? text)
    {
        if (label.Exists())
            label.Text = text;
    }
}
