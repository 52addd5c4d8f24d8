using Vexholt.Content.Levels.Kit;
using Vexholt.Content.Levels.Locations;
using Vexholt.Content.Models.Scenery;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Content.Templates.Game;
using Vexholt.Content.Templates.Loot;
using static Vexholt.Content.Levels.Locations.ForestOutpost;
using Move = Vexholt.Gameplay.Level.Tutorial.TutorTexttrigger.TutorText;

namespace Vexholt.Content.Levels;

/// <summary>
/// The third level, the watchtower line: the walkers have taken the outpost's towers, and their gunners shoot down the
/// lanes, so the hero learns to crouch under a bolt, close in and take the heights. The way: a gunner alone down the
/// road; over a log (the first star hangs over it); the shelled lunger alone on the deck behind the old tree;
/// a gunner with a stalker at the tower's foot; up the ladder to a gunner on the tower top (a star sits on the roof's
/// edge, for whoever jumps); down to the lane, a lunger with a strider; under the swinging log, whose path holds the
/// star to work for; all four kinds before the gate.
/// </summary>
public static class Level_3
{
    public const string Name = "Level_3";

    /// <summary>The level's ends along x; the invisible walls stand here.</summary>
    const float Start = -12f, End = 172f;


    public static SceneDefinition Definition { get; } = new(Name, Build, Prepare);

    static void Build(World world)
    {
        var level = ForestOutpost.OpenLevel(world, Start, End, startCliff: 31, endCliff: 33);

        // The camp, a crate of coins to shoot open, and a gunner alone down the road: its bolts fly at chest height,
        // over a crouching hero.
        ForestOutpost.StartCamp(level, Start, groundTo: 40, campSeed: 6, groundSeed: 11);
        level.Ambush(5, FrontLane, Floor, Aliens.Gunner.At(22));
        level.Crate(3, FrontLane, Floor, LootTemplates.Coin, lootCount: 12, strength: 30, size: 1.55f, yaw: -4);
        level.Prompt(Move.Box, -2.6f, 1.9f, FrontLane, Floor);
        level.Prompt(Move.Crouch, 5, 13, FrontLane, Floor);

        // Over a log, the first star over it.
        level.Log(28, FrontLane, Floor, seed: 3);
        level.Star(28, Floor + 2.6f, FrontLane);
        level.RevivePoint(32, FrontLane, Floor);

        // The deck behind the old tree: the lunger, alone, comes along it.
        level.BigTree(41.5f, FrontLane, Floor, seed: 9);
        level.Sign(35, FrontLane, Floor);
        var deck = level.Deck(36, 54, BackLane, DeckTop, Floor);
        level.ReachableFrom(deck, FrontLane);
        level.RockWall(36, BackLane, Floor, seed: 15);
        level.CameraFrame(36, 92, BackLane, Floor, height: 1.6f, lookAtLane: BackLane);
        level.Ambush(41, BackLane, DeckTop, Aliens.Lunger.At(51));
        level.Crate(47, BackLane, DeckTop, LootTemplates.Coin, lootCount: 10, strength: 20, size: 1.45f, yaw: 6);

        // Off the deck's end to the floor: a gunner and a stalker at the tower's foot.
        level.Ground(54, 88, BackLane, Floor, seed: 12);
        level.RevivePoint(56, BackLane, Floor);
        level.Ambush(58, BackLane, Floor, Aliens.SpikeWalker.At(66), Aliens.Gunner.At(73).After(1));
        level.Crate(62, BackLane, Floor, LootTemplates.HealthPack, strength: 20, size: 1.45f, yaw: -7);
        level.Loot(LootTemplates.AssaultRifleAmmo, 69, BackLane, Floor);

        // Up the ladder to the tower, where a gunner holds the top; a star sits on the roof's edge above it.
        level.Ladder(76.2f, BackLane, Floor, TowerTop);
        level.CameraCentred(75, 77.4f, BackLane + LevelBuilder.LadderSetBack, Floor);
        level.Deck(76.8f, 88, BackLane, TowerTop, Floor, dropTo: FrontLane);
        level.NoDrop(76.8f, 79, BackLane, TowerTop);
        level.Tower(76.8f, 88, BackLane, TowerTop);
        level.Wall(88.4f, BackLane, Floor, height: TowerTop - Floor + 5, seed: 7);
        level.Ambush(79.5f, BackLane, TowerTop, Aliens.Gunner.At(86.5f));
        level.Star(85.5f, TowerTop + 2.7f, BackLane);

        // Down to the lane past the tree: a lunger with a strider.
        level.Ground(40, 108, FrontLane, Floor, seed: 13);
        level.RevivePoint(91, FrontLane, Floor);
        level.Ambush(93, FrontLane, Floor, Aliens.Lunger.At(104), Aliens.Strider.At(101).After(1.5f));
        level.Crate(98, FrontLane, Floor, LootTemplates.Coin, lootCount: 12, strength: 30, size: 1.5f, yaw: 5);
        ForestOutpost.Lantern(world, level.Scenery, 107, FrontLane);

        // The swinging log under the rock: the star to work for hangs in its path.
        level.Ground(108, End + 12, FrontLane, Floor, seed: 14);
        level.SwingingLog(116, FrontLane, Floor);
        level.Star(116, Floor + 1.2f, FrontLane);
        level.RevivePoint(124, FrontLane, Floor);

        // All four before the gate, the gunner last and furthest.
        level.Ambush(127, FrontLane, Floor, Aliens.SpikeWalker.At(138), Aliens.Strider.At(141).After(1), Aliens.Lunger.At(144).After(2.5f),
            Aliens.Gunner.At(150).After(1.5f));
        level.Crate(132, FrontLane, Floor, LootTemplates.Coin, lootCount: 14, strength: 30, size: 1.5f, yaw: -6);
        level.Crate(146, FrontLane, Floor, LootTemplates.Coin, lootCount: 12, strength: 20, size: 1.45f, yaw: 9);
        ForestOutpost.Camp(world, level.Scenery, 154, seed: 7);
        ForestOutpost.Lantern(world, level.Scenery, 158, FrontLane);
        level.LevelEnd(162, FrontLane, Floor);
        level.Hud();
        level.CombineScenery();
    }

    static void Prepare()
    {
        ForestOutpost.Prepare();
        _ = Stars.Star();
        _ = Decks.Deck(18, 3, DeckTop - Floor);
    }
}
