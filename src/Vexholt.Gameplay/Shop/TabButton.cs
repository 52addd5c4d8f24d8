using System.Numerics;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Ui;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Gameplay.Shop;

/// <summary>
/// A button of a shop column: its look (selected or not, locked, price or get-free tag, equipped mark) and the shop's
/// common click, which runs the column's handler, selects the button and tells the panels that the selection changed.
/// </summary>
public partial class TabButton : Component, IUiInterface
{
    /// <summary>Raised at the end of every click; the buy and equip panels refresh on it.</summary>
    public static event Action? OnChangeSelection;

    /// <summary>The tint of a price tag on sale.</summary>
    public static readonly Vector4 SaleColor = new(1, 0, 0.1f, 1);

    /// <summary>The tint of a locked weapon's background.</summary>
    public static readonly Vector4 LockedColor = new(0, 0.8f, 1, 1);

    public Label? ButtonText;
    public Image? ButtonImage;
    public List<TabButton> tabButtonList = [];

    public Node? TabPricePanel, TabGetFreePanel, TabEqipImage;
    public Label? TabPriceText;
    public FillList? childFillListPanel;

    /// <summary>The column that made this button.</summary>
    public FillList? column;

    public string ItemName = "";
    public string ParentCategory = "";
    public string OptionEmploy = "";
    public bool isButtonSelected;
    public Node? chekBoxMark;
    public bool isDefault;

    public Vector4 SelectedTextColor = Vector4.One, SelectedImageColor = Vector4.One, DefaultImageColor = Vector4.One, DefaultTextColor = Vector4.One;

    /// <summary>The background colours of the two looks.</summary>
    public Vector4 SelectedFaceColor = Vector4.One, DefaultFaceColor = Vector4.One;

    public Button? buttonComponent;

    /// <summary>The button's background.</summary>
    public Image? ImageComponent;

    public bool isPurchased;
    public bool isHide;
    public int unLocLevel;
    public bool locked;
    public IItemsClickInterface? itemsClickInterface;
    public Node? LockImage;

    /// <summary>The coin glyph put after every price.</summary>
    public string CoinGlyph = "";

    /// <summary>
    /// The looks' colours are the template's: a button made under a hidden panel is created only when shown, by
    /// when the shop may have selected it already.
    /// </summary>
    protected override void OnCreate()
    {
        itemsClickInterface ??= Node.Get<IItemsClickInterface>();
        buttonComponent ??= Node.Get<Button>();
        buttonComponent?.Clicked.Add(OnPlayerClick);
    }

    /// <summary>The click handler beside the button, also before the button was first shown.</summary>
    protected IItemsClickInterface? Handler => itemsClickInterface ??= Node.Get<IItemsClickInterface>();

    /// <summary>What the player's click runs; option buttons have their own.</summary>
    protected virtual void OnPlayerClick() => ButtonClick();

    public void closeThisPanel()
    {
    }

    public static void PlayClick(World world)
    {
        if (SoundManager.instance.OrNull() is { } sound && !sound.IsOneShotPlaying)
            sound.PlayOneShot(sound.ButtonClickSound, 1f);
    }

    /// <summary>The shop's common click; also what code runs when it clicks a button.</summary>
    public void ButtonClick()
    {
        StopAttention();
        PlayClick(World);
        var items = ItemsManager.instance.OrNull();
        var inSections = items is not null && column == items.mainTabScript;
        if (items is not null && inSections && ItemName != "Premium_Button" && items.OpenPanelName == "Character_Button"
            && GuardHolds(items))
            return;
        if (items is not null && inSections && ItemName is not ("Premium_Button" or "Gun_Button") && items.OpenPanelName == "Gun_Button"
            && GuardHolds(items))
            return;
        if (Handler is { } handler)
        {
            if (items?.itemsTabScript.OrNull() is { } itemsTab)
                itemsTab.isDefault = isDefault;
            handler.ItemClick(ItemName);
        }
        if (items is { OpenPanelName: "Gun_Button" } && ParentCategory is WeaponsManager.PrimaryCategory or WeaponsManager.SecondaryCategory
            && PlayerEquipPanel.IsEquip(ItemName) && WeaponsManager.instance.OrNull() is { } weapons)
            weapons.LastSelectedGunName = ItemName;
        SetButtonSelected();
        ChangeItemsSelection();
    }

    /// <summary>Leaving a section with chosen things not worn opens the equip prompt, and the click waits for it.</summary>
    bool GuardHolds(ItemsManager items)
    {
        if (items.playerEquipScript.OrNull() is not { } equip || !equip.IsAllSelectedItemEquiped(items.OpenPanelName, true))
            return false;
        equip.ClickedCategory = ItemName;
        return true;
    }

    public static void ChangeItemsSelection() => OnChangeSelection?.Invoke();

    public void SetButtonSelected()
    {
        ColorBlinkSrarted = false;
        var weapons = WeaponsManager.instance.OrNull();
        if (weapons is not null && weapons.isWeaponLock(unLocLevel, ItemName))
        {
            locked = true;
            if (ImageComponent.Exists())
                ImageComponent.Color = LockedColor;
        }
        else if (ImageComponent.Exists())
            ImageComponent.Color = SelectedFaceColor;
        if (ButtonImage.Exists())
            ButtonImage.Color = SelectedImageColor;
        isButtonSelected = true;
        if (ButtonText.Exists())
            ButtonText.Color = SelectedTextColor;
        chekBoxMark.OrNull()?.SetActive(true);
        childFillListPanel.OrNull()?.FillItemsList(locked ? "" : ItemName);
        foreach (var other in tabButtonList)
            if (other != this && other.Exists() && other.ItemName != ItemName && (other.OptionEmploy.Length == 0 || other.OptionEmploy == OptionEmploy))
                other.SetButtonDefault();
    }

    public void SetButtonDefault()
    {
        if (ImageComponent.Exists())
            ImageComponent.Color = DefaultFaceColor;
        if (ButtonImage.Exists())
            ButtonImage.Color = DefaultImageColor;
        isButtonSelected = false;
        if (ButtonText.Exists())
            ButtonText.Color = DefaultTextColor;
        chekBoxMark.OrNull()?.SetActive(false);
        CallBackToTheMap();
    }

    /// <summary>Shows the price state and gives the price: a tag with the number, the get-free tag, or owned.</summary>
    public int SetPrice()
    {
        var price = GameManager.instance.OrNull()?.GetPrice(ItemName) ?? 0;
        TabPricePanel.OrNull()?.SetActive(price > 0);
        TabGetFreePanel.OrNull()?.SetActive(price == -1);
        if (price == 0)
            isPurchased = true;
        if (price > 0 && TabPriceText.Exists())
        {
            TabPriceText.Text = price.ToString(System.Globalization.CultureInfo.InvariantCulture) + CoinGlyph;
            TabPriceText.Color = IsItemOnSale(ItemName) ? SaleColor : Vector4.One;
        }
        return price;
    }

    public static bool IsItemOnSale(string itemName)
    {
        if (ItemsManager.instance.OrNull() is not { } items)
            return false;
        foreach (var sale in items.ItemsOnSale)
            if (sale.itemName == itemName)
                return true;
        return false;
    }

    public void SetEquiptImage(bool enable) => TabEqipImage.OrNull()?.SetActive(enable);

    /// <summary>An owned option of a worn item is worn at once.</summary>
    public void EquipSelectedItemIfParenPurhased()
    {
        if (!PlayerEquipPanel.IsEquip(ParentCategory) || !isPurchased || ItemsManager.instance.OrNull()?.playerEquipScript.OrNull() is not { } equip)
            return;
        equip.SetEquip(ItemName);
        equip.SetSpriteOnEquipedItem(ItemName);
    }

    /// <summary>Takes off every option of the same parent and kind that is not the selected one.</summary>
    public void UnEquipUnSelectedItemIfParenPurhased()
    {
        if (ItemsManager.instance.OrNull() is not { } items || items.playerEquipScript.OrNull() is not { } equip)
            return;
        foreach (var row in items.AllButtonsList)
            if (row.ParentCategory == ParentCategory && row.OptionEmploy == OptionEmploy && !row.isSelected)
                equip.SetUnEquip(row.buttonName);
    }
}
