namespace Vexholt.Engine.Audio.Synthesis;

public enum FilterMode
{
    LowPass,
    HighPass,
    BandPass,
    Notch,
}

/// <summary>
/// A two-pole (12 dB an octave) resonant filter whose cutoff (Hz) and resonance may sweep as it runs. It is the
/// trapezoidal state-variable form of the biquad, which stays stable and quiet however fast the cutoff moves.
/// </summary>
public sealed class Filter(Signal input, FilterMode mode, Signal cutoff, Signal? resonance = null) : Signal
{
    /// <summary>Highest cutoff taken, a little under half the sample rate.</summary>
    const float Highest = AudioFormat.SampleRate * 0.45f;

    readonly Signal q = resonance ?? 0.707f;
    float ic1, ic2;

    // Coefficients are worked out again only when cutoff or resonance have moved by more than a hair, which a
    // held or slowly swept filter rarely does; the tangent is the costly part.
    float lastCutoff = -1f, lastQ = -1f;
    float g, k, a1, a2, a3;

    protected override void Generate(Span<float> output, long block)
    {
        var x = input.Pull(block);
        var fc = cutoff.Pull(block);
        var qs = q.Pull(block);
        for (var i = 0; i < output.Length; i++)
        {
            if (MathF.Abs(fc[i] - lastCutoff) > lastCutoff * 0.0005f || qs[i] != lastQ)
                Tune(fc[i], qs[i]);
            var v3 = x[i] - ic2;
            var v1 = a1 * ic1 + a2 * v3;
            var v2 = ic2 + a2 * ic1 + a3 * v3;
            ic1 = 2f * v1 - ic1;
            ic2 = 2f * v2 - ic2;
            output[i] = mode switch
            {
                FilterMode.LowPass => v2,
                FilterMode.HighPass => x[i] - k * v1 - v2,
                FilterMode.BandPass => v1 * k,
                _ => x[i] - k * v1,
            };
        }
    }

    void Tune(float cutoffHz, float resonanceQ)
    {
        lastCutoff = cutoffHz;
        lastQ = resonanceQ;
        g = MathF.Tan(MathF.PI * Math.Clamp(cutoffHz, 10f, Highest) * SampleTime);
        k = 1f / Math.Clamp(resonanceQ, 0.1f, 30f);
        a1 = 1f / (1f + g * (g + k));
        a2 = g * a1;
        a3 = g * a2;
    }
}
