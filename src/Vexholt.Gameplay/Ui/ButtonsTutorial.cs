using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Ui;

/// <summary>The menu's hand tutorial, pointing the new player at the buttons to press.</summary>
public sealed class ButtonsTutorial : Component
{
    /// <summary>The hand; the level map hides it when a level is started while the tutorial runs.</summary>
    public Node? HandGroup;
}
