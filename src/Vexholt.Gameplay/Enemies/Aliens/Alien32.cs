using System.Numerics;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Enemies.Aliens;

/// <summary>
/// The flying gunner that bites when just beside the player, fires aimed bursts of three with a muzzle flash, trails
/// smoke while it lives and snaps to its configured yaws to turn. A dead player does not stop it; it falls as a ragdoll.
/// </summary>
public sealed class Alien32 : FlyingGunner
{
    public const string BiteEvent = "SpikeAttacEvent";

    /// <summary>It bites between 1 and 2 away in x and within 3 in y, one bite per <see cref="MeleePause"/>.</summary>
    public const float BiteNear = 1f, BiteFar = 2f, BiteHeight = 3f, MeleePause = 2f;

    /// <summary>Seconds between the shots of a burst.</summary>
    public const float BurstGap = 0.18f;

    /// <summary>The jaw: a bite tests a ball of 1 round it.</summary>
    public Node? Spike;

    public int spikeAttakDamage = 10;

    public Template? PlaerWoundSpikeParticle;

    /// <summary>The muzzle flash of a burst.</summary>
    public Template? MuzzleParticle;

    /// <summary>The y distance to the player, written every step.</summary>
    public float distanceToPlayerVectorY;

    public float nextJawAttak;

    /// <summary>The smoke trail, shown while the alien lives.</summary>
    public Node? SmokeParticles;

    Action<EventArgument>? onBite;

    protected override void OnCreate()
    {
        base.OnCreate();
        onBite = _ => SpikeAttacEvent();
        thisAnimation?.On(BiteEvent, onBite);
    }

    protected override bool StopsForDeadPlayer() => false;

    protected override void MeleeApproach()
    {
        if (enemyFly is not { } fly)
            return;
        distanceToPlayerVectorY = CalculateDistanceToPlayerVectorY();
        if (distanceToPlayerVectorX >= BiteFar)
            fly.FlyHeight = fly.flyingHeight = FlyHeight;
        if (distanceToPlayerVectorX > BiteNear && distanceToPlayerVectorX < BiteFar && distanceToPlayerVectorY < BiteHeight && Clock.Now > nextJawAttak)
        {
            nextJawAttak = Clock.Now + MeleePause;
            if (weapon.Exists())
                weapon.nextFire = Clock.Now + MeleePause;
            thisAnimation.OrNull()?.Trigger(JawTrigger);
            thisAnimation.OrNull()?.Set("faceDirection", faceDirection);
            World.Log.Debug("faceDirection=" + faceDirection.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    protected override void TooClose() => thisBody.OrNull()?.AddForce(new Vector3(PlayerPositionX > BodyPosition.X ? -10 : 10, 0, 0));

    protected override void Fire()
    {
        enemyFly?.IdleFly(enemyWound.isWoundOverheat);
        Velocity = Vector3.Zero;
        base.Fire();
    }

    protected override void Roam()
    {
        Velocity = Vector3.Zero;
        base.Roam();
    }

    /// <summary>A snap turn to the template's yaws whenever it does not face the player.</summary>
    protected override void Look()
    {
        if (!IsLookingAtPlayer())
            thisNode.Rotation = Rotations.Yaw(thisNode.Rotation.Y > 0 ? LeftDirrection : RightDirrection);
    }

    /// <summary>An aimed burst: the flash, the emitter turned toward the player's chest, three bullets.</summary>
    protected override IEnumerator<Wait> StartShootRoutine()
    {
        yield return Wait.Seconds(0.2f);
        PlaySound(bulletSound, 0.5f);
        if (weapon.Exists())
        {
            weapon.aimDirection = faceDirection;
            var emitter = weapon.bulletEmitet.OrNull() ?? weapon.Node;
            if (MuzzleParticle is not null)
                World.Pool.Spawn(MuzzleParticle, emitter.Position, emitter.Rotation);
            if (IsLookingAtPlayer() && ThePlayer is { } player)
            {
                // At the hero's chest: aimed over his feet by 2, as it once was, every burst flew over his head.
                var target = player.Node.Position + new Vector3(0, ChestHeight, 0);
                emitter.Rotation = Rotations.LookRotation(target - emitter.Position, Vector3.UnitY);
            }
        }
        for (var i = 0; i < 3; i++)
        {
            FireOne();
            yield return Wait.Seconds(BurstGap);
        }
    }

    public void SpikeAttacEvent()
    {
        if (Strike(Spike, 1f, spikeAttakDamage, PlaerWoundSpikeParticle))
            PlaySound(AttakSound_1, 1);
    }

    public override void SetAlive(EnemySpawner? spawner)
    {
        base.SetAlive(spawner);
        SmokeParticles.OrNull()?.SetActive(true);
    }

    protected override void WoundTint() => FlashSlot(0, 0.08f);

    protected override float DeathSeconds => 3f;

    /// <summary>It goes limp as a ragdoll: no gravity change and no push of its own.</summary>
    public override void Death(Vector3 hitPoint, int damage, float addForse)
    {
        isDead = true;
        if (thisBody.Exists())
            thisBody.Locks = Engine.Physics.AxisLock.None;
        thisAnimation.OrNull()?.Trigger(DeathTrigger);
        StopRoutines(nameof(StartShootRoutine));
        if (enemyRagdollToggle.OrNull()?.RagdollRoot is { } root)
            root.Velocity = Vector3.Zero;
        SmokeParticles.OrNull()?.SetActive(false);
        SetDeathBehaviour(DeathSeconds, hitPoint, damage, addForse);
        WoundTint();
    }
}
