using Vexholt.Content.Levels.Kit;
using Vexholt.Content.Levels.Locations;
using Vexholt.Content.Models.Locations;
using Vexholt.Content.Templates.Game;
using Vexholt.Engine.Scenes;
using static Vexholt.Content.Levels.Locations.PowerPlant;

namespace Vexholt.Content.Levels;

/// <summary>
/// A proving ground in the power plant: a laser turret slides along its rail over the yard and fires at whoever it
/// lines up with; a second waits further on; the terminal past the first shuts both down when shot or kicked. Then
/// a low shock fence to jump, a revive point and the gate.
/// </summary>
public static class Proving_Plant
{
    public const string Name = "Proving_Plant";

    const float Start = -12f, End = 66f;

    public static SceneDefinition Definition { get; } = new(Name, Build, Prepare);

    static void Build(World world)
    {
        SceneEssentials.Place(world, PowerPlant.Music, volume: 0.7f, mainCamera: false);
        ProvingGround.Register(world, Name, "Location_PowerPlant");
        PowerPlant.Place(world, Start, End);
        var level = new LevelBuilder(world);
        level.Camera(FrontLane, x: -6 + 3.5f, y: Floor + 1.7f);
        level.EndWall(Start);
        level.Cliff(Start - 3.2f, FrontLane + 2, Floor, height: 14);
        level.EndWall(End);
        level.Cliff(End + 3.2f, FrontLane + 2, Floor, height: 14, seed: 13);

        level.Floor(Start - 12, End + 12, FrontLane, Floor, FloorStyle.Concrete, sound: Gameplay.Level.PlatformsTriger.GroundSoundEnum.Metal);
        level.PlayerStart(-6, FrontLane, Floor);
        level.RevivePoint(-4, FrontLane, Floor);

        var first = level.Turret(12, FrontLane, Floor, railHeight: 4.6f, railFrom: 6, railTo: 24, zoneFrom: 2, zoneTo: 30);
        var second = level.Turret(40, FrontLane, Floor, railHeight: 4.6f, railFrom: 34, railTo: 46, zoneFrom: 31, zoneTo: 50);
        level.Terminal(28, FrontLane, Floor, first, second);
        level.RevivePoint(31, FrontLane, Floor);
        var lamp = PowerPlant.WarningLamp(level.Mechanisms, new(27, Floor + 3.2f, FrontLane + 1.6f), 0.6f);
        level.Flicker(lamp);

        level.ShockFence(52, FrontLane, Floor, height: 1.1f);
        level.LevelEnd(60, FrontLane, Floor);
        level.Hud();
        level.CombineScenery();
    }

    static void Prepare() => PowerPlant.Prepare();
}
