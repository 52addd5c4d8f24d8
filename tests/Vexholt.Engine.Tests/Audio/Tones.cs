using Vexholt.Engine.Audio;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Tests.Audio;

/// <summary>Small clips and a world with one source, for the sound tests.</summary>
static class Tones
{
    public const float Frame = 1f / 60f;

    /// <summary>A mono sine of <paramref name="seconds"/>; whole periods when the length allows.</summary>
    public static AudioClip Sine(float seconds, float hertz = 441f, float amplitude = 0.5f, float phase = 0f)
    {
        var samples = new float[(int)(seconds * AudioFormat.SampleRate)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = amplitude * MathF.Sin(2 * MathF.PI * hertz * i / AudioFormat.SampleRate + phase);
        return new AudioClip($"sine{hertz}", samples, 1);
    }

    /// <summary>A full-scale square wave, the loudest thing a clip can hold.</summary>
    public static AudioClip Square(float seconds, float hertz = 100f)
    {
        var samples = new float[(int)(seconds * AudioFormat.SampleRate)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (i * hertz / AudioFormat.SampleRate % 1f) < 0.5f ? 1f : -1f;
        return new AudioClip("square", samples, 1);
    }

    public static (World World, AudioSource Source) WorldWithSource()
    {
        var world = new World();
        var source = world.CreateNode("speaker").Add<AudioSource>();
        world.RunFrame(Frame);
        return (world, source);
    }

    public static void RunSeconds(World world, float seconds)
    {
        for (var t = 0f; t < seconds; t += Frame)
            world.RunFrame(Frame);
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var s in samples)
            peak = MathF.Max(peak, MathF.Abs(s));
        return peak;
    }
}
