using System.Diagnostics;
using System.Numerics;
using Vexholt.Engine.Diagnostics;
using Vexholt.Engine.Platform;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Storage;

namespace Vexholt.Engine.Scenes;

/// <summary>
/// The running game: its nodes, clock, routines and systems. One call of <see cref="RunFrame"/> is one frame:
/// input; the due steps (each: OnStep, step animation, simulation with contact callbacks, step routines);
/// interface events; OnFrame; timed routines and delayed calls; animation; OnLateFrame; drawing and visibility;
/// end-of-frame routines; destruction; a pending scene load.
/// It opens no window or device: a host feeds it input and time and draws what it holds.
/// </summary>
public sealed partial class World
{
    readonly List<Node> roots = [];
    readonly List<WorldSystem> systems = [];
    readonly ComponentList steppers = new();
    readonly ComponentList framers = new();
    readonly ComponentList lateFramers = new();
    readonly List<Component> startQueue = [];
    readonly List<(ISceneObject Target, double At)> delayedDestroys = [];
    readonly List<ISceneObject> destroyQueue = [];
    readonly List<Node> findScratch = [];
    int dispatchDepth;

    public World(WorldOptions? options = null)
    {
        options ??= new WorldOptions();
        Log = options.Log ?? new Log();
        Random = new RandomSource(options.Seed);
        Clock = new Clock();
        Routines = new RoutineScheduler(this);
        Calls = new CallQueue(this);
        Scenes = new SceneManager(this);
        Pool = new ObjectPool(this);
        Store = options.Store ?? KeyValueStore.InMemory(Log);
        Services = options.Services ?? new Services();
        waitForLoads = options.WaitForLoads;
        ConnectStore();
        CreateSystems(options);
    }

    public Clock Clock { get; }
    public Log Log { get; }
    public RandomSource Random { get; }
    public RoutineScheduler Routines { get; }
    public CallQueue Calls { get; }
    public SceneManager Scenes { get; }
    public ObjectPool Pool { get; }

    /// <summary>The scene roots and the roots kept across loads, in creation order.</summary>
    public IReadOnlyList<Node> Roots => roots;

    /// <summary>Exceptions thrown by callbacks so far; each was logged with its stack and the game went on.</summary>
    public int FailureCount { get; private set; }

    /// <summary>Raised for every callback that throws; tests and playtests treat it as a failure.</summary>
    public event Action<Component?, Exception>? CallbackFailed;

    public IReadOnlyList<WorldSystem> Systems => systems;

    public T? GetSystem<T>() where T : WorldSystem
    {
        foreach (var s in systems)
            if (s is T t)
                return t;
        return null;
    }

    internal void AddSystem(WorldSystem system) => systems.Add(system);

    // ---- creation

    /// <summary>An empty, active scene root.</summary>
    public Node CreateNode(string name, Vector3 position = default, Quaternion? rotation = null)
    {
        var node = new Node(this, name);
        node.LocalPosition = position;
        node.LocalRotation = rotation ?? Quaternion.Identity;
        AddRoot(node);
        OnHierarchyActivityChanged(node, true);
        return node;
    }

    /// <summary>
    /// Builds a template as a new tree. Every OnCreate and OnEnable has run when this returns; OnStart comes later,
    /// so the caller can still set fields.
    /// </summary>
    public Node Create(Template template, Vector3 position = default, Quaternion? rotation = null, Node? parent = null)
    {
        var node = new Node(this, template.Name) { Building = true };
        node.LocalPosition = position;
        node.LocalRotation = rotation ?? Quaternion.Identity;
        if (parent is null)
            AddRoot(node);
        else
            node.SetParent(parent, keepWorldPlacement: false);
        if (parent is not null)
        {
            // Given in world terms, as for a root.
            node.Position = position;
            node.Rotation = rotation ?? Quaternion.Identity;
        }
        try
        {
            template.BuildInto(node);
        }
        finally
        {
            node.Building = false;
        }
        if (node.ActiveInHierarchy)
            OnHierarchyActivityChanged(node, true);
        return node;
    }

    /// <summary>Builds a template as a new, inactive scene root: no callback runs until it is activated.</summary>
    internal Node CreateIdle(Template template)
    {
        var node = new Node(this, template.Name) { Building = true };
        node.SetActive(false);
        AddRoot(node);
        try
        {
            template.BuildInto(node);
        }
        finally
        {
            node.Building = false;
        }
        return node;
    }

    internal void AddRoot(Node node)
    {
        if (!node.InHierarchyRegistered)
        {
            roots.Add(node);
            node.InHierarchyRegistered = true;
        }
    }

    internal void RemoveRoot(Node node)
    {
        if (node.InHierarchyRegistered)
        {
            roots.Remove(node);
            node.InHierarchyRegistered = false;
        }
    }

    // ---- finding; active nodes only

    public Node? Find(string name)
    {
        foreach (var root in roots)
            if (FindIn(root, n => n.Name == name) is { } found)
                return found;
        return null;
    }

    public Node? FindWithTag(string tag)
    {
        foreach (var root in roots)
            if (FindIn(root, n => n.Tag == tag) is { } found)
                return found;
        return null;
    }

    public void FindAllWithTag(string tag, List<Node> into)
    {
        foreach (var root in roots)
            CollectIn(root, n => n.Tag == tag, into);
    }

    /// <summary>The first enabled component of a kind on an active node.</summary>
    public T? FindComponent<T>() where T : class
    {
        foreach (var root in roots)
        {
            if (!root.ActiveInHierarchy)
                continue;
            if (root.GetInChildren<T>() is { } found && (found is not Component c || c.Enabled))
                return found;
        }
        return null;
    }

    public void FindComponents<T>(List<T> into) where T : class
    {
        foreach (var root in roots)
            root.GetAllInChildren(into);
    }

    static Node? FindIn(Node node, Func<Node, bool> match)
    {
        if (!node.ActiveInHierarchy)
            return null;
        if (match(node))
            return node;
        foreach (var child in node.Children)
            if (FindIn(child, match) is { } found)
                return found;
        return null;
    }

    static void CollectIn(Node node, Func<Node, bool> match, List<Node> into)
    {
        if (!node.ActiveInHierarchy)
            return;
        if (match(node))
            into.Add(node);
        foreach (var child in node.Children)
            CollectIn(child, match, into);
    }

    // ---- lifecycle plumbing

    internal void OnComponentAdded(Component component)
    {
        if (HearsTriggers(component))
            Physics.InterestChanged();
        if (component.Node.ActiveInHierarchy)
            BringToLife(component);
    }

    static bool HearsTriggers(Component c) => c.Traits is { TriggerEnters: true } or { TriggerStays: true } or { TriggerLeaves: true };

    internal void OnComponentEnabledChanged(Component component)
    {
        if (!component.Node.ActiveInHierarchy)
            return;
        if (component.Enabled)
            BringToLife(component);
        else
            PutToSleep(component);
    }

    internal void OnHierarchyActivityChanged(Node node, bool active)
    {
        if (active)
            Activate(node);
        else
            Deactivate(node);
    }

    void Activate(Node node)
    {
        if (!node.ActiveInHierarchy)
            return;
        // By index: callbacks may add components or children, which are then visited too.
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (!node.ActiveInHierarchy)
                return;
            BringToLife(node.Components[i]);
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.ActiveSelf)
                Activate(child);
        }
    }

    void Deactivate(Node node)
    {
        Routines.StopAllBelow(node);
        DeactivateTree(node);
    }

    void DeactivateTree(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
            PutToSleep(node.Components[i]);
        for (var i = 0; i < node.Children.Count; i++)
            DeactivateTree(node.Children[i]);
        foreach (var s in systems)
            s.NodeDeactivated(node);
    }

    void BringToLife(Component c)
    {
        if (c.IsDestroyed)
            return;
        if (!c.Created)
        {
            c.Created = true;
            Invoke(c, static x => x.OnCreate());
            if (!c.Node.ActiveInHierarchy || c.IsDestroyed)
                return;
        }
        if (!c.Enabled || c.Live)
            return;
        c.Live = true;
        Invoke(c, static x => x.OnEnable());
        if (!c.Live)
            return;
        if (c.Traits.Steps) steppers.Add(c);
        if (c.Traits.Frames) framers.Add(c);
        if (c.Traits.LateFrames) lateFramers.Add(c);
        if (!c.Started && !c.StartQueued)
        {
            c.StartQueued = true;
            startQueue.Add(c);
        }
    }

    void PutToSleep(Component c)
    {
        if (!c.Live)
            return;
        c.Live = false;
        steppers.Remove(c);
        framers.Remove(c);
        lateFramers.Remove(c);
        Invoke(c, static x => x.OnDisable());
    }

    /// <summary>Runs every OnStart that is due: each component once, when active and enabled.</summary>
    internal void RunStarts()
    {
        for (var i = 0; i < startQueue.Count; i++)
        {
            var c = startQueue[i];
            c.StartQueued = false;
            if (c.Started || !c.Live || c.IsDestroyed)
                continue;
            c.Started = true;
            Invoke(c, static x => x.OnStart());
        }
        startQueue.Clear();
    }

    // ---- destruction

    internal void Destroy(Node node, float delaySeconds)
    {
        if (node.IsDestroyed)
            return;
        if (delaySeconds > 0)
        {
            delayedDestroys.Add((node, Clock.Now + (double)delaySeconds));
            return;
        }
        if (node.IsDestroying)
            return;
        node.IsDestroying = true;
        destroyQueue.Add(node);
    }

    internal void DestroyComponent(Component component, float delaySeconds)
    {
        if (component.IsDestroyed)
            return;
        if (delaySeconds > 0)
            delayedDestroys.Add((component, Clock.Now + (double)delaySeconds));
        else
            destroyQueue.Add(component);
    }

    void RunDestruction()
    {
        if (delayedDestroys.Count > 0)
        {
            var now = Clock.FrameTime;
            for (var i = 0; i < delayedDestroys.Count; i++)
            {
                var (target, at) = delayedDestroys[i];
                if (at > now + 1e-6)
                    continue;
                delayedDestroys.RemoveAt(i--);
                if (target is Node n)
                    Destroy(n, 0);
                else if (target is Component c)
                    DestroyComponent(c, 0);
            }
        }
        // Destroying may queue more (OnDestroy destroying others); loop until quiet.
        while (destroyQueue.Count > 0)
        {
            var batch = destroyQueue.ToArray();
            destroyQueue.Clear();
            foreach (var target in batch)
            {
                if (target is Node n)
                    TearDown(n);
                else if (target is Component c)
                    TearDown(c);
            }
        }
    }

    /// <summary>Destroys a node and its tree now. Used at the end of frames and by scene unloading.</summary>
    internal void TearDown(Node node)
    {
        if (node.IsDestroyed)
            return;
        if (node.ActiveInHierarchy)
            Deactivate(node);
        DestroyTree(node);
        if (node.Parent is { } parent)
            parent.RemoveChild(node);
        else
            RemoveRoot(node);
    }

    void DestroyTree(Node node)
    {
        foreach (var child in node.Children.ToArray())
            DestroyTree(child);
        foreach (var c in node.Components.ToArray())
        {
            if (c.Created && !c.IsDestroyed)
                Invoke(c, static x => x.OnDestroy());
            c.IsDestroyed = true;
        }
        node.IsDestroyed = true;
        foreach (var s in systems)
            s.NodeDestroyed(node);
    }

    void TearDown(Component c)
    {
        if (c.IsDestroyed)
            return;
        PutToSleep(c);
        if (c.Created)
            Invoke(c, static x => x.OnDestroy());
        c.IsDestroyed = true;
        Routines.StopAll(c);
        c.Node.RemoveComponent(c);
        if (HearsTriggers(c))
            Physics.InterestChanged();
    }

    /// <summary>Destroys every root not kept across loads, now.</summary>
    internal void DestroySceneRoots()
    {
        foreach (var s in systems)
            s.SceneUnloading();
        foreach (var root in roots.ToArray())
            if (!root.IsPersistent)
                TearDown(root);
        delayedDestroys.RemoveAll(d => d.Target.IsDestroyed);
    }

    // ---- the frame

    /// <summary>
    /// Raised after each step with the <see cref="Stopwatch"/> ticks it took: its starts, <c>OnStep</c>, animation,
    /// simulation and the routines waiting for it. For measurements; with no handler the step reads no clock.
    /// </summary>
    public event Action<long>? StepTimed;

    /// <summary>When set, each step books its phases into it; for measurements.</summary>
    public StepProfile? Profile { get; set; }

    static readonly Action<Component> Step = static c => c.OnStep();

    /// <summary>OnStep with its time booked to the component's kind; only used while profiling.</summary>
    static readonly Action<Component> ProfiledStep = static c =>
    {
        var started = Stopwatch.GetTimestamp();
        c.OnStep();
        c.World.Profile?.AddKind(c.GetType(), Stopwatch.GetTimestamp() - started);
    };

    readonly bool waitForLoads;

    /// <summary>Runs one frame that accounts for <paramref name="realSeconds"/> of real time.</summary>
    public void RunFrame(float realSeconds)
    {
        if (waitForLoads)
            Scenes.AwaitPreparation();
        Clock.BeginFrame(realSeconds);
        foreach (var s in systems)
            s.BeginFrame();

        while (Clock.TryBeginStep())
        {
            var stepStarted = StepTimed is null ? 0 : Stopwatch.GetTimestamp();
            var profile = Profile;
            profile?.BeginStep();
            RunStarts();
            profile?.Lap(StepPhase.Starts);
            foreach (var s in systems)
                s.BeforeStep();
            steppers.ForEach(this, profile is null ? Step : ProfiledStep);
            profile?.Lap(StepPhase.OnStep);
            foreach (var s in systems)
                s.StepAnimation();
            profile?.Lap(StepPhase.Animation);
            // Physics books its own stages.
            foreach (var s in systems)
                s.StepSimulation();
            Routines.ResumeSteps();
            profile?.Lap(StepPhase.Routines);
            foreach (var s in systems)
                s.AfterStep();
            profile?.Lap(StepPhase.After);
            profile?.EndStep();
            Clock.EndStep();
            StepTimed?.Invoke(Stopwatch.GetTimestamp() - stepStarted);
        }

        foreach (var s in systems)
            s.InterfaceEvents();
        RunStarts();
        framers.ForEach(this, static c => c.OnFrame());
        Routines.ResumeTimed();
        Calls.RunDelayed();
        foreach (var s in systems)
            s.FrameAnimation();
        RunStarts();
        lateFramers.ForEach(this, static c => c.OnLateFrame());
        foreach (var s in systems)
            s.Visibility();
        Routines.ResumeEndOfFrame();
        RunDestruction();
        Scenes.RunPendingLoad();
        foreach (var s in systems)
            s.EndFrame();
    }

    // ---- guarded calls

    internal void Invoke(Component? owner, Action action)
    {
        dispatchDepth++;
        try
        {
            action();
        }
        catch (Exception e)
        {
            ReportFailure(owner, e);
        }
        ExitDispatch();
    }

    internal void Invoke(Component owner, Action<Component> callback)
    {
        dispatchDepth++;
        try
        {
            callback(owner);
        }
        catch (Exception e)
        {
            ReportFailure(owner, e);
        }
        ExitDispatch();
    }

    /// <summary>Advances a routine; false when it has ended or thrown.</summary>
    internal bool Advance(Component owner, IEnumerator<Wait> body)
    {
        dispatchDepth++;
        bool more;
        try
        {
            more = body.MoveNext();
        }
        catch (Exception e)
        {
            ReportFailure(owner, e);
            more = false;
        }
        ExitDispatch();
        return more;
    }

    void ExitDispatch()
    {
        dispatchDepth--;
        if (dispatchDepth != 0 || !Calls.HasImmediate)
            return;
        dispatchDepth++;
        try
        {
            Calls.RunImmediate();
        }
        finally
        {
            dispatchDepth--;
        }
    }

    /// <summary>Logs a failed callback with its stack; the game goes on.</summary>
    public void ReportFailure(Component? owner, Exception e)
    {
        FailureCount++;
        Log.Error($"{owner?.ToString() ?? "callback"} failed: {e}");
        CallbackFailed?.Invoke(owner, e);
    }
}
