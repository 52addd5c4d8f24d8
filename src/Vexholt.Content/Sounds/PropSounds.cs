using Vexholt.Engine.Audio;
using Vexholt.Engine.Audio.Synthesis;
using static Vexholt.Engine.Audio.Synthesis.Synth;

namespace Vexholt.Content.Sounds;

/// <summary>The loose props of the town: a cask landing, a tin pail struck.</summary>
public static class PropSounds
{
    const float Level = 0.7f;

    static readonly Lazy<AudioClip> thud = new(() => Takes.Render("prop_thud", 3, t =>
    {
        // Wood on stone: a dull knock, a short rattle of staves after it.
        var knock = Sine(Drop(95f * t.Pitch, 50f, 0.09f)) * Strike(0.001f, 0.2f) * 1.2f;
        var body = Brown(t.Seed).LowPass(t.Vary(700f, 0.2f)) * Strike(0.001f, 0.12f) * 1.4f;
        var sound = new Sound(0.5f).Add((knock + body).Saturate(1.4f));
        for (var i = 0; i < 3; i++)
            sound.Add(Pink(t.Seed).BandPass(t.Between(600f, 1400f), 3f) * Strike(0.001f, 0.04f), at: t.Between(0.05f, 0.2f), gain: t.Between(0.2f, 0.4f));
        return sound.Reverb(0.25f, 0.45f, 0.1f).FadeOut(0.06f).Normalize(Level * 0.85f);
    }, seed: 1201));

    static readonly Lazy<AudioClip> clang = new(() => Takes.Render("pail_clang", 3, t =>
    {
        // Thin tin: a bright inharmonic ring that dies fast, over a tick.
        var ring = Fm(t.Vary(880f, 0.1f), 2.76f, Strike(0.001f, 0.06f) * 4f) * Strike(0.001f, 0.3f) * 0.6f;
        var second = Sine(t.Vary(1930f, 0.05f)) * Strike(0.001f, 0.18f) * 0.25f;
        var tick = White(t.Seed).HighPass(4000f) * Strike(0.0003f, 0.012f) * 0.7f;
        return new Sound(0.5f).Add((ring + second + tick).Saturate(1.2f)).Reverb(0.25f, 0.5f, 0.1f).FadeOut(0.08f).Normalize(Level * 0.8f);
    }, seed: 1202));

    public static AudioClip Thud => thud.Value;
    public static AudioClip Clang => clang.Value;

    /// <summary>Every clip here, for the game's list of sounds.</summary>
    public static readonly Lazy<AudioClip>[] Every = [thud, clang];

    public static IEnumerable<AudioClip> All()
    {
        foreach (var clip in Every)
            yield return clip.Value;
    }
}
