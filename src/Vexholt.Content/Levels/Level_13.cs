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
/// The thirteenth level, the power plant's turret floor: two laser turrets sweep the hall on their rails until the
/// hero runs the length of it to the terminal that shuts them, and crawlers, met alone first, roll out at him to be
/// kicked away. Stars: one on the hall floor under the first turret's rail, on the way; one over the terminal, for
/// whoever looks up once it blows; one in the air past the end of the raised deck, taken only by a running leap off it.
/// </summary>
public static class Level_13
{
    public const string Name = "Level_13";

    /// <summary>The level's ends along x; the invisible walls stand here.</summary>
    const float Start = -12f, End = 112f;

    /// <summary>Where the terminal stands at the hall's far end, and the raised deck past it.</summary>
    const float TerminalAt = 60f, DeckFrom = 82f, DeckEnd = 94f, DeckTop = Floor + 1.3f;

    /// <summary>The turrets' rail height over the floor.</summary>
    const float RailHeight = 4.6f;

    public static SceneDefinition Definition { get; } = new(Name, Build, Prepare);

    static void Build(World world)
    {
        var level = PowerPlant.OpenLevel(world, Start, End);
        StartYard(level, Start, DeckFrom);
        level.Crate(3, FrontLane, Floor, LootTemplates.Coin, lootCount: 70, strength: 20, size: 1.45f, yaw: 5);
        PowerPlant.WarningLamp(level.Mechanisms, new(6, Floor + 3.4f, FrontLane + 1.6f), 0.5f);

        // A crawler, alone, rolls out of the hall's mouth; the stop past it holds it, and whatever is kicked back,
        // short of the turrets.
        level.Ambush(8, FrontLane, Floor, Aliens.Crawler.At(17));
        level.EnemyStop(21, FrontLane, Floor);
        level.Crate(12, FrontLane, Floor, LootTemplates.Coin, lootCount: 65, strength: 20, size: 1.3f, yaw: -6);

        // The turret hall: two turrets sweep it on their rails, a walker and a gunner below them, and the terminal at
        // its far end shuts both. The first star lies on the floor under the first rail.
        level.RevivePoint(23, FrontLane, Floor);
        var first = level.Turret(34, FrontLane, Floor, RailHeight, railFrom: 28, railTo: 44, zoneFrom: 25, zoneTo: 50);
        var second = level.Turret(52, FrontLane, Floor, RailHeight, railFrom: 46, railTo: 58, zoneFrom: 42, zoneTo: TerminalAt + 2);
        level.Star(37, Floor + 1.1f, FrontLane);
        level.Ambush(30, FrontLane, Floor, Aliens.SpikeWalker.At(44), Aliens.Gunner.At(50).After(1));
        level.Crate(41, FrontLane, Floor, LootTemplates.HealthPack, strength: 20, size: 1.1f, yaw: 4);
        level.Terminal(TerminalAt, FrontLane, Floor, first, second);
        level.Star(TerminalAt, Floor + 2.3f, FrontLane);
        var lamp = PowerPlant.WarningLamp(level.Mechanisms, new(TerminalAt - 3, Floor + 3.4f, FrontLane + 1.6f), 0.2f);
        level.Flicker(lamp);

        // Past the terminal: a crawler with a walker behind it.
        level.RevivePoint(64, FrontLane, Floor);
        level.Ambush(66, FrontLane, Floor, Aliens.Crawler.At(75), Aliens.SpikeWalker.At(78).After(1.5f));
        level.Crate(79.5f, FrontLane, Floor, LootTemplates.Coin, lootCount: 70, strength: 20, size: 1.45f, yaw: 8);
        level.Crate(76.5f, FrontLane, Floor, LootTemplates.HealthPack, strength: 20, size: 1.1f, yaw: -5);

        // The raised deck: two crawlers and a gunner, and the last star past its end.
        level.Floor(DeckFrom, DeckEnd, FrontLane, DeckTop, FloorStyle.Concrete, bank: DeckTop - Floor + 3, seed: 2, sound: Ground.Metal);
        level.RevivePoint(84, FrontLane, DeckTop);
        level.Ambush(85, FrontLane, DeckTop, Aliens.Crawler.At(91), Aliens.Gunner.At(93).After(1), Aliens.Crawler.At(92).After(3));
        level.Crate(88, FrontLane, DeckTop, LootTemplates.Coin, lootCount: 70, strength: 20, size: 1.3f, yaw: -7);
        level.Star(DeckEnd + 1.3f, DeckTop + 1.4f, FrontLane);

        // Down to the gate.
        level.Floor(DeckEnd, End + 12, FrontLane, Floor, FloorStyle.Concrete, seed: 3, sound: Ground.Metal);
        level.Crate(99, FrontLane, Floor, LootTemplates.Coin, lootCount: 70, strength: 20, size: 1.3f, yaw: 3);
        PowerPlant.WarningLamp(level.Mechanisms, new(101, Floor + 3.4f, FrontLane + 1.6f), 0.7f);
        level.LevelEnd(104, FrontLane, Floor);
        level.Hud();
        level.CombineScenery();
    }

    static void Prepare()
    {
        PowerPlant.Prepare();
        _ = Stars.Star();
    }
}
