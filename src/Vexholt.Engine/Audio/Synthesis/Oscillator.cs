namespace Vexholt.Engine.Audio.Synthesis;

public enum Waveform
{
    Sine,
    Triangle,
    Saw,

    /// <summary>A pulse; its width is the oscillator's <see cref="Oscillator"/> width (0.5 is square).</summary>
    Pulse,
}

/// <summary>
/// A periodic tone whose frequency (Hz) is itself a signal, so sweeps, vibrato and FM are wiring. Saw and pulse are
/// band-limited (polynomial steps at each jump) so high notes do not alias into grit.
/// </summary>
public sealed class Oscillator : Signal
{
    readonly Waveform waveform;
    readonly Signal frequency;
    readonly Signal? phaseModulation;
    readonly Signal width;
    double phase;

    /// <param name="phaseModulation">Added to the phase, in cycles: the modulator of a phase-modulation (FM) pair.</param>
    /// <param name="startPhase">Where in its cycle it starts, 0 to 1; spread these across layered voices.</param>
    public Oscillator(Waveform waveform, Signal frequency, Signal? phaseModulation = null, Signal? width = null, float startPhase = 0f)
    {
        this.waveform = waveform;
        this.frequency = frequency;
        this.phaseModulation = phaseModulation;
        this.width = width ?? 0.5f;
        phase = startPhase - Math.Floor(startPhase);
    }

    protected override void Generate(Span<float> output, long block)
    {
        var hz = frequency.Pull(block);
        var pm = phaseModulation is null ? default : phaseModulation.Pull(block);
        var pw = width.Pull(block);
        var modulated = pm.Length > 0;
        for (var i = 0; i < output.Length; i++)
        {
            var step = Math.Clamp(hz[i] * SampleTime, 0f, 0.49f);
            var p = (float)phase;
            if (modulated)
            {
                p += pm[i];
                p -= MathF.Floor(p);
            }
            output[i] = waveform switch
            {
                Waveform.Sine => MathF.Sin(2f * MathF.PI * p),
                Waveform.Triangle => 1f - 4f * MathF.Abs(p - 0.5f),
                Waveform.Saw => 2f * p - 1f - Blep(p, step),
                _ => PulseAt(p, step, Math.Clamp(pw[i], 0.05f, 0.95f)),
            };
            phase += step;
            if (phase >= 1.0)
                phase -= 1.0;
        }
    }

    static float PulseAt(float p, float step, float width)
    {
        var value = p < width ? 1f : -1f;
        var q = p - width;
        if (q < 0f)
            q += 1f;
        return value + Blep(p, step) - Blep(q, step);
    }

    /// <summary>The correction that rounds a unit jump at phase 0 over one sample either side.</summary>
    static float Blep(float p, float step)
    {
        if (step <= 0f)
            return 0f;
        if (p < step)
        {
            var t = p / step;
            return t + t - t * t - 1f;
        }
        if (p > 1f - step)
        {
            var t = (p - 1f) / step;
            return t * t + t + t + 1f;
        }
        return 0f;
    }
}
