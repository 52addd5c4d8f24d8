using Vexholt.Gameplay.Shop;

namespace Vexholt.Gameplay.Services;

/// <summary>
/// The rewards of the shop's rewarded offers, which only the shop can grant. The shop's hub registers itself in
/// <see cref="AdsManager.shopRewards"/> while the menu is loaded; the advertising front calls it when the player has
/// earned one, and grants nothing when no shop is there to take it.
/// </summary>
public interface IShopAdRewards
{
    /// <summary>The units of a free premium pack or of a free-coins offer ("Premium_Button").</summary>
    void SetPurchasedProduct(IReadOnlyList<PremiumItemsUnitsStruct> units);

    /// <summary>
    /// The buy panel's get-free button ("BuyItemsPanel"): the front has just added
    /// <see cref="AdsManager.BuyItemsPanelCoins"/> to the balance, unsaved; the buy panel pays for its selection with them.
    /// </summary>
    void BuyButtonClick();

    /// <summary>The try-free popup ("TryFreeButton"): the selected gun is lent for one level and equipped.</summary>
    void LendTryFree();

    /// <summary>A reward whose placement no screen claims: the buy panel hands out its rewarded items.</summary>
    void GetRevardedItems();
}
