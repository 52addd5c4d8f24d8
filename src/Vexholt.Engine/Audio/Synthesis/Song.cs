namespace Vexholt.Engine.Audio.Synthesis;

/// <summary>
/// A piece of music that loops: a tempo, a number of bars, and tracks that play patterns with an instrument. It renders
/// to a stereo clip whose end runs straight into its start, note tails, echoes and room included.
/// </summary>
public sealed class Song
{
    readonly List<Track> tracks = [];

    /// <param name="bpm">Beats a minute.</param>
    /// <param name="stepsPerBeat">Pattern steps to a beat; 4 makes a step a sixteenth note in 4/4.</param>
    public Song(float bpm, int bars, int beatsPerBar = 4, int stepsPerBeat = 4)
    {
        Bpm = bpm;
        Bars = bars;
        BeatsPerBar = beatsPerBar;
        StepsPerBeat = stepsPerBeat;
    }

    public float Bpm { get; }
    public int Bars { get; }
    public int BeatsPerBar { get; }
    public int StepsPerBeat { get; }

    public int StepsPerBar => BeatsPerBar * StepsPerBeat;
    public int Steps => Bars * StepsPerBar;
    public float StepSeconds => 60f / Bpm / StepsPerBeat;
    public float Seconds => Steps * StepSeconds;

    /// <summary>The shared room: size 0 to 1 and damping 0 to 1.</summary>
    public float RoomSize { get; set; } = 0.6f;
    public float RoomDamping { get; set; } = 0.5f;

    /// <summary>The shared echo: its delay in steps and how much of each repeat comes back.</summary>
    public int EchoSteps { get; set; } = 3;
    public float EchoFeedback { get; set; } = 0.35f;

    /// <summary>Root mean square level of the finished loop; the loudest parts bend softly under the ceiling.</summary>
    public float Loudness { get; set; } = 0.14f;

    public IReadOnlyList<Track> Tracks => tracks;

    /// <param name="gain">Level of the track in the mix.</param>
    /// <param name="pan">-1 left to +1 right.</param>
    /// <param name="room">Share sent to the shared room.</param>
    /// <param name="echo">Share sent to the shared echo.</param>
    public Track Add(Instrument instrument, float gain = 1f, float pan = 0f, float room = 0f, float echo = 0f)
    {
        var track = new Track(this, instrument, gain, pan, room, echo);
        tracks.Add(track);
        return track;
    }

    /// <summary>Mixes every track, the room and the echo into one seamless stereo loop; with
    /// <paramref name="solo"/>, that track alone through the same room and echo, unlevelled, to judge its part.</summary>
    public Sound Render(Track? solo = null)
    {
        var frames = (int)MathF.Round(Seconds * AudioFormat.SampleRate);
        var mix = new Sound(frames, 2, loop: true);
        var roomBus = new Sound(frames, 2, loop: true);
        var echoBus = new Sound(frames, 2, loop: true);
        var anyRoom = false;
        var anyEcho = false;
        // One track at a time, its notes side by side on every core: a track is as long as the loop (some 15 MB for
        // 40 seconds), and holding all of them at once would take hundreds of megabytes for a moment.
        foreach (var track in tracks)
        {
            if (solo is not null && !ReferenceEquals(track, solo))
                continue;
            var rendered = track.Render(frames);
            mix.Add(rendered, gain: track.Gain);
            if (track.Room > 0f)
            {
                roomBus.Add(rendered, gain: track.Gain * track.Room);
                anyRoom = true;
            }
            if (track.Echo > 0f)
            {
                echoBus.Add(rendered, gain: track.Gain * track.Echo);
                anyEcho = true;
            }
        }
        if (anyEcho)
        {
            echoBus.Echo(EchoSteps * StepSeconds, EchoFeedback, 1f, damping: 0.4f, keepDry: false);
            mix.Add(echoBus);
            roomBus.Add(echoBus, gain: 0.5f);
            anyRoom = true;
        }
        if (anyRoom)
        {
            roomBus.Reverb(RoomSize, RoomDamping, 1f);
            mix.Add(roomBus);
        }
        return solo is null ? mix.Level(Loudness) : mix;
    }

    /// <summary>The loop as a clip; the clip takes the mix's samples rather than a copy of them.</summary>
    public AudioClip RenderClip(string name)
    {
        var mix = Render();
        return new AudioClip(name, mix.Data, mix.Channels);
    }
}

/// <summary>One instrument's part in a song: patterns placed over bars, and an optional chain of effects.</summary>
public sealed class Track
{
    readonly Song song;
    readonly List<(int Step, Pattern Pattern)> placements = [];

    internal Track(Song song, Instrument instrument, float gain, float pan, float room, float echo)
    {
        this.song = song;
        Instrument = instrument;
        Gain = gain;
        Pan = pan;
        Room = room;
        Echo = echo;
    }

    public Instrument Instrument { get; }
    public float Gain { get; }
    public float Pan { get; }
    public float Room { get; }
    public float Echo { get; }

    /// <summary>Run over the whole track after its notes, per channel: a filter, a shaper.</summary>
    public Func<Signal, Signal>? Effect { get; set; }

    /// <summary>Delays every other step by this share of a step, for a looser feel (0 is straight).</summary>
    public float Swing { get; set; }

    /// <summary>Plays <paramref name="pattern"/> from bar <paramref name="fromBar"/>, over and over for
    /// <paramref name="bars"/> bars (to the song's end when not given).</summary>
    public Track Play(string pattern, int fromBar = 0, int? bars = null) => Play(Pattern.Parse(pattern), fromBar, bars);

    public Track Play(Pattern pattern, int fromBar = 0, int? bars = null)
    {
        var start = fromBar * song.StepsPerBar;
        var end = bars is { } b ? start + b * song.StepsPerBar : song.Steps;
        end = Math.Min(end, song.Steps);
        if (pattern.Steps == 0)
            return this;
        if (pattern.Steps % song.StepsPerBar != 0 && song.StepsPerBar % pattern.Steps != 0)
            throw new FormatException($"A pattern of {pattern.Steps} steps does not divide into bars of {song.StepsPerBar}.");
        for (var at = start; at < end; at += pattern.Steps)
            placements.Add((at, pattern));
        return this;
    }

    /// <summary>Plays a list of patterns one after another from bar <paramref name="fromBar"/>. Each must fill
    /// whole bars, so a miscounted step shows at once instead of shifting every bar after it.</summary>
    public Track Sequence(int fromBar, params string[] patterns)
    {
        var at = fromBar * song.StepsPerBar;
        foreach (var text in patterns)
        {
            var pattern = Pattern.Parse(text);
            if (pattern.Steps == 0 || pattern.Steps % song.StepsPerBar != 0)
                throw new FormatException($"A pattern of {pattern.Steps} steps does not fill whole bars of {song.StepsPerBar}: '{text}'.");
            placements.Add((at, pattern));
            at += pattern.Steps;
        }
        return this;
    }

    internal Sound Render(int frames)
    {
        var stepSeconds = song.StepSeconds;
        var notes = new List<(float At, float Pan, float Seconds, Note Note)>();
        foreach (var (start, pattern) in placements)
            foreach (var n in pattern.Notes)
            {
                var step = start + n.Step;
                if (step >= song.Steps)
                    continue;
                var at = step * stepSeconds + (step % 2 == 1 ? Swing * stepSeconds : 0f);
                var held = n.Length * stepSeconds;
                for (var i = 0; i < n.Frequencies.Count; i++)
                {
                    var seed = (uint)(step * 7919 + i * 104729 + 1);
                    // A chord's notes spread a little across the stereo field.
                    var spread = n.Frequencies.Count > 1 ? (i / (float)(n.Frequencies.Count - 1) - 0.5f) * 0.3f : 0f;
                    notes.Add((at, Math.Clamp(Pan + spread, -1f, 1f), held + Instrument.Tail, new Note(n.Frequencies[i], n.Velocity, held, seed)));
                }
            }

        // Each note is its own graph, so they are rendered side by side and then laid into the track in order.
        var rendered = new Sound[notes.Count];
        Parallel.For(0, notes.Count, i =>
        {
            var (_, _, seconds, note) = notes[i];
            rendered[i] = new Sound(seconds).Add(Instrument.Play(note));
        });
        var sound = new Sound(frames, 2, loop: true);
        for (var i = 0; i < notes.Count; i++)
            sound.Add(rendered[i], notes[i].At, gain: 1f, pan: notes[i].Pan);
        if (Effect is { } effect)
            sound.Apply(effect);
        return sound;
    }
}
