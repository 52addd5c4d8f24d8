using System.Numerics;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Enemies.Aliens;

/// <summary>
/// The flying gunner whose shot comes from its attack clip: it turns about at once rather than looking round, is
/// not pushed by close hits, and lies 3 s before it vanishes.
/// </summary>
public sealed class Alien24 : FlyingGunner
{
    /// <summary>The attack clip's event: the gun fires.</summary>
    public const string FireEvent = "FireAttak";

    Action<EventArgument>? onFire;

    protected override void OnCreate()
    {
        base.OnCreate();
        onFire = _ => FireAttak();
        thisAnimation?.On(FireEvent, onFire);
    }

    protected override bool StopsForDeadPlayer() => true;

    protected override float FireHeightTolerance => 3f;

    protected override void Fire()
    {
        if (!StateIs(AttackTag))
            thisAnimation.OrNull()?.Trigger(AttackTrigger);
    }

    /// <summary>The attack clip's fire: its cry, the shot's sound and one bullet, with no recoil.</summary>
    public void FireAttak()
    {
        PlaySound(AttakSound_2, 1);
        PlaySound(bulletSound, 0.5f);
        FireOne();
    }

    protected override void Look()
    {
        if (distanceToPlayerVectorX > 1 && !IsLookingAtPlayer())
            faceDirection = Tuning();
    }

    protected override void WoundTint() => FlashSlot(1, 0.08f);

    protected override float CloseHitPush => 0;

    protected override float DeathSeconds => 3f;

    protected override void DeathTint() => WoundTint();
}
