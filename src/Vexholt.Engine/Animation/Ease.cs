namespace Vexholt.Engine.Animation;

/// <summary>How motion runs into a key from the one before it.</summary>
public enum Ease : byte
{
    /// <summary>Even speed; rotations slerp.</summary>
    Linear,

    /// <summary>A curve through the neighbouring keys: no stop at the key, the natural choice for cycles.</summary>
    Smooth,

    /// <summary>Starts slow, arrives fast.</summary>
    In,

    /// <summary>Starts fast, settles into the key.</summary>
    Out,

    /// <summary>Slow at both ends: a stop at each key.</summary>
    InOut,

    /// <summary>Overshoots the key a little and settles back: follow-through.</summary>
    Overshoot,

    /// <summary>Keeps the previous key's value until this key's time.</summary>
    Hold,
}

public static class Easing
{
    /// <summary>Shapes the progress <paramref name="u"/> (0 to 1) between two keys. Smooth is handled by the
    /// samplers (it needs the neighbours) and is linear here.</summary>
    public static float Apply(Ease ease, float u) => ease switch
    {
        Ease.In => u * u,
        Ease.Out => 1f - (1f - u) * (1f - u),
        Ease.InOut => u * u * (3f - 2f * u),
        Ease.Overshoot => Overshoot(u),
        Ease.Hold => u >= 1f ? 1f : 0f,
        _ => u,
    };

    // Rises to about 1.1 near u = 0.7 and settles back to 1.
    static float Overshoot(float u)
    {
        const float back = 1.70158f;
        var t = u - 1f;
        return 1f + t * t * ((back + 1f) * t + back);
    }
}
