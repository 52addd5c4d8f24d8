using System.Numerics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Players;

/// <summary>Aiming with the right stick (a pad's, or the on-screen aim stick): whatever health collider the stick points at.</summary>
public sealed class RightStickAim(Player player)
{
    /// <summary>Reach round the vision point within which the stick aims at all, and the stick ray's length, units.</summary>
    public const float ScanRadius = 9;

    public const float RayLength = 15;

    public readonly Player player = player;
    public Node? nearestTarget;
    public Vector3 RaycasPosition;

    readonly List<Collider> scan = [];

    /// <summary>True when anything is in reach; the marker shows on the target the stick points at, if it is still there.</summary>
    public bool Aiming()
    {
        var world = player.World;
        var me = player.Node.Position;
        var eye = player.VisionTrigger.OrNull()?.Node.Position ?? me;
        world.Physics.OverlapSphere(eye, ScanRadius, Layers.Everything, scan);
        // The last collider in reach decides where the ray leaves from.
        foreach (var c in scan)
            RaycasPosition = AutoAim.RayOrigin(c.Node.Position, me, highCounts: true, RaycasPosition);

        var stick = world.Input.Pad.RightStick;
        var direction = new Vector3(stick.X, stick.Y, 0);
        if (direction.LengthSquared() > 1e-8f
            && world.Physics.Raycast(RaycasPosition, Vector3.Normalize(direction), RayLength, player.EnemyLayer, out var hit)
            && hit.Node.Tag is Tags.EnemyHealth or Tags.ItemHealth or Tags.BarelItemHealth)
            nearestTarget = hit.Node;

        if (!AutoAim.IsThere(nearestTarget))
            nearestTarget = null;
        if (scan.Count > 0 && nearestTarget is not null)
        {
            player.AimSpriteDefault.OrNull()?.SetActive(false);
            if (player.AimSprite.OrNull() is { } marker)
            {
                marker.SetActive(true);
                marker.Position = nearestTarget.Position;
            }
        }
        else
            player.AimSprite.OrNull()?.SetActive(false);
        return scan.Count > 0;
    }
}
