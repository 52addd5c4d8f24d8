using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Ui;

/// <summary>The title's way out of the game, offered once the second level is done.</summary>
public sealed class ExitButton : Component
{
    protected override void OnStart()
    {
        if (!World.Store.GetBool(StoreKeys.IsComplete("Level_2")))
            Node.SetActive(false);
    }

    public void Exit() => GameManager.instance.OrNull()?.Quit();
}
