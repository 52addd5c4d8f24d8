using System.Numerics;
using Vexholt.Content.Screens.Kit;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Content.Levels.Kit;

public sealed partial class LevelBuilder
{
    /// <summary>
    /// The level's HUD, "GameUICanvas": the level's name and the weapons panel the game manager shows once the
    /// level is set up. The full HUD replaces this once its screen exists.
    /// </summary>
    public Node Hud()
    {
        var hud = KitWidgets.Screen(World, GameUICanvas.ObjectName, sortOrder: 10);
        var texts = LocalizationManager.instance.OrNull();
        var level = hud.Label("LevelText", $"{texts?.Level} {LevelManager.instance.OrNull()?.GetSceneNumber(World.Scenes.Active.Name)}", Theme.BodySize, Theme.Text);
        level.Outline = 2f;
        level.Node.Place().Pin(Align.TopLeft, new Vector2(420, 70), new Vector2(40, -30), Align.TopLeft);
        var weapons = hud.Panel("WeaponsPanel");
        weapons.Place().Pin(Align.Bottom, new Vector2(600, 110), new Vector2(0, 40), Align.Bottom);
        weapons.SetActive(false);
        hud.Add<GameUICanvas>(h => h.WeaponsPanel = weapons);
        return hud;
    }
}
