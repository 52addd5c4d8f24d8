namespace Vexholt.Engine.Routines;

public enum WaitKind : byte
{
    Frame,
    Seconds,
    RealSeconds,
    EndOfFrame,
    Step,
    Routine,
}

/// <summary>What a routine waits for before it goes on. Every wait lasts at least one frame.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float seconds, Routine? other)
    {
        Kind = kind;
        Duration = seconds;
        Other = other;
    }

    public WaitKind Kind { get; }
    public float Duration { get; }
    public Routine? Other { get; }

    /// <summary>Until the next frame.</summary>
    public static Wait Frame => new(WaitKind.Frame, 0, null);

    /// <summary>Game seconds: stretched by the time scale, stopped at 0.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds, null);

    /// <summary>Real seconds: they pass while time is stopped.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds, null);

    /// <summary>Until drawing of this frame is done.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame, 0, null);

    /// <summary>Until after the next physics step; never while time is stopped.</summary>
    public static Wait Step => new(WaitKind.Step, 0, null);

    /// <summary>Until another routine has ended.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Routine, 0, routine);
}
