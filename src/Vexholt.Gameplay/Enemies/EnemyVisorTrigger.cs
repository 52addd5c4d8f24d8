using System.Numerics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Enemies;

/// <summary>
/// An enemy's sight: a capsule trigger on a child of its body that sees the player's hit box while it is inside,
/// unless a wall on the ground mask stands between them along x. A hit widens it for good (height doubled).
/// </summary>
public sealed class EnemyVisorTrigger : Component
{
    public bool PlayerDetected;

    public Collider? thisCollider;

    /// <summary>The capsule's height at its first frame.</summary>
    public float CollderHeight;

    public bool sizeChanged;

    /// <summary>Walls can hide the player.</summary>
    public bool RaycastCheck = true;

    /// <summary>Origin of the wall ray.</summary>
    public Node? bulletEmmitet;

    /// <summary>What counts as a wall.</summary>
    public LayerMask groundlayerMask = Layers.Mask(Layers.Ground);

    public Vector3 raycastDirection;

    /// <summary>The sight reacts to the player's hit box alone.</summary>
    static readonly string[] Seen = [Tags.PlayerHealf];

    protected override IReadOnlyList<string> TriggerTags => Seen;

    protected override void OnStart()
    {
        thisCollider ??= Node.Get<Collider>();
        if (thisCollider is CapsuleCollider capsule)
            CollderHeight = capsule.Height;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node.Tag != Tags.PlayerHealf)
            return;
        if (!RaycastCheck)
        {
            PlayerDetected = true;
            return;
        }
        var from = (bulletEmmitet.OrNull() ?? Node).Position;
        var playerX = MyPlayerSettings.instance.OrNull()?.player.OrNull()?.Node.Position.X ?? other.Node.Position.X;
        raycastDirection = playerX > from.X ? Vector3.UnitX : -Vector3.UnitX;
        // A wall hides the player when it stands nearer than he does along x, on whichever side of the level's
        // origin either of them is. Walls beyond him do not matter, so the ray ends at him.
        var toPlayer = MathF.Abs(playerX - from.X);
        if (World.Physics.Raycast(from, raycastDirection, MathF.Min(EnemyBehaviour.SightRayLength, toPlayer), groundlayerMask, out var hit,
                hitTriggers: false) && hit.Distance < toPlayer)
        {
            PlayerDetected = false;
            return;
        }
        PlayerDetected = true;
        ChangeColliderSize();
    }

    protected override void OnTriggerLeave(Collider other)
    {
        if (other.Node.Tag == Tags.PlayerHealf)
            PlayerDetected = false;
    }

    /// <summary>Doubles the capsule's height once; it stays so for the pooled object's whole life.</summary>
    public void ChangeColliderSize()
    {
        if (sizeChanged || thisCollider is not CapsuleCollider capsule)
            return;
        capsule.Height = 2 * CollderHeight;
        sizeChanged = true;
    }

    public void SetDefaultColliderSize()
    {
        if (thisCollider is CapsuleCollider capsule)
            capsule.Height = CollderHeight;
        sizeChanged = false;
    }
}
