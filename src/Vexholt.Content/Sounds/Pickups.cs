using Vexholt.Engine.Audio;
using Vexholt.Engine.Audio.Synthesis;
using static Vexholt.Engine.Audio.Synthesis.Synth;

namespace Vexholt.Content.Sounds;

/// <summary>Rewards: bright, short, rising, so they read as good news over any fight.</summary>
static class Pickups
{
    const float Level = 0.6f;

    public static AudioClip Coin() => Takes.Render("coin", 2, t =>
    {
        // Two bell notes a fourth apart, the second longer, with a glint of shimmer.
        var sound = new Sound(0.6f);
        sound.Add(Chime(Pitch.Of("B5") * t.Pitch, 0.18f), at: 0f, gain: 0.8f);
        sound.Add(Chime(Pitch.Of("E6") * t.Pitch, 0.4f), at: 0.075f);
        sound.Add(White(t.Seed).HighPass(9000f) * Strike(0.002f, 0.08f) * 0.08f, at: 0.075f);
        return sound.Reverb(0.3f, 0.3f, 0.15f).FadeOut(0.1f).Normalize(Level);
    }, pitchSpread: 0.01f, playVariation: 0.015f, seed: 501);

    public static AudioClip Health() => Takes.Render("health", 1, t =>
    {
        // A warm rising arpeggio that swells into a chord.
        var sound = new Sound(1.1f, stereo: true);
        string[] notes = ["C5", "E5", "G5", "C6"];
        for (var i = 0; i < notes.Length; i++)
        {
            var f = Pitch.Of(notes[i]);
            var voice = (Triangle(f) * 0.6f + Sine(f * 2f) * 0.2f + Sine(f * 1.003f) * 0.4f) * Adsr(0.01f, 0.25f, 0.35f, 0.4f, 0.35f - i * 0.05f);
            sound.Add(voice, at: i * 0.06f, gain: 0.5f, pan: -0.3f + i * 0.2f);
        }
        sound.Add(Pink(t.Seed).BandPass(Drop(1500f, 6000f, 0.4f), 2f) * Adsr(0.15f, 0.2f, 0f, 0.3f, 0.2f) * 0.15f);
        return sound.Echo(0.12f, 0.25f, 0.2f).Reverb(0.5f, 0.4f, 0.25f).FadeOut(0.15f).Normalize(Level);
    }, pitchSpread: 0f, playVariation: 0.01f, seed: 502);

    static Signal Chime(float hz, float decay) =>
        (Fm(hz, 3.5f, Strike(0.001f, decay * 0.4f) * 2.5f) + Sine(hz * 2f) * 0.15f) * Strike(0.001f, decay);
}
