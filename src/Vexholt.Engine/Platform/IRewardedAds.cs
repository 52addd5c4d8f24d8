namespace Vexholt.Engine.Platform;

/// <summary>
/// The rewarded-ad service: ads the player chooses to watch for a reward. One ad is presented at a time; the
/// service reports what happens through the events, always on the main thread.
/// </summary>
public interface IRewardedAds
{
    /// <summary>Starts the service; <see cref="Initialised"/> or <see cref="InitialisationFailed"/> follows.</summary>
    void Initialise();

    /// <summary>An ad is loaded and can be presented now.</summary>
    bool IsReady { get; }

    /// <summary>The service serves test ads (and the game may pretend ads are ready).</summary>
    bool IsTestMode { get; }

    /// <summary>Shows the ready ad; <see cref="Shown"/> or <see cref="ShowFailed"/> follows.</summary>
    void Present();

    /// <summary>Shows the consent form if the service requires consent.</summary>
    void RequestConsent(ConsentRequest request);

    event Action? Initialised;
    event Action<string>? InitialisationFailed;
    event Action? Loaded;
    event Action<string>? LoadFailed;
    event Action? Shown;
    event Action<string>? ShowFailed;

    /// <summary>The player watched long enough to earn the reward; once per completed ad.</summary>
    event Action? RewardEarned;

    /// <summary>The ad went away; true when it was watched to the end.</summary>
    event Action<bool>? Closed;

    /// <summary>A loaded ad grew too old to be shown.</summary>
    event Action? Expired;

    event Action? Clicked;
    event Action<AdImpression>? Impression;
}
