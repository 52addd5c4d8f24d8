using Vexholt.Content.Levels.Kit;
using Vexholt.Content.Levels.Locations;
using Vexholt.Content.Models.LevelObjects;
using Vexholt.Content.Models.Scenery;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Content.Templates.Game;
using Vexholt.Content.Templates.Loot;
using static Vexholt.Content.Levels.Locations.ForestOutpost;

namespace Vexholt.Content.Levels;

/// <summary>
/// The fifth level, the outpost's last stand at nightfall: the first flyers come, gunships met alone over the clearing,
/// then legged gunners hovering over the walkers while the hero climbs the watchtower's ladder and rides the lift up
/// to the signal tower. Stars: one over the log in the clearing, on the way; one left behind in the lane under the
/// watchtower, for whoever looks back after the drop; one high over the signal tower's deck, for a jump straight up
/// under the last flyers' fire.
/// </summary>
public static class Level_5
{
    public const string Name = "Level_5";

    /// <summary>The level's ends along x; the invisible walls stand here.</summary>
    const float Start = -12f, End = 176f;

    /// <summary>The plateau the lift climbs to, where the lift stands, and the signal tower on it: its deck's top and ends.</summary>
    const float PlateauTop = Floor + 4.4f, LiftAt = 128f;

    const float SignalTop = PlateauTop + 3.3f, SignalFrom = 152.6f, SignalTo = 160f;

    public static SceneDefinition Definition { get; } = new(Name, Build, Prepare);

    static void Build(World world)
    {
        var level = ForestOutpost.OpenLevel(world, Start, End, startCliff: 17, endCliff: 19);
        var liftLeft = LiftAt - LevelBuilder.LiftWidth / 2;

        // The camp, and the clearing beyond it where the first gunship comes down out of the dusk, alone.
        ForestOutpost.StartCamp(level, Start, groundTo: 62, campSeed: 8, groundSeed: 15);
        level.Crate(4.5f, FrontLane, Floor, LootTemplates.Coin, lootCount: 20, strength: 20, size: 1.45f, yaw: 7);
        level.Ambush(7, FrontLane, Floor, Aliens.Gunship.At(16).Up(3.2f));
        level.Log(14, FrontLane, Floor, seed: 4);
        level.Star(14, Floor + 2.4f, FrontLane);
        level.Crate(19, FrontLane, Floor, LootTemplates.Coin, lootCount: 24, strength: 30, size: 1.5f, yaw: -6);

        // Two gunships over the far side of the clearing, one after the other.
        level.RevivePoint(26, FrontLane, Floor);
        level.Ambush(28, FrontLane, Floor, Aliens.Gunship.At(37).Up(3.4f), Aliens.Gunship.At(39).Up(4f).After(2.5f));
        level.Crate(33, FrontLane, Floor, LootTemplates.HealthPack, strength: 20, size: 1.4f, yaw: 9);
        level.Crate(38, FrontLane, Floor, LootTemplates.Coin, lootCount: 24, strength: 30, size: 1.5f, yaw: 4);
        ForestOutpost.Lantern(world, level.Scenery, 40, FrontLane);
        ForestOutpost.Camp(world, level.Scenery, 44, seed: 9);

        // An old tree closes the lane; on the log deck behind it the first legged gunner hovers, alone.
        level.BigTree(58, FrontLane, Floor, seed: 10);
        level.Sign(49.5f, FrontLane, Floor);
        var deck = level.Deck(50, 72, BackLane, DeckTop, Floor);
        level.ReachableFrom(deck, FrontLane);
        level.RockWall(50, BackLane, Floor, seed: 16);
        level.CameraFrame(50, 104.4f, BackLane, Floor, height: 1.6f, lookAtLane: BackLane);
        level.Ambush(56, BackLane, DeckTop, Aliens.LeggedGunner.At(67).Up(3f));
        level.Crate(62, BackLane, DeckTop, LootTemplates.Coin, lootCount: 20, strength: 30, size: 1.5f, yaw: -4);

        // Off the deck's end to the floor: walkers come along it with a legged gunner hovering over them; crates wait by the ladder.
        level.Ground(72, 104.4f, BackLane, Floor, seed: 16);
        level.RevivePoint(74.5f, BackLane, Floor);
        level.Ambush(76.5f, BackLane, Floor, Aliens.SpikeWalker.At(85), Aliens.LeggedGunner.At(87).Up(3.2f).After(0.8f),
            Aliens.Strider.At(88).After(2.2f));
        level.Crate(89.5f, BackLane, Floor, LootTemplates.HealthPack, strength: 20, size: 1.4f, yaw: 6);
        level.Crate(91.6f, BackLane, Floor, LootTemplates.Coin, lootCount: 20, strength: 30, size: 1.5f, yaw: -8);
        level.Loot(LootTemplates.AssaultRifleAmmo, 78.5f, BackLane, Floor);

        // Up the watchtower's ladder; a gunship wheels in over its deck.
        level.Ladder(94.2f, BackLane, Floor, TowerTop);
        level.CameraCentred(93, 95.4f, BackLane + LevelBuilder.LadderSetBack, Floor);
        level.Deck(94.8f, 104, BackLane, TowerTop, Floor, dropTo: FrontLane);
        level.NoDrop(94.8f, 97, BackLane, TowerTop);
        level.Tower(94.8f, 104, BackLane, TowerTop);
        level.Wall(104.4f, BackLane, Floor, height: TowerTop - Floor + 5, seed: 8);
        level.Ambush(96.5f, BackLane, TowerTop, Aliens.Gunship.At(101.5f).Up(2.2f));

        // Down to the lane in front. The star to spot waits back under the tower, left of the drop.
        level.Ground(58, liftLeft + 0.05f, FrontLane, Floor, seed: 17);
        level.Star(92.5f, Floor + 0.9f, FrontLane);
        ForestOutpost.Lantern(world, level.Scenery, 90, FrontLane);
        level.RevivePoint(107, FrontLane, Floor);
        level.Ambush(109, FrontLane, Floor, Aliens.Lunger.At(119), Aliens.LeggedGunner.At(121).Up(3.4f).After(1),
            Aliens.SpikeWalker.At(122).After(2), Aliens.Gunship.At(118).Up(3.6f).After(3.5f));
        level.Crate(111.5f, FrontLane, Floor, LootTemplates.Coin, lootCount: 24, strength: 30, size: 1.5f, yaw: 5);
        level.Barrel(117.5f, FrontLane, Floor);

        // The lift up to the plateau, its switches on both floors.
        level.RevivePoint(123.5f, FrontLane, Floor);
        level.Lift(LiftAt, FrontLane, Floor, PlateauTop, lowerSwitch: -1.8f, upperSwitch: 2.6f);
        // Whoever walks into the shaft while the lift is up falls to his death, and comes back at the revive point.
        level.KillVolume(liftLeft, LiftAt + LevelBuilder.LiftWidth / 2, Floor - 12, Floor - 5);
        level.CameraCentred(liftLeft, LiftAt + LevelBuilder.LiftWidth / 2, FrontLane, Floor);

        // The plateau: the signal tower, and the last flyers over its deck.
        level.Ledge(LiftAt + LevelBuilder.LiftWidth / 2 + 0.02f, End + 12, FrontLane, PlateauTop, Floor, seed: 6);
        level.RevivePoint(134, FrontLane, PlateauTop);
        level.Ambush(136, FrontLane, PlateauTop, Aliens.Strider.At(147), Aliens.LeggedGunner.At(149).Up(3.2f).After(0.8f),
            Aliens.Gunner.At(151).After(2));
        level.Crate(140, FrontLane, PlateauTop, LootTemplates.Coin, lootCount: 24, strength: 30, size: 1.5f, yaw: -5);
        level.Crate(144, FrontLane, PlateauTop, LootTemplates.HealthPack, strength: 20, size: 1.4f, yaw: 8);
        ForestOutpost.Lantern(world, level.Scenery, 146, FrontLane);

        level.Ladder(SignalFrom - 0.6f, FrontLane, PlateauTop, SignalTop);
        level.CameraCentred(SignalFrom - 1.8f, SignalFrom + 0.6f, FrontLane + LevelBuilder.LadderSetBack, PlateauTop);
        level.Deck(SignalFrom, SignalTo, FrontLane, SignalTop, PlateauTop);
        level.Tower(SignalFrom, SignalTo, FrontLane, SignalTop, roofHeight: 3.8f);
        level.Ambush(156, FrontLane, SignalTop, Aliens.Gunship.At(163).Up(2.8f), Aliens.LeggedGunner.At(166).Up(3.4f).After(0.6f));
        level.Star(158.4f, SignalTop + 2.6f, FrontLane);
        level.Crate(163, FrontLane, PlateauTop, LootTemplates.Coin, lootCount: 20, strength: 20, size: 1.45f, yaw: -7);
        ForestOutpost.Camp(world, level.Scenery, 162, seed: 10);
        level.LevelEnd(168, FrontLane, PlateauTop);
        level.Hud();
        level.CombineScenery();
    }

    static void Prepare()
    {
        ForestOutpost.Prepare();
        _ = Stars.Star();
        _ = Decks.Deck(22, 3, DeckTop - Floor);
        _ = LiftModel.Deck(LevelBuilder.LiftWidth, 3);
        _ = ExplosiveBarrelModel.Body();
    }
}
