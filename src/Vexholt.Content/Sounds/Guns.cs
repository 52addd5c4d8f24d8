using Vexholt.Engine.Audio;
using Vexholt.Engine.Audio.Synthesis;
using static Vexholt.Engine.Audio.Synthesis.Synth;

namespace Vexholt.Content.Sounds;

/// <summary>
/// Every shot is three layers: the crack (a bright, very short noise), the body (a falling low tone, the push in the
/// chest) and the blast (noise whose filter closes), driven into a clipper and given a little room. The guns differ in
/// the balance and the lengths; the energy weapons swap the crack for zaps and bubbles.
/// </summary>
static class Guns
{
    /// <summary>Peak level of a shot: the loudest thing the hero makes.</summary>
    const float Level = 0.85f;

    public static AudioClip Rifle() => Takes.Render("shot_rifle", 3, t =>
    {
        var crack = White(t.Seed).HighPass(1500f) * Strike(0.0004f, 0.045f) * 1.2f;
        var body = Sine(Drop(240f * t.Pitch, 60f, 0.05f)) * Strike(0.001f, 0.16f);
        var blast = Pink(t.Seed).LowPass(Drop(7000f, 500f, 0.12f), 1.2f) * Strike(0.001f, 0.2f) * 1.4f;
        var shot = (crack + body + blast).Clip(2.2f);
        return new Sound(0.7f).Add(shot).Reverb(0.35f, 0.5f, 0.18f).FadeOut(0.1f).Normalize(Level);
    }, seed: 301);

    public static AudioClip Shotgun() => Takes.Render("shot_shotgun", 3, t =>
    {
        var crack = White(t.Seed).HighPass(900f) * Strike(0.0005f, 0.07f) * 1.3f;
        var body = Sine(Drop(170f * t.Pitch, 38f, 0.09f)) * Strike(0.002f, 0.32f) * 1.2f;
        var blast = Pink(t.Seed).LowPass(Drop(5000f, 250f, 0.3f), 0.9f) * Strike(0.001f, 0.45f) * 1.6f;
        var pellets = White(t.Seed).BandPass(3000f, 0.7f) * Strike(0.001f, 0.12f) * 0.5f;
        var shot = (crack + body + blast + pellets).Clip(2.8f).LowPass(9000f);
        return new Sound(1.1f).Add(shot).Reverb(0.55f, 0.5f, 0.22f).FadeOut(0.2f).Normalize(Level);
    }, seed: 302);

    public static AudioClip Pistol() => Takes.Render("shot_pistol", 3, t =>
    {
        var crack = White(t.Seed).HighPass(2200f) * Strike(0.0003f, 0.03f) * 1.1f;
        var body = Sine(Drop(420f * t.Pitch, 120f, 0.03f)) * Strike(0.001f, 0.09f) * 0.8f;
        var blast = Pink(t.Seed).BandPass(Drop(4000f, 900f, 0.08f), 0.8f) * Strike(0.001f, 0.11f) * 1.5f;
        var shot = (crack + body + blast).Clip(2f);
        return new Sound(0.45f).Add(shot).Reverb(0.25f, 0.5f, 0.15f).FadeOut(0.08f).Normalize(Level * 0.9f);
    }, seed: 303);

    public static AudioClip Laser() => Takes.Render("shot_laser", 3, t =>
    {
        // Two falling tones a fifth apart, phase-modulated for a metallic buzz, then a short echo.
        var p = t.Pitch;
        var zap = Saw(Drop(2400f * p, 280f * p, 0.16f)) * 0.5f + Square(Drop(1600f * p, 190f * p, 0.2f)) * 0.3f;
        var ring = Fm(Drop(3200f * p, 900f * p, 0.12f), 1.41f, Strike(0.001f, 0.1f) * 6f) * 0.5f;
        var spark = White(t.Seed).HighPass(6000f) * Strike(0.0005f, 0.02f) * 0.4f;
        var shot = ((zap + ring).LowPass(Drop(9000f, 1500f, 0.2f), 2f) + spark) * Strike(0.002f, 0.26f);
        return new Sound(0.55f).Add(shot.Saturate(1.5f)).Echo(0.07f, 0.3f, 0.35f).FadeOut(0.08f).Normalize(Level * 0.85f);
    }, seed: 304);

    public static AudioClip Plasma() => Takes.Render("shot_plasma", 3, t =>
    {
        // A fat bubbling bolt: FM whose depth throbs, a sub drop, and a hiss of venting gas.
        var p = t.Pitch;
        var bolt = Fm(Drop(700f * p, 95f * p, 0.3f), 1.5f, Strike(0.002f, 0.35f) * 8f + Lfo(24f, 0f, 3f));
        var sub = Sine(Drop(180f * p, 45f, 0.2f)) * Strike(0.002f, 0.3f);
        var hiss = White(t.Seed).BandPass(Drop(7000f, 2000f, 0.3f), 1.2f) * Strike(0.005f, 0.3f) * 0.3f;
        var shot = (bolt * 0.6f + sub + hiss).Fold(1.4f).LowPass(6000f) * Strike(0.003f, 0.5f);
        return new Sound(0.8f).Add(shot).Reverb(0.5f, 0.4f, 0.2f).FadeOut(0.12f).Normalize(Level * 0.85f);
    }, seed: 305);

    public static AudioClip Reload() => Takes.Render("reload", 2, t =>
    {
        var sound = new Sound(1f);
        sound.Add(Click(t, 3200f, 0.02f), at: 0.02f, gain: 0.7f);          // catch released
        sound.Add(Slide(t, 1400f, 2600f, 0.12f), at: 0.08f, gain: 0.6f);  // magazine out
        sound.Add(Clack(t, 1900f), at: 0.46f);                            // magazine in
        sound.Add(Slide(t, 2200f, 1200f, 0.08f), at: 0.7f, gain: 0.7f);   // bolt back
        sound.Add(Clack(t, 2600f), at: 0.79f, gain: 0.9f);                // bolt home
        return sound.Reverb(0.2f, 0.6f, 0.1f).FadeOut(0.05f).Normalize(Level * 0.75f);
    }, seed: 306);

    public static AudioClip EmptyClick() => Takes.Render("empty_click", 3, t =>
    {
        var sound = new Sound(0.18f).Add(Click(t, 4200f, 0.015f)).Add(Sine(2600f * t.Pitch) * Strike(0.0005f, 0.02f) * 0.3f);
        return sound.Reverb(0.15f, 0.6f, 0.1f).FadeOut(0.03f).Normalize(Level * 0.6f);
    }, seed: 307);

    /// <summary>A small metal part snapping: a ringing band of noise over a tick.</summary>
    static Signal Click(Take t, float hz, float decay) =>
        White(t.Seed).BandPass(t.Vary(hz, 0.1f), 5f) * Strike(0.0005f, decay) * 2f
        + White(t.Seed).HighPass(6000f) * Strike(0.0003f, 0.004f) * 0.5f;

    /// <summary>Metal sliding on metal: a scrape whose pitch moves.</summary>
    static Signal Slide(Take t, float from, float to, float seconds) =>
        White(t.Seed).BandPass(Drop(from, to, seconds), 2.5f) * Adsr(0.02f, seconds, 0f, 0.03f, seconds * 0.6f) * 1.2f;

    /// <summary>A heavy part seating: a click with a low knock under it.</summary>
    static Signal Clack(Take t, float hz) =>
        Click(t, hz, 0.04f) + Sine(Drop(320f, 180f, 0.02f)) * Strike(0.001f, 0.05f) * 0.7f
        + Pink(t.Seed).BandPass(900f, 2f) * Strike(0.001f, 0.04f) * 0.8f;
}
