namespace Vexholt.Engine.Animation;

/// <summary>When a machine or timeline advances.</summary>
public enum AnimationUpdate : byte
{
    /// <summary>Once a frame, by the frame's game time: slowed and stopped with the time scale.</summary>
    Frame,

    /// <summary>Once a physics step, after the step's OnStep, by the step.</summary>
    Step,

    /// <summary>Once a frame, by real time: also runs, with its events, while time is stopped.</summary>
    Unscaled,
}
