using Vexholt.Engine.Input;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Ui;

/// <summary>
/// One of the four d-pad buttons ("Touch Button ControlRight" is the right one). They show from the start, even in
/// the first level; the pulse swells the button's own scale. In the d-pad scheme the down button is the touch crouch.
/// </summary>
public sealed class DpadButton : TouchButtonWrapper
{
    public const string RightObjectName = "Touch Button ControlRight";

    /// <summary>The control scheme of the d-pad.</summary>
    public const int DpadScheme = 1;

    protected override bool HiddenInFirstLevel => false;

    protected override bool PulseAddsToScale => true;

    protected override bool ActionDone() => TargetActionDone();

    protected override void OnControlFrame()
    {
        if (onScreenButton?.Control != GamepadButton.DPadDown || GameManager.instance.OrNull()?.ContolsType != DpadScheme)
            return;
        if (MyPlayerSettings.instance.OrNull()?.player.OrNull()?.playerSatDown is { } crouch)
            crouch.MobileSatDownPressed = pressed;
    }
}
