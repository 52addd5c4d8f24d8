using System.Numerics;
using Vexholt.Content.Screens;
using Vexholt.Content.Screens.Kit;
using Vexholt.Content.Sounds;
using Vexholt.Content.Templates.Game;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Content.Levels;

/// <summary>
/// The menu scene until the level map and the shop fill it: the title, and a button that takes the player into
/// the first level under the loading cover.
/// </summary>
public static class MenuPlaceholder
{
    public const string Name = SceneNames.LevelSelect;

    // The menu music is long to make; it is made while the boot scene shows.
    public static SceneDefinition Definition { get; } = new(Name, Build, prepare: () => _ = GameSounds.MenuMusic);

    static void Build(World world)
    {
        SceneEssentials.Place(world, GameSounds.MenuMusic, volume: 0.8f);
        var texts = LocalizationManager.instance.OrNull();

        var screen = KitWidgets.Screen(world, "MenuCanvas");
        var title = screen.Label("Title", "VEXHOLT", Theme.TitleSize * 2.6f, Theme.Accent, Align.Center);
        title.Bold = true;
        title.Node.Place().Pin(new Vector2(0.5f, 0.64f), new Vector2(1200, 240), pivot: Align.Center);
        var play = screen.Button("StartGameButton", texts?.StartGameButtonText ?? "", () =>
        {
            var cover = world.Create(BlackScreenTemplate.Template).Get<BlackScreen>();
            if (cover?.ScreenText is { } text)
                text.Text = texts?.Loading;
            world.Scenes.LoadInBackground(SceneNames.FirstLevel);
        });
        play.Node.Place().Pin(new Vector2(0.5f, 0.36f), new Vector2(Theme.ButtonWidth * 1.3f, Theme.ButtonHeight * 1.2f), pivot: Align.Center);
        world.Ui.Focus(play.Node);
    }
}
