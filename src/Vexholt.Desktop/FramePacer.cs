using System.Diagnostics;
using static SDL.SDL3;

namespace Vexholt.Desktop;

/// <summary>Measures real frame time and holds the loop to a frame cap, on top of vertical sync.</summary>
sealed class FramePacer
{
    /// <summary>Frames a second the loop never exceeds when the game sets no rate of its own and vertical sync waits.</summary>
    public const int SyncedCap = 240;

    /// <summary>Frames a second when nothing waits for the display and it does not tell its rate.</summary>
    public const int UnsyncedCap = 60;

    readonly Stopwatch clock = Stopwatch.StartNew();
    long lastTicks;

    /// <summary>Real seconds since the previous call.</summary>
    public float NextDelta()
    {
        var now = clock.ElapsedTicks;
        var delta = (now - lastTicks) / (double)Stopwatch.Frequency;
        lastTicks = now;
        return (float)delta;
    }

    /// <summary>The cap when the game has set none: a safety net over vertical sync, or the display's own rate without it.</summary>
    public static int DefaultCap(bool synced, float refreshRate) =>
        synced ? SyncedCap : refreshRate >= 30f ? (int)MathF.Round(refreshRate) : UnsyncedCap;

    /// <summary>Frames run and real seconds since the loop began.</summary>
    public long Frames { get; private set; }

    public double Seconds => clock.Elapsed.TotalSeconds;

    /// <summary>Sleeps out what is left of this frame's share of a second at <paramref name="framesPerSecond"/>.</summary>
    public void Wait(int framesPerSecond)
    {
        Frames++;
        if (framesPerSecond <= 0)
            return;
        var target = Stopwatch.Frequency / (double)framesPerSecond;
        var spent = clock.ElapsedTicks - lastTicks;
        var left = target - spent;
        if (left > 0)
            SDL_DelayPrecise((ulong)(left * 1e9 / Stopwatch.Frequency));
    }
}
