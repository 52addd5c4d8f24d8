using Vexholt.Engine.Audio;
using Vexholt.Engine.Audio.Synthesis;
using static Vexholt.Engine.Audio.Synthesis.Synth;

namespace Vexholt.Content.Sounds;

/// <summary>The hero's body: the push of a jump, the weight of a landing, the swing of a kick.</summary>
static class Movement
{
    const float Level = 0.7f;

    public static AudioClip Jump() => Takes.Render("jump", 3, t =>
    {
        // Cloth and air rushing past, over the thump of the push-off.
        var rush = Pink(t.Seed).BandPass(Drop(500f * t.Pitch, 2400f * t.Pitch, 0.16f), 1.2f) * Adsr(0.03f, 0.12f, 0f, 0.12f, 0.06f) * 1.6f;
        var cloth = White(t.Seed).HighPass(3500f) * Adsr(0.01f, 0.05f, 0f, 0.05f, 0.03f) * 0.25f;
        var push = Sine(Drop(130f, 70f, 0.04f)) * Strike(0.002f, 0.07f) * 0.9f;
        return new Sound(0.4f).Add(rush + cloth).Add(push).FadeOut(0.05f).Normalize(Level * 0.85f);
    }, seed: 201);

    public static AudioClip Land() => Takes.Render("land", 3, t =>
    {
        var body = Sine(Drop(140f * t.Pitch, 48f, 0.06f)) * Strike(0.002f, 0.18f);
        var dust = Pink(t.Seed).LowPass(Drop(1800f, 400f, 0.1f)) * Strike(0.002f, 0.14f) * 1.3f;
        var grit = White(t.Seed).BandPass(2600f, 0.9f) * Strike(0.001f, 0.04f) * 0.35f;
        var gear = White(t.Seed).BandPass(t.Vary(4200f, 0.15f), 6f) * Strike(0.001f, 0.05f) * 0.5f;
        var sound = new Sound(0.45f).Add((body + dust + grit).Saturate(1.5f)).Add(gear, at: 0.03f);
        return sound.FadeOut(0.05f).Normalize(Level);
    }, seed: 202);

    public static AudioClip KickWhoosh() => Takes.Render("kick_whoosh", 3, t =>
    {
        // A swing through the air: band-passed noise that rises with the leg's speed and falls away.
        var centre = Drop(420f * t.Pitch, 2600f * t.Pitch, 0.13f);
        var air = Pink(t.Seed).BandPass(centre, 1.6f) * Adsr(0.07f, 0.1f, 0f, 0.1f, 0.09f) * 2f;
        var edge = White(t.Seed).BandPass(centre * 2f, 3f) * Adsr(0.08f, 0.06f, 0f, 0.06f, 0.08f) * 0.4f;
        return new Sound(0.4f).Add(air + edge).FadeOut(0.06f).Normalize(Level * 0.8f);
    }, seed: 203);
}
