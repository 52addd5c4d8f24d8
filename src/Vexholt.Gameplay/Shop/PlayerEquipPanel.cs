/*
 * Decides which shop things are worn and keeps the equip buttons in step. SetEquipButton derives
 * the button from the selected item; EquipButtonClick wears it, takes it off, or opens a buy
 * prompt when part of the choice is unbought. Worn state is held in the store and in
 * GameManager.EquipedList, and Mark writes both. IsAllSelectedItemEquiped guards the leaving of a
 * section and prices the unworn choices. The rows of AllButtonsList form a tree by name: a row's
 * ParentCategory is the buttonName of its parent.
 */
using Vexholt.Engine.Audio;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Ui;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Gameplay.Shop;

/// <summary>
/// The shop's equip panel: Equip for an owned or lent item, the Equipped badge for a worn one, Not-equipped for one
/// to buy; and the guard that asks, when a section is left, whether the chosen things should be worn.
/// </summary>
public sealed class PlayerEquipPanel : Component
{
    /// <summary>Seconds after an equip before the Equipped badge shows.</summary>
    public const float BadgeDelay = 0.2f;

    public Button? EquipButton, EquipedButton, NotEquipedButton;
    public Label? EquipButtonText, EquippedText, NotEquippedText;
    public Template? buyAndequipCanvasTemplate, EquipCanvasTemplate;
    public BuyAndEquipPanel? buyAndequipCanvas;
    public EquipPanelCanvas? equipPanelCanvas;

    /// <summary>The section the player clicked while chosen things were not worn.</summary>
    public string ClickedCategory = "";

    public AudioClip? EquipClickSound, ClotheEquipSound;

    /// <summary>The chosen but unworn things of the section being left, with their prices.</summary>
    public readonly Dictionary<string, int> noEquipedPrice = new(StringComparer.Ordinal);

    /// <summary>The packs sold with those things (pack, its gun), charged with them as the buy panel would.</summary>
    public readonly List<(string Pack, string Gun, int Price)> noEquipedPacks = [];

    /// <summary>The player dropped the choice in the prompt: the next section change goes through unasked.</summary>
    public bool passGuardOnce;

    /// <summary>The next equip is a try-free loan's: nothing is remembered for it.</summary>
    public static bool isTryFreeEquip;

    /// <summary>
    /// Both events are static and outlive this panel, so OnDisable must remove exactly what is
    /// added here; otherwise a disabled panel would still be called.
    /// </summary>
    protected override void OnEnable()
    {
        TabButton.OnChangeSelection += SetEquipButton;
        SettingsPanel.OnTranslateAction += SetTranslate;
    }

    protected override void OnDisable()
    {
        TabButton.OnChangeSelection -= SetEquipButton;
        SettingsPanel.OnTranslateAction -= SetTranslate;
    }

    protected override void OnStart()
    {
        // The click goes to the manager's playerEquipScript, looked up at that moment; without a
        // manager it does nothing.
        EquipButton?.Clicked.Add(() => ItemsManager.instance.OrNull()?.playerEquipScript.OrNull()?.EquipButtonClick());
        SetTranslate();
    }

    /// <summary>
    /// A name that was never marked counts as not worn, and so does every name while there is no
    /// GameManager.
    /// </summary>
    public static bool IsEquip(string ItemName) =>
        GameManager.instance.OrNull() is { } game && game.EquipedList.TryGetValue(ItemName, out var on) && on;

    public void SetEquip(string ItemName) => Mark(ItemName, true);

    public void SetUnEquip(string ItemName) => Mark(ItemName, false);

    /// <summary>
    /// The store is written even without a GameManager, the list only with one. Nothing is
    /// committed here: EquipButtonClick calls Save once after all its marks.
    /// </summary>
    void Mark(string name, bool on)
    {
        World.Store.SetBool(StoreKeys.Equiped(name), on);
        if (GameManager.instance.OrNull() is { } game)
            game.EquipedList[name] = on;
    }

    static string Selected => ItemsManager.instance.OrNull()?.itemsTabScript.OrNull()?.SelectedItemName ?? "";

    public bool IsButtonEquip() => Selected.Length > 0 && IsEquip(Selected);

    static void Show(Component? part, bool on) => part.OrNull()?.Node.SetActive(on);

    /// <summary>
    /// The worn test comes first, so a worn item shows the badge whatever its price. Otherwise a
    /// price of 0 or a running loan shows Equip, while a price of 250, or -1 for an ad, shows
    /// Not-equipped. With no item selected all three are hidden.
    /// </summary>
    public void SetEquipButton()
    {
        var game = GameManager.instance.OrNull();
        var item = Selected;
        if (IsButtonEquip())
        {
            Show(EquipedButton, true);
            Show(EquipButton, false);
            Show(NotEquipedButton, false);
        }
        else if (item.Length > 0 && (game?.GetPrice(item) == 0 || game?.isTryFree(item) == true))
        {
            Show(EquipButton, true);
            // EquipButtonClick switches the button off; without this it would reappear but not
            // respond.
            if (EquipButton.Exists())
                EquipButton.Interactable = true;
            if (EquipButtonText.Exists())
                EquipButtonText.Text = LocalizationManager.instance.OrNull()?.Equip;
            Show(EquipedButton, false);
            Show(NotEquipedButton, false);
        }
        else
        {
            Show(NotEquipedButton, item.Length > 0);
            Show(EquipButton, false);
            Show(EquipedButton, false);
        }
    }

    /// <summary>
    /// True when the item or one of its selected options has a price other than 0, so -1 counts as
    /// unbought too. An owned gun with a selected attachment at 300 gives true; with only an
    /// ammunition pack at 300 it gives false, because packs are left out.
    /// </summary>
    bool HoldsUnbought(ItemsManager items, GameManager game)
    {
        var item = Selected;
        if (game.GetPrice(item) != 0)
            return true;
        foreach (var row in items.AllButtonsList)
            if (row.ParentCategory == item && row.isSelected && row.OptionEmploy is not ("Grenades" or "Ammo") && game.GetPrice(row.buttonName) != 0)
                return true;
        return false;
    }

    /// <summary>
    /// A clip that is not set is replaced by the common button sound.
    /// </summary>
    static void Play(AudioClip? clip)
    {
        if (SoundManager.instance.OrNull() is { } sound)
            sound.PlayOneShot(clip ?? sound.ButtonClickSound, 1f);
    }

    /// <summary>
    /// Wears the selected item, or takes off a worn one and puts the default in its place. The
    /// sounds come before the checks, so a click is heard even when it only opens the prompt or
    /// changes nothing.
    /// </summary>
    public void EquipButtonClick()
    {
        Play(EquipClickSound);
        Play(ClotheEquipSound);
        if (ItemsManager.instance.OrNull() is not { } items || GameManager.instance.OrNull() is not { } game || items.itemsTabScript.OrNull() is not { } itemsTab)
            return;
        var item = Selected;
        // A worn default cannot be taken off, since there is nothing to put in its place.
        if (IsEquip(item) && itemsTab.isDefault)
            return;
        // A loan may be worn unbought. Anything else with an unbought part ends here: the prompt
        // opens if its template is set, and nothing is marked as worn.
        if (HoldsUnbought(items, game) && !isTryFreeEquip && !game.isTryFree(item))
        {
            if (buyAndequipCanvasTemplate.Exists())
            {
                buyAndequipCanvas = World.Create(buyAndequipCanvasTemplate).Get<BuyAndEquipPanel>();
                buyAndequipCanvas?.Node.SetActive(true);
                buyAndequipCanvas?.OpenPanel();
            }
            return;
        }
        // The button stays off until ShowEquipped picks its state after BadgeDelay, so a quick
        // second click does not undo the first.
        if (EquipButton.Exists())
            EquipButton.Interactable = false;
        Show(EquipButton, false);
        var weapons = WeaponsManager.instance.OrNull();
        if (IsEquip(item))
        {
            SetUnEquip(item);
            foreach (var fallback in itemsTab.tabButtonActiveList.ToArray())
                if (fallback.isDefault)
                {
                    // The default is unmarked first so that the nested EquipButtonClick takes the
                    // wearing branch. With A worn and D the default, A is unmarked, D is clicked
                    // to become the selection, and the nested call marks D. Were D still marked,
                    // that call would return early or take it off.
                    SetUnEquip(fallback.ItemName);
                    fallback.ButtonClick();
                    EquipButtonClick();
                }
        }
        else
        {
            // The item's selected options become worn and its other options do not. DefaultGunName
            // is never unmarked here or in the card loop below.
            foreach (var row in items.AllButtonsList)
            {
                if (row.ParentCategory != item)
                    continue;
                if (row.isSelected)
                {
                    SetEquip(row.buttonName);
                    SetSpriteOnEquipedItem(row.buttonName);
                }
                else if (row.buttonName != weapons?.DefaultGunName)
                    SetUnEquip(row.buttonName);
            }
            // Only one card of the column stays worn: the chosen one is marked, the others lose
            // both mark and picture.
            foreach (var card in itemsTab.tabButtonActiveList)
            {
                if (card.ItemName == item)
                {
                    SetEquip(item);
                    card.SetEquiptImage(true);
                    // The flag covers a single equip and is used up here. For a loan LastEquiped
                    // is not written, so the item remembered for the category remains the one worn
                    // before.
                    if (isTryFreeEquip)
                        isTryFreeEquip = false;
                    else
                        World.Store.SetString(StoreKeys.LastEquiped(card.ParentCategory), item);
                    // The null check applies to both categories, because the or belongs to the
                    // pattern. Cards of other categories leave LastSelectedGunName alone.
                    if (card.ParentCategory is WeaponsManager.PrimaryCategory or WeaponsManager.SecondaryCategory && weapons is not null)
                        weapons.LastSelectedGunName = item;
                }
                else if (card.ItemName != weapons?.DefaultGunName)
                {
                    SetUnEquip(card.ItemName);
                    card.SetEquiptImage(false);
                }
            }
            itemsTab.UpdateNavigation();
            items.optionsTabScript.OrNull()?.UpdateNavigation();
        }
        switch (items.buyItemsPanelScript.OrNull()?.SelectedItemCategoryTag)
        {
            case "Guns":
                items.gunSpecificationsPanelScript.OrNull()?.UpdateGunSpecificationsInfoPanel();
                break;
            case "Grenades":
                items.gunSpecificationsPanelScript.OrNull()?.UpdateGrenadeSpecificationsInfoPanel();
                break;
            default:
                Play(ClotheEquipSound);
                break;
        }
        items.buyItemsPanelScript.OrNull()?.UpdateBuyPanel();
        StartRoutine(ShowEquipped());
        // Commits the marks and remembered names written above in one go.
        World.Store.Save();
        game.playerEquip.OrNull()?.StoreActiveClotheObjectsToList();
        // Focus goes to the first column that has buttons: options, then items, then sections.
        var navigation = items.buttonsNavigation.OrNull();
        if (items.optionsTabScript.OrNull() is { tabButtonActiveList.Count: > 0 } options)
            navigation?.SelectButton(options.tabButtonActiveList);
        else if (itemsTab.tabButtonActiveList.Count > 0)
            navigation?.SelectButton(itemsTab.tabButtonActiveList);
        else if (items.mainTabScript.OrNull() is { tabButtonList.Count: > 0 } sections)
            navigation?.SelectButton(sections.tabButtonList);
        // Uses the name read at the start, so it still refers to the item clicked even after a
        // default has taken its place.
        if (item == ItemsManager.UnlockOfferGun && World.Find("MiniGunButton")?.Get<TabButton>() is { } miniGun)
            miniGun.ButtonClick();
    }

    IEnumerator<Wait> ShowEquipped()
    {
        yield return Wait.Seconds(BadgeDelay);
        SetEquipButton();
    }

    /// <summary>
    /// Leaving a section: the chosen things not worn are gathered with their prices. When there are any, the equip
    /// prompt opens, offering to wear them (or to buy and wear them), and the section change waits for it.
    /// </summary>
    public bool IsAllSelectedItemEquiped(string parenCategory, bool showPopUp)
    {
        // A result of false lets the section change go on; true means the prompt is open and the
        // change must wait. The pass is spent by this one call.
        if (passGuardOnce)
        {
            passGuardOnce = false;
            return false;
        }
        if (parenCategory.Length == 0 || ItemsManager.instance.OrNull() is not { } items || GameManager.instance.OrNull() is not { } game)
            return false;
        // Emptied before each count. With showPopUp false they are still filled, and only the
        // prompt is left out.
        noEquipedPrice.Clear();
        noEquipedPacks.Clear();
        // Walks three levels of the same flat list: the section's categories, the selected items
        // of each, and the selected options of each item.
        foreach (var category in items.AllButtonsList)
        {
            if (category.ParentCategory != parenCategory)
                continue;
            foreach (var item in items.AllButtonsList)
            {
                if (item.Tag.Length == 0 || item.ParentCategory != category.buttonName || !item.isSelected)
                    continue;
                // TryAdd fails for a name already gathered, so neither the item nor its pack is
                // charged twice. A pack is added only when it costs coins.
                if (!IsEquip(item.buttonName) && noEquipedPrice.TryAdd(item.buttonName, BuyItemsPanel.ItemPrice(game, item.buttonName))
                    && BuyItemsPanel.PackSoldWith(game, item.buttonName, World.Store) is { } pack && game.GetPrice(pack) > 0)
                    noEquipedPacks.Add((pack, item.buttonName, game.GetPrice(pack)));
                // Runs for a worn item too: a new attachment on a gun already worn must still
                // bring up the prompt. Ammunition is skipped here, as packs are counted in
                // noEquipedPacks.
                foreach (var option in items.AllButtonsList)
                    if (option.ParentCategory == item.buttonName && option.isSelected && !IsEquip(option.buttonName) && option.OptionEmploy != "Ammo")
                        noEquipedPrice.TryAdd(option.buttonName, game.GetPrice(option.buttonName));
            }
        }
        if (!showPopUp || noEquipedPrice.Count == 0 || !EquipCanvasTemplate.Exists())
            return false;
        var sum = 0;
        // The -1 of an ad item must not lower the sum: prices of 200, 0 and -1 with a pack at 50
        // give 250.
        foreach (var price in noEquipedPrice.Values)
            sum += Math.Max(0, price);
        foreach (var pack in noEquipedPacks)
            sum += pack.Price;
        equipPanelCanvas = World.Create(EquipCanvasTemplate).Get<EquipPanelCanvas>();
        if (equipPanelCanvas is null)
            return false;
        equipPanelCanvas.Node.SetActive(true);
        // Category and sum are filled in before OpenPanel, so the prompt has them from the moment
        // it opens.
        equipPanelCanvas.Category = parenCategory;
        equipPanelCanvas.calculatedPrice = sum;
        equipPanelCanvas.OpenPanel();
        // Prices are whole coins, so a sum below 1 leaves nothing to pay and the prompt offers
        // only to wear the things.
        if (sum < 1)
            equipPanelCanvas.SetEquipButton();
        else
            equipPanelCanvas.SetBuyButton();
        return true;
    }

    /// <summary>In the clothes section, the item's card takes the picture of the colour worn.</summary>
    public void SetSpriteOnEquipedItem(string OptionButtonName)
    {
        if (ItemsManager.instance.OrNull() is not { OpenPanelName: "Character_Button" } items)
            return;
        // Option buttons are found by the option's name with Button appended: HighTops_Red becomes
        // HighTops_RedButton. An option that is not in the column leaves the card's picture
        // unchanged.
        var option = items.optionsTabScript.OrNull()?.GetTabButton(OptionButtonName + "Button");
        if (option is null || items.itemsTabScript.OrNull() is not { } itemsTab)
            return;
        foreach (var card in itemsTab.tabButtonActiveList)
            if (card.ItemName == option.ParentCategory)
            {
                if (card.ButtonImage.Exists() && option.ButtonImage.Exists())
                    card.ButtonImage.Sprite = option.ButtonImage.Sprite;
                break;
            }
    }

    public void SetTranslate()
    {
        var texts = LocalizationManager.instance.OrNull();
        if (EquipButtonText.Exists())
            EquipButtonText.Text = texts?.Equip;
        if (EquippedText.Exists())
            EquippedText.Text = texts?.Equipped + " <voffset=6><size=60%>" + CheckGlyph;
        if (NotEquippedText.Exists())
            NotEquippedText.Text = texts?.NotEquipped;
    }

    /// <summary>The check glyph after "Equipped".</summary>
    public string CheckGlyph = "";
}
