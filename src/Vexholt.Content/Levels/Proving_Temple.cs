using Vexholt.Content.Levels.Kit;
using Vexholt.Content.Levels.Locations;
using Vexholt.Content.Models.Locations;
using Vexholt.Content.Templates.Game;
using static Vexholt.Content.Levels.Locations.DesertTemple;

namespace Vexholt.Content.Levels;

/// <summary>
/// A proving ground at the desert temple: the symbol floor, whose drum names one symbol after another; only the
/// tiles of the named symbol hold, the others give way a moment later and drop whoever stands on them into the
/// pit. Past it, a column that steps aside while the hero walks behind it, a star that shows as he comes, the sealed
/// path whose tiles hold only where they bear the tablet's symbol, and the gate.
/// </summary>
public static class Proving_Temple
{
    public const string Name = "Proving_Temple";

    const float Start = -12f, End = 72f;

    /// <summary>Where the sealed path begins: its second tile is the false one.</summary>
    public const float PathFrom = 50f;

    public static SceneDefinition Definition { get; } = new(Name, Build, Prepare);

    static void Build(World world)
    {
        var level = DesertTemple.OpenLevel(world, Start, End);
        ProvingGround.Register(world, Name, "Location_DesertTemple");

        StartCourt(level, Start, 12, heroAt: -6, reviveAt: 8);

        level.SymbolFloor(12, FrontLane, Floor, layout: [0, 1, 2, 3, 1, 0, 3, 2], sequence: [0, 1, 2, 3], seconds: 4f);

        level.Floor(28, PathFrom, FrontLane, Floor, FloorStyle.Sand, seed: 4);
        level.RevivePoint(31, FrontLane, Floor);
        var column = Props.Place(world, "Front column", TempleModels.Column(6.5f, 9), new(40, Floor - 0.2f, FrontLane - 1.9f), parent: level.Mechanisms);
        level.HideWhileInside(column, 37.5f, 42.5f, FrontLane, Floor);
        var star = level.Star(47, Floor + 1.4f, FrontLane);
        level.ShowOnArrival(star, 43, 45, FrontLane, Floor);
        level.RevivePoint(PathFrom - 2, FrontLane, Floor);
        level.SymbolPath(PathFrom, FrontLane, Floor, layout: [1, 2, 1, 1], sound: 1);
        level.Floor(PathFrom + 8, End + 12, FrontLane, Floor, FloorStyle.Sand, seed: 5);
        level.LevelEnd(64, FrontLane, Floor);
        level.Hud();
        level.CombineScenery();
    }

    static void Prepare() => DesertTemple.Prepare();
}
