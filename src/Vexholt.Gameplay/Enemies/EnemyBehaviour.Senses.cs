using System.Numerics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Level;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Enemies;

public partial class EnemyBehaviour
{
    /// <summary>The player's chest stands this high above the player's position.</summary>
    public const float ChestHeight = 1.2f;

    /// <summary>Length of the line-of-fire rays.</summary>
    public const float SightRayLength = 18f;

    /// <summary>Within this of its lane in z a walker walks straight.</summary>
    const float LaneTolerance = 0.1f;

    protected static Vector3 PlayerPosition => ThePlayer?.Node.Position ?? Vector3.Zero;

    static Vector3 PlayerChest => PlayerPosition + new Vector3(0, ChestHeight, 0);

    /// <summary>The probes' last readings: the way ahead and behind free, ground under the feet.</summary>
    protected bool CanMoveForward => iObstaclesChecking?.CanMoveForward() ?? false;

    protected bool CanMoveBackward => iObstaclesChecking?.CanMoveBackward() ?? false;

    protected bool IsGrounded => iObstaclesChecking?.IsGrounded() ?? false;

    /// <summary>No living player: dead, or none in the scene.</summary>
    protected static bool PlayerDead => ThePlayer is not { isDead: false };

    /// <summary>The sight volume sees the player.</summary>
    protected bool SeesPlayer => isHaveVisorTrigger && enemyVisorTrigger!.PlayerDetected;

    /// <summary>+1 or -1 from the body's rotation: the sign of its quaternion's y.</summary>
    public int GetFaceDirection() => thisNode.Rotation.Y > 0 ? 1 : -1;

    /// <summary>Whether the enemy faces a point along x; refreshes <see cref="faceDirection"/>.</summary>
    public bool IslookingAt(float objectPositionX)
    {
        faceDirection = GetFaceDirection();
        var x = BodyPosition.X;
        return (objectPositionX < x && faceDirection == -1) || (objectPositionX > x && faceDirection == 1);
    }

    public bool IsLookingAtPlayer() => IslookingAt(PlayerPosition.X);

    /// <summary>Walkers: blocked or at an edge ahead, or seeing the player behind, or hurt while facing away.</summary>
    public bool IsNeedToTurn()
    {
        if (isDead)
            return false;
        var probes = iObstaclesChecking;
        if (probes is not null && (probes.ObstaclesAheadFinded() || !probes.GroundrAheadFinded()))
            return true;
        var sees = isHaveVisorTrigger && enemyVisorTrigger!.PlayerDetected;
        if (sees && !IsLookingAtPlayer())
            return true;
        if (enemyWound.WoundOverheat > 0)
            return !IsLookingAtPlayer();
        return false;
    }

    public bool IsTargeToClose() =>
        isHaveVisorTrigger && enemyVisorTrigger!.PlayerDetected && CalculateDistanceToPlayer() < minDistance;

    public float CalculateDistanceToPlayer() => Vector3.Distance(BodyPosition, PlayerPosition);

    public float CalculateDistanceToPlayerVectorX() => MathF.Abs(BodyPosition.X - PlayerPosition.X);

    public float CalculateDistanceToPlayerVectorY() => MathF.Abs(BodyPosition.Y - PlayerPosition.Y);

    /// <summary>Beyond <paramref name="MaxDistance"/> from the spawn point in x and y; never without a point.</summary>
    public bool IsTooFarFromSpawnPosition(float MaxDistance) =>
        enemySpawner.Exists() && SpawnDistance() > MaxDistance;

    public bool IsCloseToSpawnPosition(float MaxDistance) => enemySpawner.Exists() && SpawnDistance() < MaxDistance;

    float SpawnDistance()
    {
        var d = BodyPosition - enemySpawner!.Node.Position;
        return new Vector2(d.X, d.Y).Length();
    }

    public bool IsTooFarFromThePlayer() => distanceToPlayer > 10 && !(objectRenderer.Exists() && objectRenderer.IsVisible);

    /// <summary>Flyers: the probe on the side of the flight is blocked.</summary>
    public bool IsFindFlyObstacle(int flyDirection)
    {
        if (iObstaclesChecking is not { } probes)
            return false;
        var face = GetFaceDirection();
        return (flyDirection != face && !probes.CanMoveBackward()) || (flyDirection == face && !probes.CanMoveForward());
    }

    /// <summary>Something other than the player lies on the line from the body toward the player's chest, within 18.</summary>
    public bool RaycastFindObstacle(LayerMask obstaslesAndPlayerMask) =>
        RayBlocked(PlayerChest - BodyPosition, obstaslesAndPlayerMask);

    /// <summary>The same, aimed from the gun's pivot.</summary>
    public bool RaycastFindObstacle180(LayerMask obstaslesAndPlayerMask) =>
        RayBlocked(PlayerChest - GunRotateCenter!.Position, obstaslesAndPlayerMask);

    /// <summary>
    /// Volumes are not walls: the ray looks at solid colliders only, and any part of the player counts as the player,
    /// so the player's own pickup volumes never hide him.
    /// </summary>
    bool RayBlocked(Vector3 direction, LayerMask mask) =>
        World.Physics.Raycast(GunRotateCenter!.Position, direction, SightRayLength, mask, out var hit, hitTriggers: false) && hit.Node.Tag != Tags.Player &&
        hit.Node.Root.Tag != Tags.Player;

    /// <summary>Degrees between the body's up axis and the way to the player's chest, 0 to 180.</summary>
    public float AimAngle180()
    {
        var up = thisNode.Up;
        var to = PlayerDirectory();
        var lengths = up.Length() * to.Length();
        if (lengths < 1e-15f)
            return 0;
        return MathF.Acos(Math.Clamp(Vector3.Dot(up, to) / lengths, -1f, 1f)) * Rotations.ToDegrees;
    }

    public Vector3 PlayerDirectory() => PlayerChest - BodyPosition;

    public int PlayerDirection() => PlayerPosition.X < BodyPosition.X ? -1 : 1;

    /// <summary>0 on the lane (within 0.1), else toward it in z.</summary>
    public int ZVectorForWalk()
    {
        var z = BodyPosition.Z;
        if (MathF.Abs(z - currentGroundPosition) <= LaneTolerance)
            return 0;
        return currentGroundPosition > z ? 1 : -1;
    }

    /// <summary>Whether the player's hit box lies within <paramref name="size"/> of the node (spike stabs and jaw bites).</summary>
    public bool SpikeAndJawAttac(Node sphereNode, float size)
    {
        var mask = MyPlayerSettings.instance.OrNull()?.playerHealfLayer ?? Layers.Everything;
        World.Physics.OverlapSphere(sphereNode.Position, size, mask, overlaps);
        foreach (var c in overlaps)
            if (c.Node.Tag == Tags.PlayerHealf)
                return true;
        return false;
    }

    /// <summary>Through the gun's interval gate: aims it the way the enemy faces and plays the attack, whose clip fires it.</summary>
    public void ShootViaAnimationEvent()
    {
        if (!weapon.Exists() || !weapon.ShootingDensityTimer())
            return;
        weapon.aimDirection = faceDirection;
        thisAnimation.OrNull()?.Trigger("shoot");
    }

    /// <summary>A platform's surface volume hands over its lane and ground kind.</summary>
    public void setGroundSettings(float currentGroundPosition, Platform.GroundType platformType)
    {
        this.currentGroundPosition = currentGroundPosition;
        this.platformType = platformType;
    }

    public void MakeWingsSounds(float maxDistance, float sundLenght, bool muteOnInvisible)
    {
        if (wingSoundTimer >= Clock.Now)
            return;
        wingSoundTimer = Clock.Now + sundLenght;
        if (objectRenderer.Exists() && objectRenderer.IsVisible || muteOnInvisible)
            PlaySound(WingsSound, 1 - distanceToPlayer / maxDistance);
    }

    public void MakeGrowlSounds(float maxDistance, float timer)
    {
        if (growlSoundTimer >= Clock.Now)
            return;
        growlSoundTimer = Clock.Now + timer;
        if (objectRenderer.Exists() && objectRenderer.IsVisible)
            PlaySound(GrowlSound, 1 - distanceToPlayer / maxDistance);
    }
}
