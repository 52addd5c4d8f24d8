using Vexholt.Engine.Graphics;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Shop;

/// <summary>The shop hub of the menu scene; it exists only while that scene is loaded.</summary>
public sealed class ItemsManager : Component
{
    /// <summary>The name of the menu section that shows the level map.</summary>
    public const string LevelSelectSection = "Level_Select";

    public static ItemsManager? instance;

    /// <summary>The panel with the coin balance and the player's maxima.</summary>
    public PlayerInfoPanel? playerInfoPanelScript;

    /// <summary>The level map's camera, a child of the map's camera rig.</summary>
    public Camera? LevelSelectCamera;

    /// <summary>The open challenge-locked dialog, or null; the level map writes it and idles while it is set.</summary>
    public Node? chalengeLockedPanelCanvas;

    /// <summary>The title; the level map idles while it shows.</summary>
    public Node? LogoCanvas;

    /// <summary>The menu section open now.</summary>
    public string OpenPanelName = LevelSelectSection;

    /// <summary>The button that goes back to the title, above the map.</summary>
    public Focusable? HomeButton;

    /// <summary>The menu's hand tutorial, when it runs.</summary>
    public ButtonsTutorial? buttonsTutorial;

    /// <summary>The level map's input, found when the scene starts.</summary>
    public HexButtonRaycast? hexButtonRaycast;

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        if (!hexButtonRaycast.Exists())
            hexButtonRaycast = World.FindComponent<HexButtonRaycast>();
    }
}
