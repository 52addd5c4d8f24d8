using System.Globalization;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Shop;

/// <summary>
/// The prompt when a section is left with chosen things not worn: wear them (buying the unbought ones first), or
/// drop the choice; either way the player then goes on to the section asked for.
/// </summary>
public sealed class EquipPanelCanvas : Component
{
    public Button? buyButton, equipButton, canselButton;
    public Label? PanelText, buyButtonText, EquipButtonText, CanselButtonText;

    /// <summary>The section whose choice is being confirmed.</summary>
    public string Category = "";

    /// <summary>The coins the unbought chosen things cost together.</summary>
    public int calculatedPrice;

    /// <summary>The coin glyph put after the price.</summary>
    public string CoinGlyph = "";

    protected override void OnCreate()
    {
        buyButton?.Clicked.Add(CickBuyButton);
        equipButton?.Clicked.Add(CickEquipButton);
        canselButton?.Clicked.Add(ClickCanselButton);
    }

    protected override void OnEnable() => SettingsPanel.OnTranslateAction += SetTranslate;

    protected override void OnDisable() => SettingsPanel.OnTranslateAction -= SetTranslate;

    protected override void OnStart()
    {
        SetTranslate();
        StartRoutine(FocusTheAction());
    }

    /// <summary>After the dialog's own default focus, the one action shown (buy or equip) takes it.</summary>
    IEnumerator<Wait> FocusTheAction()
    {
        yield return Wait.Frame;
        if (buyButton is { } buy && buy.Node.ActiveInHierarchy)
            World.Ui.Focus(buy.Node);
        else if (equipButton is { } equip && equip.Node.ActiveInHierarchy)
            World.Ui.Focus(equip.Node);
    }

    public void OpenPanel() => Node.Get<PanelOpening>()?.Open();

    public void SetEquipButton()
    {
        buyButton.OrNull()?.Node.SetActive(false);
        equipButton.OrNull()?.Node.SetActive(true);
        if (equipButton.Exists())
            World.Ui.Focus(equipButton.Node);
    }

    public void SetBuyButton()
    {
        buyButton.OrNull()?.Node.SetActive(true);
        equipButton.OrNull()?.Node.SetActive(false);
        if (buyButtonText.Exists())
            buyButtonText.Text = calculatedPrice.ToString(CultureInfo.InvariantCulture) + CoinGlyph;
        if (buyButton.Exists())
            World.Ui.Focus(buyButton.Node);
    }

    static ItemsManager? Items => ItemsManager.instance.OrNull();

    public void CickBuyButton()
    {
        if (MyPlayerSettings.instance.OrNull() is not { } settings || Items is not { } items)
            return;
        if (calculatedPrice > settings.PlayerCoins)
        {
            items.buyItemsPanelScript.OrNull()?.ShowNoCoinsPanel();
            Close();
            return;
        }
        settings.PlayerCoins -= calculatedPrice;
        World.Store.SetInt(StoreKeys.PlayerCoins, settings.PlayerCoins);
        if (items.playerEquipScript.OrNull() is { } equip && items.buyItemsPanelScript.OrNull() is { } buy)
        {
            foreach (var (name, price) in equip.noEquipedPrice)
                if (price > 0)
                    buy.BuyNonConsumable(name);
            // The packs charged with their guns are granted with them.
            foreach (var (pack, gun, _) in equip.noEquipedPacks)
                buy.BuyConsumableItem(pack, gun);
            equip.noEquipedPacks.Clear();
        }
        World.Store.Save();
        items.playerInfoPanelScript.OrNull()?.UpdatePanel();
        CickEquipButton();
    }

    public void CickEquipButton()
    {
        if (Items is not { } items)
            return;
        var equip = items.playerEquipScript.OrNull();
        // Every chosen thing of the section is worn, not only the item shown.
        if (equip is not null && items.itemsTabScript.OrNull() is { } itemsTab)
        {
            foreach (var name in equip.noEquipedPrice.Keys)
                equip.SetEquip(name);
            foreach (var card in itemsTab.tabButtonActiveList)
                card.SetEquiptImage(PlayerEquipPanel.IsEquip(card.ItemName));
            World.Store.Save();
            GameManager.instance.OrNull()?.playerEquip.OrNull()?.StoreActiveClotheObjectsToList();
        }
        var clicked = equip?.ClickedCategory ?? "";
        Close();
        items.mainTabScript.OrNull()?.GetTabButton(clicked + "Button")?.ButtonClick();
    }

    public void ClickCanselButton()
    {
        if (Items is not { } items)
            return;
        var equip = items.playerEquipScript.OrNull();
        if (equip is not null)
            foreach (var name in equip.noEquipedPrice.Keys)
                foreach (var row in items.AllButtonsList)
                    if (row.buttonName == name)
                        row.isSelected = false;
        // What is shown goes back to what is worn.
        items.SetDefaultPlayerObjects();
        if (Category is "Character_Button" or "Gun_Button" && items.mainTabScript.OrNull()?.GetTabButton(Category + "Button") is { } section)
            section.childFillListPanel.OrNull()?.FillItemsList(Category);
        Close();
        if (equip is null)
            return;
        // Refilling the section chose its first things again; the player asked to go, so the guard lets him.
        equip.passGuardOnce = true;
        items.mainTabScript.OrNull()?.GetTabButton(equip.ClickedCategory + "Button")?.ButtonClick();
        equip.passGuardOnce = false;
    }

    public void ClickCloseButton() => Close();

    void Close()
    {
        if (Items?.mainTabScript.OrNull() is { tabButtonList.Count: > 0 } sections)
            Items.buttonsNavigation.OrNull()?.SelectButton(sections.tabButtonList);
        Node.SetActive(false);
        Node.Destroy();
    }

    public void SetTranslate()
    {
        var texts = LocalizationManager.instance.OrNull();
        if (EquipButtonText.Exists())
            EquipButtonText.Text = texts?.Equip;
        if (CanselButtonText.Exists())
            CanselButtonText.Text = texts?.CanselButton;
        if (PanelText.Exists())
            PanelText.Text = texts?.EquipPanelText;
    }
}
