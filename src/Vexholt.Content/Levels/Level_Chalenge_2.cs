using Vexholt.Content.Levels.Kit;
using Vexholt.Content.Levels.Locations;
using Vexholt.Content.Models.Locations;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Content.Templates.Game;
using static Vexholt.Content.Levels.Locations.FloodedTown;

namespace Vexholt.Content.Levels;

/// <summary>
/// The second daily challenge, three rooms of the flooded town in the storm: walkers in the square, a strider and
/// walkers behind the smoke, a gunner and a lunger behind the gate, all against one countdown. No revive point: a
/// death starts the rooms again.
/// </summary>
public static class Level_Chalenge_2
{
    public const string Name = "Level_Chalenge_2";

    /// <summary>Game seconds for the three rooms.</summary>
    public const float Seconds = 90;

    const float Start = -12f, End = 64f;

    public static SceneDefinition Definition { get; } = new(Name, Build, FloodedTown.Prepare);

    static void Build(World world)
    {
        var level = FloodedTown.OpenLevel(world, Start, End);
        level.Floor(Start - 12, End + 12, FrontLane, Floor, FloorStyle.Cobbles);
        level.PlayerStart(-7, FrontLane, Floor);
        level.Storm(-4, FrontLane, Floor, Start - 16, End + 16);
        FloodedTown.StreetLamp(world, level.Scenery, -4, FrontLane);

        // Room 1: two walkers in the square.
        level.RoomChallenge(-1, FrontLane, Floor, Seconds, Aliens.SpikeWalker.At(9), Aliens.SpikeWalker.At(11).After(1.2f));
        FloodedTown.StreetLamp(world, level.Scenery, 6, FrontLane);
        level.RoomSmoke(14, FrontLane, Floor);

        // Room 2: a strider and a walker on the quay.
        level.NextRoom(16, FrontLane, Floor, 2, Aliens.Strider.At(25), Aliens.SpikeWalker.At(27).After(1));
        level.Barrel(21, FrontLane + 0.5f, Floor);
        FloodedTown.StreetLamp(world, level.Scenery, 23, FrontLane);
        level.RoomDoor(31, FrontLane, Floor);

        // Room 3: a gunner with a lunger and a walker.
        level.NextRoom(33, FrontLane, Floor, 3, Aliens.Gunner.At(43), Aliens.Lunger.At(41).After(0.8f), Aliens.SpikeWalker.At(45).After(2));
        FloodedTown.StreetLamp(world, level.Scenery, 38, FrontLane);
        level.RoomSmoke(49, FrontLane, Floor);
        FloodedTown.StreetLamp(world, level.Scenery, 52, FrontLane);
        level.LevelEnd(56, FrontLane, Floor);
        level.Hud();
        level.CombineScenery();
    }
}
