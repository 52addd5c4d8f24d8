namespace Vexholt.Engine.Audio.Synthesis;

/// <summary>What an instrument is asked to play: a pitch in Hz (0 for a drum), velocity 0 to 1, how long the key is
/// held in seconds, and a seed for anything random in its sound.</summary>
public readonly record struct Note(float Frequency, float Velocity, float Seconds, uint Seed);

/// <summary>
/// Makes the sound of one note as a signal graph. <see cref="Tail"/> is how long a note rings on after its key is
/// released, so the renderer knows how much of the graph to hear.
/// </summary>
public sealed class Instrument(string name, float tail, Func<Note, Signal> voice)
{
    public string Name { get; } = name;

    /// <summary>Seconds a note sounds after its held time.</summary>
    public float Tail { get; } = tail;

    public Signal Play(Note note) => voice(note);

    public override string ToString() => $"Instrument({Name})";
}
