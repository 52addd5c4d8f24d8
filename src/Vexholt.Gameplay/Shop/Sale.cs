namespace Vexholt.Gameplay.Shop;

/// <summary>A sale mark on the shop hub: the item's price tag is tinted, and the buy panel shows the saving.</summary>
public sealed class Sale
{
    public enum Price
    {
        sale = 0,
        save = 1,
    }

    public string itemName = "";

    /// <summary>The saving shown on the buy panel's badge, in percent.</summary>
    public int percent;

    public int price;
}
