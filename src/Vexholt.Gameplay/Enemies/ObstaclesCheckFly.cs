using System.Numerics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Enemies;

/// <summary>A flyer's probes, one per physics step in a three-step cycle: ahead-up, behind-up, rest. A probe is a ball of 0.3.</summary>
public sealed class ObstaclesCheckFly : Component, IObstaclesChecking
{
    public const float ProbeRadius = 0.3f;

    public LayerMask ObstaclesLayer;

    public int orderNumber;

    public Node? obstaclesCheckerAheadUp;
    public Node? obstaclesCheckerBehindUp;

    public bool obstaclesCheckerAheadUpFind;
    public bool obstaclesCheckerBehindUpFind;

    readonly List<Collider> found = [];

    public void CheckingByOrder()
    {
        if (orderNumber == 0)
            obstaclesCheckerAheadUpFind = Find(obstaclesCheckerAheadUp, ObstaclesLayer);
        else if (orderNumber == 1)
            obstaclesCheckerBehindUpFind = Find(obstaclesCheckerBehindUp, ObstaclesLayer);
        orderNumber = orderNumber >= 2 ? 0 : orderNumber + 1;
    }

    public bool CanMoveForward() => !obstaclesCheckerAheadUpFind;

    public bool CanMoveBackward() => !obstaclesCheckerBehindUpFind;

    public bool Find(Node? checker, LayerMask layerMask) =>
        checker.Exists() && World.Physics.OverlapSphere(checker.Position, ProbeRadius, layerMask, found, hitTriggers: false) > 0;

    bool IObstaclesChecking.Find(Node checker, LayerMask layerMask) => Find(checker, layerMask);

    /// <summary>Turns the rig to look along x with the world up.</summary>
    public void LookAt(int direction) => Node.Rotation = Rotations.LookRotation(new Vector3(direction, 0, 0), Vector3.UnitY);

    /// <summary>After a turn the ahead and behind probes have changed places.</summary>
    public void ChangeGroungAndsObstaclesCheckerOrder() =>
        (obstaclesCheckerAheadUpFind, obstaclesCheckerBehindUpFind) = (obstaclesCheckerBehindUpFind, obstaclesCheckerAheadUpFind);

    /// <summary>A flyer never stands on the ground.</summary>
    public bool IsGrounded() => false;

    public bool ObstaclesAheadFinded() => obstaclesCheckerAheadUpFind;

    public bool ObstaclesAheadUpFinded() => obstaclesCheckerAheadUpFind;

    /// <summary>No probe looks below a flyer.</summary>
    public bool ObstaclesAheadDwnFinded() => false;

    public bool GroundrAheadFinded() => false;
}
