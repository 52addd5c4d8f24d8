using System.Numerics;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Enemies;

/// <summary>
/// Moves a flying enemy's body in the physics step: a hover that keeps a band of x distance from the player with a
/// sine and cosine wobble, its reverse, a velocity hover, a fast pass beyond the player, a straight fly to a point, a
/// smoothed height above the player and an alignment to his lane. Each alien fills the tunables from its own fields.
/// Behind the player's back the distance band is <see cref="BehindNarrowing"/> times narrower, so a flyer comes closer there.
/// </summary>
public sealed class EnemyFly(Body? body, Node node, AnimationMachine? animation, EnemyBehaviour enemy)
{
    /// <summary>How much narrower the distance band is behind the player's back.</summary>
    public const float BehindNarrowing = 2.5f;

    /// <summary>Units per second of the lane alignment in depth.</summary>
    public const float DepthSpeed = 10f;

    /// <summary>A fast pass ends within this x distance of its target.</summary>
    public const float PassArrival = 4f;

    /// <summary>Beyond this x distance a fast pass chooses a new target; it aims this far past the player, or the near value behind his aim.</summary>
    const float PassRetarget = 4f, PassBeyond = 5f, PassBeyondBehind = 2f;

    public readonly Body? thisBody = body;
    public readonly Node thisNode = node;
    public readonly AnimationMachine? thisAnimation = animation;
    public readonly EnemyBehaviour enemyBehaviour = enemy;

    /// <summary>-1 or +1: the current sideways flight direction.</summary>
    public int FlyDirection = -1;

    /// <summary>A fast pass is under way, and the x it heads for.</summary>
    public bool FastFlyStarted;

    public float FlyPosition;

    /// <summary>Phase of the wobble; it advances by twice the step per hover step.</summary>
    public float TimeCounter;

    /// <summary>Sideways hover and fast-pass speeds, units per second.</summary>
    public float IdleFlySpeed;

    public float FastFlySpeed;

    /// <summary>Easing rate of the hover height (vertical speed of the velocity hover).</summary>
    public float FlyHeightSpeed;

    /// <summary>The band of x distance to the player the hover keeps.</summary>
    public float FlyMaxDistance;

    public float FlyMinDistance;

    /// <summary>Normal and lowered height above the player.</summary>
    public float FlyHeight;

    public float FlyHeightMin;

    /// <summary>Depth offset from the player's lane.</summary>
    public float FlyOffsetByZ;

    /// <summary>Amplitudes of the sideways and vertical wobble.</summary>
    public float IdleFlyCos;

    public float IdleFlySin;

    /// <summary>The fast pass's target, made on first use.</summary>
    public Node? fastFlyTarget;

    /// <summary>The way in the flight direction is blocked; the alien sets it every step.</summary>
    public bool obtacleFind;

    /// <summary>The target height above the player now: <see cref="FlyHeight"/> or <see cref="FlyHeightMin"/>.</summary>
    public float flyingHeight;

    Vector3 Body => enemyBehaviour.BodyPosition;

    static Player? ThePlayer => MyPlayerSettings.instance.OrNull()?.player.OrNull();

    static Vector3 PlayerPosition => ThePlayer?.Node.Position ?? Vector3.Zero;

    float Dt => enemyBehaviour.Clock.Delta;

    public void FlyHeightDefault() => flyingHeight = FlyHeight;

    public void FlyHeightDecrease() => flyingHeight = FlyHeightMin;

    /// <summary>Straight toward a point: <paramref name="direction"/> is the unit way there.</summary>
    public void FlyToPosition(Vector3 direction, float speed)
    {
        SetVelocity(Vector3.Zero);
        Move(Body + direction * (Dt * speed));
    }

    /// <summary>The hover, one step; a hurt flyer heads away from the player.</summary>
    public void IdleFly(bool isWound)
    {
        FlyDirection = GetIdleFlyDirection(isWound);
        if (obtacleFind)
            FlyDirection = -FlyDirection;
        Hover(SmootheFlyHeight(FlyHeightSpeed), IdleFlySpeed);
    }

    /// <summary>The hover the other way round: it flies away from its chosen side and turns back at an obstacle.</summary>
    public void ReverseFly()
    {
        FlyDirection = GetIdleFlyDirection(false);
        if (!obtacleFind)
            FlyDirection = -FlyDirection;
        Hover(SmootheFlyHeight(1), 1);
    }

    void Hover(float heightAfterEase, float wobbleSpeed)
    {
        var dt = Dt;
        var body = Body;
        var t1 = TimeCounter += dt;
        var x = body.X + MathF.Cos(t1) * IdleFlyCos * dt + dt * FlyDirection * IdleFlySpeed;
        var t2 = TimeCounter += dt;
        var y = heightAfterEase + MathF.Sin(t2) * IdleFlySin * dt * wobbleSpeed;
        var z = body.Z + dt * ZVector() * DepthSpeed;
        Move(new Vector3(x, y, z));
    }

    /// <summary>The hover by velocity: the bomber's.</summary>
    public void IdleFly2(bool isWound, float speedY)
    {
        FlyDirection = GetIdleFlyDirection(isWound);
        if (obtacleFind)
            FlyDirection = -FlyDirection;
        var dt = Dt;
        var t1 = TimeCounter += dt;
        var t2 = TimeCounter += dt;
        SetVelocity(new Vector3(MathF.Cos(t1) * IdleFlyCos + dt * FlyDirection * IdleFlySpeed,
            FlyHeightSpeed * YVector() + IdleFlySin * MathF.Sin(t2 * speedY), ZVector()));
    }

    /// <summary>One step of a pass beyond the player; it ends near its target, and an obstacle calls it off and turns the flyer.</summary>
    public void FastFly()
    {
        if (!FastFlyStarted)
        {
            FastFlyStarted = true;
            if (!fastFlyTarget.Exists())
                fastFlyTarget = enemyBehaviour.World.CreateNode(enemyBehaviour.Node.Name + "fastFlyTarget");
        }
        else if (CalculateDistanceToTarget() < PassArrival)
            FastFlyStarted = false;

        if (obtacleFind)
        {
            FastFlyStarted = false;
            FlyDirection = -FlyDirection;
            return;
        }
        var target = fastFlyTarget!.Position;
        fastFlyTarget.Position = target with { X = GetFlyPosition() };
        FlyDirection = GetFastFlyDirection();
        var dt = Dt;
        var body = Body;
        Move(new Vector3(body.X + dt * FlyDirection * FastFlySpeed, SmootheFlyHeight(2), body.Z + dt * ZVector() * DepthSpeed));
    }

    /// <summary>Away from the player when too close or hurt, toward him when too far, else unchanged.</summary>
    public int GetIdleFlyDirection(bool isWound)
    {
        var d = CalculateDistanceToPlayer();
        var behind = IsFlyTargetBehindPlayer(Body.X);
        var low = behind ? FlyMinDistance / BehindNarrowing : FlyMinDistance;
        var high = behind ? FlyMaxDistance / BehindNarrowing : FlyMaxDistance;
        var playerLeft = PlayerPosition.X < Body.X;
        if (d < low || isWound)
            return playerLeft ? 1 : -1;
        if (d > high)
            return playerLeft ? -1 : 1;
        return FlyDirection;
    }

    public int GetFastFlyDirection() => fastFlyTarget.Exists() && fastFlyTarget.Position.X > Body.X ? 1 : -1;

    /// <summary>The pass's target: 5 beyond the player on his far side from the flyer, 2 when that lies behind his aim; kept within 4 of him.</summary>
    public float GetFlyPosition()
    {
        var player = PlayerPosition.X;
        if (CalculateDistanceToPlayer() > PassRetarget)
        {
            var side = player > Body.X ? 1 : -1;
            var far = player + side * PassBeyond;
            FlyPosition = IsFlyTargetBehindPlayer(far) ? player + side * PassBeyondBehind : far;
        }
        return FlyPosition;
    }

    /// <summary>Whether an x lies behind the player's aim (not in front of him).</summary>
    public bool IsFlyTargetBehindPlayer(float targetPosition)
    {
        var player = ThePlayer;
        var x = PlayerPosition.X;
        var aim = player?.aimDirection ?? 1;
        var inFront = (targetPosition > x && aim > 0) || (targetPosition < x && aim < 0);
        return !inFront;
    }

    public float CalculateDistanceToPlayer() => MathF.Abs(Body.X - PlayerPosition.X);

    public float CalculateDistanceToTarget() => fastFlyTarget.Exists() ? MathF.Abs(Body.X - fastFlyTarget.Position.X) : 0;

    public float CalculateFlyheight() => MathF.Abs(Body.Y - PlayerPosition.Y);

    /// <summary>The body's height eased toward the target height above the player at <paramref name="time"/> per second.</summary>
    public float SmootheFlyHeight(float time)
    {
        var y = Body.Y;
        return y + (PlayerPosition.Y + flyingHeight - y) * Math.Clamp(Dt * time, 0, 1);
    }

    /// <summary>Toward the player's lane plus the depth offset: 0 within 0.1.</summary>
    public int ZVector()
    {
        var target = PlayerPosition.Z + FlyOffsetByZ;
        var z = Body.Z;
        if (MathF.Abs(z - target) <= 0.1f)
            return 0;
        return z < target ? 1 : -1;
    }

    /// <summary>Toward the normal height above the player: 0 within 0.5.</summary>
    public int YVector()
    {
        var target = PlayerPosition.Y + FlyHeight;
        var y = Body.Y;
        if (MathF.Abs(y - target) <= 0.5f)
            return 0;
        return y < target ? 1 : -1;
    }

    void Move(Vector3 to)
    {
        if (thisBody.Exists())
            thisBody.MovePosition(to);
        else
            thisNode.Position = to;
    }

    void SetVelocity(Vector3 velocity)
    {
        if (thisBody.Exists())
            thisBody.Velocity = velocity;
    }
}
