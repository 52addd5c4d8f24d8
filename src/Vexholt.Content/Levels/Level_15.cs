using Vexholt.Content.Levels.Kit;
using Vexholt.Content.Levels.Locations;
using Vexholt.Content.Models.LevelObjects;
using Vexholt.Content.Models.Locations;
using Vexholt.Content.Models.Scenery;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Content.Templates.Game;
using Vexholt.Content.Templates.Loot;
using static Vexholt.Content.Levels.Locations.PowerPlant;
using Ground = Vexholt.Gameplay.Level.PlatformsTriger.GroundSoundEnum;

namespace Vexholt.Content.Levels;

/// <summary>
/// The fifteenth level, meltdown: alarms wail across the plant while the hero runs for the exit through every machine
/// met so far, a jet, a valve's steam wall, shock fences and the platform pair over a pit, and every kind met so far
/// comes at him in mixed packs. Stars: one over the shock fence past the steam wall, on the way; one over the first
/// jet's nozzle, for a jump in its pause; one high over the gantry's far end above the pit, for whoever jumps there.
/// </summary>
public static class Level_15
{
    public const string Name = "Level_15";

    /// <summary>The level's ends along x; the invisible walls stand here.</summary>
    const float Start = -12f, End = 120f;

    /// <summary>The gantry the platform pair climbs to.</summary>
    const float GantryTop = Floor + 3f;

    /// <summary>The pair's two platforms: the near one rises to the gantry, the far one sinks to the floor beyond.</summary>
    const float PairUp = 66f, PairDown = 85f;

    public static SceneDefinition Definition { get; } = new(Name, Build, Prepare);

    static void Build(World world)
    {
        var level = PowerPlant.OpenLevel(world, Start, End);
        StartYard(level, Start, PairUp - 1.2f);
        Alarm(level, 0, 0.2f);
        level.Crate(2.5f, FrontLane, Floor, LootTemplates.Coin, lootCount: 70, strength: 20, size: 1.4f, yaw: 6);

        // A jet across the run, crossed in its pause: a star hangs over its nozzle.
        level.Jet(8, FrontLane, Floor, burst: 1.2f, pause: 2.6f);
        level.Star(8, Floor + 2.3f, FrontLane);

        // A walker and a gunner behind it.
        level.Ambush(12, FrontLane, Floor, Aliens.SpikeWalker.At(22), Aliens.Gunner.At(25).After(1));
        level.Crate(16.5f, FrontLane, Floor, LootTemplates.Coin, lootCount: 70, strength: 20, size: 1.3f, yaw: -7);
        Alarm(level, 20, 0.6f, flicker: true);

        // The valve: its steam wall never pauses long enough to cross until the wheel is shot round.
        level.RevivePoint(27, FrontLane, Floor);
        var wall = level.Jet(35, FrontLane, Floor, burst: 2.4f, pause: 0.4f, wholeBurst: true);
        level.Valve(30, FrontLane, Floor, turns: 3, target: wall);

        // A shock fence, low enough to jump, with the star for the path over it.
        level.ShockFence(41, FrontLane, Floor, height: 1.1f);
        level.Star(41, Floor + 2.3f, FrontLane);
        Alarm(level, 43, 0.9f);

        // A leaper, a kamikaze and a brute together; the first to reach the cooling racks stops there a moment.
        level.Ambush(45, FrontLane, Floor, Aliens.Leaper.At(55), Aliens.Kamikaze.At(57).After(1), Aliens.Brute.At(59).After(2));
        level.HoldAliens(50, 52, FrontLane, Floor, 2f);
        level.Loot(LootTemplates.HealthPack, 47, FrontLane, Floor);
        level.Crate(53, FrontLane, Floor, LootTemplates.Coin, lootCount: 70, strength: 20, size: 1.3f, yaw: 5);
        level.Crate(58, FrontLane, Floor, LootTemplates.AssaultRifleAmmo, strength: 20, size: 0.8f, yaw: -6);

        // The platform pair over the pit; up on the gantry, under its roof, a lancer and a gunship come in low.
        level.RevivePoint(62.5f, FrontLane, Floor);
        level.PlatformPair(PairUp, PairDown, FrontLane, Floor, GantryTop);
        Pit(level, PairUp - 1.2f, PairDown + 1.2f);
        level.Floor(PairUp + 1.2f, PairDown - 1.2f, FrontLane, GantryTop, FloorStyle.Concrete, bank: 0.6f, seed: 3, sound: Ground.Metal);
        level.LowSky(PairUp + 1.2f, PairDown - 1.2f, FrontLane, GantryTop, height: 6f);
        level.Ambush(71.5f, FrontLane, GantryTop, Aliens.Lancer.At(82.5f).Up(3), Aliens.Gunship.At(83).Up(3.5f).After(1.5f));
        level.Crate(76, FrontLane, GantryTop, LootTemplates.Coin, lootCount: 70, strength: 20, size: 1.2f, yaw: 4);
        level.Star(82.7f, GantryTop + 2.3f, FrontLane);
        Alarm(level, 75, 0.4f, GantryTop, flicker: true);

        // Down on the far platform to the last floor: biters, a strider and a gunner between the hero and the gate.
        level.Floor(PairDown + 1.2f, End + 12, FrontLane, Floor, FloorStyle.Concrete, seed: 4, sound: Ground.Metal);
        level.RevivePoint(89, FrontLane, Floor);
        level.Ambush(91, FrontLane, Floor, Aliens.Biter.At(101).Up(3), Aliens.Strider.At(103).After(1), Aliens.Gunner.At(106).After(1.5f),
            Aliens.Biter.At(105).Up(3.5f).After(2.5f));
        level.Crate(95, FrontLane, Floor, LootTemplates.HealthPack, strength: 20, size: 1.1f, yaw: -4);
        level.Crate(99, FrontLane, Floor, LootTemplates.Coin, lootCount: 70, strength: 20, size: 1.3f, yaw: 8);
        Alarm(level, 104, 0.7f);
        level.Crate(108, FrontLane, Floor, LootTemplates.Coin, lootCount: 70, strength: 20, size: 1.3f, yaw: -5);
        level.LevelEnd(113, FrontLane, Floor);
        level.Hud();
        level.CombineScenery();
    }

    /// <summary>A warning lamp behind the lane, blinking with the plant's alarm.</summary>
    static void Alarm(LevelBuilder level, float x, float delay, float floor = Floor, bool flicker = false)
    {
        var lamp = PowerPlant.WarningLamp(level.Mechanisms, new(x, floor + 3.4f, FrontLane + 1.6f), delay);
        if (flicker)
            level.Flicker(lamp);
    }

    /// <summary>A pit in the floor, its concrete bottom in view, and a kill volume over the bottom below the platforms.</summary>
    static void Pit(LevelBuilder level, float from, float to)
    {
        level.Floor(from - 0.2f, to + 0.2f, FrontLane, Floor - 3.4f, FloorStyle.Concrete, bank: 2f, seed: (int)from, sound: Ground.Metal);
        level.KillVolume(from, to, Floor - 3.4f, Floor - 1.6f);
    }

    static void Prepare()
    {
        PowerPlant.Prepare();
        _ = Stars.Star();
        _ = MovingPlatformModel.Slab(1.8f, LevelBuilder.FrontReach + LevelBuilder.BackReach);
    }
}
