namespace Vexholt.Gameplay.Shop;

/// <summary>
/// The price record of one item of the price list. A price above 0 costs that many coins, 0 means owned or free, and
/// -1 means free for watching a rewarded ad (never a sum of coins).
/// </summary>
public sealed class MyValue
{
    /// <summary>Coins; a purchase of an item that is not consumable sets it to 0 in place.</summary>
    public int price;

    /// <summary>The stock a consumable purchase adds to ("AssaultRifleAmmo", "Grenade" ...); any text for other items.</summary>
    public string tag = "";

    /// <summary>Ammunition and grenades can be bought again and again; everything else once.</summary>
    public bool consumable;

    public override string ToString() => $"{price} coins{(consumable ? ", consumable" : "")}, tag {tag}";
}
