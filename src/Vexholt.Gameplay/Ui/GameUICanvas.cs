using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Ui;

/// <summary>The HUD of a level, on the scene object named "GameUICanvas"; gameplay pushes values into it.</summary>
public sealed class GameUICanvas : Component
{
    /// <summary>The scene object the game manager finds the HUD by.</summary>
    public const string ObjectName = "GameUICanvas";

    /// <summary>The weapons panel; hidden until the level has set up.</summary>
    public Node? WeaponsPanel;

    /// <summary>Shows the weapons panel.</summary>
    public void SetupWeponsPanel() => WeaponsPanel.OrNull()?.SetActive(true);
}
