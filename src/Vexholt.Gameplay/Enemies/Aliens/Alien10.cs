using System.Numerics;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Enemies.Aliens;

/// <summary>
/// The boss's brood: a small flying biter. It hovers at a distance, passes the player when far, backs off when very
/// close and lunges to bite from 2.5 to 4 away in x. The boss gives birth to it; a spawn point can release it too.
/// </summary>
public sealed class Alien10 : FlyingAlien, IBirth
{
    /// <summary>Animation parameters and the bite's clip event.</summary>
    public const string BiteTrigger = "FastAttak", Attacking = "Attaking", BiteEvent = "SetDamageAnimEvent";

    /// <summary>It lunges between these x distances from the player.</summary>
    public const float LungeNear = 2.5f, LungeFar = 4f;

    /// <summary>Seconds a fast flight lasts at most.</summary>
    public const float FastFlightLength = 2f;

    /// <summary>The leash: home beyond 15 of its point; held between 15 and 20 from the player off screen; released beyond 20.</summary>
    const float ReturnRadius = 15f, HoldFrom = 15f, ReleaseFrom = 20f;

    public Template? PlayerDamageParticle;

    /// <summary>Layers the jaw's contact probe looks for the player on.</summary>
    public Engine.Physics.LayerMask PlayerLayer;

    /// <summary>The jaw: centre of the contact probe (0.1) and of the bite (0.2).</summary>
    public Node? JawJoint;

    public int JawAttakDamage = 10;

    /// <summary>Game time at which a fast flight is cut off; 0 when none is timed.</summary>
    public float FastFlyTimer;

    readonly List<Collider> contact = [];

    Action<EventArgument>? onBite;

    protected override void OnCreate()
    {
        base.OnCreate();
        onBite = _ => SetDamageAnimEvent();
        thisAnimation?.On(BiteEvent, onBite);
    }

    protected override void OnStep()
    {
        isVisibleOnCamera = isVisible();
        if (Game.SetCutscene.IsCutScenePlay || isDead || LevelDone || enemyFly is not { } fly)
            return;
        var playerY = ThePlayer?.Node.Position.Y ?? 0;
        if (PlayerDead)
        {
            LookAtTarget(ref lookY, playerY + 1.25f, 3);
            return;
        }
        distanceToPlayer = CalculateDistanceToPlayer();
        MakeWingsSounds(8, 0.1f, true);
        MakeGrowlSounds(8, 2);
        if (FlyerLeash(ReturnRadius, HoldFrom, ReleaseFrom))
            return;

        enemyWound.WoundOverheatTimer();
        distanceToPlayerVectorX = CalculateDistanceToPlayerVectorX();
        if (iObstaclesChecking is { } probes)
        {
            probes.LookAt(faceDirection);
            probes.CheckingByOrder();
        }
        fly.obtacleFind = IsFindFlyObstacle(fly.FlyDirection);
        if (FastFlyTimer > 0 && FastFlyTimer < Clock.Now)
            fly.FastFlyStarted = false;

        Move(fly);

        var overheat = enemyWound.isWoundOverheat;
        if (IsAttack())
        {
            LookAtTarget(ref lookY, playerY + 1.25f, 2);
            if (!isAttakRoutineStarted)
                StartRoutine(StartShootRoutine(), nameof(StartShootRoutine));
        }
        else
            LookAtTarget(ref lookY, playerY + 1.25f, 3);

        if (overheat)
            thisAnimation.OrNull()?.ClearTrigger(BiteTrigger);
        else if (JawJoint.Exists() && World.Physics.OverlapSphere(JawJoint.Position, 0.1f, PlayerLayer, contact) > 0)
        {
            if (isAttakRoutineStarted)
            {
                thisAnimation.OrNull()?.Set(Attacking, false);
                StopRoutines(nameof(StartShootRoutine));
                isAttakRoutineStarted = false;
            }
            else
                thisAnimation.OrNull()?.Trigger(BiteTrigger);
        }
    }

    void Move(EnemyFly fly)
    {
        var overheat = enemyWound.isWoundOverheat;
        if (isMoveToPositionTriggerEnter)
        {
            if (Vector3.Distance(BodyPosition, moveToPosition) >= 2 && distanceToPlayer >= minDistance)
            {
                fly.FlyToPosition(WayHome(), 4);
                return;
            }
            isMoveToPositionTriggerEnter = false;
        }
        if (distanceToPlayer < 2 && ((!fly.FastFlyStarted && !isAttakRoutineStarted) || overheat))
        {
            fly.ReverseFly();
            FastFlyTimer = 0;
            return;
        }
        if ((setIdle && distanceToPlayer > 4) || distanceToPlayer < 10 || PlayerDead)
        {
            fly.IdleFly(overheat);
            FastFlyTimer = 0;
            return;
        }
        if (!overheat)
        {
            Velocity = Vector3.Zero;
            fly.FastFly();
            if (FastFlyTimer == 0)
                FastFlyTimer = Clock.Now + FastFlightLength;
        }
    }

    bool IsAttack() =>
        !isMoveToPositionTriggerEnter && !setIdle && !enemyWound.isWoundOverheat && enemyFly is { FastFlyStarted: false } &&
        distanceToPlayerVectorX > LungeNear && distanceToPlayerVectorX < LungeFar && !PlayerDead;

    /// <summary>The lunge: a shove toward the player it looks at, unless it overheated or the chance has gone.</summary>
    IEnumerator<Wait> StartShootRoutine()
    {
        isAttakRoutineStarted = true;
        yield return Wait.Seconds(0.2f);
        if (enemyWound.isWoundOverheat)
        {
            thisAnimation.OrNull()?.Set(Attacking, false);
            isAttakRoutineStarted = false;
            yield break;
        }
        if (IsAttack())
        {
            setIdleBehaviour(false);
            PushForward(100);
            thisAnimation.OrNull()?.Set(Attacking, true);
            PlaySound(AttakSound_2, 0.5f);
        }
        yield return Wait.Seconds(0.25f);
        thisAnimation.OrNull()?.Set(Attacking, false);
        isAttakRoutineStarted = false;
    }

    /// <summary>The bite's hit frame: its snap, the wound, and a shove on along its facing.</summary>
    public void SetDamageAnimEvent()
    {
        if (!Strike(JawJoint, JawFireFlyer.JawRadius, JawAttakDamage, PlayerDamageParticle))
            return;
        PlaySound(AttakSound_1, 1);
        thisBody.OrNull()?.AddImpulse(new Vector3(faceDirection <= 0 ? -200 : 200, 0, 0));
    }

    /// <summary>Pushed out of the mother: along minus the birth point's forward axis, with a spin about the depth axis.</summary>
    public void Birth(Node birthPoint)
    {
        if (!thisBody.Exists())
            return;
        thisBody.AddImpulse(-birthPoint.Forward);
        thisBody.AddTorqueImpulse(Vector3.UnitZ);
    }

    public override void setIdleBehaviour(bool value) => HoldIdle(value);

    public override void SetAlive(EnemySpawner? spawner)
    {
        ResetFlyer();
        FastFlyTimer = 0;
        if (ifIdleWhenSpawnTime > 0)
            StartRoutine(SetItleRoutine(ifIdleWhenSpawnTime), nameof(SetItleRoutine));
        SetAliveBehaviour(spawner);
    }

    IEnumerator<Wait> SetItleRoutine(float seconds)
    {
        HoldIdle(true);
        yield return Wait.Seconds(seconds);
        HoldIdle(false);
    }

    public override void Wound(Vector3 hitPoint, int damage, float addForse, bool isKicked)
    {
        PlaySound(WoundSound, 0.4f);
        Flash(0.08f);
        if (HealfCollider.Exists())
            AutoAim.LastAimId = AutoAim.IdOf(HealfCollider);
        SpawnWoundEffect();
        if (isDead)
        {
            HideHitBoxAfterDeath(damage);
            ThrowRagdoll(hitPoint, 30);
            return;
        }
        Healf -= damage;
        HpSpawn(Healf, isKicked);
        if (Healf <= 0)
        {
            Death(hitPoint, damage, addForse);
            return;
        }
        HoldIdle(false);
        enemyWound.WoundDamageCounter();
        enemyWound.SetOverheatTime();
        if (distanceToPlayer < 2)
            PushAwayFrom(hitPoint.X, 500);
    }

    public override void Death(Vector3 hitPoint, int damage, float addForse)
    {
        PlaySound(onDeathSound, World.Random.Range(0.8f, 1.1f));
        SetDeathBehaviour(1.1f, hitPoint, damage, addForse);
        ThrowRagdoll(hitPoint, World.Random.Range(250, 350));
    }

    /// <summary>The ragdoll's root thrown along x away from the side of the hit.</summary>
    void ThrowRagdoll(Vector3 hitPoint, float strength)
    {
        if (enemyRagdollToggle.OrNull()?.RagdollRoot is not { } root)
            return;
        var colliderX = HealfCollider.Exists() ? HealfCollider.Position.X : BodyPosition.X;
        root.AddImpulse(new Vector3(hitPoint.X > colliderX ? -strength : strength, 0, 0));
    }
}
