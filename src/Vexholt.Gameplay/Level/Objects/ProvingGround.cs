using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Level.Objects;

/// <summary>
/// Marks a scene outside the campaign's level list as one the hero plays in, with this HUD: the game manager decides
/// by the level list once the scene is loaded, so the mark is set after that, at the start.
/// </summary>
public sealed class ProvingGround : Component
{
    public Ui.GameUICanvas? hud;

    protected override void OnStart()
    {
        if (!GameManager.instance.Exists() || GameManager.instance.World != World)
            return;
        GameManager.instance.isGameScene = true;
        if (hud.Exists())
            GameManager.instance.gameUICanvas = hud;
    }
}
