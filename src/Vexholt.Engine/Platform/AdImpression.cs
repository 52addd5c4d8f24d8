namespace Vexholt.Engine.Platform;

public enum AdKind
{
    Rewarded,
    Interstitial,
    Banner,
}

/// <summary>How far the reported revenue of an impression can be trusted.</summary>
public enum RevenueAccuracy
{
    /// <summary>The network keeps the figure to itself; the revenue reads 0.</summary>
    Undisclosed,
    Estimated,
    Exact,
}

/// <summary>One ad seen by the player, with what it earned (in the account's currency).</summary>
public readonly record struct AdImpression(AdKind Kind, double Revenue, RevenueAccuracy Accuracy);
