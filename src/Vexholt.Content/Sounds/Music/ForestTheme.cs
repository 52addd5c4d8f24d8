using Vexholt.Engine.Audio;
using Vexholt.Engine.Audio.Synthesis;
using static Vexholt.Content.Sounds.Music.Score;

namespace Vexholt.Content.Sounds.Music;

/// <summary>
/// The forest outpost at dusk: D minor at 76 beats a minute, twelve bars (37.9 s). A low drone and a dark pad change
/// every two bars (Dm Bb C Dm Gm A); a bell answers itself through a long echo; a muffled heartbeat of toms and a
/// shaker keep it moving, and a thin high line rubs a half-step against the last chords for unease.
/// </summary>
static class ForestTheme
{
    const string Name = "music_forest";

    static readonly string[] Chords = ["D3+F3+A3+E4", "Bb2+D3+F3+A3", "C3+E3+G3+D4", "D3+F3+A3+C4", "G2+Bb2+D3+F3", "A2+C#3+E3+G3"];

    static readonly string[] Roots = ["D2", "Bb1", "C2", "D2", "G1", "A1"];

    /// <summary>The bell's figure over each chord, two bars each.</summary>
    static readonly string[] Bells =
    [
        "D5 . . . . . A4 . . . . . F5 . . . | . . E5 . . . . . . . . . . . . .",
        "D5 . . . . . F4 . . . . . A4 . . . | . . . . C5 . . . . . . . . . . .",
        "E5 . . . . . G4 . . . . . C5 . . . | . . D5 . . . . . . . . . . . . .",
        "F5 . . . . . A4 . . . . . D5 . . . | . . C5 . . . . . A4? . . . . . . .",
        "D5 . . . . . Bb4 . . . . . G4 . . . | . . F5 . . . . . . . . . . . . .",
        "E5 . . . . . C#5 . . . . . A4 . . . | . . G4 . . . . . E4? . . . . . . .",
    ];

    public static AudioClip Render() => Compose().RenderClip(Name);

    /// <summary>The piece before rendering, to hear its tracks alone.</summary>
    public static Song Compose()
    {
        var song = new Song(bpm: 76f, bars: 12) { RoomSize = 0.85f, RoomDamping = 0.55f, EchoSteps = 6, EchoFeedback = 0.5f, Loudness = 0.11f };

        var drone = song.Add(Instruments.Drone(breath: 0.3f), gain: 0.135f, room: 0.4f);
        var pad = song.Add(Instruments.Pad(cutoff: 800f, attack: 1.4f, release: 2.2f), gain: 0.07f, room: 0.6f);
        var bell = song.Add(Instruments.Keys(ratio: 3.5f, shine: 3f, decay: 2f), gain: 0.32f, pan: 0.3f, room: 0.5f, echo: 0.55f);
        var pluck = song.Add(Instruments.Pluck(brightness: 1600f, decay: 0.5f), gain: 0.5f, pan: -0.3f, room: 0.3f, echo: 0.2f);
        var tom = song.Add(Instruments.Tom(hz: 70f, decay: 0.5f), gain: 0.5f, room: 0.3f);
        var shaker = song.Add(Instruments.Shaker(hz: 5500f), gain: 0.55f, pan: 0.35f, room: 0.3f);
        var unease = song.Add(Instruments.Lead(brightness: 1800f, vibrato: 0.004f), gain: 0.07f, pan: -0.2f, room: 0.8f);

        for (var i = 0; i < Chords.Length; i++)
        {
            pad.Sequence(i * 2, Hold(Chords[i], 32));
            drone.Sequence(i * 2, Hold(Roots[i], 32));
            bell.Sequence(i * 2, Bells[i]);
        }

        var low = "D4? . F4? . A4? . . . D4? . F4? . A4? . C5? .";
        pluck.Play(low, fromBar: 2, bars: 2).Play("Bb3? . D4? . F4? . . . G3? . Bb3? . D4? . F4? .", fromBar: 8, bars: 2);
        pluck.Play("A3? . C#4? . E4? . . . A3? . C#4? . E4? . G4? .", fromBar: 10, bars: 2);
        pluck.Play(low, fromBar: 6, bars: 2);
        tom.Play("x . . o . . . . . . . . . . . .", fromBar: 2);
        shaker.Play("o . x . o . x . o . x . o . x o", fromBar: 4);
        unease.Sequence(8, Hold("A5?", 32), Hold("Bb5?", 28) + " . . . .");

        return song;
    }
}
