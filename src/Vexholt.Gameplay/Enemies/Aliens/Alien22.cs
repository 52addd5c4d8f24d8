using System.Numerics;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Enemies.Aliens;

/// <summary>
/// The bomber: it floats over the player on a velocity hover, drops the bomb it has grown when its sight finds him,
/// and grows the next after a pause. Shots at it defuse its bombs: the one it holds bursts harmlessly, a falling one
/// blows up where it is. Far from the player and off screen it goes back to the pool.
/// </summary>
public sealed class Alien22 : EnemyBehaviour, IEntityInterface
{
    public const string AttakTrigger = "Attak", BurnTrigger = "Burn", WoundTrigger = "Wound";
    public const string IdleTag = "idle";
    public const string BurnEvent = "BurnAnimEvent";

    /// <summary>Beyond this distance to the player, off screen, it goes back to the pool.</summary>
    public const float ReleaseDistance = 20f;

    /// <summary>Seconds after a spawn before the first drop; between two tries to grow a bomb.</summary>
    public const float FirstDropDelay = 2f, RegrowRetry = 1f;

    /// <summary>Within this distance a hit pushes it away from the player, this hard a unit of distance.</summary>
    const float PushDistance = 5f, PushPerUnit = 30f;

    /// <summary>Seconds its body lies before it vanishes.</summary>
    public const float DespawnSeconds = 2f;

    /// <summary>Depth offset from the player's lane, and height above him, it hovers at; copied into its hover at every spawn.</summary>
    public float FlyOffsetByZ;

    public float FlyHeight = 2.5f;

    /// <summary>Not copied: its flight keeps its own lowered height.</summary>
    public float FlyHeightMin;

    /// <summary>Amplitudes of the hover's sway along x and bob along y, units a second.</summary>
    public float IdleFlyX = 4f, IdleFlyY = 1f;

    /// <summary>The drift toward or away from the player, per unit of step time.</summary>
    public float IdleFlySpeed = 60f;

    /// <summary>Rate of the bob.</summary>
    public float FlySpeedY = 1f;

    /// <summary>Climb and sink speed toward its height, units a second.</summary>
    public float FlyHeightSpeed = 1.5f;

    /// <summary>The bomb growing on the body, shown while it holds one.</summary>
    public Node? AnimatedSphere;

    /// <summary>The dropped bomb, with its own body: it falls under its own physics.</summary>
    public Node? AttakSphere;

    /// <summary>Game time before which no drop and no regrowth happen.</summary>
    public float TimerAttak;

    /// <summary>Where a dropped bomb starts.</summary>
    public Node? SherePosition;

    public AlienBulletBomb? alienBulletBomb;

    /// <summary>Seconds between a drop and the next possible regrowth.</summary>
    public float AttakDensity = 3f;

    readonly int idleTag = AnimationHash.Of(IdleTag);
    Action<EventArgument>? onBurn;

    protected override void OnCreate()
    {
        base.OnCreate();
        onBurn = _ => BurnAnimEvent();
        thisAnimation?.On(BurnEvent, onBurn);
        AttakSphere.OrNull()?.SetActive(false);
    }

    /// <summary>
    /// The spawn reset: its flight takes the point's flight settings at every spawn, it holds a grown bomb, and it may
    /// drop it two seconds on.
    /// </summary>
    public void SetAlive(EnemySpawner? spawner)
    {
        LoadFlight();
        if (thisBody.Exists())
        {
            thisBody.UseGravity = false;
            thisBody.Velocity = Vector3.Zero;
        }
        AnimatedSphere.OrNull()?.SetActive(true);
        AttakSphere.OrNull()?.SetActive(false);
        SetAliveBehaviour(spawner);
        TimerAttak = Clock.Now + FirstDropDelay;
        var machine = thisAnimation.OrNull();
        machine?.ClearTrigger(AttakTrigger);
        machine?.ClearTrigger(BurnTrigger);
        machine?.ClearTrigger(WoundTrigger);
    }

    /// <summary>
    /// The velocity hover of the shared flight: a sway along x and a bob along y over a drift toward the player (away
    /// while hits overheat it), easing to its height above him and to its depth off his lane. It keeps no distance
    /// band, so it drifts toward him whenever it is not right over him.
    /// </summary>
    void LoadFlight()
    {
        if (enemyFly is not { } fly)
            return;
        fly.IdleFlySpeed = IdleFlySpeed;
        fly.FlyHeightSpeed = FlyHeightSpeed;
        fly.IdleFlyCos = IdleFlyX;
        fly.IdleFlySin = IdleFlyY;
        fly.FlyHeight = FlyHeight;
        fly.FlyOffsetByZ = FlyOffsetByZ;
        fly.FlyMinDistance = 0;
        fly.FlyMaxDistance = 0;
        fly.FlyHeightDefault();
    }

    public void setIdleBehaviour(bool value) { }

    bool Holding => AnimatedSphere.Exists() && AnimatedSphere.ActiveSelf;

    protected override void OnStep()
    {
        isVisibleOnCamera = isVisible();
        if (isDead || ThePlayer is { isLevelComplete: true })
            return;
        distanceToPlayer = CalculateDistanceToPlayer();
        if (distanceToPlayer > ReleaseDistance && !isVisibleOnCamera)
        {
            if (thisBody.Exists())
                thisBody.Velocity = Vector3.Zero;
            LeashRelease();
            return;
        }

        enemyFly?.IdleFly2(enemyWound.isWoundOverheat, FlySpeedY);
        MakeWingsSounds(8, 0.1f, true);

        var ready = !enemyWound.isWoundOverheat && !PlayerDead && Clock.Now > TimerAttak;
        var inIdle = thisAnimation.Exists() && thisAnimation.CurrentState(0).HasTag(idleTag);
        if (ready && SeesPlayer && inIdle)
        {
            if (Holding)
                Drop();
        }
        else if (ready && !Holding)
        {
            TimerAttak = Clock.Now + RegrowRetry;
            AttakSphere.OrNull()?.SetActive(false);
            thisAnimation.OrNull()?.Trigger(BurnTrigger);
        }
        enemyWound.WoundOverheatTimer();
    }

    void Drop()
    {
        thisAnimation.OrNull()?.Trigger(AttakTrigger);
        TimerAttak = Clock.Now + AttakDensity;
        if (AttakSphere.Exists() && SherePosition.Exists())
            alienBulletBomb.OrNull()?.Fall(SherePosition.Position);
        PlaySound(bulletSound, 0.2f);
        AnimatedSphere.OrNull()?.SetActive(false);
    }

    /// <summary>The regrowth clip's end: the new bomb shows on the body.</summary>
    public void BurnAnimEvent() => AnimatedSphere.OrNull()?.SetActive(true);

    public void Wound(Vector3 hitPoint, int damage, float addForse, bool isKicked)
    {
        Flash(0.08f);
        var machine = thisAnimation.OrNull();
        machine?.ClearTrigger(AttakTrigger);
        machine?.ClearTrigger(BurnTrigger);
        if (HealfCollider.Exists())
            AutoAim.LastAimId = AutoAim.IdOf(HealfCollider);
        SpawnWoundEffect();
        PlaySound(WoundSound, World.Random.Range(0.7f, 1f));
        Defuse();
        if (isDead)
        {
            HideHitBoxAfterDeath(damage);
            return;
        }
        Healf -= damage;
        HpSpawn(Healf, isKicked);
        if (Healf <= 0)
        {
            Death(hitPoint, damage, addForse);
            return;
        }
        machine?.Trigger(WoundTrigger);
        if (distanceToPlayer < PushDistance && thisBody.Exists() && ThePlayer is { } player)
        {
            thisBody.Velocity = Vector3.Zero;
            thisBody.AddImpulse((BodyPosition - player.Node.Position) * PushPerUnit);
        }
        enemyWound.WoundDamageCounter();
        enemyWound.SetOverheatTime();
    }

    /// <summary>A held bomb bursts and a falling one blows up where it is; neither hurts anything.</summary>
    void Defuse()
    {
        if (Holding)
        {
            AnimatedSphere!.SetActive(false);
            if (alienBulletBomb.OrNull()?.ExplosionParticle is { } burst)
                World.Pool.Spawn(burst, AnimatedSphere.Position, Quaternion.Identity);
        }
        if (AttakSphere.Exists() && AttakSphere.ActiveSelf)
            alienBulletBomb.OrNull()?.Explosion();
    }

    public void Death(Vector3 hitPoint, int damage, float addForse)
    {
        PlaySound(onDeathSound, World.Random.Range(0.8f, 1.1f));
        var root = enemyRagdollToggle.OrNull()?.RagdollRoot;
        if (root is not null)
            root.Velocity = Vector3.Zero;
        SetDeathBehaviour(DespawnSeconds, hitPoint, damage, addForse);
        AnimatedSphere.OrNull()?.SetActive(false);
        AttakSphere.OrNull()?.SetActive(false);
        if (root is not null && ThePlayer is { } player)
            root.AddImpulse((BodyPosition - player.Node.Position) * PushPerUnit);
    }
}
