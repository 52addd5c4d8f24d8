/*
 * Synthesises the sounds of the level's machinery and holds each one in a private Lazy field.
 * Reading a property, or walking All, runs that field's recipe through Takes.Render on first use;
 * later reads return the same clip. Lazy's default mode lets one thread render while others asking
 * for that clip wait, and it keeps and rethrows an exception from the recipe. Static fields
 * initialise in textual order, so Every must stay below the fields it lists or it would capture
 * nulls. A new sound needs its field, its property and an entry in Every.
 */
using Vexholt.Engine.Audio;
using Vexholt.Engine.Audio.Synthesis;
using static Vexholt.Engine.Audio.Synthesis.Synth;

namespace Vexholt.Content.Sounds;

/// <summary>
/// The level machinery's sounds: barrels, barricades, plates, gates, valves, levers, platforms, jets, the lift with
/// its alarm, and the transformer. Each is made once, the first time it is asked for.
/// </summary>
public static class MoverSounds
{
    /// <summary>
    /// Peak that the recipes scale from, so changing it moves the whole set together and keeps the
    /// balance between sounds: at 0.7 the barrel hit peaks at 0.7 and the lift beep at 0.7 × 0.6 =
    /// 0.42.
    /// </summary>
    const float Level = 0.7f;

    static readonly Lazy<AudioClip> barrelHit = new(() => Takes.Render("barrel_hit", 3, t =>
    {
        // A hollow metal drum: a low boom under a short ring.
        var boom = Sine(Drop(150f * t.Pitch, 85f, 0.08f)) * Strike(0.001f, 0.22f);
        // The ring is varied by its own draw and not by t.Pitch, so ring and boom shift
        // independently from take to take.
        var ring = Fm(t.Vary(620f, 0.08f), 1.47f, Strike(0.001f, 0.05f) * 3f) * Strike(0.001f, 0.18f) * 0.35f;
        var tick = White(t.Seed).HighPass(3000f) * Strike(0.0004f, 0.015f) * 0.6f;
        return new Sound(0.45f).Add((boom + ring + tick).Saturate(1.3f)).Reverb(0.3f, 0.4f, 0.12f).FadeOut(0.05f).Normalize(Level);
    }, seed: 1101));

    static readonly Lazy<AudioClip> barrelKick = new(() => Takes.Render("barrel_kick", 2, t =>
    {
        var bong = Sine(Drop(110f * t.Pitch, 70f, 0.15f)) * Strike(0.002f, 0.35f) * 1.2f;
        var slosh = Brown(t.Seed).BandPass(Drop(700f, 250f, 0.3f), 3f) * Adsr(0.02f, 0.3f, 0f, 0.1f, 0.1f) * 1.5f;
        var scrape = White(t.Seed).BandPass(2400f, 4f) * Adsr(0.01f, 0.25f, 0f, 0.05f, 0.2f) * 0.25f;
        // Only the bong and slosh go through Saturate together; the scrape is added afterwards,
        // 0.05 s in, so the loud low tone does not distort it.
        return new Sound(0.6f).Add((bong + slosh).Saturate(1.4f)).Add(scrape, at: 0.05f).Reverb(0.35f, 0.4f, 0.15f).FadeOut(0.08f).Normalize(Level);
    }, seed: 1102));

    static readonly Lazy<AudioClip> fuse = new(() => Takes.Render("barrel_fuse", 2, t =>
    {
        // The whoosh of fire catching and a crackle.
        var whoosh = Pink(t.Seed).LowPass(Ramp(400f, 3000f, 0.3f)) * Adsr(0.08f, 0.2f, 0.5f, 0.2f, 0.4f) * 0.9f;
        var sound = new Sound(0.6f).Add(whoosh);
        // Crackles are scattered at random between 0.05 and 0.5 s. Even the latest has room for
        // its 0.01 s decay before the 0.6 s sound ends.
        for (var i = 0; i < 8; i++)
            sound.Add(White(t.Seed).BandPass(t.Between(2000f, 6000f), 5f) * Strike(0.0003f, 0.01f), at: t.Between(0.05f, 0.5f), gain: t.Between(0.2f, 0.5f));
        return sound.FadeOut(0.1f).Normalize(Level * 0.8f);
    }, seed: 1103));

    static readonly Lazy<AudioClip> woodHit = new(() => Takes.Render("barricade_hit", 3, t =>
    {
        var knock = Sine(Drop(240f * t.Pitch, 120f, 0.04f)) * Strike(0.001f, 0.08f);
        var body = Pink(t.Seed).BandPass(t.Vary(900f, 0.15f), 2f) * Strike(0.001f, 0.1f) * 1.6f;
        return new Sound(0.3f).Add((knock + body).Saturate(1.5f)).Reverb(0.2f, 0.5f, 0.08f).FadeOut(0.04f).Normalize(Level * 0.9f);
    }, seed: 1104));

    static readonly Lazy<AudioClip> woodBreak = new(() => Takes.Render("barricade_break", 2, t =>
    {
        var crack = White(t.Seed).HighPass(1500f) * Strike(0.0005f, 0.05f) * 1.2f;
        var crunch = Pink(t.Seed).LowPass(Drop(4000f, 500f, 0.4f)) * Adsr(0.002f, 0.4f, 0f, 0.1f, 0.2f) * 1.4f;
        var thud = Sine(Drop(120f * t.Pitch, 45f, 0.2f)) * Strike(0.002f, 0.4f) * 1.1f;
        var sound = new Sound(1.2f).Add((crack + crunch + thud).Saturate(1.8f));
        // Nine splinters follow the break. The latest starts at 0.9 s with a decay of up to 0.07
        // s, which lands ahead of the 0.2 s fade closing the 1.2 s sound. Raising the range or
        // shortening the sound would push them into that fade.
        for (var i = 0; i < 9; i++)
            sound.Add(Pink(t.Seed).BandPass(t.Between(500f, 1800f), 3f) * Strike(0.001f, t.Between(0.03f, 0.07f)), at: t.Between(0.15f, 0.9f),
                gain: t.Between(0.25f, 0.6f));
        return sound.Reverb(0.45f, 0.4f, 0.15f).FadeOut(0.2f).Normalize(Level);
    }, seed: 1105));

    /// <summary>
    /// Clunk derives its partials from the one frequency given: 180 Hz falls to 180 × 0.4 = 72 Hz
    /// under an FM ring at 180 × 3.1 = 558 Hz. The plate's return starts higher, at 260 Hz, which
    /// tells the two apart by ear. Only the start of the fall follows t.Pitch.
    /// </summary>
    static readonly Lazy<AudioClip> plateDown = new(() => Clunk("plate_down", 180f, 1106));
    static readonly Lazy<AudioClip> plateUp = new(() => Clunk("plate_up", 260f, 1107));

    static readonly Lazy<AudioClip> gateOpen = new(() => Takes.Render("gate_open", 1, t =>
    {
        // A motor spinning up under the grind of the gate in its rails, and a clank as it starts.
        var motor = Saw(Ramp(55f, 90f, 0.5f)).LowPass(600f) * Adsr(0.1f, 0.2f, 0.7f, 0.4f, 1.1f) * 0.5f;
        // The grind has nearly the same envelope as the motor, so the two swell and die as one
        // machine, while the filter's centre sways between 900 and 1500 Hz six times a second.
        var grind = White(t.Seed).BandPass(Lfo(6f, 900f, 1500f), 3f) * Adsr(0.1f, 0.2f, 0.6f, 0.4f, 1.1f) * 0.6f;
        var clank = Fm(480f, 1.41f, Strike(0.001f, 0.04f) * 4f) * Strike(0.001f, 0.2f) * 0.5f;
        return new Sound(1.7f).Add(motor + grind).Add(clank).Reverb(0.4f, 0.4f, 0.15f).FadeOut(0.3f).Normalize(Level);
    }, seed: 1108));

    static readonly Lazy<AudioClip> valveTurn = new(() => Takes.Render("valve_turn", 2, t =>
    {
        // A rusty squeal over ratchet clicks.
        var squeal = Saw(Lfo(3f, t.Vary(700f, 0.1f), 900f)).BandPass(1400f, 6f) * Adsr(0.05f, 0.2f, 0.5f, 0.1f, 0.4f) * 0.4f;
        var sound = new Sound(0.6f).Add(squeal);
        // Clicks land at 0, 0.1, 0.2, 0.3 and 0.4 s, evenly spaced like a ratchet and finished
        // before the 0.1 s fade at the end of the 0.6 s sound.
        for (var i = 0; i < 5; i++)
            sound.Add(White(t.Seed).BandPass(3200f, 6f) * Strike(0.0005f, 0.012f), at: i * 0.1f, gain: 0.6f);
        return sound.FadeOut(0.1f).Normalize(Level * 0.8f);
    }, seed: 1109));

    static readonly Lazy<AudioClip> steamBurst = new(() => Takes.Render("steam_burst", 2, t =>
    {
        // The rising high-pass takes the low end out of the hiss over the first 0.2 s, and the
        // low-passed roar beneath keeps some weight in the sound.
        var hiss = White(t.Seed).HighPass(Ramp(1500f, 3500f, 0.2f)) * Adsr(0.03f, 0.3f, 0.6f, 0.4f, 0.6f) * 0.8f;
        var roar = Pink(t.Seed).LowPass(1200f) * Adsr(0.05f, 0.3f, 0.4f, 0.4f, 0.6f) * 0.6f;
        return new Sound(1.2f).Add(hiss + roar).FadeOut(0.2f).Normalize(Level * 0.8f);
    }, seed: 1110));

    /// <summary>
    /// The pitch wobbles five times a second and the filter twice, so the combined pattern repeats
    /// only after a full second, longer than the 0.7 s clip. The knock at 0.5 s ends the movement.
    /// </summary>
    static readonly Lazy<AudioClip> leverCreak = new(() => Takes.Render("lever_creak", 1, t =>
        new Sound(0.7f).Add(Saw(Lfo(5f, 160f, 230f)).BandPass(Lfo(2f, 600f, 1200f), 5f) * Adsr(0.05f, 0.3f, 0.5f, 0.2f, 0.5f) * 0.6f)
            .Add(Pink(t.Seed).BandPass(500f, 3f) * Strike(0.002f, 0.1f), at: 0.5f).FadeOut(0.1f).Normalize(Level * 0.8f), seed: 1111));

    static readonly Lazy<AudioClip> leverClack = new(() => Clunk("lever_clack", 320f, 1112));

    static readonly Lazy<AudioClip> platformHum = new(() => Takes.Render("platform_move", 1, t =>
    {
        // 70 and 105 Hz stand in a 3:2 ratio, a fifth, so they blend into one steady hum; moving
        // one without the other would make it rougher.
        var hum = (Saw(70f) * 0.5f + Square(105f) * 0.2f).LowPass(Drop(1200f, 400f, 0.8f)) * Adsr(0.05f, 0.3f, 0.5f, 0.5f, 0.8f) * 0.6f;
        var clunk = Sine(Drop(140f, 60f, 0.05f)) * Strike(0.001f, 0.12f);
        return new Sound(1.4f).Add(hum).Add(clunk).FadeOut(0.3f).Normalize(Level * 0.7f);
    }, seed: 1113));

    /// <summary>
    /// The motor falls from 90 to 30 Hz over 0.5 s, and the clank at 0.45 s arrives just as that
    /// fall is ending.
    /// </summary>
    static readonly Lazy<AudioClip> platformStop = new(() => Takes.Render("platform_stop", 1, t =>
        new Sound(0.9f).Add(Saw(Drop(90f, 30f, 0.5f)).LowPass(500f) * Adsr(0.01f, 0.5f, 0f, 0.2f, 0.3f) * 0.7f)
            .Add(Fm(300f, 1.5f, Strike(0.001f, 0.05f) * 3f) * Strike(0.001f, 0.3f) * 0.5f, at: 0.45f).Reverb(0.4f, 0.4f, 0.2f).FadeOut(0.1f)
            .Normalize(Level), seed: 1114));

    /// <summary>
    /// Start and stop mirror each other: here the clank comes first and the motor climbs to 80 Hz
    /// from 0.1 s, while liftStop falls from 80 Hz and thuds at 0.25 s.
    /// </summary>
    static readonly Lazy<AudioClip> liftStart = new(() => Takes.Render("lift_start", 1, t =>
        new Sound(0.8f).Add(Fm(220f, 1.5f, Strike(0.001f, 0.05f) * 2f) * Strike(0.001f, 0.25f) * 0.6f)
            .Add(Saw(Ramp(40f, 80f, 0.5f)).LowPass(500f) * Adsr(0.1f, 0.3f, 0.5f, 0.2f, 0.5f) * 0.5f, at: 0.1f).FadeOut(0.1f).Normalize(Level), seed: 1115));

    static readonly Lazy<AudioClip> liftStop = new(() => Takes.Render("lift_stop", 1, t =>
        new Sound(0.7f).Add(Saw(Drop(80f, 35f, 0.3f)).LowPass(500f) * Adsr(0.01f, 0.3f, 0f, 0.1f, 0.2f) * 0.5f)
            .Add(Sine(Drop(160f, 60f, 0.05f)) * Strike(0.001f, 0.15f) + Fm(380f, 1.41f, Strike(0.001f, 0.04f) * 3f) * Strike(0.001f, 0.3f) * 0.4f, at: 0.25f)
            .Reverb(0.3f, 0.4f, 0.15f).FadeOut(0.1f).Normalize(Level), seed: 1116));

    static readonly Lazy<AudioClip> liftBeep = new(() => Takes.Render("lift_beep", 1, t =>
        new Sound(0.5f).Add(Triangle(1320f) * Adsr(0.005f, 0.05f, 0.6f, 0.05f, 0.1f) * 0.5f)
            .Add(Triangle(1760f) * Adsr(0.005f, 0.05f, 0.6f, 0.08f, 0.12f) * 0.5f, at: 0.16f).Echo(0.09f, 0.25f, 0.2f).Normalize(Level * 0.6f), seed: 1117));

    static readonly Lazy<AudioClip> liftRun = new(() => Takes.Render("lift_run", 1, t =>
    {
        // Two seconds that loop: a motor drone and the chain's clatter, both whole cycles of the loop.
        var drone = (Saw(60f) * 0.6f + Saw(90.5f) * 0.3f).LowPass(420f) * 0.5f;
        var chain = White(t.Seed).BandPass(2600f, 5f) * Lfo(8f, 0f, 1f) * 0.18f;
        // A loop gets no FadeOut, since the level would dip on each pass.
        return new Sound(2f, loop: true).Add(drone + chain).Normalize(Level * 0.6f);
    }, playVariation: 0, seed: 1118));

    static readonly Lazy<AudioClip> alarm = new(() => Takes.Render("alarm", 1, t =>
    {
        // A two-tone siren, one rise and fall a second.
        var siren = (Square(Lfo(1f, 620f, 880f)) * 0.35f + Saw(Lfo(1f, 620f, 880f)) * 0.25f).LowPass(2500f);
        return new Sound(2f, loop: true).Add(siren).Normalize(Level * 0.55f);
    }, playVariation: 0, seed: 1119));

    static readonly Lazy<AudioClip> switchPress = new(() => Takes.Render("switch_press", 2, t =>
        new Sound(0.3f).Add(Fm(t.Vary(900f, 0.05f), 2f, Strike(0.001f, 0.02f) * 2f) * Strike(0.0005f, 0.06f) * 0.6f)
            .Add(Sine(Drop(200f, 90f, 0.03f)) * Strike(0.001f, 0.06f)).Add(Triangle(1500f) * Adsr(0.005f, 0.04f, 0.5f, 0.05f, 0.08f) * 0.3f, at: 0.06f)
            .FadeOut(0.04f).Normalize(Level * 0.8f), seed: 1120));

    static readonly Lazy<AudioClip> zap = new(() => Takes.Render("transformer_zap", 3, t =>
    {
        var buzz = Square(t.Vary(120f, 0.1f)).Crush(4f, 3) * Adsr(0.001f, 0.1f, 0.2f, 0.1f, 0.15f) * 0.5f;
        // The 40 Hz swell chops the noise into bursts 25 ms apart, about eight of them within the
        // 0.2 s decay, which turns a plain hiss into a crackle.
        var crackle = White(t.Seed).HighPass(2500f) * Lfo(40f, 0f, 1f) * Strike(0.001f, 0.2f) * 0.6f;
        return new Sound(0.4f).Add((buzz + crackle).Saturate(1.4f)).FadeOut(0.05f).Normalize(Level * 0.8f);
    }, seed: 1121));

    static readonly Lazy<AudioClip> powerSwitch = new(() => Takes.Render("transformer_switch", 1, t =>
    {
        // A heavy breaker, then the hum changing pitch.
        var thunk = Sine(Drop(130f, 50f, 0.1f)) * Strike(0.001f, 0.25f) + Pink(t.Seed).LowPass(900f) * Strike(0.001f, 0.08f);
        // Both tones halve over the same 1.2 s, 100 to 50 Hz and 200 to 100 Hz, so the sine stays
        // an octave above the saw throughout the glide.
        var hum = (Saw(Drop(100f, 50f, 1.2f)) * 0.4f + Sine(Drop(200f, 100f, 1.2f)) * 0.3f).LowPass(900f) * Adsr(0.02f, 0.4f, 0.5f, 0.6f, 1f) * 0.6f;
        return new Sound(1.8f).Add(thunk.Saturate(1.3f)).Add(hum, at: 0.05f).Reverb(0.4f, 0.4f, 0.15f).FadeOut(0.3f).Normalize(Level);
    }, seed: 1122));

    /// <summary>A short mechanical clunk at <paramref name="hz"/>: plates and levers.</summary>
    static AudioClip Clunk(string name, float hz, ulong seed) => Takes.Render(name, 2, t =>
        new Sound(0.35f).Add((Sine(Drop(hz * t.Pitch, hz * 0.4f, 0.05f)) * Strike(0.001f, 0.12f)
            + Fm(hz * 3.1f, 1.41f, Strike(0.001f, 0.02f) * 2f) * Strike(0.001f, 0.08f) * 0.4f
            + Pink(t.Seed).LowPass(1500f) * Strike(0.001f, 0.04f) * 0.5f).Saturate(1.3f)).Reverb(0.2f, 0.5f, 0.08f).FadeOut(0.05f).Normalize(Level * 0.8f),
        seed: seed);

    /// <summary>
    /// The first read of any of these properties renders on the calling thread and blocks until the
    /// clip is done, so walk All beforehand where a pause would be noticed.
    /// </summary>
    public static AudioClip BarrelHit => barrelHit.Value;
    public static AudioClip BarrelKick => barrelKick.Value;
    public static AudioClip Fuse => fuse.Value;
    public static AudioClip WoodHit => woodHit.Value;
    public static AudioClip WoodBreak => woodBreak.Value;
    public static AudioClip PlateDown => plateDown.Value;
    public static AudioClip PlateUp => plateUp.Value;
    public static AudioClip GateOpen => gateOpen.Value;
    public static AudioClip ValveTurn => valveTurn.Value;
    public static AudioClip SteamBurst => steamBurst.Value;
    public static AudioClip LeverCreak => leverCreak.Value;
    public static AudioClip LeverClack => leverClack.Value;
    /// <summary>
    /// The field is called platformHum, but its clip is named "platform_move", in line with this
    /// property.
    /// </summary>
    public static AudioClip PlatformMove => platformHum.Value;
    public static AudioClip PlatformStop => platformStop.Value;
    public static AudioClip LiftStart => liftStart.Value;
    public static AudioClip LiftStop => liftStop.Value;
    public static AudioClip LiftBeep => liftBeep.Value;
    public static AudioClip LiftRun => liftRun.Value;
    public static AudioClip Alarm => alarm.Value;
    public static AudioClip SwitchPress => switchPress.Value;
    public static AudioClip Zap => zap.Value;
    public static AudioClip PowerSwitch => powerSwitch.Value;

    /// <summary>Every clip here, for the game's list of sounds.</summary>
    public static readonly Lazy<AudioClip>[] Every =
    [
        barrelHit, barrelKick, fuse, woodHit, woodBreak, plateDown, plateUp, gateOpen, valveTurn, steamBurst, leverCreak,
        leverClack, platformHum, platformStop, liftStart, liftStop, liftBeep, liftRun, alarm, switchPress, zap, powerSwitch,
    ];

    public static IEnumerable<AudioClip> All()
    {
        // Rendering happens as the caller enumerates, one clip per step in the order of Every.
        // Calling All without enumerating renders nothing, and stopping early leaves the remaining
        // clips to their first read.
        foreach (var clip in Every)
            yield return clip.Value;
    }
}
