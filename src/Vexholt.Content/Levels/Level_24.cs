using Vexholt.Content.Levels.Kit;
using Vexholt.Content.Levels.Locations;
using Vexholt.Content.Models.LevelObjects;
using Vexholt.Content.Models.Locations;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Content.Templates.Game;
using Vexholt.Content.Templates.Loot;
using Vexholt.Engine.Graphics.MeshKit;
using static Vexholt.Content.Levels.Locations.DesertTemple;

namespace Vexholt.Content.Levels;

/// <summary>
/// The twenty-fourth level, the collapsing stairway: a climb up the ziggurat's broken flights, step by step, over a
/// fallen flight on the pair of platforms that rise and sink against each other, and up the last wall on the lift,
/// while bombers hang over the stairs and the flyers dive, and the hardest fight of the campaign waits at the top.
/// Stars: one over the first step, on the way; one over the fallen flight, for whoever jumps between the platforms
/// at the right moment; one high above the lift's top, caught by jumping as it arrives.
/// </summary>
public static class Level_24
{
    public const string Name = "Level_24";

    /// <summary>The level's ends along x; the invisible walls stand here.</summary>
    const float Start = -12f, End = 118f;

    /// <summary>The tops of the ziggurat's flights, from the foot to the summit.</summary>
    const float First = Floor + 1.2f, Second = Floor + 2.4f, Third = Floor + 4.8f, Landing = Third + 1.2f, Summit = Landing + 4.4f;

    /// <summary>The fallen flight between the second and third: its ends, and the platforms that bridge it.</summary>
    const float GapFrom = 50f, GapTo = 54.6f, PairLeft = 51.15f, PairRight = 53.45f;

    /// <summary>Where the landing at the third flight's end begins, and where the lift up the last wall stands on it.</summary>
    const float LandingFrom = 73f, LiftAt = 78f;

    const Gameplay.Level.PlatformsTriger.GroundSoundEnum Stone = Gameplay.Level.PlatformsTriger.GroundSoundEnum.Stone;

    public static SceneDefinition Definition { get; } = new(Name, Build, Prepare);

    static void Build(World world)
    {
        var level = DesertTemple.OpenLevel(world, Start, End, TempleOpening.Ziggurat);
        StartCourt(level, Start, 20.2f);

        // At the foot: a bomber hanging over the court, a strider running in under it.
        level.Ambush(3, FrontLane, Floor, Aliens.Bomber.At(13).Up(3), Aliens.Strider.At(17).After(1.5f));
        // The biggest crates stand before the fights, out of their line of fire, so their coins are not left to fade.
        level.Crate(-2.2f, FrontLane, Floor, LootTemplates.Coin, lootCount: 50, strength: 30, size: 1.3f, yaw: -4);
        level.Crate(0, FrontLane, Floor, LootTemplates.Coin, lootCount: 50, strength: 30, size: 1.4f, yaw: 5);
        level.Crate(1.9f, FrontLane, Floor, LootTemplates.Coin, lootCount: 50, strength: 30, size: 1.3f, yaw: 9);
        Flight(world, level, 20, 34, First, seed: 1);
        level.Star(21.2f, First + 1.4f, FrontLane);

        // The first flight: a diver out of the sky, a smoker and a lunger along the step.
        level.RevivePoint(23, FrontLane, First);
        level.Ambush(24.5f, FrontLane, First, Aliens.Diver.At(31).Up(4), Aliens.Lunger.At(33).After(1), Aliens.Smoker.At(32).Up(3).After(2.5f));
        level.Crate(28, FrontLane, First, LootTemplates.HealthPack, strength: 20, size: 1.3f, yaw: -8);
        level.Crate(31, FrontLane, First, LootTemplates.Coin, lootCount: 30, strength: 30, size: 1.45f, yaw: 4);
        Flight(world, level, 34, GapFrom, Second, seed: 2);

        // The second flight, to the fallen one: two bombers and a gunship hold it.
        level.RevivePoint(36, FrontLane, Second);
        level.Ambush(37.5f, FrontLane, Second, Aliens.Bomber.At(45).Up(3), Aliens.Gunship.At(47).Up(3.5f).After(1), Aliens.Bomber.At(48).Up(3.5f).After(3));
        level.Crate(46.5f, FrontLane, Second, LootTemplates.Coin, lootCount: 30, strength: 30, size: 1.45f, yaw: -4);
        level.Crate(42, FrontLane, Second, LootTemplates.Coin, lootCount: 40, strength: 30, size: 1.5f, yaw: 7);

        // The fallen flight: a pit under the two platforms that rise and sink against each other, from the second
        // flight's level to a jump above it; the far one meets the third flight at the top of its rise.
        level.KillVolume(GapFrom, GapTo, Floor - 14, Floor - 1);
        level.PlatformPair(PairLeft, PairRight, FrontLane, Second, Second + 1.2f);
        level.Star((PairLeft + PairRight) / 2, Second + 2.5f, FrontLane);
        Flight(world, level, GapTo, LandingFrom, Third, seed: 3);

        // The third flight: every walker family and the flyers climb up behind the hero, so he turns back to meet
        // them, with a barrel to set off among them; the lift's switch ahead stays out of the line of fire.
        level.RevivePoint(57, FrontLane, Third);
        level.Crate(58, FrontLane, Third, LootTemplates.Coin, lootCount: 50, strength: 30, size: 1.3f, yaw: -7);
        level.Crate(60, FrontLane, Third, LootTemplates.Coin, lootCount: 50, strength: 30, size: 1.3f, yaw: 6);
        level.Ambush(65, FrontLane, Third, Aliens.Brute.At(56), Aliens.Biter.At(58).Up(2.5f).After(1), Aliens.Leaper.At(57).After(2),
            Aliens.Bomber.At(59).Up(3).After(4));
        level.Barrel(61.8f, FrontLane, Third);
        level.Crate(63.5f, FrontLane + 1.25f, Third, LootTemplates.FragGrenades, strength: 20, size: 0.8f, yaw: 10);

        // The lift up the last wall stands on a landing a step above the flight; its shaft is open to the pit below
        // when it is up, and a shot fired along the flight can call it away, so nothing on the flight invites one.
        // Rounds fired up at the second flight's flyers fly on to the summit's switch and may send it up there too:
        // the landing's switch, a step short of the shaft, brings it back down.
        var liftLeft = LiftAt - LevelBuilder.LiftWidth / 2;
        var liftRight = LiftAt + LevelBuilder.LiftWidth / 2;
        Flight(world, level, LandingFrom, liftLeft + 0.05f, Landing, seed: 5);
        level.RevivePoint(75.5f, FrontLane, Landing);
        level.Lift(LiftAt, FrontLane, Landing, Summit, lowerSwitch: -1.8f, upperSwitch: 2.6f);
        level.KillVolume(liftLeft, liftRight, Floor - 14, Landing - 2.5f);
        level.CameraCentred(liftLeft, liftRight, FrontLane, Landing);
        level.Star(LiftAt - 0.9f, Summit + 2.5f, FrontLane);

        // The summit: the hardest fight, bombers, a lancer and a sentinel over a gunner and a leaper, then the shrine.
        level.Floor(liftRight + 0.02f, End + 12, FrontLane, Summit, FloorStyle.Sand, bank: Summit - Floor + 2, seed: 4, sound: Stone);
        level.RevivePoint(81, FrontLane, Summit);
        level.Crate(80.6f, FrontLane, Summit, LootTemplates.Coin, lootCount: 50, strength: 30, size: 1.3f, yaw: -6);
        level.Crate(82.4f, FrontLane, Summit, LootTemplates.Coin, lootCount: 60, strength: 30, size: 1.3f, yaw: 4);
        level.Ambush(83.5f, FrontLane, Summit, Aliens.Gunner.At(97), Aliens.Bomber.At(93).Up(3).After(0.5f), Aliens.Lancer.At(95).Up(3).After(2),
            Aliens.Leaper.At(99).After(3), Aliens.Sentinel.At(96).Up(3.5f).After(5), Aliens.Bomber.At(98).Up(3.5f).After(7));
        level.Crate(87, FrontLane, Summit, LootTemplates.HealthPack, strength: 20, size: 1.3f, yaw: 6);
        // The crates of the summit stand past the fight, out of its line of fire.
        level.Crate(101, FrontLane, Summit, LootTemplates.Coin, lootCount: 44, strength: 30, size: 1.55f, yaw: -9);
        level.Crate(104.5f, FrontLane, Summit, LootTemplates.Coin, lootCount: 40, strength: 30, size: 1.45f, yaw: 5);
        Props.Place(world, "Summit obelisk", TempleModels.Obelisk(7), new(104, Summit, FrontLane + 2.6f), yaw: 45, parent: level.Scenery);
        Props.Place(world, "Summit column", TempleModels.Column(5f, 17), new(112, Summit, FrontLane + 2.4f), yaw: 10, parent: level.Scenery);
        level.LevelEnd(109, FrontLane, Summit);
        level.Hud();
        level.CombineScenery();
    }

    /// <summary>
    /// One flight of the ziggurat from <paramref name="from"/> to <paramref name="to"/>, its top at
    /// <paramref name="top"/>: a block of the stairway down to the court, with the broken stones of the flight above
    /// lying at its back.
    /// </summary>
    static void Flight(World world, LevelBuilder level, float from, float to, float top, int seed)
    {
        level.Floor(from, to, FrontLane, top, FloorStyle.Sand, bank: top - Floor + 2, seed: seed + 10, sound: Stone);
        Props.Place(world, "Fallen stone", Rocks.Boulder(seed + 30, 0.8f).Tinted(TempleModels.Sandstone), new((from + to) / 2, top - 0.1f, FrontLane + 2.3f),
            yaw: seed * 50, parent: level.Scenery);
        Props.Place(world, "Flight column", TempleModels.Column(3.5f + seed % 2, seed + 50, broken: true), new(to - 1.5f, top, FrontLane + 2.6f), yaw: seed * 25,
            parent: level.Scenery);
    }

    static void Prepare()
    {
        DesertTemple.Prepare();
        _ = LiftModel.Deck(LevelBuilder.LiftWidth, 3);
        _ = ExplosiveBarrelModel.Body();
    }
}
