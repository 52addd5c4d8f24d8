namespace Vexholt.Engine.Platform;

public sealed class RecordingShare : IShare
{
    readonly List<(string Subject, string Text, string ChooserTitle)> shared = [];

    public IReadOnlyList<(string Subject, string Text, string ChooserTitle)> Shared => shared;

    public void ShareText(string subject, string text, string chooserTitle) => shared.Add((subject, text, chooserTitle));
}
