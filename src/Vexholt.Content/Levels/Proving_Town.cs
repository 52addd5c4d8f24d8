using Vexholt.Content.Levels.Kit;
using Vexholt.Content.Levels.Locations;
using Vexholt.Content.Models.Locations;
using Vexholt.Content.Templates.Game;
using Vexholt.Engine.Scenes;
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
        SceneEssentials.Place(world, FloodedTown.Music, volume: 0.7f, mainCamera: false);
        ProvingGround.Register(world, Name, "Location_FloodedTown");
        FloodedTown.Place(world, Start, End);
        var level = new LevelBuilder(world);
        level.Camera(FrontLane, x: -6 + 3.5f, y: Floor + 1.7f);
        level.EndWall(Start);
        level.Cliff(Start - 3.2f, FrontLane + 2, Floor, height: 14);
        level.EndWall(End);
        level.Cliff(End + 3.2f, FrontLane + 2, Floor, height: 14, seed: 13);

        level.Floor(Start - 12, 14, FrontLane, Floor, FloorStyle.Cobbles);
        level.PlayerStart(-6, FrontLane, Floor);
        level.RevivePoint(-4, FrontLane, Floor);
        FloodedTown.StreetLamp(world, level.Scenery, -1, FrontLane);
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
