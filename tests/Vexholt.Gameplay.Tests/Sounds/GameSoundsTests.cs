using Vexholt.Content.Sounds;
using Vexholt.Engine.Audio;

namespace Vexholt.Gameplay.Tests.Sounds;

/// <summary>Every sound the game ships is made by a recipe; these catch a recipe that went silent, clips, or (for the
/// music) lost its length or its seam.</summary>
public class GameSoundsTests
{
    static (float Peak, float Rms) Levels(AudioClip clip)
    {
        var peak = 0f;
        var sum = 0.0;
        foreach (var s in clip.Samples)
        {
            peak = MathF.Max(peak, MathF.Abs(s));
            sum += s * (double)s;
        }
        return (peak, (float)Math.Sqrt(sum / clip.Samples.Length));
    }

    [Fact]
    public void EverySoundIsAudibleAndNeverClips()
    {
        GameSounds.Prepare();
        var names = new HashSet<string>();
        foreach (var clip in GameSounds.All())
        {
            Assert.True(names.Add(clip.Name), $"two clips are named {clip.Name}");
            var (peak, rms) = Levels(clip);
            Assert.True(peak is > 0.2f and < 0.95f, $"{clip.Name} peaks at {peak}");
            // Between about -36 dB (a soft click) and -10 dB (a blast) on average.
            Assert.True(rms is > 0.015f and < 0.32f, $"{clip.Name} has an average level of {rms}");
            Assert.All(clip.Samples.ToArray(), s => Assert.True(float.IsFinite(s)));
        }
        Assert.True(names.Count >= 30);
    }

    [Fact]
    public void TheMusicLoopsSeamlesslyForTwentyToSixtySeconds()
    {
        foreach (var clip in GameSounds.Music())
        {
            Assert.Equal(2, clip.Channels);
            Assert.InRange(clip.Length, 20f, 60f);
            var d = clip.Samples;
            var largestStep = 0f;
            for (var i = 2; i < d.Length; i++)
                largestStep = MathF.Max(largestStep, MathF.Abs(d[i] - d[i - 2]));
            for (var c = 0; c < 2; c++)
            {
                var seam = MathF.Abs(d[c] - d[d.Length - 2 + c]);
                Assert.True(seam <= largestStep * 0.5f, $"{clip.Name} jumps {seam} at its seam");
            }
            // Sound at the seam: the loop never drops out where it joins.
            var (_, rms) = Levels(clip);
            var edge = 0.0;
            for (var i = 0; i < 9600; i++)
                edge += d[i] * (double)d[i];
            Assert.True(Math.Sqrt(edge / 9600) > rms * 0.1f, $"{clip.Name} falls silent at its seam");
        }
    }
}
