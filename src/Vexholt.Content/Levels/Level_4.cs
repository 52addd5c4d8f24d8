using Vexholt.Content.Levels.Kit;
using Vexholt.Content.Levels.Locations;
using Vexholt.Content.Models.LevelObjects;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Content.Templates.Game;
using Vexholt.Content.Templates.Loot;
using static Vexholt.Content.Levels.Locations.ForestOutpost;
using Move = Vexholt.Gameplay.Level.Tutorial.TutorTexttrigger.TutorText;

namespace Vexholt.Content.Levels;

/// <summary>
/// The fourth level, at the forest outpost: the outpost's own machinery fights for whoever works it, barrels blown
/// under the walkers' feet, a barricade shot down, a plate that sinks a gate and a lift to the plateau with its alarm.
/// Stars: one over the log on the way, one above the lift's shaft for whoever looks up as it arrives, one behind the
/// strong barricade on the raised deck at the end.
/// </summary>
public static class Level_4
{
    public const string Name = "Level_4";

    /// <summary>The level's ends along x; the invisible walls stand here.</summary>
    const float Start = -12f, End = 100f;

    /// <summary>Top of the plateau the lift climbs to, where the lift stands, and where the plateau ends.</summary>
    const float PlateauTop = Floor + 4.4f, LiftAt = 54f, PlateauEnd = 80f;

    /// <summary>Top of the raised deck in the back lane at the end, and where the strong barricade closes it.</summary>
    const float DeckTop = Floor + 1.1f, DeckFrom = 86f, StrongBarricadeAt = 88.5f;

    public static SceneDefinition Definition { get; } = new(Name, Build, Prepare);

    static void Build(World world)
    {
        var level = ForestOutpost.OpenLevel(world, Start, End);

        // The camp, and a log with the first star over it.
        var liftLeft = LiftAt - LevelBuilder.LiftWidth / 2;
        ForestOutpost.StartCamp(level, Start, groundTo: liftLeft + 0.05f, campSeed: 3, reviveAt: -4, campAt: -8, lanternAt: -1.5f, sign: false);
        level.Log(6, FrontLane, Floor);
        level.Star(6, Floor + 2.1f, FrontLane);

        // Barrels: walkers come past two of them; one shot sets both off under them.
        level.Crate(9.6f, FrontLane + 1.25f, Floor, LootTemplates.Coin, lootCount: 30, strength: 20, size: 0.9f, yaw: 8);
        level.Barrel(12.4f, FrontLane, Floor);
        level.Barrel(13.5f, FrontLane + 0.3f, Floor);
        level.BrokenBarrel(15.5f, FrontLane + 0.4f, Floor);
        level.Ambush(9, FrontLane, Floor, Aliens.SpikeWalker.At(18), Aliens.SpikeWalker.At(20.5f).After(0.8f));

        // A barricade to shoot down.
        level.Barricade(25, FrontLane, Floor, health: 40);
        level.Crate(28.5f, FrontLane + 1.25f, Floor, LootTemplates.AssaultRifleAmmo, strength: 20, size: 0.8f, yaw: -10);
        level.RevivePoint(30, FrontLane, Floor);
        ForestOutpost.Lantern(world, level.Scenery, 31.5f, FrontLane);

        // A plate sinks the gate; walkers wait behind it, by a barrel.
        var gate = level.SlidingGate(39, FrontLane, Floor);
        level.FloorPlate(34.5f, FrontLane, Floor, gate);
        level.Barrel(43, FrontLane, Floor);
        level.Ambush(36.5f, FrontLane, Floor, Aliens.Strider.At(45), Aliens.SpikeWalker.At(47.5f).After(1));

        // The lift up to the plateau, its switches on both floors.
        level.RevivePoint(48.5f, FrontLane, Floor);
        var lift = level.Lift(LiftAt, FrontLane, Floor, PlateauTop, lowerSwitch: -1.8f, upperSwitch: 2.6f);
        // Until its switch is first struck, the lift's prompt tells how.
        lift.tutorialActive = true;
        level.Prompt(Move.lift, 49, liftLeft + 0.05f, FrontLane, Floor, name: Gameplay.Level.Objects.CallLiftTrigger.TutorialObjectName);
        level.CameraCentred(liftLeft, LiftAt + LevelBuilder.LiftWidth / 2, FrontLane, Floor);
        level.Star(LiftAt - 0.9f, PlateauTop + 2.5f, FrontLane);

        // The plateau: a fight among barrels, then the drop.
        level.Ledge(LiftAt + LevelBuilder.LiftWidth / 2 + 0.02f, PlateauEnd, FrontLane, PlateauTop, Floor);
        level.RevivePoint(60, FrontLane, PlateauTop);
        level.Barrel(65.5f, FrontLane, PlateauTop);
        level.Barrel(66.6f, FrontLane + 0.3f, PlateauTop);
        level.Crate(70.5f, FrontLane + 1.25f, PlateauTop, LootTemplates.HealthPack, strength: 20, size: 0.8f);
        level.Ambush(61.5f, FrontLane, PlateauTop, Aliens.SpikeWalker.At(70), Aliens.Lunger.At(73).After(1.2f));

        // Down to the gate; the strong barricade on the deck behind hides the last star.
        level.Ground(PlateauEnd - 0.5f, End + 12, FrontLane, Floor, seed: 4);
        level.RevivePoint(82, FrontLane, Floor);
        // Only the deck's near end is reached by a jump from the front lane: the far end lies behind the barricade.
        var deck = level.Deck(DeckFrom, StrongBarricadeAt, BackLane, DeckTop, Floor, dropTo: FrontLane);
        level.ReachableFrom(deck, FrontLane);
        level.Deck(StrongBarricadeAt, 94, BackLane, DeckTop, Floor, dropTo: FrontLane);
        level.RockWall(DeckFrom, BackLane, Floor);
        level.Wall(94, BackLane, Floor);
        level.CameraFrame(DeckFrom - 1, 95, BackLane, Floor, height: 1.6f, lookAtLane: BackLane);
        // Its wall reaches out over the gap between the lanes: a late jump from the front lane meets it.
        level.Barricade(StrongBarricadeAt, BackLane, DeckTop, health: 100, front: BackLane - FrontLane - 0.9f);
        level.Star(92, DeckTop + 0.9f, BackLane);
        ForestOutpost.Camp(world, level.Scenery, 88, seed: 5);
        level.LevelEnd(96, FrontLane, Floor);
        level.Hud();
        level.CombineScenery();
    }

    static void Prepare()
    {
        ForestOutpost.Prepare();
        _ = ExplosiveBarrelModel.Body();
        _ = BarricadeModel.Door(1.8f, 2.7f);
        _ = LiftModel.Deck(LevelBuilder.LiftWidth, 3);
    }
}
