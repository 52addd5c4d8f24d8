namespace Vexholt.Engine.Audio.Synthesis;

/// <summary>Note names to frequencies, equal temperament with A4 at 440 Hz.</summary>
public static class Pitch
{
    /// <summary>The frequency of a MIDI note number (69 is A4).</summary>
    public static float OfMidi(float note) => 440f * MathF.Pow(2f, (note - 69f) / 12f);

    /// <summary>"A4", "C#3", "Bb2": a letter, an optional sharp or flat, an octave.</summary>
    public static float Of(string name) => OfMidi(MidiOf(name));

    public static int MidiOf(string name)
    {
        if (name.Length < 2)
            throw new FormatException($"Not a note: '{name}'.");
        var semitone = char.ToUpperInvariant(name[0]) switch
        {
            'C' => 0,
            'D' => 2,
            'E' => 4,
            'F' => 5,
            'G' => 7,
            'A' => 9,
            'B' => 11,
            _ => throw new FormatException($"Not a note: '{name}'."),
        };
        var at = 1;
        if (name[at] == '#')
        {
            semitone++;
            at++;
        }
        else if (name[at] == 'b')
        {
            semitone--;
            at++;
        }
        if (!int.TryParse(name.AsSpan(at), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var octave))
            throw new FormatException($"Not a note: '{name}'.");
        return (octave + 1) * 12 + semitone;
    }
}
