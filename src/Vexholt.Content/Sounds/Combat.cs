using Vexholt.Engine.Audio;
using Vexholt.Engine.Audio.Synthesis;
using static Vexholt.Engine.Audio.Synthesis.Synth;

namespace Vexholt.Content.Sounds;

/// <summary>The fight's own sounds besides guns and voices: a spike's strike, a body that bursts, wood that cracks, loot that lands and is taken.</summary>
static class Combat
{
    const float Level = 0.7f;

    /// <summary>A fast swish that ends in a wet, meaty stab.</summary>
    public static AudioClip SpikeStab() => Takes.Render("spike_stab", 3, t =>
    {
        var sound = new Sound(0.45f);
        var swish = White(t.Seed).BandPass(Drop(900f, 3800f, 0.12f), 2.5f) * Adsr(0.04f, 0.05f, 0.3f, 0.05f, 0.12f) * 0.7f;
        sound.Add(swish);
        var thunk = Sine(Drop(170f * t.Pitch, 60f, 0.06f)) * Strike(0.001f, 0.09f) * 0.9f;
        var squelch = Brown(t.Seed).BandPass(Drop(1400f, 400f, 0.1f), 4f) * Strike(0.002f, 0.12f) * 1.3f;
        sound.Add((thunk + squelch).Saturate(1.5f), at: 0.12f);
        return sound.Reverb(0.25f, 0.4f, 0.1f).FadeOut(0.05f).Normalize(Level);
    }, pitchSpread: 0.08f, playVariation: 0.05f, seed: 801);

    /// <summary>A dead alien bursting into glowing spores: a soft wet pop and a fizz.</summary>
    public static AudioClip BodyPop() => Takes.Render("body_pop", 2, t =>
    {
        var sound = new Sound(0.8f);
        var pop = Sine(Drop(320f * t.Pitch, 90f, 0.08f)) * Strike(0.001f, 0.12f) + Pink(t.Seed).LowPass(Drop(3000f, 600f, 0.1f)) * Strike(0.001f, 0.1f) * 0.8f;
        sound.Add(pop.Saturate(1.3f));
        var fizz = White(t.Seed).HighPass(4000f) * Adsr(0.02f, 0.3f, 0.2f, 0.3f, 0.6f) * Lfo(23f, 0.3f, 1f) * 0.25f;
        sound.Add(fizz, at: 0.04f);
        return sound.Reverb(0.4f, 0.5f, 0.15f).FadeOut(0.15f).Normalize(Level * 0.9f);
    }, pitchSpread: 0.06f, playVariation: 0.04f, seed: 802);

    /// <summary>A knock on a wooden crate: a hollow box tone with a crack.</summary>
    public static AudioClip CrateHit() => Takes.Render("crate_hit", 3, t =>
    {
        var sound = new Sound(0.35f);
        var box = (Sine(t.Vary(190f, 0.1f) * t.Pitch) * 0.8f + Sine(t.Vary(410f, 0.1f) * t.Pitch) * 0.4f) * Strike(0.001f, 0.09f);
        var crack = White(t.Seed).BandPass(2600f, 2f) * Strike(0.0005f, 0.025f) * 0.9f;
        sound.Add((box + crack).Saturate(1.2f));
        return sound.Reverb(0.2f, 0.3f, 0.1f).FadeOut(0.05f).Normalize(Level * 0.85f);
    }, pitchSpread: 0.08f, playVariation: 0.05f, seed: 803);

    /// <summary>A crate splitting apart: a crunch and planks clattering down.</summary>
    public static AudioClip CrateBreak() => Takes.Render("crate_break", 2, t =>
    {
        var sound = new Sound(0.9f);
        var crunch = Pink(t.Seed).BandPass(Drop(2200f, 700f, 0.15f), 1.5f) * Strike(0.001f, 0.18f) * 1.4f;
        var body = Sine(Drop(150f * t.Pitch, 55f, 0.1f)) * Strike(0.001f, 0.14f);
        sound.Add((crunch + body).Saturate(1.5f));
        for (var i = 0; i < 7; i++)
        {
            var plank = (Sine(t.Between(260f, 620f)) * 0.7f + White(t.Seed).BandPass(t.Between(1500f, 3500f), 3f) * 0.5f) * Strike(0.001f, t.Between(0.03f, 0.07f));
            sound.Add(plank, at: t.Between(0.12f, 0.6f), gain: t.Between(0.25f, 0.6f));
        }
        return sound.Reverb(0.35f, 0.4f, 0.15f).FadeOut(0.1f).Normalize(Level);
    }, pitchSpread: 0.05f, playVariation: 0.04f, seed: 804);

    /// <summary>A coin landing: one small bright tink.</summary>
    public static AudioClip CoinDrop() => Takes.Render("coin_drop", 3, t =>
    {
        var hz = t.Vary(3100f, 0.08f) * t.Pitch;
        var tink = (Fm(hz, 1.41f, Strike(0.001f, 0.02f) * 3f) + Sine(hz * 2.7f) * 0.2f) * Strike(0.001f, 0.12f);
        return new Sound(0.25f).Add(tink).FadeOut(0.04f).Normalize(Level * 0.6f);
    }, pitchSpread: 0.05f, playVariation: 0.05f, seed: 805);

    /// <summary>A star taken: a sparkling major chord that rises an octave.</summary>
    public static AudioClip Star() => Takes.Render("star", 1, t =>
    {
        var sound = new Sound(1.3f, stereo: true);
        string[] notes = ["E5", "G#5", "B5", "E6", "G#6"];
        for (var i = 0; i < notes.Length; i++)
        {
            var f = Pitch.Of(notes[i]);
            var voice = (Fm(f, 2f, Strike(0.001f, 0.15f) * 1.5f) * 0.5f + Sine(f) * 0.5f) * Adsr(0.005f, 0.2f, 0.3f, 0.5f, 0.5f);
            sound.Add(voice, at: i * 0.05f, gain: 0.45f, pan: -0.4f + i * 0.2f);
        }
        sound.Add(White(t.Seed).HighPass(8000f) * Adsr(0.05f, 0.3f, 0.1f, 0.4f, 0.7f) * Lfo(30f, 0f, 1f) * 0.12f);
        return sound.Echo(0.1f, 0.3f, 0.25f).Reverb(0.6f, 0.4f, 0.25f).FadeOut(0.2f).Normalize(Level * 0.85f);
    }, pitchSpread: 0f, playVariation: 0.01f, seed: 806);

    /// <summary>Ammunition or grenades taken: a metal clack and a short rising blip.</summary>
    public static AudioClip AmmoPickup() => Takes.Render("ammo_pickup", 2, t =>
    {
        var sound = new Sound(0.5f);
        var clack = (White(t.Seed).BandPass(3200f, 3f) * 0.8f + Sine(t.Vary(700f, 0.05f)) * 0.4f) * Strike(0.0005f, 0.04f);
        sound.Add(clack);
        sound.Add(clack * 0.7f, at: 0.07f);
        var blip = Triangle(Drop(Pitch.Of("A5") * t.Pitch, Pitch.Of("E6") * t.Pitch, 0.08f)) * Adsr(0.005f, 0.08f, 0.3f, 0.1f, 0.15f) * 0.5f;
        sound.Add(blip, at: 0.12f);
        return sound.Reverb(0.2f, 0.3f, 0.12f).FadeOut(0.08f).Normalize(Level * 0.8f);
    }, pitchSpread: 0.02f, playVariation: 0.02f, seed: 807);
}
