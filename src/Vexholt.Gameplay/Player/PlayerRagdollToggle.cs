using Vexholt.Engine.Animation;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Players;

/// <summary>
/// Switches the player model between its animated self and a loose ragdoll: the limbs' bodies and capsules, the
/// dropped gun's physics and the animation change over together.
/// </summary>
public sealed class PlayerRagdollToggle : Component
{
    /// <summary>The ragdoll's limb bodies and their capsules.</summary>
    public readonly List<Body> bodies = [];

    public readonly List<Collider> Colliders = [];

    public AnimationMachine? animation;

    /// <summary>The character's own body and collider.</summary>
    public Body? mainBody;

    public Collider? PlayerCollider;

    /// <summary>The gun model's body and collider.</summary>
    public Body? gunBody;

    public Collider? GunCollider;

    public bool isRagdoll;

    protected override void OnCreate() => RadgollEnable(false);

    public void RadgollEnable(bool enable)
    {
        foreach (var body in bodies)
        {
            if (!body.Exists())
                continue;
            body.DetectCollisions = enable;
            body.IsKinematic = !enable;
        }
        foreach (var collider in Colliders)
            if (collider.Exists())
                collider.Enabled = enable;
        if (gunBody.Exists())
            gunBody.UseGravity = enable;
        if (GunCollider.Exists())
            GunCollider.Enabled = enable;
        if (animation.Exists())
            animation.Enabled = !enable;
        if (mainBody.Exists())
        {
            mainBody.IsKinematic = enable;
            mainBody.DetectCollisions = !enable;
        }
        if (PlayerCollider.Exists())
            PlayerCollider.Enabled = !enable;
        isRagdoll = enable;
    }
}
