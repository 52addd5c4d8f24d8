/*
 * Builds short effects and loops from synthesised signals and holds them behind lazies, next to
 * four background music pieces. Reading a public effect property forces its lazy: Takes.Render
 * runs the recipe, which sums layered signals into a Sound, shapes it and normalises it, and later
 * reads return the same clip. Steady sounds go through Loop, which fixes the take count, variation
 * and level. The two internal arrays gather the lazies and the music for code that walks the whole
 * set, and they rely on being declared after the fields they list.
 */
using Vexholt.Content.Sounds.Music;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Audio.Synthesis;
using static Vexholt.Engine.Audio.Synthesis.Synth;

namespace Vexholt.Content.Sounds;

/// <summary>
/// The sounds of the levels' machines, hazards and weather, each made the first time it is asked for, and the music
/// of the four locations after the forest, made in the background (see <see cref="GameSounds.KeepMusic"/>).
/// </summary>
public static class WorldSounds
{
    /// <summary>
    /// Common target for Normalize, scaled per sound to set the mix: loops come out at 0.7 * 0.6 =
    /// 0.42 and tile steps at 0.49, while the blast and the thunder bypass it with 0.9 and 0.8.
    /// Changing it therefore shifts the balance against those two.
    /// </summary>
    const float Level = 0.7f;

    static readonly Lazy<AudioClip> turretRail = new(() => Loop("turret_rail", 1.2f, t =>
        (Saw(58f) * 0.4f + Square(116f) * 0.15f).LowPass(420f) * Lfo(6f, 0.7f, 1f) + Pink(3).BandPass(900f, 2f) * 0.12f));

    /// <summary>
    /// Both oscillators are swept at the same 3.75 rate, the sine an octave above the saw, so they
    /// glide together. 3.75 * 0.8 s gives 3 whole sweeps, which brings the pitch back to its start
    /// at the loop's seam; change rate and length together.
    /// </summary>
    static readonly Lazy<AudioClip> turretTurn = new(() => Loop("turret_turn", 0.8f, t =>
        Saw(Lfo(3.75f, 310f, 360f)).BandPass(1400f, 3f) * 0.45f + Sine(Lfo(3.75f, 620f, 720f)) * 0.12f));

    static readonly Lazy<AudioClip> turretLock = new(() => Takes.Render("turret_lock", 2, t =>
    {
        var sound = new Sound(0.5f);
        // Three beeps, 0.11 s apart, climb in pitch: at a t.Pitch of 1 they are 1760, 1971 and
        // 2182 Hz, starting at 0, 0.11 and 0.22 s, which leaves the rest of the 0.5 s for the
        // reverb.
        for (var i = 0; i < 3; i++)
            sound.Add(Square(1760f * t.Pitch * (1 + i * 0.12f)).LowPass(5000f) * Adsr(0.002f, 0.05f, 0.3f, 0.03f, 0.06f) * 0.4f, at: i * 0.11f);
        return sound.Reverb(0.2f, 0.4f, 0.15f).FadeOut(0.05f).Normalize(Level * 0.8f);
    }, seed: 801));

    static readonly Lazy<AudioClip> turretShot = new(() => Takes.Render("turret_shot", 3, t =>
    {
        var zap = Saw(Drop(2600f * t.Pitch, 220f, 0.22f)).LowPass(Drop(7000f, 900f, 0.25f), 2f) * Strike(0.001f, 0.28f) * 0.8f;
        var body = Sine(Drop(420f * t.Pitch, 90f, 0.12f)) * Strike(0.001f, 0.15f) * 0.7f;
        var fizz = White(t.Seed).HighPass(3500f) * Strike(0.001f, 0.08f) * 0.4f;
        // The layers are summed before Saturate, so they distort together as one sound; saturating
        // them apart would give a different tone. Normalize comes last because saturation, reverb
        // and fade all change the level.
        return new Sound(0.45f).Add((zap + body + fizz).Saturate(1.6f)).Reverb(0.35f, 0.4f, 0.2f).FadeOut(0.06f).Normalize(Level);
    }, seed: 802));

    static readonly Lazy<AudioClip> ricochet = new(() => Takes.Render("turret_ricochet", 4, t =>
    {
        // The modulation envelope (0.05) is much shorter than the loudness envelope (0.25), so the
        // ping starts bright and clangy and rings on as a purer tone. Ping and whine take separate
        // t.Vary calls, so the interval between them can change from take to take.
        var ping = Fm(t.Vary(2300f, 0.1f), 1.41f, Strike(0.001f, 0.05f) * 4f) * Strike(0.001f, 0.25f) * 0.4f;
        var whine = Sine(Drop(t.Vary(4200f, 0.1f), 1900f, 0.3f)) * Adsr(0.005f, 0.25f, 0f, 0.08f, 0.05f) * 0.3f;
        var hit = White(t.Seed).HighPass(3000f) * Strike(0.0004f, 0.015f) * 0.8f;
        return new Sound(0.5f).Add(ping + whine + hit).Reverb(0.3f, 0.3f, 0.15f).FadeOut(0.08f).Normalize(Level * 0.8f);
    }, seed: 803));

    static readonly Lazy<AudioClip> terminalKnock = new(() => Takes.Render("terminal_knock", 3, t =>
    {
        var thunk = Sine(Drop(180f * t.Pitch, 70f, 0.05f)) * Strike(0.001f, 0.1f) * 0.9f;
        var casing = Fm(t.Vary(640f, 0.1f), 2.7f, Strike(0.001f, 0.04f) * 3f) * Strike(0.001f, 0.16f) * 0.3f;
        var glitch = Square(t.Vary(900f, 0.2f)).Crush(3, 40) * Adsr(0.001f, 0.12f, 0f, 0.02f, 0.1f) * 0.25f;
        // The glitch enters 0.03 s late, so the thunk's attack is heard first.
        return new Sound(0.35f).Add(thunk + casing).Add(glitch, at: 0.03f).FadeOut(0.05f).Normalize(Level);
    }, seed: 804));

    static readonly Lazy<AudioClip> terminalBlast = new(() => Takes.Render("terminal_blast", 2, t =>
    {
        var boom = Sine(Drop(110f * t.Pitch, 30f, 0.3f)) * Strike(0.002f, 0.7f) * 1.2f;
        var roar = Pink(t.Seed).LowPass(Drop(5000f, 300f, 0.6f)) * Strike(0.002f, 0.8f) * 1.1f;
        // Only boom and roar pass through Saturate; the sparks and the buzz are added afterwards
        // and stay undistorted, but share the reverb and the fade.
        var sound = new Sound(1.8f).Add((boom + roar).Saturate(2f));
        // Sparks and the crackle of shorted circuits.
        for (var i = 0; i < 16; i++)
            sound.Add(White(t.Seed).HighPass(t.Between(2500f, 6000f)) * Strike(0.0003f, t.Between(0.005f, 0.02f)), at: t.Between(0.1f, 1.3f), gain: t.Between(0.2f, 0.5f));
        sound.Add(Square(Lfo(23f, 80f, 140f)).LowPass(1200f) * Adsr(0.01f, 0.6f, 0f, 0.2f, 0.5f) * 0.3f, at: 0.2f);
        return sound.Reverb(0.7f, 0.5f, 0.25f).FadeOut(0.3f).Normalize(0.9f);
    }, seed: 805));

    static readonly Lazy<AudioClip> shock = new(() => Takes.Render("wall_shock", 3, t =>
    {
        // The pitch sweeps 60 times a second, too fast to follow as vibrato, so it is heard as
        // roughness. Both ends scale with t.Pitch, which keeps the sweep an octave wide in any
        // take.
        var buzz = Saw(Lfo(60f, 90f * t.Pitch, 180f * t.Pitch)).HighPass(300f) * Adsr(0.002f, 0.25f, 0f, 0.05f, 0.2f) * 0.6f;
        var crack = White(t.Seed).BandPass(4200f, 2f) * Strike(0.0005f, 0.05f) * 0.9f;
        return new Sound(0.4f).Add((buzz + crack).Saturate(2f)).FadeOut(0.05f).Normalize(Level);
    }, seed: 806));

    static readonly Lazy<AudioClip> splash = new(() => Takes.Render("water_splash", 3, t =>
    {
        var plunge = Sine(Drop(160f * t.Pitch, 50f, 0.12f)) * Strike(0.002f, 0.18f) * 0.8f;
        var wash = Pink(t.Seed).BandPass(Drop(2400f, 700f, 0.5f), 1.2f) * Adsr(0.01f, 0.7f, 0f, 0.2f, 0.3f) * 1.4f;
        var sound = new Sound(1.1f).Add(plunge + wash);
        // Ten falling blips serve as droplets, scattered between 0.1 and 0.8 s so that they follow
        // the plunge and end within the 1.1 s.
        for (var i = 0; i < 10; i++)
            sound.Add(Sine(Drop(t.Between(900f, 2200f), 400f, 0.05f)) * Strike(0.001f, 0.04f), at: t.Between(0.1f, 0.8f), gain: t.Between(0.1f, 0.3f));
        return sound.Reverb(0.4f, 0.5f, 0.2f).FadeOut(0.2f).Normalize(Level);
    }, seed: 807));

    static readonly Lazy<AudioClip> thunder = new(() => Takes.Render("thunder", 2, t =>
    {
        var crack = White(t.Seed).HighPass(1500f) * Strike(0.002f, 0.12f) * 0.6f;
        var roll = Brown(t.Seed).LowPass(Drop(1600f, 90f, 2.5f), 1.2f) * Adsr(0.05f, 3.2f, 0f, 0.6f, 0.5f) * 2.4f;
        var boom = Sine(Drop(70f * t.Pitch, 32f, 1.2f)) * Strike(0.02f, 2f) * 0.7f;
        // The fade covers the last 0.8 s of 4, so the long roll reaches silence instead of being
        // cut off.
        return new Sound(4f).Add((crack + roll + boom).Saturate(1.5f)).Reverb(0.9f, 0.6f, 0.3f).FadeOut(0.8f).Normalize(0.8f);
    }, seed: 808));

    static readonly Lazy<AudioClip> tileStep = new(() => Takes.Render("tile_step", 4, t =>
    {
        var clack = Fm(t.Vary(380f, 0.1f), 1.5f, Strike(0.001f, 0.02f) * 2f) * Strike(0.001f, 0.08f) * 0.6f;
        var grit = White(t.Seed).BandPass(2600f, 2f) * Strike(0.001f, 0.05f) * 0.4f;
        return new Sound(0.2f).Add(clack + grit).FadeOut(0.04f).Normalize(Level * 0.7f);
    }, seed: 809));

    static readonly Lazy<AudioClip> tileMove = new(() => Takes.Render("tile_move", 3, t =>
    {
        var grind = Brown(t.Seed).BandPass(Lfo(7f, 300f, 520f), 2f) * Adsr(0.05f, 0.9f, 0f, 0.2f, 0.8f) * 2f;
        var rumble = Sine(t.Vary(48f, 0.1f)) * Adsr(0.1f, 0.8f, 0f, 0.2f, 0.7f) * 0.6f;
        return new Sound(1.2f).Add(grind + rumble).Reverb(0.5f, 0.5f, 0.25f).FadeOut(0.2f).Normalize(Level * 0.8f);
    }, seed: 810));

    static readonly Lazy<AudioClip> displayTurn = new(() => Takes.Render("display_turn", 2, t =>
    {
        var sound = new Sound(1.4f);
        // Six clacks at 0.13 s steps, the last at 0.65 s, run over a tone that starts with the
        // first.
        for (var i = 0; i < 6; i++)
            sound.Add(Fm(t.Vary(220f, 0.05f), 2f, Strike(0.001f, 0.03f) * 2f) * Strike(0.001f, 0.09f) * 0.5f, at: i * 0.13f);
        sound.Add(Keys(t.Pitch));
        return sound.Reverb(0.8f, 0.4f, 0.35f).FadeOut(0.3f).Normalize(Level * 0.8f);

        // Static, so it cannot capture the take; the pitch has to be passed in.
        static Signal Keys(float pitch) => Sine(660f * pitch) * Adsr(0.01f, 0.6f, 0f, 0.2f, 0.1f) * 0.25f;
    }, seed: 811));

    static readonly Lazy<AudioClip> rain = new(() => Loop("rain", 3f, t =>
        Pink(21).HighPass(900f).LowPass(7000f) * 0.5f + Brown(22).LowPass(300f) * 0.35f));

    /// <summary>
    /// The first read renders on the calling thread and makes it wait, so a sound needed in the
    /// middle of play is better forced beforehand.
    /// </summary>
    public static AudioClip TurretRail => turretRail.Value;
    public static AudioClip TurretTurn => turretTurn.Value;
    public static AudioClip TurretLock => turretLock.Value;
    public static AudioClip TurretShot => turretShot.Value;
    public static AudioClip Ricochet => ricochet.Value;
    public static AudioClip TerminalKnock => terminalKnock.Value;
    public static AudioClip TerminalBlast => terminalBlast.Value;
    public static AudioClip Shock => shock.Value;
    public static AudioClip Splash => splash.Value;
    public static AudioClip Thunder => thunder.Value;
    public static AudioClip TileStep => tileStep.Value;
    public static AudioClip TileMove => tileMove.Value;
    public static AudioClip DisplayTurn => displayTurn.Value;
    public static AudioClip Rain => rain.Value;

    public static readonly BackgroundClip TownMusic = new("town_music", TownTheme.Render);
    public static readonly BackgroundClip PlantMusic = new("plant_music", PlantTheme.Render);
    public static readonly BackgroundClip SnowMusic = new("snow_music", SnowTheme.Render);
    public static readonly BackgroundClip TempleMusic = new("temple_music", TempleTheme.Render);

    /// <summary>
    /// Holds the lazies themselves, so building the array renders nothing. Static initialisers run
    /// in textual order: moved above the fields, it would be filled with nulls. A new effect has to
    /// be added here by hand.
    /// </summary>
    internal static readonly Lazy<AudioClip>[] Every =
    [
        turretRail, turretTurn, turretLock, turretShot, ricochet, terminalKnock, terminalBlast, shock, splash, thunder, tileStep, tileMove,
        displayTurn, rain,
    ];

    /// <summary>
    /// Must stay below the four music fields for the same reason of order.
    /// </summary>
    internal static readonly BackgroundClip[] Pieces = [TownMusic, PlantMusic, SnowMusic, TempleMusic];

    /// <summary>A loop of steady hums and noise: nothing in it starts or ends, so its seam is hardly heard.</summary>
    static AudioClip Loop(string name, float seconds, Func<Take, Signal> recipe) => Takes.Render(name, 1, t =>
    {
        // The three recipes passed in ignore their take and use fixed noise seeds, so the shared
        // seed 820 does not make them alike. One take with no pitch spread or play variation keeps
        // a loop the same whenever it plays.
        var sound = new Sound(seconds, loop: true).Add(recipe(t));
        return sound.Normalize(Level * 0.6f);
    }, pitchSpread: 0, playVariation: 0, seed: 820);
}
