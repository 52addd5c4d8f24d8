namespace Vexholt.Playtest.Scripts;

/// <summary>A line that cannot be read or that failed when it ran; the message names no line, the report adds it.</summary>
sealed class ScriptError(string message) : Exception(message);
