using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Animation;

/// <summary>
/// A place the main camera can be: this node's placement and a field of view. Among the enabled virtual cameras on
/// active nodes the one with the highest <see cref="Priority"/> is live (on a tie, the one that became available
/// last); a <see cref="CameraOperator"/> on the main camera follows it.
/// </summary>
public sealed class VirtualCamera : Component
{
    public int Priority = 10;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView = 40;

    /// <summary>Seconds the camera operator takes to blend to this camera when it goes live; negative uses the operator's own.</summary>
    public float BlendIn = -1;

    protected internal override void OnEnable() => World.Animation.Add(this);

    protected internal override void OnDisable() => World.Animation.Remove(this);
}
