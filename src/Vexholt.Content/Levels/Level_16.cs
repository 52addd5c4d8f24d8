using Vexholt.Content.Levels.Kit;
using Vexholt.Content.Levels.Locations;
using Vexholt.Content.Models.Locations;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Content.Templates.Game;
using Vexholt.Content.Templates.Loot;
using Vexholt.Engine.Graphics;
using static Vexholt.Content.Levels.Locations.SnowPass;
using Snow = Vexholt.Gameplay.Level.PlatformsTriger.GroundSoundEnum;

namespace Vexholt.Content.Levels;

/// <summary>
/// The sixteenth level, over the snow pass in a blizzard: up and down slopes of snow that slide away under whoever
/// stops on them, into a white-out where the fog closes in round the hero and walkers come out of it, with divers, met
/// alone first, dropping out of the white sky, until the storm lifts at the far ridge. Stars: one at the top of the
/// first slope, on the way; one on a hunter's deck in the back lane, hidden in the white-out for whoever looks; one over
/// the far ridge's drop, caught only by a running leap off its crest.
/// </summary>
public static class Level_16
{
    public const string Name = "Level_16";

    /// <summary>The level's ends along x; the invisible walls stand here.</summary>
    const float Start = -12f, End = 150f;

    /// <summary>Tops of the first ridge and of the far ridge.</summary>
    const float RidgeTop = Floor + 2f, FarTop = Floor + 2.6f;

    /// <summary>The white of the blizzard the fog fades to while it blows.</summary>
    static readonly Color WhiteOut = Color.Hex("#e4ebf2");

    public static SceneDefinition Definition { get; } = new(Name, Build, Prepare);

    static void Build(World world)
    {
        var level = SnowPass.OpenLevel(world, Start, End);

        // The camp at the foot of the pass.
        StartCamp(level, Start, 14);
        level.Crate(4, FrontLane, Floor, LootTemplates.Coin, lootCount: 72, strength: 30, size: 1.5f, yaw: 5);

        // The first slope, up to the ridge: the first star at its top.
        level.Slope(14, Floor, 22, RidgeTop, FrontLane, Floor, FloorStyle.Snow);
        level.Floor(22, 40, FrontLane, RidgeTop, FloorStyle.Snow, bank: RidgeTop - Floor + 2, seed: 2, sound: Snow.Snow);
        level.Star(22.5f, RidgeTop + 1.2f, FrontLane);
        level.RevivePoint(25, FrontLane, RidgeTop);

        // A diver, alone, out of the sky over the ridge.
        level.Ambush(27, FrontLane, RidgeTop, Aliens.Diver.At(37).Up(4));
        level.Crate(31, FrontLane, RidgeTop, LootTemplates.Coin, lootCount: 79, strength: 30, size: 1.5f, yaw: -6);
        Rocks(level, 34, RidgeTop);

        // Down into the white-out: the air turns white and the fog closes in round the hero.
        level.Weather(39, FrontLane, RidgeTop, WhiteOut, fogStart: 34, fogEnd: 100);
        level.Slope(40, RidgeTop, 48, Floor, FrontLane, Floor, FloorStyle.Snow, seed: 3);
        level.Floor(48, 94, FrontLane, Floor, FloorStyle.Snow, seed: 4, sound: Snow.Snow);
        // The camera stands about 37 in front of the lane: the hero stays in sight, the lane behind him fades.
        level.FogZone(46, 84, FrontLane, Floor, fogStart: 28f, fogEnd: 62f);
        level.RevivePoint(50, FrontLane, Floor);
        level.Ambush(52, FrontLane, Floor, Aliens.Lunger.At(62), Aliens.SpikeWalker.At(65).After(1));
        level.Crate(57, FrontLane, Floor, LootTemplates.HealthPack, strength: 20, size: 1.4f, yaw: 8);

        // A hunter's deck in the back lane, reached by a jump from the front: the second star waits at its end.
        var shelf = level.Deck(66, 73, BackLane, Floor + 1.2f, Floor, dropTo: FrontLane);
        level.ReachableFrom(shelf, FrontLane);
        level.RockWall(66, BackLane, Floor, seed: 10);
        level.Wall(73.4f, BackLane, Floor, height: 4, seed: 6);
        level.Star(72, Floor + 2.1f, BackLane);
        Rocks(level, 74, Floor, BackLane);

        // A diver and a strider together in the fog.
        level.RevivePoint(76, FrontLane, Floor);
        level.Ambush(78, FrontLane, Floor, Aliens.Diver.At(88).Up(4), Aliens.Strider.At(87).After(1.5f));
        level.Crate(83, FrontLane, Floor, LootTemplates.Coin, lootCount: 79, strength: 30, size: 1.5f, yaw: -4);

        // The storm lifts at the far ridge: the air clears and the fog opens to the peaks again.
        level.Weather(92, FrontLane, Floor, SnowPass.Look.SkyHorizon, SnowPass.Look.FogStart, SnowPass.Look.FogEnd);
        level.FogBox(92, 94, Floor, fogStart: SnowPass.Look.FogStart, fogEnd: SnowPass.Look.FogEnd);
        level.Slope(94, Floor, 102, FarTop, FrontLane, Floor, FloorStyle.Snow, seed: 6);
        level.Floor(102, 114, FrontLane, FarTop, FloorStyle.Snow, bank: FarTop - Floor + 2, seed: 7, sound: Snow.Snow);
        level.RevivePoint(104, FrontLane, FarTop);
        level.Crate(108, FrontLane, FarTop, LootTemplates.Coin, lootCount: 79, strength: 20, size: 1.3f, yaw: 6);
        // The star to work for hangs over the drop past the crest.
        level.Star(115.3f, FarTop + 1.4f, FrontLane);
        level.Slope(114, FarTop, 120, Floor, FrontLane, Floor, FloorStyle.Snow, seed: 8);

        // The last fight below the ridge, and the gate.
        level.Floor(120, End + 12, FrontLane, Floor, FloorStyle.Snow, seed: 9, sound: Snow.Snow);
        level.RevivePoint(122, FrontLane, Floor);
        level.Ambush(124, FrontLane, Floor, Aliens.Diver.At(134).Up(4), Aliens.Lunger.At(136).After(0.8f), Aliens.Diver.At(138).Up(4.5f).After(2),
            Aliens.Gunner.At(141).After(1.5f));
        level.Crate(129, FrontLane, Floor, LootTemplates.Coin, lootCount: 63, strength: 30, size: 1.5f, yaw: -7);
        ForestOutpost.Lantern(world, level.Scenery, 140, FrontLane);
        level.LevelEnd(144, FrontLane, Floor);
        level.Hud();
        level.CombineScenery();
    }

    /// <summary>Snowbound rocks just behind the lane.</summary>
    static void Rocks(LevelBuilder level, float x, float floor, float lane = FrontLane)
    {
        Props.Place(level.World, "Rock", SnowModels.SnowRock((int)x % 4, 1.4f), new Vector3(x, floor - 0.1f, lane + 2.2f), yaw: x * 13, parent: level.Scenery);
        Props.Place(level.World, "Fir", SnowModels.SnowFir(((int)x + 1) % 4), new Vector3(x + 2.2f, floor, lane + 3.4f), yaw: x * 7, scale: 0.9f, parent: level.Scenery);
    }

    static void Prepare()
    {
        SnowPass.Prepare();
        _ = Models.Scenery.Stars.Star();
    }
}
