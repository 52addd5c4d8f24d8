namespace Vexholt.Engine.Platform;

/// <summary>What the review service hands out before its flow can be launched; opaque to the game.</summary>
public sealed class ReviewTicket
{
}

/// <summary>The app store's in-app review flow: ask for a ticket, then launch the flow with it.</summary>
public interface IStoreReview
{
    /// <summary>Completes with a ticket, or null when the service has none to give.</summary>
    PendingResult<ReviewTicket?> RequestTicket();

    /// <summary>Completes with the flow's error code, 0 meaning none. Whether a window shows is the service's affair.</summary>
    PendingResult<int> Launch(ReviewTicket? ticket);
}
