using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Tags = Vexholt.Gameplay.Game.Tags;

namespace Vexholt.Gameplay.Level.Hazards;

/// <summary>Shows an object when the player arrives (hidden from the start, if so set); hides it when he leaves, if so set.</summary>
public sealed class ShowObjectsTrigger : Component
{
    public Node? ShowObject;
    public bool hideWhenExit;
    public bool hideOnStar;

    protected override void OnCreate()
    {
        if (hideOnStar && ShowObject.Exists() && ShowObject.ActiveSelf)
            ShowObject.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.Player && ShowObject.Exists())
            ShowObject.SetActive(true);
    }

    protected override void OnTriggerLeave(Collider other)
    {
        if (hideWhenExit && other.Node.Tag == Tags.Player && ShowObject.Exists())
            ShowObject.SetActive(false);
    }
}
