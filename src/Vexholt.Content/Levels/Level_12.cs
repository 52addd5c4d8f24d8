using Vexholt.Content.Levels.Kit;
using Vexholt.Content.Levels.Locations;
using Vexholt.Content.Models.LevelObjects;
using Vexholt.Content.Models.Locations;
using Vexholt.Content.Models.Scenery;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Content.Templates.Game;
using Vexholt.Content.Templates.Loot;
using static Vexholt.Content.Levels.Locations.PowerPlant;
using Ground = Vexholt.Gameplay.Level.PlatformsTriger.GroundSoundEnum;

namespace Vexholt.Content.Levels;

/// <summary>
/// The twelfth level, the power plant's conveyor hall: the floor gives way to pits, crossed on the belts that carry
/// their platforms up one side and down the other and on a pair of platforms that swap up and down, while the
/// lancer, met alone on the gantry, sinks to stab and dashes past. Stars: one on the hall floor past the first belt;
/// one high over the gantry's far end, above the pit, for whoever jumps there; one over the top of the first belt,
/// for whoever rides it all the way up before stepping across rather than crossing low.
/// </summary>
public static class Level_12
{
    public const string Name = "Level_12";

    /// <summary>The level's ends along x; the invisible walls stand here.</summary>
    const float Start = -12f, End = 150f;

    /// <summary>The belts' platforms come up out of the pit below the floor and go over the top at their height.</summary>
    const float BeltLow = Floor - 1.2f, BeltHigh = Floor + 3.4f;

    /// <summary>The gantry the platform pair climbs to, and the raised deck the last belt's sinking side passes on its way down.</summary>
    const float GantryTop = Floor + 3f, DeckTop = BeltHigh - 0.6f;

    /// <summary>Where the first belt's rising column stands, the pair's two platforms, and the last belt's rising column.</summary>
    const float FirstBelt = 16f, PairUp = 41.5f, PairDown = 60.5f, LastBelt = 102f;

    public static SceneDefinition Definition { get; } = new(Name, Build, Prepare);

    static void Build(World world)
    {
        var level = PowerPlant.OpenLevel(world, Start, End);
        StartYard(level, Start, FirstBelt - 0.9f);
        level.Crate(3, FrontLane, Floor, LootTemplates.Coin, lootCount: 55, strength: 20, size: 1.45f, yaw: 5);
        PowerPlant.WarningLamp(level.Mechanisms, new(8, Floor + 3.4f, FrontLane + 1.6f), 0.5f);

        // The first belt, over the first pit: step onto a rising platform, step across to a sinking one, ride it down.
        // A star hangs over the belt's top, for whoever rides all the way up.
        level.Conveyor(FirstBelt, FrontLane, BeltLow, BeltHigh, gap: 3f);
        Pit(level, FirstBelt - 0.9f, FirstBelt + 3.9f);
        level.Star(FirstBelt + 1.5f, BeltHigh + 1.3f, FrontLane);

        // Across: two walkers on the hall floor.
        level.Floor(FirstBelt + 3.9f, PairUp - 1.2f, FrontLane, Floor, FloorStyle.Concrete, seed: 2, sound: Ground.Metal);
        level.RevivePoint(23.5f, FrontLane, Floor);
        level.Star(25.5f, Floor + 1.1f, FrontLane);
        level.Ambush(26, FrontLane, Floor, Aliens.SpikeWalker.At(34), Aliens.Strider.At(37).After(1));
        level.Crate(30, FrontLane, Floor, LootTemplates.Coin, lootCount: 55, strength: 20, size: 1.3f, yaw: -7);

        // The platform pair: the near one lifts the hero to the gantry over the second pit while the far one sinks to
        // the floor beyond; the lancer, alone, dives at him on the gantry. The second star is at the gantry's far end,
        // high over the pit.
        level.RevivePoint(37.5f, FrontLane, Floor);
        level.PlatformPair(PairUp, PairDown, FrontLane, Floor, GantryTop);
        Pit(level, PairUp - 1.2f, PairDown + 1.2f);
        level.Floor(PairUp + 1.2f, PairDown - 1.2f, FrontLane, GantryTop, FloorStyle.Concrete, bank: 0.6f, seed: 3, sound: Ground.Metal);
        level.Ambush(47, FrontLane, GantryTop, Aliens.Lancer.At(58).Up(3));
        level.Crate(35, FrontLane, Floor, LootTemplates.Coin, lootCount: 50, strength: 20, size: 1.3f, yaw: 4);
        level.Crate(54, FrontLane, GantryTop, LootTemplates.MachineGunAmmo, strength: 20, size: 0.8f, yaw: -6);
        level.Star(58.2f, GantryTop + 2.3f, FrontLane);
        PowerPlant.WarningLamp(level.Mechanisms, new(51, GantryTop + 2.8f, FrontLane + 1.6f), 0.8f);

        // Down on the far platform to the floor, where a lancer comes with a walker and a gunner behind.
        level.Floor(PairDown + 1.2f, LastBelt - 0.9f, FrontLane, Floor, FloorStyle.Concrete, seed: 4, sound: Ground.Metal);
        level.RevivePoint(64, FrontLane, Floor);
        level.Ambush(66, FrontLane, Floor, Aliens.SpikeWalker.At(77).After(1), Aliens.Lancer.At(82).Up(3), Aliens.Gunner.At(86).After(1.5f));
        level.Crate(72, FrontLane, Floor, LootTemplates.Coin, lootCount: 55, strength: 20, size: 1.45f, yaw: 9);
        level.Crate(90, FrontLane, Floor, LootTemplates.HealthPack, strength: 20, size: 1.1f, yaw: -4);
        level.Crate(94, FrontLane, Floor, LootTemplates.Coin, lootCount: 55, strength: 20, size: 1.3f, yaw: 3);

        // The last belt, up to the raised deck: over the top from the rising side to the sinking one, and off it onto
        // the deck before it sinks past.
        level.RevivePoint(97, FrontLane, Floor);
        level.Conveyor(LastBelt, FrontLane, BeltLow, BeltHigh, gap: 3f);
        Pit(level, LastBelt - 0.9f, LastBelt + 3.9f);
        level.Floor(LastBelt + 3.9f, 126, FrontLane, DeckTop, FloorStyle.Concrete, bank: DeckTop - Floor + 3, seed: 5, sound: Ground.Metal);
        level.RevivePoint(109, FrontLane, DeckTop);
        level.Ambush(111, FrontLane, DeckTop, Aliens.Lancer.At(119).Up(3), Aliens.Strider.At(117).After(1), Aliens.Gunner.At(121).After(2));
        level.Crate(123, FrontLane, DeckTop, LootTemplates.Coin, lootCount: 55, strength: 20, size: 1.3f, yaw: -8);

        // Off the deck to the gate.
        level.Floor(126, End + 12, FrontLane, Floor, FloorStyle.Concrete, seed: 6, sound: Ground.Metal);
        level.Crate(132, FrontLane, Floor, LootTemplates.Coin, lootCount: 55, strength: 20, size: 1.45f, yaw: 6);
        PowerPlant.WarningLamp(level.Mechanisms, new(136, Floor + 3.4f, FrontLane + 1.6f), 0.3f);
        level.LevelEnd(140, FrontLane, Floor);
        level.Hud();
        level.CombineScenery();
    }

    /// <summary>A pit in the hall floor, its concrete bottom in view, and a kill volume over the bottom below the belts' lowest platforms.</summary>
    static void Pit(LevelBuilder level, float from, float to)
    {
        level.Floor(from - 0.2f, to + 0.2f, FrontLane, Floor - 3.4f, FloorStyle.Concrete, bank: 2f, seed: (int)from, sound: Ground.Metal);
        level.KillVolume(from, to, Floor - 3.4f, Floor - 1.6f);
    }

    static void Prepare()
    {
        PowerPlant.Prepare();
        _ = Stars.Star();
        _ = MovingPlatformModel.Slab(1.8f, LevelBuilder.FrontReach + LevelBuilder.BackReach);
    }
}
