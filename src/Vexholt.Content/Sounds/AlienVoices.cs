using Vexholt.Engine.Audio;
using Vexholt.Engine.Audio.Synthesis;
using static Vexholt.Engine.Audio.Synthesis.Synth;

namespace Vexholt.Content.Sounds;

/// <summary>
/// The aliens' throats: a buzzing source (a saw whose pitch wavers) through two vocal resonances, then folded for a
/// wet, inhuman rasp. Growl, hurt and death differ in pitch contour and length.
/// </summary>
static class AlienVoices
{
    const float Level = 0.75f;

    public static AudioClip Growl() => Takes.Render("alien_growl", 3, t =>
    {
        var pitch = t.Vary(78f, 0.1f) * t.Pitch * (1f + Sine(6.5f) * 0.04f + Brown(t.Seed) * 0.08f);
        var voice = Throat(pitch, Lfo(1.3f, 420f, 650f), Lfo(0.9f, 1000f, 1400f), 2.2f) * Adsr(0.12f, 0.3f, 0.75f, 0.35f, 0.75f);
        var breath = Brown(t.Seed).BandPass(700f, 1.5f) * Adsr(0.1f, 0.5f, 0.5f, 0.3f, 0.7f) * 0.6f;
        return new Sound(1.25f).Add(voice + breath).Reverb(0.4f, 0.5f, 0.15f).FadeOut(0.1f).Normalize(Level);
    }, pitchSpread: 0.08f, playVariation: 0.05f, seed: 701);

    public static AudioClip Hurt() => Takes.Render("alien_hurt", 3, t =>
    {
        var contour = Drop(t.Vary(210f, 0.1f) * t.Pitch, 390f * t.Pitch, 0.07f) * Drop(1f, 0.6f, 0.2f, delay: 0.08f);
        var voice = Throat(contour, Drop(700f, 1100f, 0.08f), 1900f, 1.8f) * Adsr(0.01f, 0.12f, 0.5f, 0.12f, 0.2f);
        var spit = White(t.Seed).BandPass(3000f, 1.2f) * Strike(0.002f, 0.06f) * 0.3f;
        return new Sound(0.5f).Add(voice + spit).Reverb(0.3f, 0.5f, 0.12f).FadeOut(0.06f).Normalize(Level * 0.95f);
    }, pitchSpread: 0.08f, playVariation: 0.05f, seed: 702);

    public static AudioClip Death() => Takes.Render("alien_death", 2, t =>
    {
        // A long falling groan that gurgles as it dies.
        var wobble = 1f + Sine(Ramp(5f, 11f, 1f)) * Ramp(0.01f, 0.07f, 1f);
        var contour = Drop(t.Vary(190f, 0.1f) * t.Pitch, 52f, 1f) * wobble;
        var voice = Throat(contour, Drop(950f, 380f, 1f), Drop(1600f, 800f, 1f), 2.5f) * Adsr(0.03f, 0.4f, 0.7f, 0.45f, 0.9f);
        var gurgle = Brown(t.Seed).BandPass(Lfo(13f, 250f, 700f), 5f) * Adsr(0.3f, 0.4f, 0.6f, 0.4f, 0.8f) * 1.5f;
        var sound = new Sound(1.6f).Add(voice + gurgle * Lfo(14f, 0.2f, 1f));
        return sound.Reverb(0.5f, 0.5f, 0.18f).FadeOut(0.2f).Normalize(Level);
    }, pitchSpread: 0.06f, playVariation: 0.04f, seed: 703);

    /// <summary>A buzz shaped by two resonances (the mouth's formants) and folded by <paramref name="rasp"/>.</summary>
    static Signal Throat(Signal hz, Signal first, Signal second, float rasp)
    {
        var buzz = Saw(hz) * 0.6f + Pulse(hz * 0.5f, 0.3f) * 0.4f;
        var shaped = buzz.BandPass(first, 4f) * 1.4f + buzz.BandPass(second, 6f) * 0.8f + buzz.LowPass(300f) * 0.5f;
        return shaped.Fold(rasp).LowPass(5000f);
    }
}
