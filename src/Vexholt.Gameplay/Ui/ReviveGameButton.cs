using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Ui;

/// <summary>
/// The death screen's button: the revive at the last revive point, or the restart of the level when there is none,
/// at once rather than when the game manager's wait runs out. The game manager's own revive is then called off, so
/// that a player brought back by the button is not made again at the revive point a moment later.
/// </summary>
public sealed class ReviveGameButton : Component
{
    /// <summary>The button's own rectangle, taken when it is created.</summary>
    public Widget? thisRect;

    /// <summary>The death screen the revive removes.</summary>
    public Node? DeathPanel;

    protected override void OnCreate() => thisRect = Node.Get<Widget>();

    public void Revive()
    {
        if (GameManager.instance.OrNull() is { } game)
            game.ReviveNow();
        else
            DeathPanel.OrNull()?.Destroy();
    }
}
