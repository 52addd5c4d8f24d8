namespace Vexholt.Engine.Audio.Synthesis;

/// <summary>
/// The kit as short words, so a recipe reads as a description:
/// <c>Synth.Sine(Synth.Drop(180, 45, 0.1f)) * Synth.Strike(0.001f, 0.3f)</c>.
/// </summary>
public static class Synth
{
    public static Oscillator Sine(Signal hz, float startPhase = 0f) => new(Waveform.Sine, hz, startPhase: startPhase);

    public static Oscillator Triangle(Signal hz, float startPhase = 0f) => new(Waveform.Triangle, hz, startPhase: startPhase);

    public static Oscillator Saw(Signal hz, float startPhase = 0f) => new(Waveform.Saw, hz, startPhase: startPhase);

    public static Oscillator Square(Signal hz, float startPhase = 0f) => new(Waveform.Pulse, hz, startPhase: startPhase);

    /// <summary>A pulse of the given width (0.5 is square, 0.1 thin and nasal).</summary>
    public static Oscillator Pulse(Signal hz, Signal width) => new(Waveform.Pulse, hz, width: width);

    /// <summary>Phase-modulation (FM) pair: a sine carrier bent by a sine at <paramref name="ratio"/> times its
    /// frequency. <paramref name="index"/> is the modulation depth in radians: 0 is a pure sine, 1 to 2 warm,
    /// 3 to 8 bright, clangorous and bell-like; whole ratios sound tuned, others metallic.</summary>
    public static Oscillator Fm(Signal hz, float ratio, Signal index, float startPhase = 0f) =>
        new(Waveform.Sine, hz, phaseModulation: Sine(hz * ratio) * index * (1f / (2f * MathF.PI)), startPhase: startPhase);

    public static Noise White(uint seed = 1) => new(NoiseColor.White, seed);

    public static Noise Pink(uint seed = 1) => new(NoiseColor.Pink, seed);

    public static Noise Brown(uint seed = 1) => new(NoiseColor.Brown, seed);

    public static Envelope Adsr(float attack, float decay, float sustain, float release, float gate) =>
        new(attack, decay, sustain, release, gate);

    public static Envelope Strike(float attack, float decay) => Envelope.Strike(attack, decay);

    /// <summary>An exponential glide, the shape of every pitch drop and filter sweep.</summary>
    public static Sweep Drop(float from, float to, float seconds, float delay = 0f) => Sweep.Exponential(from, to, seconds, delay);

    public static Sweep Ramp(float from, float to, float seconds, float delay = 0f) => Sweep.Linear(from, to, seconds, delay);

    /// <summary>A slow sine between <paramref name="low"/> and <paramref name="high"/>: vibrato, tremolo, wobble.</summary>
    public static Signal Lfo(float hz, float low, float high, float startPhase = 0f) =>
        Sine(hz, startPhase) * ((high - low) * 0.5f) + (high + low) * 0.5f;

    public static Filter LowPass(this Signal input, Signal cutoff, Signal? resonance = null) => new(input, FilterMode.LowPass, cutoff, resonance);

    public static Filter HighPass(this Signal input, Signal cutoff, Signal? resonance = null) => new(input, FilterMode.HighPass, cutoff, resonance);

    public static Filter BandPass(this Signal input, Signal cutoff, Signal? resonance = null) => new(input, FilterMode.BandPass, cutoff, resonance);

    public static Filter Notch(this Signal input, Signal cutoff, Signal? resonance = null) => new(input, FilterMode.Notch, cutoff, resonance);

    public static Shaper Saturate(this Signal input, Signal drive) => new(input, Shape.Saturate, drive);

    public static Shaper Clip(this Signal input, Signal drive) => new(input, Shape.Clip, drive);

    public static Shaper Fold(this Signal input, Signal drive) => new(input, Shape.Fold, drive);

    public static BitCrusher Crush(this Signal input, float bits, int hold = 1) => new(input, bits, hold);
}
