using Vexholt.Engine.Audio;
using Vexholt.Engine.Audio.Synthesis;
using static Vexholt.Content.Sounds.Music.Score;

namespace Vexholt.Content.Sounds.Music;

/// <summary>
/// The snow pass and the mine: A minor at 66 beats a minute, twelve bars. Glassy bells over a wide, slow pad and a
/// breathing drone; a soft pluck falls like snow; no drums but a far tom every other bar, for the cold and the height.
/// </summary>
static class SnowTheme
{
    const string Name = "music_snow";

    static readonly string[] Chords = ["A2+E3+B3+C4", "F2+C3+A3+E4", "G2+D3+B3+E4", "A2+E3+C4+D4", "D3+A3+C4+F4", "E2+B2+G#3+D4"];

    static readonly string[] Roots = ["A1", "F1", "G1", "A1", "D2", "E1"];

    public static AudioClip Render() => Compose().RenderClip(Name);

    public static Song Compose()
    {
        var song = new Song(bpm: 66f, bars: 12) { RoomSize = 0.95f, RoomDamping = 0.3f, EchoSteps = 4, EchoFeedback = 0.6f, Loudness = 0.1f };
        var drone = song.Add(Instruments.Drone(breath: 0.5f), gain: 0.12f, room: 0.5f);
        var pad = song.Add(Instruments.Pad(cutoff: 2200f, attack: 2f, release: 3f), gain: 0.07f, room: 0.8f);
        var bell = song.Add(Instruments.Keys(ratio: 4.2f, shine: 2f, decay: 3f), gain: 0.28f, pan: 0.35f, room: 0.7f, echo: 0.6f);
        var pluck = song.Add(Instruments.Pluck(brightness: 6000f, decay: 0.9f), gain: 0.28f, pan: -0.35f, room: 0.6f, echo: 0.5f);
        var tom = song.Add(Instruments.Tom(hz: 62f, decay: 1.1f), gain: 0.35f, room: 0.8f);

        for (var i = 0; i < Chords.Length; i++)
        {
            pad.Sequence(i * 2, Hold(Chords[i], 32));
            drone.Sequence(i * 2, Hold(Roots[i], 32));
        }
        bell.Play("E6 . . . . . . . B5 . . . . . . . | C6 . . . . . . . . . . . A5 . . .", fromBar: 0, bars: 12);
        pluck.Play(". . E5? . . . . . . A5? . . . . C6? . | . . . . B5? . . . . . . . . . E5? .", fromBar: 2, bars: 10);
        tom.Play("x . . . . . . . . . . . . . . . | . . . . . . . . . . . . . . . .", fromBar: 4, bars: 8);
        return song;
    }
}
