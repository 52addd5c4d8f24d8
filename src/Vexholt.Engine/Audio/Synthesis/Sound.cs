namespace Vexholt.Engine.Audio.Synthesis;

/// <summary>
/// A sound being made: a buffer of a fixed length, mono or stereo, that layers are rendered into and effects run
/// over, then turned into an <see cref="AudioClip"/>. A looping sound wraps: what runs past its end (a note's tail, an
/// echo) continues from its start, and effects run over it twice so their tails carry across the seam; its last
/// sample leads into its first as any two neighbours do.
/// </summary>
public sealed class Sound
{
    public Sound(float seconds, bool stereo = false, bool loop = false)
        : this((int)MathF.Round(seconds * AudioFormat.SampleRate), stereo ? 2 : 1, loop)
    {
    }

    public Sound(int frames, int channels, bool loop)
    {
        if (channels is not (1 or 2))
            throw new ArgumentOutOfRangeException(nameof(channels));
        Frames = Math.Max(1, frames);
        Channels = channels;
        Loop = loop;
        Data = new float[Frames * channels];
    }

    public int Frames { get; }
    public int Channels { get; }
    public bool Loop { get; }

    /// <summary>Interleaved samples.</summary>
    public float[] Data { get; }

    public float Seconds => Frames / (float)AudioFormat.SampleRate;

    public float Peak
    {
        get
        {
            var peak = 0f;
            foreach (var s in Data)
                peak = MathF.Max(peak, MathF.Abs(s));
            return peak;
        }
    }

    /// <summary>Root mean square level, 0 to 1.</summary>
    public float Rms
    {
        get
        {
            var sum = 0.0;
            foreach (var s in Data)
                sum += s * (double)s;
            return (float)Math.Sqrt(sum / Data.Length);
        }
    }

    /// <summary>Renders a signal from <paramref name="at"/> seconds for <paramref name="seconds"/> (to the end when
    /// not given) and adds it at <paramref name="gain"/>, panned -1 left to +1 right when stereo.</summary>
    public Sound Add(Signal signal, float at = 0f, float gain = 1f, float pan = 0f, float? seconds = null)
    {
        var start = (int)MathF.Round(at * AudioFormat.SampleRate);
        var length = seconds is { } s ? (int)MathF.Round(s * AudioFormat.SampleRate) : (Loop ? Frames : Frames - start);
        Pan(pan, gain, out var left, out var right);
        var done = 0;
        for (long block = 0; done < length; block++)
        {
            var samples = signal.Pull(block);
            var n = Math.Min(Signal.BlockSize, length - done);
            for (var i = 0; i < n; i++)
                Mix(start + done + i, samples[i] * left, samples[i] * right);
            done += n;
        }
        return this;
    }

    /// <summary>Adds another sound at <paramref name="at"/> seconds; mono into stereo is panned.</summary>
    public Sound Add(Sound other, float at = 0f, float gain = 1f, float pan = 0f)
    {
        var start = (int)MathF.Round(at * AudioFormat.SampleRate);
        Pan(pan, gain, out var left, out var right);
        for (var f = 0; f < other.Frames; f++)
        {
            float l, r;
            if (other.Channels == 1)
            {
                l = other.Data[f] * left;
                r = other.Data[f] * right;
            }
            else
            {
                l = other.Data[f * 2] * left;
                r = other.Data[f * 2 + 1] * right;
            }
            Mix(start + f, l, r);
        }
        return this;
    }

    /// <summary>Runs each channel through a chain of signals (filters, shapers), in place. <paramref name="chain"/> is
    /// called once per channel and must build a fresh chain each time.</summary>
    public Sound Apply(Func<Signal, Signal> chain)
    {
        var passes = Loop ? 2 : 1;
        for (var c = 0; c < Channels; c++)
        {
            var output = chain(new Wrapped(this, c, passes)).AsRendered(Frames * passes);
            for (var f = 0; f < Frames; f++)
                Data[f * Channels + c] = output[(passes - 1) * Frames + f];
        }
        return this;
    }

    /// <summary>A room around the sound: <paramref name="size"/> 0 (a cupboard) to 1 (a hall), <paramref name="damping"/>
    /// 0 (bright) to 1 (dull), <paramref name="mix"/> the share of the room in the result.</summary>
    public Sound Reverb(float size, float damping, float mix)
    {
        new Reverb(size, damping).Process(this, mix);
        return this;
    }

    /// <summary>Repeats fading by <paramref name="feedback"/> each time, every <paramref name="seconds"/>; stereo repeats
    /// alternate sides.</summary>
    public Sound Echo(float seconds, float feedback, float mix, float damping = 0.3f, bool keepDry = true)
    {
        new Echo(seconds, feedback, damping).Process(this, mix, keepDry);
        return this;
    }

    public Sound Gain(float gain)
    {
        for (var i = 0; i < Data.Length; i++)
            Data[i] *= gain;
        return this;
    }

    /// <summary>Scales so the loudest sample is <paramref name="peak"/>; silence stays silence.</summary>
    public Sound Normalize(float peak)
    {
        var now = Peak;
        return now > 0f ? Gain(peak / now) : this;
    }

    /// <summary>Scales so the root mean square level is <paramref name="rms"/>, then holds peaks under
    /// <paramref name="ceiling"/> with a soft knee so loud parts bend instead of clipping.</summary>
    public Sound Level(float rms, float ceiling = 0.89f)
    {
        var now = Rms;
        if (now <= 0f)
            return this;
        Gain(rms / now);
        var knee = ceiling * 0.7f;
        for (var i = 0; i < Data.Length; i++)
        {
            var a = MathF.Abs(Data[i]);
            if (a > knee)
                Data[i] = MathF.Sign(Data[i]) * (knee + (ceiling - knee) * MathF.Tanh((a - knee) / (ceiling - knee)));
        }
        return this;
    }

    /// <summary>Fades the last <paramref name="seconds"/> to silence, so a clip never ends on a click.</summary>
    public Sound FadeOut(float seconds)
    {
        var n = Math.Min(Frames, (int)(seconds * AudioFormat.SampleRate));
        for (var f = Frames - n; f < Frames; f++)
        {
            var g = (Frames - 1 - f) / (float)n;
            for (var c = 0; c < Channels; c++)
                Data[f * Channels + c] *= g * g;
        }
        return this;
    }

    /// <summary>Rises from silence over the first <paramref name="seconds"/>.</summary>
    public Sound FadeIn(float seconds)
    {
        var n = Math.Min(Frames, (int)(seconds * AudioFormat.SampleRate));
        for (var f = 0; f < n; f++)
            for (var c = 0; c < Channels; c++)
                Data[f * Channels + c] *= f / (float)n;
        return this;
    }

    public AudioClip ToClip(string name, float pitchVariation = 0f) => new(name, (float[])Data.Clone(), Channels, pitchVariation);

    void Mix(int frame, float left, float right)
    {
        if (Loop)
            frame %= Frames;
        else if (frame >= Frames)
            return;
        if (frame < 0)
            return;
        if (Channels == 1)
        {
            Data[frame] += left;
        }
        else
        {
            Data[frame * 2] += left;
            Data[frame * 2 + 1] += right;
        }
    }

    void Pan(float pan, float gain, out float left, out float right)
    {
        if (Channels == 1)
        {
            left = right = gain;
            return;
        }
        // Equal power, with the centre at full level on both sides.
        var angle = (Math.Clamp(pan, -1f, 1f) + 1f) * MathF.PI / 4f;
        left = gain * MathF.Cos(angle) * MathF.Sqrt(2f);
        right = gain * MathF.Sin(angle) * MathF.Sqrt(2f);
        left = MathF.Min(left, gain);
        right = MathF.Min(right, gain);
    }

    /// <summary>One channel, played <paramref name="passes"/> times over: a loop's effects see it wrap.</summary>
    sealed class Wrapped(Sound sound, int channel, int passes) : Signal
    {
        protected override void Generate(Span<float> output, long block)
        {
            var first = block * BlockSize;
            var total = (long)sound.Frames * passes;
            for (var i = 0; i < output.Length; i++)
            {
                var f = first + i;
                output[i] = f < total ? sound.Data[f % sound.Frames * sound.Channels + channel] : 0f;
            }
        }
    }
}

static class Rendering
{
    /// <summary>The first <paramref name="frames"/> samples of a signal.</summary>
    public static float[] AsRendered(this Signal signal, int frames)
    {
        var result = new float[frames];
        var done = 0;
        for (long block = 0; done < frames; block++)
        {
            var samples = signal.Pull(block);
            var n = Math.Min(Signal.BlockSize, frames - done);
            samples[..n].CopyTo(result.AsSpan(done));
            done += n;
        }
        return result;
    }
}
