using System.Numerics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Enemies.Aliens;

/// <summary>
/// The armoured crawler: it walks its platform and shuts itself in its shell when the player comes close or shoots
/// it. Shots only push it; a kick sends it rolling on a short fuse, and touching the player blows it up at once. It
/// blasts once a life, however many fuses are lit. Its body keeps one yaw and is pushed along its right axis; its
/// probe rig, with the model on it, turns to the way it walks.
/// </summary>
public sealed class Alien21 : ExplodingAlien
{
    public const string HideTrigger = "hide", UnhideTrigger = "unhide", IsWalk = "isWalk", AimDirection = "aimDirection";

    /// <summary>Speed of the shell light's blink, the machine's float that drives it.</summary>
    public const string BlinkSpeed = "blinkSpeed";

    /// <summary>Seconds the shell stays shut after a hit.</summary>
    public const float ShutAfterHit = 3f;

    /// <summary>Fuses: after a kick, and after touching the player or a wooden box.</summary>
    public const float KickFuse = 0.6f, ContactFuse = 0.1f;

    /// <summary>The blast's push; the camera's shake; each piece's throw; seconds it lies in pieces.</summary>
    public const float BlastPush = 500f, BlastShake = 10f, PieceImpulse = 15f, PiecesSeconds = 2f;

    /// <summary>A kicked crawler hurts the aliens it rolls into faster than this along x, either way, with this damage and push.</summary>
    const float RollHurtSpeed = 1f;

    const int RollDamage = 5;

    /// <summary>Game time before which the shell stays shut (a hit's time + 3).</summary>
    public float woundtimer;

    /// <summary>A fuse has been lit in this life.</summary>
    public bool explosionStarted;

    public Template? kickParticle;

    /// <summary>The walking body's collider, and the shell's, used while hidden or rolling.</summary>
    public Collider? capsuleCollider;

    public Collider? HidedCollider;

    public HealfCollider? healfColliderScript;

    public Template? damageParticles;

    /// <summary>Damage of the blast.</summary>
    public int damage = 30;

    /// <summary>Kicked in this life.</summary>
    public bool iskicked;

    /// <summary>The explosion's end has run.</summary>
    public bool exploded;

    /// <summary>Walking direction along x.</summary>
    public float dir = -1;

    public Engine.Audio.AudioClip? ricoshetSound;

    /// <summary>The blast has gone off in this life: one blast per life.</summary>
    bool blasted;

    /// <summary>When the fuse burning now goes off.</summary>
    float fuseEnd;

    Routine? fuse;

    public override void SetAlive(EnemySpawner? spawner)
    {
        SetAliveBehaviour(spawner);
        explosionStarted = false;
        blasted = false;
        fuse = null;
        Shell(false);
        iskicked = false;
        exploded = false;
        isHide = false;
        setIdle = false;
        woundtimer = 0;
        GatherPieces();
    }

    /// <summary>Shut in the shell or open; the shell's collider stands in for the body's while shut.</summary>
    void Shell(bool shut)
    {
        if (capsuleCollider.Exists())
            capsuleCollider.Enabled = !shut;
        if (HidedCollider.Exists())
            HidedCollider.Enabled = shut;
        if (thisBody.Exists())
            thisBody.Locks = AxisLock.Rotation;
        if (healfColliderScript.Exists())
            healfColliderScript.isHided = shut;
    }

    protected override void OnStep()
    {
        isVisibleOnCamera = isVisible();
        if (isDead || ThePlayer is { isLevelComplete: true })
            return;
        distanceToPlayer = CalculateDistanceToPlayer();
        if (ReleasedByLeash())
            return;
        iObstaclesChecking?.CheckingByOrder();

        var x = CalculateDistanceToPlayerVectorX();
        var player = ThePlayer;
        if (!isHide && x < 1 && CalculateDistanceToPlayerVectorY() < 1 && !PlayerDead)
            Hide();
        else if (isHide && Clock.Now > woundtimer && x > 2 && PlayerInputControls.isShootPressed && player is { isPlayerAlive: true })
        {
            thisAnimation.OrNull()?.Set(IsWalk, false);
            thisAnimation.OrNull()?.Trigger(UnhideTrigger);
            isHide = false;
            Shell(false);
        }
        else if ((setIdle && distanceToPlayer > 4) || (!isHide && !CanMoveForward && SeesPlayer && (int)dir == PlayerDirection()) || PlayerDead)
        {
            thisAnimation.OrNull()?.Play("idle", 0);
            thisAnimation.OrNull()?.Set(IsWalk, false);
        }
        else if (x > 1 && !isHide && ((iObstaclesChecking?.ObstaclesAheadFinded() ?? false) || !(iObstaclesChecking?.GroundrAheadFinded() ?? true) ||
                                      (SeesPlayer && (int)dir != PlayerDirection())))
        {
            if (ObstaclesChecking.Exists())
                ObstaclesChecking.Rotation = Rotations.Yaw(ObstaclesChecking.Rotation.Y > 0 ? -90 : 90);
            dir = -dir;
            iObstaclesChecking?.ChangeGroungAndsObstaclesCheckerOrder();
            thisAnimation.OrNull()?.Set(AimDirection, dir);
        }
        else if (!isHide && IsGrounded && CanMoveForward)
        {
            thisAnimation.OrNull()?.Set(AimDirection, dir);
            enemyMove?.Move((int)dir, movespeed, currentGroundPosition);
        }

        if (isHide)
            AutoAim.LastAimId = 0;
        thisAnimation.OrNull()?.Set(BlinkSpeed, !isHide ? 1f : distanceToPlayer < 2 ? 4f : 2f);
    }

    void Hide()
    {
        thisAnimation.OrNull()?.Trigger(HideTrigger);
        thisAnimation.OrNull()?.Set(IsWalk, false);
        isHide = true;
        AutoAim.LastAimId = 0;
        Shell(true);
    }

    /// <summary>Any hit, shot or kick: it never hurts. It shuts the shell and is pushed; a kick lights the fuse and rolls it.</summary>
    public override void Wound(Vector3 hitPoint, int damage, float addForse, bool isKicked)
    {
        woundtimer = Clock.Now + ShutAfterHit;
        SpawnWoundEffect();
        if (HealfCollider.Exists())
            AutoAim.LastAimId = AutoAim.IdOf(HealfCollider);
        PlaySound(ricoshetSound, isKicked ? 1f : World.Random.Range(0.4f, 0.7f));
        if (thisBody.Exists())
        {
            var along = PlayerDirection() < 0 ? thisNode.Right : -thisNode.Right;
            thisBody.AddImpulse(along * (isKicked ? addForse : addForse / 3f));
        }
        if (!isHide)
        {
            thisAnimation.OrNull()?.Set(IsWalk, false);
            thisAnimation.OrNull()?.Trigger(HideTrigger);
            isHide = true;
            Shell(true);
        }
        if (isKicked && !explosionStarted)
        {
            iskicked = true;
            if (kickParticle is not null && HealfCollider.Exists())
                World.Pool.Spawn(kickParticle, HealfCollider.Position, HealfCollider.Rotation);
            StartExplosion(KickFuse, isPlayerWound: false);
            if (thisBody.Exists())
                thisBody.Locks = AxisLock.None;
            HpSpawn(Healf, true);
        }
    }

    /// <summary>Shots never bring it down: its end is its own blast.</summary>
    public override void Death(Vector3 hitPoint, int damage, float addForse) { }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (isDead || blasted)
            return;
        var other = collision.Other.Node;
        var tag = other.Tag;
        if (tag == Tags.WoodBox && iskicked)
        {
            World.Log.Debug("wood box!!");
            StartExplosion(ContactFuse, isPlayerWound: false);
        }
        if (tag == Tags.Enemy && iskicked && explosionStarted && thisBody.Exists() && MathF.Abs(thisBody.Velocity.X) > RollHurtSpeed &&
            other.Root.Get<IEntityInterface>() is { } enemy && enemy != this)
            enemy.Wound(ThePlayer?.Node.Position ?? thisNode.Position, RollDamage, RollDamage, true);
        if (tag == Tags.DestroyBuildingPart && (other.Get<IEntityInterface>() ?? other.GetInParents<IEntityInterface>()) is { } part)
            part.Wound(thisNode.Position, RollDamage, RollDamage, false);
        if (tag == Tags.Player && !explosionStarted)
            StartExplosion(ContactFuse, isPlayerWound: true);
    }

    /// <summary>
    /// Lights a fuse of <paramref name="time"/> seconds. A shorter one lit while another burns takes its place, so
    /// a crawler kicked into a crate goes off 0.1 s after the contact, and only once.
    /// </summary>
    void StartExplosion(float time, bool isPlayerWound)
    {
        if (blasted || (fuse is { IsRunning: true } && Clock.Now + time >= fuseEnd))
            return;
        if (fuse is { IsRunning: true })
            StopRoutine(fuse);
        fuseEnd = Clock.Now + time;
        fuse = StartRoutine(StartExplosionRoutine(time, isPlayerWound), nameof(StartExplosionRoutine));
    }

    IEnumerator<Wait> StartExplosionRoutine(float time, bool isPlayerWound)
    {
        explosionStarted = true;
        yield return Wait.Seconds(time);
        blasted = true;
        StartRoutine(Blast(damage, BlastPush, 0, damageParticles), nameof(Blast));
        if (exploded)
            yield break;
        exploded = true;
        ThrowPieces(PieceImpulse);
        Shake(BlastShake);

        CountOutWithoutKill();
        SpawnEffect(DeathParticle, HealfCollider.Exists() ? HealfCollider.Position : BodyPosition);
        SetRenderersOn(false);
        if (CameraShakeWhenDeathExplosion)
            Shake(BlastShake);
        yield return Wait.Step;

        if (HidedCollider.Exists())
            HidedCollider.Enabled = false;
        if (capsuleCollider.Exists())
            capsuleCollider.Enabled = false;
        PlaySound(explosionSound, 0.8f);
        if (!isPlayerWound)
            DropCoin(HealfCollider.Exists() ? HealfCollider.Position : BodyPosition);
        StartRoutine(HidePiecesAndDestroy(PiecesSeconds, 0.1f), nameof(HidePiecesAndDestroy));
    }
}
