namespace Vexholt.Engine.Platform;

public enum ConsentStatus
{
    Unknown,
    Required,
    NotRequired,
    Obtained,
}

/// <summary>
/// A request to show the ad service's consent form, which it shows only where the law requires consent.
/// <paramref name="PretendInEuropeanEconomicArea"/> is for testing the form from anywhere.
/// </summary>
public sealed record ConsentRequest(bool PretendInEuropeanEconomicArea = false, Action<ConsentStatus>? Completed = null);
