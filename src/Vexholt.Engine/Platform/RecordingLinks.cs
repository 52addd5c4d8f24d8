namespace Vexholt.Engine.Platform;

/// <summary>Links for tests: records what would have been opened, and refuses what the desktop would refuse.</summary>
public sealed class RecordingLinks : ILinks
{
    readonly List<string> opened = [];
    readonly List<string> refused = [];

    public IReadOnlyList<string> Opened => opened;
    public IReadOnlyList<string> Refused => refused;

    public bool Open(string link)
    {
        if (LinkPolicy.Check(link) is not { } allowed)
        {
            refused.Add(link);
            return false;
        }
        opened.Add(allowed);
        return true;
    }
}
