using Vexholt.Playtest.Campaign.Hands;

namespace Vexholt.Playtest.Dialogs;

/// <summary>
/// One dialog to open and leave: where it is (<see cref="Ready"/>, a button shown there), the button that opens it,
/// a button only the open dialog shows, and the one a pointer or finger leaves it by; a pad leaves by B. After it
/// has closed, <see cref="After"/> shows. A null <see cref="Open"/> is a dialog that opens by itself, or one
/// open already; a null <see cref="Leave"/> is one that goes by itself, and is waited for.
/// </summary>
sealed record DialogCase(string Name, string Ready, string? Open, string Shows, string? Leave)
{
    /// <summary>The button shown once the dialog is left: where it was opened from, unless said.</summary>
    public string After => after ?? Ready;

    readonly string? after;

    public string? AfterLeaving { init => after = value; }

    /// <summary>Presses that lead from the last dialog to this one's place, by the device, before it is opened.</summary>
    public string[] Before { get; init; } = [];

    /// <summary>A level loaded first, its cut-scene skipped, as the map's tile would start it.</summary>
    public string? Level { get; init; }

    /// <summary>The level is played through by its route, by the device, and the dialog is what ends it.</summary>
    public bool PlayedThrough { get; init; }

    /// <summary>The pad opens it by this button rather than by walking the focus to <see cref="Open"/> (pause: Start).</summary>
    public string? PadOpen { get; init; }

    /// <summary>The map's hexagon of this scene opens it, pressed by the device, in place of a button.</summary>
    public string? OpenTile { get; init; }

    /// <summary>Presses on <see cref="Open"/> it takes to open (a hidden entry counts them).</summary>
    public int Presses { get; init; } = 1;

    /// <summary>Held by the device from the dialog's place until it opens.</summary>
    public Act? Hold { get; init; }

    /// <summary>The hero walks right by the device up to this x, then stands there until the dialog opens (among aliens, to die).</summary>
    public float? WalkTo { get; init; }

    /// <summary>Buttons pressed whenever they show while the dialog is waited for (an offer on the way, declined).</summary>
    public string[] Dismiss { get; init; } = [];

    /// <summary>The pad leaves by walking the focus to <see cref="Leave"/> and pressing A, not by B.</summary>
    public bool PadPressesLeave { get; init; }

    /// <summary>Real seconds the dialog may take to open, and to go by itself.</summary>
    public float Patience { get; init; } = 15;

    /// <summary>Whether the game must be running again once the dialog is left (a level's dialogs stop it).</summary>
    public bool Resumes { get; init; }

    /// <summary><see cref="Shows"/> names the dialog's own node, shown, as a toast has no button to tell it by.</summary>
    public bool ShowsPanel { get; init; }

    /// <summary>A device that has no way to it by the game's rules, and why; the case is told as skipped for it.</summary>
    public (Device Device, string Why)? NotBy { get; init; }
}
