using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Tags = Vexholt.Gameplay.Game.Tags;

namespace Vexholt.Gameplay.Level.Hazards;

/// <summary>Knows whether the player is inside: set in every step he stays, cleared when he leaves.</summary>
public sealed class PlayerDetectTrigger : Component
{
    public bool onTrigger;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node.Tag == Tags.Player)
            onTrigger = true;
    }

    protected override void OnTriggerLeave(Collider other)
    {
        if (other.Node.Tag == Tags.Player)
            onTrigger = false;
    }
}
