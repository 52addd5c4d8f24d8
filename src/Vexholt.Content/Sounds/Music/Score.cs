namespace Vexholt.Content.Sounds.Music;

/// <summary>Shorthand for writing patterns: held notes and repeats.</summary>
static class Score
{
    /// <summary>A note or chord struck and held for <paramref name="steps"/> steps.</summary>
    public static string Hold(string note, int steps) => note + string.Concat(Enumerable.Repeat(" -", steps - 1));

    /// <summary><paramref name="steps"/> steps of silence.</summary>
    public static string Rest(int steps) => string.Join(' ', Enumerable.Repeat(".", steps));

    /// <summary>A pattern written <paramref name="times"/> times over.</summary>
    public static string Repeat(string pattern, int times) => string.Join(" | ", Enumerable.Repeat(pattern, times));
}
