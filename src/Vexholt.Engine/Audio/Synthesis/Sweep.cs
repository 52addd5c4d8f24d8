namespace Vexholt.Engine.Audio.Synthesis;

/// <summary>A glide from one value to another over some seconds, then held: pitch drops, filter sweeps, fades.</summary>
public sealed class Sweep : Signal
{
    readonly float from;
    readonly float to;
    readonly float seconds;
    readonly float delay;
    readonly bool exponential;

    Sweep(float from, float to, float seconds, float delay, bool exponential)
    {
        this.from = from;
        this.to = to;
        this.seconds = MathF.Max(seconds, 1e-4f);
        this.delay = delay;
        this.exponential = exponential && from > 0f && to > 0f;
        logRatio = this.exponential ? MathF.Log(to / from) : 0f;
    }

    readonly float logRatio;

    /// <summary>Even ratios per second: how pitch and cutoff glides sound natural. Both ends above 0.</summary>
    public static Sweep Exponential(float from, float to, float seconds, float delay = 0f) => new(from, to, seconds, delay, true);

    public static Sweep Linear(float from, float to, float seconds, float delay = 0f) => new(from, to, seconds, delay, false);

    protected override void Generate(Span<float> output, long block)
    {
        var first = TimeAt(block, 0);
        // Past its end (and before its start) a sweep is flat: one value for the block.
        if (first - delay >= seconds + SampleTime * BlockSize || first + SampleTime * BlockSize < delay)
        {
            output.Fill(first < delay ? from : to);
            return;
        }
        for (var i = 0; i < output.Length; i++)
        {
            var u = Math.Clamp((TimeAt(block, i) - delay) / seconds, 0f, 1f);
            output[i] = exponential ? from * MathF.Exp(logRatio * u) : from + (to - from) * u;
        }
    }
}
