using System.Numerics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Enemies;

/// <summary>
/// A walker's probes, one per physics step in a five-step cycle: ground behind, ground ahead, obstacle ahead,
/// obstacle behind, rest. A probe is a ball of 0.1 at its node.
/// </summary>
public sealed class GroundObstaclesCheck : Component, IObstaclesChecking
{
    /// <summary>Radius of a probe ball.</summary>
    public const float ProbeRadius = 0.1f;

    public LayerMask GroundLayer;
    public LayerMask EnemyLayer;
    public LayerMask ObstaclesLayer;

    public Node? groundCheckerAhead;
    public Node? groundCheckerBehind;
    public Node? obstaclesCheckerAhead;
    public Node? obstaclesCheckerBehind;

    /// <summary>Place in the probe cycle, 0 to 4.</summary>
    public int orderNumber;

    public bool obstaclesAheadFinded;
    public bool obstaclesBehindFinded;
    public bool groundBehindFinded = true;
    public bool groundrAheadFinded = true;

    readonly List<Collider> found = [];

    public void CheckingByOrder()
    {
        switch (orderNumber)
        {
            case 0:
                groundBehindFinded = Find(groundCheckerBehind, GroundLayer);
                break;
            case 1:
                groundrAheadFinded = Find(groundCheckerAhead, GroundLayer);
                break;
            case 2:
                obstaclesAheadFinded = Find(obstaclesCheckerAhead, ObstaclesLayer);
                break;
            case 3:
                obstaclesBehindFinded = Find(obstaclesCheckerBehind, ObstaclesLayer);
                break;
        }
        orderNumber = orderNumber >= 4 ? 0 : orderNumber + 1;
    }

    public void ChangeGroungAndsObstaclesCheckerOrder()
    {
        (obstaclesAheadFinded, obstaclesBehindFinded) = (obstaclesBehindFinded, obstaclesAheadFinded);
        (groundrAheadFinded, groundBehindFinded) = (groundBehindFinded, groundrAheadFinded);
    }

    public bool CanMoveForward() => groundrAheadFinded && !obstaclesAheadFinded;

    public bool IsGrounded() => groundBehindFinded || groundrAheadFinded;

    public bool CanMoveBackward() => groundBehindFinded && !obstaclesBehindFinded;

    /// <summary>Solid colliders only: sight and spawn volumes are not walls.</summary>
    public bool Find(Node? checker, LayerMask layerMask) =>
        checker.Exists() && World.Physics.OverlapSphere(checker.Position, ProbeRadius, layerMask, found, hitTriggers: false) > 0;

    bool IObstaclesChecking.Find(Node checker, LayerMask layerMask) => Find(checker, layerMask);

    public bool ObstaclesAheadFinded() => obstaclesAheadFinded;

    public bool ObstaclesAheadUpFinded() => obstaclesAheadFinded;

    public bool ObstaclesAheadDwnFinded() => obstaclesAheadFinded;

    public bool GroundrAheadFinded() => groundrAheadFinded;

    /// <summary>Turns the rig to look along x with the world up.</summary>
    public void LookAt(int direction) => Node.Rotation = Rotations.LookRotation(new Vector3(direction, 0, 0), Vector3.UnitY);
}
