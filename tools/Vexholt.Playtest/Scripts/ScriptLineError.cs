namespace Vexholt.Playtest.Scripts;

/// <summary>A bad line, with its number and text.</summary>
sealed class ScriptLineError(int line, string text, string message) : Exception(message)
{
    public int Line { get; } = line;
    public string Text { get; } = text;
}
