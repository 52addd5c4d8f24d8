using System.Numerics;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Enemies.Aliens;

/// <summary>
/// The gun-and-jaw walkers: they walk their lane toward the player, keep their distance, fire one bullet a fire
/// animation, bite up close and back off for a moment after a run of hits. A member changes the order of the bite,
/// its reach, the gun's cool-down and where the gun aims.
/// </summary>
public abstract class JawGunWalker : GunWalker
{
    /// <summary>Animation triggers and the clip events of the fire and the bite.</summary>
    public const string FireAttak = "FireAttak";
    public const string JawAttak = "JawAttak";
    public const string ShootEventName = "ShootEvent";
    public const string JawEventName = "JawAttakEvent";

    /// <summary>The gun arm's aim pose: a frame a degree, 45 degrees from up (aiming high) at its first, 135 at its last.</summary>
    public const string AimState = "aim";

    const float AimHigh = 45f, AimSpan = 90f;

    /// <summary>Beyond this x distance a walker idled by a volume stands still.</summary>
    public const float IdleDistance = 11f;

    /// <summary>A cornered walker fires only at a player farther than this in x.</summary>
    public const float CorneredFireDistance = 1.5f;

    /// <summary>Radius of the bite's test around the jaw.</summary>
    public const float BiteRadius = 1f;

    /// <summary>Seconds a gun attack lasts after its shot, and a bite after its test.</summary>
    public const float ShotRecovery = 1f, BiteRecovery = 0.2f;

    /// <summary>Seconds the body lies before it vanishes, and the throw it gets when it falls.</summary>
    public const float DespawnSeconds = 2.5f;

    const float DeathThrow = 500f;

    /// <summary>Damage of one bite.</summary>
    public int JawAttakDamage = 10;

    /// <summary>Effect at the jaw when a bite hurts the player.</summary>
    public Template? PlaerWoundJawAttak;

    /// <summary>Absolute game time before which no gun attack starts.</summary>
    public float AttakTimer;

    /// <summary>The current fire animation has fired its bullet.</summary>
    public bool isFire;

    /// <summary>The jaw: centre of the bite's test.</summary>
    public Node? JawJoint;

    Action<EventArgument>? onShot, onBite;

    /// <summary>x distance below which it bites.</summary>
    protected virtual float BiteRange => CorneredFireDistance;

    /// <summary>Seconds from a gun attack's start before the next may start.</summary>
    protected virtual float GunCooldown => 1.2f;

    /// <summary>Whether the bite is tested before everything but the idle.</summary>
    protected virtual bool BitesFirst => false;

    protected override void OnCreate()
    {
        base.OnCreate();
        onShot = _ => ShootEvent();
        onBite = _ => JawAttakEvent();
        thisAnimation?.On(ShootEventName, onShot);
        thisAnimation?.On(JawEventName, onBite);
    }

    protected override void OnStart()
    {
        base.OnStart();
        CameraShakeWhenDeathExplosion = true;
    }

    /// <summary>
    /// The alien's own node goes back under the spawned object (its body does not follow the pool's placement by
    /// itself), then the common reset. Attack and turn flags a routine cut off by the pool left behind are cleared.
    /// </summary>
    public override void SetAlive(EnemySpawner? spawner)
    {
        if (thisNode != Node)
            thisNode.LocalPosition = Vector3.Zero;
        isAttakRoutineStarted = false;
        isFire = false;
        isStartTurning = false;
        AttakTimer = 0;
        SetAliveBehaviour(spawner);
    }

    // ---- the decision chain

    protected override void OnStep()
    {
        iObstaclesChecking?.CheckingByOrder();
        enemyWound.WoundOverheatTimer();
        isVisibleOnCamera = isVisible();
        if (isDead || ThePlayer is { isLevelComplete: true })
            return;
        distanceToPlayer = CalculateDistanceToPlayer();
        BeforeChain();

        if (IdleTest())
            SetWalk(false);
        else if (BitesFirst && BiteTest())
            Bite();
        else if (BackOffTest(minDistance))
            WalkBack();
        else if (GunTest())
            GunAttack();
        else if (TurnTest())
            StartTurn();
        else if (WalkTest())
            WalkForward();
        else if (!BitesFirst && BiteTest())
            Bite();
        else
            SetWalk(false);
    }

    /// <summary>Runs after the stops and before the chain.</summary>
    protected virtual void BeforeChain() { }

    bool IdleTest() => (setIdle && !Attacking && XDistance > IdleDistance) || PlayerDead;

    bool BiteTest() => !Attacking && IsLookingAtPlayer() && !WalkTest() && XDistance < BiteRange;

    bool GunTest()
    {
        if (AttakTimer >= Clock.Now || Attacking || !SeesPlayer || !isVisibleOnCamera)
            return false;
        var x = XDistance;
        var inRange = !setIdle && IsLookingAtPlayer() && !WalkTest() && x < shootDistance && x > minDistance && !PlayerDead && InRangeToo(x);
        var cornered = x > CorneredFireDistance && !CanMoveBackward && CorneredToo();
        return inRange || cornered;
    }

    /// <summary>A member's extra condition on the in-range gun attack, and on the cornered one.</summary>
    protected virtual bool InRangeToo(float x) => true;

    protected virtual bool CorneredToo() => true;

    /// <summary>The aim angle written with a gun attack.</summary>
    protected virtual float AimAngle() => AimAngle180();

    void GunAttack()
    {
        isAttakRoutineStarted = true;
        AttakTimer = Clock.Now + GunCooldown;
        thisAnimation.OrNull()?.Set(LookAtAngleParameter, LookAtAngle());
        aimAngle180 = AimAngle();
        thisAnimation.OrNull()?.Set(AimAngleParameter, aimAngle180);
        thisAnimation.OrNull()?.Play(AimState, -1, Math.Clamp((aimAngle180 - AimHigh) / AimSpan, 0f, 1f));
        SetWalk(false);
        thisAnimation.OrNull()?.Trigger(FireAttak);
    }

    void Bite()
    {
        PlaySound(AttakSound_1, 0.5f);
        isAttakRoutineStarted = true;
        SetWalk(false);
        thisAnimation.OrNull()?.Trigger(JawAttak);
    }

    // ---- the attacks' clip events

    /// <summary>The fire animation's shot: one bullet at once, then the attack ends a second later.</summary>
    public void ShootEvent()
    {
        if (isDead || isFire)
            return;
        isFire = true;
        if (weapon.Exists() && FiresNow())
        {
            weapon.aimDirection = faceDirection;
            AimAtChest(weapon.bulletEmitet);
            weapon.StartBullet();
        }
        StartRoutine(StartShootRoutine(), nameof(StartShootRoutine));
    }

    /// <summary>Whether the shot of this fire animation leaves the gun.</summary>
    protected virtual bool FiresNow() => true;

    IEnumerator<Wait> StartShootRoutine()
    {
        PlaySound(AttakSound_2, 0.5f);
        PlaySound(bulletSound, 0.5f);
        yield return Wait.Seconds(ShotRecovery);
        isAttakRoutineStarted = false;
        isFire = false;
    }

    /// <summary>The bite's frame: hurts the player whose hit box lies within reach of the jaw.</summary>
    public void JawAttakEvent()
    {
        if (isDead)
            return;
        if (JawJoint.Exists() && SpikeAndJawAttac(JawJoint, BiteRadius))
        {
            ThePlayer?.Wound(BodyPosition, JawAttakDamage, 0, false);
            if (PlaerWoundJawAttak is not null)
                World.Pool.Spawn(PlaerWoundJawAttak, JawJoint.Position, Quaternion.Identity);
        }
        StartRoutine(StartJawAttakRoutine(), nameof(StartJawAttakRoutine));
    }

    IEnumerator<Wait> StartJawAttakRoutine()
    {
        yield return Wait.Seconds(BiteRecovery);
        isAttakRoutineStarted = false;
    }

    // ---- hits and death

    public override void Wound(Vector3 hitPoint, int damage, float addForse, bool isKicked)
    {
        BeforeWound();
        if (HealfCollider.Exists())
        {
            AutoAim.LastAimId = AutoAim.IdOf(HealfCollider);
            SpawnWoundEffect()?.SetParent(thisNode);
        }
        if (isDead)
        {
            HideHitBoxAfterDeath(damage);
            return;
        }
        Healf -= damage;
        HpSpawn(Healf, isKicked);
        if (Healf <= 0)
        {
            ((IEntityInterface)this).Death(hitPoint, damage, addForse);
            return;
        }
        setIdle = false;
        enemyWound.SetOverheatTime();
        if (isHaveVisorTrigger)
            enemyVisorTrigger!.ChangeColliderSize();
        if (CanMoveBackward)
        {
            enemyWound.WoundDamageCounter();
            if (IslookingAt(hitPoint.X))
                enemyWound.SetRandomOverheatTime();
        }
        else
        {
            // Its back to a wall, a walker never backs off: the run of hits is forgotten.
            enemyWound.WoundOverheat = 0;
            enemyWound.WoundOverheatTime = 0;
            enemyWound.isWoundOverheat = false;
        }
    }

    /// <summary>The flash, and a member's cry, before the rest of the hit.</summary>
    protected virtual void BeforeWound() => Flash(0.08f);

    public override void Death(Vector3 hitPoint, int damage, float addForse)
    {
        isAttakRoutineStarted = false;
        AttakTimer = 0;
        isFire = false;
        var root = enemyRagdollToggle.OrNull()?.RagdollRoot;
        if (root is not null)
            root.Velocity = Vector3.Zero;
        SetDeathBehaviour(DespawnSeconds, hitPoint, damage, addForse);
        var colliderX = HealfCollider.Exists() ? HealfCollider.Position.X : BodyPosition.X;
        root?.AddImpulse(new Vector3(hitPoint.X > colliderX ? -DeathThrow : DeathThrow, DeathThrow, 0));
    }
}
