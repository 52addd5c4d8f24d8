namespace Vexholt.Gameplay.Shop;

/// <summary>The rows of the free-packs section: coins, health, armour.</summary>
public sealed class PremiumTab : FillList;
