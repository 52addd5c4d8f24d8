namespace Vexholt.Engine.Platform;

/// <summary>Ending the application as the player asked; the host saves the store and closes.</summary>
public interface IAppLifetime
{
    bool QuitRequested { get; }

    void Quit();
}
