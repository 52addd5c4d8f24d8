namespace Vexholt.Engine.Scenes;

/// <summary>
/// Game time. Steps are a fixed 0.02 s of game time; frames advance by the real time passed times the scale.
/// Inside a step, <see cref="Now"/> is the step's time and <see cref="Delta"/> the step.
/// </summary>
public sealed class Clock
{
    public const float StepSeconds = 0.02f;

    /// <summary>Real seconds a single frame may account for; a longer stall is not caught up.</summary>
    public const float LongestFrame = 0.1f;

    float timeScale = 1f;
    double frameTime;
    double realTime;

    /// <summary>Scaled game seconds since the world began, as of this frame.</summary>
    public float FrameTime => (float)frameTime;

    /// <summary>Scaled game seconds of the last step begun.</summary>
    public float StepTime => (float)(Steps * (double)StepSeconds);

    public bool InStep { get; internal set; }

    /// <summary>Game seconds now: the step's time inside a step, the frame's otherwise.</summary>
    public float Now => InStep ? StepTime : FrameTime;

    /// <summary>Game seconds of this frame, or the step inside a step.</summary>
    public float Delta => InStep ? StepSeconds : FrameDelta;

    public float FrameDelta { get; private set; }

    /// <summary>Real seconds since the world began, unaffected by the time scale.</summary>
    public float RealNow => (float)realTime;

    public float RealDelta { get; private set; }

    /// <summary>Frames run so far.</summary>
    public long Frame { get; private set; }

    public long Steps { get; private set; }

    /// <summary>How far drawing lies between the last step and the next, 0 to 1.</summary>
    public float StepBlend => (float)Math.Clamp((frameTime - Steps * (double)StepSeconds) / StepSeconds, 0, 1);

    /// <summary>0 stops steps and scaled waits; it survives scene loads.</summary>
    public float TimeScale
    {
        get => timeScale;
        set => timeScale = float.IsFinite(value) ? Math.Max(0f, value) : 1f;
    }

    internal void BeginFrame(float realDelta)
    {
        realDelta = Math.Clamp(realDelta, 0f, LongestFrame);
        Frame++;
        RealDelta = realDelta;
        realTime += realDelta;
        FrameDelta = realDelta * timeScale;
        frameTime += (double)realDelta * timeScale;
    }

    /// <summary>Claims the next due step, if any.</summary>
    internal bool TryBeginStep()
    {
        if ((Steps + 1) * (double)StepSeconds > frameTime + 1e-9)
            return false;
        Steps++;
        InStep = true;
        return true;
    }

    internal void EndStep() => InStep = false;
}
