using Vexholt.Content.Levels.Kit;
using Vexholt.Content.Levels.Locations;
using Vexholt.Content.Models.Locations;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Content.Templates.Game;
using static Vexholt.Content.Levels.Locations.SnowPass;

namespace Vexholt.Content.Levels;

/// <summary>
/// The sixth daily challenge, three waves at the mine's mouth in the snow pass: lungers and walkers, then biters over
/// a brute and a strider, then gunner, leaper, brute and walkers at once, the late ones held back while three live,
/// against two minutes. No revive point.
/// </summary>
public static class Level_Chalenge_6
{
    public const string Name = "Level_Chalenge_6";

    /// <summary>Game seconds for the three waves.</summary>
    public const float Seconds = 120;

    const float Start = -12f, End = 44f;

    const float YardFrom = 0f, YardTo = 28f;

    public static SceneDefinition Definition { get; } = new(Name, Build, SnowPass.Prepare);

    static void Build(World world)
    {
        var level = SnowPass.OpenLevel(world, Start, End);
        level.Floor(Start - 12, End + 12, FrontLane, Floor, FloorStyle.Snow, sound: Gameplay.Level.PlatformsTriger.GroundSoundEnum.Snow);
        level.PlayerStart(-7, FrontLane, Floor);
        for (var x = 2f; x < YardTo; x += 8)
            ForestOutpost.Lantern(world, level.Scenery, x, FrontLane);
        Props.Place(world, "Mine frame", SnowModels.MineFrame(3.4f, 3.4f), new(YardTo + 2, Floor, FrontLane + 1.8f), parent: level.Scenery);

        var end = level.LevelEnd(34, FrontLane, Floor);
        level.WaveRoom(YardFrom, YardTo, FrontLane, Floor, Seconds, onScreen: 3, end,
            [Aliens.Lunger.At(18), Aliens.SpikeWalker.At(22).After(0.6f), Aliens.Lunger.At(25).After(1.5f), Aliens.SpikeWalker.At(-6).After(2.5f)],
            [Aliens.Brute.At(22), Aliens.Biter.At(18).Up(3).After(1), Aliens.Strider.At(25).After(2), Aliens.Biter.At(24).Up(3.5f).After(3)],
            [Aliens.Gunner.At(24), Aliens.Leaper.At(20).After(0.8f), Aliens.SpikeWalker.At(26).After(1.6f), Aliens.Lunger.At(-6).After(2.5f),
                Aliens.Biter.At(16).Up(3).After(3.5f)]);
        level.Hud();
        level.CombineScenery();
    }
}
