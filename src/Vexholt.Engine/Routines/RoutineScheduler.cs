using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Routines;

/// <summary>
/// Resumes routines at their points of the frame: after each step, with the timed calls after the frame callbacks,
/// and at the end of the frame. A routine ends when its owner's node is deactivated or destroyed.
/// </summary>
public sealed class RoutineScheduler
{
    readonly World world;
    readonly List<Routine> waiting = [];
    readonly List<Routine> batch = [];

    internal RoutineScheduler(World world) => this.world = world;

    public int Count => waiting.Count;

    internal Routine Start(Component owner, IEnumerator<Wait> body, string? name)
    {
        var routine = new Routine(owner, body, name);
        if (!owner.Node.ActiveInHierarchy || owner.IsDestroyed)
        {
            // Starting on an inactive object is refused, as the object could never run it.
            routine.IsRunning = false;
            world.Log.Warning($"Routine {name ?? "unnamed"} not started: {owner} is inactive.");
            return routine;
        }
        Advance(routine);
        if (routine.IsRunning)
            waiting.Add(routine);
        return routine;
    }

    internal void Stop(Routine? routine)
    {
        if (routine is not null)
            routine.IsRunning = false;
    }

    internal void Stop(Component owner, string name)
    {
        foreach (var r in waiting)
            if (r.Owner == owner && r.Name == name)
                r.IsRunning = false;
    }

    internal void StopAll(Component owner)
    {
        foreach (var r in waiting)
            if (r.Owner == owner)
                r.IsRunning = false;
    }

    /// <summary>Ends every routine owned by components of this node or its descendants.</summary>
    internal void StopAllBelow(Node node)
    {
        foreach (var r in waiting)
            if (r.Owner.Node == node || r.Owner.Node.IsDescendantOf(node))
                r.IsRunning = false;
    }

    internal void ResumeSteps() => Resume(static (r, _) => r.Current.Kind == WaitKind.Step);

    internal void ResumeTimed() => Resume(static (r, clock) => r.Current.Kind switch
    {
        WaitKind.Frame => true,
        WaitKind.Seconds => clock.FrameTime >= r.WaitUntil - 1e-6,
        WaitKind.RealSeconds => clock.RealNow >= r.WaitUntil - 1e-6,
        WaitKind.Routine => r.Current.Other is not { IsRunning: true },
        _ => false,
    });

    internal void ResumeEndOfFrame() => Resume(static (r, _) => r.Current.Kind == WaitKind.EndOfFrame);

    void Resume(Func<Routine, Clock, bool> due)
    {
        var clock = world.Clock;
        batch.Clear();
        foreach (var r in waiting)
            if (r.IsRunning && clock.Frame > r.WaitFrame && due(r, clock))
                batch.Add(r);
        foreach (var r in batch)
            if (r.IsRunning)
                Advance(r);
        waiting.RemoveAll(static r => !r.IsRunning);
    }

    void Advance(Routine routine)
    {
        var more = world.Advance(routine.Owner, routine.Body);
        if (!more || !routine.IsRunning)
        {
            routine.IsRunning = false;
            return;
        }
        var wait = routine.Body.Current;
        routine.Current = wait;
        routine.WaitFrame = world.Clock.Frame;
        var clock = world.Clock;
        routine.WaitUntil = wait.Kind switch
        {
            WaitKind.Seconds => (clock.InStep ? clock.StepTime : clock.FrameTime) + (double)wait.Duration,
            WaitKind.RealSeconds => clock.RealNow + (double)wait.Duration,
            _ => 0,
        };
    }
}
