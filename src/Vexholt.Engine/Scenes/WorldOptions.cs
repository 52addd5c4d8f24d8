using Vexholt.Engine.Diagnostics;
using Vexholt.Engine.Platform;
using Vexholt.Engine.Storage;

namespace Vexholt.Engine.Scenes;

public sealed class WorldOptions
{
    /// <summary>Seed of the one random source; the same seed and input give the same run.</summary>
    public ulong Seed { get; init; } = 1;

    public Log? Log { get; init; }

    /// <summary>The saved settings and progress; an in-memory store when not given.</summary>
    public KeyValueStore? Store { get; init; }

    /// <summary>The outside services; the recording versions when not given.</summary>
    public Services? Services { get; init; }

    /// <summary>
    /// Whether each frame first waits for a scene being prepared in the background. Frames that outrun the clock
    /// (tests, the headless game, playtests) wait, so a load lands on the same frame on every machine; a game paced by
    /// real time does not, so a load never stalls its picture.
    /// </summary>
    public bool WaitForLoads { get; init; } = true;
}
