using Vexholt.Content.Levels.Kit;
using Vexholt.Content.Levels.Locations;
using Vexholt.Content.Models.LevelObjects;
using Vexholt.Content.Models.Locations;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Content.Templates.Game;
using Vexholt.Content.Templates.Loot;
using static Vexholt.Content.Levels.Locations.DesertTemple;

namespace Vexholt.Content.Levels;

/// <summary>
/// The twenty-third level, the hall of every family: a gauntlet down the temple's great hall where walkers, gunners,
/// flyers and exploders come at the hero in mixed ambushes, and each stretch between them is shut by a gate that a
/// plate opens: one on the high terrace over the gate, one behind a barricade to shoot down, one on the scaffold in
/// the back lane. Stars: one over the first stone step, on the way; one behind the broken column in the front of the
/// exploders' stretch, seen only as the column steps aside; one high beside the terrace's ladder, taken by jumping
/// off the ladder.
/// </summary>
public static class Level_23
{
    public const string Name = "Level_23";

    /// <summary>The level's ends along x; the invisible walls stand here.</summary>
    const float Start = -12f, End = 178f;

    /// <summary>The high terrace of the first puzzle: where it begins and ends, and its top.</summary>
    const float TerraceFrom = 36f, TerraceTo = 45f, TerraceTop = Floor + 3f;

    /// <summary>The back lane's scaffold of the third puzzle: its ends and its top.</summary>
    const float ScaffoldFrom = 128f, ScaffoldTo = 138f, ScaffoldTop = Floor + 1.3f;

    const Gameplay.Level.PlatformsTriger.GroundSoundEnum Stone = Gameplay.Level.PlatformsTriger.GroundSoundEnum.Stone;

    public static SceneDefinition Definition { get; } = new(Name, Build, Prepare);

    static void Build(World world)
    {
        var level = DesertTemple.OpenLevel(world, Start, End, TempleOpening.Hall);
        StartCourt(level, Start, 36.2f);
        Dress(world, level, -3, seed: 1);

        // The walkers of the forecourt: a stalker, a strider and a lunger, one after another.
        level.Ambush(4, FrontLane, Floor, Aliens.SpikeWalker.At(16), Aliens.Strider.At(19).After(0.8f), Aliens.Lunger.At(22).After(2));
        // The crates of coins stand before the fights, out of their line of fire, so their coins are not left to fade.
        level.Crate(-1.5f, FrontLane, Floor, LootTemplates.Coin, lootCount: 65, strength: 30, size: 1.5f, yaw: 6);

        // A stone step across the hall, the first star over it.
        level.Floor(25, 30, FrontLane, Floor + 1.2f, FloorStyle.Sand, bank: 1.2f, seed: 2, sound: Stone);
        level.Star(27.5f, Floor + 2.6f, FrontLane);
        level.RevivePoint(32, FrontLane, Floor);

        // The first gate: its plate lies on the high terrace before it, up the ladder; off the terrace's end to the gate.
        level.Ladder(TerraceFrom - 0.6f, FrontLane, Floor, TerraceTop);
        level.CameraCentred(TerraceFrom - 1.8f, TerraceFrom + 0.6f, FrontLane + LevelBuilder.LadderSetBack, Floor);
        level.Floor(TerraceFrom, TerraceTo, FrontLane, TerraceTop, FloorStyle.Sand, bank: TerraceTop - Floor, seed: 3, sound: Stone);
        // The star to work for: out of reach from the floor and the terrace, caught by jumping off the ladder high up.
        level.Star(TerraceFrom - 2.2f, Floor + 4.6f, FrontLane);
        var first = level.SlidingGate(49, FrontLane, Floor);
        level.FloorPlate(42.5f, FrontLane, TerraceTop, first, delay: 0.3f);
        level.Crate(39.5f, FrontLane, TerraceTop, LootTemplates.Coin, lootCount: 55, strength: 20, size: 1.4f, yaw: 4);
        level.Floor(TerraceTo - 0.5f, 96, FrontLane, Floor, FloorStyle.Sand, seed: 4, sound: Stone);
        Props.Place(world, "Terrace column", TempleModels.Column(6.5f, 31), new(TerraceTo + 0.8f, Floor, FrontLane + 2.4f), yaw: 15, parent: level.Scenery);

        // Gunners and flyers in the hall beyond: a gunner down the hall, a gunship and a legged gunner over it, a brute.
        level.RevivePoint(51.5f, FrontLane, Floor);
        level.Crate(52.6f, FrontLane, Floor, LootTemplates.Coin, lootCount: 70, strength: 30, size: 1.4f, yaw: 9);
        level.Ambush(53.5f, FrontLane, Floor, Aliens.Gunner.At(66), Aliens.Gunship.At(63).Up(3.5f).After(1), Aliens.LeggedGunner.At(68).Up(3).After(2.5f),
            Aliens.Brute.At(70).After(4));
        level.Crate(57, FrontLane, Floor, LootTemplates.HealthPack, strength: 20, size: 1.3f, yaw: -6);
        level.Barrel(62, FrontLane, Floor);
        level.Barrel(63.1f, FrontLane + 0.3f, Floor);
        Dress(world, level, 60, seed: 2);

        // The second gate: its plate lies behind a barricade that must come down first.
        level.RevivePoint(76, FrontLane, Floor);
        level.Crate(78.4f, FrontLane, Floor, LootTemplates.Coin, lootCount: 60, strength: 30, size: 1.4f, yaw: -5);
        level.Barricade(80, FrontLane, Floor, health: 60);
        var second = level.SlidingGate(88, FrontLane, Floor);
        level.FloorPlate(84, FrontLane, Floor, second);
        level.Crate(86, FrontLane, Floor, LootTemplates.Coin, lootCount: 55, strength: 30, size: 1.3f, yaw: 7);
        level.Crate(86.2f, FrontLane + 1.25f, Floor, LootTemplates.FragGrenades, strength: 20, size: 0.8f, yaw: 12);

        // The exploders: kamikaze gliding down out of the sky and running in along the floor, with a stalker among them.
        level.Floor(95.5f, ScaffoldFrom + 1, FrontLane, Floor, FloorStyle.Sand, seed: 5, sound: Stone);
        level.RevivePoint(90, FrontLane, Floor);
        level.Crate(92, FrontLane, Floor, LootTemplates.Coin, lootCount: 55, strength: 30, size: 1.3f, yaw: -4);
        level.Ambush(93, FrontLane, Floor, Aliens.Kamikaze.At(106).Up(2.5f), Aliens.Kamikaze.At(108).After(1), Aliens.SpikeWalker.At(111).After(1.5f),
            Aliens.Kamikaze.At(113).Up(3).After(3.5f));
        // The star to spot stands behind the broken column in front of the lane, which steps aside as the hero passes.
        var column = Props.Place(world, "Front column", TempleModels.Column(6.5f, 14, broken: true), new(117, Floor - 0.2f, FrontLane - 1.9f), parent: level.Mechanisms);
        level.HideWhileInside(column, 114.5f, 119.5f, FrontLane, Floor);
        var hidden = level.Star(117.2f, Floor + 0.9f, FrontLane);
        level.ShowOnArrival(hidden, 113.5f, 116, FrontLane, Floor);

        // The third gate: its plate lies on the scaffold in the back lane, jumped up onto from the front lane.
        level.RevivePoint(123, FrontLane, Floor);
        level.Crate(125, FrontLane, Floor, LootTemplates.Coin, lootCount: 55, strength: 30, size: 1.3f, yaw: -3);
        var scaffold = level.Deck(ScaffoldFrom, ScaffoldTo, BackLane, ScaffoldTop, Floor, dropTo: FrontLane);
        level.ReachableFrom(scaffold, FrontLane);
        level.CameraFrame(ScaffoldFrom - 1, ScaffoldTo + 1, BackLane, Floor, height: 1.6f, lookAtLane: BackLane);
        var third = level.SlidingGate(141, FrontLane, Floor);
        level.FloorPlate(135.5f, BackLane, ScaffoldTop, third);
        level.Crate(131.5f, BackLane, ScaffoldTop, LootTemplates.Coin, lootCount: 55, strength: 20, size: 1.4f, yaw: -6);
        level.Floor(ScaffoldFrom + 0.5f, End + 12, FrontLane, Floor, FloorStyle.Sand, seed: 6, sound: Stone);
        Props.Place(world, "Scaffold column", TempleModels.Column(6.5f, 22), new(ScaffoldTo + 0.7f, Floor, BackLane + 0.2f), parent: level.Scenery);

        // Every family at once before the way out: a leaper and a gunner on the floor, a sentinel and a lancer over
        // them, biters and a kamikaze last.
        level.RevivePoint(144, FrontLane, Floor);
        level.Crate(145.3f, FrontLane, Floor, LootTemplates.Coin, lootCount: 70, strength: 30, size: 1.4f, yaw: 3);
        level.Ambush(146, FrontLane, Floor, Aliens.Leaper.At(157), Aliens.Sentinel.At(159).Up(3.5f).After(1), Aliens.Gunner.At(162).After(2),
            Aliens.Lancer.At(160).Up(3).After(4), Aliens.Biter.At(158).Up(2.5f).After(6), Aliens.Kamikaze.At(163).Up(2.5f).After(7));
        level.Crate(150, FrontLane, Floor, LootTemplates.HealthPack, strength: 20, size: 1.3f, yaw: 8);
        Dress(world, level, 152, seed: 3);
        level.LevelEnd(170, FrontLane, Floor);
        level.Hud();
        level.CombineScenery();
    }

    /// <summary>The hall's own dressing at <paramref name="x"/>: a fallen drum of a column and an obelisk's stump behind the lane.</summary>
    static void Dress(World world, LevelBuilder level, float x, int seed)
    {
        Props.Place(world, "Fallen drum", TempleModels.Column(1.2f, seed + 40, broken: true), new(x, Floor - 0.1f, BackLane + 1.4f), yaw: 30 * seed, parent: level.Scenery);
        Props.Place(world, "Obelisk stump", TempleModels.Obelisk(3.5f), new(x + 4.5f, Floor, BackLane + 2.2f), yaw: 45, parent: level.Scenery);
    }

    static void Prepare()
    {
        DesertTemple.Prepare();
        _ = SlidingGateModel.Gate(1.6f, 3f);
        _ = BarricadeModel.Door(1.8f, 2.7f);
    }
}
