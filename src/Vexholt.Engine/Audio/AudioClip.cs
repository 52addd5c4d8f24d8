namespace Vexholt.Engine.Audio;

/// <summary>
/// A sound held in memory: float PCM at <see cref="AudioFormat.SampleRate"/>, mono or stereo (interleaved).
/// A clip may hold several takes of one sound (a footstep, say) laid end to end; each play picks one of them at
/// random and varies its pitch by up to <see cref="PitchVariation"/>, so a sound heard often never repeats exactly.
/// Clips never change once made and may be shared between worlds and threads.
/// </summary>
public sealed class AudioClip
{
    readonly float[] samples;
    readonly int[] takeStarts;

    public AudioClip(string name, float[] samples, int channels, float pitchVariation = 0f)
        : this(name, samples, channels, [0], pitchVariation)
    {
    }

    AudioClip(string name, float[] samples, int channels, int[] takeStarts, float pitchVariation)
    {
        if (channels is not (1 or 2))
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "A clip is mono or stereo.");
        if (samples.Length % channels != 0)
            throw new ArgumentException("The samples do not fill whole frames.", nameof(samples));
        Name = name;
        Channels = channels;
        this.samples = samples;
        this.takeStarts = takeStarts;
        Frames = samples.Length / channels;
        PitchVariation = float.IsFinite(pitchVariation) ? Math.Clamp(pitchVariation, 0f, 0.5f) : 0f;
    }

    /// <summary>A clip of several takes of one sound, each picked at random when played.</summary>
    public static AudioClip FromTakes(string name, IReadOnlyList<float[]> takes, int channels, float pitchVariation = 0f)
    {
        if (takes.Count == 0)
            throw new ArgumentException("A clip needs at least one take.", nameof(takes));
        var starts = new int[takes.Count];
        var total = 0;
        for (var i = 0; i < takes.Count; i++)
        {
            if (takes[i].Length == 0 || takes[i].Length % channels != 0)
                throw new ArgumentException($"Take {i} does not fill whole frames.", nameof(takes));
            starts[i] = total / channels;
            total += takes[i].Length;
        }
        var all = new float[total];
        var at = 0;
        foreach (var take in takes)
        {
            take.CopyTo(all, at);
            at += take.Length;
        }
        return new AudioClip(name, all, channels, starts, pitchVariation);
    }

    public string Name { get; }

    /// <summary>1 for mono, 2 for interleaved stereo.</summary>
    public int Channels { get; }

    /// <summary>Frames of all takes together.</summary>
    public int Frames { get; }

    /// <summary>Seconds of all takes together.</summary>
    public float Length => Frames / (float)AudioFormat.SampleRate;

    /// <summary>Fraction by which each play may stray from the source's pitch, up or down (0.04 is ±4 %).</summary>
    public float PitchVariation { get; }

    public int TakeCount => takeStarts.Length;

    public ReadOnlySpan<float> Samples => samples;

    internal float[] Data => samples;

    /// <summary>First frame of a take.</summary>
    public int TakeStart(int take) => takeStarts[take];

    /// <summary>Frames of a take.</summary>
    public int TakeFrames(int take) =>
        (take + 1 < takeStarts.Length ? takeStarts[take + 1] : Frames) - takeStarts[take];

    public override string ToString() => $"AudioClip({Name}, {Length:0.###} s, {Channels} ch)";
}
