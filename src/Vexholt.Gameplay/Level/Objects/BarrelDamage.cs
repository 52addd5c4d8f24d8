using System.Numerics;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Level.Props;

namespace Vexholt.Gameplay.Level.Objects;

/// <summary>
/// An explosive barrel. Shots count its <see cref="Strength"/> down, show the rest as a floating number and throw it
/// away from the hit; when the strength runs out it burns for half a second, bursts into its pieces, shakes the camera
/// and sends a blast that wounds every enemy, prop, barrel and building fragment near it, one after another, so
/// barrels set each other off. A kick only knocks it away along x. The blast never hurts the player.
/// </summary>
public sealed class BarrelDamage : PropDamage
{
    /// <summary>Reach of the blast, units, and what it deals.</summary>
    public const float BlastRadius = 4f;

    public const int BlastDamage = 20;

    /// <summary>Push the blast hands to health colliders, and to building fragments.</summary>
    public const float BlastPush = 10f, BuildingPush = 5f;

    /// <summary>Building fragments one blast serves at most.</summary>
    public const int MostBuildingParts = 10;

    /// <summary>Seconds between two targets of the blast: the blast spreads instead of landing in one frame.</summary>
    public const float TargetInterval = 0.02f;

    /// <summary>Impulses on the barrel from a shot and from a kick, whatever their own force.</summary>
    public const float ShotPush = 1000f, KickPush = 2000f;

    /// <summary>Seconds the barrel burns before it bursts.</summary>
    public const float FuseSeconds = 0.5f;

    /// <summary>Impulse that throws each piece at the burst.</summary>
    public const float PieceImpulse = 45f;

    /// <summary>Remaining strength; each hit takes its damage off, not clamped.</summary>
    public int Strength = 1;

    /// <summary>The layers the blast searches.</summary>
    public int layerMask;

    public Body? thisBody;

    /// <summary>The burst, the fire before it, and the effect of a hit.</summary>
    public Template? ExplosionParticle, FireParticle, DamageParticle;

    /// <summary>The node of the barrel's health collider ("barelItemHealth"); off once it bursts.</summary>
    public Node? BarelHealf;

    public BoxCollider? thisBoxCollider;

    /// <summary>Camera shake of the burst.</summary>
    public float shake;

    /// <summary>The burst has started; it starts at most once.</summary>
    public bool isDead;

    /// <summary>The pieces, inactive until the burst.</summary>
    public List<Body> pieces = [];

    public AudioClip? BuletSound, KickSound, ExplosionSound;

    public Template? hpPopUp;

    public Node? hpPopUpSpawnPosition;

    public Vector3 hpRandomPosition = new(0.5f, 0.1f, 0.2f);

    readonly List<Collider> inReach = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        thisBoxCollider ??= Node.Get<BoxCollider>();
    }

    public override void Wound(Vector3 hitPoint, int damage, float addForse, bool iskicked)
    {
        Play(BuletSound, 1);
        Strength -= damage;
        HpSpawn(Strength);
        SpawnAtMiddle(DamageParticle);
        if (isDead || Strength > 0)
            Flash(0.1f);
        else
        {
            isDead = true;
            StartRoutine(StarExplosion(), nameof(StarExplosion));
        }
        Push(hitPoint, ShotPush);
    }

    /// <summary>The player's kick: a flash, a sound and a hard push away from him; the strength stays.</summary>
    public void KickWound(Vector3 hitPoint)
    {
        Flash(0.1f);
        Play(KickSound, 1);
        SpawnAtMiddle(DamageParticle);
        Push(hitPoint, KickPush);
    }

    public void HpSpawn(int hp)
    {
        if (hpPopUp is null || !hpPopUpSpawnPosition.Exists())
            return;
        World.Pool.Spawn(hpPopUp, hpPopUpSpawnPosition.Position, Quaternion.Identity).Get<hpPopUp>()
            ?.SetStart(hp, PlayerDirection(), hpRandomPosition);
    }

    /// <summary>Routine: the fire, then the burst into pieces, and the blast.</summary>
    public IEnumerator<Wait> StarExplosion()
    {
        SpawnAtMiddle(FireParticle);
        yield return Wait.Seconds(FuseSeconds);

        var at = Node.Position;
        foreach (var piece in pieces)
        {
            if (!piece.Exists())
                continue;
            piece.Node.SetActive(true);
            // Away from the barrel's middle: a burst throws its pieces out. (Towards it, they would fly into each other.)
            var d = piece.Node.Position - Middle;
            piece.AddImpulse(d.Length() > 0.00001f ? Vector3.Normalize(d) * PieceImpulse : Vector3.Zero);
        }
        Shake(shake);
        Play(ExplosionSound, 1);
        if (ExplosionParticle is not null)
            World.Pool.Spawn(ExplosionParticle, at, Node.Rotation);

        if (thisBoxCollider.Exists())
            thisBoxCollider.Enabled = false;
        if (thisRenderer.Exists())
            thisRenderer.Enabled = false;
        BarelHealf.OrNull()?.SetActive(false);
        if (thisBody.Exists())
        {
            thisBody.Velocity = Vector3.Zero;
            thisBody.IsKinematic = true;
        }
        StartRoutine(DamageObjects(at), nameof(DamageObjects));
    }

    /// <summary>Routine: the blast, nearest target first, one every <see cref="TargetInterval"/>.</summary>
    public IEnumerator<Wait> DamageObjects(Vector3 at)
    {
        inReach.Clear();
        World.Physics.OverlapSphere(at, BlastRadius, layerMask, inReach);
        inReach.Sort((a, b) => Vector3.DistanceSquared(a.Node.Position, at).CompareTo(Vector3.DistanceSquared(b.Node.Position, at)));
        var parts = 0;
        foreach (var collider in inReach)
        {
            // Targets go while the blast spreads (an alien dies, a barrel bursts): the gone are passed over.
            if (!collider.Exists())
                continue;
            switch (collider.Node.Tag)
            {
                case Tags.EnemyHealth or Tags.ItemHealth or Tags.BarelItemHealth or Tags.EnemyHealthArmored:
                    yield return Wait.Seconds(TargetInterval);
                    if (collider.Exists() && collider.Node.ActiveInHierarchy && collider.Node.Get<HealfCollider>() is { } health)
                        health.Wound(at, BlastDamage, BlastPush, false);
                    break;
                case Tags.DestroyBuildingPart when parts < MostBuildingParts:
                    yield return Wait.Seconds(TargetInterval);
                    parts++;
                    if (collider.Exists() && (collider.Node.Get<IEntityInterface>() ?? collider.Node.GetInParents<IEntityInterface>()) is { } part)
                        part.Wound(at, BlastDamage, BuildingPush, false);
                    break;
            }
        }
        inReach.Clear();
        StartRoutine(HideBarrelPiecesObjects(), nameof(HideBarrelPiecesObjects));
    }

    /// <summary>Routine: 2 s after the blast the pieces go one by one, then the barrel.</summary>
    public IEnumerator<Wait> HideBarrelPiecesObjects()
    {
        yield return Wait.Seconds(2f);
        foreach (var piece in pieces)
        {
            yield return Wait.Seconds(0.1f);
            piece.OrNull()?.Node.SetActive(false);
        }
        Node.Destroy();
    }

    Vector3 Middle => thisRenderer.Exists() ? thisRenderer.WorldBounds.Center : Node.Position;

    void SpawnAtMiddle(Template? effect)
    {
        if (effect is not null)
            World.Pool.Spawn(effect, Middle, Node.Rotation);
    }

    void Push(Vector3 hitPoint, float force)
    {
        if (thisBody.Exists() && !thisBody.IsKinematic)
            PushOnX(thisBody, hitPoint, force);
    }
}
