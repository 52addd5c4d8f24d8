using System.Numerics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Enemies.Aliens;

/// <summary>
/// The simple gun walker, placed in the level itself rather than released by a spawn point: it has no bite, aims by
/// holding a frame of its fire animation and fires from a timed routine, never faster than its gun allows. It keeps
/// going after the level is complete, and its end counts no kill. No spawn resets it: <see cref="Place"/> does.
/// </summary>
public sealed class Alien2 : GunWalker
{
    public const string IsShootPressed = "isShootPressed";
    public const string IsShoot = "isShoot";
    public const string DeathTrigger = "death";

    /// <summary>The fire animation whose frames are the aim poses: 67.5 degrees at its first, 112.5 at its last.</summary>
    public const string ShootState = "Alien3_shoot";

    public const float LowestAim = 67.5f, AimRange = 45f;

    /// <summary>x distances: it stands beyond the first, backs off within the second, fires within the third.</summary>
    public const float IdleDistance = 11f, BackOffDistance = 4f, FireDistance = 9f;

    /// <summary>Seconds from the aim to the shot, and from the shot to the next aim.</summary>
    public const float WindUp = 0.3f, Recovery = 1f;

    /// <summary>Seconds the body lies before it vanishes.</summary>
    public const float DespawnSeconds = 2f;

    /// <summary>Spawn points never reset it and no spawn counts it alive.</summary>
    public override void SetAlive(EnemySpawner? spawner) { }

    public override void setIdleBehaviour(bool value) { }

    /// <summary>
    /// Puts it in the level: full health, facing the player, its normal look, not counted among the live enemies.
    /// A copy handed out again by the pool is brought back to life this way.
    /// </summary>
    public void Place()
    {
        isAttakRoutineStarted = false;
        isStartTurning = false;
        ResetForLife(null);
    }

    protected override void OnStep()
    {
        iObstaclesChecking?.CheckingByOrder();
        enemyWound.WoundOverheatTimer();
        isVisible();
        if (isDead)
            return;
        distanceToPlayer = CalculateDistanceToPlayer();

        if (!Attacking && XDistance > IdleDistance)
        {
            SetWalk(false);
            Aiming(false);
        }
        else if (BackOffTest(BackOffDistance))
        {
            Aiming(false);
            WalkBack();
        }
        else if (GunTest())
            Aim();
        else if (TurnTest())
        {
            Aiming(false);
            StartTurn();
        }
        else if (WalkTest())
        {
            Aiming(false);
            WalkForward();
        }
        else
        {
            SetWalk(false);
            Aiming(false);
        }
    }

    bool GunTest()
    {
        if (!IsLookingAtPlayer())
            return false;
        aimAngle180 = AimAngle180();
        return !RaycastFindObstacle180(obstaslesAndPlayerMask) && !WalkTest() && XDistance < FireDistance;
    }

    void Aim()
    {
        thisAnimation.OrNull()?.Set(LookAtAngleParameter, LookAtAngle());
        GunAnimAngle = (aimAngle180 - LowestAim) / AimRange;
        thisAnimation.OrNull()?.Set(AimAngleParameter, GunAnimAngle);
        thisAnimation.OrNull()?.Play(ShootState, 0, GunAnimAngle);
        SetWalk(false);
        Aiming(true);
        if (!isAttakRoutineStarted)
            StartRoutine(StartShootRoutine(), nameof(StartShootRoutine));
    }

    void Aiming(bool on) => thisAnimation.OrNull()?.Set(IsShootPressed, on);

    /// <summary>Aims, fires when the gun's interval has passed, and recovers. A body that died in the wind-up fires nothing.</summary>
    IEnumerator<Wait> StartShootRoutine()
    {
        isAttakRoutineStarted = true;
        yield return Wait.Seconds(WindUp);
        if (!isDead && weapon.Exists())
        {
            weapon.aimDirection = faceDirection;
            AimAtChest(weapon.bulletEmitet);
            thisAnimation.OrNull()?.Set(IsShoot, true);
            weapon.Shoot();
        }
        yield return Wait.Seconds(Recovery);
        thisAnimation.OrNull()?.Set(IsShoot, false);
        isAttakRoutineStarted = false;
    }

    /// <summary>The flash; then health, and the overheat counted. No number, no effect, no back-off window.</summary>
    public override void Wound(Vector3 hitPoint, int damage, float addForse, bool isKicked)
    {
        Flash(0.08f);
        if (isDead)
            return;
        Healf -= damage;
        if (Healf <= 0)
        {
            Death(hitPoint, damage, addForse);
            return;
        }
        enemyWound.WoundDamageCounter();
        if (IslookingAt(hitPoint.X))
            enemyWound.SetOverheatTime();
    }

    /// <summary>It falls in its own animation and vanishes with its coins; no kill, no spawn point, no live count.</summary>
    public override void Death(Vector3 hitPoint, int damage, float addForse)
    {
        if (WoundParticle is not null && HealfCollider.Exists())
            World.Pool.Spawn(WoundParticle, HealfCollider.Position, HealfCollider.Rotation).SetParent(thisNode);
        isDead = true;
        thisAnimation.OrNull()?.Set(IsShootPressed, false);
        thisAnimation.OrNull()?.Trigger(DeathTrigger);
        StartRoutine(DestroyRoutine(DespawnSeconds), nameof(DestroyRoutine));
    }
}
