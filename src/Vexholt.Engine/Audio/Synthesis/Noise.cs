namespace Vexholt.Engine.Audio.Synthesis;

public enum NoiseColor
{
    /// <summary>Equal energy at every frequency: hiss, sparks, the crack of a shot.</summary>
    White,

    /// <summary>Falls 3 dB an octave: wind, rain, the body of a blast.</summary>
    Pink,

    /// <summary>Falls 6 dB an octave: rumble, surf, a growl's breath.</summary>
    Brown,
}

/// <summary>Random samples about -1 to 1, the same for the same seed.</summary>
public sealed class Noise(NoiseColor color = NoiseColor.White, uint seed = 1) : Signal
{
    uint state = seed == 0 ? 0x9E3779B9u : seed * 0x9E3779B9u;
    float b0, b1, b2, b3, b4, b5, b6;
    float brown;

    protected override void Generate(Span<float> output, long block)
    {
        for (var i = 0; i < output.Length; i++)
        {
            var white = NextWhite();
            output[i] = color switch
            {
                NoiseColor.White => white,
                NoiseColor.Pink => Pink(white),
                _ => Brown(white),
            };
        }
    }

    float NextWhite()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state / (float)uint.MaxValue * 2f - 1f;
    }

    float Pink(float white)
    {
        // A sum of leaky integrators whose corners are spread so the slope is -3 dB an octave across the audio band.
        b0 = 0.99886f * b0 + white * 0.0555179f;
        b1 = 0.99332f * b1 + white * 0.0750759f;
        b2 = 0.96900f * b2 + white * 0.1538520f;
        b3 = 0.86650f * b3 + white * 0.3104856f;
        b4 = 0.55000f * b4 + white * 0.5329522f;
        b5 = -0.7616f * b5 - white * 0.0168980f;
        var pink = b0 + b1 + b2 + b3 + b4 + b5 + b6 + white * 0.5362f;
        b6 = white * 0.115926f;
        return pink * 0.11f;
    }

    float Brown(float white)
    {
        // Integrated white noise with a slight leak so it never wanders off.
        brown = (brown + 0.02f * white) / 1.0005f;
        return Math.Clamp(brown * 3.5f, -1f, 1f);
    }
}
