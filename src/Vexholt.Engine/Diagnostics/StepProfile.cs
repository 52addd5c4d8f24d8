using System.Diagnostics;

namespace Vexholt.Engine.Diagnostics;

/// <summary>The parts of a step, in the order they run; physics is split into its own stages.</summary>
public enum StepPhase
{
    /// <summary>OnStart of components that became due.</summary>
    Starts,
    OnStep,
    Animation,
    /// <summary>Node changes pushed into bodies, rebinds and joints.</summary>
    Push,
    /// <summary>Forces, gravity, physics moves (swept) and platform carrying.</summary>
    Prepare,
    /// <summary>The simulation itself.</summary>
    Solve,
    /// <summary>Results written back into nodes.</summary>
    Pull,
    /// <summary>Solid contacts gathered from the simulation.</summary>
    Collisions,
    /// <summary>Trigger overlaps tested.</summary>
    Overlaps,
    /// <summary>Contact callbacks sent.</summary>
    Dispatch,
    Routines,
    /// <summary>Systems' work after the step's routines.</summary>
    After,
}

/// <summary>
/// Where the steps' time goes: <see cref="Stopwatch"/> ticks summed per <see cref="StepPhase"/>, and of OnStep, per
/// component kind; and the bytes each phase allocated. For measurements only: with no profile set on the world, the
/// step reads no clock for it.
/// </summary>
public sealed class StepProfile
{
    readonly long[] phases = new long[Enum.GetValues<StepPhase>().Length];
    readonly long[] bytes = new long[Enum.GetValues<StepPhase>().Length];
    readonly Dictionary<Type, long> kinds = [];
    long mark;
    long allocatedMark;
    long cpuMark;
    long cpuTotal;

    /// <summary>
    /// The calling thread's processor time in nanoseconds, when the host can read it. A step's wall time also holds
    /// the moments its thread waited for a core; this does not, so it stays comparable on a busy machine.
    /// </summary>
    public Func<long>? ThreadCpuNanoseconds { get; init; }

    /// <summary>Steps profiled so far.</summary>
    public int Steps { get; private set; }

    internal void BeginStep()
    {
        Steps++;
        mark = Stopwatch.GetTimestamp();
        allocatedMark = GC.GetAllocatedBytesForCurrentThread();
        if (ThreadCpuNanoseconds is { } cpu)
            cpuMark = cpu();
    }

    internal void EndStep()
    {
        if (ThreadCpuNanoseconds is { } cpu)
            cpuTotal += cpu() - cpuMark;
    }

    /// <summary>Mean processor milliseconds of a step's thread, or null when the host cannot read them.</summary>
    public double? MeanCpuMs => ThreadCpuNanoseconds is null || Steps == 0 ? null : cpuTotal / 1e6 / Steps;

    /// <summary>Books the time since the last mark to <paramref name="phase"/>.</summary>
    internal void Lap(StepPhase phase)
    {
        var now = Stopwatch.GetTimestamp();
        phases[(int)phase] += now - mark;
        mark = now;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        bytes[(int)phase] += allocated - allocatedMark;
        allocatedMark = allocated;
    }

    internal void AddKind(Type kind, long ticks) =>
        kinds[kind] = kinds.GetValueOrDefault(kind) + ticks;

    /// <summary>Mean milliseconds a step of one phase.</summary>
    public double MeanMs(StepPhase phase) => Steps == 0 ? 0 : phases[(int)phase] * 1000.0 / Stopwatch.Frequency / Steps;

    /// <summary>Mean bytes a step that one phase allocated.</summary>
    public double MeanBytes(StepPhase phase) => Steps == 0 ? 0 : bytes[(int)phase] / (double)Steps;

    /// <summary>The component kinds whose OnStep cost the most, with their mean milliseconds a step, dearest first.</summary>
    public IEnumerable<(string Kind, double Ms)> DearestKinds(int count) =>
        kinds.OrderByDescending(k => k.Value).Take(count)
            .Select(k => (k.Key.Name, Steps == 0 ? 0 : k.Value * 1000.0 / Stopwatch.Frequency / Steps));
}
