using Vexholt.Content.Levels.Kit;
using Vexholt.Content.Levels.Locations;
using Vexholt.Content.Models.Locations;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Content.Templates.Game;
using Vexholt.Content.Templates.Loot;
using Vexholt.Gameplay.Enemies;
using static Vexholt.Content.Levels.Locations.FloodedTown;

namespace Vexholt.Content.Levels;

/// <summary>
/// The ninth level, kamikaze night on the canal: gliders burst out of the storm and blow the house fronts apart
/// where they strike, so the hero keeps moving, over footbridges, quays and roofs, while every kind of the town comes
/// at him together. Stars: one over the first footbridge on the way, one at the far end of the roofs for whoever
/// goes up, one over the open water of the last canal, caught in a jump across it.
/// </summary>
public static class Level_9
{
    public const string Name = "Level_9";

    /// <summary>The level's ends along x; the invisible walls stand here.</summary>
    const float Start = -12f, End = 156f;

    /// <summary>Top of the roofs in the back lane.</summary>
    const float RoofTop = Floor + 1.3f;

    public static SceneDefinition Definition { get; } = new(Name, Build, FloodedTown.Prepare);

    static void Build(World world)
    {
        var level = FloodedTown.OpenLevel(world, Start, End);
        level.Storm(-9, FrontLane, Floor, Start - 16, End + 16);

        // The first quay: a glider, alone, out of the storm ahead; a house front takes its burst if it misses.
        StartStreet(level, Start, 20.3f);
        level.Ambush(2, FrontLane, Floor, Aliens.Kamikaze.At(13).Up(4));
        level.BreakingHouse(10, FrontLane, Floor, storeys: 2, seed: 11);
        level.Crate(6, FrontLane, Floor, LootTemplates.Coin, lootCount: 120, strength: 20, size: 1.3f, yaw: -6);
        // At the canal's edge whatever walks to it turns back to the quay.
        level.TurnAliens(18.6f, 20.3f, FrontLane, Floor, EnemyRotateTrigger.CameraDirection.left);

        // A footbridge over the canal, the first star over it; on the far quay a walker and two gliders.
        level.Flood(18, 28, WaterLevel);
        level.Deck(20, 26, FrontLane, Floor, Floor - 2.2f);
        level.Star(23, Floor + 2.4f, FrontLane);
        level.Floor(25.7f, 64.3f, FrontLane, Floor, FloorStyle.Cobbles, seed: 2);
        level.RevivePoint(28, FrontLane, Floor);
        level.Ambush(30, FrontLane, Floor, Aliens.SpikeWalker.At(40), Aliens.Kamikaze.At(39).Up(4).After(1), Aliens.Kamikaze.At(42).Up(4).After(3));
        level.BreakingHouse(36, FrontLane, Floor, storeys: 3, seed: 12);
        FloodedTown.StreetLamp(world, level.Scenery, 42, FrontLane);

        // Up on the roofs: a leaper hops along them and a sentinel turns over.
        var roofs = level.Deck(46, 62, BackLane, RoofTop, Floor, dropTo: FrontLane);
        level.ReachableFrom(roofs, FrontLane);
        level.RockWall(46, BackLane, Floor, seed: 17);
        level.Wall(62.4f, BackLane, Floor, height: RoofTop - Floor + 5, seed: 7);
        level.CameraFrame(46, 63, BackLane, Floor, height: 1.6f, lookAtLane: BackLane);
        level.Ambush(48, BackLane, RoofTop, Aliens.Leaper.At(58), Aliens.Sentinel.At(60).Up(3).After(1));
        level.TurnAliens(60.4f, 62, BackLane, RoofTop, EnemyRotateTrigger.CameraDirection.left);
        level.Crate(52, BackLane, RoofTop, LootTemplates.HealthPack, strength: 20, size: 0.9f, yaw: 8);
        level.Star(60.8f, RoofTop + 0.9f, BackLane);

        // The second canal: a bridge, the emplacement on the far quay and a glider from behind.
        level.RevivePoint(63, FrontLane, Floor);
        level.Flood(64, 72, WaterLevel);
        level.Deck(64, 72, FrontLane, Floor, Floor - 2.2f);
        level.Floor(71.7f, 112.3f, FrontLane, Floor, FloorStyle.Cobbles, seed: 3);
        level.Emplacement(82, FrontLane, Floor);
        level.Ambush(66, FrontLane, Floor, Aliens.Kamikaze.At(58).Up(4).After(1.5f));
        level.BreakingHouse(79, FrontLane, Floor, storeys: 3, solidStoreys: 0, seed: 13);
        level.Loot(LootTemplates.AssaultRifleAmmo, 74, FrontLane, Floor);
        level.Crate(75.5f, FrontLane, Floor, LootTemplates.Coin, lootCount: 120, strength: 20, size: 1.3f, yaw: -4);

        // Every kind of the town at once on the long quay, gliders among them.
        level.RevivePoint(86, FrontLane, Floor);
        level.BreakingHouse(94, FrontLane, Floor, storeys: 3, seed: 14);
        level.BreakingHouse(102, FrontLane, Floor, width: 4.6f, storeys: 2, seed: 15);
        level.Ambush(88, FrontLane, Floor, Aliens.Brute.At(101), Aliens.Gunner.At(106).After(1), Aliens.Gunship.At(103).Up(3.5f).After(2),
            Aliens.Kamikaze.At(100).Up(4).After(3), Aliens.Leaper.At(104).After(4), Aliens.LeggedGunner.At(99).Up(1.6f).After(5.5f), Aliens.Kamikaze.At(102).Up(4).After(7));
        level.Crate(92, FrontLane + 0.9f, Floor, LootTemplates.Coin, lootCount: 120, strength: 30, size: 1.4f, yaw: 5);
        // Health among the fight, well short of the last canal, so the run-up to its leap is clear.
        level.Crate(98, FrontLane + 0.9f, Floor, LootTemplates.HealthPack, strength: 20, size: 0.9f, yaw: -5);
        level.TurnAliens(110.6f, 112.3f, FrontLane, Floor, EnemyRotateTrigger.CameraDirection.left);

        // The last canal has no bridge: a jump across it, the third star over the water.
        level.Flood(112, 115, WaterLevel);
        level.Star(113.5f, Floor + 2.5f, FrontLane);
        level.Floor(115, End + 12, FrontLane, Floor, FloorStyle.Cobbles, seed: 4);
        level.RevivePoint(118, FrontLane, Floor);
        level.Crate(119.5f, FrontLane, Floor, LootTemplates.Coin, lootCount: 105, strength: 20, size: 1.3f, yaw: 7);
        level.Ambush(120, FrontLane, Floor, Aliens.Kamikaze.At(131).Up(4), Aliens.Strider.At(134).After(1), Aliens.Kamikaze.At(133).Up(4).After(2.5f));
        level.BreakingHouse(128, FrontLane, Floor, storeys: 3, seed: 16);
        level.Crate(125, FrontLane, Floor, LootTemplates.Coin, lootCount: 105, strength: 20, size: 1.3f, yaw: 9);
        FloodedTown.StreetLamp(world, level.Scenery, 140, FrontLane);
        level.LevelEnd(146, FrontLane, Floor);
        level.Hud();
        level.CombineScenery();
    }
}
