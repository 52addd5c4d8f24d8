using Vexholt.Content;
using Vexholt.Content.Screens;
using Vexholt.Desktop.Platform;
using Vexholt.Engine.Diagnostics;
using Vexholt.Engine.Platform;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Storage;

namespace Vexholt.Desktop;

/// <summary>Makes the world every host runs: the content registered and its first scene on the way.</summary>
public static class GameBoot
{
    /// <summary>
    /// With no store or services given, an in-memory store and the recording services. A world paced by real time
    /// (<paramref name="realTime"/>) never waits for a background load; every other one does, so its runs repeat.
    /// </summary>
    public static World CreateWorld(Log log, ulong seed = 1, KeyValueStore? store = null, Services? services = null, bool realTime = false)
    {
        var world = new World(new WorldOptions { Log = log, Seed = seed, Store = store, Services = services, WaitForLoads = !realTime });
        GameContent.Register(world);
        if (services?.Ads is DesktopAds ads)
            ads.Attach(world, AdCardTemplate.Template);
        if (world.Scenes.Count == 0)
            throw new StartupException("the game has no scenes");
        // Deferred like every load: the scene is built at the end of the first frame.
        world.Scenes.Load(world.Scenes.NameAt(0));
        return world;
    }
}
