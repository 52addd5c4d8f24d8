namespace Vexholt.Engine.Audio.Synthesis;

/// <summary>
/// Attack, decay, sustain, release: rises linearly to 1 over the attack, falls exponentially towards the sustain
/// level over the decay, holds while the gate is open, then falls exponentially to silence over the release.
/// Times are seconds; "falls over" means to within 0.1 % (-60 dB).
/// </summary>
public sealed class Envelope(float attack, float decay, float sustain, float release, float gate) : Signal
{
    const float SixtyDecibels = 6.9078f; // ln(1000)

    float released = -1f;

    /// <summary>A struck sound: an attack, then an exponential fall to silence over <paramref name="decay"/>.</summary>
    public static Envelope Strike(float attack, float decay) => new(attack, decay, 0f, decay, float.PositiveInfinity);

    protected override void Generate(Span<float> output, long block)
    {
        for (var i = 0; i < output.Length; i++)
        {
            var t = TimeAt(block, i);
            if (t < gate)
            {
                output[i] = released = Held(t);
                continue;
            }
            if (released < 0f)
                released = Held(gate);
            output[i] = released * MathF.Exp(-SixtyDecibels * (t - gate) / MathF.Max(release, 1e-4f));
        }
    }

    float Held(float t)
    {
        if (t < attack)
            return t / attack;
        var fall = MathF.Exp(-SixtyDecibels * (t - attack) / MathF.Max(decay, 1e-4f));
        return sustain + (1f - sustain) * fall;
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
    }

    /// <summary>Even ratios per second: how pitch and cutoff glides sound natural. Both ends above 0.</summary>
    public static Sweep Exponential(float from, float to, float seconds, float delay = 0f) => new(from, to, seconds, delay, true);

    public static Sweep Linear(float from, float to, float seconds, float delay = 0f) => new(from, to, seconds, delay, false);

    protected override void Generate(Span<float> output, long block)
    {
        for (var i = 0; i < output.Length; i++)
        {
            var u = Math.Clamp((TimeAt(block, i) - delay) / seconds, 0f, 1f);
            output[i] = exponential ? from * MathF.Pow(to / from, u) : from + (to - from) * u;
        }
    }
}
