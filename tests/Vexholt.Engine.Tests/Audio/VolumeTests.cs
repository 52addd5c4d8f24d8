/*
 * Checks the volume path from a source's setting and the mixer's decibel parameters to the
 * rendered samples. The first tests pin the conversions between volume, decibels and gain; the
 * later ones check the mixer's named parameters, the source's clamping and what is heard when a
 * group is silenced. Negative and NaN input has to end as silence at each stage.
 */
using Vexholt.Engine.Audio;

namespace Vexholt.Engine.Tests.Audio;

public class VolumeTests
{
    /// <summary>
    /// Half volume is 20 · log10(0.5) = -6.0206 dB. Zero, negative and NaN volumes have no usable
    /// logarithm and give minus infinity.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0.5f, -6.0206f)]
    [InlineData(0.8f, -1.9382f)]
    [InlineData(0.1f, -20f)]
    [InlineData(0f, float.NegativeInfinity)]
    [InlineData(-0.3f, float.NegativeInfinity)]
    [InlineData(float.NaN, float.NegativeInfinity)]
    public void AVolumeReachesTheMixerAsTwentyTimesItsLogarithm(float volume, float decibels)
    {
        var got = Decibels.FromVolume(volume);
        if (float.IsNegativeInfinity(decibels))
            Assert.True(float.IsNegativeInfinity(got));
        else
            Assert.Equal(decibels, got, 3);
    }

    /// <summary>
    /// -80 dB must already be true silence: its plain gain of 0.0001 would fail at four decimals.
    /// At the top the gain stops at 10, which is what 20 dB gives.
    /// </summary>
    [Theory]
    [InlineData(float.NegativeInfinity, 0f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(-200f, 0f)]
    [InlineData(-80f, 0f)]
    [InlineData(-60f, 0.001f)]
    [InlineData(-6.0206f, 0.5f)]
    [InlineData(0f, 1f)]
    [InlineData(6.0206f, 2f)]
    [InlineData(500f, 10f)]
    public void ALevelGivesItsGainSilenceAtTheBottomAndABoundedBoostAtTheTop(float decibels, float gain) =>
        Assert.Equal(gain, Decibels.ToGain(decibels), 4);

    [Fact]
    public void TheMixerExposesItsTwoParametersByNameAndRefusesOthers()
    {
        var mixer = new AudioMixer();
        Assert.True(mixer.SetParameter("sfxVolume", -6f));
        Assert.True(mixer.SetParameter("backgroundVolume", float.NegativeInfinity));
        // An unknown name is answered with false, not with an exception.
        Assert.False(mixer.SetParameter("masterVolume", 0f));

        Assert.True(mixer.TryGetParameter("sfxVolume", out var sfx));
        Assert.Equal(-6f, sfx);
        Assert.True(mixer.TryGetParameter("backgroundVolume", out var music));
        Assert.True(float.IsNegativeInfinity(music));
        Assert.False(mixer.TryGetParameter("masterVolume", out _));
        // The backgroundVolume parameter governs the Music group, and its minus infinity becomes a
        // gain of exactly 0.
        Assert.Equal(0f, mixer.GainOf(MixerGroup.Music));
    }

    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(3f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void SourceVolumeClampsToZeroAndOne(float set, float expected)
    {
        var (_, source) = Tones.WorldWithSource();
        source.Volume = set;
        Assert.Equal(expected, source.Volume);
    }

    [Fact]
    public void MinusInfinityDecibelsSilencesOnlyItsGroupAndTheSoundGoesOn()
    {
        var (world, sfxSource) = Tones.WorldWithSource();
        var musicSource = world.CreateNode("music").Add<AudioSource>(s => s.Group = MixerGroup.Music);
        var mix = new float[4800 * 2];

        sfxSource.PlayOneShot(Tones.Sine(1f));
        world.Audio.Mixer.SetParameter(AudioMixer.SfxVolume, Decibels.FromVolume(0f));
        world.Audio.Render(mix);
        world.Audio.Render(mix); // the first block glides down to the new level
        Assert.Equal(0f, Tones.Peak(mix));
        // A silenced sound keeps its place and runs on unheard; it is not stopped.
        Assert.True(sfxSource.IsPlaying);

        musicSource.Clip = Tones.Sine(1f);
        musicSource.Play();
        world.Audio.Render(mix);
        // The effects group is still silent, so this level, near the tone's amplitude of 0.5,
        // comes from the music alone.
        Assert.True(Tones.Peak(mix) > 0.4f);

        // A fading music volume that runs below zero is silence, not a flipped or broken signal.
        musicSource.Volume -= 5f;
        world.Audio.Render(mix);
        // As before, the first block may still be gliding down, so the second is the one measured.
        world.Audio.Render(mix);
        Assert.Equal(0f, Tones.Peak(mix));
    }
}
