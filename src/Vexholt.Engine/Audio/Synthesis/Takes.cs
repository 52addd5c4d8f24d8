using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Audio.Synthesis;

/// <summary>
/// One take of a sound recipe: which one it is, a pitch factor of its own and a random source, so every take of a
/// footstep or a shot comes out slightly different. The same seed always gives the same takes.
/// </summary>
public sealed class Take
{
    readonly RandomSource random;

    internal Take(int index, float pitch, ulong seed)
    {
        Index = index;
        Pitch = pitch;
        random = new RandomSource(seed);
    }

    public int Index { get; }

    /// <summary>Multiply the recipe's frequencies by this.</summary>
    public float Pitch { get; }

    /// <summary>A seed for this take's noises.</summary>
    public uint Seed => random.NextUInt() | 1u;

    /// <summary><paramref name="value"/> moved by up to ± <paramref name="fraction"/> of itself.</summary>
    public float Vary(float value, float fraction) => value * (1f + random.Range(-fraction, fraction));

    /// <summary>Any value from <paramref name="low"/> to <paramref name="high"/>.</summary>
    public float Between(float low, float high) => random.Range(low, high);
}

/// <summary>Renders several takes of a recipe into one clip; each play of the clip picks one of them.</summary>
public static class Takes
{
    /// <param name="count">Takes to render.</param>
    /// <param name="pitchSpread">How far the takes' own pitches stray, as a fraction (0.06 is ±6 %).</param>
    /// <param name="playVariation">The clip's further random pitch per play, as a fraction.</param>
    public static AudioClip Render(string name, int count, Func<Take, Sound> recipe, float pitchSpread = 0.05f,
        float playVariation = 0.03f, ulong seed = 1)
    {
        var spread = new RandomSource(seed);
        var takes = new List<float[]>(count);
        var channels = 1;
        for (var i = 0; i < count; i++)
        {
            var pitch = 1f + spread.Range(-pitchSpread, pitchSpread);
            var sound = recipe(new Take(i, pitch, seed * 7919UL + (ulong)i));
            channels = sound.Channels;
            takes.Add(sound.Data);
        }
        return AudioClip.FromTakes(name, takes, channels, playVariation);
    }
}
