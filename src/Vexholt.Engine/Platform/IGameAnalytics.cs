namespace Vexholt.Engine.Platform;

public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}

public enum AdAction
{
    Show,
    FailedShow,
}

public enum AdFailure
{
    None,

    /// <summary>The network had no ad to give.</summary>
    NoFill,

    /// <summary>The device has no connection.</summary>
    Offline,
}

public enum ErrorSeverity
{
    Info,
    Warning,
    Error,
    Critical,
}

/// <summary>
/// Progression and design analytics: how far players get and what they do, as short named events.
/// Fire and forget: a call never fails and never blocks.
/// </summary>
public interface IGameAnalytics
{
    void Initialise();

    /// <summary>A step of progress: <paramref name="first"/> is usually the level, <paramref name="second"/> a step inside it.</summary>
    void Progression(ProgressionStatus status, string first, string? second = null);

    /// <summary>Something the player did, by name ("Application.Quit", "RatePanelShow").</summary>
    void Design(string name);

    /// <summary>The player's cohort: one free text that every later event is grouped by.</summary>
    void SetCohort(string value);

    /// <summary>An ad shown or not shown, for a placement of the game.</summary>
    void Ad(AdAction action, AdKind kind, string network, string placement, AdFailure failure = AdFailure.None);

    void Error(ErrorSeverity severity, string message);
}
