using Vexholt.Engine.Scenes;

namespace Vexholt.Content;

/// <summary>Everything the game is made of, handed to a world. The first scene registered is the one the game opens with.</summary>
public static class GameContent
{
    public const string BootScene = "Boot";

    public static void Register(World world)
    {
        world.Scenes.Register(new SceneDefinition(BootScene, BuildBoot));
        world.Scenes.Register(Levels.Showcase.Definition);
    }

    // The boot scene holds only what must exist before the menu. Until there is a menu, it goes on to the showcase.
    static void BuildBoot(World world)
    {
        world.CreateNode(BootScene);
        world.Scenes.Load(Levels.Showcase.Name);
    }
}
