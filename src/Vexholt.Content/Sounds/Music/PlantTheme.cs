/*
 * Builds the plant level's looped music as a score and renders it to a clip. Compose adds one
 * track per instrument, then writes step patterns onto them, sixteen steps to a bar; Render turns
 * the finished song into audio. Layers enter in stages, at bars 0, 2, 4 and 8, and each part's
 * start and length are set by hand to end with bar 16.
 */
using Vexholt.Engine.Audio;
using Vexholt.Engine.Audio.Synthesis;
using static Vexholt.Content.Sounds.Music.Score;

namespace Vexholt.Content.Sounds.Music;

/// <summary>
/// The power plant: E minor at 118 beats a minute, sixteen bars. A machine pulse of kick and hats, a growling
/// sequenced bass, a stabbing pluck and a bright lead that only comes in for the second half.
/// </summary>
static class PlantTheme
{
    const string Name = "music_plant";

    /// <summary>
    /// One bass note for every two bars, so eight entries fill the song's sixteen; change the count
    /// and the bar total together.
    /// </summary>
    static readonly string[] Roots = ["E1", "E1", "C2", "D2", "E1", "G1", "A1", "B1"];

    public static AudioClip Render() => Compose().RenderClip(Name);

    public static Song Compose()
    {
        var song = new Song(bpm: 118f, bars: 16) { RoomSize = 0.5f, RoomDamping = 0.6f, EchoSteps = 3, EchoFeedback = 0.4f, Loudness = 0.13f };
        var kick = song.Add(Instruments.Kick(hz: 48f, decay: 0.35f), gain: 0.55f);
        var hat = song.Add(Instruments.HiHat(decay: 0.04f, brightness: 9000f), gain: 0.25f, pan: 0.3f);
        var snare = song.Add(Instruments.Snare(tone: 210f, snap: 0.15f), gain: 0.35f, room: 0.3f);
        var bass = song.Add(Instruments.Bass(brightness: 1800f, growl: 2.2f, resonance: 3f), gain: 0.25f);
        var pluck = song.Add(Instruments.Pluck(brightness: 3500f, decay: 0.25f), gain: 0.3f, pan: -0.35f, echo: 0.4f);
        var pad = song.Add(Instruments.Pad(cutoff: 1500f, attack: 0.4f, release: 1f), gain: 0.05f, room: 0.5f);
        var lead = song.Add(Instruments.Lead(brightness: 3200f, vibrato: 0.004f), gain: 0.09f, pan: 0.25f, room: 0.4f, echo: 0.35f);

        kick.Play("x . . . x . . . x . . . x . x .", fromBar: 0, bars: 16);
        hat.Play(". . o . . . o . . . o . . . o o", fromBar: 0, bars: 16);
        // Starting at bar 4, it needs twelve bars to reach the end.
        snare.Play(". . . . x . . . . . . . x . . .", fromBar: 4, bars: 12);
        for (var i = 0; i < Roots.Length; i++)
        {
            var r = Roots[i];
            // The pattern is one bar long and sounds twice per root: i = 2 puts C2 on bars 4 and
            // 5.
            bass.Play($"{r} {r}? . {r} {r}? . {r} . {r}? {r} . {r}? {r} . {r}? .", fromBar: i * 2, bars: 2);
        }
        pluck.Play("E4 . G4? . B4 . . E4? . . D5 . B4? . G4 .", fromBar: 2, bars: 14);
        pad.Sequence(0, Hold("E3+G3+B3", 64), Hold("C3+E3+G3", 32), Hold("D3+F#3+A3", 32));
        // 64 + 32 + 32 steps make eight bars. The E minor chord stays put while the bass moves
        // from E1 to G1 at bar 10.
        pad.Sequence(8, Hold("E3+G3+B3", 64), Hold("A2+C3+E3", 32), Hold("B2+D#3+F#3", 32));
        // Four phrases of 32 steps each, two bars apiece, run from bar 8 to the end.
        lead.Sequence(8, "B5 . . . A5 . G5 . . . E5 . . . . . | F#5 . . . . . . . G5 . . . A5 . . .", Hold("B5", 32),
            "E6 . . . D6 . B5 . . . G5 . . . . . | A5 . . . . . . . F#5 . . . D#5 . . .", Hold("E5", 32));
        return song;
    }
}
