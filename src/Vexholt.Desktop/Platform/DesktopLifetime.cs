using Vexholt.Engine.Platform;

namespace Vexholt.Desktop.Platform;

/// <summary>A quit asked for by the game; the host's loop sees it, saves and closes.</summary>
sealed class DesktopLifetime : IAppLifetime
{
    public bool QuitRequested { get; private set; }

    public event Action? Quitting;

    public void Quit()
    {
        if (QuitRequested)
            return;
        QuitRequested = true;
        Quitting?.Invoke();
    }
}
