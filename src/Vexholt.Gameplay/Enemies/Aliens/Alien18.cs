using System.Numerics;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Level;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Enemies.Aliens;

/// <summary>
/// The kamikaze: it patrols the ground, jumps when its way to the player is blocked, glides down in a wobbling
/// flight when above the ground, and within reach of the player plays its attack, whose clip event blows it up. It
/// can be shot dead before that, in the common way. Its probe rig's ahead side looks toward -x.
/// </summary>
public sealed class Alien18 : ExplodingAlien
{
    /// <summary>Animation parameters, the state tag of the flight and the clip event of the blast.</summary>
    public const string FlyTag = "Fly";
    public const string AttakTrigger = "Attak", JumpTrigger = "Jump", WoundTrigger = "wound";
    public const string AttakStarted = "AttakStarted", IsFly = "isFly", Direction = "direction";
    public const string ExplosionEvent = "ExplosionAnimationEvent";

    /// <summary>The blinking layer that warns of the blast.</summary>
    public const int BlinkLayer = 1;

    /// <summary>Within this 3D distance, with the player inside the reach probe, it attacks.</summary>
    public const float AttackDistance = 2f;

    /// <summary>Radii of the foot probe and of the reach probe at <see cref="GroundCheckNode"/>.</summary>
    public const float FootRadius = 0.2f, ReachRadius = 1.5f;

    /// <summary>Between these distances to the player, off screen, it is held still.</summary>
    public const float HoldDistance = 15f;

    /// <summary>Seconds between the blast's targets; the push it gives; the camera shake.</summary>
    public const float BlastWait = 0.15f, BlastPush = 100f, BlastShake = 5f;

    /// <summary>Impulse of each piece of debris, and of the jump.</summary>
    const float PieceImpulse = 200f, JumpImpulse = 800f, WoundKick = 300f;

    /// <summary>Speed of the hop off an Objects or Hill platform, x toward the player and up.</summary>
    static readonly Vector2 Hop = new(2f, 5f);

    /// <summary>
    /// Units: along x within <see cref="LaneChangeReach"/> of a player in a lane more than <see cref="LaneChangeTolerance"/>
    /// from its own, his feet at most <see cref="LaneChangeRise"/> above its own, it glides over into his lane.
    /// </summary>
    public const float LaneChangeReach = 6f, LaneChangeTolerance = 0.5f, LaneChangeRise = 0.5f;

    /// <summary>The factor on the sink speed once the player has been seen in a life.</summary>
    public const float SeenFallFactor = 1.5f;

    /// <summary>Seconds the body lies when shot dead.</summary>
    public const float DespawnSeconds = 1.5f;

    /// <summary>Foot point: ground probe and reach probe.</summary>
    public Node? GroundCheckNode;

    public LayerMask GroundLayer;

    public LayerMask PlayerLayer;

    /// <summary>Horizontal flight speed, units a second; set by the spawn settings.</summary>
    public float FlySpeed = 0.5f;

    /// <summary>Sink speed in flight, units a second; set by the spawn settings. Half again once it has seen the player.</summary>
    public float FallSpeed = 1f;

    /// <summary>In its flight mode.</summary>
    public bool isFly;

    /// <summary>Clock of the flight's wobble.</summary>
    public float TimeCounter;

    public Template? ExplosionParticle;

    /// <summary>The attack (the blast's animation) has begun.</summary>
    public bool Attaking;

    /// <summary>Shown on the player when the blast hurts him.</summary>
    public Template? DamageParticle;

    public float distanceToPlayerVectorX, distanceToPlayerVectorY;

    /// <summary>The sink speed has grown in this life.</summary>
    public bool FallSpeedChanged;

    /// <summary>Patrol direction, -1 or +1; toward the player at each spawn.</summary>
    public int defaulMoveDirection;

    /// <summary>Damage of the blast.</summary>
    public int Damage = 30;

    /// <summary>Turns the model to the way it goes; the body itself keeps one yaw.</summary>
    public Node? facingPivot;

    public readonly int animatorHashTag_Fly = AnimationHash.Of(FlyTag);

    readonly List<Collider> probe = [];
    Action<EventArgument>? onBlast;
    float blinkWeight = -1;

    protected override void OnCreate()
    {
        base.OnCreate();
        onBlast = _ => ExplosionAnimationEvent();
        thisAnimation?.On(ExplosionEvent, onBlast);
    }

    public override void SetAlive(EnemySpawner? spawner)
    {
        defaulMoveDirection = PlayerDirection();
        FallSpeedChanged = false;
        thisAnimation.OrNull()?.Set(AttakStarted, false);
        Attaking = false;
        isFly = false;
        GatherPieces();
        if (thisBody.Exists())
        {
            thisBody.UseGravity = false;
            thisBody.Velocity = Vector3.Zero;
        }
        if (sphereCollider.Exists())
            sphereCollider.Enabled = true;
        blinkWeight = -1;
        SetAliveBehaviour(spawner);
        Face(defaulMoveDirection);
    }

    bool InFlightState => thisAnimation.Exists() && thisAnimation.CurrentState(0).HasTag(animatorHashTag_Fly);

    /// <summary>Its way toward <paramref name="direction"/> is free: the ahead probes look toward -x.</summary>
    bool WayClear(int direction) => direction < 0 ? CanMoveForward : CanMoveBackward;

    float Sink => FallSpeedChanged ? FallSpeed * SeenFallFactor : FallSpeed;

    protected override void OnStep()
    {
        if (isDead || ThePlayer is { isLevelComplete: true })
            return;
        isVisibleOnCamera = isVisible();
        distanceToPlayerVectorX = CalculateDistanceToPlayerVectorX();
        distanceToPlayerVectorY = CalculateDistanceToPlayerVectorY();
        distanceToPlayer = CalculateDistanceToPlayer();
        if (isDead || GameManager.instance.OrNull() is { GameIsStarted: false } || !thisBody.Exists())
            return;

        if (!Attaking && distanceToPlayer < AttackDistance && GroundCheckNode.Exists() &&
            World.Physics.OverlapSphere(GroundCheckNode.Position, ReachRadius, PlayerLayer, probe) > 0)
        {
            thisAnimation.OrNull()?.Trigger(AttakTrigger);
            thisAnimation.OrNull()?.Set(AttakStarted, true);
            Attaking = true;
        }

        Blink(distanceToPlayerVectorX < 5 && SeesPlayer ? 1 : 0);

        if (distanceToPlayer > HoldDistance && distanceToPlayer < ReleaseDistance && !isVisibleOnCamera)
        {
            thisBody.Velocity = Vector3.Zero;
            return;
        }
        if (ReleasedByLeash())
            return;

        var onGround = GroundCheckNode.Exists() && World.Physics.OverlapSphere(GroundCheckNode.Position, FootRadius, GroundLayer, probe) > 0;
        var flying = true;
        if (onGround && platformType != Platform.GroundType.Ground)
            thisBody.Velocity = new Vector3(Hop.X * PlayerDirection(), Hop.Y, 0);
        else if (onGround)
        {
            thisBody.Velocity = Vector3.Zero;
            flying = false;
        }
        else if (!(distanceToPlayerVectorY <= 4 && isVisibleOnCamera))
            thisBody.Velocity = Vector3.Zero;

        if (flying)
            Fly();
        else
            OnTheGround();
    }

    void OnTheGround()
    {
        iObstaclesChecking?.CheckingByOrder();
        if (sphereCollider.Exists())
        {
            sphereCollider.Center = new Vector3(0, 0.45f, 0);
            sphereCollider.Radius = 0.5f;
        }
        isFly = false;
        thisAnimation.OrNull()?.Set(IsFly, false);

        if (!Attaking && LaneToJoin() is { } lane)
        {
            // Its flight drifts toward its lane: the player's, from now on.
            currentGroundPosition = lane;
            TakeOff();
        }
        else if (WalkTest(out var direction))
        {
            thisBody!.UseGravity = true;
            thisAnimation.OrNull()?.Set(Direction, (float)direction);
            Face(direction);
            enemyMove?.Move(direction, movespeed, currentGroundPosition);
        }
        else if ((Attaking && !PlayerDead) || IdleTest() || !JumpTest())
        {
            thisBody!.UseGravity = true;
            Stop();
        }
        else
            TakeOff();
    }

    void TakeOff()
    {
        isFly = true;
        thisAnimation.OrNull()?.Trigger(JumpTrigger);
        thisAnimation.OrNull()?.Set(IsFly, true);
        thisBody!.UseGravity = false;
        thisBody.AddImpulse(new Vector3(0, JumpImpulse, 0));
    }

    /// <summary>
    /// The player's lane, when he is near along x (within <see cref="LaneChangeReach"/>), no higher than the alien
    /// and in another lane: it takes off and glides down into it. Left on a roof or a deck the player has gone down
    /// from, it would otherwise stand there, out of his line of fire, for the rest of the level.
    /// </summary>
    float? LaneToJoin()
    {
        if (ThePlayer is not { } player || PlayerDead || !IsGrounded || InFlightState)
            return null;
        var lane = player.currentGroundPosition;
        if (lane == 0 || MathF.Abs(lane - currentGroundPosition) <= LaneChangeTolerance)
            return null;
        var offset = player.Node.Position - BodyPosition;
        return MathF.Abs(offset.X) <= LaneChangeReach && offset.Y <= LaneChangeRise ? lane : null;
    }

    bool WalkTest(out int direction)
    {
        if (SeesPlayer)
        {
            direction = PlayerDirection();
            return WayClear(direction) && IsGrounded && !Attaking && Clock.Now > enemyWound.WoundOverheatTime;
        }
        if (!WayClear(defaulMoveDirection))
            defaulMoveDirection = -defaulMoveDirection;
        direction = defaulMoveDirection != 0 ? defaulMoveDirection : PlayerDirection();
        return WayClear(defaulMoveDirection) && IsGrounded && !Attaking;
    }

    bool IdleTest() => (setIdle && distanceToPlayerVectorX > 4) || distanceToPlayerVectorX > 12 || PlayerDead;

    bool JumpTest() => IsGrounded && !InFlightState && (SeesPlayer || platformType != Platform.GroundType.Ground) && !WayClear(PlayerDirection());

    void Fly()
    {
        MakeWingsSounds(10, 0.1f, true);
        if (sphereCollider.Exists())
        {
            sphereCollider.Center = new Vector3(0, 1, 0);
            sphereCollider.Radius = 0.9f;
        }
        isFly = true;
        thisAnimation.OrNull()?.Set(IsFly, true);
        if (!InFlightState)
            thisAnimation.OrNull()?.Trigger(JumpTrigger);
        if (SeesPlayer)
            FallSpeedChanged = true;

        var dt = Clock.Delta;
        var p = thisBody!.Node.Position;
        float x, y;
        if ((distanceToPlayerVectorY > 2 && distanceToPlayerVectorX > 2) || SeesPlayer)
        {
            TimeCounter += dt;
            x = p.X + dt * PlayerDirection() * FlySpeed;
            y = p.Y - dt * Sink + 0.2f * MathF.Sin(TimeCounter) * dt * FlySpeed;
            Face(PlayerDirection());
        }
        else
        {
            TimeCounter += dt;
            x = p.X + 0.2f * MathF.Cos(TimeCounter) * dt * FlySpeed;
            TimeCounter += dt;
            y = p.Y - dt * Sink + 0.2f * MathF.Sin(TimeCounter) * dt * FlySpeed;
        }
        thisBody.UseGravity = false;
        thisBody.MovePosition(new Vector3(x, y, p.Z + dt * ZVectorForWalk() * 10));
    }

    void Blink(float weight)
    {
        if (weight == blinkWeight || !thisAnimation.Exists())
            return;
        blinkWeight = weight;
        thisAnimation.SetWeight(BlinkLayer, weight);
    }

    void Face(int direction)
    {
        if (facingPivot.Exists() && direction != 0)
            facingPivot.LocalRotation = Rotations.Yaw(direction > 0 ? 90 : -90);
    }

    /// <summary>The attack clip's blast: it vanishes in its explosion, hurts what is near and is gone for good.</summary>
    public void ExplosionAnimationEvent()
    {
        if (isDead)
            return;
        thisAnimation.OrNull()?.Set(AttakStarted, false);
        SetRenderersOn(false);
        if (sphereCollider.Exists())
            sphereCollider.Enabled = false;
        PlaySound(AttakSound_1, 0.5f);
        if (ExplosionParticle is not null && HealfCollider.Exists())
            World.Pool.Spawn(ExplosionParticle, HealfCollider.Position, Quaternion.Identity);
        HealfCollider.OrNull()?.SetActive(false);

        CountOutWithoutKill();
        shadowProjector.OrNull()?.SetActive(false);
        thisBody.OrNull()?.UseGravity = false;

        StartRoutine(HidePiecesAndDestroy(1f, 0.05f), nameof(HidePiecesAndDestroy));
        StartRoutine(Blast(Damage, BlastPush, BlastWait, DamageParticle), nameof(Blast));
        ThrowPieces(PieceImpulse);
        Shake(BlastShake);
    }

    public override void Wound(Vector3 hitPoint, int damage, float addForse, bool isKicked)
    {
        Flash(0.08f);
        if (HealfCollider.Exists())
            AutoAim.LastAimId = AutoAim.IdOf(HealfCollider);
        var effect = SpawnWoundEffect();
        if (isDead)
        {
            HideHitBoxAfterDeath(damage);
            return;
        }
        Healf -= damage;
        HpSpawn(Healf, isKicked);
        PlaySound(WoundSound, 0.4f);
        if (Healf <= 0)
        {
            Death(hitPoint, damage, addForse);
            return;
        }
        if (isFly && distanceToPlayerVectorX < 4 && thisBody.Exists())
            thisBody.AddImpulse(new Vector3(hitPoint.X > BodyPosition.X ? -WoundKick : WoundKick, 0, 0));
        effect?.SetParent(thisNode);
        thisAnimation.OrNull()?.Trigger(WoundTrigger);
        enemyWound.WoundDamageCounter();
        if (IslookingAt(hitPoint.X))
            enemyWound.SetRandomOverheatTime();
    }

    /// <summary>Shot dead before it could blow: the common death, with its kill and coin.</summary>
    public override void Death(Vector3 hitPoint, int damage, float addForse)
    {
        PlaySound(onDeathSound, 0.4f);
        var root = enemyRagdollToggle.OrNull()?.RagdollRoot;
        if (root is not null)
            root.Velocity = Vector3.Zero;
        SetDeathBehaviour(DespawnSeconds, hitPoint, damage, addForse);
        var colliderX = HealfCollider.Exists() ? HealfCollider.Position.X : BodyPosition.X;
        root?.AddImpulse(new Vector3(hitPoint.X > colliderX ? -500 : 500, 500, 0));
    }
}
