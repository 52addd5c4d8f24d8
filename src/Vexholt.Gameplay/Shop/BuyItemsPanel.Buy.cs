/*
 * Charges the total that CalculatePrice left in the panel's fields and grants what it covers,
 * either for the player's own coins or after a rewarded ad. BuyButtonClick takes the coins, then
 * sends each listed name to BuyNonConsumable or BuyConsumableItem, saves, and refreshes the panel
 * after a delay. FreeButtonClick covers the screen and starts the ad; PayWithRewardCoins is the
 * step after it, granting the ad-free rows before it buys the rest through BuyButtonClick. Nothing
 * here works out a price, so the fields must be current when a purchase begins.
 */
using System.Numerics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;
using Vexholt.Gameplay.Services;
using Vexholt.Gameplay.Ui;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Gameplay.Shop;

// Paying: Buy, what it grants, and Get-free.
public sealed partial class BuyItemsPanel
{
    /// <summary>The rewarded-ad placement whose coins pay a small total.</summary>
    public const string Placement = "BuyItemsPanel";

    /// <summary>The stock a consumable's tag adds to, and the key it is stored under; grenades go by their own name.</summary>
    static readonly (string Tag, string Key)[] Stocks =
    [
        ("AssaultRifleAmmo", "AssaultRifleAmmo"),
        ("REDLaserAmmo", "LaserRedAmmo"),
        ("BLUELaserAmmo", "LaserBlueAmmo"),
        ("REDPlasmaAmmo", "PlasmaREDAmmo"),
        ("BLUEPlasmaAmmo", "PlasmaBlueAmmo"),
        ("MachineGunAmmo", "MachineGunAmmo"),
    ];

    /// <summary>Pays the total and grants what it pays for; false when the balance is short (or a purchase is still showing).</summary>
    public bool BuyButtonClick()
    {
        TabButton.PlayClick(World);
        // While a refresh is pending calculatedPrice may still hold the total just paid, so a
        // second click has to stop here or it could charge it again.
        if (isRefreshPending || MyPlayerSettings.instance.OrNull() is not { } settings || GameManager.instance.OrNull() is not { } game)
            return false;
        if (settings.PlayerCoins < calculatedPrice)
        {
            ShowNoCoinsPanel();
            return false;
        }
        // With no total, no included pack and no listed row there is nothing to grant, so the
        // caller is told that no purchase took place.
        if (calculatedPrice <= 0 && includedPacks.Count == 0 && selectedItemsList.Count == 0)
            return false;
        // The floor of zero keeps a negative total from adding coins to the balance.
        settings.PlayerCoins -= Math.Max(0, calculatedPrice);
        var store = World.Store;
        store.SetInt(StoreKeys.PlayerCoins, settings.PlayerCoins);
        // The loop walks a copy because CalculatePrice clears this list, and a recalculation set
        // off by a grant would otherwise break the enumeration.
        foreach (var name in selectedItemsList.ToArray())
        {
            // A price of -1 marks a row that is free for an ad. It is passed over here and granted
            // by GetRevardedItems, so paying coins for the other rows does not hand it out as
            // well.
            if (!game.priceReader.priceList.TryGetValue(name, out var record) || record.price == -1)
                continue;
            if (!record.consumable)
                BuyNonConsumable(name);
            else
                BuyConsumableAndDeselect(name);
        }
        // Included packs are charged in the total but are not in selectedItemsList, so they need
        // their own pass. Clearing the list afterwards keeps them from being granted twice on one
        // calculation.
        foreach (var pack in includedPacks.ToArray())
            BuyConsumableItem(pack);
        includedPacks.Clear();
        store.Save();

        var items = Items;
        if (SelectedItemCategoryTag == "Guns")
            items?.gunSpecificationsPanelScript.OrNull()?.UpdateGunSpecificationsInfoPanel();
        else if (SelectedItemCategoryTag == "Grenades")
            items?.gunSpecificationsPanelScript.OrNull()?.UpdateGrenadeSpecificationsInfoPanel();
        items?.playerInfoPanelScript.OrNull()?.UpdatePanel();
        Show(BuyButton, false);
        // Read again because the purchase may have changed the item's price, and WhichPanelShow
        // uses this field to decide whether ammunition is shown alone.
        SelectItemPrice = game.GetPrice(SelectedItem);
        var equip = items?.playerEquipScript.OrNull();
        equip?.SetEquipButton();
        // Buy has just been hidden, so the focus moves to Equip if that is visible, otherwise to
        // the option buttons.
        if (equip?.EquipButton is { } equipButton && equipButton.Node.ActiveInHierarchy)
            World.Ui.Focus(equipButton.Node);
        else if (items?.optionsTabScript.OrNull() is { } options)
            items.buttonsNavigation.OrNull()?.SelectButton(options.tabButtonActiveList);
        // Set before the routine starts, so that Buy is blocked for the whole of RefreshDelay.
        isRefreshPending = true;
        StartRoutine(UpdateBuyPanelDelayed());
        return true;
    }

    /// <summary>
    /// Grants the pack, then deselects its button on the options tab and its entry in the full
    /// button list. CalculatePrice counts selected rows from the full list, so a row left selected
    /// there would be charged again in the next total.
    /// </summary>
    void BuyConsumableAndDeselect(string name)
    {
        BuyConsumableItem(name);
        if (Items is not { } items || items.optionsTabScript.OrNull() is not { } options)
            return;
        foreach (var button in options.tabButtonList)
            if (button.ItemName == name)
            {
                button.SetButtonDefault();
                items.SetDeselectedOptionsButtonOnAllButtonsList(button.ParentCategory, button.ItemName);
            }
    }

    /// <summary>
    /// Lifts the block on Buy and, in the same step, recalculates the total, so the next click
    /// works with the new state.
    /// </summary>
    IEnumerator<Wait> UpdateBuyPanelDelayed()
    {
        yield return Wait.Seconds(RefreshDelay);
        isRefreshPending = false;
        UpdateBuyPanel();
    }

    /// <summary>An owned thing: stored as bought, priced 0, its buttons and its worn state follow.</summary>
    public void BuyNonConsumable(string item)
    {
        var game = GameManager.instance.OrNull();
        // The stored flag is what PackSoldWith checks for ownership, while the zero price below
        // makes CalculatePrice leave the item out of the total.
        World.Store.SetBool(StoreKeys.Bought(item), true);
        if (game is not null && game.priceReader.priceList.TryGetValue(item, out var record))
            record.price = 0;
        var items = Items;
        var equip = items?.playerEquipScript.OrNull();
        if (items?.optionsTabScript.OrNull() is { } options)
            foreach (var button in options.tabButtonList)
                if (button.ItemName == item)
                {
                    button.isPurchased = true;
                    button.SetPrice();
                    button.EquipSelectedItemIfParenPurhased();
                    // The option bought takes its kind over: a sibling worn before is taken off.
                    if (PlayerEquipPanel.IsEquip(button.ParentCategory))
                        button.UnEquipUnSelectedItemIfParenPurhased();
                }
        // The item may be a main item or an option of one, so both tabs are searched; a name
        // missing from one of them simply matches no button there.
        if (items?.itemsTabScript.OrNull() is { } itemsTab)
            foreach (var button in itemsTab.tabButtonActiveList)
                if (button.ItemName == item)
                {
                    button.SetPrice();
                    game?.TryFreeItemsList.Remove(item);
                    // Wearable items are also stored as the last one equipped in their category,
                    // so buying one records it as the current choice.
                    if (PlayerEquipPanel.IsEquip(item))
                        World.Store.SetString(StoreKeys.LastEquiped(button.ParentCategory), item);
                }
        // This flag makes PackSoldWith add the offer's pack to its gun, so it is dropped once the
        // gun is owned.
        if (item == ItemsManager.UnlockOfferGun && game is not null)
            game.isShowUnlockWeaponPanel = false;
        _ = equip;
    }

    /// <summary>
    /// Adds a pack's units to the stock the tag names: the stored reserve, never a lent gun's. The pack is the row of
    /// that name under <paramref name="gun"/>, by default the item shown.
    /// </summary>
    public void BuyConsumableItem(string name, string? gun = null)
    {
        if (GameManager.instance.OrNull() is not { } game || !game.priceReader.priceList.TryGetValue(name, out var record))
            return;
        // The same pack name can stand under several guns, so the count depends on the gun as well
        // as the name.
        var count = PackCount(name, gun ?? SelectedItem);
        var store = World.Store;
        var weapons = WeaponsManager.instance.OrNull();
        var specs = Items?.gunSpecificationsPanelScript.OrNull();
        foreach (var (tag, key) in Stocks)
        {
            if (record.tag != tag)
                continue;
            // The tag and the stored key can differ: a pack of 30 tagged REDPlasmaAmmo, with 20
            // already stored, writes 50 under PlasmaREDAmmo.
            var stock = store.GetInt(key) + count;
            store.SetInt(key, stock);
            if (weapons is not null && !game.isTryFree(weapons.currentGunName))
                weapons.currentGunAmmoCount = stock;
            if (specs?.MagazineCapacityText is { } line)
                StartRoutine(PlayerInfoPanel.ScaleAnimation(line.Node));
            MoveFocus();
            return;
        }
        // Grenade packs have no entry in Stocks because their key is built from the current
        // grenade's name. Without a WeaponsManager that name is unknown and nothing is added.
        if (record.tag == "Grenade" && weapons is not null)
        {
            weapons.CurrentGrenadeCount = store.GetInt(StoreKeys.GrenadeCount(weapons.currentGrenadeName)) + count;
            store.SetInt(StoreKeys.GrenadeCount(weapons.currentGrenadeName), weapons.CurrentGrenadeCount);
            // The grenade itself comes with its first pack.
            if (game.GetPrice(weapons.currentGrenadeName) > 0)
                BuyNonConsumable(weapons.currentGrenadeName);
            if (specs?.CountText is { } countText)
                StartRoutine(PlayerInfoPanel.ScaleAnimation(countText.Node));
        }
        MoveFocus();
    }

    /// <summary>The units of one pack: its own row's count under its item.</summary>
    static int PackCount(string name, string item)
    {
        // A count of 0 leaves the stock as it was. When no row matches both name and item, the
        // count of the button selected on the options tab is used instead.
        if (Items is not { } items)
            return 0;
        foreach (var row in items.AllButtonsList)
            if (row.buttonName == name && row.ParentCategory == item)
                return row.Count;
        return items.optionsTabScript.OrNull()?.GetSelectedButtonCountValue() ?? 0;
    }

    /// <summary>
    /// Tries Equip first, then the options, the items and the main sections, taking the first that
    /// has something to focus. With Equip hidden and no active options, for example, the focus
    /// lands in the item list.
    /// </summary>
    void MoveFocus()
    {
        if (Items is not { } items)
            return;
        if (items.playerEquipScript.OrNull()?.EquipButton is { } equip && equip.Node.ActiveInHierarchy)
        {
            World.Ui.Focus(equip.Node);
            return;
        }
        var navigation = items.buttonsNavigation.OrNull();
        if (items.optionsTabScript.OrNull() is { tabButtonActiveList.Count: > 0 } options)
            navigation?.SelectButton(options.tabButtonActiveList);
        else if (items.itemsTabScript.OrNull() is { tabButtonActiveList.Count: > 0 } itemsTab)
            navigation?.SelectButton(itemsTab.tabButtonActiveList);
        else if (items.mainTabScript.OrNull() is { tabButtonList.Count: > 0 } sections)
            navigation?.SelectButton(sections.tabButtonList);
    }

    /// <summary>Get-free: a rewarded ad's coins pay the total.</summary>
    public void FreeButtonClick()
    {
        // The black overlay goes up before the routine starts, so the shop is covered while the ad
        // is being prepared. It is also put in game.blackScreen, where code outside this panel can
        // reach it.
        TabButton.PlayClick(World);
        var game = GameManager.instance.OrNull();
        BlackScreen? overlay = null;
        if (game?.blackScreenCanvas is { } template)
        {
            overlay = World.Create(template).Get<BlackScreen>();
            game.blackScreen = overlay;
            if (overlay?.ScreenText is { } text)
                text.Text = LocalizationManager.instance.OrNull()?.Wait;
            if (overlay?.image is { } image)
                image.Color = new Vector4(0, 0, 0, 1);
        }
        StartRoutine(GetFreeRoutine(overlay));
    }

    IEnumerator<Wait> GetFreeRoutine(BlackScreen? overlay)
    {
        // The editor waits two seconds, other platforms a single frame.
        yield return World.Services.App.IsEditor ? Wait.Seconds(2) : Wait.Frame;
        if (AdsManager.instance.OrNull() is not { } ads)
        {
            // With no ads manager no ad will follow, so the overlay is removed here; otherwise the
            // player would be left behind an opaque screen.
            BlackScreen.Remove(overlay);
            yield break;
        }
        // The placement has to be set before ShowReward is called, so that the ad is requested
        // under this panel's name.
        ads.placementName = Placement;
        if (GameManager.instance.OrNull() is { } game)
            game.blackScreen = overlay;
        ads.ShowReward();
    }

    /// <summary>
    /// The ad's reward, after the front has added its coins: the rows free for an ad, then the purchase paid with
    /// the coins; with nothing to pay the coins are kept and stored.
    /// </summary>
    public void PayWithRewardCoins()
    {
        // The ad-free rows add nothing to the total, so granting them first leaves the amount to
        // pay unchanged. With a total of 80 and a balance of 90 after the reward, BuyButtonClick
        // leaves 10 and stores it.
        if (MyPlayerSettings.instance.OrNull() is not { } settings)
            return;
        if (isGetFreeItemSelected)
            GetRevardedItems();
        if (calculatedPrice > 0 && BuyButtonClick())
            return;
        // Reached when there is nothing to pay or the purchase was refused. BuyButtonClick stores
        // the balance only on success, so the reward coins have to be saved here.
        World.Store.SetInt(StoreKeys.PlayerCoins, settings.PlayerCoins);
        World.Store.Save();
        Items?.playerInfoPanelScript.OrNull()?.UpdatePanel();
        Items?.playerEquipScript.OrNull()?.SetEquipButton();
        UpdateBuyPanel();
    }

    /// <summary>Grants the rows that are free for an ad, once the ad was watched.</summary>
    public void GetRevardedItems()
    {
        if (GameManager.instance.OrNull() is not { } game)
            return;
        // The mirror of the loop in BuyButtonClick: only rows priced -1 pass, and no coins are
        // taken. A non-consumable gets the price 0 once granted, which keeps it out of a later
        // run.
        foreach (var name in selectedItemsList.ToArray())
        {
            if (!game.priceReader.priceList.TryGetValue(name, out var record) || record.price != -1)
                continue;
            if (!record.consumable)
                BuyNonConsumable(name);
            else
                BuyConsumableAndDeselect(name);
        }
        World.Store.Save();
        if (SelectedItemCategoryTag == "Guns")
            Items?.gunSpecificationsPanelScript.OrNull()?.UpdateGunSpecificationsInfoPanel();
        else if (SelectedItemCategoryTag == "Grenades")
            Items?.gunSpecificationsPanelScript.OrNull()?.UpdateGrenadeSpecificationsInfoPanel();
        Items?.playerInfoPanelScript.OrNull()?.UpdatePanel();
        Show(GetFreeButton, false);
        SelectItemPrice = game.GetPrice(SelectedItem);
    }

    /// <summary>The short-balance popup: where purchases are on, the one that leads to the free packs, else the free-coins offer.</summary>
    public void ShowNoCoinsPanel()
    {
        var game = GameManager.instance.OrNull();
        // If purchases are on but the popup's template is missing, the free-coins offer is tried
        // instead; with neither present nothing opens.
        if (game is { PurchaseEnabled: true } && NoCoinsPanelCanvasTemplate.Exists())
        {
            NoCoinsPanelCanvas = World.Create(NoCoinsPanelCanvasTemplate);
            NoCoinsPanelCanvas.SetActive(true);
            NoCoinsPanelCanvas.Get<NoEnoughCoinPanel>()?.OpenPanel();
        }
        else if (game?.GetFreeCoinsPanelCanvas is { } offer)
            GetFreeCoinsPanel2.Open(World, offer, GetFreeCoinsPanel2.PanelName.NoCoins);
    }
}
