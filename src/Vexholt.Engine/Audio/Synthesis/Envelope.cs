namespace Vexholt.Engine.Audio.Synthesis;

/// <summary>
/// Attack, decay, sustain, release: rises linearly to 1 over the attack, falls exponentially towards the sustain
/// level over the decay, holds while the gate is open, then falls exponentially to silence over the release.
/// Times are seconds; "falls over" means to within 0.1 % (-60 dB).
/// </summary>
public sealed class Envelope : Signal
{
    const float SixtyDecibels = 6.9078f; // ln(1000)

    readonly float attackStep;
    readonly float decayFactor;
    readonly float releaseFactor;
    readonly float sustain;
    readonly long gateSamples;
    long sample;
    float value;

    public Envelope(float attack, float decay, float sustain, float release, float gate)
    {
        // Worked out sample by sample: a straight rise, then each sample a fixed fraction of the way to the target,
        // which is the exponential fall without an exponential per sample.
        attackStep = attack > 0f ? 1f / (attack * AudioFormat.SampleRate) : 1f;
        decayFactor = MathF.Exp(-SixtyDecibels / (MathF.Max(decay, 1e-4f) * AudioFormat.SampleRate));
        releaseFactor = MathF.Exp(-SixtyDecibels / (MathF.Max(release, 1e-4f) * AudioFormat.SampleRate));
        this.sustain = Math.Clamp(sustain, 0f, 1f);
        gateSamples = float.IsPositiveInfinity(gate) ? long.MaxValue : (long)(MathF.Max(gate, 0f) * AudioFormat.SampleRate);
    }

    /// <summary>A struck sound: an attack, then an exponential fall to silence over <paramref name="decay"/>.</summary>
    public static Envelope Strike(float attack, float decay) => new(attack, decay, 0f, decay, float.PositiveInfinity);

    bool rising = true;

    protected override void Generate(Span<float> output, long block)
    {
        for (var i = 0; i < output.Length; i++, sample++)
        {
            if (sample >= gateSamples)
                value *= releaseFactor;
            else if (rising)
            {
                value += attackStep;
                if (value >= 1f)
                {
                    value = 1f;
                    rising = false;
                }
            }
            else
                value = sustain + (value - sustain) * decayFactor;
            output[i] = value;
        }
    }
}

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
