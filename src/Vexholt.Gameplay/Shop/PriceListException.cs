namespace Vexholt.Gameplay.Shop;

/// <summary>The price list holds entries that could not be read; the message names each of them.</summary>
public sealed class PriceListException(string message) : Exception(message);
