using Vexholt.Engine.Audio;
using Vexholt.Engine.Audio.Synthesis;
using static Vexholt.Engine.Audio.Synthesis.Synth;

namespace Vexholt.Content.Sounds;

/// <summary>
/// The ruined town's sounds: a block of masonry breaking loose and landing, the fish cart scraping along the
/// cobbles, the iron sign ringing under a shot and the town hall's doors groaning open. Each is made once, the first
/// time it is asked for.
/// </summary>
public static class RuinSounds
{
    const float Level = 0.7f;

    static readonly Lazy<AudioClip> masonryBreak = new(() => Takes.Render("masonry_break", 3, t =>
    {
        // The crack of render giving, a gritty crumble and a low thump of the block coming away.
        var crack = White(t.Seed).HighPass(2200f) * Strike(0.0004f, 0.04f) * 1.1f;
        var crumble = Brown(t.Seed).BandPass(Drop(1800f * t.Pitch, 400f, 0.35f), 2f) * Adsr(0.004f, 0.35f, 0f, 0.1f, 0.15f) * 2f;
        var thump = Sine(Drop(95f * t.Pitch, 40f, 0.25f)) * Strike(0.002f, 0.35f);
        var sound = new Sound(0.9f).Add((crack + crumble + thump).Saturate(1.5f));
        for (var i = 0; i < 7; i++)
            sound.Add(White(t.Seed).BandPass(t.Between(900f, 3000f), 4f) * Strike(0.0006f, t.Between(0.015f, 0.04f)), at: t.Between(0.08f, 0.6f),
                gain: t.Between(0.2f, 0.5f));
        return sound.Reverb(0.4f, 0.45f, 0.14f).FadeOut(0.15f).Normalize(Level);
    }, seed: 1801));

    static readonly Lazy<AudioClip> stoneThud = new(() => Takes.Render("stone_thud", 3, t =>
    {
        var thud = Sine(Drop(140f * t.Pitch, 60f, 0.1f)) * Strike(0.001f, 0.18f);
        var grit = Pink(t.Seed).LowPass(1800f) * Strike(0.001f, 0.1f) * 0.8f;
        return new Sound(0.35f).Add((thud + grit).Saturate(1.3f)).FadeOut(0.05f).Normalize(Level * 0.8f);
    }, seed: 1802));

    static readonly Lazy<AudioClip> cartScrape = new(() => Takes.Render("cart_scrape", 2, t =>
    {
        // Iron runners dragged over wet cobbles: a rough scrape with knocks where the stones meet.
        var scrape = White(t.Seed).BandPass(Lfo(11f, 1400f, 2600f), 5f) * Adsr(0.01f, 0.2f, 0.5f, 0.2f, 0.45f) * 0.7f;
        var rumble = Brown(t.Seed).LowPass(300f) * Adsr(0.01f, 0.3f, 0.4f, 0.2f, 0.5f) * 1.2f;
        var sound = new Sound(0.8f).Add(scrape + rumble);
        for (var i = 0; i < 5; i++)
            sound.Add(Sine(Drop(t.Between(180f, 260f), 90f, 0.04f)) * Strike(0.001f, 0.06f), at: 0.05f + i * 0.11f, gain: 0.5f);
        return sound.Reverb(0.3f, 0.35f, 0.1f).FadeOut(0.1f).Normalize(Level);
    }, seed: 1803));

    static readonly Lazy<AudioClip> signRing = new(() => Takes.Render("sign_ring", 3, t =>
    {
        // A flat iron board: an inharmonic clang that rings down with a rattle of its chains.
        var clang = Fm(t.Vary(410f, 0.06f), 2.76f, Strike(0.001f, 0.08f) * 5f) * Strike(0.001f, 0.7f) * 0.8f;
        var ring = Sine(t.Vary(1230f, 0.05f)) * Strike(0.001f, 0.5f) * 0.25f;
        var sound = new Sound(0.9f).Add(clang + ring);
        for (var i = 0; i < 4; i++)
            sound.Add(White(t.Seed).BandPass(t.Between(3000f, 5000f), 6f) * Strike(0.0005f, 0.02f), at: 0.06f + i * 0.07f, gain: 0.3f);
        return sound.Reverb(0.35f, 0.4f, 0.12f).FadeOut(0.15f).Normalize(Level * 0.85f);
    }, seed: 1804));

    static readonly Lazy<AudioClip> doorsGroan = new(() => Takes.Render("hall_doors", 1, t =>
    {
        // Old hinges dragged round: a groan that rises and falls, under the boom of the leaves meeting the walls.
        var groan = Saw(Lfo(0.9f, 70f, 120f)).BandPass(Lfo(1.3f, 400f, 900f), 4f) * Adsr(0.2f, 0.3f, 0.7f, 0.4f, 1.5f) * 0.6f;
        var creak = White(t.Seed).BandPass(Lfo(7f, 1500f, 2500f), 8f) * Adsr(0.2f, 0.3f, 0.5f, 0.4f, 1.4f) * 0.35f;
        var boom = Sine(Drop(70f, 35f, 0.3f)) * Strike(0.003f, 0.6f) * 1.3f;
        return new Sound(2.6f).Add(groan + creak).Add(boom.Saturate(1.4f), at: 1.7f).Reverb(0.6f, 0.5f, 0.2f).FadeOut(0.3f).Normalize(Level);
    }, seed: 1805));

    public static AudioClip MasonryBreak => masonryBreak.Value;
    public static AudioClip StoneThud => stoneThud.Value;
    public static AudioClip CartScrape => cartScrape.Value;
    public static AudioClip SignRing => signRing.Value;
    public static AudioClip DoorsGroan => doorsGroan.Value;
}
