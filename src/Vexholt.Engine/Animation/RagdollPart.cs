using System.Numerics;

namespace Vexholt.Engine.Animation;

/// <summary>
/// One limb of a ragdoll: a capsule carried by a bone, held to its parent limb by a ball joint with limits.
/// Capsules lie along the bone's own y axis, so limbs are modelled hanging or standing along y.
/// </summary>
public sealed class RagdollPart
{
    /// <summary>Path of the bone from the rig's node, as clips name it.</summary>
    public required string Bone;

    /// <summary>The bone of the limb this one hangs from; null for the root limb (the hips), which no joint holds.</summary>
    public string? Parent;

    /// <summary>Middle of the capsule in the bone's space, units.</summary>
    public Vector3 Center;

    /// <summary>Tip to tip along the bone's y axis, round ends included, units.</summary>
    public float Length = 0.4f;

    public float Radius = 0.08f;

    /// <summary>Kilograms.</summary>
    public float Mass = 5;

    /// <summary>Degrees the limb may swing away from its <see cref="Neutral"/> turn.</summary>
    public float SwingLimit = 45;

    /// <summary>Degrees the limb may twist either way about its length.</summary>
    public float TwistLimit = 15;

    /// <summary>
    /// The limb's turn from its rest pose, euler degrees, at which its limits are centred: a knee half bent, an elbow
    /// a little bent. The joint takes hold with the limb turned so, before the bodies first follow the animation.
    /// </summary>
    public Vector3 Neutral;
}
