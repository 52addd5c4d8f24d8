using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Tags = Vexholt.Gameplay.Game.Tags;

namespace Vexholt.Gameplay.Level;

/// <summary>A volume where down and jump does not drop the player through the platform (over a ladder's head, say).</summary>
public sealed class noJumpDownTrigger : Component
{
    protected override void OnTriggerEnter(Collider other) => Set(other, true);

    protected override void OnTriggerLeave(Collider other) => Set(other, false);

    static void Set(Collider other, bool inside)
    {
        if (other.Node.Tag == Tags.Player && LevelPlayer.Of(other) is { } player)
            player.StayOnNoJumpDownTrigger = inside;
    }
}
