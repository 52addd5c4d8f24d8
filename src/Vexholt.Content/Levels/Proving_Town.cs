using Vexholt.Content.Levels.Kit;
using Vexholt.Content.Levels.Locations;
using Vexholt.Content.Models.Locations;
using Vexholt.Content.Templates.Game;
using static Vexholt.Content.Levels.Locations.FloodedTown;

namespace Vexholt.Content.Levels;

/// <summary>
/// A proving ground in the flooded town: a street of cobbles broken by the flood, where the storm breaks a few
/// steps in; a jump over black water that drowns whoever falls in; a star that only shows once the hero is near;
/// a revive point and the gate.
/// </summary>
public static class Proving_Town
{
    public const string Name = "Proving_Town";

    const float Start = -12f, End = 52f;

    public static SceneDefinition Definition { get; } = new(Name, Build, Prepare);

    static void Build(World world)
    {
        var level = FloodedTown.OpenLevel(world, Start, End);
        ProvingGround.Register(world, Name, "Location_FloodedTown");

        StartStreet(level, Start, 14, heroAt: -6, reviveAt: -4, lampAt: -1);
        level.Storm(4, FrontLane, Floor, Start - 16, End + 16);

        // The flood has taken the street between 14 and 17.5: jump it, or drown.
        level.Flood(14, 17.5f, WaterLevel);
        level.Floor(17.5f, 33, FrontLane, Floor, FloorStyle.Cobbles, seed: 2);
        level.RevivePoint(20, FrontLane, Floor);
        FloodedTown.StreetLamp(world, level.Scenery, 24, FrontLane);
        var star = level.Star(30, Floor + 1.4f, FrontLane);
        level.ShowOnArrival(star, 25, 29, FrontLane, Floor);

        level.Flood(33, 36, WaterLevel);
        level.Floor(36, End + 12, FrontLane, Floor, FloorStyle.Cobbles, seed: 3);
        FloodedTown.StreetLamp(world, level.Scenery, 40, FrontLane);
        level.LevelEnd(46, FrontLane, Floor);
        level.Hud();
        level.CombineScenery();
    }

    static void Prepare() => FloodedTown.Prepare();
}
