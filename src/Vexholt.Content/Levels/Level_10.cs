using Vexholt.Content.Levels.Kit;
using Vexholt.Content.Levels.Locations;
using Vexholt.Content.Models.LevelObjects;
using Vexholt.Content.Models.Locations;
using Vexholt.Content.Sounds;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Content.Templates.Game;
using Vexholt.Content.Templates.Loot;
using static Vexholt.Content.Levels.Locations.FloodedTown;

namespace Vexholt.Content.Levels;

/// <summary>
/// The tenth level, the town hall: a short run through the flooded archive behind it, up to the hall's great doors,
/// which swing open on the hall where the flying boss and its brood hold the way out shut until the boss falls.
/// Stars: one over the archive's flooded stair on the way, one on top of the archive's high shelves for whoever
/// climbs them, one on the hall's gallery, taken in the middle of the fight.
/// </summary>
public static class Level_10
{
    public const string Name = "Level_10";

    /// <summary>The level's ends along x; the invisible walls stand here.</summary>
    const float Start = -12f, End = 100f;

    /// <summary>The hall's doors, where the boss room begins, where the boss comes out, and the brood's wall before the way out.</summary>
    const float DoorsAt = 48.7f, Entry = 50f, BossAt = 64f, Exit = 80f;

    /// <summary>Top of the archive's shelves and of the hall's gallery, in the back lane.</summary>
    const float ShelfTop = Floor + 1.3f, GalleryTop = Floor + 1.3f;

    /// <summary>The gallery's ends along x, and the top of the low boardwalk along the hall's back wall either side of it.</summary>
    const float GalleryFrom = 58f, GalleryTo = 66f, BoardwalkTop = Floor + 0.45f;

    public static SceneDefinition Definition { get; } = new(Name, Build, Prepare);

    static void Build(World world)
    {
        var level = FloodedTown.OpenLevel(world, Start, End, GameSounds.BossMusic);
        level.Storm(-9, FrontLane, Floor, Start - 16, End + 16);

        // The archive behind the hall: a broken front, walkers among the shelves, a glider.
        StartStreet(level, Start, 16.3f);
        level.BreakingHouse(4, FrontLane, Floor, width: 5f, storeys: 3, seed: 21);
        level.Ambush(2, FrontLane, Floor, Aliens.SpikeWalker.At(12), Aliens.Lunger.At(15).After(1));
        level.Crate(8, FrontLane, Floor, LootTemplates.Coin, lootCount: 125, strength: 20, size: 1.3f, yaw: 6);

        // The archive's flooded stair, jumped, a star over it.
        level.Flood(16, 19, WaterLevel);
        level.Star(17.5f, Floor + 2.4f, FrontLane);
        level.Floor(19, End + 12, FrontLane, Floor, FloorStyle.Cobbles, seed: 2);
        level.RevivePoint(21, FrontLane, Floor);

        // The high shelves in the back lane, jumped up onto: the second star on top.
        var shelves = level.Deck(24, 34, BackLane, ShelfTop, Floor, dropTo: FrontLane);
        level.ReachableFrom(shelves, FrontLane);
        level.RockWall(24, BackLane, Floor, seed: 18);
        level.Wall(34.4f, BackLane, Floor, height: ShelfTop - Floor + 5, seed: 8);
        level.CameraFrame(24, 35, BackLane, Floor, height: 1.6f, lookAtLane: BackLane);
        level.Star(33, ShelfTop + 0.9f, BackLane);
        level.Ambush(25, FrontLane, Floor, Aliens.Kamikaze.At(38), Aliens.Leaper.At(40).After(1.5f));
        level.Crate(35.5f, FrontLane, Floor, LootTemplates.Coin, lootCount: 125, strength: 20, size: 1.3f, yaw: -5);
        level.BreakingHouse(38, FrontLane, Floor, storeys: 3, seed: 22);
        level.Crate(42, FrontLane + 0.9f, Floor, LootTemplates.HealthPack, strength: 20, size: 0.9f, yaw: -8);

        // The hall: its doors open as the hero comes up the steps; inside, the boss.
        level.RevivePoint(43, FrontLane, Floor);
        level.HallDoors(DoorsAt, 44, FrontLane, Floor);
        HallInside(world, level);
        level.BossRoom(Entry, BossAt, Exit, FrontLane, Floor);
        // The boss that drifts back over the doors is sent again to the middle of the hall.
        level.SendFlyers(DoorsAt, Entry + 1, FrontLane, Floor, 2f, 12f, new Vector2(BossAt, 3.5f));
        var gallery = level.Deck(GalleryFrom, GalleryTo, BackLane, GalleryTop, Floor, dropTo: FrontLane);
        level.ReachableFrom(gallery, FrontLane);
        // A jump or a wound's push that takes the hero into the gallery's lane past one of its ends lands on boards by
        // the back wall, from which he drops back to the hall's floor, not in the flood behind it.
        level.Deck(Entry, GalleryFrom, BackLane, BoardwalkTop, Floor, dropTo: FrontLane);
        level.Deck(GalleryTo, Exit, BackLane, BoardwalkTop, Floor, dropTo: FrontLane);
        level.Star(65, GalleryTop + 0.9f, BackLane);
        level.Crate(61.5f, BackLane, GalleryTop, LootTemplates.Coin, lootCount: 125, strength: 20, size: 1.2f, yaw: 6);
        // Health in the hall for a long fight, deeper in as it goes on.
        level.Loot(LootTemplates.HealthPack, 55.5f, FrontLane, Floor);
        level.Loot(LootTemplates.HealthPack, 60, FrontLane, Floor);
        level.Loot(LootTemplates.AssaultRifleAmmo, 72, FrontLane, Floor);
        level.Hud();
        level.CombineScenery();
    }

    /// <summary>The hall's dark insides behind the lane: its back wall, pillars and lamps.</summary>
    static void HallInside(World world, LevelBuilder level)
    {
        Props.Place(world, "Hall wall", RuinModel.Rooms(Exit - DoorsAt + 8, 9, 3), new Vector3((DoorsAt + Exit) / 2 + 2, Floor, BackLane + 2.6f), parent: level.Scenery);
        for (var x = DoorsAt + 4; x < Exit + 4; x += 8)
            FloodedTown.StreetLamp(world, level.Scenery, x, BackLane + 1);
    }

    static void Prepare()
    {
        FloodedTown.Prepare(GameSounds.BossMusic);
        _ = RuinModel.DoorLeaf(LevelBuilder.FrontReach + LevelBuilder.BackReach, LevelBuilder.DoorwayHeight);
    }
}
