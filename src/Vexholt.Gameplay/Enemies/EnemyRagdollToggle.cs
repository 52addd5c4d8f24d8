using Vexholt.Engine.Animation;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Enemies;

/// <summary>
/// Switches a body between its animation and a physics ragdoll. Off: the bone bodies ride kinematic and touch
/// nothing, the main body and collider carry the enemy. On: the bones fall freely and the main body stands aside.
/// </summary>
public sealed class EnemyRagdollToggle : Component
{
    /// <summary>The bones' bodies; the first is the ragdoll root.</summary>
    public List<Body> ragdollBodies = [];

    /// <summary>The bones' colliders.</summary>
    public List<Collider> Colliders = [];

    public List<Joint> CharacterJoints = [];

    public EnemyBehaviour? EnemyBehaviour;

    public AnimationMachine? bodyAnimation;

    /// <summary>The enemy's main body and collider.</summary>
    public Body? EnemyBody;

    public Collider? EnemyCollider;

    public Node? HipJoint;

    public Node? healfCollider;

    public bool isRagdoll;

    /// <summary>Local placements of the bone bodies' nodes as built, given back when the ragdoll is switched off.</summary>
    (Node Node, System.Numerics.Vector3 Position, System.Numerics.Quaternion Rotation)[] restPlacements = [];

    public Body? RagdollRoot => ragdollBodies.Count > 0 && ragdollBodies[0].Exists() ? ragdollBodies[0] : null;

    protected override void OnCreate()
    {
        restPlacements = new (Node, System.Numerics.Vector3, System.Numerics.Quaternion)[ragdollBodies.Count];
        for (var i = 0; i < ragdollBodies.Count; i++)
        {
            var n = ragdollBodies[i].Node;
            restPlacements[i] = (n, n.LocalPosition, n.LocalRotation);
        }
    }

    protected override void OnStart() => RadgollEnable(false);

    public void RadgollEnable(bool enable)
    {
        foreach (var body in ragdollBodies)
        {
            if (!body.Exists())
                continue;
            body.IsKinematic = !enable;
            body.DetectCollisions = enable;
        }
        foreach (var collider in Colliders)
            if (collider.Exists())
                collider.Enabled = enable;
        if (EnemyBody.Exists())
        {
            EnemyBody.IsKinematic = enable;
            EnemyBody.DetectCollisions = !enable;
        }
        if (EnemyCollider.Exists())
            EnemyCollider.Enabled = !enable;
        if (!enable && isRagdoll)
            foreach (var (node, position, rotation) in restPlacements)
            {
                node.LocalPosition = position;
                node.LocalRotation = rotation;
            }
        isRagdoll = enable;
    }
}
