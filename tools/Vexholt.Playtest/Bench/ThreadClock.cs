using System.Runtime.InteropServices;

namespace Vexholt.Playtest.Bench;

/// <summary>The calling thread's processor time, where the system tells it (Linux); for the step's processor figure.</summary>
static partial class ThreadClock
{
    /// <summary>CLOCK_THREAD_CPUTIME_ID.</summary>
    const int ThreadCpuTime = 3;

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int GetTime(int clock, out TimeSpec time);

    /// <summary>A reader of nanoseconds, or null where there is none.</summary>
    public static Func<long>? Reader()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        try
        {
            return GetTime(ThreadCpuTime, out _) == 0 ? Nanoseconds : null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    static long Nanoseconds()
    {
        GetTime(ThreadCpuTime, out var t);
        return t.Seconds * 1_000_000_000 + t.Nanoseconds;
    }
}
