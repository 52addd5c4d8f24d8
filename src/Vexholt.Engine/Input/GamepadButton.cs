namespace Vexholt.Engine.Input;

/// <summary>
/// Gamepad buttons by position: <see cref="A"/> is the bottom face button, <see cref="B"/> the right,
/// <see cref="X"/> the left and <see cref="Y"/> the top, whatever the pad prints on them.
/// The triggers are buttons too: held while pulled past <see cref="Gamepad.TriggerPressAt"/>.
/// </summary>
public enum GamepadButton
{
    A,
    B,
    X,
    Y,
    LeftShoulder,
    RightShoulder,
    LeftTrigger,
    RightTrigger,
    LeftStick,
    RightStick,
    Start,
    Back,
    DPadUp,
    DPadDown,
    DPadLeft,
    DPadRight,
}
