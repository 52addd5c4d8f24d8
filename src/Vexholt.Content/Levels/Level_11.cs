using Vexholt.Content.Levels.Kit;
using Vexholt.Content.Levels.Locations;
using Vexholt.Content.Models.Locations;
using Vexholt.Content.Models.Scenery;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Content.Templates.Game;
using Vexholt.Content.Templates.Loot;
using static Vexholt.Content.Levels.Locations.PowerPlant;
using Ground = Vexholt.Gameplay.Level.PlatformsTriger.GroundSoundEnum;

namespace Vexholt.Content.Levels;

/// <summary>
/// The eleventh level, the power plant's intake gallery: the steam that drives the plant leaks into the gallery, so
/// the hero learns to read a jet's lamp and cross in its pause, to shut a jet for good by turning its wheel valve
/// while the alarm wails, and fights walkers and gunners up and down the catwalks. Stars: one over the first jet, for
/// a jump in its pause; one on the high walkway up the ladder over the catwalk, for whoever looks up; one between the
/// two jets of the bank, taken by stopping in the narrow dry gap and jumping while both are quiet.
/// </summary>
public static class Level_11
{
    public const string Name = "Level_11";

    /// <summary>The level's ends along x; the invisible walls stand here.</summary>
    const float Start = -12f, End = 150f;

    /// <summary>The catwalk over the gallery floor, the high walkway over it, and the raised deck before the gate.</summary>
    const float CatwalkTop = Floor + 1.3f, WalkwayTop = Floor + 4.6f, DeckTop = Floor + 1.2f;

    public static SceneDefinition Definition { get; } = new(Name, Build, Prepare);

    static void Build(World world)
    {
        var level = PowerPlant.OpenLevel(world, Start, End);
        StartYard(level, Start, 48);
        PowerPlant.WarningLamp(level.Mechanisms, new(2, Floor + 3.4f, FrontLane + 1.6f), 0.4f);

        // The first jet, alone: its lamp lights for the burst; the first star hangs over its nozzle, for a jump in the pause.
        level.Jet(8, FrontLane, Floor, burst: 1.2f, pause: 2.6f);
        level.Star(8, Floor + 2.3f, FrontLane);
        level.Crate(13, FrontLane, Floor, LootTemplates.Coin, lootCount: 40, strength: 20, size: 1.45f, yaw: 6);
        level.Crate(21, FrontLane, Floor, LootTemplates.Coin, lootCount: 40, strength: 20, size: 1.3f, yaw: -9);
        level.Ambush(15, FrontLane, Floor, Aliens.SpikeWalker.At(25), Aliens.SpikeWalker.At(28).After(1.2f));

        // The first valve: its jet past it never pauses long enough to cross; a shot at the wheel shuts the jet, and
        // two more shut the valve's own leak and the alarm.
        level.RevivePoint(31, FrontLane, Floor);
        var wall = level.Jet(40, FrontLane, Floor, burst: 2.4f, pause: 0.4f, wholeBurst: true);
        level.Valve(35, FrontLane, Floor, turns: 3, target: wall);
        level.Crate(44, FrontLane + 1.2f, Floor, LootTemplates.AssaultRifleAmmo, strength: 20, size: 0.8f, yaw: -8);

        // Up onto the catwalk, where a gunner holds the far end with a walker in front of it; a ladder climbs to the
        // high walkway over it, where the second star waits above the fight.
        level.RevivePoint(45.5f, FrontLane, Floor);
        level.Floor(48, 72, FrontLane, CatwalkTop, FloorStyle.Concrete, bank: CatwalkTop - Floor + 3, seed: 2, sound: Ground.Metal);
        level.Ambush(50, FrontLane, CatwalkTop, Aliens.SpikeWalker.At(63).After(1), Aliens.Gunner.At(67));
        level.Ladder(55.4f, FrontLane, CatwalkTop, WalkwayTop);
        level.CameraCentred(54.2f, 56.6f, FrontLane + LevelBuilder.LadderSetBack, CatwalkTop);
        level.Floor(56, 64, FrontLane, WalkwayTop, FloorStyle.Concrete, bank: 0.5f, seed: 3, sound: Ground.Metal);
        level.Star(63, WalkwayTop + 0.9f, FrontLane);
        level.Crate(60.5f, FrontLane, WalkwayTop, LootTemplates.Coin, lootCount: 32, strength: 20, size: 1.2f, yaw: 4);
        level.Crate(51.5f, FrontLane, CatwalkTop, LootTemplates.Coin, lootCount: 35, strength: 20, size: 1.2f, yaw: 7);
        level.Crate(70, FrontLane, CatwalkTop, LootTemplates.HealthPack, strength: 20, size: 1.1f, yaw: -5);
        PowerPlant.WarningLamp(level.Mechanisms, new(60, WalkwayTop + 2.6f, FrontLane + 1.6f), 0.9f);

        // Down to the jet bank: two jets beating together, a dry gap between them with the third star over it.
        level.Floor(72, 118, FrontLane, Floor, FloorStyle.Concrete, seed: 4, sound: Ground.Metal);
        level.RevivePoint(76, FrontLane, Floor);
        level.Crate(78.5f, FrontLane, Floor, LootTemplates.Coin, lootCount: 40, strength: 20, size: 1.3f, yaw: 3);
        level.Jet(82, FrontLane, Floor, burst: 1.2f, pause: 2.4f);
        level.Jet(85.6f, FrontLane, Floor, burst: 1.2f, pause: 2.4f);
        level.Star(83.8f, Floor + 2.5f, FrontLane);

        // The last valve, with aliens waiting beyond its steam wall, held at a line behind it until the hero comes near.
        level.RevivePoint(90, FrontLane, Floor);
        var last = level.Jet(101, FrontLane, Floor, burst: 2.4f, pause: 0.4f, wholeBurst: true);
        level.Valve(96, FrontLane, Floor, turns: 3, target: last);
        var lamp = PowerPlant.WarningLamp(level.Mechanisms, new(99, Floor + 3.4f, FrontLane + 1.6f), 0.2f);
        level.Flicker(lamp);
        level.EnemyStop(104, FrontLane, Floor, opensFor: 5);
        level.Ambush(97.5f, FrontLane, Floor, Aliens.SpikeWalker.At(110), Aliens.Gunner.At(113).After(0.5f), Aliens.Lunger.At(111).After(2.5f));
        level.Crate(106, FrontLane, Floor, LootTemplates.Coin, lootCount: 38, strength: 20, size: 1.2f, yaw: 10);

        // The raised deck before the gate: a gunner with a strider.
        level.Floor(118, 134, FrontLane, DeckTop, FloorStyle.Concrete, bank: DeckTop - Floor + 3, seed: 5, sound: Ground.Metal);
        level.Floor(134, End + 12, FrontLane, Floor, FloorStyle.Concrete, seed: 6, sound: Ground.Metal);
        level.Crate(113, FrontLane, Floor, LootTemplates.Coin, lootCount: 32, strength: 20, size: 1.3f, yaw: 8);
        level.RevivePoint(116, FrontLane, Floor);
        level.Ambush(119, FrontLane, DeckTop, Aliens.Strider.At(129).After(1), Aliens.Gunner.At(132));
        level.Crate(124, FrontLane, DeckTop, LootTemplates.Coin, lootCount: 40, strength: 30, size: 1.45f, yaw: -6);
        level.Crate(137.5f, FrontLane, Floor, LootTemplates.Coin, lootCount: 40, strength: 20, size: 1.3f, yaw: -4);
        PowerPlant.WarningLamp(level.Mechanisms, new(138, Floor + 3.4f, FrontLane + 1.6f), 0.7f);
        level.LevelEnd(142, FrontLane, Floor);
        level.Hud();
        level.CombineScenery();
    }

    static void Prepare()
    {
        PowerPlant.Prepare();
        _ = Stars.Star();
    }
}
