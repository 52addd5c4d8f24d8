using Vexholt.Engine.Audio;
using Vexholt.Engine.Audio.Synthesis;
using static Vexholt.Engine.Audio.Synthesis.Synth;

namespace Vexholt.Content.Sounds;

/// <summary>
/// The flying aliens: wing beats from a dry papery buzz to the boss's heavy leathery whumps, the gunners' wet bolt
/// and its recoil, the maws' snap and spit, the lance's thrust, and the boss's roar, birth and the brood's squeals.
/// Each recipe renders a few takes with slight pitch spread, layered from a body tone, filtered noise and a tail.
/// </summary>
public static class FlyerSounds
{
    const float Level = 0.72f;

    static readonly Lazy<AudioClip> wings = new(() => Takes.Render("flyer_wings", 3, t =>
    {
        // One beat of a membrane: a low thump of air and a papery rustle.
        var air = Pink(t.Seed).LowPass(Drop(900f, 300f, 0.09f)) * Strike(0.006f, 0.08f) * 1.2f;
        var rustle = White(t.Seed).BandPass(t.Vary(2400f, 0.2f), 2f) * Strike(0.003f, 0.05f) * 0.35f;
        return new Sound(0.16f).Add(air + rustle).FadeOut(0.03f).Normalize(Level * 0.55f);
    }, pitchSpread: 0.12f, playVariation: 0.08f, seed: 901));

    static readonly Lazy<AudioClip> heavyWings = new(() => Takes.Render("boss_wings", 2, t =>
    {
        var whump = Sine(Drop(95f * t.Pitch, 38f, 0.25f)) * Strike(0.02f, 0.3f) * 1.1f;
        var air = Brown(t.Seed).LowPass(Drop(700f, 180f, 0.3f)) * Adsr(0.04f, 0.2f, 0.3f, 0.2f, 0.25f) * 1.4f;
        var leather = Pink(t.Seed).BandPass(1200f, 1.5f) * Strike(0.01f, 0.12f) * 0.3f;
        return new Sound(0.7f).Add((whump + air + leather).Saturate(1.3f)).Reverb(0.5f, 0.5f, 0.15f).FadeOut(0.1f).Normalize(Level * 0.8f);
    }, pitchSpread: 0.06f, playVariation: 0.05f, seed: 902));

    static readonly Lazy<AudioClip> bolt = new(() => Takes.Render("alien_bolt", 3, t =>
    {
        // A wet, bubbling bolt: a falling zap over a throaty gulp.
        var zap = Fm(Drop(t.Vary(1300f, 0.1f) * t.Pitch, 240f, 0.14f), 1.5f, Drop(4f, 0.5f, 0.12f)) * Strike(0.002f, 0.14f) * 0.7f;
        var gulp = Sine(Drop(260f * t.Pitch, 70f, 0.08f)) * Strike(0.001f, 0.1f);
        var hiss = White(t.Seed).BandPass(Drop(5000f, 1500f, 0.2f), 1.5f) * Strike(0.001f, 0.2f) * 0.35f;
        return new Sound(0.45f).Add((zap + gulp + hiss).Saturate(1.6f)).Reverb(0.3f, 0.4f, 0.12f).FadeOut(0.05f).Normalize(Level);
    }, pitchSpread: 0.07f, playVariation: 0.05f, seed: 903));

    static readonly Lazy<AudioClip> charge = new(() => Takes.Render("alien_charge", 2, t =>
    {
        // The telling rise before a shot: a swelling whine through a resonant throat.
        var whine = Saw(Ramp(t.Vary(220f, 0.08f) * t.Pitch, 700f * t.Pitch, 0.35f)).BandPass(Ramp(600f, 2200f, 0.35f), 5f) * Ramp(0.1f, 1f, 0.35f);
        var buzz = Pulse(Ramp(55f, 110f, 0.35f), 0.3f).LowPass(600f) * 0.4f;
        return new Sound(0.4f).Add((whine + buzz) * Adsr(0.05f, 0.1f, 0.9f, 0.05f, 0.34f)).FadeOut(0.04f).Normalize(Level * 0.6f);
    }, pitchSpread: 0.05f, playVariation: 0.04f, seed: 904));

    static readonly Lazy<AudioClip> snap = new(() => Takes.Render("maw_snap", 3, t =>
    {
        // Jaws slamming shut: a bony clack and a wet crunch.
        var clack = White(t.Seed).BandPass(t.Vary(3200f, 0.15f), 4f) * Strike(0.0005f, 0.03f) * 1.3f;
        var bone = Sine(t.Vary(620f, 0.1f) * t.Pitch) * Strike(0.0005f, 0.05f) * 0.6f;
        var crunch = Brown(t.Seed).BandPass(Drop(1800f, 500f, 0.1f), 3f) * Strike(0.002f, 0.12f) * 1.2f;
        return new Sound(0.35f).Add((clack + bone + crunch).Saturate(1.4f)).Reverb(0.2f, 0.4f, 0.08f).FadeOut(0.04f).Normalize(Level);
    }, pitchSpread: 0.1f, playVariation: 0.06f, seed: 905));

    static readonly Lazy<AudioClip> spit = new(() => Takes.Render("maw_spit", 3, t =>
    {
        var hock = Brown(t.Seed).BandPass(Drop(900f, 2400f, 0.08f), 3f) * Strike(0.01f, 0.1f) * 1.3f;
        var splat = White(t.Seed).BandPass(Drop(4000f, 1200f, 0.15f), 1.5f) * Strike(0.001f, 0.15f) * 0.5f;
        var glob = Sine(Drop(340f * t.Pitch, 110f, 0.1f)) * Strike(0.002f, 0.12f) * 0.8f;
        var sound = new Sound(0.45f).Add(hock).Add(splat + glob, at: 0.06f);
        return sound.Reverb(0.25f, 0.4f, 0.1f).FadeOut(0.05f).Normalize(Level);
    }, pitchSpread: 0.08f, playVariation: 0.05f, seed: 906));

    static readonly Lazy<AudioClip> screech = new(() => Takes.Render("flyer_screech", 3, t =>
    {
        // The flyers' cry: a shrill, trilling rasp that bends down.
        var contour = Drop(t.Vary(1400f, 0.1f) * t.Pitch, 700f * t.Pitch, 0.35f) * (1f + Sine(28f) * 0.04f);
        var cry = (Saw(contour) * 0.6f + Pulse(contour * 1.01f, 0.25f) * 0.4f).BandPass(Drop(2600f, 1400f, 0.35f), 3f).Fold(1.6f);
        return new Sound(0.5f).Add(cry * Adsr(0.01f, 0.1f, 0.6f, 0.15f, 0.3f)).Reverb(0.35f, 0.5f, 0.15f).FadeOut(0.06f).Normalize(Level * 0.8f);
    }, pitchSpread: 0.12f, playVariation: 0.06f, seed: 907));

    static readonly Lazy<AudioClip> roar = new(() => Takes.Render("boss_roar", 2, t =>
    {
        // A huge throat: low buzz through shifting formants, with a rattling undertone and a long room.
        var hz = t.Vary(62f, 0.05f) * t.Pitch * (1f + Brown(t.Seed) * 0.06f + Sine(5f) * 0.03f);
        var buzz = Saw(hz) * 0.6f + Pulse(hz * 0.5f, 0.3f) * 0.5f;
        var throat = (buzz.BandPass(Lfo(0.8f, 300f, 520f), 4f) * 1.5f + buzz.BandPass(Lfo(0.6f, 900f, 1300f), 6f) * 0.8f + buzz.LowPass(220f)).Fold(2.4f);
        var rattle = Brown(t.Seed).BandPass(Lfo(17f, 200f, 600f), 4f) * 0.8f;
        var sound = new Sound(2.2f).Add((throat + rattle) * Adsr(0.2f, 0.6f, 0.7f, 0.8f, 1.3f));
        return sound.Reverb(0.7f, 0.5f, 0.25f).FadeOut(0.3f).Normalize(Level);
    }, pitchSpread: 0.05f, playVariation: 0.04f, seed: 908));

    static readonly Lazy<AudioClip> birth = new(() => Takes.Render("boss_birth", 2, t =>
    {
        // The womb straining open: a deep groan, wet stretching and a slick release.
        var groan = Saw(Drop(90f * t.Pitch, 55f, 0.8f)).LowPass(500f) * Adsr(0.1f, 0.3f, 0.7f, 0.3f, 0.8f) * 0.7f;
        var stretch = Brown(t.Seed).BandPass(Lfo(6f, 300f, 900f), 5f) * Adsr(0.2f, 0.3f, 0.8f, 0.2f, 0.7f) * 1.4f;
        var release = White(t.Seed).BandPass(Drop(2500f, 600f, 0.25f), 2f) * Strike(0.005f, 0.25f) * 0.8f;
        var sound = new Sound(1.3f).Add(groan + stretch).Add(release, at: 0.7f);
        return sound.Reverb(0.5f, 0.5f, 0.2f).FadeOut(0.15f).Normalize(Level);
    }, pitchSpread: 0.05f, playVariation: 0.04f, seed: 909));

    static readonly Lazy<AudioClip> squeal = new(() => Takes.Render("brood_squeal", 4, t =>
    {
        var contour = Ramp(t.Vary(1800f, 0.15f) * t.Pitch, 2600f * t.Pitch, 0.12f) * (1f + Sine(40f) * 0.05f);
        var cry = Saw(contour).BandPass(2800f, 4f).Fold(1.4f) * Adsr(0.005f, 0.05f, 0.5f, 0.08f, 0.12f);
        return new Sound(0.3f).Add(cry).Reverb(0.25f, 0.5f, 0.1f).FadeOut(0.04f).Normalize(Level * 0.6f);
    }, pitchSpread: 0.15f, playVariation: 0.08f, seed: 910));

    static readonly Lazy<AudioClip> thud = new(() => Takes.Render("boss_thud", 2, t =>
    {
        var body = Sine(Drop(70f * t.Pitch, 32f, 0.3f)) * Strike(0.002f, 0.35f) * 1.3f;
        var crack = Pink(t.Seed).LowPass(Drop(2500f, 300f, 0.2f)) * Strike(0.001f, 0.2f);
        return new Sound(0.7f).Add((body + crack).Saturate(1.5f)).Reverb(0.5f, 0.4f, 0.2f).FadeOut(0.1f).Normalize(Level);
    }, pitchSpread: 0.05f, playVariation: 0.04f, seed: 911));

    static readonly Lazy<AudioClip> thrust = new(() => Takes.Render("lance_thrust", 3, t =>
    {
        var swish = White(t.Seed).BandPass(Drop(700f, 4200f, 0.1f), 2.5f) * Adsr(0.05f, 0.04f, 0.3f, 0.05f, 0.1f) * 0.8f;
        var pierce = Sine(Drop(240f * t.Pitch, 80f, 0.05f)) * Strike(0.001f, 0.08f) + Brown(t.Seed).BandPass(1100f, 3f) * Strike(0.002f, 0.1f) * 1.2f;
        var sound = new Sound(0.4f).Add(swish).Add(pierce.Saturate(1.4f), at: 0.1f);
        return sound.Reverb(0.25f, 0.4f, 0.1f).FadeOut(0.05f).Normalize(Level);
    }, pitchSpread: 0.08f, playVariation: 0.05f, seed: 912));

    /// <summary>One beat of a flyer's wings.</summary>
    public static AudioClip Wings => wings.Value;

    /// <summary>One beat of the boss's great wings.</summary>
    public static AudioClip HeavyWings => heavyWings.Value;

    /// <summary>An alien gun's bolt leaving the muzzle.</summary>
    public static AudioClip Bolt => bolt.Value;

    /// <summary>The rising whine that tells a shot is coming.</summary>
    public static AudioClip Charge => charge.Value;

    public static AudioClip Snap => snap.Value;

    public static AudioClip Spit => spit.Value;

    /// <summary>The flyers' cry: their hurt and their attack call.</summary>
    public static AudioClip Screech => screech.Value;

    public static AudioClip Roar => roar.Value;

    public static AudioClip Birth => birth.Value;

    public static AudioClip Squeal => squeal.Value;

    /// <summary>The boss's body striking something.</summary>
    public static AudioClip Thud => thud.Value;

    public static AudioClip Thrust => thrust.Value;

    public static readonly Lazy<AudioClip>[] Every = [wings, heavyWings, bolt, charge, snap, spit, screech, roar, birth, squeal, thud, thrust];

    public static IEnumerable<AudioClip> All()
    {
        foreach (var clip in Every)
            yield return clip.Value;
    }
}
