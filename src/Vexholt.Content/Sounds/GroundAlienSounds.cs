/*
 * Defines the alien effects as Lazy fields, each rendered by its own lambda through Takes.Render
 * when its value is first read. A lambda layers Synth signals into a Sound, places late layers
 * with an offset, and finishes with a fade and a normalize to a share of Level. GameSounds puts
 * the Lazy fields themselves in its list, which renders nothing, and later forces them in
 * parallel; the public properties force one on the calling thread. A recipe should therefore work
 * from its Take alone and touch no shared mutable state. Lazy runs a factory once, makes other
 * threads wait for it, and rethrows the same exception on later reads if it failed.
 */
using Vexholt.Engine.Audio;
using Vexholt.Engine.Audio.Synthesis;
using static Vexholt.Engine.Audio.Synthesis.Synth;

namespace Vexholt.Content.Sounds;

/// <summary>
/// The sounds of the gun-and-jaw walkers, the exploding aliens and the bomber: a wet cannon, a snapping jaw, beating
/// wings and a heavy landing, a blast, a shell that shots glance off, the bomber's drone and its falling bomb.
/// </summary>
public static class GroundAlienSounds
{
    /// <summary>
    /// The common peak that the recipes scale down from: the cannon uses all 0.8, the wingbeat 0.8
    /// * 0.7 = 0.56 and the drone 0.8 * 0.55 = 0.44. Changing it moves all of these clips together
    /// and keeps their balance.
    /// </summary>
    const float Level = 0.8f;

    internal static readonly Lazy<AudioClip> gunSpit = new(() => Takes.Render("alien_cannon", 3, t =>
    {
        // A throaty thump with a fizzing tail: the living cannon spitting its bolt.
        var sound = new Sound(0.55f);
        // The take's pitch scales only the start of the sweep; the 45 Hz floor is the same in each
        // take, so the weight of the thump stays put.
        var thump = Sine(Drop(150f * t.Pitch, 45f, 0.09f)) * Strike(0.002f, 0.14f) * 1.1f;
        var spit = Pink(t.Seed).BandPass(Drop(2600f, 700f, 0.12f), 2f) * Strike(0.003f, 0.16f);
        var fizz = White(t.Seed).HighPass(3500f) * Adsr(0.01f, 0.1f, 0.3f, 0.2f, 0.35f) * Lfo(31f, 0.3f, 1f) * 0.35f;
        // Thump and spit are summed before Saturate, so they are driven as one body. The fizz is
        // added apart, 0.03 s later, and stays out of that distortion.
        sound.Add((thump + spit).Saturate(1.6f));
        sound.Add(fizz, at: 0.03f);
        return sound.Reverb(0.3f, 0.45f, 0.12f).FadeOut(0.08f).Normalize(Level);
    }, pitchSpread: 0.07f, playVariation: 0.05f, seed: 1101));

    internal static readonly Lazy<AudioClip> jawSnap = new(() => Takes.Render("alien_jaw_snap", 3, t =>
    {
        // A hiss as the jaw gapes, then bone on bone.
        var sound = new Sound(0.5f);
        // The band climbs here, from 1500 to 3200 Hz: Drop is given a rising pair as readily as a
        // falling one.
        sound.Add(White(t.Seed).BandPass(Drop(1500f, 3200f, 0.2f), 3f) * Adsr(0.08f, 0.1f, 0.4f, 0.05f, 0.22f) * 0.5f);
        var clack = (Sine(Drop(900f * t.Pitch, 300f, 0.02f)) + White(t.Seed).BandPass(2400f, 4f) * 1.5f) * Strike(0.0005f, 0.05f);
        var crunch = Brown(t.Seed).BandPass(Drop(1100f, 300f, 0.08f), 4f) * Strike(0.001f, 0.1f) * 1.2f;
        // The bite lands 0.24 s into the clip, after the hiss, so whatever plays this must start
        // it that much before the jaws meet. The 0.5 s length leaves 0.26 s for the bite and its
        // reverb.
        sound.Add((clack + crunch).Saturate(1.4f), at: 0.24f);
        return sound.Reverb(0.2f, 0.4f, 0.1f).FadeOut(0.05f).Normalize(Level);
    }, pitchSpread: 0.08f, playVariation: 0.05f, seed: 1102));

    internal static readonly Lazy<AudioClip> wingbeat = new(() => Takes.Render("alien_wingbeat", 3, t =>
    {
        var sound = new Sound(0.35f);
        var whump = Pink(t.Seed).LowPass(Drop(1400f, 300f, 0.15f)) * Adsr(0.03f, 0.08f, 0.3f, 0.12f, 0.2f) * 1.2f;
        // The Lfo drives the filter's centre, not the loudness: the band flutters between 300 and
        // 700 Hz forty times a second.
        var leather = Brown(t.Seed).BandPass(Lfo(40f, 300f, 700f), 3f) * Adsr(0.02f, 0.1f, 0.2f, 0.1f, 0.18f) * 0.6f;
        sound.Add(whump + leather);
        return sound.Reverb(0.2f, 0.4f, 0.08f).FadeOut(0.05f).Normalize(Level * 0.7f);
    }, pitchSpread: 0.1f, playVariation: 0.08f, seed: 1103));

    internal static readonly Lazy<AudioClip> heavyLanding = new(() => Takes.Render("alien_landing", 2, t =>
    {
        var sound = new Sound(0.45f);
        var thud = Sine(Drop(95f * t.Pitch, 38f, 0.1f)) * Strike(0.002f, 0.2f) * 1.2f;
        var grit = Brown(t.Seed).LowPass(Drop(1800f, 250f, 0.15f)) * Strike(0.002f, 0.18f);
        sound.Add((thud + grit).Saturate(1.3f));
        return sound.Reverb(0.25f, 0.5f, 0.1f).FadeOut(0.08f).Normalize(Level * 0.85f);
    }, pitchSpread: 0.06f, playVariation: 0.05f, seed: 1104));

    internal static readonly Lazy<AudioClip> alienBlast = new(() => Takes.Render("alien_blast", 2, t =>
    {
        // A wet burst over a deep boom, spattering as it dies.
        var sound = new Sound(1.4f);
        var boom = Sine(Drop(80f * t.Pitch, 28f, 0.5f)) * Adsr(0.002f, 0.2f, 0.5f, 0.6f, 0.9f) * 1.3f;
        var burst = Pink(t.Seed).LowPass(Drop(6000f, 400f, 0.6f)) * Adsr(0.001f, 0.15f, 0.4f, 0.5f, 0.8f) * 1.2f;
        var splat = Brown(t.Seed).BandPass(Drop(1400f, 500f, 0.3f), 3f) * Strike(0.005f, 0.35f) * Lfo(17f, 0.4f, 1f);
        sound.Add((boom + burst).Saturate(2f));
        // The spatter trails the blast by 0.05 s and bypasses the heavy Saturate, so its 17 Hz
        // flutter is not flattened.
        sound.Add(splat, at: 0.05f);
        return sound.Reverb(0.6f, 0.55f, 0.2f).FadeOut(0.3f).Normalize(Level);
    }, pitchSpread: 0.05f, playVariation: 0.04f, seed: 1105));

    internal static readonly Lazy<AudioClip> shellGlance = new(() => Takes.Render("alien_shell_glance", 3, t =>
    {
        // A shot glancing off chitin: a hard tick and a short whine.
        var sound = new Sound(0.4f);
        var tick = White(t.Seed).BandPass(4200f, 3f) * Strike(0.0005f, 0.03f) * 1.3f;
        var knock = Sine(Drop(520f * t.Pitch, 260f, 0.04f)) * Strike(0.001f, 0.07f);
        // The whine is mixed at a quarter of its strength, under the tick and knock that carry the
        // hit.
        var whine = Sine(Drop(2600f * t.Pitch, 1500f, 0.25f)) * Adsr(0.005f, 0.05f, 0.3f, 0.15f, 0.25f) * 0.25f;
        sound.Add(tick + knock + whine);
        return sound.Reverb(0.2f, 0.35f, 0.1f).FadeOut(0.05f).Normalize(Level * 0.8f);
    }, pitchSpread: 0.12f, playVariation: 0.08f, seed: 1106));

    internal static readonly Lazy<AudioClip> fuseHiss = new(() => Takes.Render("alien_fuse", 2, t =>
    {
        // The kicked crawler's fuse: a rising fizz and a chirp.
        var sound = new Sound(0.6f);
        // The sweep lasts as long as the clip, 0.6 s, so the hiss is still rising when the fade
        // cuts in. Lengthening the Sound alone would leave the rise ending early.
        sound.Add(White(t.Seed).BandPass(Ramp(1800f, 6000f, 0.6f), 2f) * Adsr(0.02f, 0.1f, 0.8f, 0.1f, 0.55f) * 0.8f);
        sound.Add(Sine(Ramp(900f * t.Pitch, 2400f, 0.5f)) * Adsr(0.01f, 0.05f, 0.5f, 0.1f, 0.5f) * Lfo(18f, 0.2f, 1f) * 0.3f);
        return sound.FadeOut(0.05f).Normalize(Level * 0.8f);
    }, pitchSpread: 0.05f, playVariation: 0.04f, seed: 1107));

    internal static readonly Lazy<AudioClip> bombWhistle = new(() => Takes.Render("alien_bomb_drop", 2, t =>
    {
        // The bomb let go: a wet release and a falling whistle.
        var sound = new Sound(0.9f);
        sound.Add(Brown(t.Seed).BandPass(700f, 3f) * Strike(0.002f, 0.1f) * 0.9f);
        // Starting at 0.05 s and falling for 0.8 s, the whistle reaches 700 Hz at 0.85 s, just
        // inside the 0.9 s clip. Change these three numbers together.
        sound.Add(Sine(Drop(1900f * t.Pitch, 700f, 0.8f)) * Adsr(0.05f, 0.2f, 0.6f, 0.3f, 0.8f) * 0.35f, at: 0.05f);
        return sound.Reverb(0.3f, 0.45f, 0.12f).FadeOut(0.1f).Normalize(Level * 0.75f);
    }, pitchSpread: 0.06f, playVariation: 0.05f, seed: 1108));

    internal static readonly Lazy<AudioClip> droneBuzz = new(() => Takes.Render("alien_drone", 2, t =>
    {
        // Membrane wings humming: a buzzing saw pulsed by the beat.
        var hz = t.Vary(62f, 0.08f) * t.Pitch;
        // Two separate wobbles: the filter's centre swings between 400 and 900 Hz at 9 Hz, and the
        // loudness between 0.35 and 1 at 22 Hz. The Pulse runs an octave over the saw, nominally
        // 124 Hz over 62.
        var buzz = (Saw(hz) * 0.6f + Pulse(hz * 2f, 0.25f) * 0.3f).BandPass(Lfo(9f, 400f, 900f), 2f) * Lfo(22f, 0.35f, 1f);
        return new Sound(0.3f).Add(buzz * Adsr(0.04f, 0.05f, 0.8f, 0.08f, 0.22f)).FadeOut(0.04f).Normalize(Level * 0.55f);
    }, pitchSpread: 0.1f, playVariation: 0.05f, seed: 1109));

    /// <summary>
    /// The first read renders the clip on the calling thread, or waits if another thread is already
    /// making it; later reads return the same clip.
    /// </summary>
    public static AudioClip GunSpit => gunSpit.Value;
    public static AudioClip JawSnap => jawSnap.Value;
    public static AudioClip Wingbeat => wingbeat.Value;
    public static AudioClip HeavyLanding => heavyLanding.Value;
    public static AudioClip AlienBlast => alienBlast.Value;
    public static AudioClip ShellGlance => shellGlance.Value;
    public static AudioClip FuseHiss => fuseHiss.Value;
    public static AudioClip BombWhistle => bombWhistle.Value;
    public static AudioClip DroneBuzz => droneBuzz.Value;
}
