using Vexholt.Content.Levels.Kit;
using Vexholt.Content.Levels.Locations;
using Vexholt.Content.Models.Locations;
using Vexholt.Content.Templates.Game;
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
        var level = PowerPlant.OpenLevel(world, Start, End);
        ProvingGround.Register(world, Name, "Location_PowerPlant");

        StartYard(level, Start, End + 12, heroAt: -6);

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
