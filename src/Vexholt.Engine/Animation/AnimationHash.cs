namespace Vexholt.Engine.Animation;

/// <summary>Stable 32-bit hashes of state names and tags, so per-step checks compare numbers, not strings.</summary>
public static class AnimationHash
{
    /// <summary>FNV-1a over the UTF-16 code units; the same on every run and machine.</summary>
    public static int Of(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return 0;
        var h = 2166136261u;
        foreach (var c in text)
        {
            h ^= c;
            h *= 16777619u;
        }
        return (int)h;
    }
}
