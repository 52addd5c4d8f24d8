/*
 * Checks the sound synthesis from single signals up to whole songs. Render turns a signal into
 * mono samples at 48000 a second, and Rms and Crossings reduce those to a level and a pitch that
 * can be compared with worked-out values. Later tests cover the pattern text that places notes,
 * the song that mixes tracks into a seamless loop, and the takes that vary one recipe. Noise and
 * takes are seeded, so results can be compared sample by sample.
 */
using Vexholt.Engine.Audio;
using Vexholt.Engine.Audio.Synthesis;
using static Vexholt.Engine.Audio.Synthesis.Synth;

namespace Vexholt.Engine.Tests.Audio;

public class SynthesisTests
{
    static float[] Render(Signal signal, float seconds) => new Sound(seconds).Add(signal).Data;

    static float Rms(ReadOnlySpan<float> samples)
    {
        // The sum is kept in double so that thousands of small squares do not lose precision. An
        // empty span gives NaN.
        var sum = 0.0;
        foreach (var s in samples)
            sum += s * (double)s;
        return (float)Math.Sqrt(sum / samples.Length);
    }

    static int Crossings(float[] samples)
    {
        var n = 0;
        // Counts changes of sign, with zero taken as positive, so a sample that lands on zero is
        // not counted twice.
        for (var i = 1; i < samples.Length; i++)
            if (samples[i - 1] < 0 != samples[i] < 0)
                n++;
        return n;
    }

    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Triangle)]
    [InlineData(Waveform.Saw)]
    [InlineData(Waveform.Pulse)]
    public void OscillatorsHoldTheirPitchAndStayInRange(Waveform waveform)
    {
        // Every shape crosses zero twice a cycle (the saw once on its ramp and once at its drop).
        var samples = Render(new Oscillator(waveform, 1000f, startPhase: 0.1f), 0.5f);
        // 1000 Hz for 0.5 s is 500 cycles and so 1000 crossings; two either way allow for the
        // edges.
        Assert.InRange(Crossings(samples), 998, 1002);
        Assert.All(samples, s => Assert.InRange(s, -1.1f, 1.1f));
    }

    [Fact]
    public void ASignalFedToTwoOthersIsWorkedOutOncePerBlock()
    {
        var shared = Sine(Drop(800f, 200f, 0.2f));
        var twice = Render(shared + shared, 0.3f);
        var once = Render(Sine(Drop(800f, 200f, 0.2f)) * 2f, 0.3f);
        // If the shared oscillator ran once for each use, it would advance twice per block and the
        // result would differ from one oscillator doubled.
        Assert.Equal(once, twice);
    }

    [Theory]
    [InlineData(FilterMode.LowPass, 100f, 0f)]
    [InlineData(FilterMode.LowPass, 8000f, -30f)]
    [InlineData(FilterMode.HighPass, 100f, -30f)]
    [InlineData(FilterMode.HighPass, 8000f, 0f)]
    [InlineData(FilterMode.BandPass, 1000f, 0f)]
    [InlineData(FilterMode.BandPass, 8000f, -15f)]
    public void FiltersPassAndStopWhereTheyShould(FilterMode mode, float tone, float atMostDecibels)
    {
        // Cutoff 1 kHz at a gentle resonance; the levels are compared over the second half, past any settling.
        var dry = Render(Sine(tone), 0.2f);
        var wet = Render(new Filter(Sine(tone), mode, 1000f), 0.2f);
        var gain = 20f * MathF.Log10(Rms(wet.AsSpan(4800)) / Rms(dry.AsSpan(4800)));
        // A limit of 0 marks a tone that should pass and is held to a band around 0 dB; a negative
        // limit is one the gain must stay below. For scale, -30 dB leaves about 3 % of the level.
        if (atMostDecibels == 0f)
            Assert.InRange(gain, -1.5f, 1f);
        else
            Assert.True(gain < atMostDecibels, $"{mode} let {tone} Hz through at {gain:0.0} dB");
    }

    [Fact]
    public void AFilterSweptFastStaysStable()
    {
        var swept = Render(White(3).LowPass(Sweep.Exponential(20000f, 30f, 0.05f), 20f), 0.3f);
        // The bound leaves room for resonance to lift the noise; a filter that ran away would pass
        // it or stop being finite.
        Assert.All(swept, s => Assert.True(float.IsFinite(s) && MathF.Abs(s) < 20f));
    }

    [Fact]
    public void EnvelopesRiseHoldAndFallAsDescribed()
    {
        var strike = Render(Strike(0.01f, 0.1f), 0.2f);
        Assert.Equal(1f, strike[480], 2);                      // the top of the attack
        // 480 samples are the 0.01 s attack and 4800 the 0.1 s decay; -60 dB is a factor of 0.001.
        Assert.InRange(strike[480 + 4800], 0.0008f, 0.0012f);  // -60 dB one decay later

        var adsr = Render(Adsr(0.01f, 0.05f, 0.5f, 0.1f, gate: 0.2f), 0.4f);
        Assert.Equal(0.5f, adsr[(int)(0.18f * 48000)], 2);     // sustained while held
        // The gate closes at 0.2 s and the release takes 0.1 s, so at 0.3 s the sustain level has
        // fallen by 60 dB: 0.5 · 0.001 = 0.0005.
        Assert.InRange(adsr[(int)(0.3f * 48000)], 0.0004f, 0.0006f); // released for its whole release time
    }

    [Fact]
    public void NoisesRepeatForASeedAndDifferBetweenSeeds()
    {
        foreach (var color in new[] { NoiseColor.White, NoiseColor.Pink, NoiseColor.Brown })
        {
            var a = Render(new Noise(color, 5), 0.1f);
            Assert.Equal(a, Render(new Noise(color, 5), 0.1f));
            Assert.NotEqual(a, Render(new Noise(color, 6), 0.1f));
            Assert.All(a, s => Assert.InRange(s, -1f, 1f));
            Assert.True(Rms(a) > 0.05f, $"{color} is too quiet");
        }
    }

    [Theory]
    [InlineData(Shape.Saturate)]
    [InlineData(Shape.Clip)]
    [InlineData(Shape.Fold)]
    public void ShapersKeepTheLevelWithinOne(Shape shape)
    {
        // The sine reaches 4 before shaping, so the shaper has to bring it back within one; the
        // level check after it rules out near silence.
        var loud = Render(new Shaper(Sine(220f) * 4f, shape, 6f), 0.1f);
        Assert.All(loud, s => Assert.InRange(s, -1.0001f, 1.0001f));
        Assert.True(Rms(loud) > 0.3f);
    }

    /// <summary>
    /// Each semitone is a factor of 2^(1/12) from A4 at 440 Hz: C4 lies nine below, 440 · 2^(-9/12)
    /// = 261.626. C#4 and Db4 name the same pitch.
    /// </summary>
    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("A3", 220f)]
    [InlineData("C4", 261.626f)]
    [InlineData("C#4", 277.183f)]
    [InlineData("Db4", 277.183f)]
    [InlineData("E1", 41.203f)]
    public void NoteNamesGiveEqualTemperedPitches(string name, float hz) => Assert.Equal(hz, Pitch.Of(name), 2);

    [Fact]
    public void PatternsReadRestsHoldsChordsAndTouch()
    {
        // The bar line takes no step, which leaves nine. A hyphen lengthens the note before it, a
        // dot rests, "!" plays at full velocity and "?" softly; "x" is a normal hit without pitch,
        // shown as frequency 0, and "o" a soft one.
        var pattern = Pattern.Parse("A3! - . | x C4+E4? - - o .");
        Assert.Equal(9, pattern.Steps);
        Assert.Collection(pattern.Notes,
            n => { Assert.Equal((0, 2, 1f), (n.Step, n.Length, n.Velocity)); Assert.Equal(220f, n.Frequencies[0], 2); },
            n => Assert.Equal((3, 1, Pattern.Normal, 0f), (n.Step, n.Length, n.Velocity, n.Frequencies[0])),
            n => { Assert.Equal((4, 3, Pattern.Soft), (n.Step, n.Length, n.Velocity)); Assert.Equal(2, n.Frequencies.Count); },
            n => Assert.Equal((7, 1, Pattern.Soft), (n.Step, n.Length, n.Velocity)));
    }

    /// <summary>
    /// Refused in turn: a hold with no note before it, a letter that is no note name, and a note
    /// without an octave.
    /// </summary>
    [Theory]
    [InlineData("- A3")]
    [InlineData("H3 . . .")]
    [InlineData("A . . .")]
    public void AMiswrittenPatternIsRefused(string text) => Assert.Throws<FormatException>(() => Pattern.Parse(text));

    [Fact]
    public void ASequenceMustFillWholeBars()
    {
        var track = new Song(120f, bars: 2).Add(Instruments.Pluck());
        // A bar has 16 steps. This text has 15 and is refused; the next has 16 and fills one of
        // the song's two bars, which is enough.
        Assert.Throws<FormatException>(() => track.Sequence(0, "A3 . . . . . . . . . . . . . ."));
        track.Sequence(0, "A3 . . . . . . . . . . . . . . .");
    }

    [Fact]
    public void ASongLoopsSeamlesslyWithItsTailsAndRoomCarriedAcrossTheEnd()
    {
        // A pad held over the end, a bell with a long echo near it, and the room on both: all must run on past the
        // end into the start, as they will when the clip loops.
        var song = new Song(120f, bars: 2) { Loudness = 0.2f };
        song.Add(Instruments.Pad(attack: 0.05f), room: 0.5f).Sequence(1, ". . . . . . . . A3+E4 - - - - - - -");
        song.Add(Instruments.Keys(), echo: 0.6f, room: 0.4f).Sequence(1, ". . . . . . . . . . . . . . C5 .");
        var loop = song.Render();

        var d = loop.Data;
        // Two bars of four beats at 120 a minute last 4 s. The tails must not lengthen the clip,
        // or it would loop late.
        Assert.Equal((int)(4f * AudioFormat.SampleRate), loop.Frames);
        var largestStep = 0f;
        for (var i = 2; i < d.Length; i++)
            largestStep = MathF.Max(largestStep, MathF.Abs(d[i] - d[i - 2]));
        for (var c = 0; c < 2; c++)
        {
            // The jump from the last frame to the first, per side, may be no larger than the
            // largest step inside the loop.
            var seam = MathF.Abs(d[c] - d[d.Length - 2 + c]);
            Assert.True(seam <= largestStep, $"seam {seam} against {largestStep}");
        }
        // The held chord is still sounding as the loop starts again, not cut at the end.
        Assert.True(Rms(d.AsSpan(0, 4800)) > 0.25f * Rms(d.AsSpan(d.Length - 4800)));
        Assert.True(loop.Peak <= 0.9f);
    }

    [Fact]
    public void TakesAreRepeatableAndEachPlayOfTheClipCanPickAnother()
    {
        static Sound Recipe(Take t) => new Sound(0.05f).Add(Sine(440f * t.Pitch) * Strike(0.001f, 0.04f) + White(t.Seed) * 0.1f);
        var a = Takes.Render("blip", 4, Recipe, seed: 9);
        var b = Takes.Render("blip", 4, Recipe, seed: 9);
        Assert.Equal(4, a.TakeCount);
        Assert.Equal(a.Samples.ToArray(), b.Samples.ToArray());
        // A take of 0.05 s is 2400 samples, so these slices are the first two takes, which must
        // differ in pitch or noise.
        Assert.NotEqual(a.Samples[..2400].ToArray(), a.Samples[2400..4800].ToArray());
    }
}
