using System.Text;

namespace Vexholt.Playtest.Scripts;

/// <summary>
/// Splits a script line into words: whitespace separates them, double quotes keep spaces inside one
/// ("Left Shift", "Continue"), a backslash escapes a quote or a backslash inside quotes, and # starts a comment
/// outside quotes.
/// </summary>
static class ScriptTokens
{
    /// <summary>The line without its comment and outer whitespace.</summary>
    public static string StripComment(string line)
    {
        var quoted = false;
        for (var i = 0; i < line.Length; i++)
        {
            var c = line[i];
            if (quoted && c == '\\')
                i++;
            else if (c == '"')
                quoted = !quoted;
            else if (c == '#' && !quoted)
                return line[..i].Trim();
        }
        return line.Trim();
    }

    public static List<string> Split(string text)
    {
        var words = new List<string>();
        var word = new StringBuilder();
        var inWord = false;
        var quoted = false;
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (quoted)
            {
                if (c == '\\' && i + 1 < text.Length)
                    word.Append(text[++i]);
                else if (c == '"')
                    quoted = false;
                else
                    word.Append(c);
            }
            else if (c == '"')
            {
                quoted = inWord = true;
            }
            else if (char.IsWhiteSpace(c))
            {
                if (inWord)
                    words.Add(word.ToString());
                word.Clear();
                inWord = false;
            }
            else
            {
                word.Append(c);
                inWord = true;
            }
        }
        if (quoted)
            throw new ScriptError("a quote is not closed");
        if (inWord)
            words.Add(word.ToString());
        return words;
    }
}
