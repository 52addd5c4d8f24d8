using static Vexholt.Engine.Audio.Synthesis.Synth;

namespace Vexholt.Engine.Audio.Synthesis;

/// <summary>
/// The band: drums, bass, pads, leads and keys built from the kit. Each takes the few settings a piece changes and
/// plays any note it is given; velocity scales both loudness and brightness, as a real player's touch does.
/// </summary>
public static class Instruments
{
    /// <summary>A round electronic kick: a sine falling fast from a high thump to <paramref name="hz"/>, with a click.</summary>
    /// <param name="decay">Seconds for the body to die away.</param>
    /// <param name="punch">How far above its pitch the thump starts, as a ratio.</param>
    public static Instrument Kick(float hz = 50f, float decay = 0.45f, float punch = 3.5f) => new("kick", decay, n =>
    {
        var body = Sine(Drop(hz * punch, hz, 0.05f)) * Strike(0.001f, decay);
        var click = White(n.Seed).HighPass(2500f) * Strike(0.0005f, 0.012f) * 0.35f;
        return (body + click).Saturate(1.6f) * n.Velocity;
    });

    /// <summary>A snare: a short falling tone for the shell and band-passed noise for the wires.</summary>
    /// <param name="tone">Pitch of the shell in Hz.</param>
    /// <param name="snap">Seconds of the wires' rattle.</param>
    public static Instrument Snare(float tone = 190f, float snap = 0.2f) => new("snare", snap, n =>
    {
        var shell = Triangle(Drop(tone * 1.3f, tone, 0.03f)) * Strike(0.001f, 0.1f) * 0.6f;
        var wires = White(n.Seed).BandPass(Drop(6000f, 3200f, 0.08f), 0.8f).HighPass(900f) * Strike(0.001f, snap);
        return (shell + wires * 1.1f).Saturate(1.3f) * n.Velocity;
    });

    /// <summary>A hi-hat: a clang of six inharmonic squares and hiss, high-passed; <paramref name="decay"/> 0.04 is
    /// closed, 0.3 open.</summary>
    public static Instrument HiHat(float decay = 0.05f, float brightness = 8000f) => new("hihat", decay, n =>
    {
        Signal metal = 0f;
        foreach (var ratio in MetalRatios)
            metal += Square(ratio * 1.02f);
        var hiss = White(n.Seed) * 2f;
        var level = Strike(0.0008f, decay * (0.6f + 0.4f * n.Velocity));
        return (metal * 0.3f + hiss).BandPass(brightness, 0.9f).HighPass(brightness * 0.8f) * level * (2.4f * n.Velocity);
    });

    static readonly float[] MetalRatios = [205.3f, 304.4f, 369.6f, 522.7f, 540f, 800f];

    /// <summary>A tom or a deep hand drum: a sine that falls a little from a bright strike.</summary>
    public static Instrument Tom(float hz = 110f, float decay = 0.4f) => new("tom", decay, n =>
    {
        var body = Sine(Drop(hz * 1.6f, hz, 0.08f)) * Strike(0.001f, decay);
        var skin = Pink(n.Seed).BandPass(hz * 4f, 1.2f) * Strike(0.001f, 0.05f) * 0.4f;
        return (body + skin).Saturate(1.2f) * n.Velocity;
    });

    /// <summary>A soft shaker or brush: band-passed noise with a slow swell.</summary>
    public static Instrument Shaker(float hz = 7000f) => new("shaker", 0.08f, n =>
        White(n.Seed).BandPass(hz, 1.5f) * Adsr(0.015f, 0.06f, 0f, 0.05f, 0.03f) * (1.5f * n.Velocity));

    /// <summary>A synth bass: two saws a hair apart and a sub sine, under a resonant low-pass that opens with each
    /// note's touch and closes as it decays.</summary>
    /// <param name="brightness">Hz the filter opens to at full velocity.</param>
    /// <param name="growl">Drive into a saturator; above 2 it snarls.</param>
    public static Instrument Bass(float brightness = 1400f, float growl = 1.5f, float resonance = 2.2f) => new("bass", 0.08f, n =>
    {
        var f = n.Frequency;
        var saws = Saw(f * 1.003f) + Saw(f * 0.997f, 0.4f);
        var sub = Sine(f);
        var cutoff = Drop(brightness * (0.4f + 0.6f * n.Velocity), 160f, 0.35f);
        var level = Adsr(0.004f, 0.25f, 0.7f, 0.08f, n.Seconds);
        return ((saws * 0.5f).LowPass(cutoff, resonance) + sub * 0.6f).Saturate(growl) * level * n.Velocity;
    });

    /// <summary>A wide pad: five detuned saws through a slowly moving low-pass, swelling in and fading long.</summary>
    /// <param name="cutoff">Centre of the filter in Hz; it breathes half an octave either side.</param>
    public static Instrument Pad(float cutoff = 1200f, float attack = 0.8f, float release = 1.6f) => new("pad", release, n =>
    {
        var f = n.Frequency;
        Signal saws = 0f;
        float[] detune = [-0.011f, -0.005f, 0f, 0.005f, 0.011f];
        for (var i = 0; i < detune.Length; i++)
            saws += Saw(f * (1f + detune[i]), startPhase: i * 0.27f);
        var breathe = Lfo(0.13f, cutoff * 0.7f, cutoff * 1.4f, startPhase: (n.Seed % 100) / 100f);
        var level = Adsr(attack, 1f, 0.85f, release, n.Seconds);
        return (saws * 0.2f).LowPass(breathe, 0.9f) * level * n.Velocity;
    });

    /// <summary>A singing lead: a pulse whose width drifts, vibrato that comes in as the note is held, a low-pass.</summary>
    public static Instrument Lead(float brightness = 3000f, float vibrato = 0.006f) => new("lead", 0.3f, n =>
    {
        var wobble = 1f + (Sine(5.2f) * Ramp(0f, vibrato, 0.4f, delay: 0.15f));
        var tone = Pulse(wobble * n.Frequency, Lfo(0.7f, 0.25f, 0.5f)) * 0.6f + Saw(wobble * (n.Frequency * 1.004f)) * 0.3f;
        var level = Adsr(0.02f, 0.3f, 0.65f, 0.3f, n.Seconds);
        return tone.LowPass(brightness * (0.5f + 0.5f * n.Velocity), 1.2f) * level * n.Velocity;
    });

    /// <summary>A plucked string: bright saw and triangle whose filter closes fast.</summary>
    public static Instrument Pluck(float brightness = 5000f, float decay = 0.7f) => new("pluck", decay, n =>
    {
        var tone = Saw(n.Frequency) * 0.5f + Triangle(n.Frequency * 2.001f) * 0.3f;
        var cutoff = Drop(brightness * (0.5f + 0.5f * n.Velocity), n.Frequency * 1.5f + 200f, decay * 0.5f);
        return tone.LowPass(cutoff, 1.4f) * Strike(0.002f, decay) * n.Velocity;
    });

    /// <summary>An electric piano or bell: a phase-modulated sine whose brightness fades faster than its tone.</summary>
    /// <param name="ratio">Modulator to carrier; 1 is warm keys, 3.5 a bell.</param>
    public static Instrument Keys(float ratio = 1f, float shine = 3f, float decay = 1.6f) => new("keys", decay, n =>
    {
        var index = Strike(0.001f, decay * 0.5f) * (shine * n.Velocity);
        var tone = Fm(n.Frequency, ratio, index) + Sine(n.Frequency * 2f) * 0.08f;
        return tone * Adsr(0.003f, decay, 0f, 0.2f, n.Seconds + decay) * n.Velocity * 0.6f;
    });

    /// <summary>A held drone: a sine and its fifth under filtered breath, slowly swelling.</summary>
    public static Instrument Drone(float breath = 0.25f) => new("drone", 2f, n =>
    {
        var tone = Sine(n.Frequency) + Triangle(n.Frequency * 1.5f) * 0.25f + Sine(n.Frequency * 2.003f) * 0.2f;
        var air = Pink(n.Seed).BandPass(n.Frequency * 4f, 3f) * breath;
        return (tone * 0.5f + air) * Adsr(1.5f, 1f, 0.9f, 2f, n.Seconds) * n.Velocity;
    });
}
