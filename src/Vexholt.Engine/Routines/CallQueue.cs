using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Routines;

/// <summary>
/// Operations called by name. A call is looked up in the component's own table when it runs, first in first out,
/// after the operation that asked for it has finished. An unknown name does nothing.
/// </summary>
public sealed class CallQueue
{
    readonly World world;
    readonly List<Pending> delayed = [];
    readonly Queue<Pending> now = new();
    readonly List<Pending> due = [];

    internal CallQueue(World world) => this.world = world;

    readonly record struct Pending(Component Target, string Name, double At);

    internal void Enqueue(Component target, string name, float delaySeconds)
    {
        if (delaySeconds <= 0)
            now.Enqueue(new Pending(target, name, 0));
        else
            delayed.Add(new Pending(target, name, world.Clock.Now + (double)delaySeconds));
    }

    internal void Cancel(Component target, string? name)
    {
        delayed.RemoveAll(p => p.Target == target && (name is null || p.Name == name));
        if (now.Count == 0)
            return;
        var kept = now.Where(p => p.Target != target || (name is not null && p.Name != name)).ToList();
        now.Clear();
        foreach (var p in kept)
            now.Enqueue(p);
    }

    internal bool HasImmediate => now.Count > 0;

    /// <summary>Runs the calls that are due now, including any they queue in turn.</summary>
    internal void RunImmediate()
    {
        while (now.TryDequeue(out var call))
            Run(call);
    }

    internal void RunDelayed()
    {
        if (delayed.Count == 0)
            return;
        due.Clear();
        var t = world.Clock.FrameTime;
        for (var i = 0; i < delayed.Count; i++)
        {
            if (delayed[i].At <= t + 1e-6)
            {
                due.Add(delayed[i]);
                delayed.RemoveAt(i--);
            }
        }
        foreach (var call in due)
            Run(call);
    }

    void Run(Pending call)
    {
        if (!call.Target.Exists() || !call.Target.IsActiveAndEnabled)
            return;
        if (call.Target.FindCall(call.Name) is { } action)
            world.Invoke(call.Target, action);
    }
}
