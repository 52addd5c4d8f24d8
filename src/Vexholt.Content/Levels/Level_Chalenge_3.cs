using Vexholt.Content.Levels.Kit;
using Vexholt.Content.Levels.Locations;
using Vexholt.Content.Models.Locations;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Content.Templates.Game;
using static Vexholt.Content.Levels.Locations.PowerPlant;

namespace Vexholt.Content.Levels;

/// <summary>
/// The third daily challenge, three waves in the power plant's turbine hall: walkers, then striders with them, then
/// gunners and lungers, never more than four at once, against two minutes. The smoke at the hall's end lifts when
/// the third wave falls. No revive point: a death starts the waves again.
/// </summary>
public static class Level_Chalenge_3
{
    public const string Name = "Level_Chalenge_3";

    /// <summary>Game seconds for the three waves.</summary>
    public const float Seconds = 120;

    const float Start = -12f, End = 44f;

    /// <summary>The hall between its entry and its smoke wall.</summary>
    const float HallFrom = 0f, HallTo = 28f;

    public static SceneDefinition Definition { get; } = new(Name, Build, PowerPlant.Prepare);

    static void Build(World world)
    {
        var level = PowerPlant.OpenLevel(world, Start, End);
        level.Floor(Start - 12, End + 12, FrontLane, Floor, FloorStyle.Concrete, sound: Gameplay.Level.PlatformsTriger.GroundSoundEnum.Metal);
        level.PlayerStart(-7, FrontLane, Floor);
        var lamp = PowerPlant.WarningLamp(level.Mechanisms, new(HallFrom + 1, Floor + 3.2f, FrontLane + 1.6f), 0.6f);
        level.Flicker(lamp);
        PowerPlant.WarningLamp(level.Mechanisms, new(HallTo - 1.5f, Floor + 3.2f, FrontLane + 1.6f), 0.2f);

        var end = level.LevelEnd(34, FrontLane, Floor);
        level.WaveRoom(HallFrom, HallTo, FrontLane, Floor, Seconds, onScreen: 4, end,
            [Aliens.SpikeWalker.At(18), Aliens.SpikeWalker.At(22).After(1), Aliens.SpikeWalker.At(25).After(2)],
            [Aliens.Strider.At(20), Aliens.SpikeWalker.At(24).After(0.8f), Aliens.Strider.At(26).After(2), Aliens.SpikeWalker.At(-6).After(3)],
            [Aliens.Gunner.At(24), Aliens.Lunger.At(20).After(1), Aliens.SpikeWalker.At(26).After(2), Aliens.Lunger.At(22).After(3.5f)]);
        level.Hud();
        level.CombineScenery();
    }
}
