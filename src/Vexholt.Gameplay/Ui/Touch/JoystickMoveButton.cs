using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Ui;

/// <summary>
/// The move stick. It shows from the start; a pulse swells its knob and ends when the player moves sideways, and it
/// does not switch the stick on (the scheme does). Each press brings the press light to the knob. In the stick
/// scheme a finger on the knob is the touch crouch; the crouch itself still needs the stick pushed down.
/// </summary>
public sealed class JoystickMoveButton : TouchControlWrapper
{
    /// <summary>The control scheme of the stick.</summary>
    public const int StickScheme = 0;

    /// <summary>The stick on this node, taken when the level starts.</summary>
    public OnScreenStick? onScreenStick;

    /// <summary>Carries the press light, centred on the stick; moved to the knob at each press.</summary>
    public Node? LightObject;

    protected override Component? Control => onScreenStick;

    protected override bool IsControlPressed => onScreenStick is { Enabled: true, KnobTouched: true };

    protected override bool HiddenInFirstLevel => false;

    protected override string PulsedName => OnScreenStick.KnobName;

    protected override bool PulseEnablesControl => false;

    protected override void TakeControl()
    {
        onScreenStick ??= Node.Get<OnScreenStick>();
        LightAnimation ??= LightObject.OrNull()?.Get<Engine.Animation.AnimationMachine>();
    }

    protected override bool ActionDone() =>
        MyPlayerSettings.instance.OrNull()?.player.OrNull()?.playerInputControls.OrNull()?.InputHorizontalValue() is { } h && h != 0;

    protected override void OnPressed()
    {
        // The light sits centred on the stick, as the ring does; the knob's offset in the ring is its offset too.
        if (LightObject.Exists() && LightObject.Get<Widget>() is { } light && onScreenStick?.Knob?.Node.Get<Widget>() is { } knob)
            light.Offset = knob.Offset;
    }

    protected override void OnControlFrame()
    {
        if (GameManager.instance.OrNull()?.ContolsType != StickScheme)
            return;
        if (MyPlayerSettings.instance.OrNull()?.player.OrNull()?.playerSatDown is { } crouch)
            crouch.MobileSatDownPressed = onScreenStick is { KnobTouched: true };
    }
}
