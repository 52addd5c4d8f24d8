using System.Numerics;
using Vexholt.Engine.Input;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Gameplay.Players;

/// <summary>
/// Turns touch controls, a gamepad and keyboard and mouse into one set of input flags that every part of the player
/// reads. Once a frame, in a level only, it reads the devices, handles pause and the weapon cycle and rewrites the
/// flags; the movement axes are read on demand. Touch controls and a gamepad both arrive through the virtual pad:
/// action 1 is its bottom face button (jump), 2 the right (grenade), 3 the left (fire), 4 the top (kick).
/// </summary>
public sealed class PlayerInputControls : Component
{
    /// <summary>A horizontal move input is held; written by the movement, not here.</summary>
    public static bool isMovePressed;

    public static bool isGrenadeThrowPressed;
    public static bool isReloadGunPressed;
    public static bool isKickPressed;
    public static bool isJumpPressed;
    public static bool isTakeAimPressed;
    public static bool isShootPressed;

    /// <summary>Sign of the right stick's x: +1, -1 or 0.</summary>
    public static int ShootStickDirection;

    /// <summary>The right stick is out of its dead zone.</summary>
    public static bool ShootStickOutDeadZone;

    /// <summary>The left or the right mouse button went down this frame, or is held.</summary>
    public static bool MouseButtonsDown;

    public static bool MouseButtons;

    /// <summary>The right stick's x, -1..1.</summary>
    public static float ShootStickDistanceX;

    /// <summary>The angle between the right stick and straight up, over 180: 0 up, 0.5 sideways, 1 down; 0 for no push.</summary>
    public static float ShootStickAngle;

    /// <summary>The side (-1 or +1) of the last mouse aim relative to the player.</summary>
    public static float MouseClickDirectionX;

    /// <summary>The mouse aims and fires.</summary>
    public static bool AimAndShootWithMouse = true;

    /// <summary>Axis and pad push beyond which a horizontal input counts, and the stricter one for vertical input, so a
    /// diagonal stick moves sideways without climbing or crouching.</summary>
    const float HorizontalThreshold = 0.3f;

    const float VerticalThreshold = 0.8f;

    public bool isPaused;

    /// <summary>The clock's step count when the flags were last read.</summary>
    long stepsAtLastRead = -1;

    /// <summary>The player this input drives.</summary>
    public Player? player;

    /// <summary>A new player starts with nothing held from an earlier one.</summary>
    protected override void OnCreate()
    {
        isMovePressed = isGrenadeThrowPressed = isReloadGunPressed = isKickPressed = isJumpPressed = false;
        isTakeAimPressed = isShootPressed = ShootStickOutDeadZone = MouseButtonsDown = MouseButtons = false;
        ShootStickDirection = 0;
        ShootStickDistanceX = ShootStickAngle = 0;
    }

    protected override void OnStart() => isPaused = false;

    protected override void OnFrame()
    {
        if (GameManager.instance.OrNull() is not { isGameScene: true })
            return;
        CheckInputDevices();
        CheckForPauseButton();
        if (WentDownWeaponCycle())
            WeapondChange();
        MouseButtonsDown = InputMouseButtonsDown();
        MouseButtons = InputMouseButtons();
        // The flags are read in the steps. When no step ran since the last frame, one that was on has not been seen
        // yet: a tap shorter than a frame shows in one frame only, and a frame without a step would drop it. With
        // time stopped no step is coming, and the tap ends with its frame, as the input layer's own latch does.
        var unseen = World.Clock.Steps == stepsAtLastRead && World.Clock.TimeScale > 0;
        stepsAtLastRead = World.Clock.Steps;
        isKickPressed = InputKickDeviceValue() || (unseen && isKickPressed);
        isGrenadeThrowPressed = InputGrenadeThrowDeviceValue() || (unseen && isGrenadeThrowPressed);
        isReloadGunPressed = InputReloadGunPressedDeviceValue() || (unseen && isReloadGunPressed);
        isJumpPressed = InputJumpDeviceValue() || (unseen && isJumpPressed);
        isShootPressed = InputShootDeviceValue() || (unseen && isShootPressed);
        isTakeAimPressed = InputTakeAimIsPressedValue() || (unseen && isTakeAimPressed);
        ShootStickAngle = InputShootStickAngle();
        ShootStickOutDeadZone = InputShootStickOutDeadZone();
        ShootStickDistanceX = InputShootStickDistanceX();
        ShootStickDirection = InputShootStickDirection();
    }

    InputSystem Input => World.Input;
    VirtualPad Pad => World.Input.Pad;

    /// <summary>The mouse takes over aiming and firing the frame after a button was held, and gives it up the frame
    /// after both are released; never while the touch controls are on.</summary>
    void CheckInputDevices() => AimAndShootWithMouse = !World.Ui.TouchPad.Enabled && MouseButtons;

    // ---- axes, read on demand; the negative side is tested first and wins

    public float InputHorizontalValue()
    {
        var axis = Input.Axis(InputAxis.Horizontal);
        var pad = Pad.Direction.X;
        if (axis < -HorizontalThreshold || pad < -HorizontalThreshold)
            return -1;
        if (axis > HorizontalThreshold || pad > HorizontalThreshold)
            return 1;
        return 0;
    }

    public float InputVerticalValue()
    {
        var axis = Input.Axis(InputAxis.Vertical);
        var pad = Pad.Direction.Y;
        if (axis < -VerticalThreshold || pad < -VerticalThreshold)
            return -1;
        if (axis > VerticalThreshold || pad > VerticalThreshold)
            return 1;
        return 0;
    }

    // ---- the readers, one per flag

    public bool InputJumpDeviceValue() => Pad.IsHeld(GamepadButton.A) || Input.IsHeld(Key.Space) || Input.IsHeld(Key.RightShift);

    /// <summary>Holding fire on the pad blocks the grenade and the kick there.</summary>
    public bool InputGrenadeThrowDeviceValue() =>
        (Pad.IsHeld(GamepadButton.B) && !Pad.IsHeld(GamepadButton.X)) || Input.IsHeld(Key.G) || Input.IsHeld(Key.Keypad0);

    public bool InputKickDeviceValue() =>
        (Pad.IsHeld(GamepadButton.Y) && !Pad.IsHeld(GamepadButton.X)) || Input.IsHeld(Key.E) || Input.IsHeld(Key.RightControl);

    public bool InputShootDeviceValue() =>
        Pad.IsHeld(GamepadButton.RightTrigger) || Pad.IsHeld(GamepadButton.X)
        || Input.IsHeld(Key.KeypadEnter) || Input.IsHeld(Key.Enter)
        || (Input.IsHeld(MouseButton.Left) && AimAndShootWithMouse)
        || (World.Services.App.IsEditor && EditorMouseFire());

    /// <summary>In a development build the left button also fires while only the aim stick is pushed.</summary>
    bool EditorMouseFire() =>
        Input.IsHeld(MouseButton.Left) && !Pad.IsHeld(GamepadButton.A) && !Pad.IsHeld(GamepadButton.B)
        && Pad.Direction == Vector2.Zero && Pad.IsRightStickOut;

    public bool InputTakeAimIsPressedValue() =>
        Pad.IsRightStickOut || ((Input.IsHeld(MouseButton.Right) || Input.IsHeld(MouseButton.Left)) && AimAndShootWithMouse);

    public bool InputReloadGunPressedDeviceValue() => Input.IsHeld(Key.R);

    public float InputShootStickAngle()
    {
        var v = Pad.RightStick;
        var lengthSquared = v.LengthSquared();
        if (lengthSquared < 1e-30f)
            return 0;
        var cos = Math.Clamp(Vector2.Dot(v, Vector2.UnitY) / MathF.Sqrt(lengthSquared), -1f, 1f);
        return MathF.Acos(cos) * (180f / MathF.PI) / 180f;
    }

    public bool InputShootStickOutDeadZone() => Pad.IsRightStickOut;

    public float InputShootStickDistanceX() => Pad.RightStick.X;

    public int InputShootStickDirection() => Math.Sign(Pad.RightStick.X);

    public bool InputMouseButtonsDown() => Input.WentDown(MouseButton.Left) || Input.WentDown(MouseButton.Right);

    public bool InputMouseButtons() => Input.IsHeld(MouseButton.Left) || Input.IsHeld(MouseButton.Right);

    // ---- pause and the weapon cycle

    /// <summary>Escape or the pad's start button, once however many came in this frame.</summary>
    public bool CheckForPauseButton()
    {
        var escape = Input.WentDown(Key.Escape);
        if (!escape && !Pad.WentDown(GamepadButton.Start))
            return false;
        World.Log.Debug($"Escape={escape} {Node.Name}");
        GameManager.instance.OrNull()?.SetPause();
        return true;
    }

    bool WentDownWeaponCycle() => Pad.WentDown(GamepadButton.LeftTrigger) || Input.WentDown(Key.Q) || Input.WentDown(Key.LeftShift);

    /// <summary>Takes up the gun of the next slot that holds one, as a tap on its button would. A dead player's gun
    /// has fallen from his hand, so a dead player cycles nothing.</summary>
    public void WeapondChange()
    {
        World.Log.Debug("WeapondChange() ");
        if (player.Exists() && player.isDead)
            return;
        if (WeaponsManager.instance.OrNull()?.selectWeaponPanel.OrNull() is not { } panel)
            return;
        if (NextSlot(panel.weaponPanelButtons, panel.selectedWEaponButton.OrNull()?.WeaponName) is var next and >= 0)
            panel.weaponPanelButtons[next].OrNull()?.ButtonClick();
    }

    /// <summary>
    /// The slot the cycle goes to from the slot showing <paramref name="selected"/>: the next one that holds a gun, wrapping
    /// to the default slot; from the default slot past an empty primary to the secondary. -1 when no slot shows it.
    /// The choice may be the current slot (a single gun): the click then repeats the selection.
    /// </summary>
    public static int NextSlot(IReadOnlyList<Ui.WeaponPanelButton> buttons, string? selected)
    {
        if (buttons.Count < 3)
            return -1;
        var i = -1;
        for (var k = 0; k < 3; k++)
        {
            if (buttons[k].Exists() && buttons[k].WeaponName == selected)
            {
                i = k;
                break;
            }
        }
        if (i < 0)
            return -1;
        return i == 2 ? 0
            : Holds(buttons[i + 1]) ? i + 1
            : i != 0 ? 0
            : Holds(buttons[2]) ? 2 : 0;
    }

    static bool Holds(Ui.WeaponPanelButton button) => button.Exists() && !string.IsNullOrEmpty(button.WeaponName);
}
