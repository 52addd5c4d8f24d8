/*
 * Synthesises the clips for bullets striking ground, metal and flesh, and for an explosion. Each
 * method hands Takes.Render a clip name, a take count, a seed and a recipe; the recipe shapes
 * noise and tones from its Take, layers them in a Sound and normalises the peak. No clip is held
 * here, so each call goes through Takes.Render again.
 */
using Vexholt.Engine.Audio;
using Vexholt.Engine.Audio.Synthesis;
using static Vexholt.Engine.Audio.Synthesis.Synth;

namespace Vexholt.Content.Sounds;

/// <summary>What bullets hit, and what blows up.</summary>
static class Impacts
{
    const float Level = 0.7f;

    public static AudioClip Ground() => Takes.Render("impact_ground", 4, t =>
    {
        var sound = new Sound(0.4f);
        var thud = Pink(t.Seed).LowPass(Drop(2500f, 500f, 0.05f)) * Strike(0.001f, 0.09f) * 1.6f;
        var punch = Sine(Drop(200f * t.Pitch, 70f, 0.03f)) * Strike(0.001f, 0.06f) * 0.6f;
        sound.Add((thud + punch).Saturate(1.4f));
        // Dirt and pebbles falling back.
        for (var i = 0; i < 5; i++)
        {
            // Grains join after Saturate, so the thud does not distort them. The latest starts at
            // 0.2 s with a decay of at most 0.02 s, well inside the 0.4 s sound.
            var grain = White(t.Seed).BandPass(t.Between(1800f, 4500f), 3f) * Strike(0.0005f, t.Between(0.008f, 0.02f));
            sound.Add(grain, at: t.Between(0.03f, 0.2f), gain: t.Between(0.2f, 0.5f));
        }
        return sound.FadeOut(0.05f).Normalize(Level * 0.85f);
    }, seed: 401);

    public static AudioClip Metal() => Takes.Render("impact_metal", 4, t =>
    {
        // Ping and partial both derive from this one value, so the ring keeps its spacing however
        // a take is varied: at 1900 Hz the partial sits at 1900 × 1.73 = 3287 Hz.
        var bell = t.Vary(1900f, 0.15f) * t.Pitch;
        var ping = Fm(bell, 2.41f, Strike(0.001f, 0.06f) * 5f) * Strike(0.001f, 0.35f) * 0.5f;
        var partial = Sine(bell * 1.73f) * Strike(0.001f, 0.2f) * 0.25f;
        var hit = White(t.Seed).HighPass(2500f) * Strike(0.0004f, 0.02f) * 0.9f;
        var sound = new Sound(0.6f).Add(ping + partial + hit);
        // Every other take ricochets off with a whine.
        if (t.Index % 2 == 1)
            sound.Add(Sine(Drop(3400f * t.Pitch, 1700f, 0.35f)) * Adsr(0.01f, 0.3f, 0f, 0.1f, 0.1f) * 0.25f, at: 0.02f);
        return sound.Reverb(0.3f, 0.3f, 0.15f).FadeOut(0.08f).Normalize(Level);
    }, seed: 402);

    public static AudioClip Flesh() => Takes.Render("impact_flesh", 4, t =>
    {
        var thump = Sine(Drop(110f * t.Pitch, 60f, 0.04f)) * Strike(0.001f, 0.08f);
        var meat = Pink(t.Seed).LowPass(1100f) * Strike(0.001f, 0.07f) * 1.3f;
        var squelch = Brown(t.Seed).BandPass(Drop(t.Vary(900f, 0.2f), 320f, 0.09f), 4f) * Adsr(0.004f, 0.1f, 0f, 0.06f, 0.03f) * 3f;
        var sound = new Sound(0.32f).Add((thump + meat + squelch).Saturate(1.8f));
        return sound.FadeOut(0.05f).Normalize(Level * 0.9f);
    }, seed: 403);

    public static AudioClip Explosion() => Takes.Render("explosion", 2, t =>
    {
        var p = t.Pitch;
        var crack = White(t.Seed).HighPass(700f) * Strike(0.0005f, 0.06f) * 1.2f;
        var boom = Sine(Drop(95f * p, 28f, 0.25f)) * Strike(0.003f, 0.9f) * 1.3f;
        var rumble = Brown(t.Seed).LowPass(Drop(2400f, 120f, 1.3f), 1.1f) * Adsr(0.004f, 1.8f, 0f, 0.5f, 0.2f) * 2.2f;
        var roar = Pink(t.Seed).LowPass(Drop(6000f, 400f, 0.5f)) * Strike(0.002f, 0.7f) * 0.9f;
        var sound = new Sound(2.6f).Add((crack + boom + rumble + roar).Saturate(2.2f));
        // Debris raining down after the blast.
        for (var i = 0; i < 14; i++)
        {
            var bit = White(t.Seed).BandPass(t.Between(1200f, 5000f), 4f) * Strike(0.0005f, t.Between(0.01f, 0.04f));
            sound.Add(bit, at: t.Between(0.15f, 1.2f), gain: t.Between(0.1f, 0.35f));
        }
        // The peak is 0.9 outright, not a share of Level, so changing Level rescales the three
        // bullet impacts and leaves the explosion alone.
        return sound.Reverb(0.8f, 0.5f, 0.25f).FadeOut(0.4f).Normalize(0.9f);
    }, pitchSpread: 0.08f, seed: 404);
}
