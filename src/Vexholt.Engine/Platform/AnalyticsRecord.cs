namespace Vexholt.Engine.Platform;

/// <summary>
/// One analytics call as a flat record, the same shape for every kind so that a test or a local log keeps them in
/// one list. Reads as <c>progression complete first=inside Level 1, second=OnSceneLoaded</c>,
/// <c>design Application.Quit</c>, <c>event level_complete level_index=4</c>.
/// </summary>
public sealed record AnalyticsRecord(string Kind, string Name, IReadOnlyList<EventParameter> Fields)
{
    public override string ToString() =>
        Fields.Count == 0 ? $"{Kind} {Name}" : $"{Kind} {Name} {string.Join(", ", Fields)}";

    public static AnalyticsRecord Progression(ProgressionStatus status, string first, string? second) =>
        new("progression", Lower(status), second is null
            ? [EventParameter.Of("first", first)]
            : [EventParameter.Of("first", first), EventParameter.Of("second", second)]);

    public static AnalyticsRecord Design(string name) => new("design", name, []);

    public static AnalyticsRecord Cohort(string value) => new("cohort", value, []);

    public static AnalyticsRecord Ad(AdAction action, AdKind kind, string network, string placement, AdFailure failure)
    {
        List<EventParameter> fields =
        [
            EventParameter.Of("kind", Lower(kind)),
            EventParameter.Of("network", network),
            EventParameter.Of("placement", placement),
        ];
        if (failure != AdFailure.None)
            fields.Add(EventParameter.Of("failure", Lower(failure)));
        return new("ad", Lower(action), fields);
    }

    public static AnalyticsRecord Error(ErrorSeverity severity, string message) =>
        new("error", Lower(severity), [EventParameter.Of("message", message)]);

    public static AnalyticsRecord Event(string name, ReadOnlySpan<EventParameter> parameters) =>
        new("event", name, parameters.ToArray());

    /// <summary>An enum value as it appears in records: its name with a small first letter.</summary>
    public static string Lower<T>(T value) where T : struct, Enum
    {
        var name = value.ToString();
        return char.ToLowerInvariant(name[0]) + name[1..];
    }
}
