using Vexholt.Content.Levels.Kit;
using Vexholt.Content.Levels.Locations;
using Vexholt.Content.Models.Locations;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Content.Templates.Game;
using Vexholt.Content.Templates.Loot;
using static Vexholt.Content.Levels.Locations.DesertTemple;

namespace Vexholt.Content.Levels;

/// <summary>
/// The last level, the temple's heart: the symbol floor, crossed tile by tile as the drum names the symbols, then
/// the sealed path where only the symbol on the tablet holds, and the boss's own hall, where it fights with every
/// brood about it and the way out stays shut until it dies; walking out of that hall ends the campaign.
/// Stars: one over the eye tiles of the symbol floor, on the way; one behind the start, for whoever looks back;
/// one over a false tile of the sealed path, caught only in a jump across it.
/// </summary>
public static class Level_25
{
    public const string Name = "Level_25";

    /// <summary>The level's ends along x; the invisible walls stand here.</summary>
    const float Start = -12f, End = 112f;

    /// <summary>Where the symbol floor and the sealed path begin.</summary>
    const float SymbolFrom = 14f, PathFrom = 44f;

    /// <summary>The boss's hall: its entry, where the boss comes out, and the wall of tendrils that holds the way.</summary>
    const float HallEntry = 78f, BossAt = 90f, HallExit = 98f;

    const Gameplay.Level.PlatformsTriger.GroundSoundEnum Stone = Gameplay.Level.PlatformsTriger.GroundSoundEnum.Stone;

    /// <summary>The drum's symbols in turn (sun, eye, wave, bird), and the symbol of each tile of the floor under it.</summary>
    static readonly int[] Sequence = [0, 1, 2, 3], Layout = [0, 1, 1, 2, 3, 3, 0, 1];

    /// <summary>The sealed path's tiles: only the eye's hold.</summary>
    static readonly int[] Path = [1, 1, 2, 3, 1, 1, 1, 1, 0, 1, 1, 1];

    const int PathSymbol = 1;

    public static SceneDefinition Definition { get; } = new(Name, Build, Prepare);

    static void Build(World world)
    {
        var level = DesertTemple.OpenLevel(world, Start, End, TempleOpening.Sanctum);
        StartCourt(level, Start, SymbolFrom);
        level.Star(-10.5f, Floor + 0.9f, FrontLane);

        // The crates of coins stand before the fights, out of their line of fire, so their coins are not left to fade.
        level.Crate(0, FrontLane, Floor, LootTemplates.Coin, lootCount: 50, strength: 30, size: 1.4f, yaw: 4);
        level.Crate(1.8f, FrontLane, Floor, LootTemplates.Coin, lootCount: 50, strength: 30, size: 1.3f, yaw: -7);

        // The temple's guard at the door: a strider and a gunner, a diver over them.
        level.Ambush(3, FrontLane, Floor, Aliens.Strider.At(11), Aliens.Gunner.At(13).After(1), Aliens.Diver.At(10).Up(4).After(2.5f));

        // The symbol floor: each tile holds only while the drum names its symbol, so the hero steps on as it turns.
        level.RevivePoint(10.5f, FrontLane, Floor);
        level.SymbolFloor(SymbolFrom, FrontLane, Floor, Layout, Sequence, seconds: 3.5f);
        level.Star(SymbolFrom + 4, Floor + 1.3f, FrontLane);
        var symbolTo = SymbolFrom + Layout.Length * LevelBuilder.TileWidth;

        // Between the floors, a breath and a crate.
        level.Floor(symbolTo, PathFrom, FrontLane, Floor, FloorStyle.Sand, seed: 2, sound: Stone);
        level.RevivePoint(symbolTo + 2, FrontLane, Floor);
        level.Crate(symbolTo + 7, FrontLane, Floor, LootTemplates.Coin, lootCount: 50, strength: 30, size: 1.4f, yaw: -6);
        level.Crate(symbolTo + 9, FrontLane, Floor, LootTemplates.Coin, lootCount: 50, strength: 30, size: 1.3f, yaw: 8);
        level.Crate(symbolTo + 11, FrontLane, Floor, LootTemplates.Coin, lootCount: 50, strength: 30, size: 1.4f, yaw: 3);
        Props.Place(world, "Path obelisk", TempleModels.Obelisk(6), new(PathFrom - 4, Floor, FrontLane + 2.6f), yaw: 45, parent: level.Scenery);

        // The sealed path: the tablet shows the eye, and every other tile gives way underfoot until the hero revives.
        level.SymbolPath(PathFrom, FrontLane, Floor, Path, PathSymbol);
        level.Star(PathFrom + 17, Floor + 1.9f, FrontLane);
        var pathTo = PathFrom + Path.Length * LevelBuilder.TileWidth;

        // The boss's hall: the boss, its brood and every flyer family about it; the exit opens when the boss dies.
        level.Floor(pathTo, End + 12, FrontLane, Floor, FloorStyle.Sand, seed: 3, sound: Stone);
        level.RevivePoint(pathTo + 3, FrontLane, Floor);
        level.Crate(pathTo + 5.5f, FrontLane, Floor, LootTemplates.Coin, lootCount: 50, strength: 30, size: 1.4f, yaw: 8);
        level.Crate(pathTo + 7.4f, FrontLane, Floor, LootTemplates.Coin, lootCount: 50, strength: 30, size: 1.3f, yaw: -5);
        level.BossRoom(HallEntry, BossAt, HallExit, FrontLane, Floor);
        DesertTemple.Sanctum(world, level.Scenery, HallEntry - 2, HallExit + 6);
        level.Ambush(HallEntry + 1, FrontLane, Floor, Aliens.Brood.At(88).Up(3).After(3), Aliens.Biter.At(92).Up(3).After(6), Aliens.Smoker.At(94).Up(3.5f).After(10),
            Aliens.Kamikaze.At(95).Up(3).After(14), Aliens.Brood.At(86).Up(3.5f).After(18));
        level.Crate(HallEntry + 5, FrontLane, Floor, LootTemplates.HealthPack, strength: 20, size: 1.3f, yaw: -4);
        level.Crate(HallEntry + 9, FrontLane, Floor, LootTemplates.HealthPack, strength: 20, size: 1.3f, yaw: 5);
        Props.Place(world, "Hall column", TempleModels.Column(6.5f, 41), new(HallEntry + 3, Floor, FrontLane + 2.4f), yaw: 12, parent: level.Scenery);
        Props.Place(world, "Hall column", TempleModels.Column(6.5f, 42), new(HallExit - 2, Floor, FrontLane + 2.4f), yaw: -14, parent: level.Scenery);
        level.Hud();
        level.CombineScenery();
    }

    static void Prepare() => DesertTemple.Prepare();
}
