using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Ui;

/// <summary>Sits on the node whose hide animation calls <see cref="HidePanelEvent"/> at its last frame.</summary>
public sealed class PausePanelAnimationEvent : Component
{
    /// <summary>The clip event's name.</summary>
    public const string EventName = nameof(HidePanelEvent);

    protected override void OnCreate() => Callable(EventName, HidePanelEvent);

    /// <summary>Time runs again, the game is no longer paused, and the pause menu goes.</summary>
    public void HidePanelEvent()
    {
        if (Node.GetInParents<PausePanel>() is { } menu)
            menu.holdsTime = false;
        World.Clock.TimeScale = 1;
        if (GameManager.instance.OrNull() is not { } game)
        {
            Node.Root.Destroy();
            return;
        }
        game.isPaused = false;
        if (game.InstantiatedPauseCanvas.Exists())
            game.InstantiatedPauseCanvas.Destroy();
        else
            Node.Root.Destroy();
    }
}
