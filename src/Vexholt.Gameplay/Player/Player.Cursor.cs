using System.Numerics;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Players;

// The mouse cursor: shown when the mouse is wanted, hidden while it aims.
public sealed partial class Player
{
    /// <summary>The last step of the player's flow: the cursor by the control scheme.</summary>
    public void HideShowCursor()
    {
        var input = World.Input;
        switch (GameManager.instance.OrNull()?.ContolsType)
        {
            case 0 or 1:
                // The mouse works the on-screen controls, so it stays in sight.
                input.CursorVisible = true;
                break;
            case 2:
                // With a gamepad the cursor comes back only when the mouse moves.
                var mouse = input.MousePosition;
                if (Vector2.DistanceSquared(mouse, lastMousePosition) >= 1e-10f)
                {
                    lastMousePosition = mouse;
                    input.CursorVisible = true;
                }
                break;
            case 3:
                var running = World.Clock.TimeScale == 1;
                if ((!IsMouseOverGameWindow && running) || IsPointerOverUIObject(World))
                {
                    AimSpriteDefault.OrNull()?.SetActive(false);
                    input.CursorVisible = true;
                }
                else if (running)
                    input.CursorVisible = false;
                break;
        }
    }

    /// <summary>While time is stopped no step runs the rule above, so the cursor is shown here, for the pause menu and every screen that stops play.</summary>
    protected override void OnFrame()
    {
        if (World.Clock.TimeScale == 0)
            World.Input.CursorVisible = true;
    }

    /// <summary>The pointer lies within the window, bounds included.</summary>
    public bool IsMouseOverGameWindow
    {
        get
        {
            var p = World.Input.MousePosition;
            var display = World.Display;
            return p.X >= 0 && p.X <= display.PixelWidth && p.Y >= 0 && p.Y <= display.PixelHeight;
        }
    }

    /// <summary>True while time is stopped; otherwise whether the pointer is over an interface element.</summary>
    public static bool IsPointerOverUIObject(World world)
    {
        if (world.Clock.TimeScale == 0)
            return true;
        var ui = world.Ui;
        var mouse = world.Input.MousePosition;
        var hit = ui.HitTest(new Vector2(mouse.X, ui.ScreenSize.Y - mouse.Y));
        return hit.Exists() && hit.GetInParents<Canvas>() is not null;
    }
}
