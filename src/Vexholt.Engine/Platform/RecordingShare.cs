namespace Vexholt.Engine.Platform;

/// <summary>Share for tests: records each text and answers with <see cref="Outcome"/>.</summary>
public sealed class RecordingShare : IShare
{
    readonly List<(string Subject, string Text, string ChooserTitle)> shared = [];

    public IReadOnlyList<(string Subject, string Text, string ChooserTitle)> Shared => shared;

    public ShareOutcome Outcome { get; set; } = ShareOutcome.Copied;

    public ShareOutcome ShareText(string subject, string text, string chooserTitle)
    {
        shared.Add((subject, text, chooserTitle));
        return Outcome;
    }
}
