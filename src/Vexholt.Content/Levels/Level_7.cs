using Vexholt.Content.Levels.Kit;
using Vexholt.Content.Levels.Locations;
using Vexholt.Content.Models.Locations;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Content.Templates.Game;
using Vexholt.Content.Templates.Loot;
using static Vexholt.Content.Levels.Locations.FloodedTown;

namespace Vexholt.Content.Levels;

/// <summary>
/// The seventh level, the drowned square: the streets are gone under the flood, so the hero crosses on the rafts that
/// drift across it, bobbing and dipping under his weight, while leapers, met alone first, hop down off the roofs at him.
/// Stars: one over the first drift of rafts, on the way; one at the far end of the roof behind the first street, for
/// whoever climbs up to look; one high over the second drift, for a jump from a raft as it passes under.
/// </summary>
public static class Level_7
{
    public const string Name = "Level_7";

    /// <summary>The level's ends along x; the invisible walls stand here.</summary>
    const float Start = -12f, End = 124f;

    /// <summary>Top of the rafts' decks: a step below the floors, so a raft drifting into a floor block is hidden by it.</summary>
    const float RaftTop = Floor - 0.25f;

    /// <summary>The two drowned stretches of the square, and the roof behind the street between them.</summary>
    const float FirstFrom = 16f, FirstTo = 31f, SecondFrom = 60f, SecondTo = 77f;

    const float RoofTop = Floor + 1.4f, RoofFrom = 40f, RoofTo = 53f;

    public static SceneDefinition Definition { get; } = new(Name, Build, Prepare);

    static void Build(World world)
    {
        var level = FloodedTown.OpenLevel(world, Start, End);
        // Deep under the floors: whoever falls where no flood is drawn is lost all the same.
        level.KillVolume(Start, End, WaterLevel - 9, WaterLevel - 4.6f);

        // The last dry street, in the rain: a leaper, alone, drops in from ahead.
        StartStreet(level, Start, FirstFrom, seed: 8, heroAt: -6, reviveAt: -3.5f, lampAt: -1);
        level.Storm(-8, FrontLane, Floor, Start - 16, End + 16);
        level.Crate(2.5f, FrontLane, Floor, LootTemplates.Coin, lootCount: 65, strength: 20, size: 1.45f, yaw: -6);
        level.Ambush(5, FrontLane, Floor, Aliens.Leaper.At(13));
        FloodedTown.StreetLamp(world, level.Scenery, 10, FrontLane);
        level.Crate(8, FrontLane + 1f, Floor, LootTemplates.Coin, lootCount: 65, strength: 20, size: 1.2f, yaw: 12);
        level.Pail(0.4f, FrontLane + 0.7f, Floor, yaw: 15);

        // The first drowned stretch: rafts drift across it close together, the first star over the middle.
        level.Flood(FirstFrom, FirstTo, WaterLevel);
        level.Rafts(FirstFrom, FirstTo, FrontLane, RaftTop, count: 6, speed: 0.8f, width: 2.6f, seed: 1);
        level.Star(23.5f, RaftTop + 1.6f, FrontLane);

        // The street between: a leaper with a walker, and the roof behind it, reached by a jump, the second star at its end.
        level.Floor(FirstTo, SecondFrom, FrontLane, Floor, FloorStyle.Cobbles, seed: 9);
        level.RevivePoint(34, FrontLane, Floor);
        level.Ambush(36, FrontLane, Floor, Aliens.Leaper.At(46), Aliens.SpikeWalker.At(48).After(1.2f));
        level.Crate(39, FrontLane, Floor, LootTemplates.Coin, lootCount: 65, strength: 30, size: 1.5f, yaw: 7);
        var roof = level.Deck(RoofFrom, RoofTo, BackLane, RoofTop, Floor, dropTo: FrontLane);
        level.ReachableFrom(roof, FrontLane);
        level.Star(RoofTo - 1.2f, RoofTop + 0.9f, BackLane);
        FloodedTown.StreetLamp(world, level.Scenery, 44, FrontLane);
        level.Cask(50.5f, FrontLane, Floor, yaw: 25);
        level.Crate(52.5f, FrontLane, Floor, LootTemplates.Coin, lootCount: 65, strength: 30, size: 1.5f, yaw: -5);
        level.Crate(57, FrontLane, Floor, LootTemplates.HealthPack, strength: 20, size: 1.4f, yaw: 4);

        // The second stretch, wider: the third star hangs high over it, to be jumped for from a passing raft.
        level.Flood(SecondFrom, SecondTo, WaterLevel);
        level.Rafts(SecondFrom, SecondTo, FrontLane, RaftTop, count: 7, speed: 0.8f, width: 2.6f, seed: 4);
        level.Star(68.5f, RaftTop + 2.6f, FrontLane);

        // The far side of the square: leapers, a brute and a gunner, and the gate.
        level.Floor(SecondTo, End + 12, FrontLane, Floor, FloorStyle.Cobbles, seed: 10);
        level.RevivePoint(80, FrontLane, Floor);
        level.Ambush(82, FrontLane, Floor, Aliens.Leaper.At(91), Aliens.Brute.At(94).After(1), Aliens.Leaper.At(96).After(2.5f), Aliens.Gunner.At(98).After(3.5f));
        level.Crate(85.5f, FrontLane, Floor, LootTemplates.Coin, lootCount: 65, strength: 30, size: 1.5f, yaw: 6);
        level.Loot(LootTemplates.AssaultRifleAmmo, 81, FrontLane, Floor);
        FloodedTown.StreetLamp(world, level.Scenery, 88, FrontLane);
        level.Crate(96, FrontLane, Floor, LootTemplates.Coin, lootCount: 65, strength: 20, size: 1.45f, yaw: -8);
        level.Cask(103.5f, FrontLane + 0.4f, Floor, yaw: -10);
        FloodedTown.StreetLamp(world, level.Scenery, 106, FrontLane);
        level.LevelEnd(112, FrontLane, Floor);
        level.Hud();
        level.CombineScenery();
    }

    static void Prepare()
    {
        FloodedTown.Prepare();
        _ = TownProps.Raft(2.6f, 2.4f, 0);
        _ = TownProps.Cask();
        _ = TownProps.Pail();
        _ = Models.Scenery.Stars.Star();
    }
}
