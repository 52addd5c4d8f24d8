using Vexholt.Engine.Graphics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Level.Camera;

/// <summary>For finding culling faults: logs when its object comes into and goes out of every view.</summary>
public sealed class CheckObjectInCamera : Component
{
    public MeshRenderer? objectRenderer;

    protected override void OnCreate() => objectRenderer = Node.Get<MeshRenderer>();

    protected override void OnVisible() => World.Log.Debug($"{Node.Name} is drawn");

    protected override void OnInvisible() => World.Log.Debug($"{Node.Name} is no longer drawn");
}
