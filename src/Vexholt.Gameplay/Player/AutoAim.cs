using System.Numerics;
using System.Runtime.CompilerServices;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Players;

/// <summary>
/// The automatic aim of touch play: each step it scans round the player for enemies and barrels, keeps to the
/// target it has while fire is held (a better one takes over only after a lock of 1.5 s), prefers an enemy that
/// was just hit, and looks past enemies behind cover and hidden in armour.
/// </summary>
public sealed class AutoAim(Player player)
{
    /// <summary>Reach of the scan round the vision point, units.</summary>
    public const float ScanRadius = 10;

    /// <summary>An enemy this close to a barrel is hit through the barrel; a nearer barrel is not used so.</summary>
    public const float BarrelReach = 2;

    /// <summary>Seconds a target is kept while firing before a better one may take over.</summary>
    public const float LockSeconds = 1.5f;

    /// <summary>Distance that makes an enemy behind cover or in armour the last choice.</summary>
    const float CoverPenalty = 10;

    /// <summary>Distance of an enemy not in the running at all.</summary>
    const float Unreachable = 100;

    /// <summary>Id of the health collider object the aim is pulled to: a hit enemy writes its own, a dying one 0.</summary>
    public static int LastAimId;

    /// <summary>The id a node is known by here.</summary>
    public static int IdOf(Node node) => RuntimeHelpers.GetHashCode(node);

    public readonly Player player = player;

    public Vector3 lastMousePosition;
    public bool EnemyFind;

    /// <summary>Enemies in the last scan.</summary>
    public int EnemyCount;

    public Node? nearestTarget;
    public bool isVisionTriggerEmpty;
    public Vector3 RaycasPosition;
    public Vector3 raycastDir;

    /// <summary>This source aimed in the last step.</summary>
    public bool isAutoAiming;

    public bool isCeilingOnHead;

    /// <summary>Game time before which the target is not switched while firing.</summary>
    public float takeAimTimer;

    readonly List<Collider> scan = [];
    readonly List<Collider> nearBarrel = [];
    readonly List<int> coveredByBarrel = [];

    /// <summary>Whether a node can still be aimed at: there, not pooled, not on its way out.</summary>
    public static bool IsThere(Node? node) => node.Exists() && !node.IsDestroying && node.ActiveInHierarchy;

    /// <summary>-1 when the target is left of the player, else +1.</summary>
    public int GetTargetHorizontalDirection(Node target) => player.Node.Position.X > target.Position.X ? -1 : 1;

    public static bool IsEnemyOnBarelTrigger(int enemyId, List<int> ids) => ids.Contains(enemyId);

    /// <summary>One scan; true when it aims at something.</summary>
    public bool Aiming()
    {
        var world = player.World;
        var me = player.Node.Position;
        var fire = PlayerInputControls.isShootPressed;
        var keyboard = GameManager.instance.OrNull()?.ContolsType == 3;
        isVisionTriggerEmpty = true;
        EnemyCount = 0;
        EnemyFind = false;
        var found = false;
        coveredByBarrel.Clear();
        // A target that has died, gone back to the pool or been destroyed since the last step is no target.
        if (!IsThere(nearestTarget))
        {
            nearestTarget = null;
            LastAimId = 0;
        }

        var eye = player.VisionTrigger.OrNull()?.Node.Position ?? me;
        world.Physics.OverlapSphere(eye, ScanRadius, player.EnemyLayer, scan);
        if (scan.Count > 0)
        {
            foreach (var c in scan)
                if (c.Node.Tag is Tags.EnemyHealth or Tags.EnemyHealthArmored)
                    EnemyCount++;
            if (EnemyCount == 0)
                LastAimId = 0;

            var best = float.MaxValue;
            foreach (var barrel in scan)
            {
                if (barrel.Node.Tag != Tags.BarelItemHealth)
                    continue;
                var d = Vector3.Distance(me, barrel.Node.Position);
                if ((found && d >= best) || GetTargetHorizontalDirection(barrel.Node) != player.aimDirection)
                    continue;
                if (EnemyCount == 0)
                {
                    if (d < ScanRadius)
                    {
                        nearestTarget = barrel.Node;
                        found = true;
                        best = d;
                    }
                    continue;
                }
                if (d <= BarrelReach)
                    continue;
                world.Physics.OverlapSphere(barrel.Node.Position, BarrelReach, player.EnemyLayer, nearBarrel);
                foreach (var enemy in nearBarrel)
                {
                    if (enemy.Node.Tag == Tags.EnemyHealth || (enemy.Node.Tag == Tags.EnemyHealthArmored && EnemyCount == 1))
                    {
                        nearestTarget = barrel.Node;
                        EnemyFind = true;
                        found = true;
                        best = d;
                        coveredByBarrel.Add(IdOf(enemy.Node));
                    }
                }
            }

            foreach (var enemy in scan)
            {
                var node = enemy.Node;
                if (node.Tag is not (Tags.EnemyHealth or Tags.EnemyHealthArmored) || IsEnemyOnBarelTrigger(IdOf(node), coveredByBarrel))
                    continue;
                isVisionTriggerEmpty = false;
                var current = LastAimId != 0 && nearestTarget is not null ? Vector3.Distance(me, nearestTarget.Position) : Unreachable;
                var target = node.Position;
                RaycasPosition = RayOrigin(target, me, isCeilingOnHead, RaycasPosition);
                raycastDir = target - RaycasPosition;

                var dist = Vector3.Distance(me, target);
                var armour = node.Tag == Tags.EnemyHealthArmored ? node.Get<HealfCollider>() : null;
                var hidden = armour is { isHided: true };
                if (EnemyCount > 1 && hidden)
                {
                    takeAimTimer = 0;
                    dist = Unreachable;
                }

                if (!Seen(target, me, dist))
                    continue;
                if ((EnemyCount > 1 && Blocked(raycastDir, dist)) || hidden)
                    dist += CoverPenalty;

                if (dist < current || !(EnemyFind || found))
                {
                    var id = IdOf(node);
                    if (LastAimId == 0 || !fire || (dist < current && takeAimTimer < world.Clock.Now && LastAimId != id))
                    {
                        takeAimTimer = world.Clock.Now + LockSeconds;
                        LastAimId = id;
                        nearestTarget = node;
                    }
                    if (nearestTarget is not null && GetTargetHorizontalDirection(nearestTarget) != player.aimDirection
                        && (fire || (PlayerInputControls.isGrenadeThrowPressed && PlayerInputControls.isMovePressed)))
                        player.playerTurning?.TurnPlayerByAim();
                    EnemyFind = true;
                    found = true;
                }
            }
        }

        var pointer = MarkerAtPointer(world);
        if (keyboard && !fire && player.AimSpriteDefault.Exists())
            player.AimSpriteDefault.Position = pointer;

        if (found && IsThere(nearestTarget))
        {
            var moved = Vector3.DistanceSquared(pointer, lastMousePosition) >= 1e-10f;
            if (keyboard && !fire && (moved || player.AimSpriteDefault.OrNull() is { ActiveSelf: true }))
            {
                player.AimSpriteDefault.OrNull()?.SetActive(true);
                player.AimSprite.OrNull()?.SetActive(false);
            }
            else
            {
                player.AimSpriteDefault.OrNull()?.SetActive(false);
                if (player.AimSprite.OrNull() is { } marker)
                {
                    marker.SetActive(true);
                    marker.Position = nearestTarget!.Position;
                }
            }
            return true;
        }

        EnemyFind = false;
        if (fire || !keyboard)
            player.AimSpriteDefault.OrNull()?.SetActive(false);
        else if (Vector3.DistanceSquared(pointer, lastMousePosition) >= 1e-10f && player.AimSpriteDefault.OrNull() is { } cursor)
        {
            lastMousePosition = pointer;
            cursor.SetActive(true);
            cursor.Position = pointer;
        }
        player.AimSprite.OrNull()?.SetActive(false);
        return false;
    }

    /// <summary>The pointer on the player's plane.</summary>
    Vector3 MarkerAtPointer(World world) => AimPlane.PointOnPlane(world, world.Input.MousePosition, player.Node.Position.Z);

    /// <summary>
    /// Where sight rays leave from: the gun's pivot, moved a unit toward the target's depth when it is below the
    /// player, or more than 2 above while <paramref name="highCounts"/>; <paramref name="fallback"/> with no pivot.
    /// </summary>
    public static Vector3 RayOrigin(Vector3 target, Vector3 me, bool highCounts, Vector3 fallback)
    {
        if (MyPlayerSettings.instance.OrNull()?.currentGunRotateCenter.OrNull() is not { } centre)
            return fallback;
        var origin = centre.Position;
        var high = target.Y > me.Y + 2 && highCounts;
        if (target.Y < me.Y || high)
            origin.Z += target.Z < me.Z ? -1 : 1;
        return origin;
    }

    /// <summary>
    /// An enemy well in front of the player's lane is seen without a look; others by a ray in the play plane that
    /// meets no cover.
    /// </summary>
    bool Seen(Vector3 target, Vector3 me, float dist)
    {
        if (MathF.Abs(target.Z - me.Z) > 1.5f && target.Z < me.Z)
            return true;
        var flat = new Vector3(target.X - RaycasPosition.X, target.Y - RaycasPosition.Y, 0);
        return flat.LengthSquared() < 1e-8f || !Blocked(flat, dist);
    }

    bool Blocked(Vector3 direction, float length) =>
        direction.LengthSquared() > 1e-8f &&
        player.World.Physics.Raycast(RaycasPosition, Vector3.Normalize(direction), length, player.AimObstaclesLayer, out _, hitTriggers: false);
}
