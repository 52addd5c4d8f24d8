using Vexholt.Content.Levels.Kit;
using Vexholt.Content.Levels.Locations;
using Vexholt.Content.Models.Locations;
using Vexholt.Content.Models.Scenery;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Content.Templates.Game;
using Vexholt.Content.Templates.Loot;
using Vexholt.Engine.Graphics;
using static Vexholt.Content.Levels.Locations.SnowPass;
using Snow = Vexholt.Gameplay.Level.PlatformsTriger.GroundSoundEnum;

namespace Vexholt.Content.Levels;

/// <summary>
/// The twentieth level, the ice cavern: a climb through the frozen mine, up its ladders, to the cave where
/// the boss waits a second time, now with fire flyers among its brood and a fog that rolls in and draws back while
/// the exit stays shut until the boss falls. Stars: one up the ladder's shaft, climbed through; one behind the
/// snowbound fir at the mine's mouth, seen only as the hero passes behind it; one over the ice step in the boss's
/// cave, to be jumped for in the fight.
/// </summary>
public static class Level_20
{
    public const string Name = "Level_20";

    /// <summary>The level's ends along x; the invisible walls stand here.</summary>
    const float Start = -12f, End = 118f;

    /// <summary>The gallery's floor the ladder climbs to, and the cave's the second climbs to.</summary>
    const float Gallery = Floor + 3.6f, Cave = Gallery + 4f;

    /// <summary>Where the first ladder stands, where the gallery begins, and where the second ladder climbs to the cave.</summary>
    const float LadderAt = 38.4f, GalleryFrom = 39f, ShaftAt = 74f;

    /// <summary>The boss room: where it begins, where the boss comes out, and the wall of brood that holds the way.</summary>
    const float Entry = 84f, BossAt = 97f, Exit = 108f;

    /// <summary>The ice step in the cave, its top over the cave floor.</summary>
    const float StepFrom = 88f, StepTo = 90.5f, StepHeight = 1.2f;

    static readonly Color Ice = Color.Hex("#bfe3ff");

    public static SceneDefinition Definition { get; } = new(Name, Build, Prepare);

    static void Build(World world)
    {
        var level = SnowPass.OpenLevel(world, Start, End);
        level.KillVolume(Start - 20, End + 20, Floor - 20, Floor - 4);

        // The pass before the mine, in the blizzard: a diver drops out of the white with a walker behind it.
        StartCamp(level, Start, GalleryFrom, heroAt: -6, reviveAt: -4, lanternAt: null);
        level.FogZone(2, 16, FrontLane, Floor, fogStart: 10f, fogEnd: 52f);
        level.Crate(1.5f, FrontLane, Floor, LootTemplates.Coin, lootCount: 40, strength: 30, size: 1.5f, yaw: 6);
        level.Ambush(5, FrontLane, Floor, Aliens.Diver.At(15).Up(4), Aliens.SpikeWalker.At(18).After(1.2f));
        level.Crate(11, FrontLane, Floor, LootTemplates.Coin, lootCount: 35, strength: 30, size: 1.45f, yaw: -7);
        level.FogZone(17, 21, FrontLane, Floor, fogStart: SnowPass.Look.FogStart, fogEnd: SnowPass.Look.FogEnd);

        // The mine's mouth: the frame, a snow-laden fir in front that hides the star to spot until the hero passes behind it.
        Props.Place(world, "Mine frame", SnowModels.MineFrame(3.4f, 3.4f), new Vector3(23.4f, Floor, FrontLane + 1.8f), parent: level.Scenery);
        var fir = Props.Place(world, "Front fir", SnowModels.SnowFir(2), new Vector3(19.5f, Floor - 0.3f, FrontLane - 2.1f), yaw: 40, scale: 0.9f,
            parent: level.Mechanisms);
        level.HideWhileInside(fir, 17.5f, 21.5f, FrontLane, Floor);
        level.Star(19.6f, Floor + 0.9f, FrontLane);

        // The tunnel: the daylight goes, lamps take over; a smoker bites out of the gloom beside a strider.
        level.Overhang(23, LadderAt - 2, FrontLane, Floor, clearance: 3.4f, seed: 3);
        // One zone darkens the tunnel and the gallery over it, another the cave the second ladder rises into.
        level.LightZone(23, End + 12, FrontLane, Floor, level.Sun, intensity: 0.25f, ramp: 3f);
        level.LightZone(ShaftAt - 4, End + 12, FrontLane, Cave, level.Sun, intensity: 0.25f, ramp: 0.5f);
        Lamp(world, level, 26, Floor);
        Lamp(world, level, 33, Floor);
        level.RevivePoint(25, FrontLane, Floor);
        level.Crate(23.6f, FrontLane, Floor, LootTemplates.Coin, lootCount: 35, strength: 30, size: 1.4f, yaw: 5);
        level.Ambush(27, FrontLane, Floor, Aliens.Smoker.At(36).Up(2), Aliens.Strider.At(37).After(1.2f));
        level.Crate(31, FrontLane, Floor, LootTemplates.HealthPack, strength: 20, size: 1.3f, yaw: 9);
        level.Crate(34.5f, FrontLane, Floor, LootTemplates.Coin, lootCount: 35, strength: 30, size: 1.45f, yaw: -3);

        // The ladder up the ice step to the gallery; its star hangs in the shaft, taken on the climb.
        level.Floor(GalleryFrom, ShaftAt + 0.6f, FrontLane, Gallery, FloorStyle.Snow, bank: Gallery - Floor + 4, seed: 2,
            sound: Snow.Snow);
        level.Ladder(LadderAt, FrontLane, Floor, Gallery);
        level.CameraCentred(LadderAt - 1.2f, LadderAt + 1.2f, FrontLane + LevelBuilder.LadderSetBack, Floor);
        level.Star(LadderAt, Floor + 2.4f, FrontLane + LevelBuilder.LadderSetBack);
        IceRocks(world, level, 36, Floor, seed: 1);

        // The gallery: a hovering gunner over a walker and a lunger, the mist closing in over the old workings and opening again.
        level.Overhang(GalleryFrom + 1, ShaftAt - 2, FrontLane, Gallery, clearance: 3.6f, seed: 5);
        SnowPass.CliffWall(level, GalleryFrom - 4, End + 12, FrontLane, Cave + 7);
        level.RevivePoint(42, FrontLane, Gallery);
        Lamp(world, level, 44, Gallery);
        level.Ambush(44, FrontLane, Gallery, Aliens.SpikeWalker.At(54), Aliens.LeggedGunner.At(56).Up(1.6f).After(0.8f), Aliens.Lunger.At(59).After(2.2f));
        level.Crate(49, FrontLane, Gallery, LootTemplates.Coin, lootCount: 40, strength: 30, size: 1.5f, yaw: 4);
        level.Loot(LootTemplates.AssaultRifleAmmo, 52, FrontLane, Gallery);
        level.Crate(57, FrontLane, Gallery, LootTemplates.Coin, lootCount: 35, strength: 30, size: 1.4f, yaw: 8);
        level.FogZone(55, 63, FrontLane, Gallery, fogStart: 14f, fogEnd: 56f);
        Lamp(world, level, 58, Gallery);
        level.FogZone(64, 68, FrontLane, Gallery, fogStart: SnowPass.Look.FogStart, fogEnd: SnowPass.Look.FogEnd);
        level.Crate(61, FrontLane, Gallery, LootTemplates.Coin, lootCount: 40, strength: 30, size: 1.45f, yaw: -5);
        level.RevivePoint(65, FrontLane, Gallery);
        level.Ambush(66, FrontLane, Gallery, Aliens.Diver.At(71).Up(3.5f), Aliens.Brute.At(72).After(1));
        IceRocks(world, level, 68, Gallery, seed: 2);

        // The second ladder, up the ice wall to the cave.
        level.Ladder(ShaftAt, FrontLane, Gallery, Cave);
        level.CameraCentred(ShaftAt - 1.2f, ShaftAt + 1.2f, FrontLane + LevelBuilder.LadderSetBack, Gallery);
        Lamp(world, level, ShaftAt - 2.5f, Gallery);

        // The boss's cave: health and coins to break open by the door, the ice step whose star is the one to work for.
        level.Floor(ShaftAt + 0.6f, End + 12, FrontLane, Cave, FloorStyle.Snow, bank: Cave - Floor + 4, seed: 4, sound: Snow.Snow);
        level.RevivePoint(79, FrontLane, Cave);
        Lamp(world, level, 80, Cave);
        level.Crate(81.5f, FrontLane, Cave, LootTemplates.Coin, lootCount: 40, strength: 30, size: 1.5f, yaw: 7);
        level.Overhang(Entry - 6, End + 6, FrontLane, Cave, clearance: 6.4f, seed: 11);
        level.Floor(StepFrom, StepTo, FrontLane, Cave + StepHeight, FloorStyle.Snow, bank: StepHeight + 0.5f, seed: 6, sound: Snow.Snow);
        level.Star((StepFrom + StepTo) / 2, Cave + StepHeight + 1.1f, FrontLane);
        level.Crate(93, FrontLane, Cave, LootTemplates.HealthPack, strength: 20, size: 1.3f, yaw: -6);
        level.Crate(101, FrontLane, Cave, LootTemplates.HealthPack, strength: 20, size: 1.3f, yaw: 5);
        level.Crate(104.5f, FrontLane, Cave, LootTemplates.Coin, lootCount: 40, strength: 30, size: 1.5f, yaw: -8);
        IceRocks(world, level, 95, Cave, seed: 3);
        Lamp(world, level, 103, Cave);

        // The second fight with the boss: its brood comes with divers and a smoker out of the mist, wave on wave.
        level.BossRoom(Entry, BossAt, Exit, FrontLane, Cave);
        level.Ambush(Entry + 1, FrontLane, Cave, Aliens.Diver.At(Exit - 4).Up(4).After(9), Aliens.Smoker.At(Exit - 2).Up(2.5f).After(18),
            Aliens.Diver.At(Entry + 6).Up(4).After(28), Aliens.Brood.At(Exit - 3).Up(2).After(36));
        level.FogBank(Entry - 2, End + 6, near: FrontLane - 3f, far: FrontLane + 40f, seconds: 14f);
        level.Hud();
        level.CombineScenery();
    }

    /// <summary>A mine lamp on its post at <paramref name="x"/>, standing on the floor at <paramref name="top"/>.</summary>
    static void Lamp(World world, LevelBuilder level, float x, float top)
    {
        var lamp = ForestOutpost.Lantern(world, level.Scenery, x, FrontLane);
        lamp.Position += new Vector3(0, top - ForestOutpost.Floor, 0);
    }

    /// <summary>Rocks glazed in ice behind the lane at <paramref name="x"/>, on the floor at <paramref name="top"/>.</summary>
    static void IceRocks(World world, LevelBuilder level, float x, float top, int seed)
    {
        Props.Place(world, "Ice rock", Rocks.Boulder(seed + 30, 1.3f).Tinted(Ice), new Vector3(x, top - 0.15f, FrontLane + 2.2f), yaw: seed * 50, parent: level.Scenery);
        Props.Place(world, "Ice rock", Rocks.Boulder(seed + 40, 0.8f).Tinted(Ice), new Vector3(x + 1.4f, top - 0.1f, FrontLane + 1.9f), yaw: seed * 80,
            parent: level.Scenery);
    }

    static void Prepare()
    {
        SnowPass.Prepare();
        _ = Stars.Star();
    }
}
