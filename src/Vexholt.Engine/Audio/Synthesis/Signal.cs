namespace Vexholt.Engine.Audio.Synthesis;

/// <summary>
/// A stream of samples at <see cref="AudioFormat.SampleRate"/>, worked out a block at a time. Signals wire into a
/// graph (an oscillator whose pitch is a sweep, through a filter, times an envelope); a signal fed to several others
/// is computed once per block. Every signal starts at time 0 when its graph is rendered, and is used by one render.
/// Offline only: graphs allocate as they are built, then not at all while they run.
/// </summary>
public abstract class Signal
{
    /// <summary>Samples per block.</summary>
    public const int BlockSize = 64;

    /// <summary>Seconds per sample.</summary>
    public const float SampleTime = 1f / AudioFormat.SampleRate;

    readonly float[] buffer = new float[BlockSize];
    long computedBlock = -1;

    /// <summary>This signal's samples for block <paramref name="block"/>; blocks are pulled in order from 0.</summary>
    public ReadOnlySpan<float> Pull(long block)
    {
        if (block != computedBlock)
        {
            Generate(buffer, block);
            computedBlock = block;
        }
        return buffer;
    }

    /// <summary>Fills one block. Inputs are pulled with the same block number.</summary>
    protected abstract void Generate(Span<float> output, long block);

    /// <summary>Seconds since the start at sample <paramref name="i"/> of <paramref name="block"/>.</summary>
    protected static float TimeAt(long block, int i) => (block * BlockSize + i) * SampleTime;

    public static implicit operator Signal(float value) => new Constant(value);

    public static Signal operator +(Signal a, Signal b) => new Combine(a, b, multiply: false);

    public static Signal operator *(Signal a, Signal b) => new Combine(a, b, multiply: true);

    public static Signal operator -(Signal a, Signal b) => new Combine(a, b * -1f, multiply: false);

    public static Signal operator -(Signal a) => a * -1f;
}

/// <summary>The same value for ever.</summary>
public sealed class Constant(float value) : Signal
{
    public float Value { get; } = value;

    protected override void Generate(Span<float> output, long block) => output.Fill(Value);
}

/// <summary>The sum or product of two signals, sample by sample.</summary>
sealed class Combine(Signal a, Signal b, bool multiply) : Signal
{
    protected override void Generate(Span<float> output, long block)
    {
        var x = a.Pull(block);
        var y = b.Pull(block);
        if (multiply)
            for (var i = 0; i < output.Length; i++)
                output[i] = x[i] * y[i];
        else
            for (var i = 0; i < output.Length; i++)
                output[i] = x[i] + y[i];
    }
}
