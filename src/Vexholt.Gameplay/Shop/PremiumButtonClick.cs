namespace Vexholt.Gameplay.Shop;

/// <summary>A row of the free-packs section.</summary>
public sealed class PremiumButtonClick : TabButton;
