using Vexholt.Engine.Physics;
using Vexholt.Engine.Platform;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Game;

/// <summary>A checkpoint volume: it records how far along the level the player got, for the game and for analytics.</summary>
public sealed class LevelStepTrigger : Component
{
    /// <summary>The checkpoint's number, counting from 1 along the level.</summary>
    public int ColliderID;

    /// <summary>The scene it stands in, taken when it starts.</summary>
    public string SceneName = "";

    protected override void OnStart() => SceneName = World.Scenes.Active.Name;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Tags.Player)
            return;
        if (GameManager.instance.OrNull() is { } game)
            game.levelProgressionColliderID = ColliderID;
        var services = World.Services;
        services.Events.Send(SceneName, EventParameter.Of("step", ColliderID));
        services.Analytics.Progression(ProgressionStatus.Complete,
            "inside Level " + GameManager.instance.OrNull()?.CurrentLevelNumber, "step " + ColliderID);
    }
}
