using Vexholt.Engine.Audio;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Ui;

/// <summary>
/// The plain death screen: the game manager shows it a while after the player dies and removes it when it revives
/// the player or restarts the level. It shows the pointer and the death message in the language of that moment.
/// </summary>
public sealed class DeathScreen : Component
{
    public Label? DeathText;

    /// <summary>Caption of the button that revives at once.</summary>
    public Label? ReviveButtonText;

    /// <summary>Music for the screen; not played by it.</summary>
    public AudioClip? BacgroundMusic;

    protected override void OnStart()
    {
        World.Input.CursorVisible = true;
        if (LocalizationManager.instance.OrNull() is not { } texts)
            return;
        if (DeathText.Exists())
            DeathText.Text = texts.WasDead;
        if (ReviveButtonText.Exists())
            ReviveButtonText.Text = texts.Continue;
    }
}
