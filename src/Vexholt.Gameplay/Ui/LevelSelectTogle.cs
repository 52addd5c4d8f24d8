using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;

namespace Vexholt.Gameplay.Ui;

/// <summary>One level of the developer panel's list: its toggle says whether Save marks it complete.</summary>
public sealed class LevelSelectTogle : Component
{
    /// <summary>The level's scene.</summary>
    public string LevelName = "";

    public string LevelNumber = "";

    public bool isComplete;

    public Toggle? toggle;

    public Label? caption;

    /// <summary>The toggle's handler: copies its state.</summary>
    public void SetToggle(bool value) => isComplete = value;
}
