using Vexholt.Content.Levels.Kit;
using Vexholt.Content.Levels.Locations;
using Vexholt.Content.Models.Locations;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Content.Templates.Game;
using static Vexholt.Content.Levels.Locations.DesertTemple;

namespace Vexholt.Content.Levels;

/// <summary>
/// The fifth daily challenge, three rooms of the desert temple: striders in the forecourt, a brute with gunners in
/// the hall behind the gate, and a last chamber of lungers, a leaper and a gunship behind the smoke, against one
/// countdown. No revive point: a death starts the rooms again.
/// </summary>
public static class Level_Chalenge_5
{
    public const string Name = "Level_Chalenge_5";

    /// <summary>Game seconds for the three rooms.</summary>
    public const float Seconds = 100;

    const float Start = -12f, End = 66f;

    public static SceneDefinition Definition { get; } = new(Name, Build, DesertTemple.Prepare);

    static void Build(World world)
    {
        var level = DesertTemple.OpenLevel(world, Start, End);
        level.Floor(Start - 12, End + 12, FrontLane, Floor, FloorStyle.Sand, sound: Gameplay.Level.PlatformsTriger.GroundSoundEnum.Stone);
        level.PlayerStart(-7, FrontLane, Floor);

        // Room 1: striders in the forecourt.
        level.RoomChallenge(-1, FrontLane, Floor, Seconds, Aliens.Strider.At(9), Aliens.Strider.At(12).After(1), Aliens.SpikeWalker.At(13).After(2));
        level.RoomDoor(16, FrontLane, Floor);

        // Room 2: a brute with two gunners in the hall.
        level.NextRoom(18, FrontLane, Floor, 2, Aliens.Brute.At(28), Aliens.Gunner.At(30).After(0.8f), Aliens.Gunner.At(26).After(2));
        level.Barrel(23, FrontLane + 0.5f, Floor);
        level.RoomSmoke(34, FrontLane, Floor);

        // Room 3: lungers and a leaper on the ground, a gunship above.
        level.NextRoom(36, FrontLane, Floor, 3, Aliens.Lunger.At(44), Aliens.Leaper.At(47).After(1), Aliens.Gunship.At(46).Up(3.5f).After(1.5f),
            Aliens.Lunger.At(48).After(3));
        level.RoomSmoke(52, FrontLane, Floor);
        level.LevelEnd(58, FrontLane, Floor);
        level.Hud();
        level.CombineScenery();
    }
}
