using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Ui;

/// <summary>The hidden door to the developer panel in the menu: every tenth tap on the version label opens one.</summary>
public sealed class DevPanelEntry : Component
{
    public Template? Panel;

    int taps;

    public void Tap()
    {
        taps++;
        if (taps < GameUICanvas.DevClicks)
            return;
        taps = 0;
        if (Panel is not null)
            World.Create(Panel);
    }
}
