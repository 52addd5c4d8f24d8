using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Animation;

/// <summary>
/// Runs animation at its places in the frame: machines set to the step after each step's OnStep; then, once a frame
/// after OnFrame and the timed routines, machines by frame and by real time, timelines, modifiers with no machine,
/// and last the camera operators, which read what the others placed.
/// </summary>
public sealed class AnimationSystem : WorldSystem
{
    readonly Roster<AnimationMachine> machines = new();
    readonly Roster<TimelinePlayer> timelines = new();
    readonly Roster<PoseModifier> looseModifiers = new();
    readonly Roster<CameraOperator> operators = new();
    readonly Roster<VirtualCamera> cameras = new();

    internal AnimationSystem(World world) : base(world) { }

    /// <summary>Enabled virtual cameras on active nodes, in the order they became so.</summary>
    internal Roster<VirtualCamera> Cameras => cameras;

    internal void Add(AnimationMachine machine) => machines.Add(machine);
    internal void Remove(AnimationMachine machine) => machines.Remove(machine);
    internal void Add(TimelinePlayer player) => timelines.Add(player);
    internal void Remove(TimelinePlayer player) => timelines.Remove(player);
    internal void AddLoose(PoseModifier modifier) => looseModifiers.Add(modifier);
    internal void RemoveLoose(PoseModifier modifier) => looseModifiers.Remove(modifier);
    internal void Add(CameraOperator cameraOperator) => operators.Add(cameraOperator);
    internal void Remove(CameraOperator cameraOperator) => operators.Remove(cameraOperator);
    internal void Add(VirtualCamera camera) => cameras.Add(camera);
    internal void Remove(VirtualCamera camera) => cameras.Remove(camera);

    protected internal override void StepAnimation()
    {
        RunMachines(AnimationUpdate.Step, Clock.StepSeconds);
        RunTimelines(AnimationUpdate.Step, Clock.StepSeconds);
    }

    protected internal override void FrameAnimation()
    {
        var clock = World.Clock;
        RunMachines(AnimationUpdate.Frame, clock.FrameDelta);
        RunMachines(AnimationUpdate.Unscaled, clock.RealDelta);
        RunTimelines(AnimationUpdate.Frame, clock.FrameDelta);
        RunTimelines(AnimationUpdate.Unscaled, clock.RealDelta);
        looseModifiers.Begin();
        for (var i = 0; i < looseModifiers.Count; i++)
            if (looseModifiers[i] is { IsActiveAndEnabled: true } m)
                m.Run(clock.FrameDelta);
        looseModifiers.End();
        operators.Begin();
        for (var i = 0; i < operators.Count; i++)
            if (operators[i] is { IsActiveAndEnabled: true } b)
                World.Invoke(b, static c => ((CameraOperator)c).Drive());
        operators.End();
    }

    void RunMachines(AnimationUpdate mode, float deltaSeconds)
    {
        machines.Begin();
        for (var i = 0; i < machines.Count; i++)
            if (machines[i] is { IsActiveAndEnabled: true } m && m.UpdateMode == mode)
                m.Advance(deltaSeconds);
        machines.End();
    }

    void RunTimelines(AnimationUpdate mode, float deltaSeconds)
    {
        timelines.Begin();
        for (var i = 0; i < timelines.Count; i++)
            if (timelines[i] is { IsActiveAndEnabled: true } t && t.UpdateMode == mode)
                t.Advance(deltaSeconds);
        timelines.End();
    }
}

/// <summary>
/// A list that may change while it is walked: removal leaves a hole that <see cref="End"/> closes, additions join
/// the walk in progress. Walking allocates nothing.
/// </summary>
sealed class Roster<T> where T : class
{
    readonly List<T?> items = [];
    int walking;
    bool holes;

    public int Count => items.Count;

    public T? this[int index] => items[index];

    public void Add(T item)
    {
        if (!items.Contains(item))
            items.Add(item);
    }

    public void Remove(T item)
    {
        var i = items.IndexOf(item);
        if (i < 0)
            return;
        if (walking > 0)
        {
            items[i] = null;
            holes = true;
        }
        else
        {
            items.RemoveAt(i);
        }
    }

    public void Begin() => walking++;

    public void End()
    {
        if (--walking > 0 || !holes)
            return;
        items.RemoveAll(static x => x is null);
        holes = false;
    }
}
