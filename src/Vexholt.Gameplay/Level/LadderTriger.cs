using System.Numerics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Tags = Vexholt.Gameplay.Game.Tags;

namespace Vexholt.Gameplay.Level;

/// <summary>
/// A ladder's volume. While the player stays inside it registers itself with him, so his climb can read its rungs;
/// the climber holds the volume's x and z and turns to its rotation.
/// </summary>
public sealed class LadderTriger : Component
{
    /// <summary>Where the climber stands after climbing off the top.</summary>
    public Node? GroundPosition;

    /// <summary>The top rung: climbing up ends once the feet are level with it; down from the top starts here.</summary>
    public Node? LastStepPosition;

    /// <summary>The bottom rung, where a climb from below begins.</summary>
    public Node? FirstStepPosition;

    /// <summary>Metal rungs: the climber's steps ring.</summary>
    public bool isMetalLadder;

    /// <summary>The climber cannot jump off this ladder.</summary>
    public bool noJump;

    /// <summary>The volume's world position, refreshed every step while the player is inside.</summary>
    public Vector3 ladderPosition;

    protected override void OnCreate() => ladderPosition = Node.Position;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node.Tag != Tags.Player || LevelPlayer.Of(other) is not { } player)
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
        // The player keeps pointing at this ladder; only the inside flag drops.
        if (other.Node.Tag == Tags.Player && LevelPlayer.Of(other)?.playerLadderClimb is { } climber)
            climber.isStayOnLadderTriger = false;
    }
}
