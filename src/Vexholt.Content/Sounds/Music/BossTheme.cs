using Vexholt.Engine.Audio;
using Vexholt.Engine.Audio.Synthesis;
using static Vexholt.Content.Sounds.Music.Score;

namespace Vexholt.Content.Sounds.Music;

/// <summary>
/// The boss fight: E Phrygian at 140 beats a minute, twenty-four bars (41.1 s). A snarling sixteenth bass and four on
/// the floor from the first beat; the snare, power chords and a menacing lead join at bar 8; open hats and a higher
/// answer to the lead at bar 16, and a tom fill throws the loop back to its start.
/// </summary>
static class BossTheme
{
    const string Name = "music_boss";

    static readonly string[] Bass =
    [
        "E1! E1 E2 E1 E1 E1 F1 E1 E1! E1 E2 E1 G1 E1 F1 E1",
        "E1! E1 E2 E1 E1 E1 F1 E1 C2! C2 C3 C2 B1 B1 F1 F1",
    ];

    /// <summary>Two-bar power chords: E5, F5, G5, D5.</summary>
    static readonly string[] Powers = ["E3+B3+E4", "F3+C4+F4", "G3+D4+G4", "D3+A3+D4"];

    static readonly string[] LeadA =
    [
        "E5! - . E5 F5 - . E5 G5 - - - F5 - E5 -",
        "D5 - - - - - . . C5 - D5 - E5 - - -",
        "E5! - . E5 F5 - . E5 G5 - - - A5 - G5 -",
        "F5 - - - E5 - - - D5 - - - E5 - - -",
    ];

    static readonly string[] LeadB =
    [
        "B5! - - - A5 - G5 - A5 - - - G5 - F5 -",
        "E5 - - - - - . . F5 - G5 - A5 - - -",
        "B5! - - - C6 - B5 - A5 - - - G5 - A5 -",
        "F5 - E5 - D5 - E5 - - - - - . . . .",
    ];

    public static AudioClip Render() => Compose().RenderClip(Name);

    /// <summary>The piece before rendering, to hear its tracks alone.</summary>
    public static Song Compose()
    {
        var song = new Song(bpm: 140f, bars: 24) { RoomSize = 0.5f, RoomDamping = 0.5f, EchoSteps = 3, EchoFeedback = 0.3f, Loudness = 0.16f };

        var kick = song.Add(Instruments.Kick(hz: 46f, decay: 0.32f, punch: 4f), gain: 0.7f);
        var bass = song.Add(Instruments.Bass(brightness: 2000f, growl: 3f, resonance: 3f), gain: 0.27f);
        var snare = song.Add(Instruments.Snare(tone: 200f, snap: 0.18f), gain: 1.1f, room: 0.3f);
        var hat = song.Add(Instruments.HiHat(decay: 0.035f, brightness: 9000f), gain: 0.36f, pan: 0.25f);
        var openHat = song.Add(Instruments.HiHat(decay: 0.25f, brightness: 8000f), gain: 0.31f, pan: -0.2f);
        var power = song.Add(Instruments.Pad(cutoff: 1800f, attack: 0.05f, release: 0.4f), gain: 0.16f, room: 0.3f);
        var lead = song.Add(Instruments.Lead(brightness: 3500f, vibrato: 0.008f), gain: 0.22f, room: 0.3f, echo: 0.25f);
        var answer = song.Add(Instruments.Keys(ratio: 2f, shine: 5f, decay: 0.6f), gain: 0.5f, pan: 0.3f, room: 0.3f, echo: 0.35f);
        var tom = song.Add(Instruments.Tom(hz: 90f, decay: 0.3f), gain: 0.6f, room: 0.3f);
        power.Effect = s => s.Saturate(2f);

        for (var bar = 0; bar < 24; bar++)
            bass.Sequence(bar, Bass[bar % 2]);
        kick.Play("X . . . x . . . X . . . x . . x");
        hat.Play("x o x o x o x o x o x o x o x o");
        snare.Play(". . . . X . . o . . . . X . . .", fromBar: 8);
        openHat.Play(". . x . . . x . . . x . . . x .", fromBar: 16);
        for (var bar = 8; bar < 24; bar += 2)
            power.Sequence(bar, Hold(Powers[(bar / 2) % 4], 32));
        lead.Sequence(8, LeadA).Sequence(12, LeadA).Sequence(16, LeadB).Sequence(20, LeadB);
        answer.Sequence(16, Rest(32), "E6 . B5 . G5 . E5 . . . . . . . . . | " + Rest(16));
        answer.Sequence(20, Rest(32), "E6 . C6 . A5 . F5 . . . . . . . . . | " + Rest(16));
        tom.Sequence(23, ". . . . . . . . x . x . x x X X");
        tom.Sequence(7, ". . . . . . . . . . . . x x X X");

        return song;
    }
}
