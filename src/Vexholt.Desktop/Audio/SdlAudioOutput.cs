using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Diagnostics;
using static SDL.SDL3;

namespace Vexholt.Desktop.Audio;

/// <summary>
/// Plays the world's mix on the default playback device. SDL calls back on its own audio thread whenever the device
/// wants more; the callback copies from the mix buffer, which the main thread keeps topped up, and pads with silence
/// when the main thread falls behind. With no device (or no sound system at all) <see cref="Start"/> says so and the
/// game runs silent, its sounds still moving on by the frames.
/// </summary>
public sealed unsafe class SdlAudioOutput : IDisposable
{
    /// <summary>Frames copied per call into SDL; the callback loops for larger requests.</summary>
    const int ChunkFrames = 1024;

    readonly MixBuffer mix;
    readonly Log log;
    readonly float[] chunk = new float[ChunkFrames * AudioFormat.MixChannels];
    GCHandle self;
    SDL_AudioStream* stream;
    bool subsystemStarted;

    public SdlAudioOutput(MixBuffer mix, Log log)
    {
        this.mix = mix;
        this.log = log;
    }

    /// <summary>A device is open and pulling.</summary>
    public bool IsRunning => stream != null;

    /// <summary>The sound system's driver in use ("pulseaudio", "alsa", "disk", ...), or null before a start.</summary>
    public string? Driver { get; private set; }

    /// <summary>Starts SDL's audio side and opens the default device; false, with a warning logged, when there is
    /// none. Call after SDL's own start in the host, so the host's hints are in force.</summary>
    public bool Start()
    {
        if (stream != null)
            return true;
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            log.Warning($"No sound: the sound system did not start ({SDL_GetError()}).");
            return false;
        }
        subsystemStarted = true;
        Driver = SDL_GetCurrentAudioDriver();

        var spec = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = AudioFormat.MixChannels,
            freq = AudioFormat.SampleRate,
        };
        self = GCHandle.Alloc(this);
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, &Pull, GCHandle.ToIntPtr(self));
        if (stream == null)
        {
            log.Warning($"No sound: no playback device could be opened ({SDL_GetError()}).");
            Stop();
            return false;
        }
        mix.Connect();
        if (!SDL_ResumeAudioStreamDevice(stream))
        {
            log.Warning($"No sound: the playback device would not start ({SDL_GetError()}).");
            Stop();
            return false;
        }
        log.Info($"Sound through '{Driver}' at {AudioFormat.SampleRate} Hz.");
        return true;
    }

    /// <summary>Closes the device and SDL's audio side; the mix goes back to moving on by the frames.
    /// Safe to call twice.</summary>
    public void Stop()
    {
        mix.Disconnect();
        if (stream != null)
        {
            // Destroying the stream closes its device and waits for a callback in progress to finish.
            SDL_DestroyAudioStream(stream);
            stream = null;
        }
        if (self.IsAllocated)
            self.Free();
        if (subsystemStarted)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            subsystemStarted = false;
        }
    }

    public void Dispose() => Stop();

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Pull(IntPtr userdata, SDL_AudioStream* stream, int additionalBytes, int totalBytes)
    {
        if (GCHandle.FromIntPtr(userdata).Target is SdlAudioOutput output)
            output.Feed(stream, additionalBytes);
    }

    void Feed(SDL_AudioStream* into, int bytes)
    {
        const int bytesPerFrame = AudioFormat.MixChannels * sizeof(float);
        var frames = (bytes + bytesPerFrame - 1) / bytesPerFrame;
        fixed (float* data = chunk)
        {
            while (frames > 0)
            {
                var n = Math.Min(frames, ChunkFrames);
                mix.Read(chunk.AsSpan(0, n * AudioFormat.MixChannels));
                SDL_PutAudioStreamData(into, (IntPtr)data, n * bytesPerFrame);
                frames -= n;
            }
        }
    }
}
