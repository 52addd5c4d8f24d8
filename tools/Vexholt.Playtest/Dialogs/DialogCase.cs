namespace Vexholt.Playtest.Dialogs;

/// <summary>
/// One dialog to open and leave: where it is (<see cref="Ready"/>, a button shown there), the button that opens it,
/// a button only the open dialog shows, and the one a pointer or finger leaves it by; a pad leaves by B. After it
/// has closed, <see cref="After"/> shows. A null <see cref="Open"/> is a dialog that opens by itself, or one
/// open already.
/// </summary>
sealed record DialogCase(string Name, string Ready, string? Open, string Shows, string Leave)
{
    /// <summary>The button shown once the dialog is left: where it was opened from, unless said.</summary>
    public string After => after ?? Ready;

    readonly string? after;

    public string? AfterLeaving { init => after = value; }

    /// <summary>Presses that lead from the last dialog to this one's place, by the device, before it is opened.</summary>
    public string[] Before { get; init; } = [];

    /// <summary>A level loaded first, its cut-scene skipped, as the map's tile would start it.</summary>
    public string? Level { get; init; }

    /// <summary>The pad opens it by this button rather than by walking the focus to <see cref="Open"/> (pause: Start).</summary>
    public string? PadOpen { get; init; }

    /// <summary>Whether the game must be running again once the dialog is left (a level's dialogs stop it).</summary>
    public bool Resumes { get; init; }
}
