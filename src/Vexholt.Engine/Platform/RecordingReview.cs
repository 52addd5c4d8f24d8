namespace Vexholt.Engine.Platform;

/// <summary>
/// The review service for tests and for platforms without one. Requests stay pending until a test answers them,
/// unless <see cref="AnswerAtOnce"/> is set, in which case tickets come at once and launches end without error.
/// </summary>
public sealed class RecordingReview : IStoreReview
{
    readonly List<string> calls = [];

    public IReadOnlyList<string> Calls => calls;

    public bool AnswerAtOnce { get; set; }

    public PendingResult<ReviewTicket?>? LastTicketRequest { get; private set; }
    public PendingResult<int>? LastLaunch { get; private set; }

    public PendingResult<ReviewTicket?> RequestTicket()
    {
        calls.Add("request");
        LastTicketRequest = new PendingResult<ReviewTicket?>();
        if (AnswerAtOnce)
            LastTicketRequest.Complete(new ReviewTicket());
        return LastTicketRequest;
    }

    public PendingResult<int> Launch(ReviewTicket? ticket)
    {
        calls.Add(ticket is null ? "launch without ticket" : "launch");
        LastLaunch = new PendingResult<int>();
        if (AnswerAtOnce)
            LastLaunch.Complete(0);
        return LastLaunch;
    }
}
