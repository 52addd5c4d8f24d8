using Vexholt.Engine.Audio;
using Vexholt.Engine.Audio.Synthesis;
using static Vexholt.Content.Sounds.Music.Score;

namespace Vexholt.Content.Sounds.Music;

/// <summary>
/// The desert temple: D in a Phrygian-dominant colour at 100 beats a minute, sixteen bars. Hand drums in a lilting
/// figure, a plucked string running the mode's step of an augmented second, a drone on D and A, and a reedy lead.
/// </summary>
static class TempleTheme
{
    const string Name = "music_temple";

    public static AudioClip Render() => Compose().RenderClip(Name);

    public static Song Compose()
    {
        var song = new Song(bpm: 100f, bars: 16) { RoomSize = 0.75f, RoomDamping = 0.5f, EchoSteps = 3, EchoFeedback = 0.35f, Loudness = 0.12f };
        var drone = song.Add(Instruments.Drone(breath: 0.2f), gain: 0.12f, room: 0.4f);
        var tom = song.Add(Instruments.Tom(hz: 95f, decay: 0.25f), gain: 0.45f, pan: -0.2f, room: 0.3f);
        var low = song.Add(Instruments.Tom(hz: 60f, decay: 0.45f), gain: 0.5f, room: 0.3f);
        var shaker = song.Add(Instruments.Shaker(hz: 6000f), gain: 0.3f, pan: 0.35f);
        var oud = song.Add(Instruments.Pluck(brightness: 2600f, decay: 0.45f), gain: 0.42f, pan: 0.2f, room: 0.35f, echo: 0.25f);
        var lead = song.Add(Instruments.Lead(brightness: 2200f, vibrato: 0.012f), gain: 0.085f, pan: -0.15f, room: 0.5f, echo: 0.3f);
        var pad = song.Add(Instruments.Pad(cutoff: 900f, attack: 1.2f, release: 2f), gain: 0.05f, room: 0.6f);

        drone.Sequence(0, Hold("D2+A2", 128), Hold("D2+A2", 128));
        pad.Sequence(0, Hold("D3+F#3+A3", 64), Hold("Eb3+G3+Bb3", 64), Hold("D3+F#3+A3", 64), Hold("C3+Eb3+G3", 32), Hold("D3+F#3+A3", 32));
        low.Play("x . . x . . x . x . . . x . . .", fromBar: 0, bars: 16);
        tom.Play(". . o . . o . o . o o . . o . o", fromBar: 2, bars: 14);
        shaker.Play("o . x . o . x . o . x . o x o .", fromBar: 4, bars: 12);
        oud.Play("D4 Eb4 F#4 . G4 . A4 G4 F#4 . Eb4 . D4 . . . | A3 . D4 Eb4 F#4 . . . G4 F#4 Eb4 . D4 . . .", fromBar: 0, bars: 16);
        lead.Sequence(8, Hold("A5", 12) + " Bb5 . A5 .", Hold("G5", 8) + " F#5 . . . Eb5 . . .", Hold("D5", 32),
            Hold("F#5", 12) + " G5 . A5 .", Hold("Bb5", 8) + " A5 . G5 . F#5 . . .", Hold("D5", 32), Hold("Eb5", 16), Hold("D5", 16));
        return song;
    }
}
