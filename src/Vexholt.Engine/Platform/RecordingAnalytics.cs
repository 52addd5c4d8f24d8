/*
 * Turns calls from both analytics interfaces into flat records through the AnalyticsRecord
 * factories and appends them to one list, so progression, ad and named events keep their order
 * relative to each other.
 */
namespace Vexholt.Engine.Platform;

/// <summary>Both analytics services for tests: every call lands in <see cref="Records"/>, in order.</summary>
public sealed class RecordingAnalytics : IGameAnalytics, IEventAnalytics
{
    readonly List<AnalyticsRecord> records = [];

    public IReadOnlyList<AnalyticsRecord> Records => records;

    /// <summary>The records as text, for assertions that read like the event stream.</summary>
    public IReadOnlyList<string> Lines => records.ConvertAll(r => r.ToString());

    public bool Initialised { get; private set; }

    /// <summary>
    /// Sets only the flag and adds no record; the other methods do not check it, so calls made
    /// earlier are recorded too.
    /// </summary>
    public void Initialise() => Initialised = true;

    public void Progression(ProgressionStatus status, string first, string? second = null) =>
        records.Add(AnalyticsRecord.Progression(status, first, second));

    public void Design(string name) => records.Add(AnalyticsRecord.Design(name));

    public void SetCohort(string value) => records.Add(AnalyticsRecord.Cohort(value));

    public void Ad(AdAction action, AdKind kind, string network, string placement, AdFailure failure = AdFailure.None) =>
        records.Add(AnalyticsRecord.Ad(action, kind, network, placement, failure));

    public void Error(ErrorSeverity severity, string message) => records.Add(AnalyticsRecord.Error(severity, message));

    /// <summary>
    /// The factory copies the span into an array, because a span cannot be kept in a record after
    /// the call.
    /// </summary>
    public void Send(string name, params ReadOnlySpan<EventParameter> parameters) =>
        records.Add(AnalyticsRecord.Event(name, parameters));

    /// <summary>
    /// Empties the list that Records exposes, but leaves Initialised as it was.
    /// </summary>
    public void Clear() => records.Clear();
}
