using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Players;
using Vexholt.Gameplay.Shop;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Gameplay.Game;

public sealed partial class GameManager
{
    /// <summary>The gun the menu hand tutorial walks the player through buying.</summary>
    public const string TutorialGun = "AK47";

    /// <summary>The ammunition bought with it during the tutorial, for a token price.</summary>
    public const string TutorialAmmo = "AssaultRifleAmmo500forTutorial";

    public const int TutorialAmmoPrice = 1;

    /// <summary>
    /// The price of an item in coins: above 0 costs that much, 0 is owned or free, -1 is free for a video; an item the
    /// list does not know costs 0. While the menu hand tutorial runs, its gun is priced so that the player can always
    /// buy it and keeps exactly one coin.
    /// </summary>
    public int GetPrice(string itemName)
    {
        var listed = priceReader.priceList.TryGetValue(itemName, out var record) ? record.price : 0;
        if (!isShowButtonsTutorial)
            return listed;
        if (itemName == TutorialAmmo)
            return TutorialAmmoPrice;
        if (itemName != TutorialGun || IsItemBoughtOnPrefs(TutorialGun))
            return listed;
        if (MyPlayerSettings.instance.OrNull() is not { } settings || settings.PlayerCoins >= listed)
            return listed;
        // With no coin, or with a single coin (whose price would come out as 0, which means owned), the balance is
        // raised first; otherwise the price is cut to the balance less one.
        if (settings.PlayerCoins <= 1)
        {
            settings.PlayerCoins = listed + 1;
            World.Store.SetInt(StoreKeys.PlayerCoins, settings.PlayerCoins);
            World.Store.Save();
            ItemsManager.instance.OrNull()?.playerInfoPanelScript.OrNull()?.UpdatePanel();
            return listed;
        }
        return settings.PlayerCoins - 1;
    }

    /// <summary>Whether an item is lent for this level.</summary>
    public bool isTryFree(string itemName) => TryFreeItemsList.Contains(itemName);

    /// <summary>Ends every loan: lent items are unequipped and the clothes are dressed from the stored marks again.</summary>
    public void ClearTryFreeItems()
    {
        var clothes = ClothesManager.instance.OrNull();
        foreach (var item in TryFreeItemsList)
        {
            World.Store.Delete(StoreKeys.Equiped(item));
            EquipedList[item] = false;
            clothes?.ClothesObjectsIsActiveList.Remove(item);
        }
        playerEquip.OrNull()?.FillEquipClotheList();
        TryFreeAmmoList.Clear();
        TryFreeItemsList.Clear();
    }
}
