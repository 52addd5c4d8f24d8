using System.Numerics;
using Vexholt.Engine.Storage;

namespace Vexholt.Playtest.Scripts;

/// <summary>One line of a script, by its number (from 1) and its text as written.</summary>
abstract record ScriptCommand
{
    public int Line { get; init; }
    public string Source { get; init; } = "";
}

/// <summary>Seeds a store key before the game starts.</summary>
sealed record StoreCommand(string Key, StoreValue Value) : ScriptCommand;

/// <summary>Runs frames for this many real seconds, whatever the time scale.</summary>
sealed record WaitCommand(float Seconds) : ScriptCommand;

sealed record UntilSceneCommand(string Scene) : ScriptCommand;

sealed record UntilTextCommand(string Label) : ScriptCommand;

/// <summary>Runs frames until what <c>print state</c> shows meets the expectation.</summary>
sealed record UntilStateCommand(Expectation Expectation) : ScriptCommand;

/// <summary>Fails the line unless what <c>print state</c> shows now meets the expectation.</summary>
sealed record ExpectStateCommand(Expectation Expectation) : ScriptCommand;

/// <summary>Fails the line unless the stored value of <see cref="Key"/> (null when absent) meets the expectation.</summary>
sealed record ExpectStoreCommand(string Key, Expectation Expectation) : ScriptCommand;

/// <summary>Fails the line unless a shown label reads <see cref="Label"/>, or, with <see cref="Shown"/> false, none does.</summary>
sealed record ExpectTextCommand(string Label, bool Shown) : ScriptCommand;

sealed record LoadCommand(string Scene) : ScriptCommand;

enum ControlAction
{
    Hold,
    Release,

    /// <summary>Down and up before the next frame: the shortest press there is.</summary>
    Press,
}

sealed record ControlCommand(ControlAction Action, Control Control) : ScriptCommand;

/// <summary>A gamepad stick, -1..1 each way with y up.</summary>
sealed record StickCommand(bool Left, Vector2 Value) : ScriptCommand;

/// <summary>
/// Where a pointer goes: a pixel from the top left, or, with <see cref="Node"/>, the middle of the named node that a
/// press there reaches, moved by <see cref="Pixel"/> (right and down).
/// </summary>
sealed record PointerTarget(Vector2 Pixel, string? Node = null);

/// <summary>The mouse pointer moves to a pixel or onto a node.</summary>
sealed record PointCommand(PointerTarget At) : ScriptCommand;

/// <summary>A finger comes down at a pixel or on a node, or moves there when it is down already.</summary>
sealed record TouchCommand(int Finger, PointerTarget At) : ScriptCommand;

sealed record LiftCommand(int Finger) : ScriptCommand;

sealed record ClickCommand(string Node) : ScriptCommand;

/// <summary>The game quits normally and starts again on the same data folder.</summary>
sealed record RestartCommand : ScriptCommand;

/// <summary>Moves the wall clock by <see cref="By"/>, or sets it to <see cref="To"/>.</summary>
sealed record ClockCommand(TimeSpan By, DateTime? To) : ScriptCommand;

sealed record ShotCommand(string Path) : ScriptCommand;

/// <summary>A hit of <see cref="Damage"/> and <see cref="Push"/> on the first active node named <see cref="Node"/>, through its health collider.</summary>
sealed record HitCommand(string Node, int Damage, float Push) : ScriptCommand;

enum PrintWhat
{
    State,
    Store,
    Texts,
    Buttons,
}

sealed record PrintCommand(PrintWhat What, string? Key) : ScriptCommand;
