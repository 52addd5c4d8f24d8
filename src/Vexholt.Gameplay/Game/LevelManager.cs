using System.Globalization;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Game;

/// <summary>
/// The level progress model: every level in map order, regular levels first, then the daily challenges, with each
/// level's stored state. It restores that state when it is made, at start-up, and answers lookups by scene name and
/// level number. One instance, kept across scene loads.
/// </summary>
public sealed class LevelManager : Component
{
    public static LevelManager? instance;

    /// <summary>Every level in map order; authored in the template.</summary>
    public List<LevelPanelStruct> LevelsInfo = [];

    /// <summary>Scene name of the last regular level.</summary>
    public string LastLevelName = "";

    /// <summary>Level number of the level completed for the first time most recently in this run; 0 for none or a challenge.</summary>
    public int lastCompleteLevel;

    protected override void OnCreate()
    {
        if (!Singletons.TryRegister(ref instance, this, keepAcrossLoads: true))
            return;
        Restore();
    }

    /// <summary>
    /// Takes every level's state from the store, in list order. A complete level that is open marks the levels it
    /// opens as open in the store; a later entry picks that up in its own turn, an earlier one at the next start.
    /// </summary>
    void Restore()
    {
        var store = World.Store;
        foreach (var level in LevelsInfo)
        {
            var scene = level.SceneName;
            var storedComplete = store.GetBool(StoreKeys.IsComplete(scene));
            if (store.GetBool(StoreKeys.IsOpen(scene)) || level.isOpen)
            {
                level.isOpen = true;
                if (storedComplete || level.isComplete)
                    foreach (var next in level.nextOpenLevel)
                        if (GetSceneName(next) is { Length: > 0 } opened)
                            store.SetBool(StoreKeys.IsOpen(opened), true);
            }
            if (storedComplete || level.isComplete)
            {
                level.isComplete = true;
                level.StarsCount = store.GetInt(StoreKeys.StarsCount(scene));
                level.KillsCount = store.GetInt(StoreKeys.KillsCount(scene));
                level.CoinsCount = store.GetInt(StoreKeys.CoinsCount(scene));
                level.Time = store.GetString(StoreKeys.Time(scene));
            }
        }
    }

    /// <summary>The entry of a scene, or null.</summary>
    public LevelPanelStruct? Find(string sceneName)
    {
        foreach (var level in LevelsInfo)
            if (level.SceneName == sceneName)
                return level;
        return null;
    }

    /// <summary>Whether a scene is one of the levels (regular or daily); the menu and the boot scene are not.</summary>
    public bool IsLevel(string sceneName) => Find(sceneName) is not null;

    public bool IsDailyChalenge(string sceneName) => Find(sceneName)?.isDailyChalenge ?? false;

    /// <summary>The scene of a level number (the last entry, should several share it); "" when none.</summary>
    public string GetSceneName(string levelNumber)
    {
        var scene = "";
        foreach (var level in LevelsInfo)
            if (level.LevelNumber == levelNumber)
                scene = level.SceneName;
        return scene;
    }

    /// <summary>The number of a regular level by its scene; 0 for a daily challenge or an unknown scene.</summary>
    public int GetSceneNumber(string sceneName)
    {
        var number = 0;
        foreach (var level in LevelsInfo)
        {
            if (level.isDailyChalenge)
                break;
            if (level.SceneName == sceneName)
                number = int.TryParse(level.LevelNumber, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;
        }
        return number;
    }

    /// <summary>When a daily challenge opens, as a local time of the wall clock's zone; now when no readable date is stored.</summary>
    public DateTime GetNexChalengeOpenDate(string sceneName)
    {
        var clock = World.Services.Clock;
        if (ChallengeDates.Read(World, OpenDateKey(sceneName)) is not { } utc)
            return clock.Now;
        return DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(utc, clock.Zone), DateTimeKind.Local);
    }

    /// <summary>How long a daily challenge stays shut; zero or less once it may be played.</summary>
    public TimeSpan ChalengeOpensIn(string sceneName) => ChallengeDates.Remaining(World, OpenDateKey(sceneName));

    /// <summary>A challenge's scene is "Level_" + its number, so its date key is the one of that number.</summary>
    static string OpenDateKey(string sceneName)
    {
        const string prefix = "Level_";
        var number = sceneName.StartsWith(prefix, StringComparison.Ordinal) ? sceneName[prefix.Length..] : sceneName;
        return StoreKeys.NextChalengeOpenTime(number);
    }
}
