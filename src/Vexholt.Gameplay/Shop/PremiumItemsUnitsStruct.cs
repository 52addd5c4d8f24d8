namespace Vexholt.Gameplay.Shop;

/// <summary>One unit of a premium pack or of a coin reward: what is given and how much.</summary>
public record struct PremiumItemsUnitsStruct(PremiumItemsUnitsStruct.ItemEnum ItemName, int Count, string CountText = "")
{
    public enum ItemEnum
    {
        Coins = 0,
        Health = 1,
        Armor = 2,
    }
}
