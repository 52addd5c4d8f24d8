using System.Globalization;
using System.Text.Json;

namespace Vexholt.Playtest.Scripts;

enum Comparison
{
    Equal,
    NotEqual,
    Less,
    LessOrEqual,
    Greater,
    GreaterOrEqual,

    /// <summary>A text of space-separated words holds the word.</summary>
    Has,

    /// <summary>A text of space-separated words does not hold the word.</summary>
    Lacks,
}

/// <summary>
/// A claim about a JSON value that a script line makes: <c>player.grounded true</c>, <c>player.x &gt; 70</c>,
/// <c>enemies.count 0</c>, <c>scene "Level_1"</c>. The path walks objects by name, arrays by index, and
/// <c>count</c> gives an array's length; <c>has</c> and <c>lacks</c> look for a word in a text of words
/// (<c>player.wears has HighTops</c>). Numbers are equal within a ten-thousandth, so a float read back through
/// JSON still matches the figure written in the script; the order comparisons take numbers only.
/// </summary>
sealed record Expectation(string Path, Comparison Comparison, JsonElement Expected)
{
    /// <summary>What the messages call the value; the path unless set.</summary>
    public string? Label { get; init; }

    /// <summary>How near two numbers count as equal, relative to the expected one (at least absolute).</summary>
    const double Tolerance = 1e-4;

    static readonly (string Word, Comparison Comparison)[] Operators =
    [
        ("=", Comparison.Equal), ("==", Comparison.Equal), ("!=", Comparison.NotEqual),
        ("<", Comparison.Less), ("<=", Comparison.LessOrEqual), (">", Comparison.Greater), (">=", Comparison.GreaterOrEqual),
        ("has", Comparison.Has), ("lacks", Comparison.Lacks),
    ];

    /// <summary>From the words after the subject: PATH [OP] VALUE, the value in JSON; a bare word is a string.</summary>
    public static Expectation Parse(IReadOnlyList<string> words, string usage)
    {
        if (words.Count is not (2 or 3))
            throw new ScriptError($"expected: {usage}");
        var comparison = Comparison.Equal;
        if (words.Count == 3)
        {
            var found = false;
            foreach (var (word, op) in Operators)
                if (word == words[1])
                {
                    comparison = op;
                    found = true;
                }
            if (!found)
                throw new ScriptError($"'{words[1]}' is not a comparison: =, !=, <, <=, >, >=, has or lacks");
        }
        var expected = Value(words[^1]);
        if (comparison is Comparison.Has or Comparison.Lacks)
        {
            if (expected.ValueKind != JsonValueKind.String || expected.GetString()!.Contains(' ', StringComparison.Ordinal))
                throw new ScriptError($"'{words[1]}' looks for one word, and '{words[^1]}' is not one");
        }
        else if (comparison is not (Comparison.Equal or Comparison.NotEqual) && expected.ValueKind != JsonValueKind.Number)
            throw new ScriptError($"'{words[1]}' compares numbers, and '{words[^1]}' is not one");
        return new Expectation(words[0], comparison, expected);
    }

    /// <summary>Null when the claim holds of <paramref name="root"/>; otherwise what was found instead.</summary>
    public string? Check(JsonElement root)
    {
        if (Find(root, Path, out var found) is { } missing)
            return missing;
        return Holds(found) ? null : $"{Label ?? Path} is {found.GetRawText()}";
    }

    public override string ToString() => $"{Label ?? Path} {Operators.First(o => o.Comparison == Comparison).Word} {Expected.GetRawText()}";

    bool Holds(JsonElement found)
    {
        if (Comparison is Comparison.Equal or Comparison.NotEqual)
            return Same(found, Expected) == (Comparison == Comparison.Equal);
        if (Comparison is Comparison.Has or Comparison.Lacks)
            return found.ValueKind == JsonValueKind.String
                && found.GetString()!.Split(' ', StringSplitOptions.RemoveEmptyEntries).Contains(Expected.GetString()) == (Comparison == Comparison.Has);
        if (found.ValueKind != JsonValueKind.Number)
            return false;
        var (a, b) = (found.GetDouble(), Expected.GetDouble());
        return Comparison switch
        {
            Comparison.Less => a < b,
            Comparison.LessOrEqual => a <= b,
            Comparison.Greater => a > b,
            _ => a >= b,
        };
    }

    static bool Same(JsonElement a, JsonElement b)
    {
        if (a.ValueKind == JsonValueKind.Number && b.ValueKind == JsonValueKind.Number)
        {
            var (x, y) = (a.GetDouble(), b.GetDouble());
            return Math.Abs(x - y) <= Tolerance * Math.Max(1, Math.Abs(y));
        }
        if (a.ValueKind != b.ValueKind)
            return false;
        return a.ValueKind switch
        {
            JsonValueKind.String => a.GetString() == b.GetString(),
            JsonValueKind.Object or JsonValueKind.Array => a.GetRawText() == b.GetRawText(),
            _ => true,
        };
    }

    /// <summary>Null and the element at the path, or why there is none.</summary>
    static string? Find(JsonElement root, string path, out JsonElement found)
    {
        found = root;
        var walked = "";
        foreach (var part in path.Split('.'))
        {
            walked = walked.Length == 0 ? part : walked + "." + part;
            if (found.ValueKind == JsonValueKind.Object && found.TryGetProperty(part, out var child))
                found = child;
            else if (found.ValueKind == JsonValueKind.Array && part == "count")
                found = Value(found.GetArrayLength().ToString(CultureInfo.InvariantCulture));
            else if (found.ValueKind == JsonValueKind.Array && int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out var index))
            {
                if (index >= found.GetArrayLength())
                    return $"{walked} is past the end: the list holds {found.GetArrayLength()}";
                found = found[index];
            }
            else
                return found.ValueKind == JsonValueKind.Null
                    ? $"{walked} cannot be read: {walked[..Math.Max(0, walked.Length - part.Length - 1)]} is null"
                    : $"there is no {walked}";
        }
        return null;
    }

    /// <summary>A script's value word as JSON: 5, 0.8, true, null, "text"; any other bare word is a string.</summary>
    static JsonElement Value(string word)
    {
        try
        {
            using var document = JsonDocument.Parse(word);
            return document.RootElement.Clone();
        }
        catch (JsonException)
        {
            return JsonSerializer.SerializeToElement(word);
        }
    }
}
