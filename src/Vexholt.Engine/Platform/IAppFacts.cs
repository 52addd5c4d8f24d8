namespace Vexholt.Engine.Platform;

public enum AppPlatform
{
    Linux,
    Windows,
    MacOS,
    Android,
    IOS,
}

public enum Reachability
{
    /// <summary>No connection.</summary>
    None,

    /// <summary>Through a mobile data network, which may cost the player.</summary>
    Carrier,

    /// <summary>Through a local network.</summary>
    Local,
}

public readonly record struct PixelSize(int Width, int Height);

/// <summary>What the game may ask about the device and the build it runs in.</summary>
public interface IAppFacts
{
    AppPlatform Platform { get; }

    /// <summary>A phone or tablet: touch controls, a frame cap, a smaller resolution on small memory.</summary>
    bool IsMobile { get; }

    /// <summary>Running inside a development tool rather than as a player's build.</summary>
    bool IsEditor { get; }

    /// <summary>The game's version as players see it ("0.1.0").</summary>
    string Version { get; }

    /// <summary>The language the player's system is set to, as a two-letter code ("en", "ru", "pt").</summary>
    string SystemLanguage { get; }

    Reachability Internet { get; }

    int SystemMemoryMb { get; }

    /// <summary>The size of the screen, or of the window the game draws in, in pixels.</summary>
    PixelSize ScreenSize { get; }
}
