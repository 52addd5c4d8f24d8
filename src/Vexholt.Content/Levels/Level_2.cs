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
/// The second level, the outpost's logging road: the fast striders run the timber road, so the hero meets one alone
/// in the open, then beside the stalkers he knows, and fights them on the log deck before he drops back into the lane.
/// The way: a strider on the road; over a log and a ledge (the first star hangs over it); a strider and a stalker;
/// up onto the log deck behind the old tree and a fight along it; down into the lane past the tree (a star hides
/// under the deck, to the left of the drop); three walkers at once; up the deck behind a second tree, the watchtower's
/// ladder (a star beside it high up, taken by jumping off the ladder); down from the tower to the last fight and the gate.
/// </summary>
public static class Level_2
{
    public const string Name = "Level_2";

    /// <summary>The level's ends along x; the invisible walls stand here.</summary>
    const float Start = -12f, End = 172f;


    public static SceneDefinition Definition { get; } = new(Name, Build, Prepare);

    static void Build(World world)
    {
        var level = ForestOutpost.OpenLevel(world, Start, End, startCliff: 21, endCliff: 23);

        // The camp at the start, and a strider alone on the road: it comes fast, so it is met in the open.
        ForestOutpost.StartCamp(level, Start, groundTo: 58, campSeed: 3, groundSeed: 5);
        // A hero who brought a second gun from the shop is told how to take it up.
        level.Prompt(Move.Switch, -8.6f, 1, FrontLane, Floor);
        level.Ambush(7, FrontLane, Floor, Aliens.Strider.At(20));
        level.Crate(12, FrontLane, Floor, LootTemplates.Coin, lootCount: 10, strength: 20, size: 1.45f, yaw: 6);

        // Over a log and up a ledge, the first star over it.
        level.Log(22.5f, FrontLane, Floor, seed: 2);
        level.Ledge(30, 36, FrontLane, Floor + 1.2f, Floor, seed: 4);
        level.Star(33, Floor + 2.5f, FrontLane);

        // A strider beside a stalker: the slow one first, the fast one catching up.
        level.RevivePoint(37.5f, FrontLane, Floor);
        level.Ambush(39.5f, FrontLane, Floor, Aliens.SpikeWalker.At(50), Aliens.Strider.At(54).After(1.5f));
        level.Crate(45, FrontLane, Floor, LootTemplates.HealthPack, strength: 20, size: 1.45f, yaw: -8);

        // The log deck behind the old tree, reached by jumping up from the lane; a fight along it.
        level.BigTree(60, FrontLane, Floor, seed: 6);
        level.Sign(55.5f, FrontLane, Floor);
        var deck = level.Deck(56, 76, BackLane, DeckTop, Floor, dropTo: FrontLane);
        level.ReachableFrom(deck, FrontLane);
        level.RockWall(56, BackLane, Floor, seed: 12);
        level.Wall(76.4f, BackLane, Floor, height: DeckTop - Floor + 5, seed: 5);
        level.CameraFrame(56, 76.4f, BackLane, Floor, height: 1.6f, lookAtLane: BackLane);
        level.Ambush(62, BackLane, DeckTop, Aliens.Strider.At(71), Aliens.SpikeWalker.At(74).After(1));
        level.Crate(66, BackLane, DeckTop, LootTemplates.Coin, lootCount: 12, strength: 30, size: 1.5f, yaw: 4);
        level.NoDrop(56, 62.5f, BackLane, DeckTop);

        // Down into the lane past the tree. The star to spot lies under the deck's front, back toward the tree.
        level.Ground(58, 108, FrontLane, Floor, seed: 7);
        level.Star(63.5f, Floor + 0.9f, FrontLane);
        level.RevivePoint(78, FrontLane, Floor);
        ForestOutpost.Lantern(world, level.Scenery, 80, FrontLane);
        level.Crate(80.2f, FrontLane, Floor, LootTemplates.Coin, lootCount: 10, strength: 20, size: 1.45f, yaw: 10);

        // Three at once: two striders and a stalker, with a pack of rounds and coins to break out on the way.
        level.Ambush(82, FrontLane, Floor, Aliens.Strider.At(93), Aliens.SpikeWalker.At(97).After(1), Aliens.Strider.At(99).After(2.5f).Offset(pace: 1.2f));
        level.Crate(86, FrontLane, Floor, LootTemplates.Coin, lootCount: 12, strength: 30, size: 1.5f, yaw: -5);
        level.Loot(LootTemplates.FragGrenades, 89, FrontLane, Floor);
        // Grenades come in the middle of the fight: the prompt follows the pickup, for whoever took it.
        level.Prompt(Move.Grenade, 89.4f, 96, FrontLane, Floor);
        ForestOutpost.Camp(world, level.Scenery, 92, seed: 4);

        // A second tree closes the lane; the deck behind it leads to the watchtower's ladder.
        level.BigTree(108, FrontLane, Floor, seed: 8);
        var second = level.Deck(103, 112, BackLane, DeckTop, Floor);
        level.ReachableFrom(second, FrontLane);
        level.RockWall(103, BackLane, Floor, seed: 14);
        level.Ground(112, 130, BackLane, Floor, seed: 9);
        level.CameraFrame(103, 130, BackLane, Floor, height: 1.6f, lookAtLane: BackLane);
        level.RevivePoint(114, BackLane, Floor);
        level.Ladder(120.2f, BackLane, Floor, TowerTop);
        level.CameraCentred(119, 121.4f, BackLane + LevelBuilder.LadderSetBack, Floor);
        // The star to work for: out of a jump's reach from the floor, it is caught by jumping off the ladder high up.
        level.Star(118.6f, Floor + 5, BackLane);
        level.Deck(120.8f, 130, BackLane, TowerTop, Floor, dropTo: FrontLane);
        level.NoDrop(120.8f, 123, BackLane, TowerTop);
        level.Tower(120.8f, 130, BackLane, TowerTop);
        level.Wall(130.4f, BackLane, Floor, height: TowerTop - Floor + 5, seed: 6);

        // The last fight, in the lane below the tower, and the gate.
        level.Ground(108, End + 12, FrontLane, Floor, seed: 10);
        level.RevivePoint(133, FrontLane, Floor);
        level.Ambush(135, FrontLane, Floor, Aliens.SpikeWalker.At(146), Aliens.Strider.At(149).After(0.8f), Aliens.Strider.At(151).After(2.2f).Offset(pace: 1.3f));
        level.Crate(140, FrontLane, Floor, LootTemplates.Coin, lootCount: 14, strength: 30, size: 1.5f, yaw: 7);
        level.Crate(154, FrontLane, Floor, LootTemplates.Coin, lootCount: 12, strength: 20, size: 1.45f, yaw: -9);
        ForestOutpost.Lantern(world, level.Scenery, 158, FrontLane);
        ForestOutpost.Camp(world, level.Scenery, 160, seed: 5);
        level.LevelEnd(164, FrontLane, Floor);
        level.Hud();
        level.CombineScenery();
    }

    static void Prepare()
    {
        ForestOutpost.Prepare();
        _ = Stars.Star();
        _ = Decks.Deck(20, 3, DeckTop - Floor);
    }
}
