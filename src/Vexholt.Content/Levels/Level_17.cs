using Vexholt.Content.Levels.Kit;
using Vexholt.Content.Levels.Locations;
using Vexholt.Content.Models.Locations;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Content.Templates.Game;
using Vexholt.Content.Templates.Loot;
using Vexholt.Engine.Graphics;
using static Vexholt.Content.Levels.Locations.SnowPass;

namespace Vexholt.Content.Levels;

/// <summary>
/// The seventeenth level, into the mine under the pass: the daylight goes at the mouth and only the lamps light the
/// galleries, where the smoker, met alone, bites out of the gloom, and platforms rise and sink over the shafts between.
/// Stars: one over the fallen beam in the first gallery; one up in the dark stretch of the second, where no lamp
/// burns; one over the second shaft, for whoever jumps from the first platform as it rises level with the floor.
/// </summary>
public static class Level_17
{
    public const string Name = "Level_17";

    /// <summary>The level's ends along x; the invisible walls stand here.</summary>
    const float Start = -12f, End = 178f;

    /// <summary>The galleries and the shafts between them, along x.</summary>
    const float MouthAt = 24f, FirstShaft = 62f, SecondGallery = 72f, SecondShaft = 128f, LastGallery = 138f;

    /// <summary>Width of a shaft's platforms, how far their middles stand in from the shaft's edges, and the stops of their swing against the floor.</summary>
    const float PlatformWidth = 2.4f, PlatformInset = 1.4f, PlatformLow = Floor - 0.9f, PlatformHigh = Floor;

    public static SceneDefinition Definition { get; } = new(Name, Build, Prepare);

    static void Build(World world)
    {
        var level = SnowPass.OpenLevel(world, Start, End);

        // Outside on the snow: a lunger and a walker come down from the mine's mouth.
        StartCamp(level, Start, MouthAt + 2);
        level.Crate(3, FrontLane, Floor, LootTemplates.Coin, lootCount: 50, strength: 30, size: 1.5f, yaw: 7);
        level.Ambush(5, FrontLane, Floor, Aliens.Lunger.At(16), Aliens.SpikeWalker.At(19).After(1));
        level.Crate(11, FrontLane, Floor, LootTemplates.Coin, lootCount: 52, strength: 30, size: 1.5f, yaw: -6);
        SnowMine.Mouth(level, MouthAt, FrontLane, Floor);

        // The first gallery: the daylight fades behind the hero, walkers come on between the lamps.
        SnowMine.Floor(level, MouthAt + 2, FirstShaft, FrontLane, Floor, seed: 2);
        SnowMine.Gallery(level, MouthAt, FirstShaft, FrontLane, Floor, seed: 1);
        level.LightZone(MouthAt - 2, FirstShaft, FrontLane, Floor, level.Sun, SnowMine.Gloom, ramp: 5);
        SnowMine.Rails(level, MouthAt + 2, FirstShaft - 0.4f, FrontLane, Floor);
        SnowMine.Cart(level, 33, FrontLane, Floor);
        Lamps(level, 29.7f, 38.7f, 47.7f, 56.7f);
        level.RevivePoint(27, FrontLane, Floor);
        level.Ambush(30, FrontLane, Floor, Aliens.SpikeWalker.At(42), Aliens.Strider.At(46).After(1.2f));
        level.Crate(36, FrontLane, Floor, LootTemplates.Coin, lootCount: 52, strength: 30, size: 1.5f, yaw: 4);
        // A beam fallen across the floor, the first star over it.
        level.Log(51, FrontLane, Floor, seed: 3);
        level.Star(51, Floor + 2.6f, FrontLane);
        level.Crate(55.5f, FrontLane, Floor, LootTemplates.Coin, lootCount: 50, strength: 20, size: 1.45f, yaw: -8);

        // The first shaft, open to the sky: two platforms rise and sink against each other over it.
        SnowMine.Shaft(level, FirstShaft, SecondGallery, FrontLane, Floor, seed: 2);
        level.PlatformPair(FirstShaft + PlatformInset, SecondGallery - PlatformInset, FrontLane, PlatformLow, PlatformHigh, PlatformWidth);

        // The second gallery: the smoker, alone, out of the gloom; the dark stretch past the side tunnel holds a star.
        SnowMine.Floor(level, SecondGallery, SecondShaft, FrontLane, Floor, seed: 4);
        SnowMine.Gallery(level, SecondGallery, SecondShaft, FrontLane, Floor, seed: 4);
        level.LightZone(SecondGallery, SecondShaft, FrontLane, Floor, level.Sun, SnowMine.Gloom, ramp: 3);
        SnowMine.Rails(level, SecondGallery + 0.4f, SecondShaft - 0.4f, FrontLane, Floor, seed: 2);
        Lamps(level, 77.7f, 86.7f, 95.7f, 113.7f, 122.7f);
        SnowMine.SideTunnel(level, 91.2f, FrontLane, Floor);
        level.RevivePoint(75, FrontLane, Floor);
        level.Ambush(79, FrontLane, Floor, Aliens.Smoker.At(88).Up(2.5f));
        level.Crate(82.5f, FrontLane, Floor, LootTemplates.Coin, lootCount: 48, strength: 30, size: 1.5f, yaw: 8);
        level.Crate(91, FrontLane, Floor, LootTemplates.HealthPack, strength: 20, size: 1.3f, yaw: 6);
        level.Crate(102, FrontLane, Floor, LootTemplates.Coin, lootCount: 52, strength: 30, size: 1.5f, yaw: -4);
        SnowMine.Cart(level, 108.5f, FrontLane, Floor, seed: 2, yaw: 4);
        level.Star(106, Floor + 2.7f, FrontLane);
        level.RevivePoint(111, FrontLane, Floor);
        level.Ambush(113, FrontLane, Floor, Aliens.SpikeWalker.At(122), Aliens.Lunger.At(125).After(1));
        level.Crate(118.5f, FrontLane, Floor, LootTemplates.Coin, lootCount: 50, strength: 30, size: 1.5f, yaw: 9);

        // The second shaft; the star over it is taken by a running jump from the first platform while it rests level with the floor.
        SnowMine.Shaft(level, SecondShaft, LastGallery, FrontLane, Floor, seed: 5);
        level.PlatformPair(SecondShaft + PlatformInset, LastGallery - PlatformInset, FrontLane, PlatformLow, PlatformHigh, PlatformWidth);
        level.Star((SecondShaft + LastGallery) / 2, Floor + 2.2f, FrontLane);

        // The last gallery, the loading station: a smoker with walkers, then the gate by the lamps.
        SnowMine.Floor(level, LastGallery, End + 12, FrontLane, Floor, seed: 6);
        SnowMine.Gallery(level, LastGallery, End + 2, FrontLane, Floor, seed: 7);
        level.LightZone(LastGallery, End + 4, FrontLane, Floor, level.Sun, SnowMine.Gloom, ramp: 3);
        SnowMine.Rails(level, LastGallery + 0.4f, End, FrontLane, Floor, seed: 3);
        Lamps(level, 143.7f, 152.7f, 161.7f, 170.7f);
        level.RevivePoint(141, FrontLane, Floor);
        level.Ambush(144, FrontLane, Floor, Aliens.Smoker.At(152).Up(2.5f), Aliens.SpikeWalker.At(156).After(0.5f), Aliens.Strider.At(161).After(2));
        level.Crate(149, FrontLane, Floor, LootTemplates.Coin, lootCount: 56, strength: 30, size: 1.5f, yaw: -7);
        level.Crate(166, FrontLane, Floor, LootTemplates.Coin, lootCount: 54, strength: 30, size: 1.5f, yaw: 5);
        level.Crate(168.6f, FrontLane, Floor, LootTemplates.Coin, lootCount: 51, strength: 20, size: 1.45f, yaw: -5);
        SnowMine.Cart(level, 163, FrontLane, Floor, seed: 3);
        level.LevelEnd(172, FrontLane, Floor);

        SnowMine.Shelter(world, MouthAt, End + 16);
        level.Hud();
        level.CombineScenery();
    }

    /// <summary>Lamps hung from the caps at <paramref name="xs"/>; the second flickers, and each is watched as the gallery's light.</summary>
    static void Lamps(LevelBuilder level, params float[] xs)
    {
        for (var i = 0; i < xs.Length; i++)
        {
            var lamp = SnowMine.Lamp(level, xs[i], FrontLane, Floor);
            if (i == 1)
                level.Flicker(lamp);
            level.WatchDrawn(lamp.FindChild(SnowMine.LampGlassName)!);
        }
    }

    static void Prepare()
    {
        SnowPass.Prepare();
        SnowMine.Prepare();
        _ = Models.Scenery.Logs.Fallen(3.4f, 0.42f, 3);
    }
}
