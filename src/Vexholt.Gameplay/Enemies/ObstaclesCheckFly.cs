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

    public void ChangeGroungAndsObstaclesCheckerOrder() => throw new NotImplementedException();

    public bool IsGrounded() => throw new NotImplementedException();

    public bool ObstaclesAheadFinded() => throw new NotImplementedException();

    public bool ObstaclesAheadUpFinded() => throw new NotImplementedException();

    public bool ObstaclesAheadDwnFinded() => throw new NotImplementedException();

    public bool GroundrAheadFinded() => throw new NotImplementedException();
}
