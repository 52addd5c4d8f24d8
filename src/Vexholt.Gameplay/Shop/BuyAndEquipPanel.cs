/*
 * Asks the player whether to buy the selected item and wear it at once, and leaves both jobs to
 * the shop's own panels. A yes runs BuyItemsPanel.BuyButtonClick and, if that reports success, the
 * equip panel's click; a no just closes the prompt. The labels are filled at start and again when
 * the language changes.
 */
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Shop;

/// <summary>The prompt when Equip is pressed on something not owned: buy it and wear it, or not.</summary>
public sealed class BuyAndEquipPanel : Component
{
    public Button? buyAndEquipButton, canselButton;
    public Label? buyButtonText, canselButtonText, buyAndEquipButtonText;

    protected override void OnCreate()
    {
        buyAndEquipButton?.Clicked.Add(BuyButton);
        canselButton?.Clicked.Add(ClosePanel);
    }

    protected override void OnEnable() => SettingsPanel.OnTranslateAction += SetTranslate;

    protected override void OnDisable() => SettingsPanel.OnTranslateAction -= SetTranslate;

    protected override void OnStart() => SetTranslate();

    public void OpenPanel() => Node.Get<PanelOpening>()?.Open();

    /// <summary>
    /// The prompt closes whatever the outcome. Equipping waits for a true result, so a short
    /// balance or a refresh still pending equips nothing.
    /// </summary>
    public void BuyButton()
    {
        var items = ItemsManager.instance.OrNull();
        ClosePanel();
        if (items?.buyItemsPanelScript.OrNull()?.BuyButtonClick() == true)
            items.playerEquipScript.OrNull()?.EquipButtonClick();
    }

    public void ClosePanel()
    {
        Node.SetActive(false);
        Node.Destroy();
    }

    public void SetTranslate()
    {
        var texts = LocalizationManager.instance.OrNull();
        if (buyButtonText.Exists())
            buyButtonText.Text = ItemsManager.instance.OrNull()?.buyItemsPanelScript.OrNull()?.BuyButtonText.OrNull()?.Text;
        if (canselButtonText.Exists())
            canselButtonText.Text = texts?.CanselButton;
        if (buyAndEquipButtonText.Exists())
            buyAndEquipButtonText.Text = texts?.BuyAndEquip;
    }
}
