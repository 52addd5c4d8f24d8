using System.Numerics;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Enemies.Aliens;

/// <summary>
/// The jaw-and-fire flyers' telling member: it hovers near the player, drifts level with him when close, bites at
/// point-blank range, fires one shot from near by, and speeds along its facing when far. It never turns: once past
/// the player it is pushed back each step instead. Hits do not end its short spawn idle.
/// </summary>
public sealed class Alien15 : JawFireFlyer
{
    /// <summary>Seconds of the spawn idle.</summary>
    public const float SpawnIdle = 0.5f;

    /// <summary>The alien has been hit since its spawn: it fires from any distance.</summary>
    public bool isWound;

    Action<EventArgument>? onJaw, onFire;

    protected override void OnCreate()
    {
        base.OnCreate();
        CameraShakeWhenDeathExplosion = true;
        onJaw = _ => JawAttacEvent();
        onFire = _ => FireAttakEvent();
        thisAnimation?.On(JawEvent, onJaw);
        thisAnimation?.On(FireEvent, onFire);
    }

    protected override void OnStep()
    {
        isVisibleOnCamera = isVisible();
        if (isDead || LevelDone || PlayerDead || CutScene || enemyFly is not { } fly)
            return;
        distanceToPlayer = CalculateDistanceToPlayer();
        MakeWingsSounds(WingRange, WingPeriod, false);
        if (Leash())
            return;

        var xDistance = CalculateDistanceToPlayerVectorX();
        if (xDistance < 2)
            FollowHeightAndLane(8);
        if (IsReverse())
            PushForward(-100);

        if (distanceToPlayer < 1 && !StateIs(JawTag))
        {
            PlaySound(AttakSound_1, 0.5f);
            FollowHeightAndLane(8);
            thisAnimation.OrNull()?.Trigger(JawTrigger);
            return;
        }
        if (IsFire(fly))
        {
            weapon!.nextFire = Clock.Now + weapon.BulletDensity;
            FollowHeightAndLane(0.2f);
            if (StateIs(FireTag))
                return;
            isAttakStarted = true;
            thisAnimation.OrNull()?.Trigger(FireTrigger);
            return;
        }
        if (isMoveToPositionTriggerEnter)
        {
            if (Vector3.Distance(BodyPosition, moveToPosition) >= 2 && distanceToPlayer >= minDistance)
            {
                fly.FlyToPosition(WayHome(), movespeed);
                return;
            }
            isMoveToPositionTriggerEnter = false;
        }
        var heightOk = fly.CalculateFlyheight() < FlyHeight + 1;
        if (xDistance > FlyMaxDistance || (!isVisibleOnCamera && heightOk))
        {
            Velocity = new Vector3(thisNode.Rotation.Y < 0 ? -1 : 1, 0, 0) * (100 * Clock.Delta);
            return;
        }
        if (!IsReverse())
            fly.IdleFly(false);
    }

    /// <summary>It has flown past the player, or is on screen and too close to him.</summary>
    public bool IsReverse()
    {
        var face = GetFaceDirection();
        var x = BodyPosition.X;
        var player = PlayerAt.X;
        if ((face == 1 && x > player) || (face == -1 && x < player))
            return true;
        return objectRenderer.Exists() && objectRenderer.IsVisible && distanceToPlayer < minDistance;
    }

    bool IsFire(EnemyFly fly)
    {
        if (!weapon.Exists())
            return false;
        var aimed = !setIdle && weapon.ShootingDensityTimer() && fly.CalculateFlyheight() < FlyHeight + 1.2f &&
                    (distanceToPlayer < shootDistance || isWound) && IsLookingAtPlayer() && !PlayerDead && isVisibleOnCamera;
        return aimed || (!isVisibleOnCamera && distanceToPlayer < 2);
    }

    /// <summary>The bite's hit frame: a landed bite throws it back.</summary>
    public void JawAttacEvent()
    {
        if (Strike(JawJoint, JawRadius, JawAttakDamage, PlaerWoundJawAttak))
            PushForward(-100);
    }

    /// <summary>The shot clip's fire; a dead body does not fire.</summary>
    public void FireAttakEvent()
    {
        if (isDead)
            return;
        PlaySound(AttakSound_2, 0.8f);
        StartRoutine(Shot(0.5f), "StartShootRoutine");
    }

    public override void SetAlive(EnemySpawner? spawner)
    {
        ResetJawFlyer();
        isWound = false;
        StartRoutine(StartIdle(), nameof(StartIdle));
        SetAliveBehaviour(spawner);
    }

    IEnumerator<Wait> StartIdle()
    {
        setIdle = true;
        yield return Wait.Seconds(SpawnIdle);
        setIdle = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Game.Tags.MainCamera)
            Velocity = Vector3.Zero;
        else if (other.Node.Tag == Game.Tags.TriggerMoveToPosition && other.Node.Get<TriggerMoveToPosition>()?.MoveToPosition is { } target && target.Exists())
        {
            moveToPosition = target.Position;
            isMoveToPositionTriggerEnter = true;
        }
    }

    public override void Wound(Vector3 hitPoint, int damage, float addForse, bool isKicked)
    {
        isWound = true;
        if (TakeHit(hitPoint, damage, addForse, isKicked))
            PushForward(-200);
    }

    public override void Death(Vector3 hitPoint, int damage, float addForse) => Fall(hitPoint, damage, addForse);
}
