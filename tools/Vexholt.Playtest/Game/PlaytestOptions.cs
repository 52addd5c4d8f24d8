namespace Vexholt.Playtest.Game;

/// <summary>The options every command takes.</summary>
sealed record PlaytestOptions
{
    /// <summary>The game's data folder; null for a fresh temporary one, removed afterwards.</summary>
    public string? DataDirectory { get; init; }

    public ulong Seed { get; init; } = 1;

    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;

    /// <summary>Show a real window and run at the display's pace.</summary>
    public bool Window { get; init; }

    /// <summary>The platform says it is a phone.</summary>
    public bool Mobile { get; init; }

    /// <summary>The platform says there is no connection.</summary>
    public bool Offline { get; init; }

    public bool Verbose { get; init; }
}
