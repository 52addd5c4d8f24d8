using Vexholt.Content.Levels.Kit;
using Vexholt.Content.Levels.Locations;
using Vexholt.Content.Models.LevelObjects;
using Vexholt.Content.Models.Locations;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Content.Templates.Game;
using Vexholt.Content.Templates.Loot;
using Vexholt.Engine.Graphics;
using static Vexholt.Content.Levels.Locations.PowerPlant;
using Metal = Vexholt.Gameplay.Level.PlatformsTriger.GroundSoundEnum;

namespace Vexholt.Content.Levels;

/// <summary>
/// The fourteenth level, blackout in the power plant's transformer yard: the lights are out, the one transformer
/// left must be shot into life to power the lift, its current bites whoever walks into it live, shock fences close
/// the lanes, and biters, met alone first, swarm out of the dark. Stars: one over the first shock fence, on the way;
/// one glinting on the transformer's cabinet, for whoever sees it in the dark and waits for the current to die; one
/// in the air past the end of the upper yard, taken only by a running leap off its edge.
/// </summary>
public static class Level_14
{
    public const string Name = "Level_14";

    /// <summary>The level's ends along x; the invisible walls stand here.</summary>
    const float Start = -12f, End = 158f;

    /// <summary>Where the transformer's cabinet stands and where its lift rises; the lift's current runs between them.</summary>
    const float TransformerAt = 70f, LiftAt = 78f;

    /// <summary>Top of the upper yard the lift climbs to, and where it ends over the drop.</summary>
    const float YardTop = Floor + 4.4f, YardEnd = 112f;

    public static SceneDefinition Definition { get; } = new(Name, Build, Prepare);

    static void Build(World world)
    {
        var level = PowerPlant.OpenLevel(world, Start, End);
        // The blackout: past the gatehouse the evening light fails, and the yard is lit by its lamps alone.
        level.LightZone(2, 150, FrontLane, Floor, level.Sun, intensity: 0.15f, ramp: 8f);

        // The gatehouse, still lit: coins to shoot out of a crate.
        var liftLeft = LiftAt - LevelBuilder.LiftWidth / 2;
        StartYard(level, Start, LiftAt + LevelBuilder.LiftWidth / 2, reviveAt: -5);
        level.Crate(2.5f, FrontLane, Floor, LootTemplates.Coin, lootCount: 65, strength: 30, size: 1.5f, yaw: 6);
        Lamp(level, 0, 0.7f);

        // A shock fence, met alone: low enough to jump, and the first star over it.
        level.ShockFence(10, FrontLane, Floor, height: 1.1f);
        level.Star(10, Floor + 2.3f, FrontLane);
        Lamp(level, 12, 0.5f, flicker: true);
        level.RevivePoint(16, FrontLane, Floor);

        // A biter, alone, out of the dark over the yard.
        level.Ambush(19, FrontLane, Floor, Aliens.Biter.At(31).Up(3));
        level.Crate(24, FrontLane, Floor, LootTemplates.Coin, lootCount: 55, strength: 30, size: 1.5f, yaw: -7);
        Drums(level, 27);
        Lamp(level, 30, 0.6f);

        // A second fence, then a walker and a biter together by the transformer's pylon.
        level.ShockFence(38, FrontLane, Floor, height: 1.1f);
        level.Loot(LootTemplates.HealthPack, 42.5f, FrontLane, Floor);
        level.RevivePoint(44, FrontLane, Floor);
        level.Ambush(46, FrontLane, Floor, Aliens.SpikeWalker.At(57), Aliens.Biter.At(60).Up(3).After(1.2f));
        level.Crate(50, FrontLane, Floor, LootTemplates.HealthPack, strength: 20, size: 1.4f, yaw: 5);
        level.Crate(54, FrontLane, Floor, LootTemplates.Coin, lootCount: 50, strength: 20, size: 1.3f, yaw: -4);
        Lamp(level, 55, 0.8f, flicker: true);

        // The transformer: shot once it starts, its current live across the lane and the lift powered; shot again it
        // shuts down a moment later, the current dies, and the lift keeps its power. A star sits on the cabinet.
        level.RevivePoint(64, FrontLane, Floor);
        var lift = level.Lift(LiftAt, FrontLane, Floor, YardTop, lowerSwitch: -1.8f, upperSwitch: 2.6f, powered: false);
        level.Transformer(TransformerAt, FrontLane, Floor, lift);
        level.Star(TransformerAt, Floor + 2.4f, FrontLane);
        Props.Place(world, "Pylon", PlantModels.Pylon(10), new Vector3(TransformerAt - 3, Floor, FrontLane + 3.2f), parent: level.Scenery);
        level.CameraCentred(liftLeft, LiftAt + LevelBuilder.LiftWidth / 2, FrontLane, Floor);

        // The upper yard: biters and a lunger among the tanks, a third fence, and the drop at its end.
        level.Floor(LiftAt + LevelBuilder.LiftWidth / 2 + 0.02f, YardEnd, FrontLane, YardTop, FloorStyle.Concrete, bank: YardTop - Floor, seed: 3, sound: Metal.Metal);
        level.RevivePoint(83, FrontLane, YardTop);
        level.Ambush(85, FrontLane, YardTop, Aliens.Lunger.At(96), Aliens.Biter.At(99).Up(3).After(1), Aliens.Biter.At(102).Up(3.5f).After(2.5f));
        level.Crate(89, FrontLane, YardTop, LootTemplates.Coin, lootCount: 65, strength: 30, size: 1.5f, yaw: 8);
        level.Loot(LootTemplates.AssaultRifleAmmo, 93, FrontLane, YardTop);
        Drums(level, 95, YardTop);
        Lamp(level, 98, 0.4f, YardTop);
        level.ShockFence(106.5f, FrontLane, YardTop, height: 1.1f);
        level.Crate(102.5f, FrontLane, YardTop, LootTemplates.Coin, lootCount: 50, strength: 20, size: 1.3f, yaw: -6);
        // The star to work for hangs past the yard's edge: only a running leap off it reaches.
        level.Star(YardEnd + 1.3f, YardTop + 1.4f, FrontLane);

        // Down in the dark again: the swarm, and the gate.
        level.Floor(YardEnd - 0.5f, End + 12, FrontLane, Floor, FloorStyle.Concrete, seed: 4, sound: Metal.Metal);
        level.RevivePoint(118, FrontLane, Floor);
        level.Ambush(120, FrontLane, Floor, Aliens.Biter.At(131).Up(3), Aliens.SpikeWalker.At(134).After(0.5f), Aliens.Biter.At(136).Up(3.5f).After(1.5f),
            Aliens.Strider.At(139).After(2.5f), Aliens.Biter.At(140).Up(3).After(3.5f));
        level.Crate(125, FrontLane, Floor, LootTemplates.Coin, lootCount: 65, strength: 30, size: 1.5f, yaw: 4);
        level.Crate(128, FrontLane, Floor, LootTemplates.HealthPack, strength: 20, size: 1.2f, yaw: -9);
        Lamp(level, 133, 0.9f, flicker: true);
        level.Crate(143, FrontLane, Floor, LootTemplates.Coin, lootCount: 55, strength: 20, size: 1.3f, yaw: -5);
        Lamp(level, 147, 0.5f);
        level.LevelEnd(150, FrontLane, Floor);
        level.Hud();
        level.CombineScenery();
    }

    /// <summary>A blinking red lamp on a pole just behind the lane: in the blackout the yard's only light.</summary>
    static void Lamp(LevelBuilder level, float x, float delay, float floor = Floor, bool flicker = false)
    {
        Props.Place(level.World, "Lamp pole", PlantModels.Tank(0.12f, 3f, (int)x), new Vector3(x, floor, FrontLane + 1.6f), parent: level.Scenery);
        var lamp = PowerPlant.WarningLamp(level.Mechanisms, new Vector3(x, floor + 3.2f, FrontLane + 1.6f), delay);
        if (flicker)
            level.Flicker(lamp);
    }

    /// <summary>A cluster of drums and a tank behind the lane.</summary>
    static void Drums(LevelBuilder level, float x, float floor = Floor)
    {
        Props.Place(level.World, "Drum", PlantModels.Tank(0.5f, 0.9f, (int)x), new Vector3(x, floor, FrontLane + 1.9f), parent: level.Scenery);
        Props.Place(level.World, "Drum", PlantModels.Tank(0.5f, 0.9f, (int)x + 1), new Vector3(x + 1.1f, floor, FrontLane + 2.2f), parent: level.Scenery);
        Props.Place(level.World, "Tank", PlantModels.Tank(1.1f, 2.4f, (int)x + 2), new Vector3(x + 2.6f, floor, FrontLane + 2.9f), yaw: 30, parent: level.Scenery);
    }

    static void Prepare()
    {
        PowerPlant.Prepare();
        _ = TransformerModel.Cabinet();
        _ = LiftModel.Deck(LevelBuilder.LiftWidth, 3);
    }
}
