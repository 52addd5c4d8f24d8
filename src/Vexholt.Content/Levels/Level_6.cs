using Vexholt.Content.Levels.Kit;
using Vexholt.Content.Levels.Locations;
using Vexholt.Content.Models.Locations;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Content.Templates.Game;
using Vexholt.Content.Templates.Loot;
using static Vexholt.Content.Levels.Locations.FloodedTown;

namespace Vexholt.Content.Levels;

/// <summary>
/// The sixth level, the first in the flooded town: the hero wades in as the storm breaks, jumping the black water
/// where the flood has taken the street, through casks and pails the flood set loose, to the quay where the brute is
/// met alone. Stars: one over the first flooded gap, on the way; one on the old jetty behind the quay, for whoever
/// looks up from the brute; one high over the last gap, for a jump at full stretch.
/// </summary>
public static class Level_6
{
    public const string Name = "Level_6";

    /// <summary>The level's ends along x; the invisible walls stand here.</summary>
    const float Start = -12f, End = 140f;

    /// <summary>Top of the old jetty behind the quay, and where it runs.</summary>
    const float JettyTop = Floor + 1.3f, JettyFrom = 61f, JettyTo = 69.5f;

    public static SceneDefinition Definition { get; } = new(Name, Build, Prepare);

    static void Build(World world)
    {
        var level = FloodedTown.OpenLevel(world, Start, End);
        // Deep under the floors: whoever falls where no flood is drawn is lost all the same.
        level.KillVolume(Start, End, WaterLevel - 9, WaterLevel - 4.6f);

        // The street where the flood begins: two walkers among the loose casks, and the storm breaking overhead.
        StartStreet(level, Start, 14, seed: 3, heroAt: -6, reviveAt: -3.5f, lampAt: -1);
        level.Crate(3.5f, FrontLane, Floor, LootTemplates.Coin, lootCount: 31, strength: 20, size: 1.45f, yaw: 6);
        level.Cask(5.6f, FrontLane, Floor, yaw: 20);
        level.Pail(1.2f, FrontLane + 0.7f, Floor);
        level.Storm(8, FrontLane, Floor, Start - 16, End + 16);
        level.Ambush(9, FrontLane, Floor, Aliens.SpikeWalker.At(17), Aliens.SpikeWalker.At(19).After(1.2f));
        FloodedTown.StreetLamp(world, level.Scenery, 11, FrontLane);

        // The first flooded gap, the first star over it.
        level.Flood(14, 17.5f, WaterLevel);
        level.Star(15.8f, Floor + 2.2f, FrontLane);
        level.Floor(17.5f, 40, FrontLane, Floor, FloorStyle.Cobbles, seed: 4);
        level.RevivePoint(20, FrontLane, Floor);
        level.Cask(22.5f, FrontLane, Floor, yaw: -15);
        level.Cask(23.3f, FrontLane + 0.5f, Floor, yaw: 40);
        level.Pail(24.4f, FrontLane + 0.7f, Floor, yaw: 30);
        level.Ambush(26, FrontLane, Floor, Aliens.Strider.At(35), Aliens.Gunner.At(38).After(1));
        level.Crate(29.5f, FrontLane, Floor, LootTemplates.Coin, lootCount: 31, strength: 30, size: 1.5f, yaw: -7);
        FloodedTown.StreetLamp(world, level.Scenery, 32, FrontLane);

        // The quay, past a second gap: the brute, alone, comes down it.
        level.Flood(40, 43.5f, WaterLevel);
        level.Floor(43.5f, 71, FrontLane, Floor, FloorStyle.Cobbles, seed: 5);
        level.RevivePoint(46, FrontLane, Floor);
        level.Crate(49, FrontLane, Floor, LootTemplates.HealthPack, strength: 20, size: 1.4f, yaw: 5);
        level.Ambush(50, FrontLane, Floor, Aliens.Brute.At(59));
        level.Crate(53, FrontLane, Floor, LootTemplates.Coin, lootCount: 31, strength: 30, size: 1.5f, yaw: 9);
        FloodedTown.StreetLamp(world, level.Scenery, 56, FrontLane);
        for (var x = 46f; x < 71; x += 5.5f)
            Props.Place(world, "Bollard", TownModels.MooringPost(30 + (int)x), new System.Numerics.Vector3(x, Floor - 2.6f, FrontLane - 1.2f), scale: 0.55f,
                parent: level.Scenery);

        // The old jetty behind the quay's end, reached by a jump up from the quay: the star to spot lies at its far end.
        var jetty = level.Deck(JettyFrom, JettyTo, BackLane, JettyTop, WaterLevel, dropTo: FrontLane);
        level.ReachableFrom(jetty, FrontLane);
        level.Star(JettyTo - 1.2f, JettyTop + 0.9f, BackLane);

        // A wide gap, then the square: a lunger and a walker, then a second brute behind them.
        level.Flood(71, 74.5f, WaterLevel);
        level.Floor(74.5f, 100, FrontLane, Floor, FloorStyle.Cobbles, seed: 6);
        level.RevivePoint(77, FrontLane, Floor);
        level.Cask(76, FrontLane, Floor, yaw: 10);
        level.Pail(75.4f, FrontLane + 0.7f, Floor, yaw: -20);
        level.Ambush(79, FrontLane, Floor, Aliens.Lunger.At(88), Aliens.SpikeWalker.At(90).After(1), Aliens.Brute.At(93).After(3));
        level.Crate(83.5f, FrontLane, Floor, LootTemplates.Coin, lootCount: 31, strength: 30, size: 1.5f, yaw: -4);
        level.Loot(LootTemplates.AssaultRifleAmmo, 78, FrontLane, Floor);
        FloodedTown.StreetLamp(world, level.Scenery, 86, FrontLane);
        level.Crate(96.5f, FrontLane, Floor, LootTemplates.Coin, lootCount: 26, strength: 20, size: 1.45f, yaw: 8);

        // The last gap, with the star to work for at the top of a full running jump; the last fight and the gate.
        level.Flood(100, 103.5f, WaterLevel);
        level.Star(101.7f, Floor + 2.5f, FrontLane);
        level.Floor(103.5f, End + 12, FrontLane, Floor, FloorStyle.Cobbles, seed: 7);
        level.RevivePoint(106, FrontLane, Floor);
        level.Ambush(108, FrontLane, Floor, Aliens.Gunner.At(118), Aliens.Brute.At(116).After(1), Aliens.Strider.At(119).After(2.5f));
        level.Crate(111.5f, FrontLane, Floor, LootTemplates.Coin, lootCount: 31, strength: 30, size: 1.5f, yaw: 6);
        level.Cask(105, FrontLane + 0.4f, Floor, yaw: -30);
        FloodedTown.StreetLamp(world, level.Scenery, 114, FrontLane);
        level.Crate(122, FrontLane, Floor, LootTemplates.Coin, lootCount: 26, strength: 20, size: 1.45f, yaw: -6);
        FloodedTown.StreetLamp(world, level.Scenery, 126, FrontLane);
        level.LevelEnd(130, FrontLane, Floor);
        level.Hud();
        level.CombineScenery();
    }

    static void Prepare()
    {
        FloodedTown.Prepare();
        _ = TownProps.Cask();
        _ = TownProps.Pail();
        _ = Models.Scenery.Stars.Star();
    }
}
