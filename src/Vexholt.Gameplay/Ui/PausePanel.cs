using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Ui;

/// <summary>The pause menu: it stops time while it is open and gives it back when it has gone.</summary>
public sealed class PausePanel : Component
{
    protected override void OnCreate() => World.Clock.TimeScale = 0;

    /// <summary>Closes the menu: time runs again, the game is no longer paused, and the menu's object goes.</summary>
    public void HidePanel()
    {
        World.Clock.TimeScale = 1;
        if (GameManager.instance.OrNull() is { } game)
            game.isPaused = false;
        Node.Root.Destroy();
    }
}
