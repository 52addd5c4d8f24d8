using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Audio;

/// <summary>
/// The game's sound. Sources ask it for voices on the main thread; it mixes them through the groups and the master
/// limiter into <see cref="Output"/>, which a device pulls from on its own thread. While a device pulls, the mix is
/// kept <see cref="LeadSeconds"/> ahead of it and the device's pace moves the sound on; while none does, the sound
/// moves on by each frame's real time, so one-shots start, report playing and end just the same. Both paces are real
/// time: sound goes on while game time is stopped. Nothing is allocated once it runs.
/// </summary>
public sealed class AudioSystem : WorldSystem
{
    /// <summary>Sounds that can play at once; past that a new one-shot takes the place of the oldest.</summary>
    public const int VoiceCount = 64;

    /// <summary>Seconds without a pull after which a connected device counts as gone and the frames take over.</summary>
    public const float StallSeconds = 0.25f;

    /// <summary>Frames mixed in one go.</summary>
    const int BlockFrames = 256;

    readonly Voice[] voices = new Voice[VoiceCount];
    readonly float[] sfxBus = new float[BlockFrames * AudioFormat.MixChannels];
    readonly float[] musicBus = new float[BlockFrames * AudioFormat.MixChannels];
    readonly float[] block = new float[BlockFrames * AudioFormat.MixChannels];
    readonly RandomSource random;
    float sfxGain;
    float musicGain;
    double pendingFrames;
    long lastFramesRead = -1;
    float sinceLastPull;
    long serial;

    public AudioSystem(World world, ulong seed) : base(world)
    {
        for (var i = 0; i < voices.Length; i++)
            voices[i] = new Voice();
        // Its own random source, so what is heard never shifts the game's draws.
        random = new RandomSource(seed ^ 0x5EED_A0D1_0000_0001UL);
        sfxGain = Mixer.GainOf(MixerGroup.Sfx);
        musicGain = Mixer.GainOf(MixerGroup.Music);
    }

    public AudioMixer Mixer { get; } = new();

    /// <summary>The mix for the device to pull.</summary>
    public MixBuffer Output { get; } = new();

    public MasterLimiter Limiter { get; } = new();

    /// <summary>Seconds of mix kept queued ahead of the device, beyond its largest pull: room for one slow frame.</summary>
    public float LeadSeconds { get; set; } = 0.05f;

    /// <summary>A device is connected and has pulled lately; otherwise the frames move the sound on.</summary>
    public bool DeviceIsPulling { get; private set; }

    /// <summary>Voices sounding now, across all sources.</summary>
    public int ActiveVoices
    {
        get
        {
            var n = 0;
            foreach (var v in voices)
                if (v.Active)
                    n++;
            return n;
        }
    }

    // ---- the frame

    protected internal override void BeginFrame()
    {
        DeviceIsPulling = CheckDevice(World.Clock.RealDelta);
        if (DeviceIsPulling)
            return;
        // Whole frames only; the remainder waits for the next frame so no time is lost.
        pendingFrames += World.Clock.RealDelta * (double)AudioFormat.SampleRate;
        var frames = (int)pendingFrames;
        pendingFrames -= frames;
        if (frames > 0)
            Advance(frames);
    }

    protected internal override void EndFrame()
    {
        if (DeviceIsPulling)
            Fill();
    }

    bool CheckDevice(float realDelta)
    {
        if (!Output.IsConnected)
        {
            lastFramesRead = -1;
            return false;
        }
        var readSoFar = Output.FramesRead;
        if (readSoFar != lastFramesRead)
        {
            lastFramesRead = readSoFar;
            sinceLastPull = 0f;
        }
        else
        {
            sinceLastPull += realDelta;
        }
        return sinceLastPull < StallSeconds;
    }

    /// <summary>Tops the output up to the lead.</summary>
    void Fill()
    {
        var target = (int)(LeadSeconds * AudioFormat.SampleRate) + Output.LargestPull;
        target = Math.Min(target, MixBuffer.CapacityFrames);
        var missing = target - Output.QueuedFrames;
        while (missing > 0)
        {
            var frames = Math.Min(missing, BlockFrames);
            var span = block.AsSpan(0, frames * AudioFormat.MixChannels);
            MixBlock(span);
            Output.Write(span);
            missing -= frames;
        }
    }

    /// <summary>Mixes the next stretch of sound into <paramref name="stereo"/> (interleaved frames) and moves every
    /// voice on by it. The device path uses this; so may anything that records the mix, such as a gallery of sounds.</summary>
    public void Render(Span<float> stereo)
    {
        var blockSamples = BlockFrames * AudioFormat.MixChannels;
        while (stereo.Length >= AudioFormat.MixChannels)
        {
            var n = Math.Min(stereo.Length, blockSamples) / AudioFormat.MixChannels * AudioFormat.MixChannels;
            MixBlock(stereo[..n]);
            stereo = stereo[n..];
        }
    }

    // ---- voices, for the sources

    internal Voice? Start(AudioSource source, AudioClip clip, float scale, bool main)
    {
        var voice = FreeVoice();
        if (voice is null)
            return null;
        var take = clip.TakeCount == 1 ? 0 : random.Range(0, clip.TakeCount);
        voice.Clear();
        voice.Active = true;
        voice.Source = source;
        voice.Clip = clip;
        voice.Main = main;
        voice.Group = source.Group;
        voice.TakeStart = clip.TakeStart(take);
        voice.TakeFrames = clip.TakeFrames(take);
        voice.Scale = scale;
        voice.Variation = clip.PitchVariation > 0f ? 1f + random.Range(-clip.PitchVariation, clip.PitchVariation) : 1f;
        voice.Rate = source.Pitch * voice.Variation;
        voice.Looping = main && source.Loop;
        // A sound begins at its own level: gliding up to it would blunt every attack.
        TargetGains(source, voice, out voice.GainLeft, out voice.GainRight);
        voice.Serial = ++serial;
        return voice;
    }

    /// <summary>Detaches a voice from its source now; it fades out over one block.</summary>
    internal void Release(Voice voice)
    {
        if (!voice.Active || voice.Fading)
            return;
        Detach(voice);
        voice.Fading = true;
    }

    internal void ReleaseAll(AudioSource source)
    {
        foreach (var v in voices)
            if (v.Active && ReferenceEquals(v.Source, source))
                Release(v);
    }

    Voice? FreeVoice()
    {
        Voice? oldest = null;
        foreach (var v in voices)
        {
            if (!v.Active)
                return v;
            if (!v.Main && (oldest is null || v.Serial < oldest.Serial))
                oldest = v;
        }
        if (oldest is null)
            return null;
        Detach(oldest);
        oldest.Clear();
        return oldest;
    }

    static void Detach(Voice voice)
    {
        if (voice.Source is not { } source)
            return;
        if (voice.Main)
        {
            if (ReferenceEquals(source.MainVoice, voice))
                source.MainVoice = null;
        }
        else
        {
            source.OneShots--;
        }
        voice.Source = null;
    }

    static void Finish(Voice voice)
    {
        Detach(voice);
        voice.Clear();
    }

    static void TargetGains(AudioSource source, Voice voice, out float left, out float right)
    {
        var level = source.Volume * voice.Scale;
        left = level * MathF.Min(1f, 1f - source.Pan);
        right = level * MathF.Min(1f, 1f + source.Pan);
    }

    // ---- moving on without a device

    void Advance(int frames)
    {
        foreach (var v in voices)
        {
            if (!v.Active)
                continue;
            if (v.Fading)
            {
                Finish(v);
                continue;
            }
            var source = v.Source!;
            if (source.Paused)
                continue;
            var rate = source.Pitch * v.Variation;
            var loop = v.Main && source.Loop;
            v.Position += frames * (double)rate;
            if (v.Position < v.TakeFrames)
                continue;
            if (loop && v.TakeFrames > 0)
                v.Position %= v.TakeFrames;
            else
                Finish(v);
        }
    }

    // ---- mixing

    void MixBlock(Span<float> output)
    {
        var frames = output.Length / AudioFormat.MixChannels;
        var samples = frames * AudioFormat.MixChannels;
        var sfx = sfxBus.AsSpan(0, samples);
        var music = musicBus.AsSpan(0, samples);
        sfx.Clear();
        music.Clear();

        foreach (var v in voices)
            if (v.Active)
                MixVoice(v, v.Group == MixerGroup.Music ? music : sfx, frames);

        // Group levels glide across the block, so a slider dragged while music plays never crackles.
        var sfxTarget = Mixer.GainOf(MixerGroup.Sfx);
        var musicTarget = Mixer.GainOf(MixerGroup.Music);
        var sfxStep = (sfxTarget - sfxGain) / frames;
        var musicStep = (musicTarget - musicGain) / frames;
        float gs = sfxGain, gm = musicGain;
        for (var i = 0; i < samples; i += 2)
        {
            gs += sfxStep;
            gm += musicStep;
            output[i] = sfx[i] * gs + music[i] * gm;
            output[i + 1] = sfx[i + 1] * gs + music[i + 1] * gm;
        }
        sfxGain = sfxTarget;
        musicGain = musicTarget;
        Limiter.Process(output);
    }

    static void MixVoice(Voice v, Span<float> bus, int frames)
    {
        float targetLeft = 0f, targetRight = 0f;
        if (!v.Fading)
        {
            var source = v.Source!;
            if (source.Paused)
                return;
            v.Rate = source.Pitch * v.Variation;
            v.Looping = v.Main && source.Loop;
            TargetGains(source, v, out targetLeft, out targetRight);
        }
        var data = v.Clip!.Data;
        var channels = v.Clip.Channels;
        var start = v.TakeStart;
        var length = v.TakeFrames;
        var rate = (double)v.Rate;
        var loop = v.Looping;
        var gl = v.GainLeft;
        var gr = v.GainRight;
        var stepLeft = (targetLeft - gl) / frames;
        var stepRight = (targetRight - gr) / frames;
        var position = v.Position;
        var ended = length == 0;
        for (var i = 0; i < frames && !ended; i++)
        {
            var frame = (int)position;
            var t = (float)(position - frame);
            var next = frame + 1;
            var hasNext = true;
            if (next >= length)
            {
                next = 0;
                hasNext = loop;
            }
            gl += stepLeft;
            gr += stepRight;
            if (channels == 1)
            {
                var a = data[start + frame];
                var b = hasNext ? data[start + next] : 0f;
                var s = a + (b - a) * t;
                bus[i * 2] += s * gl;
                bus[i * 2 + 1] += s * gr;
            }
            else
            {
                var at = (start + frame) * 2;
                var bt = (start + next) * 2;
                var al = data[at];
                var ar = data[at + 1];
                var bl = hasNext ? data[bt] : 0f;
                var br = hasNext ? data[bt + 1] : 0f;
                bus[i * 2] += (al + (bl - al) * t) * gl;
                bus[i * 2 + 1] += (ar + (br - ar) * t) * gr;
            }
            position += rate;
            if (position >= length)
            {
                if (loop)
                    position %= length;
                else
                    ended = true;
            }
        }
        v.Position = position;
        v.GainLeft = targetLeft;
        v.GainRight = targetRight;
        if (ended || v.Fading)
            Finish(v);
    }
}
