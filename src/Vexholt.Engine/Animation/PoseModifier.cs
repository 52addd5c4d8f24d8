using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Animation;

/// <summary>
/// Adjusts a pose after animation: reaching, grounding, recoil. It runs right after the machine on its node or
/// above it has posed the tree, in the machine's update; with no machine, once a frame after all machines.
/// </summary>
public abstract class PoseModifier : Component
{
    AnimationMachine? machine;

    /// <summary>The machine this modifier follows; null when it runs on its own each frame.</summary>
    public AnimationMachine? Machine => machine;

    protected internal override void OnEnable()
    {
        machine = Node.GetInParents<AnimationMachine>();
        if (machine.Exists())
            machine.AddModifier(this);
        else
            World.Animation.AddLoose(this);
    }

    protected internal override void OnDisable()
    {
        if (machine.Exists())
            machine.RemoveModifier(this);
        World.Animation.RemoveLoose(this);
        machine = null;
    }

    /// <summary>Adjusts the pose; <paramref name="deltaSeconds"/> is the time of the update, for smoothing.</summary>
    protected abstract void Apply(float deltaSeconds);

    float runDelta;

    internal void Run(float deltaSeconds)
    {
        runDelta = deltaSeconds;
        World.Invoke(this, static c => ((PoseModifier)c).Apply(((PoseModifier)c).runDelta));
    }
}
