using System.Numerics;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Enemies.Aliens;

/// <summary>
/// The flying gunner that sinks close above the player to stab him, fires bursts of three with a recoil and dashes
/// past him when far. Its leash lets it roam 30 from its point; its spawn idle only keeps it 3 away.
/// </summary>
public sealed class Alien30 : FlyingGunner
{
    /// <summary>The melee clip's hit frame.</summary>
    public const string StabEvent = "SpikeAttacEvent";

    /// <summary>Below this x distance it sinks to <see cref="StabHeight"/>; below <see cref="StabReach"/> it stabs, one stab per <see cref="MeleePause"/>.</summary>
    public const float SinkReach = 4f, StabReach = 3f, StabHeight = 1f, MeleePause = 2f;

    /// <summary>The stabbing tip: a stab tests a ball of 1 round it.</summary>
    public Node? Spike;

    public int spikeAttakDamage = 10;

    public Template? PlaerWoundSpikeParticle;

    /// <summary>Game time before which no melee attack starts.</summary>
    public float nextJawAttak;

    Action<EventArgument>? onStab;

    protected override void OnCreate()
    {
        base.OnCreate();
        onStab = _ => SpikeAttacEvent();
        thisAnimation?.On(StabEvent, onStab);
    }

    protected override float ReturnRadius => 30f;

    protected override float? IdleMinOnly => 3f;

    protected override bool HitEndsIdle => false;

    protected override void MeleeApproach()
    {
        if (enemyFly is not { } fly)
            return;
        if (distanceToPlayerVectorX >= SinkReach)
        {
            fly.FlyHeight = fly.flyingHeight = FlyHeight;
            return;
        }
        fly.FlyHeight = fly.flyingHeight = StabHeight;
        if (distanceToPlayerVectorX < StabReach && Clock.Now > nextJawAttak)
        {
            nextJawAttak = Clock.Now + MeleePause;
            if (weapon.Exists())
                weapon.nextFire = Clock.Now + MeleePause;
            thisAnimation.OrNull()?.Trigger(JawTrigger);
        }
    }

    protected override void TooClose() => thisBody.OrNull()?.AddForce(new Vector3(PlayerPositionX > BodyPosition.X ? -10 : 10, 0, 0));

    protected override void Fire()
    {
        enemyFly?.IdleFly(enemyWound.isWoundOverheat);
        base.Fire();
    }

    protected override void Roam()
    {
        if (distanceToPlayerVectorX > FlyMaxDistance)
            enemyFly?.FastFly();
        else
            base.Roam();
    }

    /// <summary>Three bullets 0.05 s apart, then the recoil, then a brake a second later.</summary>
    protected override IEnumerator<Wait> StartShootRoutine()
    {
        yield return Wait.Seconds(0.2f);
        PlaySound(bulletSound, 0.5f);
        for (var i = 0; i < 3; i++)
        {
            FireOne();
            yield return Wait.Seconds(0.05f);
        }
        PushAwayFrom(PlayerPositionX, 500);
        yield return Wait.Seconds(1f);
        Velocity = Vector3.Zero;
    }

    /// <summary>The stab's hit frame; a miss does nothing.</summary>
    public void SpikeAttacEvent()
    {
        if (Strike(Spike, 1f, spikeAttakDamage, PlaerWoundSpikeParticle))
            PlaySound(AttakSound_1, 1);
    }

    protected override void WoundTint() => FlashSlot(1, 0.08f);

    protected override void DeathTint() => WoundTint();
}
