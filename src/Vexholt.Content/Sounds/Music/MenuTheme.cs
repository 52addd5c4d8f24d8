using Vexholt.Engine.Audio;
using Vexholt.Engine.Audio.Synthesis;
using static Vexholt.Content.Sounds.Music.Score;

namespace Vexholt.Content.Sounds.Music;

/// <summary>
/// The title music: A minor at 100 beats a minute, sixteen bars (38.4 s). Eight bars of pad, pulse bass and a rippling
/// arpeggio, then the drums come in under a singing lead for eight more; the loop falls back to the quiet half.
/// </summary>
static class MenuTheme
{
    const string Name = "music_menu";

    /// <summary>One chord a bar: Am F C G Am F Dm E.</summary>
    static readonly string[] Chords = ["A3+C4+E4", "F3+A3+C4", "G3+C4+E4", "G3+B3+D4", "A3+C4+E4", "F3+A3+C4", "F3+A3+D4", "E3+G#3+B3"];

    static readonly string[] Roots = ["A1", "F1", "C2", "G1", "A1", "F1", "D2", "E1"];

    static readonly string[] Arpeggios =
    [
        "A4 C5 E5 A5 E5 C5 A4 C5 E5 C5 A4 C5 E5 A5 E5 C5",
        "F4 A4 C5 F5 C5 A4 F4 A4 C5 A4 F4 A4 C5 F5 C5 A4",
        "E4 G4 C5 E5 C5 G4 E4 G4 C5 G4 E4 G4 C5 E5 C5 G4",
        "D4 G4 B4 D5 B4 G4 D4 G4 B4 G4 D4 G4 B4 D5 B4 G4",
        "A4 C5 E5 A5 E5 C5 A4 C5 E5 C5 A4 C5 E5 A5 E5 C5",
        "F4 A4 C5 F5 C5 A4 F4 A4 C5 A4 F4 A4 C5 F5 C5 A4",
        "D4 F4 A4 D5 A4 F4 D4 F4 A4 F4 D4 F4 A4 D5 A4 F4",
        "E4 G#4 B4 E5 B4 G#4 E4 G#4 B4 G#4 E4 G#4 B4 E5 B4 G#4",
    ];

    static readonly string[] Melody =
    [
        "E5 - - - D5 - C5 - D5 - E5 - - - . .",
        "F5 - - - E5 - C5 - A4 - - - - - . .",
        "G5 - - - E5 - C5 - D5 - E5 - G5 - . .",
        "D5 - - - - - B4 - G4 - - - - - . .",
        "A5! - - - G5 - E5 - C5 - D5 - E5 - . .",
        "F5 - - - A5 - - - G5 - F5 - E5 - . .",
        "D5 - - - F5 - E5 - D5 - C5 - D5 - . .",
        "B4 - - - - - - - E5? - - - B4? - - -",
    ];

    public static AudioClip Render() => Compose().RenderClip(Name);

    /// <summary>The piece before rendering, to hear its tracks alone.</summary>
    public static Song Compose()
    {
        var song = new Song(bpm: 100f, bars: 16) { RoomSize = 0.7f, RoomDamping = 0.45f, EchoSteps = 3, EchoFeedback = 0.4f, Loudness = 0.13f };

        var pad = song.Add(Instruments.Pad(cutoff: 1400f, attack: 0.6f, release: 1.8f), gain: 0.13f, room: 0.5f);
        var bass = song.Add(Instruments.Bass(brightness: 900f, growl: 1.3f), gain: 0.43f);
        var arp = song.Add(Instruments.Pluck(brightness: 3200f, decay: 0.45f), gain: 0.22f, pan: 0.25f, room: 0.3f, echo: 0.45f);
        var lead = song.Add(Instruments.Lead(brightness: 2600f), gain: 0.17f, pan: -0.1f, room: 0.4f, echo: 0.3f);
        var kick = song.Add(Instruments.Kick(hz: 48f, decay: 0.4f), gain: 0.9f);
        var snare = song.Add(Instruments.Snare(tone: 180f, snap: 0.22f), gain: 1f, room: 0.35f);
        var hat = song.Add(Instruments.HiHat(decay: 0.05f), gain: 0.5f, pan: 0.2f);

        for (var pass = 0; pass < 2; pass++)
            for (var bar = 0; bar < 8; bar++)
            {
                var at = pass * 8 + bar;
                pad.Sequence(at, Hold(Chords[bar], 16));
                var r = Roots[bar];
                var up = r[..^1] + (char)(r[^1] + 1);
                bass.Sequence(at, $"{r}! . {r} . {up} . {r} . {r} . {r} . {up} . {r} {r}");
                arp.Sequence(at, Soften(Arpeggios[bar], pass == 0 && bar < 2));
            }

        lead.Sequence(8, Melody);
        kick.Play("X . . . . . . . x . x . . . . .", fromBar: 4);
        snare.Play(". . . . x . . . . . . . x . . .", fromBar: 8);
        snare.Play(". . . . . . . . . . . . x . o x", fromBar: 7, bars: 1);
        hat.Play("x . o . x . o . x . o . x . o o", fromBar: 4);

        return song;
    }

    /// <summary>The opening bars' arpeggio played softly, so the piece grows.</summary>
    static string Soften(string pattern, bool soft) =>
        soft ? string.Join(' ', pattern.Split(' ').Select(n => n + "?")) : pattern;
}
