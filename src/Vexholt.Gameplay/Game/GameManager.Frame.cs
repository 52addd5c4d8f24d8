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
        TellStoreNotice();
        var input = World.Input;
        if (World.Services.App.IsMobile)
        {
            if (input.TouchCount > 0)
                AnyButtonIsPressed = true;
            return;
        }
        // A stick pushed a third of the way past its dead zone is the gamepad taken up as much as a button is: a new
        // player's first move is often that.
        if (input.AnyGamepadHeld || input.Pad.Gamepad is { } pad && (pad.LeftStick.LengthSquared() > 0.09f || pad.RightStick.LengthSquared() > 0.09f))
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
