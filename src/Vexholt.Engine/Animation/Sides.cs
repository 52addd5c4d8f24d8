namespace Vexholt.Engine.Animation;

/// <summary>
/// Left and right in bone names, for mirrored poses. A name segment is sided when it ends in ".L" or ".R",
/// "_L" or "_R", or holds "Left" or "Right"; mirroring swaps the side of every segment of a path.
/// </summary>
public static class Sides
{
    public static string Mirror(string path)
    {
        if (path.Length == 0)
            return path;
        var parts = path.Split('/');
        for (var i = 0; i < parts.Length; i++)
            parts[i] = MirrorSegment(parts[i]);
        return string.Join('/', parts);
    }

    static string MirrorSegment(string s)
    {
        if (s.Length >= 2 && (s[^2] == '.' || s[^2] == '_'))
        {
            if (s[^1] == 'L')
                return s[..^1] + "R";
            if (s[^1] == 'R')
                return s[..^1] + "L";
        }
        var left = s.IndexOf("Left", StringComparison.Ordinal);
        if (left >= 0)
            return string.Concat(s.AsSpan(0, left), "Right", s.AsSpan(left + 4));
        var right = s.IndexOf("Right", StringComparison.Ordinal);
        if (right >= 0)
            return string.Concat(s.AsSpan(0, right), "Left", s.AsSpan(right + 5));
        return s;
    }
}
