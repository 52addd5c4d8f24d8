using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Level.Tutorial;

/// <summary>The controls a prompt speaks of: the on-screen touch controls, keys and mouse, or a gamepad.</summary>
public enum PromptScheme
{
    Touch,
    Keyboard,
    Gamepad,
}

public static class PromptSchemes
{
    /// <summary>
    /// Touch while the on-screen controls are on; keys when the keyboard-and-mouse scheme is chosen, or when a desktop
    /// has seen no gamepad last, whatever the stored scheme says; a gamepad otherwise.
    /// </summary>
    public static PromptScheme Current(World world)
    {
        if (world.Ui.TouchPad.Enabled)
            return PromptScheme.Touch;
        return IsKeyboard(world) ? PromptScheme.Keyboard : PromptScheme.Gamepad;
    }

    /// <summary>The keyboard test alone, which the auto-aim prompt asks even under touch controls.</summary>
    public static bool IsKeyboard(World world)
    {
        var game = GameManager.instance.OrNull();
        if (game is { ContolsType: 3 })
            return true;
        return !world.Services.App.IsMobile && (game is null || game.GamepadNoDetect());
    }
}
