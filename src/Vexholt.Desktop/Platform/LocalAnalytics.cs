/*
 * Turns analytics calls into records and appends them to the log file, stamped with the clock's
 * UTC time. The public methods differ only in the record they build; all end in the private
 * Append, so the file and the time are touched in one place.
 */
using Vexholt.Engine.Platform;

namespace Vexholt.Desktop.Platform;

/// <summary>Both analytics services on the desktop: every event goes to the local log file and nowhere else.</summary>
sealed class LocalAnalytics(AnalyticsLogFile file, WallClock clock) : IGameAnalytics, IEventAnalytics
{
    /// <summary>
    /// Nothing remembers an earlier call, so calling this twice writes two session starts.
    /// </summary>
    public void Initialise() => Append(new AnalyticsRecord("session", "start", []));

    public void Progression(ProgressionStatus status, string first, string? second = null) =>
        Append(AnalyticsRecord.Progression(status, first, second));

    public void Design(string name) => Append(AnalyticsRecord.Design(name));

    public void SetCohort(string value) => Append(AnalyticsRecord.Cohort(value));

    public void Ad(AdAction action, AdKind kind, string network, string placement, AdFailure failure = AdFailure.None) =>
        Append(AnalyticsRecord.Ad(action, kind, network, placement, failure));

    public void Error(ErrorSeverity severity, string message) => Append(AnalyticsRecord.Error(severity, message));

    public void Send(string name, params ReadOnlySpan<EventParameter> parameters) => Append(AnalyticsRecord.Event(name, parameters));

    void Append(AnalyticsRecord record) => file.Append(record, clock.UtcNow);
}
