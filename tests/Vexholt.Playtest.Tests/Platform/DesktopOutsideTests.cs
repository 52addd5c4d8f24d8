/*
 * Checks that the desktop answers consent and review requests at once and writes them to the local
 * analytics file. Each test gets its own game on a temporary folder, already run for thirty
 * frames, and Events reads the log back as raw text.
 */
using Vexholt.Engine.Diagnostics;
using Vexholt.Engine.Platform;
using Vexholt.Playtest.Game;

namespace Vexholt.Playtest.Tests.Platform;

/// <summary>The desktop's answers to what only phones and stores offer, in the real game on the headless host.</summary>
public sealed class DesktopOutsideTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("vexholt-outside-test-").FullName;
    readonly HeadlessGame game;

    public DesktopOutsideTests()
    {
        game = new HeadlessGame(new PlaytestOptions { DataDirectory = folder }, new Log());
        for (var i = 0; i < 30; i++)
            game.RunFrame();
    }

    string Events() => File.ReadAllText(Path.Combine(folder, AnalyticsLogFile.FileName));

    [Fact]
    public void TheConsentRequestIsRecordedAndNeedsNoConsent()
    {
        // Read before the test makes a request of its own, so this entry comes from the game's
        // start.
        Assert.Contains("\"consent\"", Events());
        ConsentStatus? answer = null;
        // The answer starts as null and no frame is run, so the callback must have been called
        // before RequestConsent returned.
        game.World.Services.Ads.RequestConsent(new ConsentRequest(Completed: s => answer = s));
        Assert.Equal(ConsentStatus.NotRequired, answer);
    }

    [Fact]
    public void AReviewRequestIsRecordedAndAnsweredAtOnceWithNoInformation()
    {
        var request = game.World.Services.Review.RequestTicket();
        // No frame runs in between: the request must come back already done.
        Assert.True(request.IsDone);
        Assert.Null(request.Value);
        Assert.Contains("\"review\"", Events());
    }

    public void Dispose()
    {
        game.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
