using Vexholt.Engine.Physics;

namespace Vexholt.Engine.Scenes;

public sealed partial class World
{
    /// <summary>Rigid bodies, colliders, queries and contact callbacks.</summary>
    public PhysicsWorld Physics { get; private set; } = null!;

    /// <summary>Runs a callback that takes an argument, guarded like every other callback: a throw is logged and the game goes on.</summary>
    internal void Invoke<TArg>(Component owner, Action<Component, TArg> callback, TArg arg)
    {
        dispatchDepth++;
        try
        {
            callback(owner, arg);
        }
        catch (Exception e)
        {
            ReportFailure(owner, e);
        }
        ExitDispatch();
    }
}
