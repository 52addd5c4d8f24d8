using System.Numerics;
using Jitter2.Dynamics.Constraints;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Physics;

/// <summary>
/// Holds the body on this node to <see cref="ConnectedBody"/> (or to the world when none) at <see cref="Anchor"/>,
/// free to turn like a shoulder within a swing and a twist limit, as ragdoll limbs are held. Bodies held together
/// do not collide with each other. The joint takes hold where the bodies stand when it starts or is enabled; set
/// its fields before that.
/// </summary>
public sealed class Joint : Component
{
    /// <summary>The body held to; null holds to the world.</summary>
    public Body? ConnectedBody;

    /// <summary>The point held, in this node's space.</summary>
    public Vector3 Anchor;

    /// <summary>The limb's length axis in this node's space; the limits are measured about it.</summary>
    public Vector3 Axis = Vector3.UnitY;

    /// <summary>Degrees the axis may swing away from where it started; 180 leaves it free.</summary>
    public float SwingLimit = 180;

    /// <summary>Degrees the body may twist either way about the axis; 180 leaves it free.</summary>
    public float TwistLimit = 180;

    internal BallSocket? Socket;
    internal ConeLimit? Swing;
    internal TwistAngle? Twist;
    internal SimBody? HeldSim;
    internal SimBody? HeldToSim;

    protected internal override void OnEnable() => World.Physics.Register(this);

    protected internal override void OnDisable() => World.Physics.Unregister(this);
}
