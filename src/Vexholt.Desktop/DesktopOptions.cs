namespace Vexholt.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed record DesktopOptions
{
    /// <summary>Where the player's store lives; null for the user's usual data folder.</summary>
    public string? DataDirectory { get; init; }

    public bool FullScreen { get; init; }

    /// <summary>Debug lines reach the log.</summary>
    public bool Verbose { get; init; }

    /// <summary>Window size, in window units, when it first opens.</summary>
    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;
}
