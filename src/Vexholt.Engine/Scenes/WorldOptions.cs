using Vexholt.Engine.Diagnostics;

namespace Vexholt.Engine.Scenes;

public sealed class WorldOptions
{
    /// <summary>Seed of the one random source; the same seed and input give the same run.</summary>
    public ulong Seed { get; init; } = 1;

    public Log? Log { get; init; }
}
