namespace Vexholt.Gameplay.Game;

/// <summary>Scene names the game's code itself loads or tests; the rest come from the level list.</summary>
public static class SceneNames
{
    /// <summary>The menu: logo, level map, shop and dialogs.</summary>
    public const string LevelSelect = "LevelSelectScene";

    public const string FirstLevel = "Level_1";

    /// <summary>The scene of a regular level by its number.</summary>
    public static string Level(int number) => "Level_" + number;
}
