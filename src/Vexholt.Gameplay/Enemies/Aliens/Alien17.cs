using Vexholt.Engine.Routines;

namespace Vexholt.Gameplay.Enemies.Aliens;

/// <summary>The flying gunners' telling member: one shot with a recoil, then a brake.</summary>
public sealed class Alien17 : FlyingGunner
{
    protected override IEnumerator<Wait> StartShootRoutine()
    {
        yield return Wait.Seconds(0.2f);
        PlaySound(bulletSound, 0.5f);
        PushAwayFrom(PlayerPositionX, 500);
        FireOne();
        yield return Wait.Seconds(0.5f);
        Velocity = System.Numerics.Vector3.Zero;
    }
}
