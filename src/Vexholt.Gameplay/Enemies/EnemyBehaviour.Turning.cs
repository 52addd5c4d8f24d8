using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Enemies;

public partial class EnemyBehaviour
{
    /// <summary>Turns around: yaw -90 when facing right, else +90; the new facing is returned.</summary>
    public int Tuning() => enemyTurn.Tuning();

    /// <summary>Turns around to the template's own left and right yaws.</summary>
    public int CustomTuning()
    {
        if (thisNode.Rotation.Y > 0)
        {
            thisNode.Rotation = Rotations.Yaw(LeftDirrection);
            return -1;
        }
        thisNode.Rotation = Rotations.Yaw(RightDirrection);
        return 1;
    }

    /// <summary>Routine: after <paramref name="time"/> turns around if it still needs to.</summary>
    public IEnumerator<Wait> AutoTurnRoutine(float time) => TurnAfter(time, lookingAtPlayer: false, custom: false);

    /// <summary>Routine: after <paramref name="time"/> turns around when it does not face the player.</summary>
    public IEnumerator<Wait> TurnRoutine(float time) => TurnAfter(time, lookingAtPlayer: true, custom: false);

    /// <summary>As <see cref="AutoTurnRoutine"/>, turning to <see cref="LeftDirrection"/> or <see cref="RightDirrection"/>.</summary>
    public IEnumerator<Wait> CustomTurnRoutine(float time) => TurnAfter(time, lookingAtPlayer: false, custom: true);

    IEnumerator<Wait> TurnAfter(float time, bool lookingAtPlayer, bool custom)
    {
        isStartTurning = true;
        yield return Wait.Seconds(time);
        if (lookingAtPlayer ? !IsLookingAtPlayer() : IsNeedToTurn())
        {
            faceDirection = custom ? CustomTuning() : Tuning();
            iObstaclesChecking?.ChangeGroungAndsObstaclesCheckerOrder();
            thisAnimation.OrNull()?.Set("aimDirection", (float)faceDirection);
        }
        isStartTurning = false;
    }

    /// <summary>Routine: the first attack may start after <paramref name="time"/>.</summary>
    public IEnumerator<Wait> FirstAttakDelayRoutine(float time)
    {
        isCanStartAttakRoutineStarted = true;
        yield return Wait.Seconds(time);
        isCanStartAttak = true;
    }

    /// <summary>Stands: the walk flag off.</summary>
    public void Stop() => thisAnimation.OrNull()?.Set("isWalk", false);
}
