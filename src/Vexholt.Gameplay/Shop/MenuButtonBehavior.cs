namespace Vexholt.Gameplay.Shop;

/// <summary>A category button.</summary>
public sealed class MenuButtonBehavior : TabButton;
