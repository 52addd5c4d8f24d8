using System.Numerics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Enemies.Aliens;

/// <summary>
/// The legged hovering gunner: no leash and no spawn settings. It hovers toward the player when near, makes a pass
/// when far, and winds up for 1 s before each shot, stepping back with it; its legs swing with its drift. Its hover
/// band is left at 0, so it always heads for the player (away while overheated), and its height only eases in a pass.
/// </summary>
public sealed class Alien4 : FlyingAlien
{
    /// <summary>Within this distance it hovers rather than passing; it fires between the two shot distances.</summary>
    public const float HoverRange = 10f, ShotNear = 2f, ShotFar = 9f;

    /// <summary>Seconds of the wind-up, and of the rest after a shot.</summary>
    public const float WindUp = 1f, AfterShot = 1f;

    /// <summary>How far a shot steps it back, units; how far a hit does.</summary>
    const float ShotStep = 0.3f, HitStep = 0.01f;

    /// <summary>Seconds a hit keeps it in its hover.</summary>
    const float HitHover = 0.5f;

    /// <summary>The state that shows the wind-up.</summary>
    public const string WindUpState = "attak";

    /// <summary>Cleared at the end of each shot routine.</summary>
    public bool fire;

    public EnemyLegsAnimation? enemyLegsAnimation;

    /// <summary>What its line of fire may hit: walls and the player's body, never his hit box.</summary>
    public Engine.Physics.LayerMask obstaslesAndPlayerMask;

    protected override void OnCreate()
    {
        base.OnCreate();
        enemyLegsAnimation = new EnemyLegsAnimation(thisNode, thisAnimation);
    }

    /// <summary>Only its own six values and the pass speed it needs; the band and the height rate stay 0.</summary>
    protected override void CopyFlight(EnemyFly fly)
    {
        fly.IdleFlySpeed = IdleFlySpeed;
        fly.FastFlySpeed = FastFlySpeed;
        fly.FlyHeight = FlyHeight;
        fly.FlyHeightMin = FlyHeightMin;
        fly.FlyOffsetByZ = FlyOffsetByZ;
        fly.IdleFlyCos = IdleFlyX;
        fly.IdleFlySin = IdleFlyY;
    }

    protected override void OnStep()
    {
        isVisible();
        if (isDead || enemyFly is not { } fly)
            return;
        enemyWound.WoundOverheatTimer();
        distanceToPlayer = CalculateDistanceToPlayer();

        if (iObstaclesChecking is { } probes)
        {
            probes.LookAt(GetFaceDirection());
            probes.CheckingByOrder();
        }
        fly.obtacleFind = IsFindFlyObstacle(fly.FlyDirection);

        if ((distanceToPlayer < HoverRange && !fly.FastFlyStarted) || enemyWound.WoundOverheatTime > Clock.Now)
            fly.IdleFly(enemyWound.isWoundOverheat);
        else if (!enemyWound.isWoundOverheat)
            fly.FastFly();

        if (IsFire())
        {
            LookAtTarget(ref lookY, (ThePlayer?.Node.Position.Y ?? 0) + 1, 2);
            if (!isAttakRoutineStarted)
                StartRoutine(StartShootRoutine(WindUp), nameof(StartShootRoutine));
        }
        else
            LookAtTarget(ref lookY, BodyPosition.Y, 10);

        enemyLegsAnimation?.LegAnimation(Clock.Delta);
    }

    bool IsFire() =>
        IsLookingAtPlayer() && enemyFly is { FastFlyStarted: false } && !RaycastFindObstacle(obstaslesAndPlayerMask) &&
        distanceToPlayer > ShotNear && distanceToPlayer < ShotFar;

    /// <summary>The wind-up, then the shot through the gun's gate if the shot is still on; a body that died meanwhile does not fire.</summary>
    IEnumerator<Wait> StartShootRoutine(float time)
    {
        isAttakRoutineStarted = true;
        // The wind-up shows: it rears and draws its gun back for the whole wait.
        thisAnimation.OrNull()?.Play(WindUpState, 0, 0);
        yield return Wait.Seconds(time);
        if (!isDead && IsFire() && weapon.Exists())
        {
            weapon.aimDirection = faceDirection;
            weapon.Shoot();
            thisNode.Position -= thisNode.Forward * ShotStep;
            PushForward(-1);
        }
        yield return Wait.Seconds(AfterShot);
        fire = false;
        isAttakRoutineStarted = false;
    }

    public override void SetAlive(EnemySpawner? spawner)
    {
        ResetFlyer();
        fire = false;
        SetAliveBehaviour(spawner);
    }

    /// <summary>A tint and a flinch back; it keeps hovering for half a second. No number, sound or effect.</summary>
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
        thisNode.Position -= thisNode.Forward * HitStep;
        enemyWound.WoundOverheatTime = Clock.Now + HitHover;
    }

    public override void Death(Vector3 hitPoint, int damage, float addForse)
    {
        if (thisBody.Exists())
            thisBody.UseGravity = true;
        PushForward(-50);
        if (sphereCollider.Exists())
            sphereCollider.Radius = defaultSphereColliderRadius / 2;
        SetDeathBehaviour(1f, hitPoint, damage, addForse);
    }
}
