using System.Numerics;
using Vexholt.Engine.Animation;

namespace Vexholt.Gameplay.Enemies.Aliens;

/// <summary>
/// The spike walker's gunner: it walks the family's chain but shoots from a distance instead of stabbing, shows no
/// health numbers and goes down without a cry; its first shot comes no sooner than 2 s after it could first attack.
/// </summary>
public sealed class Alien3Refract : SpikeWalker
{
    /// <summary>The shot clip's event: the gun fires.</summary>
    public const string ShotEvent = "Shoot";

    /// <summary>Seconds from the first chance to attack to the first shot.</summary>
    public const float FirstShotDelay = 2f;

    /// <summary>Seconds of the death routine.</summary>
    public const float DeathSeconds = 1.5f;

    Action<EventArgument>? onShot;

    protected override void OnCreate()
    {
        base.OnCreate();
        onShot = _ => weapon?.SingleShoot();
        thisAnimation?.On(ShotEvent, onShot);
    }

    public override void setIdleBehaviour(bool value) { }

    protected override bool StopsOnLevelComplete => false;

    public override bool IsIdle() => !CanMoveForward && isStartTurning;

    public override bool IsMove() => IsGrounded && CanMoveForward && !IsAttak() && !IsTurn() && !IsReverse();

    public override bool IsAttak()
    {
        if (IsNeedToTurn() || !SeesPlayer || !IsLookingAtPlayer())
            return false;
        return distanceToPlayer < shootDistance && !IsReverse();
    }

    protected override void Attack()
    {
        if (!IsAttak())
            return;
        Stop();
        if (isCanStartAttak)
            ShootViaAnimationEvent();
        else if (!isCanStartAttakRoutineStarted)
            StartRoutine(FirstAttakDelayRoutine(FirstShotDelay), nameof(FirstAttakDelayRoutine));
    }

    public override void Wound(Vector3 hitPoint, int damage, float addForse, bool isKicked)
    {
        Flash(0.08f);
        if (isDead)
            return;
        Healf -= damage;
        if (Healf <= 0)
        {
            SetDeathBehaviour(DeathSeconds, hitPoint, damage, addForse);
            return;
        }
        Push(hitPoint, addForse, addForse > 0 ? SpawnWoundEffect() : null);
        AfterHit(hitPoint);
    }

    public override void Death(Vector3 hitPoint, int damage, float addForse) =>
        SetDeathBehaviour(DeathSeconds, hitPoint, damage, addForse);
}
