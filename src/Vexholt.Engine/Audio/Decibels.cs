namespace Vexholt.Engine.Audio;

/// <summary>Conversions between linear volume (0..1, as the settings keep it) and decibels (as the mixer takes it).</summary>
public static class Decibels
{
    /// <summary>At or below this level a mixer parameter is silence; minus infinity is too.</summary>
    public const float SilenceBelow = -80f;

    /// <summary>The loudest a mixer parameter may boost, in dB.</summary>
    public const float Loudest = 20f;

    /// <summary>20·log10(volume); 0 and below (and NaN) give minus infinity, which the mixer takes as silence.</summary>
    public static float FromVolume(float volume) =>
        volume > 0f ? 20f * MathF.Log10(volume) : float.NegativeInfinity;

    /// <summary>The linear gain of a level in dB: 0 at <see cref="SilenceBelow"/> and below, minus infinity or NaN;
    /// never above the gain of <see cref="Loudest"/>.</summary>
    public static float ToGain(float decibels)
    {
        if (float.IsNaN(decibels) || decibels <= SilenceBelow)
            return 0f;
        return MathF.Pow(10f, MathF.Min(decibels, Loudest) / 20f);
    }
}
