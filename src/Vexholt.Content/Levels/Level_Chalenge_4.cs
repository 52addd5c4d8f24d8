using Vexholt.Content.Levels.Kit;
using Vexholt.Content.Levels.Locations;
using Vexholt.Content.Models.Locations;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Content.Templates.Game;
using static Vexholt.Content.Levels.Locations.SnowPass;

namespace Vexholt.Content.Levels;

/// <summary>
/// The fourth daily challenge, a timed run over the snow pass: 45 seconds through a blizzard that closes the view,
/// up a ledge of ice and down again, past lungers and a strider, with a biter diving from the sky near the end.
/// </summary>
public static class Level_Chalenge_4
{
    public const string Name = "Level_Chalenge_4";

    /// <summary>Game seconds from the start line to the gate.</summary>
    public const float Seconds = 45;

    const float Start = -12f, End = 76f;

    public static SceneDefinition Definition { get; } = new(Name, Build, SnowPass.Prepare);

    static void Build(World world)
    {
        var level = SnowPass.OpenLevel(world, Start, End);
        const Gameplay.Level.PlatformsTriger.GroundSoundEnum snow = Gameplay.Level.PlatformsTriger.GroundSoundEnum.Snow;

        StartCamp(level, Start, 26, lanternAt: null);
        level.TimedRun(-2, FrontLane, Floor, Seconds);
        ForestOutpost.Lantern(world, level.Scenery, 1, FrontLane);

        // The blizzard: the view closes in, walkers come out of it.
        level.FogZone(6, 20, FrontLane, Floor, fogStart: 8f, fogEnd: 40f);
        level.FogBox(24, 26, Floor, fogStart: SnowPass.Look.FogStart, fogEnd: SnowPass.Look.FogEnd);
        level.Ambush(6, FrontLane, Floor, Aliens.Lunger.At(15), Aliens.SpikeWalker.At(18).After(0.8f));

        // Up the ledge and down the far side, a strider on top.
        level.Ledge(26, 42, FrontLane, Floor + 1.3f, Floor, seed: 3);
        level.RevivePoint(27.5f, FrontLane, Floor + 1.3f);
        level.Ambush(30, FrontLane, Floor + 1.3f, Aliens.Strider.At(39));
        level.Floor(42, End + 12, FrontLane, Floor, FloorStyle.Snow, seed: 2, sound: snow);
        ForestOutpost.Lantern(world, level.Scenery, 46, FrontLane);

        // The last stretch: a lunger on the ground and a biter out of the sky.
        level.Ambush(48, FrontLane, Floor, Aliens.Lunger.At(58), Aliens.Biter.At(60).Up(3).After(0.5f));
        level.LevelEnd(68, FrontLane, Floor);
        level.Hud();
        level.CombineScenery();
    }
}
