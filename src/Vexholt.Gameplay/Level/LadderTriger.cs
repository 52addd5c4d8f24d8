using System.Numerics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Level;

/// <summary>A ladder's volume: while the player stays inside, his climber knows this ladder.</summary>
public sealed class LadderTriger : Component
{
    /// <summary>Where the climber stands after climbing off the top.</summary>
    public Node? GroundPosition;

    /// <summary>The top rung.</summary>
    public Node? LastStepPosition;

    /// <summary>The bottom rung.</summary>
    public Node? FirstStepPosition;

    /// <summary>The ladder is metal (the climber's step sounds).</summary>
    public bool isMetalLadder;

    /// <summary>While climbing this ladder the jump input is ignored.</summary>
    public bool noJump;

    /// <summary>The volume's world position, refreshed every step while the player is inside.</summary>
    public Vector3 ladderPosition;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node.Tag != Game.Tags.Player || MyPlayerSettings.instance.OrNull()?.player.OrNull() is not { } player)
            return;
        player.ladderTriger = this;
        ladderPosition = Node.Position;
        if (player.playerLadderClimb is { } climber)
        {
            climber.isStayOnLadderTriger = true;
            climber.isMetalLader = isMetalLadder;
        }
    }

    protected override void OnTriggerLeave(Collider other)
    {
        if (other.Node.Tag == Game.Tags.Player && MyPlayerSettings.instance.OrNull()?.player.OrNull()?.playerLadderClimb is { } climber)
            climber.isStayOnLadderTriger = false;
    }
}
