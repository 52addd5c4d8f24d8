namespace Vexholt.Engine.Platform;

/// <summary>For tests: a quit is only noted.</summary>
public sealed class RecordingLifetime : IAppLifetime
{
    public bool QuitRequested => QuitCount > 0;

    public int QuitCount { get; private set; }

    public void Quit() => QuitCount++;
}
