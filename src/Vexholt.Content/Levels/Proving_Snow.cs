using Vexholt.Content.Levels.Kit;
using Vexholt.Content.Levels.Locations;
using Vexholt.Content.Models.Locations;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Content.Templates.Game;
using static Vexholt.Content.Levels.Locations.SnowPass;

namespace Vexholt.Content.Levels;

/// <summary>
/// A proving ground on the snow pass: a bank of snow with a slope up and a slope down, a stretch of blizzard where
/// the air turns white and the fog closes in, both clearing past it, then
/// the mine, where the daylight fades to lantern light; a walker inside is held back a moment as the hero comes.
/// A revive point before the mine, and the gate past it.
/// </summary>
public static class Proving_Snow
{
    public const string Name = "Proving_Snow";

    const float Start = -12f, End = 70f;

    public static SceneDefinition Definition { get; } = new(Name, Build, Prepare);

    static void Build(World world)
    {
        var level = SnowPass.OpenLevel(world, Start, End);
        ProvingGround.Register(world, Name, "Location_SnowPass");

        StartCamp(level, Start, End + 12, heroAt: -6, reviveAt: -4, lanternAt: null);

        // A bank of snow, up one slope and down another: who stops on a slope slides down it.
        level.Slope(1, Floor, 5, Floor + 1, FrontLane, Floor, FloorStyle.Snow);
        level.Floor(5, 6, FrontLane, Floor + 1, FloorStyle.Snow, bank: 1.5f, seed: 2, sound: Gameplay.Level.PlatformsTriger.GroundSoundEnum.Snow);
        level.Slope(6, Floor + 1, 9, Floor, FrontLane, Floor, FloorStyle.Snow, seed: 3);

        // The blizzard: the air turns white and the fog closes in, and both clear past it.
        level.Weather(9.5f, FrontLane, Floor, WhiteOut, fogStart: 14, fogEnd: 60);
        level.FogZone(10, 22, FrontLane, Floor, fogStart: 8f, fogEnd: 48f);
        level.Weather(25, FrontLane, Floor, SnowPass.Look.SkyHorizon, SnowPass.Look.FogStart, SnowPass.Look.FogEnd);
        level.FogBox(26, 28, Floor, fogStart: SnowPass.Look.FogStart, fogEnd: SnowPass.Look.FogEnd);
        level.RevivePoint(30, FrontLane, Floor);

        // The mine: a rock roof over the lane, the frame at its mouth, the light dimming inside.
        level.Overhang(36, 58, FrontLane, Floor, clearance: 3.4f);
        Props.Place(world, "Mine frame", SnowModels.MineFrame(3.4f, 3.4f), new(36.4f, Floor, FrontLane + 1.8f), parent: level.Scenery);
        level.LightZone(36, 58, FrontLane, Floor, level.Sun, intensity: 0.2f, ramp: 3f);
        for (var x = 40f; x < 58; x += 6)
            Lamps(world, level, x);
        level.Ambush(40, FrontLane, Floor, Aliens.SpikeWalker.At(52));
        level.HoldAliens(46, 49, FrontLane, Floor, seconds: 3f);
        level.LevelEnd(64, FrontLane, Floor);
        level.Hud();
        level.CombineScenery();
    }

    /// <summary>The white the fog fades to in the blizzard.</summary>
    public static readonly Engine.Graphics.Color WhiteOut = Engine.Graphics.Color.Hex("#e4ebf2");

    static void Lamps(World world, LevelBuilder level, float x) => ForestOutpost.Lantern(world, level.Scenery, x, FrontLane);

    static void Prepare() => SnowPass.Prepare();
}
