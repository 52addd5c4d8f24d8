using Vexholt.Engine.Platform;

namespace Vexholt.Desktop.Platform;

/// <summary>
/// The desktop has no store review flow. Each request is written to the local events file, and the ticket request
/// answers at once with none, so the game neither launches a flow nor counts the player as asked.
/// </summary>
sealed class LocalReview(AnalyticsLogFile file, WallClock clock) : IStoreReview
{
    /// <summary>The launch's error code when there is no flow to launch.</summary>
    public const int NoReviewFlow = 1;

    public PendingResult<ReviewTicket?> RequestTicket()
    {
        file.Append(new AnalyticsRecord("review", "request", []), clock.UtcNow);
        return PendingResult<ReviewTicket?>.Done(null);
    }

    public PendingResult<int> Launch(ReviewTicket? ticket)
    {
        file.Append(new AnalyticsRecord("review", "launch", []), clock.UtcNow);
        return PendingResult<int>.Done(NoReviewFlow);
    }
}
