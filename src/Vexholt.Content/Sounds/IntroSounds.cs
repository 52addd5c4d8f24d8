using Vexholt.Content.Sounds.Music;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Audio.Synthesis;
using static Vexholt.Engine.Audio.Synthesis.Synth;

namespace Vexholt.Content.Sounds;

/// <summary>The intro cut-scene's cue and its own effects: the radio's squelch under each call, and the pistol made ready.</summary>
public static class IntroSounds
{
    const float Level = 0.6f;

    static readonly Lazy<AudioClip> cue = new(IntroTheme.Render);

    /// <summary>A burst of band-limited hiss with a falling chirp: a call opening on the hero's radio.</summary>
    static readonly Lazy<AudioClip> radio = new(() => Takes.Render("intro_radio", 2, t =>
    {
        var hiss = White(t.Seed).BandPass(2600f, 1.5f).Crush(6, 2) * Adsr(0.005f, 0.25f, 0.35f, 0.08f, 0.22f) * 0.7f;
        var chirp = Square(Drop(2400f * t.Pitch, 1300f * t.Pitch, 0.06f)).LowPass(3500f) * Strike(0.002f, 0.07f) * 0.35f;
        var close = Sine(900f * t.Pitch) * Strike(0.001f, 0.04f) * 0.3f;
        return new Sound(0.45f).Add(hiss + chirp).Add(close, at: 0.3f).FadeOut(0.05f).Normalize(Level * 0.7f);
    }, seed: 1101));

    /// <summary>The pistol's slide: racked back and a heavy click home.</summary>
    static readonly Lazy<AudioClip> slideRack = new(() => Takes.Render("intro_slide_rack", 1, t =>
    {
        var slide = White(t.Seed).BandPass(Ramp(1800f, 3200f, 0.12f), 2.5f) * Adsr(0.01f, 0.1f, 0.2f, 0.03f, 0.1f) * 0.5f;
        var clack = (Fm(t.Vary(820f, 0.05f), 2.3f, Strike(0.001f, 0.03f) * 3f) * 0.5f + White(t.Seed).HighPass(2500f) * 0.5f) * Strike(0.0005f, 0.05f);
        var body = Sine(Drop(260f, 120f, 0.05f)) * Strike(0.001f, 0.08f) * 0.6f;
        return new Sound(0.5f).Add(slide).Add(clack + body, at: 0.2f).Reverb(0.25f, 0.5f, 0.15f).FadeOut(0.06f).Normalize(Level);
    }, seed: 1102));

    public static AudioClip Cue => cue.Value;
    public static AudioClip Radio => radio.Value;
    public static AudioClip SlideRack => slideRack.Value;

    /// <summary>The short effects; the cue is a piece of music, long to make.</summary>
    public static readonly Lazy<AudioClip>[] Effects = [radio, slideRack];

    /// <summary>Every clip here, for the game's list of sounds.</summary>
    public static readonly Lazy<AudioClip>[] Every = [cue, .. Effects];

    /// <summary>Makes the cue now, unless it is made or being made.</summary>
    public static void PrepareCue() => _ = cue.Value;

    public static IEnumerable<AudioClip> All()
    {
        foreach (var clip in Every)
            yield return clip.Value;
    }
}
