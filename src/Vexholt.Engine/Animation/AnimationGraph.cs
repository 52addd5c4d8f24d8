namespace Vexholt.Engine.Animation;

public enum LayerBlend : byte
{
    /// <summary>Replaces what the layers below made, by the layer's weight.</summary>
    Override,

    /// <summary>Adds the clip's change from its first frame onto what the layers below made.</summary>
    Additive,
}

/// <summary>
/// The shape of an animation machine: its parameters, and its layers with their states and transitions.
/// Immutable; many machines share one. Write it with <see cref="GraphBuilder"/>.
/// </summary>
public sealed class AnimationGraph
{
    readonly Dictionary<string, int> parameterIndex;
    AnimationSet? plainSet;

    internal AnimationGraph(string name, Parameter[] parameters, LayerDefinition[] layers)
    {
        Name = name;
        Parameters = parameters;
        Layers = layers;
        parameterIndex = new(StringComparer.Ordinal);
        for (var i = 0; i < parameters.Length; i++)
            parameterIndex[parameters[i].Name] = i;
    }

    public string Name { get; }
    public Parameter[] Parameters { get; }
    public LayerDefinition[] Layers { get; }

    /// <summary>The graph with its own clips.</summary>
    public AnimationSet Set => plainSet ??= new AnimationSet(this, null);

    public int ParameterIndex(string name) => parameterIndex.TryGetValue(name, out var i) ? i : -1;

    public int LayerIndex(string name)
    {
        for (var i = 0; i < Layers.Length; i++)
            if (Layers[i].Name == name)
                return i;
        return -1;
    }

    /// <summary>This graph with some clips replaced, for another weapon or outfit: <c>graph.Override((idle, idleRifle))</c>.</summary>
    public AnimationSet Override(params (AnimationClip Original, AnimationClip Replacement)[] replacements)
    {
        var map = new Dictionary<AnimationClip, AnimationClip>();
        foreach (var (o, r) in replacements)
            map[o] = r;
        return new AnimationSet(this, map);
    }

    public static implicit operator AnimationSet(AnimationGraph graph) => graph.Set;

    public override string ToString() => $"Graph({Name})";
}

/// <summary>A graph and the clips it plays; swapping a machine's set keeps the machine and changes the motion.</summary>
public sealed class AnimationSet
{
    readonly Dictionary<AnimationClip, AnimationClip>? overrides;

    internal AnimationSet(AnimationGraph graph, Dictionary<AnimationClip, AnimationClip>? overrides)
    {
        Graph = graph;
        this.overrides = overrides;
    }

    public AnimationGraph Graph { get; }

    /// <summary>The clip this set plays in place of <paramref name="clip"/>.</summary>
    public AnimationClip Resolve(AnimationClip clip) =>
        overrides is not null && overrides.TryGetValue(clip, out var replacement) ? replacement : clip;
}

public sealed class LayerDefinition
{
    internal LayerDefinition(string name, LayerBlend blend, float weight, BoneMask? mask, StateDefinition[] states,
        int defaultState, TransitionDefinition[] fromAny)
    {
        Name = name;
        Blend = blend;
        Weight = weight;
        Mask = mask;
        States = states;
        DefaultState = defaultState;
        FromAny = fromAny;
    }

    public string Name { get; }
    public LayerBlend Blend { get; }

    /// <summary>The weight the layer starts with; the first layer always counts fully.</summary>
    public float Weight { get; }

    /// <summary>Null: every bone.</summary>
    public BoneMask? Mask { get; }

    public StateDefinition[] States { get; }
    public int DefaultState { get; }

    /// <summary>Transitions tried from whatever state is current, before the current state's own.</summary>
    public TransitionDefinition[] FromAny { get; }

    public int StateIndex(string name)
    {
        for (var i = 0; i < States.Length; i++)
            if (States[i].Name == name)
                return i;
        return -1;
    }

    public int StateIndex(int nameHash)
    {
        for (var i = 0; i < States.Length; i++)
            if (States[i].NameHash == nameHash)
                return i;
        return -1;
    }
}

public sealed class StateDefinition
{
    internal StateDefinition(string name, string tag, StateMotion? motion, float speed, int speedParameter)
    {
        Name = name;
        NameHash = AnimationHash.Of(name);
        Tag = tag;
        TagHash = AnimationHash.Of(tag);
        Motion = motion;
        Speed = speed;
        SpeedParameter = speedParameter;
    }

    public string Name { get; }
    public int NameHash { get; }
    public string Tag { get; }
    public int TagHash { get; }

    /// <summary>Null: an empty state that moves nothing.</summary>
    public StateMotion? Motion { get; }

    public float Speed { get; }

    /// <summary>Index of the float parameter the speed is multiplied by; -1 for none.</summary>
    public int SpeedParameter { get; }

    public TransitionDefinition[] Transitions { get; internal set; } = [];
}

public sealed class TransitionDefinition
{
    internal TransitionDefinition(int to, float duration, float? exitTime, float offset, ResolvedCondition[] conditions, bool toSelf)
    {
        To = to;
        Duration = duration;
        ExitTime = exitTime;
        Offset = offset;
        Conditions = conditions;
        CanTransitionToSelf = toSelf;
    }

    public int To { get; }

    /// <summary>Seconds of cross-fade; 0 switches at once.</summary>
    public float Duration { get; }

    /// <summary>The normalised time of the source state the transition waits for; null for none.</summary>
    public float? ExitTime { get; }

    /// <summary>Normalised time the destination starts at.</summary>
    public float Offset { get; }

    public ResolvedCondition[] Conditions { get; }

    /// <summary>For transitions from any state: may also restart the destination itself.</summary>
    public bool CanTransitionToSelf { get; }
}

public readonly record struct ResolvedCondition(int Parameter, ConditionTest Test, float Threshold);
