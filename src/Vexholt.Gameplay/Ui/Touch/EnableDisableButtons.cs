using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Ui;

/// <summary>
/// The scheme switcher of a level's touch controls: the move stick or the d-pad by the control scheme, the aim stick
/// by manual aiming, and the control wrappers on exactly while the touch layer is. It follows changes every frame,
/// and keeps the aiming thumb from jumping, kicking or throwing while it aims. At its first frame it tells the touch
/// layer that the controls are set up.
/// </summary>
public sealed class EnableDisableButtons : Component
{
    /// <summary>The touch-control canvas the switcher is found on.</summary>
    public const string ObjectName = "TouchControlsCanvas";

    public JoystickFireButton? joystickFireButton;
    public JoystickMoveButton? joystickMoveButton;
    public JoystickGranadeButton? joystickGranadeButton;

    /// <summary>The jump and the kick wrappers.</summary>
    public JoystickButton? joystickButtonA;
    public JoystickButton? joystickButtonY;

    public FireButtonChangeRunTime? fireButtonChangeRunTime;
    public StickChangeRunTime? stickChangeRunTime;

    public OnScreenStick? ManualAimStick;
    public OnScreenStick? MoveStick;
    public OnScreenButton? MoveDpadRight;
    public OnScreenButton? MoveDpadLeft;
    public OnScreenButton? MoveDpadUp;
    public OnScreenButton? MoveDpadDwn;

    /// <summary>What was last applied: the wrappers' switch, manual aiming and the control scheme.</summary>
    public bool ButtonEnabled;
    public bool ManualAimingEnabled;
    public int ControlValue = -1;

    protected override void OnStart()
    {
        SetButtonEnable(World.Ui.TouchPad.Enabled);
        var game = GameManager.instance.OrNull();
        ManualAimingEnabled = game?.ManualAiming ?? false;
        SetEnabled(ManualAimStick, ManualAimingEnabled);
        SetTouchMoveControl(game?.ContolsType ?? ControlValue);
    }

    /// <summary>Switches the five wrappers and the two adjusters together; the controls themselves follow the touch layer.</summary>
    public void SetButtonEnable(bool enable)
    {
        SetEnabled(joystickFireButton, enable);
        SetEnabled(joystickMoveButton, enable);
        SetEnabled(joystickGranadeButton, enable);
        SetEnabled(joystickButtonA, enable);
        SetEnabled(joystickButtonY, enable);
        SetEnabled(fireButtonChangeRunTime, enable);
        SetEnabled(stickChangeRunTime, enable);
        ButtonEnabled = enable;
    }

    /// <summary>1: the d-pad; 0: the move stick; anything else: neither. The value becomes the game's control scheme.</summary>
    public void SetTouchMoveControl(int value)
    {
        SetEnabled(MoveStick, value == JoystickMoveButton.StickScheme);
        var dpad = value == DpadButton.DpadScheme;
        SetEnabled(MoveDpadRight, dpad);
        SetEnabled(MoveDpadLeft, dpad);
        SetEnabled(MoveDpadUp, dpad);
        SetEnabled(MoveDpadDwn, dpad);
        ControlValue = value;
        if (GameManager.instance.OrNull() is { } game)
            game.ContolsType = value;
    }

    protected override void OnFrame()
    {
        // By the first frame every control of the canvas has started and placed itself.
        World.Ui.TouchPad.FinishSetUp();
        var touch = World.Ui.TouchPad.Enabled;
        if (touch != ButtonEnabled)
            SetButtonEnable(touch);
        var game = GameManager.instance.OrNull();
        if (game is not null && game.ContolsType != ControlValue)
            SetTouchMoveControl(game.ContolsType);
        var manual = game?.ManualAiming ?? false;
        if (manual != ManualAimingEnabled)
        {
            SetEnabled(ManualAimStick, manual);
            ManualAimingEnabled = manual;
        }
        if (!touch)
            return;
        var aiming = manual && PlayerInputControls.ShootStickOutDeadZone;
        IgnoreTouches(joystickButtonA, aiming);
        IgnoreTouches(joystickButtonY, aiming);
        IgnoreTouches(joystickGranadeButton, aiming);
    }

    static void IgnoreTouches(TouchButtonWrapper? wrapper, bool ignore)
    {
        if (wrapper.OrNull()?.onScreenButton.OrNull() is { } button)
            button.IgnoreTouches = ignore;
    }

    static void SetEnabled(Component? component, bool enabled)
    {
        if (component.Exists())
            component.Enabled = enabled;
    }
}
