using Vexholt.Content.Sounds;
using Vexholt.Engine.Audio;

namespace Vexholt.Playtest.Gallery;

/// <summary>Every sound and piece of music as a WAV file; a clip of several takes plays them in turn with a short gap.</summary>
static class SoundPage
{
    /// <summary>Seconds of silence between two takes of one clip.</summary>
    const float TakeGap = 0.35f;

    public static void Write(GalleryOutput output)
    {
        GameSounds.Prepare();
        var taken = new HashSet<string>();
        foreach (var clip in GameSounds.All())
        {
            // Two clips of one name keep both files.
            var name = FileName(clip.Name);
            for (var n = 2; !taken.Add(name); n++)
                name = $"{FileName(clip.Name)}-{n}";
            var relative = Path.Combine("sounds", name + ".wav");
            using (var file = File.Create(output.PathFor(relative)))
                WaveFile.Write(Spaced(clip), clip.Channels, file);
            output.Wrote("sounds", relative, $"{clip.Name}: {clip.Length:0.00} s, {clip.TakeCount} take{(clip.TakeCount == 1 ? "" : "s")}");
        }
    }

    static float[] Spaced(AudioClip clip)
    {
        var samples = clip.Samples;
        if (clip.TakeCount == 1)
            return samples.ToArray();
        var gap = (int)(TakeGap * AudioFormat.SampleRate) * clip.Channels;
        var spaced = new float[samples.Length + gap * (clip.TakeCount - 1)];
        var at = 0;
        for (var take = 0; take < clip.TakeCount; take++)
        {
            var part = samples.Slice(clip.TakeStart(take) * clip.Channels, clip.TakeFrames(take) * clip.Channels);
            part.CopyTo(spaced.AsSpan(at));
            at += part.Length + gap;
        }
        return spaced;
    }

    /// <summary>A name as a file name: ASCII letters, digits, underscores and dashes, the rest turned to dashes.</summary>
    public static string FileName(string name)
    {
        var chars = name.Trim().ToLowerInvariant().Select(c => char.IsAsciiLetterOrDigit(c) || c == '_' ? c : '-').ToArray();
        var file = string.Join('-', new string(chars).Split('-', StringSplitOptions.RemoveEmptyEntries));
        return file.Length > 0 ? file : "unnamed";
    }
}
