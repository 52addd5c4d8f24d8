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
    bool rising = true;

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
