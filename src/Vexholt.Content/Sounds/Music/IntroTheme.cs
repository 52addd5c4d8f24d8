using Vexholt.Engine.Audio;
using Vexholt.Engine.Audio.Synthesis;
using static Vexholt.Content.Sounds.Music.Score;

namespace Vexholt.Content.Sounds.Music;

/// <summary>
/// The intro's cue: the forest's D minor at 88 beats a minute, seven bars (19.1 s), played once. The dusk bell over a
/// drone; the heartbeat of toms comes in as the hero walks; low stabs and a rubbing line when the aliens show; the
/// drums build through the sixth bar to a struck chord that rings out while the view comes down to play.
/// </summary>
static class IntroTheme
{
    const string Name = "music_intro";

    /// <summary>Seconds of the fade at the end, so the ring of the last chord closes before the level's music.</summary>
    const float Tail = 1.6f;

    public static AudioClip Render() => Compose().Render().FadeOut(Tail).ToClip(Name);

    public static Song Compose()
    {
        var song = new Song(bpm: 88f, bars: 7) { RoomSize = 0.85f, RoomDamping = 0.5f, EchoSteps = 6, EchoFeedback = 0.45f, Loudness = 0.12f };

        var drone = song.Add(Instruments.Drone(breath: 0.35f), gain: 0.14f, room: 0.4f);
        var pad = song.Add(Instruments.Pad(cutoff: 900f, attack: 1.2f, release: 2f), gain: 0.07f, room: 0.6f);
        var bell = song.Add(Instruments.Keys(ratio: 3.5f, shine: 3f, decay: 2f), gain: 0.3f, pan: 0.3f, room: 0.5f, echo: 0.5f);
        var pluck = song.Add(Instruments.Pluck(brightness: 1500f, decay: 0.45f), gain: 0.45f, pan: -0.3f, room: 0.3f, echo: 0.2f);
        var bass = song.Add(Instruments.Bass(brightness: 700f, growl: 2.2f), gain: 0.35f, room: 0.2f);
        var tom = song.Add(Instruments.Tom(hz: 68f, decay: 0.5f), gain: 0.55f, room: 0.35f);
        var kick = song.Add(Instruments.Kick(hz: 46f, decay: 0.6f), gain: 0.6f, room: 0.3f);
        var snare = song.Add(Instruments.Snare(tone: 170f, snap: 0.25f), gain: 0.3f, room: 0.5f);
        var unease = song.Add(Instruments.Lead(brightness: 1700f, vibrato: 0.005f), gain: 0.08f, pan: -0.2f, room: 0.8f);

        // Dusk: Dm, Bb; the walk: C, Dm; the aliens: Gm, A; the resolve: Dm struck and held.
        drone.Sequence(0, Hold("D2", 32), Hold("C2", 16), Hold("D2", 16), Hold("G1", 16), Hold("A1", 16), Hold("D2", 16));
        pad.Sequence(0, Hold("D3+F3+A3+E4", 16), Hold("Bb2+D3+F3+A3", 16), Hold("C3+E3+G3+D4", 16), Hold("D3+F3+A3+C4", 16),
            Hold("G2+Bb2+D3+F3", 16), Hold("A2+C#3+E3+G3", 16), Hold("D3+F3+A3+D4", 16));
        bell.Sequence(0, "D5 . . . . . A4 . . . . . F5 . . . | . . E5 . . . . . . . . . . . . .");
        bell.Sequence(6, "D6 . . . . . A5 . . . . . . . . .");

        pluck.Play("D4? . F4? . A4? . . . D4? . F4? . A4? . C5? .", fromBar: 2, bars: 2);
        pluck.Play("G3? . Bb3? . D4? . . . A3? . C#4? . E4? . G4? .", fromBar: 4, bars: 2);
        tom.Play("x . . o . . . . x . . o . . . .", fromBar: 2, bars: 3);
        tom.Play("x . o . x . o . x o x o x o x o", fromBar: 5);
        bass.Sequence(4, "G1 . . . . . . . G1 . . . . . . . | A1 . . . . . . . A1 . A1 . A1 . A1 .");
        kick.Play("x . . . x . . . x . . . x . x .", fromBar: 5);
        kick.Play("x . . . . . . . . . . . . . . .", fromBar: 6);
        snare.Play(". . . . . . . . . . . . o o x x", fromBar: 5);
        unease.Sequence(4, Hold("A5?", 28) + " . . . .", Hold("Bb5?", 24) + " " + Rest(8));
        bass.Sequence(6, Hold("D1", 12) + " " + Rest(4));
        return song;
    }
}
