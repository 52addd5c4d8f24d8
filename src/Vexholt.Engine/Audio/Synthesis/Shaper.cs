namespace Vexholt.Engine.Audio.Synthesis;

public enum Shape
{
    /// <summary>Smooth saturation (tanh): warmth at low drive, fuzz at high.</summary>
    Saturate,

    /// <summary>Flat-topped clipping at ±1: harsh, for shots and blasts.</summary>
    Clip,

    /// <summary>Folds back what passes ±1: metallic, buzzing overtones.</summary>
    Fold,
}

/// <summary>Distortion: the input times <paramref name="drive"/> bent by a curve, kept to about the input's level.</summary>
public sealed class Shaper(Signal input, Shape shape, Signal drive) : Signal
{
    protected override void Generate(Span<float> output, long block)
    {
        var x = input.Pull(block);
        var d = drive.Pull(block);
        for (var i = 0; i < output.Length; i++)
        {
            var amount = MathF.Max(d[i], 0.01f);
            var v = x[i] * amount;
            v = shape switch
            {
                Shape.Saturate => MathF.Tanh(v) / MathF.Tanh(MathF.Max(amount, 1f)),
                Shape.Clip => Math.Clamp(v, -1f, 1f),
                _ => Fold(v),
            };
            output[i] = v;
        }
    }

    static float Fold(float v)
    {
        // A triangle of the input: ±1 stays, beyond it turns back.
        var t = (v + 1f) * 0.25f;
        t -= MathF.Floor(t);
        return 1f - 4f * MathF.Abs(t - 0.5f);
    }
}

/// <summary>Fewer levels and a lower rate: the gritty digital sound of old machines.</summary>
/// <param name="bits">Levels are 2^bits; 4 to 8 is the useful range.</param>
/// <param name="hold">Each sample is held this many samples (1 keeps the rate).</param>
public sealed class BitCrusher(Signal input, float bits, int hold = 1) : Signal
{
    readonly float levels = MathF.Pow(2f, Math.Clamp(bits, 1f, 24f) - 1f);
    readonly int hold = Math.Max(1, hold);
    int counter;
    float held;

    protected override void Generate(Span<float> output, long block)
    {
        var x = input.Pull(block);
        for (var i = 0; i < output.Length; i++)
        {
            if (counter++ % hold == 0)
                held = MathF.Round(x[i] * levels) / levels;
            output[i] = held;
        }
    }
}
