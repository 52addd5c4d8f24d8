using Vexholt.Content.Levels.Kit;
using Vexholt.Content.Levels.Locations;
using Vexholt.Content.Models.Scenery;
using Vexholt.Content.Sounds;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Content.Templates.Game;
using Vexholt.Content.Templates.Loot;
using Vexholt.Gameplay.Level;
using static Vexholt.Content.Levels.Locations.ForestOutpost;
using Move = Vexholt.Gameplay.Level.Tutorial.TutorTexttrigger.TutorText;

namespace Vexholt.Content.Levels;

/// <summary>
/// The first level, at the forest outpost: it teaches moving, then the first gentle fights. Run; jump a log; jump up
/// onto a ledge (the first star hangs over it); an old tree closes the front lane, so jump up onto the deck behind;
/// crouch under the log that swings across it; at the foot of the watchtower a lone spike walker comes at the hero;
/// climb the tower's ladder (a star beside it is taken by jumping off the ladder); drop down from the tower to the
/// front lane, where two walkers guard the gate; walk through it. A third star waits behind the start, for whoever
/// looks back. The crate under the Fire prompt breaks at one shot; the crate by the gate breaks into coins.
/// </summary>
public static class Level_1
{
    public const string Name = "Level_1";

    /// <summary>The level's ends along x; the invisible walls stand here.</summary>
    const float Start = -12f, End = 84f;


    public static SceneDefinition Definition { get; } = new(Name, Build, Prepare);

    static void Build(World world)
    {
        var level = ForestOutpost.OpenLevel(world, Start, End);

        // Run: the camp at the start.
        ForestOutpost.StartCamp(level, Start, groundTo: 33, campSeed: 1, reviveAt: -4, campAt: -8, lanternAt: -1.5f);
        level.Star(-10f, Floor + 0.9f, FrontLane);
        // The first prompts stand alone: the weapons panel stays away until the hero is past the log.
        level.WeaponsPanelAway(Start, 7.8f, FrontLane, Floor);
        level.Prompt(Move.Move, -8.6f, 1, FrontLane, Floor);
        level.Prompt(Move.JumpUp, 2, 6.2f, FrontLane, Floor);

        // Jump: a log across the lane, then a ledge to jump up onto, with the first star over it.
        level.Log(7, FrontLane, Floor);
        // Shoot: under the Fire prompt the tutorial crate breaks at the first shot.
        level.TutorialCrate(10.5f, FrontLane, Floor, LootTemplates.Coin, size: 1.45f, yaw: 8);
        level.Prompt(Move.Fire, 7.8f, 12, FrontLane, Floor);
        level.Prompt(Move.Stars, 13, 20, FrontLane, Floor);
        level.Ledge(14, 20, FrontLane, Floor + 1.2f, Floor);
        level.Star(17, Floor + 2.5f, FrontLane);

        // Change lane: an old tree closes the front lane; the deck behind it is reached by jumping up from in front.
        level.BigTree(31.5f, FrontLane, Floor);
        var deck = level.Deck(24, 41, BackLane, DeckTop, Floor);
        level.ReachableFrom(deck, FrontLane);
        level.RockWall(24, BackLane, Floor);
        level.Sign(22.5f, FrontLane, Floor);
        level.Prompt(Move.Lane, 20.4f, 23.8f, FrontLane, Floor);
        level.CameraFrame(24, 56, BackLane, Floor, height: 1.6f, lookAtLane: BackLane);

        // Crouch: a log hung from the rock swings across the deck at head height when the wire is stepped on.
        level.SwingingLog(36, BackLane, DeckTop);
        level.Prompt(Move.Crouch, 28, 40.4f, BackLane, DeckTop);

        // Climb: the back lane goes on at the floor, up the watchtower's ladder.
        level.Ground(41, 57, BackLane, Floor, seed: 3);
        level.RevivePoint(41.8f, BackLane, Floor);
        // The first fight: one spike walker, alone, comes along the floor from the foot of the ladder.
        level.Ambush(43.4f, BackLane, Floor, Aliens.SpikeWalker.At(47.6f));
        level.Prompt(Move.AutoAim, 41.2f, 45, BackLane, Floor);
        level.Prompt(Move.Reload, 45, 47.4f, BackLane, Floor);
        level.Ladder(48.2f, BackLane, Floor, TowerTop);
        level.CameraCentred(47, 49.4f, BackLane + LevelBuilder.LadderSetBack, Floor);
        level.Prompt(Move.Ladder, 47.4f, 49.2f, BackLane + LevelBuilder.LadderSetBack, Floor, height: TowerTop - Floor);
        // The star beside the ladder is out of a jump's reach from the floor: it is caught by jumping off the ladder
        // high up, or off the tower's edge, to the left.
        level.Star(46.6f, Floor + 5, BackLane);

        // Drop down: the tower deck; the way on is down to the front lane, not back over the ladder.
        level.Deck(48.8f, 57, BackLane, TowerTop, Floor, dropTo: FrontLane);
        level.NoDrop(48.8f, 51, BackLane, TowerTop);
        level.Prompt(Move.JumpDwn, 51, 56.8f, BackLane, TowerTop);
        level.Tower(48.8f, 57, BackLane, TowerTop);
        level.Wall(57.4f, BackLane, Floor, height: TowerTop - Floor + 5);

        // The front lane again, to the gate.
        level.Ground(33, End + 12, FrontLane, Floor, seed: 4);
        level.RevivePoint(61, FrontLane, Floor);
        // The second fight: two walkers, one after the other, between the tower and the gate.
        level.Ambush(63, FrontLane, Floor, Aliens.SpikeWalker.At(71), Aliens.SpikeWalker.At(74).After(1.5f));
        level.Crate(66, FrontLane, Floor, LootTemplates.Coin, lootCount: 27, strength: 30, size: 1.5f, yaw: 12);
        ForestOutpost.Lantern(world, level.Scenery, 66, FrontLane);
        ForestOutpost.Camp(world, level.Scenery, 70, seed: 2);
        level.LevelEnd(77, FrontLane, Floor);
        level.Hud();
        Intro.IntroCutscene.Place(world);
        level.CombineScenery();
    }

    static void Prepare()
    {
        ForestOutpost.Prepare();
        // The intro's cue is a piece of music: made here, off the main thread, the level's first frame does not wait for it.
        IntroSounds.PrepareCue();
        _ = Stars.Star();
        _ = Decks.Deck(17, 3, DeckTop - Floor);
    }
}
