namespace Vexholt.Engine.Platform;

/// <summary>
/// Rewarded ads for tests, and for a build with no ad network: nothing is ever ready unless a test says so.
/// Calls are written to <see cref="Calls"/>; the Notify methods play the service's side.
/// </summary>
public sealed class RecordingAds : IRewardedAds
{
    readonly List<string> calls = [];
    readonly List<ConsentRequest> consentRequests = [];

    public IReadOnlyList<string> Calls => calls;

    /// <summary>Consent requests not yet answered by <see cref="CompleteConsent"/>.</summary>
    public IReadOnlyList<ConsentRequest> ConsentRequests => consentRequests;

    public bool IsReady { get; set; }
    public bool IsTestMode { get; set; }

    public event Action? Initialised;
    public event Action<string>? InitialisationFailed;
    public event Action? Loaded;
    public event Action<string>? LoadFailed;
    public event Action? Shown;
    public event Action<string>? ShowFailed;
    public event Action? RewardEarned;
    public event Action<bool>? Closed;
    public event Action? Expired;
    public event Action? Clicked;
    public event Action<AdImpression>? Impression;

    public void Initialise() => calls.Add("initialise");

    /// <summary>Recorded; a presented ad is no longer ready.</summary>
    public void Present()
    {
        calls.Add("present");
        IsReady = false;
    }

    public void RequestConsent(ConsentRequest request)
    {
        calls.Add(request.PretendInEuropeanEconomicArea ? "consent eea" : "consent");
        consentRequests.Add(request);
    }

    /// <summary>Answers every waiting consent request.</summary>
    public void CompleteConsent(ConsentStatus status)
    {
        var waiting = consentRequests.ToArray();
        consentRequests.Clear();
        foreach (var request in waiting)
            request.Completed?.Invoke(status);
    }

    public void NotifyInitialised() => Initialised?.Invoke();
    public void NotifyInitialisationFailed(string reason) => InitialisationFailed?.Invoke(reason);

    public void NotifyLoaded()
    {
        IsReady = true;
        Loaded?.Invoke();
    }

    public void NotifyLoadFailed(string reason) => LoadFailed?.Invoke(reason);
    public void NotifyShown() => Shown?.Invoke();
    public void NotifyShowFailed(string reason) => ShowFailed?.Invoke(reason);
    public void NotifyRewardEarned() => RewardEarned?.Invoke();
    public void NotifyClosed(bool finished) => Closed?.Invoke(finished);

    public void NotifyExpired()
    {
        IsReady = false;
        Expired?.Invoke();
    }

    public void NotifyClicked() => Clicked?.Invoke();
    public void NotifyImpression(AdImpression impression) => Impression?.Invoke(impression);

    /// <summary>A whole watched ad as the service reports it: shown, impression, reward, closed.</summary>
    public void PlayWatchedAd(double revenue = 0.01)
    {
        NotifyShown();
        NotifyImpression(new AdImpression(AdKind.Rewarded, revenue, RevenueAccuracy.Estimated));
        NotifyRewardEarned();
        NotifyClosed(true);
    }
}
