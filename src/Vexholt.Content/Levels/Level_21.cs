using Vexholt.Content.Levels.Kit;
using Vexholt.Content.Levels.Locations;
using Vexholt.Content.Models.Locations;
using Vexholt.Content.Models.Scenery;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Content.Templates.Game;
using Vexholt.Content.Templates.Loot;
using static Vexholt.Content.Levels.Locations.DesertTemple;
using Stone = Vexholt.Gameplay.Level.PlatformsTriger.GroundSoundEnum;

namespace Vexholt.Content.Levels;

/// <summary>
/// The twenty-first level, the temple gate: the walker family holds the sand-choked halls in numbers, and the way
/// through is opened by the temple's own works: plates that sink its gates, one of them up on the diggers'
/// scaffold, and a wooden lever that stills the log swung across the inner door. Stars: one over the first sand
/// bank, on the way; one behind the broken column in the forecourt, seen only as the hero passes behind it; one
/// high over the last sand bank by the sanctum's door, to be jumped for.
/// </summary>
public static class Level_21
{
    public const string Name = "Level_21";

    /// <summary>The level's ends along x; the invisible walls stand here.</summary>
    const float Start = -12f, End = 150f;

    /// <summary>Height of a sand bank over the floor, units: one jump up.</summary>
    const float Bank = 1.2f;

    /// <summary>The diggers' scaffold in the back lane: its top, and where it runs.</summary>
    const float ScaffoldTop = Floor + 1.3f, ScaffoldFrom = 54f, ScaffoldTo = 66f;

    /// <summary>The inner door: where the log swings before it, the lever that stills it, the plate and the gate.</summary>
    const float LogAt = 96f, LeverAt = 90.5f, InnerPlateAt = 101f, InnerGateAt = 104f;

    public static SceneDefinition Definition { get; } = new(Name, Build, Prepare);

    static void Build(World world)
    {
        var level = DesertTemple.OpenLevel(world, Start, End, TempleOpening.Gate);
        level.KillVolume(Start - 20, End + 20, Floor - 20, Floor - 4);
        StartCourt(level, Start, End + 12, heroAt: -6, reviveAt: -4);

        // The forecourt: walkers come out of the sand, a strider behind them; over the first bank, the first star.
        level.Crate(1.5f, FrontLane, Floor, LootTemplates.Coin, lootCount: 70, strength: 30, size: 1.4f, yaw: 6);
        level.Ambush(4, FrontLane, Floor, Aliens.SpikeWalker.At(14), Aliens.SpikeWalker.At(16).After(1), Aliens.Strider.At(19).After(2.2f));
        level.Floor(20, 26, FrontLane, Floor + Bank, FloorStyle.Sand, bank: Bank + 0.3f, seed: 2, sound: Stone.Stone);
        level.Star(23, Floor + Bank + 1.3f, FrontLane);
        level.Crate(28.5f, FrontLane, Floor, LootTemplates.Coin, lootCount: 60, strength: 30, size: 1.4f, yaw: -8);

        // The broken column stands in front of the lane; behind it lies the star to spot.
        var column = Props.Place(world, "Front column", TempleModels.Column(6.5f, 7, broken: true), new Vector3(33, Floor - 0.2f, FrontLane - 1.9f),
            parent: level.Mechanisms);
        level.HideWhileInside(column, 30.5f, 35.5f, FrontLane, Floor);
        level.Star(33, Floor + 0.9f, FrontLane);

        // The first gate: a plate before it sinks it; a gunner and a lunger wait in the hall behind.
        level.RevivePoint(36, FrontLane, Floor);
        var first = level.SlidingGate(41, FrontLane, Floor);
        level.FloorPlate(38.5f, FrontLane, Floor, first);
        level.Ambush(39, FrontLane, Floor, Aliens.Lunger.At(49), Aliens.Gunner.At(52).After(1));
        level.Crate(46, FrontLane, Floor, LootTemplates.HealthPack, strength: 20, size: 1.2f, yaw: 5);

        // The second gate has its plate up on the diggers' scaffold behind the lane: up, onto the plate, and down past the gate.
        var second = level.SlidingGate(67, FrontLane, Floor);
        var scaffold = level.Deck(ScaffoldFrom, ScaffoldTo, BackLane, ScaffoldTop, Floor, dropTo: FrontLane);
        level.ReachableFrom(scaffold, FrontLane);
        level.Floor(ScaffoldFrom - 5, ScaffoldFrom, BackLane, Floor + 5, FloorStyle.Sand, bank: 6, seed: 3, sound: Stone.Stone);
        level.Floor(ScaffoldTo, ScaffoldTo + 6, BackLane, Floor + 5, FloorStyle.Sand, bank: 6, seed: 4, sound: Stone.Stone);
        level.CameraFrame(ScaffoldFrom, ScaffoldTo, BackLane, Floor, height: 1.6f, lookAtLane: BackLane);
        level.FloorPlate(63.5f, BackLane, ScaffoldTop, second);
        level.RevivePoint(56, FrontLane, Floor);
        level.Ambush(57, BackLane, ScaffoldTop, Aliens.SpikeWalker.At(64), Aliens.Gunner.At(65).After(1.5f));
        level.Crate(58.6f, BackLane, ScaffoldTop, LootTemplates.Coin, lootCount: 55, strength: 30, size: 1.3f, yaw: 4);
        level.Sign(52, FrontLane, Floor);

        // The great hall: the walker family in numbers, the slow first and the gunners furthest.
        level.RevivePoint(70, FrontLane, Floor);
        level.Ambush(72, FrontLane, Floor, Aliens.SpikeWalker.At(80), Aliens.Strider.At(83).After(1), Aliens.Lunger.At(85).After(2),
            Aliens.Gunner.At(88).After(3), Aliens.Strider.At(86).After(4.5f).Offset(pace: 1.2f));
        level.Crate(74.2f, FrontLane, Floor, LootTemplates.Coin, lootCount: 70, strength: 30, size: 1.45f, yaw: 7);
        level.Loot(LootTemplates.AssaultRifleAmmo, 79, FrontLane, Floor);
        level.Crate(92.5f, FrontLane, Floor, LootTemplates.Coin, lootCount: 45, strength: 30, size: 1.4f, yaw: 3);
        level.Crate(84, FrontLane, Floor, LootTemplates.HealthPack, strength: 20, size: 1.2f, yaw: -4);

        // The inner door: a log swings across it until the lever beside the way is thrown; then its plate sinks the gate.
        var log = level.SwingingLog(LogAt, FrontLane, Floor);
        level.Lever(LeverAt, FrontLane, Floor, log.Node.Get<BoxCollider>());
        level.RevivePoint(89, FrontLane, Floor);
        var inner = level.SlidingGate(InnerGateAt, FrontLane, Floor);
        level.FloorPlate(InnerPlateAt, FrontLane, Floor, inner);

        // The sanctum's door: the last of them, then the star to work for, high over the sand bank by the door.
        level.RevivePoint(106.4f, FrontLane, Floor);
        level.Ambush(109, FrontLane, Floor, Aliens.Gunner.At(126), Aliens.SpikeWalker.At(121).After(0.5f), Aliens.Lunger.At(123).After(1.5f),
            Aliens.SpikeWalker.At(125).After(3), Aliens.Gunner.At(128).After(4));
        level.Crate(107.8f, FrontLane, Floor, LootTemplates.Coin, lootCount: 50, strength: 30, size: 1.45f, yaw: -6);
        level.Crate(130, FrontLane, Floor, LootTemplates.Coin, lootCount: 60, strength: 30, size: 1.45f, yaw: 8);
        level.Floor(132, 137, FrontLane, Floor + Bank, FloorStyle.Sand, bank: Bank + 0.3f, seed: 5, sound: Stone.Stone);
        level.Star(134.5f, Floor + Bank + 2.8f, FrontLane);
        level.LevelEnd(142, FrontLane, Floor);
        level.Hud();
        level.CombineScenery();
    }

    static void Prepare()
    {
        DesertTemple.Prepare();
        _ = Stars.Star();
        _ = Decks.Deck(ScaffoldTo - ScaffoldFrom, 3, ScaffoldTop - Floor);
    }
}
