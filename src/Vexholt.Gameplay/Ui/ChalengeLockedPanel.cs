using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Ui;

/// <summary>The dialog that tells how long a daily challenge still stays shut, following the tile's countdown.</summary>
public sealed class ChalengeLockedPanel : Component
{
    /// <summary>The challenge's hexagon, whose countdown the dialog shows.</summary>
    public HexButton? hexButton;

    /// <summary>"Opens in" and the countdown.</summary>
    public Label? text;

    /// <summary>The countdown last written, so the text is built only when it changes (once a second).</summary>
    string? shown;

    /// <summary>The dialog opens as built; its text is written afresh on its first frame.</summary>
    public void OpenPanel() => shown = null;

    protected override void OnFrame()
    {
        var countdown = hexButton.OrNull()?.ChalengeTimer.OrNull()?.Text;
        if (!text.Exists() || ReferenceEquals(countdown, shown))
            return;
        shown = countdown;
        text.Text = LocalizationManager.instance.OrNull()?.ChalengeLockedText + countdown;
    }
}
