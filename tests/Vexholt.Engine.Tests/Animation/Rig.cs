using System.Numerics;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Tests.Animation;

/// <summary>Records the clip events that reach its node through its table of calls.</summary>
sealed class EventLog : Component
{
    public readonly List<string> Lines = [];

    protected internal override void OnCreate()
    {
        foreach (var name in new[] { "Hit", "Step", "Mark" })
            Callable(name, () => Lines.Add(name));
    }
}

/// <summary>A small creature: hips, a spine with a head, two legs; a machine on the root and an event log.</summary>
sealed class Rig
{
    /// <summary>One frame of this length runs exactly one step.</summary>
    public const float Frame = Clock.StepSeconds;

    public readonly World World = new();
    public readonly Node Root;
    public readonly Node Hips;
    public readonly Node Head;
    public readonly Node ThighL;
    public readonly AnimationMachine Machine;
    public readonly EventLog Log;

    public Rig(AnimationSet set, AnimationUpdate mode = AnimationUpdate.Step)
    {
        Root = World.CreateNode("hero");
        Hips = Root.AddChild("Hips");
        Hips.LocalPosition = new Vector3(0, 1, 0);
        var spine = Hips.AddChild("Spine");
        Head = spine.AddChild("Head");
        ThighL = Hips.AddChild("Thigh.L");
        Hips.AddChild("Thigh.R");
        Log = Root.Add<EventLog>();
        Machine = Root.Add<AnimationMachine>(m =>
        {
            m.Animations = set;
            m.UpdateMode = mode;
        });
    }

    public void Run(int frames = 1, float seconds = Frame)
    {
        for (var i = 0; i < frames; i++)
            World.RunFrame(seconds);
    }

    public StateInfo State(int layer = 0) => Machine.CurrentState(layer);
}
