using Vexholt.Content.Screens;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Content.Levels.Kit;

public sealed partial class LevelBuilder
{
    /// <summary>The level's HUD, "GameUICanvas", with its texts set for the start of a run, and the touch controls under it.</summary>
    public GameUICanvas Hud()
    {
        var hud = Screens.Hud.Place(World);
        TouchControls.Place(World);
        hud.SetDefaultUIText();
        return hud;
    }
}
