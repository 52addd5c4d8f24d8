namespace Vexholt.Gameplay.Shop;

/// <summary>The categories column of the open section.</summary>
public sealed class MenuItemsTab : FillList;
