using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Shop;

/// <summary>The shop hub of the menu scene; it exists only while that scene is loaded.</summary>
public sealed class ItemsManager : Component
{
    public static ItemsManager? instance;

    /// <summary>The panel with the coin balance and the player's maxima.</summary>
    public PlayerInfoPanel? playerInfoPanelScript;

    protected override void OnCreate() => instance = this;
}
