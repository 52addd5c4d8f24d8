namespace Vexholt.Engine.Audio;

/// <summary>
/// The mix's volume controls: one exposed parameter per group, in decibels, set and read by name.
/// A level at or below <see cref="Decibels.SilenceBelow"/> (or minus infinity) silences its group; the sources
/// in it keep playing. Main thread only.
/// </summary>
public sealed class AudioMixer
{
    public const string SfxVolume = "sfxVolume";
    public const string BackgroundVolume = "backgroundVolume";

    // Levels in dB, indexed by MixerGroup.
    readonly float[] levels = [0f, 0f];

    /// <summary>Sets an exposed parameter in dB. NaN counts as silence and levels above
    /// <see cref="Decibels.Loudest"/> are held there. False for a name the mixer does not expose.</summary>
    public bool SetParameter(string name, float decibels)
    {
        if (GroupOf(name) is not { } group)
            return false;
        levels[(int)group] = float.IsNaN(decibels) ? float.NegativeInfinity : MathF.Min(decibels, Decibels.Loudest);
        return true;
    }

    /// <summary>The level of an exposed parameter in dB; false for an unknown name.</summary>
    public bool TryGetParameter(string name, out float decibels)
    {
        if (GroupOf(name) is not { } group)
        {
            decibels = 0f;
            return false;
        }
        decibels = levels[(int)group];
        return true;
    }

    public float LevelOf(MixerGroup group) => levels[(int)group];

    /// <summary>The linear gain the group's level gives.</summary>
    public float GainOf(MixerGroup group) => Decibels.ToGain(levels[(int)group]);

    static MixerGroup? GroupOf(string name) => name switch
    {
        SfxVolume => MixerGroup.Sfx,
        BackgroundVolume => MixerGroup.Music,
        _ => null,
    };
}
