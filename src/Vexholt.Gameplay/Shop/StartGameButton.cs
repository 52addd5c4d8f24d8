using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Shop;

/// <summary>
/// The title's start button: a moment after the press the title goes, and a new player is taken straight into the
/// first level under the loading cover; anyone else finds the shop's sections with the weapons button focused.
/// </summary>
public sealed class StartGameButton : Component
{
    /// <summary>Seconds between the press and the title going, for the press to be seen.</summary>
    public const float ClickDelay = 0.3f;

    public void StartGame()
    {
        TabButton.PlayClick(World);
        StopRoutines(nameof(ClickButtonDelay));
        StartRoutine(ClickButtonDelay(), nameof(ClickButtonDelay));
    }

    IEnumerator<Wait> ClickButtonDelay()
    {
        yield return Wait.Seconds(ClickDelay);
        var items = ItemsManager.instance.OrNull();
        var game = GameManager.instance.OrNull();
        items?.LogoCanvas.OrNull()?.SetActive(false);
        if (game is not null)
            game.todayIsFirstOpen = false;
        if ((game?.developerSettings.OrNull()?.StartGameOnFirstLevel ?? true) && !World.Store.GetBool(StoreKeys.IsComplete(SceneNames.FirstLevel)))
        {
            if (game?.blackScreenCanvas is { } template)
            {
                var cover = World.Create(template).Get<BlackScreen>();
                game.blackScreen = cover;
                if (cover?.ScreenText is { } text)
                    text.Text = LocalizationManager.instance.OrNull()?.Loading;
            }
            game?.playerEquip.OrNull()?.StoreActiveClotheObjectsToList();
            World.Scenes.LoadInBackground(SceneNames.FirstLevel);
            yield break;
        }
        items?.hexButtonRaycast.OrNull()?.OpenMap();
        if (World.Find("Gun_ButtonButton") is { ActiveInHierarchy: true } weapons)
            World.Ui.Focus(weapons);
    }
}
