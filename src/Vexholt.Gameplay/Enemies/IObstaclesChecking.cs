using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Enemies;

/// <summary>
/// An enemy's ground and obstacle probes: one probe of the cycle per physics step, results kept between steps.
/// A checker answers every question from the probes it has: a walker's one obstacle probe ahead stands for both
/// the upper and the lower one; a flyer has only upper probes, finds no ground and sees nothing below.
/// </summary>
public interface IObstaclesChecking
{
    /// <summary>Runs the next probe of the cycle.</summary>
    void CheckingByOrder();

    /// <summary>After a turn: the ahead and behind results swap places.</summary>
    void ChangeGroungAndsObstaclesCheckerOrder();

    bool CanMoveForward();

    bool IsGrounded();

    bool CanMoveBackward();

    /// <summary>Whether a probe ball at the node overlaps the mask.</summary>
    bool Find(Node checker, LayerMask layerMask);

    bool ObstaclesAheadFinded();

    bool ObstaclesAheadUpFinded();

    bool ObstaclesAheadDwnFinded();

    bool GroundrAheadFinded();

    /// <summary>Turns the probe rig along x.</summary>
    void LookAt(int direction);
}
