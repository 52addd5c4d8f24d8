namespace Vexholt.Engine.Animation;

/// <summary>
/// Keyframed motion of a tree of nodes: transform tracks, switches of nodes and components, number tracks and
/// events. Immutable once made; write clips with <see cref="Clip"/>.
/// </summary>
public sealed class AnimationClip : StateMotion
{
    public AnimationClip(string name, float length, bool loop, TransformTrack[]? transforms = null,
        SwitchTrack[]? switches = null, FloatTrack[]? floats = null, ClipEvent[]? events = null)
    {
        if (!(length > 0))
            throw new ArgumentOutOfRangeException(nameof(length), length, $"Clip '{name}' needs a length above 0.");
        Name = name;
        this.length = length;
        this.loop = loop;
        Transforms = transforms ?? [];
        Switches = switches ?? [];
        Floats = floats ?? [];
        Events = events is null ? [] : [.. events.OrderBy(e => e.Time)];
        foreach (var e in Events)
            if (e.Time < 0 || e.Time > length)
                throw new ArgumentOutOfRangeException(nameof(events), e.Time, $"Event '{e.Name}' of '{name}' lies outside the clip.");
    }

    readonly float length;
    readonly bool loop;

    public string Name { get; }

    public override float Length => length;

    public override bool Loop => loop;

    public TransformTrack[] Transforms { get; }
    public SwitchTrack[] Switches { get; }
    public FloatTrack[] Floats { get; }

    /// <summary>Sorted by time.</summary>
    public ClipEvent[] Events { get; }

    /// <summary>Seconds into the clip at a normalised time: wrapped when looping, clamped otherwise.</summary>
    public float TimeAt(double normalizedTime)
    {
        if (loop)
        {
            var f = normalizedTime - Math.Floor(normalizedTime);
            return (float)(f * length);
        }
        return (float)(Math.Clamp(normalizedTime, 0, 1) * length);
    }

    public override string ToString() => $"Clip({Name})";
}
