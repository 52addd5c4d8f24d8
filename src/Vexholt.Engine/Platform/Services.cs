namespace Vexholt.Engine.Platform;

/// <summary>
/// The outside services the game talks to, in one bundle on the world. A new bundle holds the recording versions
/// and a wall clock pinned to <see cref="TestEpoch"/>, so a test sets only what it looks at; the desktop host
/// builds its own.
/// </summary>
public sealed class Services
{
    /// <summary>Where a test's wall clock stands unless it moves it: a Monday noon, UTC.</summary>
    public static readonly DateTime TestEpoch = new(2026, 1, 5, 12, 0, 0, DateTimeKind.Utc);

    public Services()
    {
        var analytics = new RecordingAnalytics();
        Analytics = analytics;
        Events = analytics;
    }

    public IRewardedAds Ads { get; init; } = new RecordingAds();

    /// <summary>Progression, design, ad and error events.</summary>
    public IGameAnalytics Analytics { get; init; }

    /// <summary>Named events with parameters.</summary>
    public IEventAnalytics Events { get; init; }

    public IStoreReview Review { get; init; } = new RecordingReview();
    public IReminders Reminders { get; init; } = new RecordingReminders();
    public IShare Share { get; init; } = new RecordingShare();
    public ILinks Links { get; init; } = new RecordingLinks();
    public IAppFacts App { get; init; } = new SettableAppFacts();
    public WallClock Clock { get; init; } = WallClock.Fixed(TestEpoch);
}
