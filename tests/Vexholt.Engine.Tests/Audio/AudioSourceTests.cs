/*
 * Checks how an audio source starts, holds, ends and counts its sounds, both when frames move the
 * mix and when a connected device pulls it. The tests take a world with one source from Tones, run
 * frames or read the output, then compare IsPlaying, Time and the number of active voices. With no
 * device reading, world frames set the pace; while a device pulls, its reads do. Short generated
 * tones give each sound a known length.
 */
using Vexholt.Engine.Audio;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Tests.Audio;

public class AudioSourceTests
{
    [Fact]
    public void OneShotsOverlapAndReportPlayingWithNoDeviceUntilTheLastEnds()
    {
        var (world, source) = Tones.WorldWithSource();
        var shortClip = Tones.Sine(0.2f);
        var longClip = Tones.Sine(0.5f);

        source.PlayOneShot(shortClip);
        source.PlayOneShot(longClip, 0.5f);
        source.PlayOneShot(shortClip);
        Assert.True(source.IsPlaying);
        Assert.Equal(3, world.Audio.ActiveVoices);

        // At 0.3 s both 0.2 s shots are over and the 0.5 s one still holds its voice; the source
        // reports playing as long as one remains.
        Tones.RunSeconds(world, 0.3f);
        Assert.True(source.IsPlaying);
        Assert.Equal(1, world.Audio.ActiveVoices);

        Tones.RunSeconds(world, 0.3f);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, world.Audio.ActiveVoices);
        Assert.False(world.Audio.DeviceIsPulling);
    }

    [Fact]
    public void SoundGoesOnWhileGameTimeIsStopped()
    {
        var (world, source) = Tones.WorldWithSource();
        world.Clock.TimeScale = 0f;
        source.Clip = Tones.Sine(0.4f);
        source.Play();

        Tones.RunSeconds(world, 0.2f);
        Assert.True(source.IsPlaying);
        Assert.InRange(source.Time, 0.15f, 0.25f);
        Tones.RunSeconds(world, 0.3f);
        Assert.False(source.IsPlaying);
        // No simulation step ran in half a second of frames, so the sound cannot have been moved
        // on by game time.
        Assert.Equal(0, world.Clock.Steps);
    }

    [Fact]
    public void AMixPulledByADeviceKeepsRunningAtTimeScaleZero()
    {
        var (world, source) = Tones.WorldWithSource();
        var device = world.Audio.Output;
        device.Connect();
        world.Clock.TimeScale = 0f;
        source.Clip = Tones.Sine(0.3f);
        source.Play();
        var pull = new float[800 * 2]; // one 60 Hz frame of stereo

        var heard = 0f;
        for (var i = 0; i < 12; i++)
        {
            world.RunFrame(Tones.Frame);
            device.Read(pull);
            heard = MathF.Max(heard, Tones.Peak(pull));
        }
        Assert.True(world.Audio.DeviceIsPulling);
        // The tone's amplitude is 0.5, so a peak near that shows the sound reached the device at
        // its full level.
        Assert.InRange(heard, 0.45f, 0.51f);
        // 12 pulls of 1/60 s make 0.2 s, which leaves a third of the 0.3 s clip to play.
        Assert.True(source.IsPlaying);

        // The device's pace, not the game's, moves the sound on: 0.3 s of pulls ends the clip.
        for (var i = 0; i < 12; i++)
        {
            world.RunFrame(Tones.Frame);
            device.Read(pull);
        }
        Assert.False(source.IsPlaying);
        Assert.Equal(0, device.Underruns);
    }

    [Fact]
    public void ADeviceThatStopsPullingHandsThePaceBackToTheFrames()
    {
        var (world, source) = Tones.WorldWithSource();
        world.Audio.Output.Connect();
        source.PlayOneShot(Tones.Sine(0.5f));
        world.RunFrame(Tones.Frame);
        // A fresh connection counts as pulling before anything has been read; it loses that
        // standing only after the stall time.
        Assert.True(world.Audio.DeviceIsPulling);

        // Nothing reads: past the stall time the frames move it on and it ends.
        Tones.RunSeconds(world, 1f);
        Assert.False(world.Audio.DeviceIsPulling);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void StopPauseAndDisableActOnTheClipAndTheOneShots()
    {
        // The looping clip cannot end by itself and the shots last longer than the runs here, so
        // each silence below comes from the call before it.
        var (world, source) = Tones.WorldWithSource();
        source.Clip = Tones.Sine(1f);
        source.Loop = true;
        source.Play();
        source.PlayOneShot(Tones.Sine(1f));

        source.Pause();
        Assert.False(source.IsPlaying);
        var held = source.Time;
        Tones.RunSeconds(world, 0.2f);
        // The times must be exactly equal: a paused source does not creep forward while frames go
        // on.
        Assert.Equal(held, source.Time);
        source.Resume();
        Tones.RunSeconds(world, 0.2f);
        Assert.True(source.IsPlaying);
        Assert.True(source.Time > held);

        source.Stop();
        Assert.False(source.IsPlaying);

        source.Play();
        source.PlayOneShot(Tones.Sine(1f));
        source.Node.SetActive(false);
        // IsPlaying turns false at once on deactivation; the voices are counted after a further
        // frame.
        Assert.False(source.IsPlaying);
        world.RunFrame(Tones.Frame);
        Assert.Equal(0, world.Audio.ActiveVoices);

        // An inactive source plays nothing.
        source.PlayOneShot(Tones.Sine(1f));
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ADestroyedSourceFallsSilent()
    {
        var (world, source) = Tones.WorldWithSource();
        source.Clip = Tones.Sine(1f);
        // A looping sound would hold its voice for good, so a count of zero can only come from the
        // source's destruction.
        source.Loop = true;
        source.Play();
        source.Node.Destroy();
        world.RunFrame(Tones.Frame);
        world.RunFrame(Tones.Frame);
        Assert.Equal(0, world.Audio.ActiveVoices);
        Assert.False(source.Exists());
    }

    [Fact]
    public void WhenEveryVoiceIsTakenTheOldestOneShotGivesWayAndTheCountsStayTrue()
    {
        var (world, first) = Tones.WorldWithSource();
        // This loop starts before the shots and is therefore the oldest sound of all, yet it must
        // survive: only one-shots give way.
        var second = world.CreateNode("second").Add<AudioSource>();
        second.Clip = Tones.Sine(0.1f);
        second.Loop = true;
        second.Play();

        for (var i = 0; i < AudioSystem.VoiceCount + 10; i++)
            first.PlayOneShot(Tones.Sine(0.2f));
        Assert.Equal(AudioSystem.VoiceCount, world.Audio.ActiveVoices);
        Assert.True(second.IsPlaying);

        Tones.RunSeconds(world, 0.4f);
        // Shots cut off early must come off their source's count as well, or it would report
        // playing after all had ended.
        Assert.False(first.IsPlaying);
        Assert.True(second.IsPlaying);
        Assert.Equal(1, world.Audio.ActiveVoices);
    }

    [Fact]
    public void TakesArePickedAtRandomAndPitchStraysWithinTheClipsVariation()
    {
        var (world, source) = Tones.WorldWithSource();
        var takes = new[] { new float[4800], new float[9600], new float[14400] };
        var clip = AudioClip.FromTakes("steps", takes, 1, pitchVariation: 0.05f);
        // The takes lie end to end: 4800 + 9600 + 14400 frames in all, with the third starting at
        // 4800 + 9600 = 14400.
        Assert.Equal(28800, clip.Frames);
        Assert.Equal(9600, clip.TakeFrames(1));
        Assert.Equal(14400, clip.TakeStart(2));

        // Each play's length shows its take and its pitch: 0.1, 0.2 or 0.3 s, each within 5 %.
        var lengths = new HashSet<int>();
        for (var i = 0; i < 30; i++)
        {
            source.Clip = null;
            source.Clip = clip;
            source.Play();
            var frames = 0;
            while (source.IsPlaying)
            {
                world.RunFrame(Tones.Frame);
                frames++;
            }
            // Rounding to tenths of a second absorbs both the pitch and the whole-frame count: a
            // 0.2 s take at 5 % slower lasts 0.21 s, 13 frames, which gives 2.17 and rounds to 2.
            lengths.Add((int)MathF.Round(frames * Tones.Frame * 10));
        }
        // With even odds, the chance that 30 plays miss one of the three takes is about 1 in
        // 60,000.
        Assert.Equal([1, 2, 3], lengths.Order());
    }
}
