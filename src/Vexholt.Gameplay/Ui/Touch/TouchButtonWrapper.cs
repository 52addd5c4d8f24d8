using Vexholt.Engine.Input;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Ui;

/// <summary>The wrappers of on-screen buttons: the button sits on the wrapper's node.</summary>
public abstract class TouchButtonWrapper : TouchControlWrapper
{
    /// <summary>The button on this node, taken when the level starts.</summary>
    public OnScreenButton? onScreenButton;

    protected override Component? Control => onScreenButton;

    protected override bool IsControlPressed => onScreenButton is { Enabled: true, Pressed: true };

    protected override void TakeControl() => onScreenButton ??= Node.Get<OnScreenButton>();

    /// <summary>Jump or kick, by the pad button the control holds: the player's own flag for it is set.</summary>
    protected bool TargetActionDone() => onScreenButton?.Control switch
    {
        GamepadButton.Y => PlayerInputControls.isKickPressed,
        GamepadButton.A => PlayerInputControls.isJumpPressed,
        _ => false,
    };
}
