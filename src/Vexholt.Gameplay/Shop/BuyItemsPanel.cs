/*
 * Works out what the selected item and its options cost and shows the matching part of the shop
 * panel. A change of selection runs UpdateBuyPanel, which calls CalculatePrice to fill the price
 * fields and lists, sets the buttons from them and ends in WhichPanelShow. BuyButtonClick later
 * charges and grants from those same fields, so they must match what the player sees. Locked guns
 * take a separate path that hides the buttons and skips the calculation. The static ItemPrice and
 * PackSoldWith hold the special prices and packs of the tutorial and the unlock offer.
 */
using System.Globalization;
using System.Numerics;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;
using Vexholt.Gameplay.Ui;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Gameplay.Shop;

/// <summary>
/// The shop's buy panel: the total of the selected item and its priced options, Buy and Get-free, and the block of
/// the open category's kind (gun, grenade or clothes).
/// </summary>
public sealed partial class BuyItemsPanel : Component
{
    /// <summary>Totals up to this many coins may be paid with a rewarded ad's coins instead.</summary>
    public const int GetFreeLimit = 100;

    /// <summary>Seconds after a purchase until the panel shows the new state; Buy waits for it.</summary>
    public const float RefreshDelay = 0.5f;

    /// <summary>
    /// The labels, buttons and nodes below may be left unset: Show, Text and the Exists checks skip
    /// a missing one, so the rest of the panel still works.
    /// </summary>
    public Label? PanelNameText, BuyButtonText, GetFreeButtonText;
    public Template? NoCoinsPanelCanvasTemplate;
    public Button? BuyButton, GetFreeButton, TryFreeButton;
    public Node? GunPanel;
    public Image? GunPanelImage;
    public Node? AmmoPanel;
    public Label? LodautText, AmmoCountText, AmmoText, AmmoTypeText;
    public Node? AmmoSaleBGImage;
    public Label? AmmoSaleText;
    public Node? GrenadePanel, GrenadeCountBGImage;
    public Label? GrenadeNameText, GrenadeCountText;
    public Node? GrenadeSaleBGImage;
    public Label? GrenadeSaleText;
    public Node? ClothesPanel;
    public Label? ClothesPanelText, LockedText, LockedInfoText;
    public Node? LockImage;

    /// <summary>The coin glyph put after every price.</summary>
    public string CoinGlyph = "";

    public Node? NoCoinsPanelCanvas;
    /// <summary>
    /// The number of selected options that are not ammunition; Loadouts prints it.
    /// </summary>
    public int SelectLodautCount;
    /// <summary>
    /// True when at least one selected option is priced -1, which lets Get-free appear even with a
    /// total of 0.
    /// </summary>
    public bool isGetFreeItemSelected;
    /// <summary>
    /// The sum of the selected options and included packs, without the item's own price.
    /// </summary>
    public int SelectItemOptionsPrice;
    /// <summary>
    /// The item's listed price as GetPrice gives it, without the tutorial cut, so it can differ
    /// from the price that goes into the total.
    /// </summary>
    public int SelectItemPrice;
    /// <summary>
    /// The amount BuyButtonClick takes. It is set by CalculatePrice alone and goes stale when the
    /// selection changes without a new calculation.
    /// </summary>
    public int calculatedPrice;
    /// <summary>
    /// The names to grant: the item itself if its price is not 0, then its selected options,
    /// including those priced -1.
    /// </summary>
    public readonly List<string> selectedItemsList = [];
    public bool isAmmoItemSelected;
    /// <summary>
    /// WhichPanelShow knows "Guns", "Grenades" and "Clothes"; with another value it leaves the
    /// blocks as they were.
    /// </summary>
    public string SelectedItemCategoryTag = "";

    /// <summary>A purchase was made and the panel has not shown its result yet; Buy does nothing until then.</summary>
    public bool isRefreshPending;

    protected override void OnEnable()
    {
        // Both events belong to their types and outlive this panel, so each handler added here
        // must be removed in OnDisable, or a disabled panel would go on being updated.
        TabButton.OnChangeSelection += UpdateBuyPanel;
        SettingsPanel.OnTranslateAction += SetTranslate;
    }

    protected override void OnDisable()
    {
        TabButton.OnChangeSelection -= UpdateBuyPanel;
        SettingsPanel.OnTranslateAction -= SetTranslate;
    }

    protected override void OnStart()
    {
        // The lambda drops the bool that BuyButtonClick returns, which BuyAndEquipPanel needs but
        // a click handler does not.
        BuyButton?.Clicked.Add(() => BuyButtonClick());
        GetFreeButton?.Clicked.Add(FreeButtonClick);
        SetTranslate();
    }

    static ItemsManager? Items => ItemsManager.instance.OrNull();

    static string SelectedItem => Items?.itemsTabScript.OrNull()?.SelectedItemName ?? "";

    static void Show(Node? node, bool on) => node.OrNull()?.SetActive(on);

    static void Show(Component? part, bool on) => part.OrNull()?.Node.SetActive(on);

    static void Text(Label? label, string? text)
    {
        if (label.Exists())
            label.Text = text;
    }

    /// <summary>
    /// The kind is stored first because WhichPanelShow reads it. The total is not recalculated
    /// here.
    /// </summary>
    public void ShowSelectedItemCategoryPanels(string kind)
    {
        SelectedItemCategoryTag = kind;
        WhichPanelShow();
    }

    public void ShowWeaponName()
    {
        SelectItemPrice = GameManager.instance.OrNull()?.GetPrice(SelectedItem) ?? 0;
        Text(PanelNameText, Translated(Items?.itemsTabScript.OrNull()?.ParentCategory ?? ""));
    }

    /// <summary>The lock view is for guns only; anything else shows its price.</summary>
    bool ShowsLock() =>
        WeaponsManager.instance.OrNull() is { CurrentWeaponLocked: true } && Items is { OpenPanelName: "Gun_Button" } && SelectedItemCategoryTag == "Guns";

    public void UpdateBuyPanel()
    {
        TryFreeButton.OrNull()?.Node.SetActive(false);
        var texts = LocalizationManager.instance.OrNull();
        // The lock view returns before CalculatePrice, so no total is worked out for a locked gun,
        // and Buy and Get-free are hidden with it.
        if (ShowsLock())
        {
            // ShowsLock has just matched this instance as present, which is why the null check can
            // be waived.
            var weapons = WeaponsManager.instance!;
            Text(LockedInfoText, LockedInfo());
            Show(BuyButton, false);
            Show(GetFreeButton, false);
            Show(LodautText, false);
            Show(AmmoText, false);
            Show(AmmoPanel, false);
            Show(LockedText, true);
            Show(LockedInfoText, true);
            Show(LockImage, true);
            Show(GunPanel, true);
            if (GunPanelImage.Exists())
                GunPanelImage.Sprite = weapons.currentGunPreviewImage;
            Show(ClothesPanel, false);
            Items?.itemsTabScript.OrNull()?.UpdateNavigation();
            return;
        }
        Show(LockedText, false);
        Show(LockedInfoText, false);
        Show(LockImage, false);
        // This has to come before the lines below, which read the total and the ad-free flag it
        // sets.
        CalculatePrice(SelectedItem);
        var buy = calculatedPrice > 0;
        Show(BuyButton, buy);
        // Get-free stays hidden during the tutorial. Otherwise a total of 100 shows both Buy and
        // Get-free, 101 shows Buy alone, and 0 shows Get-free if an ad-free row is selected.
        var tutorial = GameManager.instance.OrNull()?.isShowButtonsTutorial == true;
        if (Items is { OpenPanelName: not ("Level_Select" or "Premium_Button") } items)
        {
            // This state serves the two navigation updates that follow; the rule after them sets
            // the button's final visibility.
            if (calculatedPrice > 0)
                Show(GetFreeButton, false);
            else if (isGetFreeItemSelected)
                Show(GetFreeButton, true);
            items.itemsTabScript.OrNull()?.UpdateNavigation();
            items.optionsTabScript.OrNull()?.UpdateNavigation();
        }
        // Rows free for an ad are got through Get-free too, alone or with a small total.
        Show(GetFreeButton, !tutorial && ((buy && calculatedPrice <= GetFreeLimit) || (!buy && isGetFreeItemSelected)));
        WhichPanelShow();
    }

    /// <summary>
    /// What an item costs in the shop now: its price, except the tutorial's gun, which is cut so that its token
    /// ammunition fits the balance too. The buy panel and the equip prompt both charge this.
    /// </summary>
    public static int ItemPrice(GameManager game, string item)
    {
        // A price of 0 or -1 is returned untouched, so an owned or ad-free gun does not get a
        // price from the tutorial rule.
        var price = game.GetPrice(item);
        return item == GameManager.TutorialGun && price > 0 ? TutorialGunPrice(game, price) : price;
    }

    /// <summary>The pack sold with a gun at this moment (the tutorial's, the unlock offer's) while it is not owned, or null.</summary>
    public static string? PackSoldWith(GameManager game, string gun, Engine.Storage.KeyValueStore store)
    {
        // Each pack needs its own flag, its own gun and no stored purchase of that gun. Once the
        // gun is bought the result is null and the pack is no longer added.
        if (game.isShowButtonsTutorial && gun == GameManager.TutorialGun && !store.GetBool(StoreKeys.Bought(gun)))
            return GameManager.TutorialAmmo;
        if (game.isShowUnlockWeaponPanel && gun == ItemsManager.UnlockOfferGun && !store.GetBool(StoreKeys.Bought(gun)))
            return ItemsManager.UnlockOfferAmmo;
        return null;
    }

    static int TutorialGunPrice(GameManager game, int listed)
    {
        if (!game.isShowButtonsTutorial || MyPlayerSettings.instance.OrNull() is not { } settings)
            return listed;
        // Say the gun is listed at 500 and the ammunition costs 50. A balance of 300 gives a gun
        // price of 250, so both together cost exactly 300. From 550 up the listed price is
        // affordable and stays. At 50 or less it stays too, since the cut would bring the gun to 0
        // or below.
        var total = listed + GameManager.TutorialAmmoPrice;
        return settings.PlayerCoins >= total || settings.PlayerCoins <= GameManager.TutorialAmmoPrice ? listed : settings.PlayerCoins - GameManager.TutorialAmmoPrice;
    }

    /// <summary>The packs that the tutorial and the unlock offer add to their gun: charged, and so granted.</summary>
    public readonly List<string> includedPacks = [];

    public void CalculatePrice(string item)
    {
        // The results of the last run are cleared first, because the rows below add to them one by
        // one.
        isGetFreeItemSelected = false;
        SelectItemOptionsPrice = 0;
        selectedItemsList.Clear();
        includedPacks.Clear();
        if (GameManager.instance.OrNull() is not { } game || Items is not { } items)
        {
            calculatedPrice = 0;
            return;
        }
        var itemPrice = ItemPrice(game, item);
        // A price of 0 means there is nothing left to buy, so the item stays off the list and is
        // not granted again.
        if (itemPrice != 0)
            selectedItemsList.Add(item);
        isAmmoItemSelected = false;
        SelectLodautCount = 0;
        var store = World.Store;
        // With no weapons manager the reserve counts as 0, so selected ammunition is not held
        // back.
        var reserve = WeaponsManager.instance.OrNull()?.currentGunAmmoCount ?? 0;
        foreach (var row in items.AllButtonsList)
        {
            // Rows without an OptionEmploy, and rows that belong to another item, have no part in
            // this total.
            if (row.OptionEmploy.Length == 0 || row.ParentCategory != item)
                continue;
            // While the tutorial or the offer runs, its pack is decided by PackSoldWith and not by
            // the row's selection. The row is passed over either way, so it cannot be counted a
            // second time as an ordinary option.
            if ((game.isShowButtonsTutorial && row.buttonName == GameManager.TutorialAmmo)
                || (game.isShowUnlockWeaponPanel && row.buttonName == ItemsManager.UnlockOfferAmmo))
            {
                if (PackSoldWith(game, item, store) == row.buttonName)
                    Include(game, row.buttonName);
                continue;
            }
            if (!row.isSelected)
                continue;
            // Ammunition the player did not click while the gun still has some is not offered; the rows after it still count.
            if (reserve > 0 && row.OptionEmploy == "Ammo" && row.buttonName != items.PlayerClickedOptionItem)
                continue;
            // An option priced 0 adds nothing and is not listed. One priced -1 is listed and sets
            // the ad flag, but leaves the sum alone.
            var price = game.GetPrice(row.buttonName);
            if (price == 0)
                continue;
            selectedItemsList.Add(row.buttonName);
            if (price == -1)
                isGetFreeItemSelected = true;
            else
                SelectItemOptionsPrice += price;
            if (row.OptionEmploy == "Ammo")
                isAmmoItemSelected = true;
            else
                SelectLodautCount++;
        }
        var total = SelectItemOptionsPrice;
        // A grenade's own price is left out because BuyConsumableItem grants the grenade along
        // with its first pack. For other kinds, a gun at 300 with options at 120 and 40 and one
        // ad-free row comes to 460.
        if (SelectedItemCategoryTag != "Grenades" && itemPrice > 0)
            total += itemPrice;
        calculatedPrice = total;
        Text(BuyButtonText, total.ToString(CultureInfo.InvariantCulture) + CoinGlyph);
    }

    /// <summary>
    /// A pack priced 0 or less is neither charged nor granted. The others go to includedPacks,
    /// apart from the selected rows, because no button has to be deselected after buying them.
    /// </summary>
    void Include(GameManager game, string pack)
    {
        var price = game.GetPrice(pack);
        if (price <= 0)
            return;
        SelectItemOptionsPrice += price;
        includedPacks.Add(pack);
        isAmmoItemSelected = true;
    }

    /// <summary>
    /// Gives the sale percentage of the option clicked last, or 0 when there is no total or no sale
    /// on it. It feeds the labels only; the total is not reduced by it.
    /// </summary>
    public int IsItemOnSale()
    {
        if (calculatedPrice <= 0 || Items is not { } items)
            return 0;
        var clicked = items.optionsTabScript.OrNull()?.clickedOptionButtonName ?? "";
        foreach (var sale in items.ItemsOnSale)
            if (sale.itemName == clicked)
                return sale.percent;
        return 0;
    }

    public string SetClothesText()
    {
        var text = "";
        if (Items?.optionsTabScript.OrNull() is not { } options)
            return text;
        // Empty texts leave no blank line: a row with Text1 and Text3 gives two lines. Text1 is
        // assigned and the others are appended, so a later row of the same name starts the text
        // over if it has a Text1.
        foreach (var row in options.itemsAndOptionsStruct)
        {
            if (row.buttonName != options.clickedOptionButtonName)
                continue;
            if (!string.IsNullOrEmpty(row.Text1))
                text = Translated(row.Text1) + " \n";
            if (!string.IsNullOrEmpty(row.Text2))
                text += Translated(row.Text2) + " \n";
            if (!string.IsNullOrEmpty(row.Text3))
                text += Translated(row.Text3) + " \n";
        }
        return text;
    }

    /// <summary>
    /// Draws from the fields as they stand and calculates no price, so after a change of selection
    /// CalculatePrice has to run first.
    /// </summary>
    public void WhichPanelShow()
    {
        var texts = LocalizationManager.instance.OrNull();
        var weapons = WeaponsManager.instance.OrNull();
        var sale = IsItemOnSale();
        var saleText = texts?.ShopSAVE + " " + sale.ToString(CultureInfo.InvariantCulture) + "%";
        switch (SelectedItemCategoryTag)
        {
            case "Guns":
                if (GunPanelImage.Exists())
                    GunPanelImage.Sprite = weapons?.currentGunPreviewImage;
                Show(AmmoText, false);
                if (isAmmoItemSelected)
                {
                    var count = Items?.optionsTabScript.OrNull()?.GetSelectedButtonCountValue() ?? 0;
                    Text(AmmoCountText, "+" + count.ToString(CultureInfo.InvariantCulture));
                    Text(AmmoTypeText, AmmoType());
                    Show(AmmoPanel, true);
                    Show(AmmoSaleBGImage, sale > 0);
                    Text(AmmoSaleText, saleText);
                }
                else
                    Show(AmmoPanel, false);
                // True when the gun costs nothing more and ammunition is the single thing listed.
                // The gun picture then gives way to the ammunition block; one more selected option
                // makes the list two long and brings the gun back.
                var ammoAlone = SelectItemPrice == 0 && isAmmoItemSelected && selectedItemsList.Count < 2;
                Show(GunPanel, !ammoAlone);
                Show(LodautText, !ammoAlone && SelectLodautCount > 0);
                Text(LodautText, Loadouts());
                Show(GrenadePanel, false);
                Show(ClothesPanel, false);
                break;
            case "Grenades":
                Show(AmmoText, false);
                Show(GunPanel, false);
                Show(AmmoPanel, false);
                Show(ClothesPanel, false);
                Show(GrenadePanel, true);
                Show(LodautText, false);
                Show(GrenadeSaleBGImage, sale > 0);
                Text(GrenadeSaleText, saleText);
                Text(GrenadeNameText, Translated(weapons?.currentGrenadeName ?? ""));
                var packs = Items?.optionsTabScript.OrNull()?.GetSelectedButtonCountValue() ?? 0;
                // Reads the state of the Buy button itself, so UpdateBuyPanel must have set that
                // button before it comes here. The count badge is hidden when there is nothing to
                // buy.
                var buyShows = BuyButton.Exists() && BuyButton.Node.ActiveSelf;
                Show(GrenadeCountBGImage, buyShows && packs != 0);
                Text(GrenadeCountText, packs.ToString(CultureInfo.InvariantCulture));
                break;
            case "Clothes":
                Show(GunPanel, false);
                Show(AmmoPanel, false);
                Show(GrenadePanel, false);
                Show(ClothesPanel, true);
                Show(LodautText, false);
                // Clothes put the item's own name in the title, replacing the category name that
                // SetTranslate and ShowWeaponName write there.
                Text(PanelNameText, Translated(SelectedItem));
                Text(ClothesPanelText, SetClothesText());
                break;
        }
    }

    /// <summary>
    /// The gun type is put in front of the word for ammunition in language code 0; other languages
    /// show the word alone.
    /// </summary>
    string AmmoType()
    {
        var texts = LocalizationManager.instance.OrNull();
        return texts?.GetLanguageCode() == 0 && WeaponsManager.instance.OrNull() is { } weapons
            ? GunTypeNames.Readable(weapons.currentGunType) + " " + texts.Ammo
            : texts?.Ammo ?? "";
    }

    string Loadouts() => "+ " + LocalizationManager.instance.OrNull()?.loadouts + " [ " + SelectLodautCount.ToString(CultureInfo.InvariantCulture) + " ]";

    /// <summary>The lock's explanation and the level that opens the gun, with a blank between them in every language.</summary>
    static string LockedInfo() =>
        LocalizationManager.instance.OrNull()?.LockedInfoText + " " + (WeaponsManager.instance.OrNull()?.CurrentUnlockLevel ?? 0).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A key without a translation is shown as it is, so a label does not go blank.
    /// </summary>
    static string Translated(string key)
    {
        var text = LocalizationManager.instance.OrNull()?.getTranslatedText(key);
        return string.IsNullOrEmpty(text) ? key : text;
    }

    public void SetTranslate()
    {
        var texts = LocalizationManager.instance.OrNull();
        Text(PanelNameText, Translated(Items?.itemsTabScript.OrNull()?.ParentCategory ?? ""));
        Text(AmmoTypeText, AmmoType());
        if (GetFreeButtonText.Exists())
        {
            GetFreeButtonText.FontSize = texts?.GetLanguageCode() == 0 ? 34 : 28;
            GetFreeButtonText.Text = texts?.GetFreeBuyPanel;
        }
        Text(LodautText, Loadouts());
        if (SelectedItemCategoryTag == "Clothes")
            Text(ClothesPanelText, SetClothesText());
        Text(LockedText, texts?.LockedText);
        Text(LockedInfoText, LockedInfo());
        // Comes last so that the texts that depend on the open category, such as the sale label,
        // the grenade name and the clothes title, are written in the new language too.
        WhichPanelShow();
    }

    static readonly Vector4 Opaque = new(0, 0, 0, 1);
}
