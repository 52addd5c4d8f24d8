using Vexholt.Content.Levels.Kit;
using Vexholt.Content.Levels.Locations;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Content.Templates.Game;
using Vexholt.Content.Templates.Loot;
using static Vexholt.Content.Levels.Locations.ForestOutpost;

namespace Vexholt.Content.Levels;

/// <summary>
/// The first daily challenge, a timed run through the forest outpost at dusk: from the start line to the gate in
/// 40 seconds, over a log and a ledge, through a pair of walkers that wait on the way.
/// </summary>
public static class Level_Chalenge_1
{
    public const string Name = "Level_Chalenge_1";

    /// <summary>Game seconds from the start line to the gate.</summary>
    public const float Seconds = 40;

    const float Start = -12f, End = 62f;

    public static SceneDefinition Definition { get; } = new(Name, Build, ForestOutpost.Prepare);

    static void Build(World world)
    {
        var level = ForestOutpost.OpenLevel(world, Start, End);

        level.Ground(Start - 12, 22, FrontLane, Floor);
        level.PlayerStart(-7, FrontLane, Floor);
        level.RevivePoint(-5, FrontLane, Floor);
        ForestOutpost.Camp(world, level.Scenery, -9, seed: 6);
        level.TimedRun(-2, FrontLane, Floor, Seconds);
        ForestOutpost.Lantern(world, level.Scenery, 0.5f, FrontLane);

        level.Log(6, FrontLane, Floor);
        level.Crate(10, FrontLane + 1.25f, Floor, LootTemplates.Coin, lootCount: 3, strength: 20, size: 0.8f, yaw: 6);
        level.Ambush(9, FrontLane, Floor, Aliens.SpikeWalker.At(17), Aliens.SpikeWalker.At(19.5f).After(0.6f));

        level.Ledge(22, 34, FrontLane, Floor + 1.2f, Floor);
        level.RevivePoint(26, FrontLane, Floor + 1.2f);
        ForestOutpost.Lantern(world, level.Scenery, 30, FrontLane);
        level.Ground(34, End + 12, FrontLane, Floor, seed: 5);
        level.Barrel(38.5f, FrontLane + 0.4f, Floor);
        level.Log(42, FrontLane, Floor, seed: 3);
        level.Ambush(40, FrontLane, Floor, Aliens.Strider.At(49));
        ForestOutpost.Camp(world, level.Scenery, 50, seed: 7);
        level.LevelEnd(55, FrontLane, Floor);
        level.Hud();
        level.CombineScenery();
    }
}
