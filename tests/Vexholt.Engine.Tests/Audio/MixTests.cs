/*
 * Checks the mixed signal itself: limiting, looping, resampling, panning and memory use. Most
 * tests start sounds on a source and call Render directly, so a buffer's length decides how much
 * time passes and no frames are needed. Buffers are interleaved stereo, left sample first, so
 * neighbouring samples of one side lie two apart. The allocation test instead runs whole frames,
 * with and without a device.
 */
using Vexholt.Engine.Audio;

namespace Vexholt.Engine.Tests.Audio;

public class MixTests
{
    [Fact]
    public void TheLimiterKeepsAPileOfFullScaleSoundsUnderTheCeiling()
    {
        var (world, source) = Tones.WorldWithSource();
        // 20 dB is a gain of 10, so twenty full-scale squares in step could add up to 200 ahead of
        // the limiter.
        world.Audio.Mixer.SetParameter(AudioMixer.SfxVolume, 20f);
        for (var i = 0; i < 20; i++)
            source.PlayOneShot(Tones.Square(1f, 90f + i));
        var mix = new float[AudioFormat.SampleRate * 2];

        world.Audio.Render(mix);

        var peak = Tones.Peak(mix);
        Assert.True(peak <= MasterLimiter.Ceiling, $"peak {peak}");
        Assert.True(peak > 0.8f * MasterLimiter.Ceiling, "the limiter should hold the level up, not mute it");
    }

    [Fact]
    public void TheLimiterPassesQuietSoundUntouchedAndTurnsBrokenSamplesIntoSilence()
    {
        var limiter = new MasterLimiter();
        float[] quiet = [0.5f, -0.5f, 0.25f, 0.1f];
        limiter.Process(quiet);
        // Exact equality: below the ceiling the limiter must not scale at all, not even slightly.
        Assert.Equal([0.5f, -0.5f, 0.25f, 0.1f], quiet);

        float[] broken = [float.NaN, float.PositiveInfinity, 3f, -3f, 0.2f, 0.2f];
        limiter.Process(broken);
        // The 3 and -3 must already be under the ceiling in the block they arrive in, and the
        // broken pair before them must not spoil what follows.
        Assert.All(broken, s => Assert.True(float.IsFinite(s) && MathF.Abs(s) <= MasterLimiter.Ceiling));
        Assert.Equal(0f, broken[0]);
        Assert.Equal(0f, broken[1]);
    }

    [Fact]
    public void ALoopingSourceRunsOnAcrossItsEndWithNoJump()
    {
        var (world, source) = Tones.WorldWithSource();
        // 0.1 s of a 100 Hz cosine: ten whole periods, so the loop point lies on a crest. Played faster, the
        // resampler has to reach across the end to the first frame.
        source.Clip = Tones.Sine(0.1f, 100f, 0.5f, MathF.PI / 2);
        source.Pitch = 1.37f;
        source.Loop = true;
        source.Play();
        // Half a second at pitch 1.37 runs through 0.685 s of clip, so the 0.1 s loop passes its
        // end six times.
        var mix = new float[AudioFormat.SampleRate / 2 * 2];

        world.Audio.Render(mix);

        // A 137 Hz sine at 0.5 moves at most 0.5·2π·137/48000 ≈ 0.0090 a frame; a seam would jump further.
        var largest = 0f;
        for (var i = 2; i < mix.Length; i += 2)
            largest = MathF.Max(largest, MathF.Abs(mix[i] - mix[i - 2]));
        // The lower bound makes sure the tone was really heard; silence would also have no jump.
        Assert.InRange(largest, 0.0085f, 0.0090f);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void PitchResamplesAndPanSplitsTheSides()
    {
        var (world, source) = Tones.WorldWithSource();
        source.Clip = Tones.Sine(1f, 441f);
        source.Pitch = 2f;
        source.Pan = 1f;
        source.Play();
        var mix = new float[AudioFormat.SampleRate / 10 * 2];

        world.Audio.Render(mix);

        var crossings = 0;
        var left = 0f;
        for (var i = 2; i < mix.Length; i += 2)
        {
            left = MathF.Max(left, MathF.Abs(mix[i]));
            if (mix[i + 1] >= 0 != mix[i - 1] >= 0)
                crossings++;
        }
        // Panned fully right, the left side must be exactly zero, not just quiet.
        Assert.Equal(0f, left);
        Assert.InRange(crossings, 174, 178); // 882 Hz for 0.1 s: 176 zero crossings
        // Time counts seconds of the clip, not of output: 0.1 s at pitch 2 is 0.2 s.
        Assert.InRange(source.Time, 0.19f, 0.21f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PlayingAndMixingAllocateNothingOnceRunning(bool withDevice)
    {
        var (world, source) = Tones.WorldWithSource();
        var music = world.CreateNode("music").Add<AudioSource>(s => { s.Group = MixerGroup.Music; s.Loop = true; s.Clip = Tones.Sine(0.5f); });
        var shot = Tones.Sine(0.05f);
        var device = world.Audio.Output;
        if (withDevice)
            device.Connect();
        var pull = new float[800 * 2];
        // A shot every third frame lasts three frames itself, so voices are taken and given back
        // throughout, and the music restarts at frame 0 and every 50 frames after.
        void Run(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                if (i % 3 == 0)
                    source.PlayOneShot(shot, 0.5f);
                if (i % 50 == 0)
                    music.Play();
                world.RunFrame(Tones.Frame);
                if (withDevice)
                    device.Read(pull);
            }
        }
        // The warm-up takes the same path as the measured run, so one-time costs such as first-use
        // buffers fall outside the measurement.
        Run(120);

        // The counter covers this thread alone; work on another thread would not show up here.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(600);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(withDevice, world.Audio.DeviceIsPulling);
        Assert.True(music.IsPlaying);
    }
}
