using System.Numerics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Enemies.Aliens;

/// <summary>
/// The aliens that end in an explosion of their own: the blast that walks through what lies within reach, nearest
/// first, the debris thrown out, and the end in which the object is destroyed rather than pooled. Far from the
/// player and off screen they are released like a flyer on a leash.
/// </summary>
public abstract class ExplodingAlien : EnemyBehaviour, IEntityInterface
{
    /// <summary>
    /// Reach of the blast from the alien's node, units. It must reach a player standing where the alien's attack
    /// begins: the kamikaze starts its blast within 2 of him, so its own reach is set beyond that.
    /// </summary>
    public float BlastRadius = 1.5f;

    /// <summary>The blast hurts at most this many building parts, with this damage and push.</summary>
    public const int MostBuildingParts = 3, BuildingDamage = 20;

    const float BuildingPush = 5f, BuildingWait = 0.02f;

    /// <summary>Beyond this distance to the player, off screen, it goes back to the pool.</summary>
    public const float ReleaseDistance = 20f;

    /// <summary>Debris thrown out by the explosion; inactive until then.</summary>
    public List<Body> pieces = [];

    /// <summary>Layers the blast searches.</summary>
    public LayerMask DamageObjectslayerMask;

    /// <summary>Scratch of the blast, sorted nearest first; never allocated after creation.</summary>
    readonly List<Collider> inReach = [];

    Comparison<Collider>? nearestFirst;

    protected override void OnCreate()
    {
        base.OnCreate();
        nearestFirst = (a, b) => Vector3.DistanceSquared(thisNode.Position, a.Node.Position)
            .CompareTo(Vector3.DistanceSquared(thisNode.Position, b.Node.Position));
    }

    /// <summary>
    /// Routine: the blast. Every collider within reach, nearest first, after a wait of <paramref name="wait"/> seconds
    /// each (a physics step when 0): the player's, a prop's and a barrel's hit boxes take <paramref name="damage"/>
    /// and <paramref name="push"/>, the player with <paramref name="onPlayer"/> on him; the three nearest building
    /// parts take 20. What vanished meanwhile is skipped.
    /// </summary>
    protected IEnumerator<Wait> Blast(int damage, float push, float wait, Template? onPlayer)
    {
        var at = thisNode.Position;
        World.Physics.OverlapSphere(at, BlastRadius, DamageObjectslayerMask, inReach);
        inReach.Sort(nearestFirst!);
        var parts = 0;
        for (var i = 0; i < inReach.Count; i++)
        {
            yield return wait > 0 ? Wait.Seconds(wait) : Wait.Step;
            var collider = inReach[i];
            if (!collider.Exists() || !collider.Node.ActiveInHierarchy)
                continue;
            var tag = collider.Node.Tag;
            if (tag is Tags.PlayerHealf or Tags.ItemHealth or Tags.BarelItemHealth)
            {
                collider.Node.Get<HealfCollider>()?.Wound(at, damage, push, false);
                if (tag == Tags.PlayerHealf && onPlayer is not null)
                    World.Pool.Spawn(onPlayer, collider.Bounds.Center, Quaternion.Identity).SetParent(collider.Node.Root);
            }
            else if (tag == Tags.DestroyBuildingPart && parts < MostBuildingParts)
            {
                yield return Wait.Seconds(BuildingWait);
                if (!collider.Exists())
                    continue;
                (collider.Node.Get<IEntityInterface>() ?? collider.Node.GetInParents<IEntityInterface>())?.Wound(at, BuildingDamage, BuildingPush, false);
                parts++;
            }
        }
        inReach.Clear();
    }

    /// <summary>The debris comes out, each piece thrown with <paramref name="impulse"/> toward the alien's node.</summary>
    protected void ThrowPieces(float impulse)
    {
        foreach (var piece in pieces)
        {
            if (!piece.Exists())
                continue;
            piece.Node.SetActive(true);
            var to = thisNode.Position - piece.Node.Position;
            if (to.LengthSquared() > 1e-8f)
                piece.AddImpulse(Vector3.Normalize(to) * impulse);
        }
    }

    /// <summary>Routine: after <paramref name="wait"/>, the pieces go one by one, then the object itself, for good.</summary>
    protected IEnumerator<Wait> HidePiecesAndDestroy(float wait, float between)
    {
        yield return Wait.Seconds(wait);
        foreach (var piece in pieces)
        {
            if (piece.Exists())
                piece.Node.SetActive(false);
            yield return Wait.Seconds(between);
        }
        Node.Destroy();
    }

    /// <summary>The debris back on the body, inactive, for a copy the pool hands out again.</summary>
    protected void GatherPieces()
    {
        foreach (var piece in pieces)
            if (piece.Exists())
                piece.Node.SetActive(false);
    }

    /// <summary>Far from the player and off screen: back to the pool (see <see cref="EnemyBehaviour.LeashRelease"/>).</summary>
    protected bool ReleasedByLeash()
    {
        if (distanceToPlayer <= ReleaseDistance || isVisibleOnCamera)
            return false;
        if (thisBody.Exists())
            thisBody.Velocity = Vector3.Zero;
        LeashRelease();
        return true;
    }

    /// <summary>The shake of a blast on the game camera.</summary>
    protected static void Shake(float strength) =>
        MyPlayerSettings.instance.OrNull()?.gameCameraScript.OrNull()?.Shake(strength);

    public abstract void SetAlive(EnemySpawner? spawner);

    public abstract void Wound(Vector3 hitPoint, int damage, float addForse, bool isKicked);

    public abstract void Death(Vector3 hitPoint, int damage, float addForse);

    /// <summary>Neither exploding alien has an idle of its own.</summary>
    public void setIdleBehaviour(bool value) { }
}
