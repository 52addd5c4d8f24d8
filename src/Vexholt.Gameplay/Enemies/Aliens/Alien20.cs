using System.Numerics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Enemies.Aliens;

/// <summary>
/// The jaw-and-fire flyer that drops from above to the player's height, bites with a lunge, fires only when almost
/// exactly level with him and turns its body to face him. A dead player stops only its attacks. Its leash keeps a
/// way home but nothing flies it: it stays where it fights.
/// </summary>
public sealed class Alien20 : JawFireFlyer
{
    /// <summary>The states it plays for its bite and its shot.</summary>
    public const string BiteState = "attak", FireState = "fire";

    /// <summary>It fires only while its height over the player lies strictly between these.</summary>
    public const float FireLow = 0.1f, FireHigh = 0.2f;

    /// <summary>It bites within this distance of the player.</summary>
    public const float BiteRange = 2f;

    /// <summary>The body's mesh collider, on only while it lies dead.</summary>
    public Collider? meshCollider;

    protected override void OnStep()
    {
        if (isDead || LevelDone || CutScene || enemyFly is not { } fly)
            return;
        distanceToPlayer = CalculateDistanceToPlayer();
        isVisibleOnCamera = isVisible();
        MakeWingsSounds(WingRange, WingPeriod, false);
        if (Leash())
            return;

        var body = BodyPosition;
        var player = PlayerAt;
        if (body.Y > player.Y + IdleFlyY + 1)
        {
            var way = new Vector3(0, player.Y - body.Y, player.Z - body.Z);
            var length = way.Length();
            fly.FlyToPosition(length <= 0.00001f ? Vector3.Zero : way / length, 4);
            return;
        }
        if (distanceToPlayer < BiteRange && !StateIs(JawTag) && !PlayerDead)
        {
            PlaySound(AttakSound_1, 0.5f);
            if (!isAttakStarted)
            {
                isAttakStarted = true;
                StartRoutine(StartJawAttakRoutine(), nameof(StartJawAttakRoutine));
                thisAnimation.OrNull()?.Play(BiteState, 0, 0);
            }
            return;
        }
        var height = fly.CalculateFlyheight();
        if (!PlayerDead && isVisibleOnCamera && height > FireLow && height < FireHigh && weapon.Exists() && weapon.ShootingDensityTimer())
        {
            weapon.nextFire = Clock.Now + weapon.BulletDensity;
            if (StateIs(FireTag))
                return;
            isAttakStarted = true;
            thisAnimation.OrNull()?.Play(FireState, 0, 0);
            PlaySound(AttakSound_2, 0.8f);
            StartRoutine(Shot(0.2f), "StartShootRoutine");
            return;
        }
        if (faceDirection != PlayerDirection())
        {
            thisNode.Rotation = Rotations.Yaw(faceDirection >= 0 ? LeftDirrection : RightDirrection);
            faceDirection = GetFaceDirection();
            Velocity = Vector3.Zero;
        }
        fly.IdleFly(false);
    }

    /// <summary>The lunge: a shove forward, the bite if the jaw reaches him, a brake half a second later.</summary>
    IEnumerator<Wait> StartJawAttakRoutine()
    {
        PushForward(500);
        Strike(JawJoint, JawRadius, JawAttakDamage, PlaerWoundJawAttak);
        yield return Wait.Seconds(0.5f);
        Velocity = Vector3.Zero;
        isAttakStarted = false;
    }

    public override void SetAlive(EnemySpawner? spawner)
    {
        ResetJawFlyer();
        if (weapon.Exists())
            weapon.nextFire = 0;
        if (meshCollider.Exists())
            meshCollider.Enabled = false;
        SetAliveBehaviour(spawner);
        faceDirection = GetFaceDirection();
    }

    public override void Wound(Vector3 hitPoint, int damage, float addForse, bool isKicked) =>
        TakeHit(hitPoint, damage, addForse, isKicked);

    /// <summary>It bursts: a bang, a shake when it vanishes, and the body rests on its mesh.</summary>
    public override void Death(Vector3 hitPoint, int damage, float addForse)
    {
        PlaySound(explosionSound, World.Random.Range(0.7f, 0.9f));
        if (meshCollider.Exists())
            meshCollider.Enabled = true;
        if (sphereCollider.Exists())
            sphereCollider.Enabled = false;
        Fall(hitPoint, damage, addForse);
        CameraShakeWhenDeathExplosion = true;
    }
}
