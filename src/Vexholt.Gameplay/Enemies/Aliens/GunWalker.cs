using System.Numerics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Enemies.Aliens;

/// <summary>
/// What the gun-carrying walkers share: they measure the player along x, back off from him, turn to him after a
/// moment, walk in while he is far and aim through the angle to him. Each member orders these tests in its own chain.
/// </summary>
public abstract class GunWalker : EnemyBehaviour, IEntityInterface
{
    /// <summary>Animation parameters the family sets.</summary>
    public const string IsWalk = "isWalk";
    public const string LookAtAngleParameter = "LookAtAngle";
    public const string AimAngleParameter = "AimAngle";

    /// <summary>Beyond this x distance a walker walks in while its way is free; at it or nearer it stands.</summary>
    public const float WalkInDistance = 7f;

    /// <summary>Seconds a walker waits before it turns to a player behind it.</summary>
    public const float TurnDelay = 0.3f;

    /// <summary>The last aim angle in degrees, written with each gun attack.</summary>
    public float aimAngle180;

    /// <summary>An attack has been started and has not yet ended.</summary>
    public bool isAttakRoutineStarted;

    /// <summary>What can block the line of fire; the player's hit box is left out of it.</summary>
    public LayerMask obstaslesAndPlayerMask;

    /// <summary>The normalised aim pose.</summary>
    public float GunAnimAngle;

    protected override void OnStart() => faceDirection = GetFaceDirection();

    /// <summary>|player x - alien x|.</summary>
    protected float XDistance => CalculateDistanceToPlayerVectorX();

    protected bool Attacking => isAttakRoutineStarted;

    /// <summary>The back-off window of a run of hits from the front is open.</summary>
    protected bool BackOffWindowOpen => enemyWound.WoundOverheatTime > Clock.Now;

    /// <summary>
    /// Backs off when the back-off window is open, or when the player stands nearer than <paramref name="range"/> in
    /// front of it and nothing else is under way; always only with free ground behind.
    /// </summary>
    protected bool BackOffTest(float range) =>
        (BackOffWindowOpen && CanMoveBackward && IsLookingAtPlayer()) ||
        (IsLookingAtPlayer() && !Attacking && CanMoveBackward && XDistance < range && !isStartTurning);

    protected bool TurnTest() => !Attacking && !IsLookingAtPlayer() && !isStartTurning;

    protected bool WalkTest() => !Attacking && CanMoveForward && XDistance > WalkInDistance;

    protected void WalkForward() => enemyMove?.Move(enemyMove.GetMoveDirection(), movespeed, currentGroundPosition);

    protected void WalkBack() => enemyMove?.MoveRevese(enemyMove.GetMoveDirection(), movespeed, currentGroundPosition);

    protected void StartTurn() => StartRoutine(TurnRoutine(TurnDelay), nameof(TurnRoutine));

    protected void SetWalk(bool on) => thisAnimation.OrNull()?.Set(IsWalk, on);

    /// <summary>
    /// Trains the gun's emitter on the player's chest: the shot leaves along the aim of the attack however the body
    /// sways in its clip at that frame.
    /// </summary>
    protected void AimAtChest(Node? emitter)
    {
        if (!emitter.Exists())
            return;
        var to = PlayerPosition + new Vector3(0, ChestHeight, 0) - emitter.Position;
        if (to.LengthSquared() > 1e-8f)
            emitter.Rotation = Rotations.LookRotation(to);
    }

    /// <summary>Degrees between the body's right axis and the way from the gun's pivot to the player, over 90.</summary>
    protected float LookAtAngle() => AngleBetween(thisNode.Right, PlayerPosition - GunRotateCenter!.Position) / 90f;

    /// <summary>The unsigned angle in degrees; 0 when either vector is near zero.</summary>
    protected static float AngleBetween(Vector3 a, Vector3 b)
    {
        var lengths = a.Length() * b.Length();
        if (lengths < 1e-15f)
            return 0;
        return MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1f, 1f)) * Rotations.ToDegrees;
    }

    public abstract void SetAlive(EnemySpawner? spawner);

    public abstract void Wound(Vector3 hitPoint, int damage, float addForse, bool isKicked);

    public abstract void Death(Vector3 hitPoint, int damage, float addForse);

    public virtual void setIdleBehaviour(bool value) => setIdle = value;
}
