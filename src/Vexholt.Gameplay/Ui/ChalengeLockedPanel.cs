using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Ui;

/// <summary>The dialog that tells how long a daily challenge still stays shut.</summary>
public sealed class ChalengeLockedPanel : Component
{
    /// <summary>The challenge's hexagon, whose countdown the dialog shows.</summary>
    public HexButton? hexButton;

    /// <summary>Plays the dialog's opening.</summary>
    public void OpenPanel()
    {
    }
}
