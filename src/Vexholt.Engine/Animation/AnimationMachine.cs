using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimationSet"/> on the node tree below it: layers of states driven by parameters, mixed by
/// weight and mask into the nodes' placements, switches and numbers, with clip events calling the node's
/// operations. It is game logic: it runs with no window, and its states and events advance at layer weight 0.
/// <list type="bullet">
/// <item>Unknown parameters, states and layers are ignored.</item>
/// <item>Triggers stay set until a transition consumes them or they are reset, also when set before the first
/// update or while <see cref="Speed"/> is 0.</item>
/// <item>A play takes effect at the machine's next update, so it is visible by the next step. Playing the current
/// state with no time does not restart it; with a time it seeks there.</item>
/// <item>During a transition the current state (and its tag) is the source; the destination is the next state.</item>
/// <item>A disabled machine does nothing and fires no events; reactivation resets it to its default states and
/// parameters.</item>
/// </list>
/// </summary>
public sealed partial class AnimationMachine : Component
{
    /// <summary>Per frame by default; per step for motion the physics must see; unscaled to run while time is stopped.</summary>
    public AnimationUpdate UpdateMode = AnimationUpdate.Frame;

    /// <summary>Playback speed of every layer; 0 holds the pose and leaves transitions waiting, negative plays backwards.</summary>
    public float Speed = 1;

    AnimationSet? set;
    float[] values = [];
    Layer[] layers = [];
    PoseBinding? binding;
    readonly Dictionary<AnimationSet, PoseBinding> bindings = [];
    readonly Dictionary<Node, PoseBinding.Rest> rests = [];
    readonly Dictionary<string, Action<EventArgument>> handlers = new(StringComparer.Ordinal);
    readonly List<ClipEvent> firing = [];
    readonly List<PoseModifier> modifiers = [];
    ClipEvent dispatching;
    bool wasDisabled;

    /// <summary>
    /// What the machine plays. Setting another set of the same graph keeps states and times and changes the clips;
    /// another graph starts its layers at their default states. Parameters keep their values by name.
    /// </summary>
    public AnimationSet? Animations
    {
        get => set;
        set => Swap(value);
    }

    public AnimationGraph? Graph => set?.Graph;

    public int LayerCount => layers.Length;

    // ---- events

    /// <summary>Adds a handler for clip events of that name, next to any operations of that name in the node's
    /// components' call tables.</summary>
    public void On(string eventName, Action<EventArgument> handler) =>
        handlers[eventName] = handlers.TryGetValue(eventName, out var existing) ? existing + handler : handler;

    public void Off(string eventName, Action<EventArgument> handler)
    {
        if (!handlers.TryGetValue(eventName, out var existing))
            return;
        var rest = existing - handler;
        if (rest is null)
            handlers.Remove(eventName);
        else
            handlers[eventName] = rest;
    }

    // ---- lifecycle

    protected internal override void OnEnable()
    {
        if (wasDisabled)
            Reset();
        World.Animation.Add(this);
    }

    protected internal override void OnDisable()
    {
        wasDisabled = true;
        World.Animation.Remove(this);
    }

    /// <summary>Back to the default state of every layer at time 0, the default weights and parameter values.</summary>
    public void Reset()
    {
        if (set is null)
            return;
        var parameters = set.Graph.Parameters;
        for (var i = 0; i < parameters.Length; i++)
            values[i] = parameters[i].Default;
        foreach (var layer in layers)
            layer.Reset();
    }

    void Swap(AnimationSet? next)
    {
        if (next == set)
            return;
        var previous = set;
        set = next;
        binding = null;
        if (next is null)
        {
            layers = [];
            values = [];
            return;
        }
        if (previous is not null && previous.Graph == next.Graph)
            return;

        var graph = next.Graph;
        var kept = values;
        values = new float[graph.Parameters.Length];
        for (var i = 0; i < values.Length; i++)
        {
            var old = previous?.Graph.ParameterIndex(graph.Parameters[i].Name) ?? -1;
            values[i] = old >= 0 ? kept[old] : graph.Parameters[i].Default;
        }
        layers = new Layer[graph.Layers.Length];
        for (var i = 0; i < layers.Length; i++)
            layers[i] = new Layer(graph.Layers[i]);
    }

    internal void AddModifier(PoseModifier modifier)
    {
        if (!modifiers.Contains(modifier))
            modifiers.Add(modifier);
    }

    internal void RemoveModifier(PoseModifier modifier) => modifiers.Remove(modifier);

    // ---- the update

    /// <summary>Advances every layer by <paramref name="deltaSeconds"/>, poses the tree, runs the pose modifiers
    /// and fires the events passed.</summary>
    internal void Advance(float deltaSeconds)
    {
        if (set is null)
            return;
        binding ??= Bind(set);
        firing.Clear();
        var running = Speed != 0;
        var dt = deltaSeconds * Speed;
        for (var i = 0; i < layers.Length; i++)
            AdvanceLayer(i, dt, running);
        Evaluate();
        for (var i = 0; i < modifiers.Count && IsActiveAndEnabled; i++)
        {
            var m = modifiers[i];
            if (m.IsActiveAndEnabled)
                m.Run(deltaSeconds);
        }
        for (var i = 0; i < firing.Count && IsActiveAndEnabled; i++)
        {
            dispatching = firing[i];
            World.Invoke(this, static c => ((AnimationMachine)c).Dispatch());
        }
    }

    PoseBinding Bind(AnimationSet animationSet)
    {
        if (!bindings.TryGetValue(animationSet, out var b))
            bindings[animationSet] = b = new PoseBinding(Node, animationSet, rests);
        return b;
    }

    void Dispatch()
    {
        var e = dispatching;
        if (handlers.TryGetValue(e.Name, out var handler))
            handler(e.Argument);
        var components = Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsActiveAndEnabled && c.FindCall(e.Name) is { } call)
                call();
        }
    }

    public override string ToString() => $"AnimationMachine on {Node?.Name} ({set?.Graph.Name ?? "no set"})";
}
