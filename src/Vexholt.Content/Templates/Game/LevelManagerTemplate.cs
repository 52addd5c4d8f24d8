namespace Vexholt.Content.Templates.Game;

/// <summary>
/// The campaign in map order: 25 levels in five locations, then 7 daily challenges. Each level opens the next; the
/// fifth also opens the first challenge, and each challenge opens the next some hours after it is done.
/// </summary>
public static class LevelManagerTemplate
{
    public const int LevelCount = 25;

    public const int ChallengeCount = 7;

    /// <summary>The level whose completion opens the first daily challenge.</summary>
    public const int FirstChallengeAfter = 5;

    /// <summary>Levels per location, and the location names' localization keys in campaign order.</summary>
    const int LevelsPerLocation = 5;

    static readonly string[] Locations =
        ["Location_ForestOutpost", "Location_FloodedTown", "Location_PowerPlant", "Location_SnowPass", "Location_DesertTemple"];

    const string ChallengeLocation = "DailyChallenge";

    public static Template Template { get; } = new("LevelManager", node => node.Add<LevelManager>(m =>
    {
        m.LevelsInfo = Levels();
        m.LastLevelName = SceneNames.Level(LevelCount);
    }));

    /// <summary>A fresh list, as every manager made from the template owns and changes its own.</summary>
    static List<LevelPanelStruct> Levels()
    {
        var list = new List<LevelPanelStruct>();
        for (var n = 1; n <= LevelCount; n++)
        {
            var next = new List<string>();
            if (n < LevelCount)
                next.Add(Number(n + 1));
            if (n == FirstChallengeAfter)
                next.Add(Challenge(1));
            list.Add(new LevelPanelStruct
            {
                LevelNumber = Number(n),
                SceneName = SceneNames.Level(n),
                LocationFullName = Locations[(n - 1) / LevelsPerLocation],
                isOpen = n == 1,
                nextOpenLevel = [.. next],
            });
        }
        for (var c = 1; c <= ChallengeCount; c++)
            list.Add(new LevelPanelStruct
            {
                LevelNumber = Challenge(c),
                // A challenge's scene is "Level_" and its number, which its opening date's key relies on.
                SceneName = "Level_" + Challenge(c),
                LocationFullName = ChallengeLocation,
                isDailyChalenge = true,
                nextOpenLevel = c < ChallengeCount ? [Challenge(c + 1)] : [],
            });
        return list;
    }

    static string Number(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);

    static string Challenge(int c) => "Chalenge_" + Number(c);
}
