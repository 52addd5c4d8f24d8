namespace Vexholt.Engine.Scenes;

/// <summary>
/// A part of the engine that takes its turn at fixed points of the frame (physics, animation, interface, sound,
/// visibility). Systems run in the order they were added.
/// </summary>
public abstract class WorldSystem
{
    protected WorldSystem(World world) => World = world;

    public World World { get; }

    /// <summary>After the clock has moved, before any step; input is taken here.</summary>
    protected internal virtual void BeginFrame() { }

    /// <summary>Before the components' OnStep of each step.</summary>
    protected internal virtual void BeforeStep() { }

    /// <summary>After OnStep: animation set to the step.</summary>
    protected internal virtual void StepAnimation() { }

    /// <summary>The simulation of one step, with its contact callbacks.</summary>
    protected internal virtual void StepSimulation() { }

    /// <summary>After the step's routines.</summary>
    protected internal virtual void AfterStep() { }

    /// <summary>After the steps, before OnFrame.</summary>
    protected internal virtual void InterfaceEvents() { }

    /// <summary>After OnFrame and the timed routines.</summary>
    protected internal virtual void FrameAnimation() { }

    /// <summary>After OnLateFrame: culling and the visible and invisible notifications.</summary>
    protected internal virtual void Visibility() { }

    /// <summary>Last in the frame, after destruction and any scene load.</summary>
    protected internal virtual void EndFrame() { }

    /// <summary>A node left the active hierarchy (also before its destruction).</summary>
    protected internal virtual void NodeDeactivated(Node node) { }

    protected internal virtual void NodeDestroyed(Node node) { }

    /// <summary>The scene's roots are about to be destroyed for a load.</summary>
    protected internal virtual void SceneUnloading() { }
}
