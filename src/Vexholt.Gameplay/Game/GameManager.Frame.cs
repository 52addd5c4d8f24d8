using Vexholt.Engine.Input;

namespace Vexholt.Gameplay.Game;

public sealed partial class GameManager
{
    /// <summary>
    /// On desktop the scheme follows the last device used: a gamepad button picks the gamepad, a key or the left
    /// mouse button picks keyboard and mouse. The touch schemes are never switched, and nothing is stored.
    /// </summary>
    protected override void OnFrame()
    {
        if (!registered)
            return;
        var input = World.Input;
        if (World.Services.App.IsMobile)
        {
            if (input.TouchCount > 0)
                AnyButtonIsPressed = true;
            return;
        }
        if (input.AnyGamepadHeld)
        {
            GamepadDetected = true;
            if (ContolsType == 3)
                ContolsType = 2;
            AnyButtonIsPressed = true;
        }
        else if (input.AnyWentDown || input.IsHeld(MouseButton.Left))
        {
            GamepadDetected = false;
            if (ContolsType == 2)
                ContolsType = 3;
            AnyButtonIsPressed = true;
        }
    }
}
