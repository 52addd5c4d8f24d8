using Vexholt.Engine.Physics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Players;

/// <summary>
/// A tutorial volume that, while the player faces one way inside it, forbids running (and jumping) for a while.
/// It disappears in levels without the tutorial.
/// </summary>
public sealed class setPlayerWalkTypeTrigger : Component
{
    /// <summary>0 forbids running; other values leave running alone.</summary>
    public int walkType;

    /// <summary>The facing, -1 or +1, it applies to.</summary>
    public int walkDyrection;

    /// <summary>Also forbids jumping.</summary>
    public bool isCantJump;

    public bool deleteWhenExite;

    /// <summary>Seconds of game time it lasts after the first contact.</summary>
    public float time;

    public bool isRoutineStarted;

    const string StopName = "Stop";

    protected override void OnStart()
    {
        if (GameManager.instance.OrNull()?.developerSettings.OrNull() is { ShowTutorial: false })
            Node.SetActive(false);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node.Tag != Game.Tags.Player || MyPlayerSettings.instance.OrNull()?.player.OrNull() is not { } player)
            return;
        if (!isRoutineStarted)
        {
            StartRoutine(Stop(), StopName);
            isRoutineStarted = true;
        }
        var applies = walkDyrection == player.aimDirection;
        if (walkType == 0)
            player.isCantRun = applies;
        if (isCantJump)
            player.isCantJump = applies;
    }

    protected override void OnTriggerLeave(Collider other)
    {
        if (other.Node.Tag != Game.Tags.Player || MyPlayerSettings.instance.OrNull()?.player.OrNull() is not { } player)
            return;
        Release(player);
        if (deleteWhenExite)
        {
            StopRoutines(StopName);
            Node.Destroy();
        }
    }

    IEnumerator<Wait> Stop()
    {
        yield return Wait.Seconds(time);
        if (MyPlayerSettings.instance.OrNull()?.player.OrNull() is { } player)
            Release(player);
        Node.Destroy();
    }

    void Release(Player player)
    {
        if (walkType == 0)
            player.isCantRun = false;
        if (isCantJump)
            player.isCantJump = false;
    }
}
