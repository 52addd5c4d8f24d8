/*
 * Synthesizes the footstep clips, one recipe per surface. Each public method hands Takes.Render a
 * lambda that builds one take: it loops over the two hits from HeelAndToe, layers filtered noise
 * and tones for each, mixes them into a Sound, and ends with a fade and a normalize to Level.
 * Nothing is cached here, so a second call renders again; GameSounds wraps each method in a Lazy,
 * and its properties are the way to get a shared clip. The recipes share only constants, which
 * lets GameSounds make them on several threads at once.
 */
using Vexholt.Engine.Audio;
using Vexholt.Engine.Audio.Synthesis;
using static Vexholt.Engine.Audio.Synthesis.Synth;

namespace Vexholt.Content.Sounds;

/// <summary>
/// Steps on each kind of surface. Each clip holds five takes, a heel and a toe apiece; every play picks one and
/// strays a little in pitch, so a run never sounds like a loop.
/// </summary>
static class Footsteps
{
    /// <summary>Peak level of a step: steps come often and sit under the action.</summary>
    const float Level = 0.55f;

    const int TakeCount = 5;

    /// <summary>Seconds between heel and toe.</summary>
    const float Roll = 0.035f;

    public static AudioClip Grass() => Takes.Render("footstep_grass", TakeCount, t =>
    {
        var sound = new Sound(0.26f);
        foreach (var (at, weight) in HeelAndToe(t))
        {
            // The swish's centre is drawn inside the loop, so heel and toe each get their own
            // colour. Of the three layers, only the thud follows the take's pitch.
            var swish = White(t.Seed).BandPass(t.Vary(3200f, 0.2f), 0.7f) * Adsr(0.006f, 0.07f, 0f, 0.05f, 0.02f);
            var crunch = White(t.Seed).HighPass(5500f).Crush(8f, 3) * Strike(0.002f, 0.05f) * 0.35f;
            var thud = Brown(t.Seed).LowPass(280f * t.Pitch) * Strike(0.003f, 0.07f) * 1.4f;
            sound.Add(swish + crunch + thud, at, weight);
        }
        return sound.FadeOut(0.03f).Normalize(Level);
    }, seed: 101);

    public static AudioClip Wood() => Takes.Render("footstep_wood", TakeCount, t =>
    {
        var sound = new Sound(0.3f);
        // Drawn once before the loop, so both hits ring on the same board. At a nominal 170 Hz the
        // knock falls from 255 to 170 Hz and the hollow band sits at 884 Hz.
        var board = t.Vary(170f, 0.1f) * t.Pitch;
        foreach (var (at, weight) in HeelAndToe(t))
        {
            var knock = Sine(Drop(board * 1.5f, board, 0.02f)) * Strike(0.001f, 0.1f);
            var hollow = Pink(t.Seed).BandPass(board * 5.2f, 4f) * Strike(0.001f, 0.07f) * 1.5f;
            var tap = White(t.Seed).BandPass(2600f, 1.2f) * Strike(0.0005f, 0.012f) * 0.4f;
            sound.Add(knock + hollow + tap, at, weight);
        }
        // The fade comes after the reverb so that it closes the tail too, and Normalize comes last
        // so that the peak is Level whatever the layer gains add up to.
        return sound.Reverb(0.2f, 0.6f, 0.12f).FadeOut(0.04f).Normalize(Level);
    }, seed: 102);

    public static AudioClip Metal() => Takes.Render("footstep_metal", TakeCount, t =>
    {
        var sound = new Sound(0.45f);
        // Shared by heel and toe like the wooden board. A nominal 460 Hz puts the ring at 1426 Hz
        // and the boom at 115 Hz.
        var plate = t.Vary(460f, 0.08f) * t.Pitch;
        foreach (var (at, weight) in HeelAndToe(t))
        {
            var clang = Fm(plate, 2.76f, Strike(0.001f, 0.12f) * 4f) * Strike(0.001f, 0.22f) * 0.5f;
            var ring = White(t.Seed).BandPass(plate * 3.1f, 12f) * Strike(0.001f, 0.25f) * 1.6f;
            var hit = White(t.Seed).HighPass(3000f) * Strike(0.0005f, 0.015f) * 0.5f;
            var boom = Sine(plate * 0.25f) * Strike(0.002f, 0.08f) * 0.6f;
            sound.Add(clang + ring + hit + boom, at, weight);
        }
        return sound.Reverb(0.35f, 0.4f, 0.15f).FadeOut(0.06f).Normalize(Level);
    }, seed: 103);

    public static AudioClip Stone() => Takes.Render("footstep_stone", TakeCount, t =>
    {
        var sound = new Sound(0.26f);
        foreach (var (at, weight) in HeelAndToe(t))
        {
            var grit = White(t.Seed).BandPass(t.Vary(1700f, 0.2f) * t.Pitch, 1.1f) * Strike(0.001f, 0.05f);
            var scrape = White(t.Seed).HighPass(4000f).Crush(7f, 2) * Adsr(0.01f, 0.04f, 0f, 0.03f, 0.02f) * 0.25f;
            var thud = Sine(Drop(160f, 95f, 0.02f)) * Strike(0.001f, 0.05f) * 0.8f;
            sound.Add(grit + scrape + thud, at, weight);
        }
        return sound.Reverb(0.25f, 0.5f, 0.1f).FadeOut(0.03f).Normalize(Level);
    }, seed: 104);

    public static AudioClip Snow() => Takes.Render("footstep_snow", TakeCount, t =>
    {
        var sound = new Sound(0.32f);
        foreach (var (at, weight) in HeelAndToe(t))
        {
            // Packed snow squeaks and crumbles: a low crunch and a crackle held in a slow swell.
            var crunch = Brown(t.Seed).BandPass(t.Vary(900f, 0.2f) * t.Pitch, 1.5f) * Adsr(0.02f, 0.1f, 0f, 0.06f, 0.04f) * 2f;
            var crackle = White(t.Seed).BandPass(2400f, 0.8f).Crush(6f, 6) * Adsr(0.015f, 0.08f, 0f, 0.05f, 0.03f) * 0.5f;
            sound.Add(crunch + crackle, at, weight);
        }
        return sound.FadeOut(0.04f).Normalize(Level);
    }, seed: 105);

    /// <summary>
    /// Both times count from the start of the clip, so the nominal gap is 0.035 - 0.004 = 0.031 s.
    /// The toe's time and weight come from the take, which makes the roll differ between takes.
    /// </summary>
    static (float At, float Weight)[] HeelAndToe(Take t) =>
        [(0.004f, 1f), (t.Vary(Roll, 0.3f), t.Between(0.35f, 0.6f))];
}
