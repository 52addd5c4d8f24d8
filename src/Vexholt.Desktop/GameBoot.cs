using Vexholt.Content;
using Vexholt.Engine.Diagnostics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Desktop;

/// <summary>Makes the world every host runs: the content registered and its first scene on the way.</summary>
public static class GameBoot
{
    public static World CreateWorld(Log log, ulong seed = 1)
    {
        var world = new World(new WorldOptions { Log = log, Seed = seed });
        GameContent.Register(world);
        if (world.Scenes.Count == 0)
            throw new StartupException("the game has no scenes");
        // Deferred like every load: the scene is built at the end of the first frame.
        world.Scenes.Load(world.Scenes.NameAt(0));
        return world;
    }
}
