namespace Vexholt.Engine.Audio;

/// <summary>
/// Keeps the master under a ceiling so the mix never clips: the gain drops at once to hold a peak under
/// <see cref="Ceiling"/> and recovers smoothly. What passes is always finite and within ±<see cref="Ceiling"/>.
/// </summary>
public sealed class MasterLimiter
{
    /// <summary>Highest absolute sample the limiter lets through; -1 dBFS leaves room for the device's converter.</summary>
    public const float Ceiling = 0.891f;

    /// <summary>Seconds for the gain to recover most (63 %) of the way back to 1 after a peak.</summary>
    public const float ReleaseSeconds = 0.15f;

    static readonly float Recovery = 1f - MathF.Exp(-1f / (ReleaseSeconds * AudioFormat.SampleRate));

    float gain = 1f;

    /// <summary>The gain in force after the last frame processed; 1 when nothing was too loud lately.</summary>
    public float Gain => gain;

    /// <summary>Limits interleaved stereo frames in place.</summary>
    public void Process(Span<float> stereo)
    {
        var g = gain;
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var l = stereo[i];
            var r = stereo[i + 1];
            // A broken voice must not poison the gain or reach the device.
            if (!float.IsFinite(l))
                l = 0f;
            if (!float.IsFinite(r))
                r = 0f;
            g += (1f - g) * Recovery;
            var peak = MathF.Max(MathF.Abs(l), MathF.Abs(r));
            if (peak * g > Ceiling)
                g = Ceiling / peak;
            stereo[i] = Math.Clamp(l * g, -Ceiling, Ceiling);
            stereo[i + 1] = Math.Clamp(r * g, -Ceiling, Ceiling);
        }
        gain = g;
    }

    public void Reset() => gain = 1f;
}
