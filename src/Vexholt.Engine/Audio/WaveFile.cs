/*
 * Encodes float samples as a complete WAV stream: a 44-byte header, then little-endian 16-bit
 * integers. The clip overload creates the file and passes its samples to the stream overload,
 * which does the encoding. Sizes come from the sample count up front, so the stream never has to
 * seek back.
 */
using System.Buffers.Binary;

namespace Vexholt.Engine.Audio;

/// <summary>Writes clips as 16-bit PCM WAV files, for people to listen to; the game never reads them.</summary>
public static class WaveFile
{
    public static void Write(AudioClip clip, string path)
    {
        using var file = File.Create(path);
        Write(clip.Samples, clip.Channels, file);
    }

    /// <summary>Interleaved float samples, held to ±1, as a WAV stream.</summary>
    public static void Write(ReadOnlySpan<float> samples, int channels, Stream into)
    {
        var dataBytes = samples.Length * 2;
        Span<byte> header = stackalloc byte[44];
        "RIFF"u8.CopyTo(header);
        // The RIFF size leaves out the first 8 header bytes: 44 - 8 = 36, plus the data.
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], 36 + dataBytes);
        "WAVE"u8.CopyTo(header[8..]);
        "fmt "u8.CopyTo(header[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(header[20..], 1); // integer PCM
        BinaryPrimitives.WriteInt16LittleEndian(header[22..], (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(header[24..], AudioFormat.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(header[28..], AudioFormat.SampleRate * channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(header[32..], (short)(channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(header[34..], 16);
        "data"u8.CopyTo(header[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[40..], dataBytes);
        into.Write(header);

        var chunk = new byte[8192];
        var at = 0;
        foreach (var s in samples)
        {
            // Clamping first keeps the cast in range: 1 gives 32767, -1 gives -32767.
            BinaryPrimitives.WriteInt16LittleEndian(chunk.AsSpan(at), (short)MathF.Round(Math.Clamp(s, -1f, 1f) * short.MaxValue));
            at += 2;
            // Samples take 2 bytes and 8192 is even, so the position lands exactly on the chunk's
            // end.
            if (at == chunk.Length)
            {
                into.Write(chunk, 0, at);
                at = 0;
            }
        }
        // Writes what the last partly filled chunk holds.
        into.Write(chunk, 0, at);
    }
}
