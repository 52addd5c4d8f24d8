using System.Numerics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Enemies.Aliens;

/// <summary>
/// The flying gunner family: it hovers at its height above the player, keeps its distance to his side, turns to look
/// at him and fires its gun; a leash brings it home and returns it to the pool when it strays far off screen. The
/// members change the steps they override; they never take a probe reading, so their hover does not reverse at walls.
/// </summary>
public abstract class FlyingGunner : FlyingAlien
{
    /// <summary>Animation parameters and the attack states' tag.</summary>
    public const string AttackTrigger = "Attak", DeathTrigger = "Death", JawTrigger = "JawAttak", AttackTag = "Attak";

    /// <summary>The leash: home beyond the return radius from the point; held between 15 and 20 from the player off screen; released beyond 20.</summary>
    protected virtual float ReturnRadius => 15f;

    protected const float HoldFrom = 15f, ReleaseFrom = 20f;

    /// <summary>Units per second of the flight home.</summary>
    protected const float HomeSpeed = 4f;

    /// <summary>How far above or below the player the fire test still passes, over <see cref="FlyingAlien.FlyHeight"/>.</summary>
    protected virtual float FireHeightTolerance => 2f;

    /// <summary>The height above the player's feet the gunners look at.</summary>
    protected const float LookHeight = 1.25f;

    /// <summary>Wing sound: heard to 8 units, every 0.1 s, also off screen.</summary>
    const float WingRange = 8f, WingPeriod = 0.1f;

    protected override void OnStep()
    {
        if (isDead)
            return;
        if (PlayerDead && StopsForDeadPlayer())
            return;

        isVisibleOnCamera = isVisible();
        distanceToPlayer = CalculateDistanceToPlayer();
        MakeWingsSounds(WingRange, WingPeriod, true);

        if (FlyerLeash(ReturnRadius, HoldFrom, ReleaseFrom))
            return;

        distanceToPlayerVectorX = CalculateDistanceToPlayerVectorX();
        enemyWound.WoundOverheatTimer();
        MeleeApproach();
        if (enemyFly is { } fly)
            fly.obtacleFind = IsFindFlyObstacle(fly.FlyDirection);

        Chain();
        Look();
        if (distanceToPlayerVectorX > FlyMaxDistance && !PlayerDead)
            Velocity = Vector3.Zero;
    }

    void Chain()
    {
        if (isMoveToPositionTriggerEnter)
        {
            if (Vector3.Distance(BodyPosition, moveToPosition) < 2 || distanceToPlayer < minDistance)
                isMoveToPositionTriggerEnter = false;
            else
            {
                enemyFly?.FlyToPosition(WayHome(), HomeSpeed);
                return;
            }
        }
        if (distanceToPlayer < minDistance)
        {
            TooClose();
            return;
        }
        if (IsFireAttak())
        {
            weapon!.nextFire = Clock.Now + weapon.BulletDensity;
            Fire();
            return;
        }
        Roam();
    }

    /// <summary>Whether the player's death stops the step; the eased look at his body may come first.</summary>
    protected virtual bool StopsForDeadPlayer()
    {
        LookAtTarget(ref lookY, PlayerFeetY + LookHeight, 3);
        return true;
    }

    /// <summary>The melee members sink toward the player and strike here.</summary>
    protected virtual void MeleeApproach() { }

    /// <summary>Within <see cref="EnemyBehaviour.minDistance"/>: pushed away from the player.</summary>
    protected virtual void TooClose() => PushAwayFrom(PlayerPositionX, 10);

    public bool IsFireAttak() =>
        !setIdle && weapon.Exists() && weapon.ShootingDensityTimer() && enemyFly is { } fly &&
        fly.CalculateFlyheight() < FlyHeight + FireHeightTolerance && distanceToPlayer < shootDistance && IsLookingAtPlayer() &&
        !PlayerDead && isVisibleOnCamera;

    /// <summary>The fire test passed (its interval already restarted): the attack, unless one is still playing.</summary>
    protected virtual void Fire()
    {
        if (StateIs(AttackTag))
            return;
        StartRoutine(StartShootRoutine(), nameof(StartShootRoutine));
        thisAnimation.OrNull()?.Trigger(AttackTrigger);
        PlaySound(AttakSound_2, 1);
    }

    /// <summary>The shot, timed to the attack clip's fire.</summary>
    protected virtual IEnumerator<Wait> StartShootRoutine()
    {
        yield break;
    }

    /// <summary>Nothing else to do: the hover, away from the player while overheated.</summary>
    protected virtual void Roam() => enemyFly?.IdleFly(enemyWound.isWoundOverheat);

    /// <summary>Facing: the eased look at the player's chest while he is more than 1 away in x.</summary>
    protected virtual void Look()
    {
        if (distanceToPlayerVectorX > 1)
            LookAtTarget(ref lookY, PlayerFeetY + LookHeight, 5);
    }

    protected static float PlayerFeetY => ThePlayer?.Node.Position.Y ?? 0;

    protected static float PlayerPositionX => ThePlayer?.Node.Position.X ?? 0;

    // ---- spawn and idle

    public override void SetAlive(EnemySpawner? spawner)
    {
        ResetFlyer();
        if (weapon.Exists())
            weapon.nextFire = 0;
        if (ifIdleWhenSpawnTime > 0)
            StartRoutine(SetItleRoutine(ifIdleWhenSpawnTime), nameof(SetItleRoutine));
        SetAliveBehaviour(spawner);
    }

    /// <summary>The idle's distance band: the whole 9 / 8 band, or only a minimum.</summary>
    protected virtual float? IdleMinOnly => null;

    IEnumerator<Wait> SetItleRoutine(float timer)
    {
        HoldIdle(true, IdleMinOnly);
        yield return Wait.Seconds(timer);
        HoldIdle(false);
    }

    public override void setIdleBehaviour(bool value) => HoldIdle(value, IdleMinOnly);

    // ---- hits and death

    /// <summary>Whether a hit ends the spawn idle.</summary>
    protected virtual bool HitEndsIdle => true;

    /// <summary>The wound tint: the whole body, or one material slot.</summary>
    protected virtual void WoundTint() => Flash(0.08f);

    /// <summary>Impulse of a hit taken within 2 (3D), away from the hit; 0 for none.</summary>
    protected virtual float CloseHitPush => 500f;

    public override void Wound(Vector3 hitPoint, int damage, float addForse, bool isKicked)
    {
        WoundTint();
        PlaySound(WoundSound, 0.4f);
        if (HealfCollider.Exists())
            AutoAim.LastAimId = AutoAim.IdOf(HealfCollider);
        SpawnWoundEffect();
        if (isDead || LevelDone)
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
        if (HitEndsIdle)
            HoldIdle(false);
        enemyWound.WoundDamageCounter();
        enemyWound.SetOverheatTime();
        if (distanceToPlayer < 2 && CloseHitPush > 0)
            PushAwayFrom(hitPoint.X, CloseHitPush);
    }

    /// <summary>Seconds from death to the body's return to the pool.</summary>
    protected virtual float DeathSeconds => 1f;

    public override void Death(Vector3 hitPoint, int damage, float addForse)
    {
        isDead = true;
        Airborne(false);
        thisAnimation.OrNull()?.Trigger(DeathTrigger);
        StopRoutines(nameof(StartShootRoutine));
        PushForward(-300);
        SetDeathBehaviour(DeathSeconds, hitPoint, damage, addForse);
        DeathTint();
    }

    protected virtual void DeathTint() => StartRoutine(SetDamageMaterial(0.2f), nameof(SetDamageMaterial));
}
