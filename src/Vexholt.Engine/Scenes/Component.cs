using Vexholt.Engine.Physics;
using Vexholt.Engine.Routines;

namespace Vexholt.Engine.Scenes;

/// <summary>
/// Behaviour attached to a node. Callbacks, in the order a life sees them:
/// <see cref="OnCreate"/> and <see cref="OnEnable"/> at creation; <see cref="OnStart"/> once, before the first
/// step or frame; then <see cref="OnStep"/> per physics step, <see cref="OnFrame"/> and <see cref="OnLateFrame"/>
/// per frame; <see cref="OnDisable"/> and <see cref="OnDestroy"/> at the end.
/// </summary>
public abstract class Component : ISceneObject
{
    bool enabled = true;
    Dictionary<string, Action>? calls;

    public Node Node { get; private set; } = null!;
    public World World => Node.World;
    public Clock Clock => Node.World.Clock;

    public bool IsDestroyed { get; internal set; }

    /// <summary>OnCreate has run (it runs the first time the node is active).</summary>
    internal bool Created { get; set; }
    internal bool Started { get; set; }
    internal bool StartQueued { get; set; }

    /// <summary>OnEnable has run without a matching OnDisable.</summary>
    internal bool Live { get; set; }

    internal ComponentTraits Traits { get; private set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value || IsDestroyed)
                return;
            enabled = value;
            World.OnComponentEnabledChanged(this);
        }
    }

    /// <summary>Enabled and on an active node.</summary>
    public bool IsActiveAndEnabled => enabled && !IsDestroyed && Node.ActiveInHierarchy;

    internal void Attach(Node node)
    {
        Node = node;
        Traits = ComponentTraits.Of(GetType());
    }

    protected internal virtual void OnCreate() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void OnStart() { }
    protected internal virtual void OnStep() { }
    protected internal virtual void OnFrame() { }
    protected internal virtual void OnLateFrame() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>Another collider began to overlap a trigger of this node or its body (or this trigger began to overlap it).</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Exactly once per step while the overlap lasts.</summary>
    protected internal virtual void OnTriggerStay(Collider other) { }

    protected internal virtual void OnTriggerLeave(Collider other) { }

    /// <summary>
    /// The tags of the colliders whose trigger overlaps this component hears; null for every collider. It is told of
    /// no other, and an overlap nobody hears is not tracked at all, which spares large volumes that look for one thing.
    /// Read when a listener or a tag changes anywhere; give a fixed list.
    /// </summary>
    protected internal virtual IReadOnlyList<string>? TriggerTags => null;

    protected internal virtual void OnCollisionEnter(Collision collision) { }
    protected internal virtual void OnCollisionStay(Collision collision) { }
    protected internal virtual void OnCollisionLeave(Collision collision) { }

    /// <summary>A renderer of this node came into some camera's view.</summary>
    protected internal virtual void OnVisible() { }

    /// <summary>A renderer of this node left every view, or was deactivated or destroyed.</summary>
    protected internal virtual void OnInvisible() { }

    // ---- routines

    /// <summary>Runs <paramref name="body"/> at once up to its first wait. It belongs to this component and
    /// ends when the node is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> body, string? name = null) => World.Routines.Start(this, body, name);

    public void StopRoutine(Routine? routine) => World.Routines.Stop(routine);

    /// <summary>Stops every routine of this component started under <paramref name="name"/>.</summary>
    public void StopRoutines(string name) => World.Routines.Stop(this, name);

    public void StopAllRoutines() => World.Routines.StopAll(this);

    // ---- calls by name

    /// <summary>Adds an operation to this component's table of calls by name.</summary>
    protected void Callable(string name, Action action) => (calls ??= new(StringComparer.Ordinal))[name] = action;

    internal Action? FindCall(string name) => calls is not null && calls.TryGetValue(name, out var a) ? a : null;

    /// <summary>Schedules the named operation to run after the current one finishes; an unknown name does nothing.</summary>
    public void Call(string name) => World.Calls.Enqueue(this, name, 0f);

    /// <summary>Schedules the named operation after <paramref name="delaySeconds"/> of game time.</summary>
    public void CallLater(string name, float delaySeconds) => World.Calls.Enqueue(this, name, delaySeconds);

    public void CancelCalls(string? name = null) => World.Calls.Cancel(this, name);

    public void Destroy(float delaySeconds = 0) => World.DestroyComponent(this, delaySeconds);

    public override string ToString() => $"{GetType().Name} on {Node?.Name}";
}
