using System.Globalization;

namespace Vexholt.Engine.Audio.Synthesis;

/// <summary>
/// A run of steps written as text, one token a step, spaces between (a '|' may mark bars and counts for nothing):
/// <c>.</c> rest; <c>-</c> holds the note before one step longer; <c>x</c> a hit, <c>X</c> an accented hit,
/// <c>o</c> a soft hit (for drums); a note name such as <c>A3</c> or a chord <c>A3+C4+E4</c>, with <c>!</c> after it
/// for an accent or <c>?</c> for a soft note. For example a bar of bass: <c>"A1 - . A1 C2 - . . E1 - - . G1 . A1 ."</c>.
/// </summary>
public sealed class Pattern
{
    /// <summary>Velocity of a plain note or hit; accents are 1.</summary>
    public const float Normal = 0.8f;

    /// <summary>Velocity of a soft note or hit.</summary>
    public const float Soft = 0.5f;

    readonly List<PatternNote> notes = [];

    Pattern(int steps) => Steps = steps;

    public int Steps { get; }

    public IReadOnlyList<PatternNote> Notes => notes;

    public static Pattern Parse(string text)
    {
        var tokens = text.Split([' ', '\t', '\n', '\r', '|'], StringSplitOptions.RemoveEmptyEntries);
        var pattern = new Pattern(tokens.Length);
        PatternNote? last = null;
        for (var step = 0; step < tokens.Length; step++)
        {
            var token = tokens[step];
            switch (token)
            {
                case ".":
                    last = null;
                    continue;
                case "-":
                    if (last is null)
                        throw new FormatException($"Step {step} holds a note that is not there: '{text}'.");
                    last.Length++;
                    continue;
                case "x":
                case "X":
                case "o":
                    last = new PatternNote(step, [0f], token == "X" ? 1f : token == "o" ? Soft : Normal);
                    pattern.notes.Add(last);
                    continue;
            }
            var velocity = Normal;
            if (token.EndsWith('!'))
                velocity = 1f;
            else if (token.EndsWith('?'))
                velocity = Soft;
            token = token.TrimEnd('!', '?');
            var names = token.Split('+');
            var frequencies = new float[names.Length];
            for (var i = 0; i < names.Length; i++)
                frequencies[i] = Pitch.Of(names[i]);
            last = new PatternNote(step, frequencies, velocity);
            pattern.notes.Add(last);
        }
        return pattern;
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"Pattern({Steps} steps, {notes.Count} notes)");
}

/// <summary>A note of a pattern: its first step, length in steps, pitches (0 for a drum hit) and velocity 0 to 1.</summary>
public sealed class PatternNote(int step, float[] frequencies, float velocity)
{
    public int Step { get; } = step;
    public int Length { get; internal set; } = 1;
    public IReadOnlyList<float> Frequencies { get; } = frequencies;
    public float Velocity { get; } = velocity;
}
