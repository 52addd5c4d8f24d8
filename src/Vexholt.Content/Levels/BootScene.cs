using Vexholt.Content.Screens.Kit;
using Vexholt.Content.Templates.Game;
using Vexholt.Engine.Ui;

namespace Vexholt.Content.Levels;

/// <summary>
/// The first scene: it makes the long-lived managers, starts the analytics, shows the title and loads the menu in
/// the background. It is not a level.
/// </summary>
public static class BootScene
{
    public const string Name = "Boot";

    public static SceneDefinition Definition { get; } = new(Name, Build);

    static void Build(World world)
    {
        SceneEssentials.Place(world, music: null, autoStart: false);
        var services = world.CreateNode("Services");
        services.Add<AnalyticsStarter>();
        services.Add<RemoteConfigManager>();
        world.CreateNode(nameof(PlatformSavesLoader)).Add<PlatformSavesLoader>();

        var screen = KitWidgets.Screen(world, "BootCanvas");
        var title = screen.Label("Title", "VEXHOLT", Theme.TitleSize * 2.6f, Theme.Accent, Align.Center);
        title.Bold = true;
        title.Node.Place().Pin(new Vector2(0.5f, 0.56f), new Vector2(1200, 240), pivot: Align.Center);
        var loading = screen.Label("Loading", LocalizationManager.instance.OrNull()?.Loading, Theme.BodySize, Theme.TextDim, Align.Center);
        loading.Node.Place().Pin(new Vector2(0.5f, 0.38f), new Vector2(900, 80), pivot: Align.Center);

        world.CreateNode(nameof(BootSceneLoader)).Add<BootSceneLoader>(b => b.SceneName = SceneNames.LevelSelect);
    }
}
