using Vexholt.Engine.Ui;

namespace Vexholt.Gameplay.Game;

/// <summary>One level of the level list, as authored, with its stored state.</summary>
public sealed class LevelPanelStruct
{
    /// <summary>"1", "2" ...; for a daily challenge the text after "Level_" in its scene name ("Chalenge_3").</summary>
    public string LevelNumber = "";

    /// <summary>"Level_" + number, or "Level_Chalenge_" + number for a daily challenge.</summary>
    public string SceneName = "";

    /// <summary>Localization key of the location's name, shown by the level info panel.</summary>
    public string LocationFullName = "";

    public Sprite? LocationPreviewImage;

    public bool isDailyChalenge;

    /// <summary>Playable; true in the template for the levels open from the first start.</summary>
    public bool isOpen;

    /// <summary>Completed at least once.</summary>
    public bool isComplete;

    /// <summary>0 to 3, of the last completed run.</summary>
    public int StarsCount;

    /// <summary>"mm:ss" of the last completed challenge run.</summary>
    public string Time = "";

    public int KillsCount;

    public int CoinsCount;

    /// <summary>The hexagon of the level map that shows this level.</summary>
    public HexButton? hexButton;

    /// <summary>Level numbers this level's completion opens; for a daily challenge the first is the next challenge.</summary>
    public string[] nextOpenLevel = [];

    public override string ToString() => $"{SceneName} ({LevelNumber}{(isDailyChalenge ? ", daily" : "")})";
}
