using Vexholt.Content.Levels.Kit;
using Vexholt.Content.Levels.Locations;
using Vexholt.Content.Models.LevelObjects;
using Vexholt.Content.Models.Locations;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Content.Templates.Game;
using Vexholt.Content.Templates.Loot;
using static Vexholt.Content.Levels.Locations.FloodedTown;

namespace Vexholt.Content.Levels;

/// <summary>
/// The eighth level, the flooded town's high street falling apart in the storm: house fronts crumble into blocks
/// under the hero's fire and the aliens', a fish cart waits to be kicked into walkers, a cannon emplacement holds the
/// bridge over the canal and a sentinel turns over the rooftops before all of them come at once by the town gate.
/// Stars: one over the bridge, jumped for under the emplacement's fire, one at the far end of the rooftop walk for whoever climbs up, one
/// behind the strong door on the last roof, to be shot open.
/// </summary>
public static class Level_8
{
    public const string Name = "Level_8";

    /// <summary>The level's ends along x; the invisible walls stand here.</summary>
    const float Start = -12f, End = 150f;

    /// <summary>The bridge over the canal, and the tops of the rooftop walks in the back lane.</summary>
    const float BridgeFrom = 42f, BridgeTo = 62f, RoofTop = Floor + 1.3f;

    public static SceneDefinition Definition { get; } = new(Name, Build, Prepare);

    static void Build(World world)
    {
        var level = FloodedTown.OpenLevel(world, Start, End);
        level.Storm(-9, FrontLane, Floor, Start - 16, End + 16);

        // The high street: the first house front is met alone, a barrel under it, so the first shot shows what the
        // street does under fire.
        StartStreet(level, Start, BridgeFrom + 0.3f);
        level.BreakingHouse(6, FrontLane, Floor, storeys: 3, seed: 1);
        level.Barrel(6.5f, FrontLane + 0.6f, Floor);
        level.Crate(1.5f, FrontLane, Floor, LootTemplates.Coin, lootCount: 115, strength: 20, size: 1.3f, yaw: 6);

        // A fish cart on the street, and a walker and a strider coming down it: a kick sends the cart into them.
        level.Cart(14, FrontLane, Floor);
        level.BreakingHouse(17, FrontLane, Floor, width: 4.6f, storeys: 2, seed: 2);
        level.ShopSign(20.5f, FrontLane, Floor);
        level.Ambush(10, FrontLane, Floor, Aliens.SpikeWalker.At(25), Aliens.Strider.At(28).After(1.2f));
        level.BreakingHouse(25, FrontLane, Floor, storeys: 3, seed: 3);
        FloodedTown.StreetLamp(world, level.Scenery, 29, FrontLane);
        level.Crate(31, FrontLane + 0.9f, Floor, LootTemplates.Coin, lootCount: 104, strength: 30, size: 1.4f, yaw: -8);

        // The bridge over the canal, the emplacement holding its far end: a house front before the bridge gives
        // cover that its shells chew away.
        level.RevivePoint(34, FrontLane, Floor);
        level.BreakingHouse(38, FrontLane, Floor, width: 4.6f, storeys: 2, solidStoreys: 0, seed: 4);
        level.Flood(BridgeFrom - 2, BridgeTo + 2, WaterLevel);
        level.Deck(BridgeFrom, BridgeTo, FrontLane, Floor, Floor - 2.2f);
        level.Star(46, Floor + 2.5f, FrontLane);
        level.Emplacement(58, FrontLane, Floor);
        level.Crate(50, FrontLane + 0.9f, Floor, LootTemplates.HealthPack, strength: 20, size: 0.9f, yaw: 10);

        // Past the bridge, a breakable door closes the street.
        level.Floor(BridgeTo - 0.3f, 100, FrontLane, Floor, FloorStyle.Cobbles, seed: 2);
        level.RevivePoint(64, FrontLane, Floor);
        level.Barricade(67, FrontLane, Floor, health: 40);
        FloodedTown.StreetLamp(world, level.Scenery, 69, FrontLane);

        // The sentinel, alone, turns over the rooftops; shots that miss it take the fronts apart.
        level.BreakingHouse(74, FrontLane, Floor, storeys: 3, seed: 5);
        level.BreakingHouse(79, FrontLane, Floor, width: 4.6f, storeys: 3, seed: 6);
        level.Ambush(70, FrontLane, Floor, Aliens.Sentinel.At(80).Up(3));
        level.Loot(LootTemplates.AssaultRifleAmmo, 76, FrontLane, Floor);

        // The rooftop walk behind the street, reached by a jump: a star at its far end.
        var roof = level.Deck(84, 96, BackLane, RoofTop, Floor, dropTo: FrontLane);
        level.ReachableFrom(roof, FrontLane);
        level.Wall(96.4f, BackLane, Floor, height: RoofTop - Floor + 5, seed: 5);
        level.RockWall(84, BackLane, Floor, seed: 15);
        level.CameraFrame(84, 97, BackLane, Floor, height: 1.6f, lookAtLane: BackLane);
        level.Star(94.6f, RoofTop + 0.9f, BackLane);
        level.Crate(89, BackLane, RoofTop, LootTemplates.Coin, lootCount: 91, strength: 20, size: 1.2f, yaw: 4);

        // All of them by the town gate: a brute and a leaper in the street, a gunner, a sentinel over the roofs.

        level.Floor(100, End + 12, FrontLane, Floor, FloorStyle.Cobbles, seed: 3);
        level.RevivePoint(102, FrontLane, Floor);
        level.Crate(99, FrontLane, Floor, LootTemplates.Coin, lootCount: 115, strength: 30, size: 1.4f, yaw: 7);
        level.BreakingHouse(108, FrontLane, Floor, storeys: 3, seed: 7);
        level.BreakingHouse(117, FrontLane, Floor, width: 4.6f, storeys: 2, seed: 8);
        level.ShopSign(120, FrontLane, Floor);
        level.Ambush(105, FrontLane, Floor, Aliens.Brute.At(118), Aliens.Leaper.At(121).After(1.5f), Aliens.Sentinel.At(114).Up(3.2f).After(2.5f),
            Aliens.Gunner.At(124).After(3.5f));

        // The last roof: a strong door shuts its far end, the third star behind it.
        var lastRoof = level.Deck(126, 131, BackLane, RoofTop, Floor, dropTo: FrontLane);
        level.ReachableFrom(lastRoof, FrontLane);
        level.Deck(131, 136, BackLane, RoofTop, Floor, dropTo: FrontLane);
        level.RockWall(126, BackLane, Floor, seed: 16);
        level.Wall(136, BackLane, Floor, seed: 6);
        level.CameraFrame(125, 137, BackLane, Floor, height: 1.6f, lookAtLane: BackLane);
        level.Barricade(131, BackLane, RoofTop, health: 100, front: BackLane - FrontLane - 0.9f);
        level.Star(134, RoofTop + 0.9f, BackLane);
        FloodedTown.StreetLamp(world, level.Scenery, 139, FrontLane);
        level.LevelEnd(142, FrontLane, Floor);
        level.Hud();
        level.CombineScenery();
    }

    static void Prepare()
    {
        FloodedTown.Prepare();
        _ = RuinModel.Cart();
        _ = RuinModel.ShopSign();
        _ = BarricadeModel.Door(1.8f, 2.7f);
    }
}
