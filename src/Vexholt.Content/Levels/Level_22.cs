using Vexholt.Content.Levels.Kit;
using Vexholt.Content.Levels.Locations;
using Vexholt.Content.Models.LevelObjects;
using Vexholt.Content.Models.Locations;
using Vexholt.Content.Models.Scenery;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Content.Templates.Game;
using Vexholt.Content.Templates.Loot;
using static Vexholt.Content.Levels.Locations.DesertTemple;
using Stone = Vexholt.Gameplay.Level.PlatformsTriger.GroundSoundEnum;

namespace Vexholt.Content.Levels;

/// <summary>
/// The twenty-second level, the gallery of traps: the temple's long gallery is strung with swinging logs and shock
/// fences, and the hero stills what he can with the wooden levers beside the way, jumps the fences and crouches under
/// the log no lever holds, while spike walkers and gun-and-jaw walkers come at him together and a placed gun walker
/// holds the last stretch. Stars: one over the first shock fence, taken on the jump; one up on the
/// diggers' scaffold behind the gallery, off the way; one in the path of the log no lever holds, for whoever times it.
/// </summary>
public static class Level_22
{
    public const string Name = "Level_22";

    /// <summary>The level's ends along x; the invisible walls stand here.</summary>
    const float Start = -12f, End = 150f;

    /// <summary>Height of a fence low enough to jump, units.</summary>
    const float LowFence = 1.1f;

    /// <summary>The diggers' scaffold in the back lane: its top, and where it runs.</summary>
    const float ScaffoldTop = Floor + 1.3f, ScaffoldFrom = 102f, ScaffoldTo = 112f;

    /// <summary>The last fence, past the scaffold.</summary>
    const float LastFence = 116f;

    public static SceneDefinition Definition { get; } = new(Name, Build, Prepare);

    static void Build(World world)
    {
        var level = DesertTemple.OpenLevel(world, Start, End, TempleOpening.Fallen);
        level.KillVolume(Start - 20, End + 20, Floor - 20, Floor - 4);
        StartCourt(level, Start, End + 12, heroAt: -6, reviveAt: -4);

        // The gallery's mouth: a walker and a brute together.
        level.Crate(1.5f, FrontLane, Floor, LootTemplates.Coin, lootCount: 100, strength: 30, size: 1.4f, yaw: 6);
        level.Ambush(4, FrontLane, Floor, Aliens.SpikeWalker.At(13), Aliens.Brute.At(16).After(1));
        level.Sign(9, FrontLane, Floor);

        // The first trap, met alone: a log swings across the way until the lever before it is thrown.
        var first = level.SwingingLog(24, FrontLane, Floor);
        level.Lever(19, FrontLane, Floor, first.Node.Get<BoxCollider>());
        level.RevivePoint(17, FrontLane, Floor);

        // A low shock fence to jump, the first star over it.
        level.ShockFence(32, FrontLane, Floor, height: LowFence);
        level.Star(32, Floor + LowFence + 1.4f, FrontLane);
        level.Crate(36.5f, FrontLane, Floor, LootTemplates.Coin, lootCount: 90, strength: 30, size: 1.4f, yaw: -5);

        // Leaper and strider and lunger: the hopping and the running together.
        level.RevivePoint(38, FrontLane, Floor);
        level.Ambush(40, FrontLane, Floor, Aliens.Leaper.At(50), Aliens.Strider.At(52).After(1), Aliens.Lunger.At(54).After(2.2f));
        level.Crate(45, FrontLane, Floor, LootTemplates.HealthPack, strength: 20, size: 1.2f, yaw: 4);

        // Two logs: the lever stills the first; the second has none, so the hero crouches as it comes.
        var held = level.SwingingLog(64, FrontLane, Floor);
        level.Lever(59, FrontLane, Floor, held.Node.Get<BoxCollider>());
        level.RevivePoint(57.5f, FrontLane, Floor);
        level.SwingingLog(73, FrontLane, Floor);
        level.Star(73, Floor + 1.2f, FrontLane);

        // The hall of the gun-and-jaw walkers: a brute, a leaper, a gunner and a walker, coins and health in the middle.
        level.RevivePoint(79, FrontLane, Floor);
        level.Crate(84.4f, FrontLane, Floor, LootTemplates.Coin, lootCount: 90, strength: 30, size: 1.45f, yaw: 7);
        level.Ambush(82, FrontLane, Floor, Aliens.Brute.At(92), Aliens.SpikeWalker.At(90).After(0.8f), Aliens.Leaper.At(95).After(2),
            Aliens.Gunner.At(97).After(3));
        level.Crate(88, FrontLane, Floor, LootTemplates.HealthPack, strength: 20, size: 1.2f, yaw: -3);
        level.Loot(LootTemplates.AssaultRifleAmmo, 86, FrontLane, Floor);

        // The diggers' scaffold behind the gallery, up a jump: the star to spot at its far end.
        var scaffold = level.Deck(ScaffoldFrom, ScaffoldTo, BackLane, ScaffoldTop, Floor, dropTo: FrontLane);
        level.ReachableFrom(scaffold, FrontLane);
        level.Floor(ScaffoldFrom - 5, ScaffoldFrom, BackLane, Floor + 5, FloorStyle.Sand, bank: 6, seed: 3, sound: Stone.Stone);
        level.Floor(ScaffoldTo, ScaffoldTo + 6, BackLane, Floor + 5, FloorStyle.Sand, bank: 6, seed: 4, sound: Stone.Stone);
        level.CameraFrame(ScaffoldFrom, ScaffoldTo, BackLane, Floor, height: 1.6f, lookAtLane: BackLane);
        level.Star(ScaffoldTo - 1.2f, ScaffoldTop + 0.9f, BackLane);
        level.Crate(99.5f, FrontLane, Floor, LootTemplates.Coin, lootCount: 90, strength: 30, size: 1.4f, yaw: 5);

        // The last stretch: a fence to jump, a leaper and a walker, and a placed gun walker holding the way to the door.
        level.ShockFence(LastFence, FrontLane, Floor, height: LowFence);
        level.RevivePoint(118.5f, FrontLane, Floor);
        level.Ambush(120, FrontLane, Floor, Aliens.Leaper.At(127).After(0.5f), Aliens.SpikeWalker.At(128.5f).After(1.5f));
        level.Emplacement(141, FrontLane, Floor);
        level.Crate(132, FrontLane, Floor, LootTemplates.Coin, lootCount: 90, strength: 30, size: 1.45f, yaw: -7);
        level.LevelEnd(147, FrontLane, Floor);
        level.Hud();
        level.CombineScenery();
    }

    static void Prepare()
    {
        DesertTemple.Prepare();
        _ = Stars.Star();
        _ = LeverModel.Handle();
        _ = Decks.Deck(ScaffoldTo - ScaffoldFrom, 3, ScaffoldTop - Floor);
    }
}
