using Vexholt.Engine.Audio;
using Vexholt.Engine.Audio.Synthesis;
using static Vexholt.Content.Sounds.Music.Score;

namespace Vexholt.Content.Sounds.Music;

/// <summary>
/// The flooded town in a storm: C minor at 92 beats a minute, sixteen bars. A restless low ostinato under a cold pad
/// (Cm Ab Eb Bb, then Fm G), a tolling bell through long echoes, toms like distant thunder and a shaker of rain.
/// </summary>
static class TownTheme
{
    const string Name = "music_town";

    static readonly string[] Chords = ["C3+Eb3+G3+D4", "Ab2+C3+Eb3+G3", "Eb3+G3+Bb3+D4", "Bb2+D3+F3+A3", "F2+Ab2+C3+Eb3", "G2+B2+D3+F3", "C3+Eb3+G3+Bb3", "G2+B2+D3+Ab3"];

    static readonly string[] Roots = ["C2", "Ab1", "Eb2", "Bb1", "F1", "G1", "C2", "G1"];

    public static AudioClip Render() => Compose().RenderClip(Name);

    public static Song Compose()
    {
        var song = new Song(bpm: 92f, bars: 16) { RoomSize = 0.9f, RoomDamping = 0.45f, EchoSteps = 3, EchoFeedback = 0.55f, Loudness = 0.12f };
        var pad = song.Add(Instruments.Pad(cutoff: 700f, attack: 1f, release: 2f), gain: 0.08f, room: 0.7f);
        var bass = song.Add(Instruments.Bass(brightness: 700f, growl: 1.2f), gain: 0.22f, room: 0.2f);
        var bell = song.Add(Instruments.Keys(ratio: 2.76f, shine: 4f, decay: 2.6f), gain: 0.22f, pan: -0.3f, room: 0.6f, echo: 0.6f);
        var tom = song.Add(Instruments.Tom(hz: 58f, decay: 0.9f), gain: 0.5f, room: 0.6f);
        var shaker = song.Add(Instruments.Shaker(hz: 8000f), gain: 0.35f, pan: 0.4f, room: 0.4f);
        var lead = song.Add(Instruments.Lead(brightness: 1500f, vibrato: 0.008f), gain: 0.07f, pan: 0.2f, room: 0.8f, echo: 0.3f);

        for (var i = 0; i < Chords.Length; i++)
        {
            pad.Sequence(i * 2, Hold(Chords[i], 32));
            var r = Roots[i];
            bass.Play($"{r} . {r}? {r} . . {r}? . {r} . {r}? {r} . {r}? . .", fromBar: i * 2, bars: 2);
            bell.Play(i % 2 == 0 ? "G5 . . . . . . . . . . . Eb5 . . . | . . . . . . . . C5 . . . . . . ." : "D5 . . . . . . . Bb4 . . . . . . . | . . . . F5 . . . . . . . . . . .",
                fromBar: i * 2, bars: 2);
        }
        tom.Play("x . . . . . . . . . . o . . . .", fromBar: 4);
        shaker.Play("o x o x o x o x o x o x o x o x", fromBar: 2);
        lead.Sequence(8, Hold("Eb5?", 16), Hold("D5?", 16), Hold("C5?", 24) + " . . . . . . . .", Hold("B4?", 32));
        return song;
    }
}
