namespace Vexholt.Engine.Audio;

/// <summary>
/// The finished mix on its way to the device: a ring of interleaved stereo frames with one writer (the main thread,
/// through the audio system) and one reader (the device's thread). Neither side locks or allocates. When the ring runs
/// dry the reader gets silence for the rest, never stale sound.
/// </summary>
public sealed class MixBuffer
{
    /// <summary>Frames the ring holds: about 0.34 s at 48 kHz, far more than the mix is kept ahead.</summary>
    public const int CapacityFrames = 16384;

    const int Mask = CapacityFrames - 1;

    readonly float[] ring = new float[CapacityFrames * AudioFormat.MixChannels];
    long written;   // frames, advanced by the writer only
    long read;      // frames, advanced by the reader only
    int connected;
    int largestPull;
    long underruns;

    /// <summary>A device is attached and pulls from this buffer; while none is, the audio system moves the sound on
    /// by the game's frames instead.</summary>
    public bool IsConnected => Volatile.Read(ref connected) != 0;

    /// <summary>Frames written and not yet read.</summary>
    public int QueuedFrames => (int)(Volatile.Read(ref written) - Volatile.Read(ref read));

    /// <summary>Frames the device has taken so far.</summary>
    public long FramesRead => Volatile.Read(ref read);

    /// <summary>The most frames the device asked for at once; the mix is kept at least that far ahead.</summary>
    public int LargestPull => Volatile.Read(ref largestPull);

    /// <summary>Pulls that found the ring short, once sound had begun, and were padded with silence.</summary>
    public long Underruns => Interlocked.Read(ref underruns);

    /// <summary>Called by the device side when it begins pulling.</summary>
    public void Connect() => Volatile.Write(ref connected, 1);

    /// <summary>Called by the device side when it stops pulling.</summary>
    public void Disconnect() => Volatile.Write(ref connected, 0);

    /// <summary>Reader side: fills <paramref name="stereo"/> (interleaved frames) with what is queued and silence
    /// after it; returns the frames that came from the mix.</summary>
    public int Read(Span<float> stereo)
    {
        var want = stereo.Length / AudioFormat.MixChannels;
        if (want > Volatile.Read(ref largestPull))
            Volatile.Write(ref largestPull, Math.Min(want, CapacityFrames / 2));
        var start = Volatile.Read(ref read);
        var available = (int)(Volatile.Read(ref written) - start);
        var count = Math.Min(want, available);
        Copy(ring, start, stereo[..(count * AudioFormat.MixChannels)]);
        stereo[(count * AudioFormat.MixChannels)..].Clear();
        // Before the first write the device is only early, not starved.
        if (count < want && start + available > 0)
            Interlocked.Increment(ref underruns);
        Volatile.Write(ref read, start + count);
        return count;
    }

    /// <summary>Writer side: appends interleaved frames as far as there is room; returns the frames taken.</summary>
    internal int Write(ReadOnlySpan<float> stereo)
    {
        var start = Volatile.Read(ref written);
        var room = CapacityFrames - (int)(start - Volatile.Read(ref read));
        var count = Math.Min(stereo.Length / AudioFormat.MixChannels, room);
        for (var i = 0; i < count; i++)
        {
            var at = (int)((start + i) & Mask) * AudioFormat.MixChannels;
            ring[at] = stereo[i * 2];
            ring[at + 1] = stereo[i * 2 + 1];
        }
        Volatile.Write(ref written, start + count);
        return count;
    }

    static void Copy(float[] ring, long startFrame, Span<float> into)
    {
        var frames = into.Length / AudioFormat.MixChannels;
        for (var i = 0; i < frames; i++)
        {
            var at = (int)((startFrame + i) & Mask) * AudioFormat.MixChannels;
            into[i * 2] = ring[at];
            into[i * 2 + 1] = ring[at + 1];
        }
    }
}
