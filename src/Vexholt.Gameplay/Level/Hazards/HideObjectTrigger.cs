using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Tags = Vexholt.Gameplay.Game.Tags;

namespace Vexholt.Gameplay.Level.Hazards;

/// <summary>Hides an object while the player is inside; shows it again when he leaves, if so set.</summary>
public sealed class HideObjectTrigger : Component
{
    public Node? HideObject;
    public bool showWhenExit;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.Player && HideObject.Exists())
            HideObject.SetActive(false);
    }

    protected override void OnTriggerLeave(Collider other)
    {
        if (showWhenExit && other.Node.Tag == Tags.Player && HideObject.Exists())
            HideObject.SetActive(true);
    }
}
