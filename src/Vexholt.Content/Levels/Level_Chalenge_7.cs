using Vexholt.Content.Levels.Kit;
using Vexholt.Content.Levels.Locations;
using Vexholt.Content.Models.Locations;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Content.Templates.Game;
using static Vexholt.Content.Levels.Locations.DesertTemple;

namespace Vexholt.Content.Levels;

/// <summary>
/// The last daily challenge, a timed run through the desert temple: 50 seconds past every family of the campaign
/// in turn, walkers, a brute, a gunship and lungers, over a raised terrace and down to the gate.
/// </summary>
public static class Level_Chalenge_7
{
    public const string Name = "Level_Chalenge_7";

    /// <summary>Game seconds from the start line to the gate.</summary>
    public const float Seconds = 50;

    const float Start = -12f, End = 84f;

    public static SceneDefinition Definition { get; } = new(Name, Build, DesertTemple.Prepare);

    static void Build(World world)
    {
        var level = DesertTemple.OpenLevel(world, Start, End);
        const Gameplay.Level.PlatformsTriger.GroundSoundEnum stone = Gameplay.Level.PlatformsTriger.GroundSoundEnum.Stone;

        StartCourt(level, Start, 30);
        level.TimedRun(-2, FrontLane, Floor, Seconds);

        level.Ambush(4, FrontLane, Floor, Aliens.SpikeWalker.At(13), Aliens.Strider.At(15).After(0.6f));
        level.Ambush(18, FrontLane, Floor, Aliens.Brute.At(27));

        level.Ledge(30, 48, FrontLane, Floor + 1.2f, Floor, seed: 5);
        level.RevivePoint(31.5f, FrontLane, Floor + 1.2f);
        level.Ambush(34, FrontLane, Floor + 1.2f, Aliens.Gunship.At(44).Up(3.5f), Aliens.Lunger.At(45).After(1));
        level.Floor(48, End + 12, FrontLane, Floor, FloorStyle.Sand, seed: 4, sound: stone);
        level.RevivePoint(52, FrontLane, Floor);
        level.Ambush(54, FrontLane, Floor, Aliens.Leaper.At(63), Aliens.Lunger.At(65).After(0.8f), Aliens.Gunner.At(67).After(1.6f));
        level.LevelEnd(74, FrontLane, Floor);
        level.Hud();
        level.CombineScenery();
    }
}
