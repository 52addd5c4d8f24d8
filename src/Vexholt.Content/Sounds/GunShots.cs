/*
 * Synthesizes the gun, reload and grenade clips and hands each out through a Lazy that renders on
 * first read. Ballistic guns are rows of numbers fed to Shot, lasers go through Zap and plasma
 * guns through Bolt, while reloads are timelines of the small metal signals made by Click, Slide
 * and Clack. All of these end in Takes.Render, whose lambda builds one take and normalizes it to a
 * share of Level. Every lists the Lazy objects so that GameSounds can make them in parallel, so
 * recipes must depend only on their arguments and their Take.
 */
using Vexholt.Engine.Audio;
using Vexholt.Engine.Audio.Synthesis;
using static Vexholt.Engine.Audio.Synthesis.Synth;

namespace Vexholt.Content.Sounds;

/// <summary>
/// A voice for every gun of the catalogue, and what goes with them: the reloads, the spin of the rotary guns, the
/// grenade's pin, bounce and blast. A ballistic shot is a crack, a falling body tone and a closing blast of noise in
/// the balance of its gun; the energy guns have zaps, rings and bubbling bolts. Each recipe renders a few takes.
/// </summary>
public static class GunShots
{
    /// <summary>Peak level of a shot: the loudest thing the hero makes.</summary>
    const float Level = 0.85f;

    /// <summary>A ballistic shot: how bright its crack, how deep and long its body, how big its blast, how much room.</summary>
    sealed record Ballistic(string Name, ulong Seed, float Crack, float CrackDecay, float BodyHz, float BodyTo, float BodyDecay,
        float BlastFrom, float BlastDecay, float BlastGain, float Room, float Length, float Drive = 2.2f, float Peak = 1f);

    /// <summary>
    /// The arguments follow the order of the Ballistic record: name, seed, crack cutoff and decay,
    /// body from, to and decay, blast cutoff, decay and gain, room, length, then the optional drive
    /// and peak. Here the body falls from 300 to 70 Hz, the clip lasts 0.6 s, and the last number,
    /// 2.6, is the drive; the peak stays 1.
    /// </summary>
    static readonly Lazy<AudioClip> deagle = Shot(new("shot_deagle", 401, 1900f, 0.035f, 300f, 70f, 0.13f, 5200f, 0.17f, 1.6f, 0.4f, 0.6f, 2.6f));
    static readonly Lazy<AudioClip> ak47 = Shot(new("shot_ak47", 402, 1300f, 0.05f, 210f, 55f, 0.17f, 6500f, 0.21f, 1.5f, 0.35f, 0.7f));
    /// <summary>
    /// With both optional values given, 1.8 is a softer drive than the default 2.2, and 0.85 lowers
    /// the peak to 0.85 * 0.85 = 0.7225.
    /// </summary>
    static readonly Lazy<AudioClip> mp5 = Shot(new("shot_mp5", 403, 2600f, 0.025f, 380f, 120f, 0.06f, 5000f, 0.09f, 1.2f, 0.2f, 0.35f, 1.8f, 0.85f));
    static readonly Lazy<AudioClip> m4a1 = Shot(new("shot_m4a1", 404, 1700f, 0.04f, 250f, 65f, 0.12f, 7500f, 0.15f, 1.35f, 0.3f, 0.55f));
    static readonly Lazy<AudioClip> ak12 = Shot(new("shot_ak12", 405, 1500f, 0.045f, 230f, 58f, 0.15f, 7000f, 0.2f, 1.45f, 0.33f, 0.65f, 2.4f));
    static readonly Lazy<AudioClip> scar = Shot(new("shot_scar", 406, 1100f, 0.06f, 170f, 45f, 0.2f, 5500f, 0.26f, 1.7f, 0.45f, 0.8f, 2.6f));
    static readonly Lazy<AudioClip> m249 = Shot(new("shot_m249", 407, 1400f, 0.04f, 200f, 60f, 0.11f, 6000f, 0.13f, 1.4f, 0.25f, 0.45f, 2.4f, 0.9f));
    /// <summary>
    /// The shortest ballistic clip, at 0.22 s, so its decays are short as well: 0.05 s for the body
    /// and 0.06 s for the blast. A longer decay needs a longer length, or the fade will cut it.
    /// </summary>
    static readonly Lazy<AudioClip> minigun = Shot(new("shot_minigun", 408, 2100f, 0.02f, 260f, 90f, 0.05f, 6000f, 0.06f, 1.2f, 0.15f, 0.22f, 2f, 0.8f));

    /// <summary>
    /// Zap and Bolt return a finished clip, so they are wrapped in a lambda here to put off the
    /// work; Shot builds its Lazy itself.
    /// </summary>
    static readonly Lazy<AudioClip> laserRifle = new(() => Zap("shot_laser_rifle", 411, 2900f, 330f, 0.16f, 1.41f, 0.2f));
    static readonly Lazy<AudioClip> laserBlaster = new(() => Zap("shot_laser_blaster", 412, 1800f, 240f, 0.12f, 2.0f, 0.16f, twin: true));
    static readonly Lazy<AudioClip> helios = new(() => Zap("shot_helios", 413, 2200f, 180f, 0.24f, 1.5f, 0.3f, ring: true));
    static readonly Lazy<AudioClip> plasmaRifle = new(() => Bolt("shot_plasma_rifle", 421, 760f, 100f, 0.3f, 24f, 0.5f));
    /// <summary>
    /// The sub gain of 1.6 lifts the low sine above the default 1. That sine starts at a quarter of
    /// 420 Hz, so it falls from 105 to 40 Hz.
    /// </summary>
    static readonly Lazy<AudioClip> volcano = new(() => Bolt("shot_volcano", 422, 420f, 48f, 0.45f, 14f, 0.8f, sub: 1.6f));
    static readonly Lazy<AudioClip> plasmaMinigun = new(() => Bolt("shot_plasma_minigun", 423, 1100f, 220f, 0.1f, 36f, 0.22f));

    static readonly Lazy<AudioClip> rifleReload = new(MakeRifleReload);
    static readonly Lazy<AudioClip> emptyClick = new(MakeEmptyClick);
    static readonly Lazy<AudioClip> pistolReload = new(MakePistolReload);
    static readonly Lazy<AudioClip> energyReload = new(MakeEnergyReload);
    static readonly Lazy<AudioClip> beltReload = new(MakeBeltReload);
    /// <summary>
    /// Spin-up ends at 420 Hz, where spin-down begins, so one can follow the other without a jump
    /// in the motor's pitch. Change both together.
    /// </summary>
    static readonly Lazy<AudioClip> spinUp = new(() => Spin("minigun_spin_up", 431, 60f, 420f));
    static readonly Lazy<AudioClip> spinDown = new(() => Spin("minigun_spin_down", 432, 420f, 50f));
    static readonly Lazy<AudioClip> grenadePin = new(MakeGrenadePin);
    static readonly Lazy<AudioClip> grenadeBounce = new(MakeGrenadeBounce);

    public static AudioClip DesertEagle => deagle.Value;
    public static AudioClip Ak47 => ak47.Value;
    public static AudioClip Mp5 => mp5.Value;
    public static AudioClip M4a1 => m4a1.Value;
    public static AudioClip Ak12 => ak12.Value;
    public static AudioClip Scar => scar.Value;
    public static AudioClip M249 => m249.Value;
    public static AudioClip MiniGun => minigun.Value;
    public static AudioClip LaserRifle => laserRifle.Value;
    public static AudioClip LaserBlaster => laserBlaster.Value;
    public static AudioClip Helios => helios.Value;
    public static AudioClip PlasmaRifle => plasmaRifle.Value;
    public static AudioClip Volcano => volcano.Value;
    public static AudioClip PlasmaMinigun => plasmaMinigun.Value;
    public static AudioClip RifleReload => rifleReload.Value;
    public static AudioClip EmptyClick => emptyClick.Value;
    public static AudioClip PistolReload => pistolReload.Value;
    public static AudioClip EnergyReload => energyReload.Value;
    public static AudioClip BeltReload => beltReload.Value;
    public static AudioClip SpinUp => spinUp.Value;
    public static AudioClip SpinDown => spinDown.Value;
    public static AudioClip GrenadePin => grenadePin.Value;
    public static AudioClip GrenadeBounce => grenadeBounce.Value;

    /// <summary>Every clip here, for the gallery and the checks.</summary>
    public static IEnumerable<AudioClip> All() => Every.Select(static clip => clip.Value);

    /// <summary>
    /// Must stay below the fields it lists: static initializers run in textual order, so moved
    /// above them it would capture nulls. A new clip has to be added here as well, or All and the
    /// preparation in GameSounds will pass it over.
    /// </summary>
    internal static readonly Lazy<AudioClip>[] Every =
    [
        deagle, ak47, mp5, m4a1, ak12, scar, m249, minigun, laserRifle, laserBlaster, helios, plasmaRifle, volcano, plasmaMinigun,
        rifleReload, emptyClick, pistolReload, energyReload, beltReload, spinUp, spinDown, grenadePin, grenadeBounce,
    ];

    /// <summary>
    /// Nothing is rendered when this is called; the lambda keeps the Ballistic row until the clip
    /// is first read. The row's Name and Seed go to Takes.Render, so each gun needs its own pair.
    /// </summary>
    static Lazy<AudioClip> Shot(Ballistic g) => new(() => Takes.Render(g.Name, 3, t =>
    {
        var crack = White(t.Seed).HighPass(g.Crack) * Strike(0.0004f, g.CrackDecay) * 1.2f;
        // The sweep takes only 40% of the body's decay, so the tone is low before it has died
        // away. For the Desert Eagle that is 0.13 * 0.4 = 0.052 s to fall from 300 to 70 Hz.
        var body = Sine(Drop(g.BodyHz * t.Pitch, g.BodyTo, g.BodyDecay * 0.4f)) * Strike(0.001f, g.BodyDecay);
        // The noise darkens as it fades: its cutoff closes to 400 Hz within 60% of the blast's
        // decay, 0.102 s for a decay of 0.17 s.
        var blast = Pink(t.Seed).LowPass(Drop(g.BlastFrom, 400f, g.BlastDecay * 0.6f), 1.1f) * Strike(0.001f, g.BlastDecay) * g.BlastGain;
        // The three layers are clipped as one sum, so a louder blast also pushes the crack and
        // body harder into the drive. Clipping them one by one would lose that.
        var shot = (crack + body + blast).Clip(g.Drive);
        // The fade is a share of the length, so short clips keep most of their body: 0.09 s of 0.6
        // s, but 0.033 s of the minigun's 0.22 s.
        return new Sound(g.Length).Add(shot).Reverb(g.Room, 0.5f, 0.18f).FadeOut(g.Length * 0.15f).Normalize(Level * g.Peak);
    }, seed: g.Seed));

    /// <summary>A laser: two falling tones a ratio apart, a metallic ring over them, and for some a second zap or a ringing tail.</summary>
    static AudioClip Zap(string name, ulong seed, float from, float to, float seconds, float ratio, float length, bool twin = false, bool ring = false) =>
        Takes.Render(name, 3, t =>
        {
            var p = t.Pitch;
            // The square is the saw's sweep divided by the ratio, over a time 1.2 times as long.
            // The laser rifle's saw falls from 2900 to 330 Hz in 0.16 s, its square from about
            // 2057 to 234 Hz in 0.192 s. A ratio of 2 puts the square an octave below.
            Signal Tone(float delay) =>
                Saw(Drop(from * p, to * p, seconds, delay)) * 0.45f + Square(Drop(from * p / ratio, to * p / ratio, seconds * 1.2f, delay)) * 0.3f;
            // The same ratio also sets the FM tone. Its depth starts at 6 and decays before the
            // zap ends, so the metallic edge is strongest at the front.
            var zap = Tone(0) + Fm(Drop(from * 1.4f * p, from * 0.4f * p, seconds * 0.7f), ratio, Strike(0.001f, seconds * 0.6f) * 6f) * 0.45f;
            // The white tick is added after the closing low-pass, which would otherwise dull it;
            // the outer Strike then shapes both.
            var shot = (zap.LowPass(Drop(10000f, 1400f, seconds), 2f) + White(t.Seed).HighPass(6500f) * Strike(0.0005f, 0.02f) * 0.4f)
                       * Strike(0.002f, seconds + 0.08f);
            // The extra 0.25 s is room for the second zap, the ringing tail and the echoes added
            // below.
            var sound = new Sound(length + 0.25f).Add(shot.Saturate(1.5f));
            // The second zap comes 45 ms after the first at 0.7 gain and is saturated on its own,
            // so the two overlap without distorting each other.
            if (twin)
                sound.Add((Tone(0).LowPass(6000f) * Strike(0.002f, seconds)).Saturate(1.3f), at: 0.045f, gain: 0.7f);
            // Two steady tones in a 2:3 ratio, a fifth apart: 1100 and 1650 Hz for the Helios.
            // They do not sweep, so they stand out as the zap falls away, and they skip the
            // Saturate.
            if (ring)
                sound.Add(Sine(from * 0.5f * p) * Strike(0.01f, 0.3f) * 0.35f + Sine(from * 0.75f * p) * Strike(0.01f, 0.25f) * 0.2f);
            return sound.Echo(0.07f, 0.3f, 0.3f).FadeOut(0.08f).Normalize(Level * 0.85f);
        }, seed: seed);

    /// <summary>A plasma bolt: FM whose depth throbs at <paramref name="throb"/> Hz, a sub drop and the hiss of venting gas.</summary>
    static AudioClip Bolt(string name, ulong seed, float from, float to, float seconds, float throb, float length, float sub = 1f) =>
        Takes.Render(name, 3, t =>
        {
            var p = t.Pitch;
            // The FM depth is a decaying hit of 8 plus a throb between 0 and 3. The start is
            // dense, and once the hit has died only the throb is left to move the tone.
            var bolt = Fm(Drop(from * p, to * p, seconds), 1.5f, Strike(0.002f, seconds) * 8f + Lfo(throb, 0f, 3f));
            // The sub starts at a quarter of the bolt's pitch and ends at a fixed 40 Hz: 190 to 40
            // Hz in 0.21 s for the plasma rifle. A start under 160 Hz, as with the Volcano, still
            // falls, but less far.
            var low = Sine(Drop(from * 0.25f * p, 40f, seconds * 0.7f)) * Strike(0.002f, seconds) * sub;
            var hiss = White(t.Seed).BandPass(Drop(7000f, 1800f, seconds), 1.2f) * Strike(0.005f, seconds) * 0.3f;
            // Folding adds harmonics, so the low-pass has to follow it to tame them. The last
            // Strike runs 1.6 times as long as the bolt and shapes the whole mix.
            var shot = (bolt * 0.6f + low + hiss).Fold(1.4f).LowPass(6000f) * Strike(0.003f, seconds * 1.6f);
            // The length is passed apart from the sweep time and should exceed it, since the fade
            // takes its last fifth: 0.1 s of the plasma rifle's 0.5 s, whose bolt lasts 0.3 s.
            return new Sound(length).Add(shot).Reverb(0.5f, 0.4f, 0.2f).FadeOut(length * 0.2f).Normalize(Level * 0.85f);
        }, seed: seed);

    static AudioClip MakePistolReload() => Takes.Render("reload_pistol", 2, t =>
    {
        var sound = new Sound(0.7f);
        // Click, Slide and Clack only describe a signal that begins at zero; the at argument sets
        // its place on the timeline. The steps can be moved freely as long as the last leaves time
        // for its decay before the fade.
        sound.Add(Click(t, 3600f, 0.02f), at: 0.02f, gain: 0.7f);          // magazine catch
        sound.Add(Slide(t, 1800f, 2800f, 0.09f), at: 0.06f, gain: 0.5f);  // magazine out
        sound.Add(Clack(t, 2300f), at: 0.32f);                            // magazine in
        sound.Add(Slide(t, 2600f, 1500f, 0.06f), at: 0.48f, gain: 0.6f);  // slide back
        sound.Add(Clack(t, 3000f), at: 0.55f, gain: 0.9f);                // slide home
        return sound.Reverb(0.2f, 0.6f, 0.1f).FadeOut(0.05f).Normalize(Level * 0.7f);
    }, seed: 441);

    static AudioClip MakeEnergyReload() => Takes.Render("reload_energy", 2, t =>
    {
        var sound = new Sound(0.95f);
        sound.Add(Click(t, 2500f, 0.03f), at: 0.02f, gain: 0.6f);                          // cell out
        sound.Add(Clack(t, 1800f), at: 0.3f);                                            // cell in
        // Pitch and cutoff climb over the same 0.5 s, so the tone brightens as it rises. Placed at
        // 0.35 s, the climb ends at 0.85 s, just before the chime at 0.86 s; shift them together.
        var whine = (Saw(Ramp(220f * t.Pitch, 1800f * t.Pitch, 0.5f)) * 0.4f).LowPass(Ramp(800f, 7000f, 0.5f), 1.5f) * Adsr(0.05f, 0.4f, 0.3f, 0.1f, 0.5f);
        sound.Add(whine, at: 0.35f, gain: 0.5f);                                          // charging
        sound.Add(Sine(1900f * t.Pitch) * Strike(0.002f, 0.12f) * 0.4f, at: 0.86f);       // ready chime
        return sound.Reverb(0.25f, 0.5f, 0.12f).FadeOut(0.05f).Normalize(Level * 0.7f);
    }, seed: 442);

    static AudioClip MakeBeltReload() => Takes.Render("reload_belt", 2, t =>
    {
        var sound = new Sound(1.2f);
        sound.Add(Clack(t, 1500f), at: 0.03f, gain: 0.8f);                 // cover up
        // Five clicks climb from 2800 to 3280 Hz in steps of 120 and fall at 0.25 to 0.49 s, well
        // before the cover closes at 0.7 s. More links would need that later part moved.
        for (var i = 0; i < 5; i++)
            sound.Add(Click(t, 2800f + i * 120f, 0.015f), at: 0.25f + i * 0.06f, gain: 0.45f); // the links
        sound.Add(Clack(t, 1300f), at: 0.7f);                              // cover down
        sound.Add(Slide(t, 1800f, 900f, 0.14f), at: 0.86f, gain: 0.7f);    // charging handle
        sound.Add(Clack(t, 2100f), at: 1.02f, gain: 0.9f);
        return sound.Reverb(0.25f, 0.6f, 0.1f).FadeOut(0.05f).Normalize(Level * 0.75f);
    }, seed: 443);

    /// <summary>The rotary barrels' motor sweeping from <paramref name="from"/> to <paramref name="to"/> Hz, with the whir of air.</summary>
    static AudioClip Spin(string name, ulong seed, float from, float to) => Takes.Render(name, 1, t =>
    {
        // Sweep, envelope and clip length all derive from this. The clip runs 0.15 s longer, so
        // the envelope can let go before the end.
        const float Seconds = 0.45f;
        // The motor uses the given pitches as they are, without the take's pitch, which keeps the
        // two spin clips matched; the square doubles the saw an octave up.
        var motor = (Saw(Ramp(from, to, Seconds)) * 0.5f + Square(Ramp(from * 2, to * 2, Seconds)) * 0.2f).LowPass(2500f, 1.3f);
        // The air noise tracks the motor at six times its pitch: 360 to 2520 Hz when spinning up.
        var whir = White(t.Seed).BandPass(Ramp(from * 6, to * 6, Seconds), 3f) * 0.5f;
        // The direction picks the envelope. Spinning up swells in over 0.15 s and holds at 0.8;
        // spinning down starts almost at once and sinks to silence. Equal pitches would take the
        // second form.
        var envelope = from < to ? Adsr(0.15f, 0.2f, 0.8f, 0.1f, Seconds) : Adsr(0.005f, 0.4f, 0f, 0.05f, Seconds);
        return new Sound(Seconds + 0.15f).Add((motor + whir) * envelope).FadeOut(0.06f).Normalize(Level * 0.55f);
    }, seed: seed);

    static AudioClip MakeGrenadePin() => Takes.Render("grenade_pin", 2, t =>
    {
        var sound = new Sound(0.35f);
        sound.Add(Click(t, 4200f, 0.02f), at: 0.01f, gain: 0.7f);                           // pin pulled
        sound.Add(Sine(Drop(5200f * t.Pitch, 3800f, 0.1f)) * Strike(0.001f, 0.12f) * 0.5f, at: 0.12f); // spoon springs
        return sound.Reverb(0.15f, 0.6f, 0.1f).FadeOut(0.05f).Normalize(Level * 0.55f);
    }, seed: 451);

    static AudioClip MakeGrenadeBounce() => Takes.Render("grenade_bounce", 3, t =>
    {
        var knock = Sine(Drop(420f * t.Pitch, 240f, 0.03f)) * Strike(0.001f, 0.05f) + Pink(t.Seed).BandPass(1200f, 2f) * Strike(0.001f, 0.04f) * 0.8f;
        // The two tones are a fifth apart, and the upper dies sooner, so the tink mellows as it
        // rings.
        var tink = Sine(3100f * t.Pitch) * Strike(0.001f, 0.08f) * 0.35f + Sine(4650f * t.Pitch) * Strike(0.001f, 0.05f) * 0.2f;
        return new Sound(0.25f).Add(knock + tink).FadeOut(0.04f).Normalize(Level * 0.5f);
    }, seed: 452);

    static AudioClip MakeRifleReload() => Takes.Render("reload", 2, t =>
    {
        var sound = new Sound(1f);
        sound.Add(Click(t, 3200f, 0.02f), at: 0.02f, gain: 0.7f);          // catch released
        sound.Add(Slide(t, 1400f, 2600f, 0.12f), at: 0.08f, gain: 0.6f);  // magazine out
        sound.Add(Clack(t, 1900f), at: 0.46f);                            // magazine in
        sound.Add(Slide(t, 2200f, 1200f, 0.08f), at: 0.7f, gain: 0.7f);   // bolt back
        sound.Add(Clack(t, 2600f), at: 0.79f, gain: 0.9f);                // bolt home
        return sound.Reverb(0.2f, 0.6f, 0.1f).FadeOut(0.05f).Normalize(Level * 0.75f);
    }, seed: 306);

    static AudioClip MakeEmptyClick() => Takes.Render("empty_click", 3, t =>
    {
        // Neither layer has an offset, so click and ping start together at the head of the clip.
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
