namespace Vexholt.Engine.Scenes;

/// <summary>
/// A scene as the content defines it: a name, an optional preparation that may run off the main thread
/// (meshes, textures), and the placements that build it on the main thread.
/// </summary>
public sealed class SceneDefinition(string name, Action<World> build, Action? prepare = null)
{
    public string Name { get; } = name;
    internal Action<World> Build { get; } = build;
    internal Action? Prepare { get; } = prepare;
}

/// <summary>The scene that is loaded now.</summary>
public sealed record Scene(string Name, int Index);

/// <summary>A load started in the background; it switches scenes once prepared and allowed.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(SceneDefinition definition) => Definition = definition;

    internal SceneDefinition Definition { get; }
    internal Task? Preparing { get; set; }

    /// <summary>0 to 1; 0.9 means prepared and waiting for <see cref="AllowActivation"/>.</summary>
    public float Progress { get; internal set; }

    public bool AllowActivation { get; set; } = true;
    public bool IsDone { get; internal set; }
}

/// <summary>
/// Loads scenes. A load is deferred to the end of the frame. Then the old scene's roots are destroyed; the new
/// one is built (every OnCreate and OnEnable, in placement order); <see cref="Loaded"/> is raised in order of
/// subscription; and every OnStart runs.
/// </summary>
public sealed class SceneManager
{
    readonly World world;
    readonly List<SceneDefinition> definitions = [];
    SceneDefinition? pending;
    SceneLoad? background;

    internal SceneManager(World world) => this.world = world;

    /// <summary>The scene loaded now; before the first load, an empty one.</summary>
    public Scene Active { get; private set; } = new("", -1);

    /// <summary>Scene-loaded notification, in order of subscription.</summary>
    public event Action<Scene>? Loaded;

    public int Count => definitions.Count;

    public string NameAt(int index) => definitions[index].Name;

    public bool Has(string name) => Find(name) is not null;

    public void Register(SceneDefinition definition)
    {
        if (Find(definition.Name) is not null)
            throw new InvalidOperationException($"Scene '{definition.Name}' is registered twice.");
        definitions.Add(definition);
    }

    public bool IsLoading => pending is not null || background is not null;

    /// <summary>Loads the scene at the end of this frame. An unknown name is logged and ignored.</summary>
    public void Load(string name)
    {
        if (Find(name) is not { } definition)
        {
            world.Log.Error($"No scene named '{name}'.");
            return;
        }
        pending = definition;
    }

    /// <summary>Prepares the scene off the main thread, then switches to it at the end of a frame.</summary>
    public SceneLoad LoadInBackground(string name)
    {
        var definition = Find(name) ?? throw new ArgumentException($"No scene named '{name}'.", nameof(name));
        var load = new SceneLoad(definition);
        if (definition.Prepare is { } prepare)
            load.Preparing = Task.Run(prepare);
        background = load;
        return load;
    }

    /// <summary>
    /// Waits until a background load's preparation is done, if one is under way. A host that runs frames faster
    /// than real time calls it before each frame, so the load lands on the same frame on every machine.
    /// </summary>
    public void AwaitPreparation()
    {
        if (background?.Preparing is not { IsCompleted: false } preparing)
            return;
        try
        {
            preparing.Wait();
        }
        catch (AggregateException)
        {
            // Reported with the load, at the end of the frame.
        }
    }

    SceneDefinition? Find(string name) => definitions.Find(d => d.Name == name);

    internal void RunPendingLoad()
    {
        if (background is { } load)
        {
            if (load.Preparing is { IsCompleted: false })
                return;
            if (load.Preparing is { IsFaulted: true } failed)
                world.Log.Error($"Preparing scene '{load.Definition.Name}' failed: {failed.Exception}");
            load.Progress = 0.9f;
            if (!load.AllowActivation)
                return;
            background = null;
            pending ??= load.Definition;
            var prepared = pending == load.Definition;
            SwitchTo(pending, prepared);
            pending = null;
            load.Progress = 1f;
            load.IsDone = true;
            return;
        }
        if (pending is { } next)
        {
            pending = null;
            SwitchTo(next, prepared: false);
        }
    }

    void SwitchTo(SceneDefinition definition, bool prepared)
    {
        world.DestroySceneRoots();
        if (!prepared)
            definition.Prepare?.Invoke();
        Active = new Scene(definition.Name, definitions.IndexOf(definition));
        try
        {
            definition.Build(world);
        }
        catch (Exception e)
        {
            world.ReportFailure(null, e);
        }
        if (Loaded is { } loaded)
            foreach (var handler in loaded.GetInvocationList())
            {
                try
                {
                    ((Action<Scene>)handler)(Active);
                }
                catch (Exception e)
                {
                    world.ReportFailure(handler.Target as Component, e);
                }
            }
        world.RunStarts();
    }
}
