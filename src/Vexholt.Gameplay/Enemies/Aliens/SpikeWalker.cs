using System.Numerics;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Enemies.Aliens;

/// <summary>
/// The spike walker family: walks its lane, turns at edges and walls, backs off when hurt or crowded, and stabs the
/// player standing in front of it within reach. The members differ only where they override this.
/// </summary>
public abstract class SpikeWalker : EnemyBehaviour, IEntityInterface
{
    /// <summary>Animation events of the family's clips.</summary>
    public const string StabEvent = "SpikeAttacEvent";

    /// <summary>Seconds the walker stands after each attack start.</summary>
    public const float AttackPause = 1f;

    /// <summary>Tip of the spike: centre of the stab's test.</summary>
    public Node? spikeNode;

    /// <summary>Damage of one stab.</summary>
    public int spikeAttakDamage = 10;

    /// <summary>Effect at the spike when a stab lands.</summary>
    public Template? PlaerWoundSpikeParticle;

    /// <summary>Absolute game time until which the walker stands after an attack start.</summary>
    public float AttakTimer;

    /// <summary>Seconds the death routine waits before the body vanishes.</summary>
    public float despawnTime = 0.8f;

    /// <summary>Radius of the stab's test around the spike's tip.</summary>
    protected virtual float StabRadius => 0.5f;

    /// <summary>The impulse thrown on the ragdoll root at death, for a hit from the left (x mirrored for the right).</summary>
    protected virtual Vector3 DeathThrow => new(300, 300, 0);

    /// <summary>Walking speed forward, and the lane walked.</summary>
    protected virtual float WalkSpeed => movespeed;

    protected virtual float LaneZ => currentGroundPosition;

    Action<EventArgument>? onStab;

    protected override void OnCreate()
    {
        base.OnCreate();
        onStab = _ => SpikeAttacEvent();
        thisAnimation?.On(StabEvent, onStab);
    }

    // ---- reset

    public virtual void SetAlive(EnemySpawner? spawner)
    {
        ClearPooledFlags();
        SetAliveBehaviour(spawner);
        if (ifIdleWhenSpawnTime > 0)
            StartRoutine(SpawnIdle(ifIdleWhenSpawnTime), nameof(SpawnIdle));
    }

    /// <summary>
    /// Flags a routine left behind when the copy went back to the pool mid-way (a turn, an attack's stand, the
    /// spawn idle): a reused walker would otherwise never turn or attack again.
    /// </summary>
    protected virtual void ClearPooledFlags()
    {
        isStartTurning = false;
        setIdle = false;
        AttakTimer = 0;
    }

    IEnumerator<Wait> SpawnIdle(float seconds)
    {
        setIdle = true;
        yield return Wait.Seconds(seconds);
        setIdle = false;
    }

    public virtual void setIdleBehaviour(bool value) => setIdle = value;

    // ---- the decision chain

    protected override void OnStep()
    {
        isVisibleOnCamera = isVisible();
        if (isDead || (StopsOnLevelComplete && ThePlayer is { isLevelComplete: true }))
            return;
        distanceToPlayer = CalculateDistanceToPlayer();
        enemyWound.WoundOverheatTimer();
        iObstaclesChecking?.CheckingByOrder();
        if (BeforeChain())
            return;

        if (IsIdle())
            Stop();
        else if (IsMove())
            enemyMove?.Move(enemyMove.GetMoveDirection(), WalkSpeed, LaneZ);
        else if (IsTurn())
            StartTurn();
        else if (IsReverse())
            enemyMove?.MoveRevese(faceDirection, movespeed, LaneZ);
        else
            Attack();
    }

    /// <summary>Whether the chain stops while the level-complete flag is set.</summary>
    protected virtual bool StopsOnLevelComplete => true;

    /// <summary>Runs before the chain; true skips the chain for this step.</summary>
    protected virtual bool BeforeChain() => false;

    /// <summary>A turn is needed and none is under way.</summary>
    public bool IsTurn() => IsNeedToTurn() && !isStartTurning;

    public virtual bool IsIdle()
    {
        if ((setIdle && distanceToPlayer > 4) || (!CanMoveForward && isStartTurning) || PlayerDead)
            return true;
        return AttakTimer > Clock.Now;
    }

    public virtual bool IsMove()
    {
        if (!IsGrounded || !CanMoveForward || IsAttak() || IsTurn() || IsReverse())
            return false;
        return BackOffOver;
    }

    /// <summary>The back-off window has passed.</summary>
    protected bool BackOffOver => enemyWound.WoundOverheatTime < Clock.Now;

    public bool IsReverse()
    {
        var reverse = CanMoveBackward && IsLookingAtPlayer() && (!BackOffOver || IsTargeToClose());
        enemyWound.isReverseStarted = reverse;
        return reverse;
    }

    public virtual bool IsAttak()
    {
        if (IsNeedToTurn() || !SeesPlayer || !IsLookingAtPlayer())
            return false;
        return distanceToPlayer < shootDistance && !IsReverse() && !PlayerDead;
    }

    protected virtual void StartTurn() =>
        StartRoutine(AutoTurnRoutine(World.Random.Range(0.5f, 1f)), nameof(AutoTurnRoutine));

    /// <summary>The chain's last step: stand, and stab when in reach; otherwise the overheat is forgotten.</summary>
    protected virtual void Attack()
    {
        Stop();
        if (IsAttak())
        {
            thisAnimation.OrNull()?.Trigger("shoot");
            AttakTimer = Clock.Now + AttackPause;
        }
        else
            enemyWound.WoundOverheat = 0;
    }

    // ---- the stab

    /// <summary>The stab's hit frame: hurts the player only if his hit box is in reach of the spike's tip.</summary>
    public void SpikeAttacEvent()
    {
        if (!spikeNode.Exists() || !SpikeAndJawAttac(spikeNode, StabRadius))
            return;
        ThePlayer?.Wound(BodyPosition, spikeAttakDamage, 0, false);
        if (PlaerWoundSpikeParticle is not null)
            World.Pool.Spawn(PlaerWoundSpikeParticle, spikeNode.Position, Quaternion.Identity);
        PlaySound(AttakSound_1, 1);
        OnStabLanded();
    }

    protected virtual void OnStabLanded() { }

    // ---- hits and death

    public virtual void Wound(Vector3 hitPoint, int damage, float addForse, bool isKicked) =>
        StandardWound(hitPoint, damage, addForse, isKicked);

    public virtual void Death(Vector3 hitPoint, int damage, float addForse)
    {
        PlaySound(onDeathSound, World.Random.Range(0.3f, 0.8f));
        if (ResetsRagdollOnDeath && enemyRagdollToggle.OrNull()?.RagdollRoot is { } resting)
            resting.Velocity = Vector3.Zero;
        SetDeathBehaviour(despawnTime, hitPoint, damage, addForse);
        ThrowBody(hitPoint);
    }

    protected virtual bool ResetsRagdollOnDeath => true;

    /// <summary>Up and away from the hit; a kick throws away from the player whatever it struck.</summary>
    protected void ThrowBody(Vector3 hitPoint)
    {
        if (enemyRagdollToggle.OrNull()?.RagdollRoot is not { } root)
            return;
        var fromX = isKicked && ThePlayer is { } player ? player.Node.Position.X : hitPoint.X;
        var colliderX = HealfCollider.Exists() ? HealfCollider.Position.X : BodyPosition.X;
        var t = DeathThrow;
        root.AddImpulse(fromX > colliderX ? new Vector3(-t.X, t.Y, t.Z) : t);
    }
}
