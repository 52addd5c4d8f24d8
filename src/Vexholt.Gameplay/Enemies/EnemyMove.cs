using System.Numerics;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Enemies;

/// <summary>
/// A walker's legs: a physics move along x on its lane, only while the base layer plays a state tagged "move", so the
/// walk starts with the animation's transition.
/// </summary>
public sealed class EnemyMove(Body? thisBody, Node thisNode, AnimationMachine? thisAnimation)
{
    public const string MoveTag = "move";

    public readonly Body? thisBody = thisBody;
    public readonly Node thisNode = thisNode;
    public readonly AnimationMachine? thisAnimation = thisAnimation;
    public readonly int animatorHashTag_Move = AnimationHash.Of(MoveTag);

    /// <summary>Walks forward along <paramref name="moveDirection"/> at <paramref name="MoveSpeed"/> units a second.</summary>
    public void Move(int moveDirection, float MoveSpeed, float currentGroundPositionZ) =>
        Walk(moveDirection, MoveSpeed, currentGroundPositionZ, 1);

    /// <summary>Walks backwards, still facing forward.</summary>
    public void MoveRevese(int moveDirection, float MoveSpeed, float currentGroundPositionZ) =>
        Walk(moveDirection, MoveSpeed, currentGroundPositionZ, -1);

    void Walk(int moveDirection, float speed, float laneZ, int sense)
    {
        if (moveDirection == 0 || !(speed > 0))
            return;
        if (thisAnimation is { } animation && animation.CurrentState(0).HasTag(animatorHashTag_Move) && thisBody is { } body)
        {
            var p = body.Node.Position;
            body.MovePosition(new Vector3(p.X + sense * Engine.Scenes.Clock.StepSeconds * moveDirection * speed, p.Y, laneZ));
        }
        thisAnimation?.Set("isWalk", true);
        thisAnimation?.Set("walkAnimationReverse", (float)sense);
    }

    /// <summary>+1 or -1 by the facing rule on the node.</summary>
    public int GetMoveDirection() => thisNode.Rotation.Y > 0 ? 1 : -1;
}
