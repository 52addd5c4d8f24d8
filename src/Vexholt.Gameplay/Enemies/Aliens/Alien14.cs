using System.Numerics;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Enemies.Aliens;

/// <summary>
/// The level boss, a great flyer. While it lives the level's end is switched off and its health shows on the HUD's
/// boss bar. It keeps to the player's right, bites close by, fires from up to 8 and gives birth to broods of three,
/// at most <see cref="MaxChildsCount"/> a life. Two seconds after its death a blast hurts what stands round it, the
/// end comes on and the stop that holds the camera and the player is removed. Each hit takes one more than its damage.
/// </summary>
public sealed class Alien14 : FlyingAlien
{
    /// <summary>Animation parameters, tags and clip events of the boss.</summary>
    public const string JawTrigger = "JawAttak", FireTrigger = "FireAttak", BirthTrigger = "Birth", DeathTrigger = "Death";

    public const string JawTag = "JawAttack", FireTag = "FireAttak", BirthTag = "Birth";

    public const string JawEvent = "JawAttacEvent", FireEvent = "FireAttakEvent", BirthEvent = "BirthEvent";

    /// <summary>Name of the scene object that holds back the camera and the player while the boss lives.</summary>
    public const string CameraStopName = "CameraAndPlayerStop";

    /// <summary>Beyond this from the player it only makes its sounds; it fires within <see cref="FireRange"/>; it gives birth between the two birth distances.</summary>
    public const float WakeRange = 20f, FireRange = 8f, BirthNear = 3f, BirthFar = 9f;

    /// <summary>Seconds of the spawn idle, between births, from a shot to the next attack.</summary>
    public const float SpawnIdle = 2f, BirthPause = 15f, AttackPause = 2f;

    /// <summary>Seconds from death to the blast and the open exit.</summary>
    public const float DeathDelay = 2f;

    /// <summary>The blast's reach, damage and push; it hurts at most this many building parts.</summary>
    const float BlastRadius = 3f, BlastPush = 5f;

    const int BlastDamage = 20, BlastBuildingParts = 4, BroodSize = 3;

    /// <summary>The brood born while fewer than three enemies are in the player's last aim scan.</summary>
    const int CrowdedAim = 3;

    public float AttakTimer;

    public float BirthTimer;

    /// <summary>The brood alien, and the effect shown at the birth point when a birth starts.</summary>
    public Template? birthEnemy;

    public Template? birthParticle;

    /// <summary>Effect on the body from death until the body leaves.</summary>
    public Node? LongPartilesBeforeDeath;

    /// <summary>Where the brood comes out; the children are pushed out along minus its forward axis.</summary>
    public Node? birthPoint;

    public int MaxChildsCount = 15;

    /// <summary>Children born since the last spawn.</summary>
    public int childCount;

    public Template? PlaerWoundJawAttak;

    public Node? JawJoint;

    public int JawAttakDamage = 20;

    /// <summary>The level end's collider, off while the boss lives; the stop object, removed after its death.</summary>
    public Collider? levelCompleteTrigger;

    public Node? CameraStopObject;

    /// <summary>The spawn point handed to every child: it keeps the brood in the arena. Not the boss's own point.</summary>
    public EnemySpawner? spawner;

    public AudioClip? birthSound;
    public AudioClip? aliensBurnSound;
    public AudioClip? FallGrowndSownd;

    readonly List<Collider> blast = [];
    readonly List<(float Distance, Collider Collider)> nearest = [];

    Action<EventArgument>? onJaw, onFire, onBirth;

    protected override void OnCreate()
    {
        base.OnCreate();
        onJaw = _ => JawAttacEvent();
        onFire = _ => StartRoutine(StartShootRoutine(), nameof(StartShootRoutine));
        onBirth = _ =>
        {
            StartRoutine(StartBirthRoutine(), nameof(StartBirthRoutine));
            PlaySound(birthSound, 1);
        };
        thisAnimation?.On(JawEvent, onJaw);
        thisAnimation?.On(FireEvent, onFire);
        thisAnimation?.On(BirthEvent, onBirth);
    }

    /// <summary>The exit is shut from the boss's first frame.</summary>
    protected override void OnStart()
    {
        CameraShakeWhenDeathExplosion = true;
        CameraStopObject = World.Find(CameraStopName);
        levelCompleteTrigger = World.Find(LevevelCompleteTrigger.BossLevelObjectName)?.Get<BoxCollider>();
        if (levelCompleteTrigger.Exists())
            levelCompleteTrigger.Enabled = false;
    }

    protected override void OnStep()
    {
        isVisible();
        if (isDead || LevelDone || SetCutscene.IsCutScenePlay || enemyFly is not { } fly)
            return;
        distanceToPlayer = CalculateDistanceToPlayer();
        if (wingSoundTimer < Clock.Now)
        {
            wingSoundTimer = Clock.Now + 1;
            if (objectRenderer.Exists() && objectRenderer.IsVisible)
                PlaySound(WingsSound, 1 - distanceToPlayer / 12);
        }
        Growl(0.6f);
        if (distanceToPlayer > WakeRange || PlayerDead)
            return;

        var body = BodyPosition;
        var player = ThePlayer!.Node.Position;
        if (body.X < player.X)
        {
            Velocity = new Vector3(500 * Clock.Delta, 0, 0);
            return;
        }
        if (distanceToPlayer < 2 && !StateIs(JawTag))
        {
            CloseIn(8);
            thisAnimation.OrNull()?.Trigger(JawTrigger);
            return;
        }
        if (!setIdle && distanceToPlayer < FireRange && Clock.Now > AttakTimer && IsLookingAtPlayer() && !StateIs(BirthTag))
        {
            CloseIn(2);
            if (!StateIs(FireTag))
                thisAnimation.OrNull()?.Trigger(FireTrigger);
            return;
        }
        if (!setIdle && childCount < MaxChildsCount && distanceToPlayer > BirthNear && distanceToPlayer < BirthFar && Clock.Now > BirthTimer &&
            !isAttakRoutineStarted && (ThePlayer.playerAimAngle?.autoAim.EnemyCount ?? 0) < CrowdedAim)
        {
            thisAnimation.OrNull()?.Trigger(BirthTrigger);
            BirthTimer = Clock.Now + BirthPause;
            return;
        }
        if (isMoveToPositionTriggerEnter)
        {
            if (Vector3.Distance(body, moveToPosition) >= 2)
            {
                fly.FlyToPosition(WayHome(), movespeed);
                return;
            }
            isMoveToPositionTriggerEnter = false;
        }
        Growl(0.5f);
        fly.IdleFly(false);
    }

    void Growl(float volume)
    {
        if (growlSoundTimer >= Clock.Now)
            return;
        growlSoundTimer = Clock.Now + 6;
        PlaySound(GrowlSound, volume);
    }

    /// <summary>Toward the player's height at <paramref name="rate"/>, onto his lane plus its depth offset.</summary>
    void CloseIn(float rate)
    {
        var body = BodyPosition;
        var player = ThePlayer!.Node.Position;
        var y = body.Y + (player.Y - body.Y) * Math.Clamp(rate * Clock.Delta, 0, 1);
        thisBody.OrNull()?.MovePosition(new Vector3(body.X, y, player.Z + FlyOffsetByZ));
    }

    // ---- attacks

    /// <summary>The bite's hit frame: its roar, and when the jaw reaches the player the wound and a shove back.</summary>
    public void JawAttacEvent()
    {
        PlaySound(AttakSound_2, 1);
        if (Strike(JawJoint, JawFireFlyer.JawRadius, JawAttakDamage, PlaerWoundJawAttak))
            PushForward(-500);
    }

    IEnumerator<Wait> StartShootRoutine()
    {
        isAttakRoutineStarted = true;
        Velocity = Vector3.Zero;
        if (weapon.Exists())
        {
            weapon.aimDirection = faceDirection;
            weapon.Shoot();
        }
        PlaySound(AttakSound_1, 2);
        PlaySound(bulletSound, 1);
        yield return Wait.Seconds(0.5f);
        isAttakRoutineStarted = false;
        BirthTimer += 1;
        AttakTimer = Clock.Now + AttackPause;
    }

    /// <summary>Also the brood, as many as one may have about, with their own effects, and the birth effect.</summary>
    public override void WarmEffects(ObjectPool pool, int alive)
    {
        base.WarmEffects(pool, alive);
        Warm(pool, birthParticle, alive);
        if (birthEnemy is null)
            return;
        pool.Warm(birthEnemy, alive * MaxChildsCount);
        pool.IdleCopy(birthEnemy)?.GetInChildren<EnemyBehaviour>(includeInactive: true)?.WarmEffects(pool, alive * MaxChildsCount);
    }

    /// <summary>A brood of three, 0.2 s apart, at heights 0.5, 1.5 and 2.5 over the player; a death calls it off.</summary>
    IEnumerator<Wait> StartBirthRoutine()
    {
        if (birthParticle is not null && birthPoint.Exists())
            World.Pool.Spawn(birthParticle, birthPoint.Position, Quaternion.Identity).SetParent(thisNode);
        yield return Wait.Seconds(0.02f);
        for (var i = 0; i < BroodSize; i++)
        {
            if (isDead)
            {
                AttakTimer = Clock.Now + AttackPause;
                yield break;
            }
            if (birthEnemy is null || !birthPoint.Exists())
                break;
            var child = World.Pool.Spawn(birthEnemy, birthPoint.Position, Rotations.Yaw(90));
            var brood = child.Get<Alien10>();
            child.Get<IBirth>()?.Birth(birthPoint);
            if (brood is not null)
            {
                brood.FastFlySpeed = 5;
                brood.IdleFlySpeed = World.Random.Range(2, 4);
                brood.FlyOffsetByZ = 0;
                brood.FlyHeight = i + 0.5f;
                brood.SetAlive(spawner);
                brood.thisBody.OrNull()?.AddImpulse(-birthPoint.Forward * 0.5f);
                if (brood.sphereCollider.Exists())
                    brood.sphereCollider.Enabled = false;
            }
            childCount += 1;
            PlaySound(aliensBurnSound, 0.5f);
            yield return Wait.Seconds(0.2f);
            if (brood is not null && brood.sphereCollider.Exists())
                brood.sphereCollider.Enabled = true;
        }
        AttakTimer = Clock.Now + AttackPause;
    }

    // ---- spawn, hits and death

    public override void SetAlive(EnemySpawner? spawner)
    {
        var hud = GameManager.instance.OrNull()?.gameUICanvas.OrNull();
        hud?.BossHealthPanel.OrNull()?.SetActive(true);
        childCount = 0;
        ResetFlyer();
        LongPartilesBeforeDeath.OrNull()?.SetActive(false);
        SetAliveBehaviour(spawner);
        StartRoutine(StartIdle(), nameof(StartIdle));
        // The bar's maximum first: a value set above the old maximum would be clamped and the bar start short.
        if (hud?.SliderBossHealth.OrNull() is { } bar)
            bar.MaxValue = Healf;
        hud?.SetBossHealthText(Healf);
    }

    IEnumerator<Wait> StartIdle()
    {
        setIdle = true;
        yield return Wait.Seconds(SpawnIdle);
        setIdle = false;
    }

    public override void Wound(Vector3 hitPoint, int damage, float addForse, bool isKicked)
    {
        Flash(0.08f);
        PlaySound(WoundSound, 1);
        if (SimpleWoundParticle is not null)
            World.Pool.Spawn(SimpleWoundParticle, hitPoint, Quaternion.Identity);
        if (isDead)
            return;
        Healf -= damage + 1;
        HpSpawn(Healf, isKicked);
        GameManager.instance.OrNull()?.gameUICanvas.OrNull()?.SetBossHealthText(Healf < 1 ? 0 : Healf);
        if (Healf <= 0)
            Death(hitPoint, damage + 1, addForse);
        else
            PushForward(-100);
    }

    public override void Death(Vector3 hitPoint, int damage, float addForse)
    {
        isDead = true;
        Airborne(false);
        thisAnimation.OrNull()?.Trigger(DeathTrigger);
        PushForward(-5000);
        SetDeathBehaviour(DeathDelay, hitPoint, damage, addForse);
        LongPartilesBeforeDeath.OrNull()?.SetActive(true);
        StartRoutine(DeathExplosion(DeathDelay), nameof(DeathExplosion));
    }

    /// <summary>After <paramref name="time"/>: the exit opens, the stop goes, and the blast hurts props and the four nearest building parts.</summary>
    IEnumerator<Wait> DeathExplosion(float time)
    {
        PlaySound(onDeathSound, 0.4f);
        yield return Wait.Seconds(time);
        if (levelCompleteTrigger.Exists())
            levelCompleteTrigger.Enabled = true;
        CameraStopObject.OrNull()?.SetActive(false);

        var at = thisNode.Position;
        World.Physics.OverlapSphere(at, BlastRadius, Layers.Everything, blast);
        nearest.Clear();
        foreach (var c in blast)
            nearest.Add((Vector3.Distance(at, c.Node.Position), c));
        nearest.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        var parts = 0;
        foreach (var (_, c) in nearest)
        {
            if (c.Node.Tag == Tags.ItemHealth)
                c.Node.Get<HealfCollider>()?.Wound(at, BlastDamage, BlastPush, false);
            else if (c.Node.Tag == Tags.DestroyBuildingPart && parts < BlastBuildingParts)
            {
                parts++;
                c.Node.Get<IEntityInterface>()?.Wound(at, BlastDamage, BlastPush, false);
            }
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var tag = other.Node.Tag;
        var at = thisNode.Position;
        if (tag == Tags.MainCamera)
            Velocity = Vector3.Zero;
        if (tag == Tags.DestroyBuildingPart)
            other.Node.Get<IEntityInterface>()?.Wound(at, 5, 5, false);
        if (tag == Tags.ItemHealth)
            other.Node.Get<HealfCollider>()?.Wound(at, 5, 5, false);
        if (tag == Tags.TriggerMoveToPosition && other.Node.Get<TriggerMoveToPosition>()?.MoveToPosition is { } target && target.Exists())
        {
            moveToPosition = target.Position;
            isMoveToPositionTriggerEnter = true;
        }
    }

    protected override void OnCollisionEnter(Collision collision) => PlaySound(FallGrowndSownd, 1.2f);
}
