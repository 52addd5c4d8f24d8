/*
 * Synthesises the click, hover and back sounds of the menus. Click and Hover scale their main
 * tones by the take's pitch within a small spread of 0.02, while Back plays two fixed notes built
 * by Note. Each recipe layers its parts in a Sound and ends at a peak derived from Level.
 */
using Vexholt.Engine.Audio;
using Vexholt.Engine.Audio.Synthesis;
using static Vexholt.Engine.Audio.Synthesis.Synth;

namespace Vexholt.Content.Sounds;

/// <summary>Menu sounds: soft, woody and short, heard hundreds of times without tiring.</summary>
static class Interface
{
    const float Level = 0.5f;

    public static AudioClip Click() => Takes.Render("ui_click", 2, t =>
    {
        var tap = Sine(Drop(1500f * t.Pitch, 1100f * t.Pitch, 0.01f)) * Strike(0.0008f, 0.045f);
        var overtone = Triangle(2950f * t.Pitch) * Strike(0.0005f, 0.02f) * 0.25f;
        var tick = White(t.Seed).BandPass(5500f, 2f) * Strike(0.0003f, 0.006f) * 0.6f;
        var knock = Sine(380f) * Strike(0.001f, 0.03f) * 0.4f;
        return new Sound(0.14f).Add(tap + overtone + tick + knock).Reverb(0.15f, 0.5f, 0.12f).FadeOut(0.02f).Normalize(Level);
    }, pitchSpread: 0.02f, playVariation: 0.02f, seed: 601);

    public static AudioClip Hover() => Takes.Render("ui_hover", 2, t =>
    {
        var blip = Sine(Drop(2100f * t.Pitch, 1800f * t.Pitch, 0.02f)) * Strike(0.003f, 0.04f);
        var air = White(t.Seed).BandPass(7000f, 3f) * Strike(0.002f, 0.015f) * 0.15f;
        return new Sound(0.09f).Add(blip + air).FadeOut(0.02f).Normalize(Level * 0.55f);
    }, pitchSpread: 0.02f, playVariation: 0.02f, seed: 602);

    public static AudioClip Back() => Takes.Render("ui_back", 1, t =>
    {
        // Two notes stepping down: the inverse of a confirm.
        var sound = new Sound(0.3f);
        // The notes overlap: the second enters at 0.06 s while the first, with its 0.12 s decay,
        // still rings. A5 to E5 is a fourth down, and the recipe leaves t.Pitch out so that the
        // interval and key stay fixed.
        sound.Add(Note(Pitch.Of("A5")), at: 0f);
        sound.Add(Note(Pitch.Of("E5")), at: 0.06f, gain: 0.9f);
        sound.Add(White(t.Seed).BandPass(4500f, 2f) * Strike(0.0003f, 0.006f) * 0.4f);
        return sound.Reverb(0.2f, 0.5f, 0.12f).FadeOut(0.04f).Normalize(Level);
    }, pitchSpread: 0f, playVariation: 0.015f, seed: 603);

    static Signal Note(float hz) => (Triangle(hz) + Sine(hz * 2f) * 0.2f) * Strike(0.001f, 0.12f);
}
