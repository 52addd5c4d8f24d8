using Vexholt.Engine.Diagnostics;
using Vexholt.Engine.Platform;

namespace Vexholt.Desktop.Platform;

/// <summary>
/// The services of a desktop build. Analytics and reminders stay in the data folder; links go to the system's
/// opener. Rewarded ads are the game's own card (<see cref="DesktopAds"/>), attached to the world once it exists. The
/// desktop has no store review and needs no ad consent: both requests are written to the local events file and
/// answered at once (<see cref="LocalReview"/>, <see cref="DesktopAds.RequestConsent"/>).
/// </summary>
static class DesktopServices
{
    /// <summary>
    /// <paramref name="screenSize"/> reads the drawable's size when asked; <paramref name="clipboard"/> takes a text
    /// to share and says whether it could.
    /// </summary>
    public static Services Create(string dataFolder, Log log, Func<PixelSize>? screenSize = null, Func<string, bool>? clipboard = null,
        bool pretendMobile = false, bool offline = false, WallClock? clock = null)
    {
        clock ??= WallClock.System();
        var file = new AnalyticsLogFile(dataFolder, log);
        var analytics = new LocalAnalytics(file, clock);
        return new Services
        {
            Ads = new DesktopAds(file, clock),
            Analytics = analytics,
            Events = analytics,
            Review = new LocalReview(file, clock),
            Reminders = new LocalReminders(file, clock, log),
            Share = new ClipboardShare(clipboard, log),
            Links = new SystemLinks(log),
            App = new DesktopAppFacts(pretendMobile, offline, screenSize),
            Clock = clock,
        };
    }
}
