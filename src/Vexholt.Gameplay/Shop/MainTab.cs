namespace Vexholt.Gameplay.Shop;

/// <summary>The sections column: level map, weapons, clothes, free packs.</summary>
public sealed class MainTab : FillList;
