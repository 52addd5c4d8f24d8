namespace Vexholt.Engine.Animation;

/// <summary>
/// Writes an <see cref="AnimationGraph"/>. Parameters named by conditions, blend trees and speeds are declared
/// by their use (a trigger test makes a trigger, a true/false test a bool, a comparison a float, an equality an
/// int); declare the rest, and any default, here. A name that does not resolve fails the build.
/// <code>
/// AnimationGraph graph = new GraphBuilder("walker")
///     .Layer("Base", l => l
///         .State("idle", Idle, tag: "idle").To("move", 0.15f, When.True("Move"))
///         .State("move", Walk, tag: "move").To("idle", 0.15f, When.False("Move"))
///         .State("attack", Bite).ToAfter("idle", exit: 1, fade: 0.1f)
///         .FromAny("attack", 0.05f, When.Trigger("Attack")));
/// </code>
/// </summary>
public sealed class GraphBuilder(string name)
{
    readonly List<Parameter> parameters = [];
    readonly List<LayerBuilder> layers = [];

    public GraphBuilder Trigger(params string[] names)
    {
        foreach (var n in names)
            Declare(n, ParameterKind.Trigger, 0);
        return this;
    }

    public GraphBuilder Bool(string parameter, bool initial = false) => Declare(parameter, ParameterKind.Bool, initial ? 1 : 0);

    public GraphBuilder Float(string parameter, float initial = 0) => Declare(parameter, ParameterKind.Float, initial);

    public GraphBuilder Int(string parameter, int initial = 0) => Declare(parameter, ParameterKind.Int, initial);

    /// <summary>Adds a layer; layers mix in the order they are added, the first counting fully.</summary>
    public GraphBuilder Layer(string layer, Action<LayerBuilder> build)
    {
        var l = new LayerBuilder(layer);
        build(l);
        layers.Add(l);
        return this;
    }

    public AnimationGraph Build()
    {
        foreach (var l in layers)
            l.DeclareUses(this);
        var resolved = new LayerDefinition[layers.Count];
        for (var i = 0; i < layers.Count; i++)
            resolved[i] = layers[i].Build(this);
        return new AnimationGraph(name, [.. parameters], resolved);
    }

    public static implicit operator AnimationGraph(GraphBuilder builder) => builder.Build();

    internal int IndexOf(string parameter) => parameters.FindIndex(p => p.Name == parameter);

    internal void DeclareIfMissing(string parameter, ParameterKind kind)
    {
        if (IndexOf(parameter) < 0)
            parameters.Add(new Parameter(parameter, kind));
    }

    GraphBuilder Declare(string parameter, ParameterKind kind, float initial)
    {
        var i = IndexOf(parameter);
        if (i >= 0)
            parameters[i] = new Parameter(parameter, kind, initial);
        else
            parameters.Add(new Parameter(parameter, kind, initial));
        return this;
    }
}

/// <summary>Writes one layer: its states, each followed by its transitions, and the transitions from any state.</summary>
public sealed class LayerBuilder
{
    readonly string name;
    readonly List<StateEntry> states = [];
    readonly List<TransitionEntry> fromAny = [];
    LayerBlend blend;
    float weight = 1;
    BoneMask? mask;
    string? defaultState;
    TransitionEntry? last;

    internal LayerBuilder(string name) => this.name = name;

    sealed record StateEntry(string Name, StateMotion? Motion, string Tag, float Speed, string? SpeedBy)
    {
        public readonly List<TransitionEntry> Transitions = [];
    }

    sealed class TransitionEntry(string to, float duration, float? exitTime, Condition[] conditions)
    {
        public string To = to;
        public float Duration = duration;
        public float? ExitTime = exitTime;
        public float Offset;
        public bool ToSelf;
        public Condition[] Conditions = conditions;
    }

    /// <summary>The weight the layer starts with (1 unless set).</summary>
    public LayerBuilder Weight(float value)
    {
        weight = value;
        return this;
    }

    public LayerBuilder Additive()
    {
        blend = LayerBlend.Additive;
        return this;
    }

    /// <summary>Limits the layer to some bones.</summary>
    public LayerBuilder Mask(BoneMask bones)
    {
        mask = bones;
        return this;
    }

    /// <summary>The state the layer starts in; the first state unless set.</summary>
    public LayerBuilder Default(string state)
    {
        defaultState = state;
        return this;
    }

    /// <summary>A state. <paramref name="speedBy"/> names a float parameter the speed is multiplied by; a
    /// negative product plays backwards.</summary>
    public LayerBuilder State(string state, StateMotion? motion, string tag = "", float speed = 1, string? speedBy = null)
    {
        if (states.Exists(s => s.Name == state))
            throw new ArgumentException($"Layer '{name}' has two states named '{state}'.", nameof(state));
        states.Add(new StateEntry(state, motion, tag, speed, speedBy));
        last = null;
        return this;
    }

    /// <summary>A state that moves nothing, so the layers below show through.</summary>
    public LayerBuilder Empty(string state, string tag = "") => State(state, null, tag);

    /// <summary>From the last state to another when all conditions hold, cross-fading over <paramref name="fade"/> seconds.</summary>
    public LayerBuilder To(string target, float fade, params Condition[] when) => AddFromLast(new TransitionEntry(target, fade, null, when));

    /// <summary>From the last state once it reaches the normalised time <paramref name="exit"/>, and all conditions hold.</summary>
    public LayerBuilder ToAfter(string target, float exit, float fade, params Condition[] when) =>
        AddFromLast(new TransitionEntry(target, fade, exit, when));

    /// <summary>From whatever state is current (except the target itself).</summary>
    public LayerBuilder FromAny(string target, float fade, params Condition[] when)
    {
        last = new TransitionEntry(target, fade, null, when);
        fromAny.Add(last);
        return this;
    }

    /// <summary>The last transition starts its destination at this normalised time.</summary>
    public LayerBuilder Offset(float normalizedTime)
    {
        (last ?? throw new InvalidOperationException("Offset follows a transition.")).Offset = normalizedTime;
        return this;
    }

    /// <summary>The last transition from any state may also restart its target when it is current.</summary>
    public LayerBuilder ToSelf()
    {
        (last ?? throw new InvalidOperationException("ToSelf follows a transition.")).ToSelf = true;
        return this;
    }

    LayerBuilder AddFromLast(TransitionEntry t)
    {
        if (states.Count == 0)
            throw new InvalidOperationException($"A transition in layer '{name}' needs a state before it.");
        states[^1].Transitions.Add(t);
        last = t;
        return this;
    }

    internal void DeclareUses(GraphBuilder graph)
    {
        foreach (var s in states)
        {
            if (s.SpeedBy is { } p)
                graph.DeclareIfMissing(p, ParameterKind.Float);
            if (s.Motion is ClipBlend tree)
            {
                graph.DeclareIfMissing(tree.ParameterX, ParameterKind.Float);
                if (tree.ParameterY is { } y)
                    graph.DeclareIfMissing(y, ParameterKind.Float);
            }
            foreach (var t in s.Transitions)
                foreach (var c in t.Conditions)
                    graph.DeclareIfMissing(c.Parameter, c.ImpliedKind);
        }
        foreach (var t in fromAny)
            foreach (var c in t.Conditions)
                graph.DeclareIfMissing(c.Parameter, c.ImpliedKind);
    }

    internal LayerDefinition Build(GraphBuilder graph)
    {
        if (states.Count == 0)
            throw new InvalidOperationException($"Layer '{name}' has no state.");
        var defs = new StateDefinition[states.Count];
        for (var i = 0; i < states.Count; i++)
        {
            var s = states[i];
            defs[i] = new StateDefinition(s.Name, s.Tag, s.Motion, s.Speed, s.SpeedBy is null ? -1 : graph.IndexOf(s.SpeedBy));
        }
        for (var i = 0; i < states.Count; i++)
            defs[i].Transitions = [.. states[i].Transitions.Select(t => Resolve(t, graph))];
        var first = defaultState is null ? 0 : Find(defaultState);
        return new LayerDefinition(name, blend, weight, mask, defs, first, [.. fromAny.Select(t => Resolve(t, graph))]);
    }

    TransitionDefinition Resolve(TransitionEntry t, GraphBuilder graph)
    {
        var conditions = new ResolvedCondition[t.Conditions.Length];
        for (var i = 0; i < conditions.Length; i++)
        {
            var c = t.Conditions[i];
            conditions[i] = new ResolvedCondition(graph.IndexOf(c.Parameter), c.Test, c.Threshold);
        }
        return new TransitionDefinition(Find(t.To), Math.Max(0, t.Duration), t.ExitTime, t.Offset, conditions, t.ToSelf);
    }

    int Find(string state)
    {
        var i = states.FindIndex(s => s.Name == state);
        return i >= 0 ? i : throw new ArgumentException($"Layer '{name}' has no state '{state}'.", nameof(state));
    }
}
