using Vexholt.Engine.Platform;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Services;

namespace Vexholt.Desktop.Platform;

/// <summary>
/// The desktop's rewarded ads, with no network: the game's own card about itself, always ready once started and
/// never in test mode. Presenting puts the card over everything; it reports shown (with an impression worth
/// nothing), then the reward once when its countdown ends, then closed. A card closed early gives no reward.
/// </summary>
sealed class DesktopAds(AnalyticsLogFile? file = null, WallClock? clock = null) : IRewardedAds, IAdCardViewer
{
    World? world;
    Template? card;
    AdCard? showing;

    /// <summary>The world the cards are shown in and the card's template; until then every show fails.</summary>
    public void Attach(World world, Template card)
    {
        this.world = world;
        this.card = card;
    }

    public bool IsInitialised { get; private set; }

    /// <summary>Ready whenever no card is on screen: nothing has to be fetched.</summary>
    public bool IsReady => IsInitialised && !showing.Exists();

    public bool IsTestMode => false;

    public event Action? Initialised;
    public event Action? Loaded;
    public event Action? Shown;
    public event Action<string>? ShowFailed;
    public event Action? RewardEarned;
    public event Action<bool>? Closed;
    public event Action<AdImpression>? Impression;

    // The card is part of the game: it never fails to start or load, never grows old, and has nothing to click.
    public event Action<string>? InitialisationFailed { add { } remove { } }
    public event Action<string>? LoadFailed { add { } remove { } }
    public event Action? Expired { add { } remove { } }
    public event Action? Clicked { add { } remove { } }

    public void Initialise()
    {
        if (IsInitialised)
            return;
        IsInitialised = true;
        Initialised?.Invoke();
        Loaded?.Invoke();
    }

    public void Present()
    {
        if (world is null || card is null)
        {
            ShowFailed?.Invoke("there is no screen to show the card on");
            return;
        }
        if (showing.Exists())
        {
            ShowFailed?.Invoke("a card is on screen already");
            return;
        }
        var node = world.Create(card);
        if (node.GetInChildren<AdCard>() is not { } made)
        {
            node.Destroy();
            ShowFailed?.Invoke($"the template '{card.Name}' makes no card");
            return;
        }
        made.Viewer = this;
        showing = made;
    }

    /// <summary>No consent is needed for a card that collects nothing; the request is written to the local events file.</summary>
    public void RequestConsent(ConsentRequest request)
    {
        if (file is not null)
            file.Append(new AnalyticsRecord("consent", "request", [EventParameter.Of("answer", nameof(ConsentStatus.NotRequired))]),
                (clock ?? WallClock.System()).UtcNow);
        request.Completed?.Invoke(ConsentStatus.NotRequired);
    }

    void IAdCardViewer.CardShown()
    {
        Shown?.Invoke();
        Impression?.Invoke(new AdImpression(AdKind.Rewarded, 0, RevenueAccuracy.Exact));
    }

    void IAdCardViewer.CardWatched() => RewardEarned?.Invoke();

    void IAdCardViewer.CardClosed(bool watched)
    {
        showing = null;
        Closed?.Invoke(watched);
    }
}
