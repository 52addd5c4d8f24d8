using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Ui;

/// <summary>The plain death screen; the game manager shows it for a while after a death and then removes it.</summary>
public sealed class DeathScreen : Component
{
    public Label? DeathText;

    protected override void OnStart()
    {
        World.Input.CursorVisible = true;
        if (DeathText.Exists() && LocalizationManager.instance.OrNull() is { } texts)
            DeathText.Text = texts.WasDead;
    }
}
