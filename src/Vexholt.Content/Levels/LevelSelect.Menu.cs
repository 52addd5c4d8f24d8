using Vexholt.Content.Screens;
using Vexholt.Content.Screens.Kit;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Shop;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Content.Levels;

/// <summary>The menu's interface over the map: the home button back to the title, and the title itself.</summary>
public static partial class LevelSelect
{
    const int MenuOrder = 10;
    const int TitleOrder = 20;

    static Canvas Menu(World world, ItemsManager items)
    {
        var menu = KitWidgets.Screen(world, "MenuCanvas", MenuOrder);
        var home = menu.IconButton("HomeButton", Icon.Back, () =>
        {
            if (items.LogoCanvas.Exists())
            {
                items.LogoCanvas.SetActive(true);
                world.Ui.Focus(items.LogoCanvas.FindChild("StartGameButton"));
            }
        });
        home.Node.Place().Pin(Align.TopLeft, new Vector2(96, 96), new Vector2(40, -36));
        items.HomeButton = home;
        return menu.Get<Canvas>()!;
    }

    /// <summary>
    /// The title over the dimmed map, on the first visit of a run. Play takes a new player straight into the first
    /// level under the loading cover, and anyone else to the map with the shop's sections above it.
    /// </summary>
    static Node Title(World world, ItemsManager items)
    {
        var texts = LocalizationManager.instance.OrNull();
        var logo = KitWidgets.Screen(world, "LogoCanvas", TitleOrder);
        var shade = logo.AddChild("Shade");
        shade.Place().Stretch();
        shade.Add<Image>(i => i.Color = new Vector4(0.03f, 0.04f, 0.07f, 0.55f));
        var title = logo.Label("Title", "VEXHOLT", Theme.TitleSize * 2.6f, Theme.Accent, Align.Center);
        title.Bold = true;
        title.Outline = 6f;
        title.OutlineColor = new Vector4(0.1f, 0.05f, 0.02f, 0.85f);
        title.Node.Place().Pin(new Vector2(0.5f, 0.64f), new Vector2(1200, 240), pivot: Align.Center);
        var play = logo.Button("StartGameButton", texts?.StartGameButtonText ?? "", null, icon: Icon.Play);
        // Its caption follows the language as the title's other buttons do, also when it is changed live.
        Captioned(play, "StartGameButtonText");
        var start = play.Node.Add<StartGameButton>();
        play.Clicked.Add(start.StartGame);
        play.Node.Place().Pin(new Vector2(0.5f, 0.36f), new Vector2(Theme.ButtonWidth * 1.3f, Theme.ButtonHeight * 1.2f), pivot: Align.Center);
        OutsideButtons(world, logo);
        // While the title shows, keys and pad move between its own buttons, not to the hexagons of the map behind it.
        logo.Add<NavigationScope>(s =>
        {
            s.DefaultFocus = play;
            s.FocusOnStart = false;
        });

        var firstVisit = GameManager.instance.OrNull()?.todayIsFirstOpen ?? true;
        logo.SetActive(firstVisit);
        if (firstVisit)
            world.Ui.Focus(play.Node);
        return logo;
    }
}
